namespace Zorvantide.Local;

/// <summary>The plan of reminders, kept by id. The window asks it for news while it is minimised.</summary>
public sealed class LocalReminders(TimeProvider time) : IReminders
{
    private readonly SortedDictionary<int, (Reminder Reminder, DateTimeOffset Due)> plan = [];

    public IEnumerable<Reminder> Planned => plan.Values.Select(entry => entry.Reminder);

    /// <summary>The reminder that fell due last, until the game clears it.</summary>
    public Reminder? Shown { get; private set; }

    public void Send(Reminder reminder) => plan[reminder.Id] = (reminder, time.GetUtcNow() + reminder.Delay);

    public void Cancel(int id) => plan.Remove(id);

    public void ClearShown() => Shown = null;

    /// <summary>Takes what has fallen due out of the plan and shows the latest. Null when nothing has.</summary>
    public Reminder? ShowDue()
    {
        var now = time.GetUtcNow();
        var due = plan.Values.Where(entry => entry.Due <= now).OrderBy(entry => entry.Due).ToList();
        foreach (var (reminder, _) in due)
        {
            plan.Remove(reminder.Id);
            Shown = reminder;
        }
        return due.Count > 0 ? Shown : null;
    }
}
