namespace Zorvantide.Platform.Storage;

public static class FileFailure
{
    /// <summary>Whether the system refused a file operation: no right, no room, no such device.</summary>
    public static bool IsFileFailure(this Exception error) => error is IOException or UnauthorizedAccessException;
}
