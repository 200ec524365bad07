namespace Zorvantide.Platform.Scenes;

public enum LogLevel { Info, Warning, Error }

/// <summary>The running game's log. An error is a bug: it fails tests and development runs.</summary>
public static class Log
{
    /// <summary>Whether plain information is written. Warnings and errors always are.</summary>
    public static bool Verbose
    {
        get => Stage.Current.Verbose;
        set => Stage.Current.Verbose = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs an action and logs what it throws, so that one fault does not take the frame with it.</summary>
    public static void Guard(Action? action) => Guard(static run => run?.Invoke(), action);

    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Stage.CurrentOrNone is { } stage && (stage.Verbose || level != LogLevel.Info))
            stage.Options.Log(level, message);
    }
}
