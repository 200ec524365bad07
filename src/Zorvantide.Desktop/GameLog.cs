namespace Zorvantide.Desktop;

/// <summary>game.log. A fault that strikes in every frame is written once.</summary>
internal sealed class GameLog(string path, TimeProvider time)
{
    private readonly BoundedLog file = new(path);
    private string? last;

    public void Write(LogLevel level, string message)
    {
        if (message != last)
            file.Append(FormattableString.Invariant($"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}: {message}"));
        last = message;
    }
}
