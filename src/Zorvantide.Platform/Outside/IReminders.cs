namespace Zorvantide.Platform.Outside;

/// <summary>Calls the player back while the game is not in front.</summary>
public interface IReminders
{
    /// <summary>Plans a reminder, in place of any other with its id.</summary>
    void Send(Reminder reminder);

    void Cancel(int id);
    void ClearShown();
}

public sealed record Reminder(int Id, TimeSpan Delay, string Title, string Message);
