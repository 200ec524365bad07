namespace Zorvantide.Dev;

/// <summary>An empty folder that is deleted with all it holds when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("zorvantide-").FullName;

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    public void Dispose()
    {
        if (Directory.Exists(Root))
            Directory.Delete(Root, recursive: true);
    }
}
