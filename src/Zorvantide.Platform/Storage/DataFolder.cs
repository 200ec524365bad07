namespace Zorvantide.Platform.Storage;

/// <summary>The folder of the player's files, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // What "somebody else holds this file" is called on Linux, macOS and Windows.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? lockFile;

    public DataFolder(string path)
    {
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error.IsFileFailure() || error is ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be used: {error.Message}", error);
        }

        lockFile = Lock();
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zorvantide");

    public string Root { get; }

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    public void Dispose() => lockFile?.Dispose();

    // The system drops the lock with the process, so a killed game never leaves the folder locked.
    private FileStream? Lock()
    {
        try
        {
            return new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (SharingViolations.Contains(error.HResult))
        {
            throw new StartupException($"Zorvantide is already running on the data folder \"{Root}\".", error);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            // Nobody can write here, so there is nothing to guard; the first save tells the player.
            return null;
        }
    }
}
