namespace Zorvantide.Platform.Storage;

/// <summary>A file of lines that cannot outgrow its limit: when full it becomes "name.old" and starts anew.</summary>
public sealed class BoundedLog(string path, long maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception error) when (error.IsFileFailure())
            {
                // A full disk costs the line, not the game.
            }
        }
    }
}
