namespace Zorvantide.Platform.Scenes;

/// <summary>The running game's time. Game time follows <see cref="TimeScale"/>; real time counts frames.</summary>
public static class Clock
{
    public const float RealDeltaTime = Stage.FrameTime;

    public static long Frame => Stage.Current.Clock.Frame;
    public static double Time => Stage.Current.Clock.Time;
    public static double RealTime => Stage.Current.Clock.RealTime;
    public static float DeltaTime => Stage.Current.Clock.DeltaTime;

    public static float TimeScale
    {
        get => Stage.Current.Clock.TimeScale;
        set => Stage.Current.Clock.TimeScale = Math.Max(0, value);
    }

    public static DateTime UtcNow => Stage.Current.Options.Time.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Stage.Current.Options.Time.GetLocalNow().DateTime, DateTimeKind.Local);
}

internal sealed class FrameClock
{
    /// <summary>Slack for sums of frame times, so that half a second is exactly thirty frames.</summary>
    public const float Tolerance = 1e-4f;

    private float owedFixedSteps;

    public long Frame { get; private set; }
    public double Time { get; private set; }
    public double RealTime => (double)Frame / Stage.FrameRate;
    public float DeltaTime { get; private set; }
    public float TimeScale { get; set; } = 1;

    public void Advance()
    {
        Frame++;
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
