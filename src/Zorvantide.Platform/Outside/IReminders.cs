namespace Zorvantide.Platform.Outside;

/// <summary>Calls the player back while the game is not in front.</summary>
public interface IReminders
{
    /// <summary>Plans a reminder, in place of any other with its id.</summary>
    void Send(Reminder reminder);

    void Cancel(int id);
    void ClearShown();
}

public sealed record Reminder(int Id, TimeSpan Delay, string Title, string Message, ReminderStyle Style);

/// <summary>How the device makes a reminder known: the colour of its accent and light, and the channel it goes by.</summary>
public sealed record ReminderStyle((byte Red, byte Green, byte Blue, byte Alpha) Color, bool Sound, bool Vibration, bool Lights,
    string Channel);
