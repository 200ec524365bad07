namespace Zorvantide.Platform.Scenes;

/// <summary>
/// The running game's time. Game time follows <see cref="TimeScale"/>; real time counts frames; wall time is what
/// the time handed in says has passed since the game started.
/// </summary>
public static class Clock
{
    public const float RealDeltaTime = Stage.FrameTime;

    public static long Frame => Stage.Current.Clock.Frame;
    public static double Time => Stage.Current.Clock.Time;
    public static double RealTime => Stage.Current.Clock.RealTime;
    public static float DeltaTime => Stage.Current.Clock.DeltaTime;

    /// <summary>Runs on while no frame is stepped, minimised or stalled. Read once a frame; a clock set back costs nothing.</summary>
    public static double WallTime => Stage.Current.Clock.WallTime;

    public static float TimeScale
    {
        get => Stage.Current.Clock.TimeScale;
        set => Stage.Current.Clock.TimeScale = Math.Max(0, value);
    }

    public static DateTime UtcNow => Stage.Current.Options.Time.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Stage.Current.Options.Time.GetLocalNow().DateTime, DateTimeKind.Local);
}

internal sealed class FrameClock(TimeProvider time)
{
    /// <summary>Slack for sums of frame times, so that half a second is exactly thirty frames.</summary>
    public const float Tolerance = 1e-4f;

    private long stamp = time.GetTimestamp();
    private float owedFixedSteps;

    public long Frame { get; private set; }
    public double Time { get; private set; }
    public double RealTime => (double)Frame / Stage.FrameRate;
    public double WallTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float TimeScale { get; set; } = 1;

    public void Advance()
    {
        Frame++;
        var now = time.GetTimestamp();
        WallTime += Math.Max(0, time.GetElapsedTime(stamp, now).TotalSeconds);
        stamp = now;
        DeltaTime = TimeScale * Stage.FrameTime;
        Time += (double)TimeScale / Stage.FrameRate;
        owedFixedSteps += TimeScale;
    }

    public int TakeFixedSteps()
    {
        int steps = (int)owedFixedSteps;
        owedFixedSteps -= steps;
        return steps;
    }
}
