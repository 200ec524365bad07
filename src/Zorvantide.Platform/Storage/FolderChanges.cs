namespace Zorvantide.Platform.Storage;

/// <summary>Every change that the save makes to its folder, so that a test can refuse them as a read-only folder does.</summary>
internal class FolderChanges
{
    public static readonly FolderChanges Direct = new();

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write);

    public virtual void Replace(string source, string destination, string backup) => File.Replace(source, destination, backup);

    public virtual void Move(string source, string destination) => File.Move(source, destination);

    public virtual void Copy(string source, string destination) => File.Copy(source, destination);
}
