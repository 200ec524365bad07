/*
 * Hands reminders to the reminder service when the game goes away. Callers queue their own through
 * addScheduleNotify; a pause, a quit or a disable then runs Replan, which cancels by id and plans
 * the queue followed by generic morning and evening lines, while a resume only cancels. Ids start
 * again at 1 in each planning pass, so cancelling has to come first. Only the instance that
 * OnCreate registered on the stage does this work.
 */
namespace Zorvantide.Game.Services;

/// <summary>A one-off reminder. The time is its delay from the moment of planning.</summary>
public readonly record struct ScheduleNotifyData(TimeSpan time, string title, string content, string deeplink);

/// <summary>Plans the reminders that call the player back whenever the game leaves the front.</summary>
public sealed class NotificationManager : Component
{
    private const string ProductName = "Zorvantide";
    private const int NOTIFICATION_HOUR = 8;
    private const int NOTIFICATION_DAYS = 7;
    private const int EveningHour = NOTIFICATION_HOUR + 12;
    private const int Repeats = NOTIFICATION_DAYS * 2;

    private static readonly ReminderStyle Style = new((255, 68, 68, 255), Sound: true, Vibration: true, Lights: true, "default");

    private static readonly string[] NOTIFICATION_LIST =
    [
        "Time to relax a little bit. You earned it!",
        "Let's give yourself some me-time!",
        "It's a good day ahead. Come and enjoy the game!",
        "Hello there~~",
        "Let's play a game.",
    ];

    private readonly List<ScheduleNotifyData> m_scheduleNotify = [];
    /// <summary>
    /// Counts the overdue reminders so far, which spaces them out: the first gets 5 seconds, the
    /// second 10.
    /// </summary>
    private int m_scheduleNotifyZeroCount;

    public static NotificationManager Instance => Stage.Current.Get<NotificationManager>();

    private static IReminders Reminders => Stage.Current.Get<IReminders>();

    public void initNotification() => LocalPlayerProfile.Instance.CanPush = true;

    /// <summary>Queues a reminder for the next planning pass. Those that are overdue follow each other by five seconds.</summary>
    public void addScheduleNotify(TimeSpan time, string content, string title, string deeplink)
    {
        // Only a negative time counts as overdue; a delay of exactly zero is kept as it is.
        if (time < TimeSpan.Zero) time = TimeSpan.FromSeconds(5 * ++m_scheduleNotifyZeroCount);
        // The record takes the title before the content, the reverse of this method's parameters.
        // Both are strings, so the compiler would not notice a swap.
        m_scheduleNotify.Add(new ScheduleNotifyData(time, title, content, deeplink));
    }

    public void scheduleNotification()
    {
        int id = 1;
        var longest = TimeSpan.Zero;
        foreach (var queued in m_scheduleNotify)
        {
            Send(id++, queued.time, queued.content);
            if (queued.time > longest) longest = queued.time;
        }

        var timeOfDay = (Clock.UtcNow + longest).TimeOfDay;
        var untilEvening = TimeSpan.Zero;
        // Before 08:00 both this and the evening branch apply, so 06:30 gives one reminder after
        // 1.5 hours and another after 13.5.
        if (timeOfDay.Hours < NOTIFICATION_HOUR) SendGeneric(id++, TimeSpan.FromHours(NOTIFICATION_HOUR) - timeOfDay);
        if (timeOfDay.Hours < EveningHour)
        {
            untilEvening = TimeSpan.FromHours(EveningHour) - timeOfDay;
            SendGeneric(id++, untilEvening);
        }

        // The delay grows with the id. With nothing queued at 15:00 UTC, id 1 goes out after 5
        // hours, at 20:00, and ids 2 to 15 follow from 17 hours (08:00) to 173 hours, 12 hours
        // apart.
        for (int n = id; n < id + Repeats; n++) SendGeneric(n, untilEvening + TimeSpan.FromHours(12 * (n - 1)));
    }

    public void clearNotification()
    {
        int hour = Clock.Now.Hour;
        int lastId = Repeats + (hour < NOTIFICATION_HOUR ? 1 : 0) + (hour < EveningHour ? 1 : 0);
        for (int id = 1; id <= lastId; id++) Reminders.Cancel(id);
        Reminders.ClearShown();
    }

    protected override void OnCreate()
    {
        // A later instance leaves the registered one in place and stays unregistered, so Replan
        // ignores it.
        if (Stage.Current.Find<NotificationManager>() is not null) return;
        Stage.Current.Provide(this);
        Reminders.ClearShown();
        Node.SurvivesSceneLoad = true;
    }

    protected override void OnAppPause(bool paused) => Replan(isAway: paused);

    protected override void OnAppQuit() => Replan(isAway: true);

    // Quitting disables everything only after all have heard of it, so this pass holds what the reward clock queued.
    protected override void OnDisable() => Replan(isAway: true);

    private static void SendGeneric(int id, TimeSpan delay) =>
        Send(id, delay, NOTIFICATION_LIST[Rng.Cosmetic.Next(NOTIFICATION_LIST.Length)]);

    /// <summary>
    /// The cast drops fractions of a second, so 5.9 seconds becomes 5.
    /// </summary>
    private static void Send(int id, TimeSpan delay, string text) =>
        Reminders.Send(new Reminder(id, TimeSpan.FromSeconds((long)delay.TotalSeconds), ProductName, text, Style));

    private void Replan(bool isAway)
    {
        if (Stage.Current.Find<NotificationManager>() != this) return;
        clearNotification();
        if (isAway) scheduleNotification();
    }
}
