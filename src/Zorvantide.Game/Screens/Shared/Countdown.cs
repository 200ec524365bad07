namespace Zorvantide.Game.Screens;

/// <summary>A wait shown ticking away. Start it as a routine of its screen, so that it stops when that is hidden.</summary>
public static class Countdown
{
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Shows what is left at once and then every second; with a second or less left it runs the end action. One that
    /// <paramref name="showsLastSecond"/> still shows exactly one second, and ends only below it.
    /// </summary>
    public static IEnumerator<Wait> Run(TimeSpan span, Action<TimeSpan> show, Action onEnd, bool showsLastSecond = false)
    {
        var start = Clock.UtcNow;
        for (var left = span; showsLastSecond ? left >= Tick : left > Tick; left = span - (Clock.UtcNow - start))
        {
            show(left);
            yield return Wait.Seconds(1);
        }

        onEnd();
    }

    /// <summary>"30:00:00": the hours may exceed a day.</summary>
    public static string Hours(TimeSpan span) =>
        FormattableString.Invariant($"{(int)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}");

    /// <summary>"29:59".</summary>
    public static string Minutes(TimeSpan span) => FormattableString.Invariant($"{(int)span.TotalMinutes:D2}:{span.Seconds:D2}");
}
