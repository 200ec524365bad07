namespace Zorvantide.Dev;

/// <summary>A clock that moves only when told to, in a time zone that is the same on every machine.</summary>
public sealed class VirtualClock(DateTime start) : TimeProvider
{
    private long frames;
    private TimeSpan jumped;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void AdvanceFrame() => frames++;

    public void Jump(TimeSpan span) => jumped += span;

    public override long GetTimestamp() => jumped.Ticks + frames * TimeSpan.TicksPerSecond / Stage.FrameRate;

    public override DateTimeOffset GetUtcNow() => new(start.Ticks + GetTimestamp(), TimeSpan.Zero);
}
