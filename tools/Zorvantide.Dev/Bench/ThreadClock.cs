using System.Runtime.InteropServices;

namespace Zorvantide.Dev;

/// <summary>The processor time of the thread that asks, which other programs on the machine disturb far less than the clock.</summary>
internal sealed class ThreadClock : TimeProvider
{
    private const int ThreadProcessorTime = 3;

    public override long TimestampFrequency => 1_000_000_000;

    /// <summary>Also has software OpenGL draw on the calling thread, where its work is counted. Call it before a window opens.</summary>
    public static ThreadClock TakeOverDrawing() => OperatingSystem.IsLinux() && NativeVariables.Set("LP_NUM_THREADS", "0")
        ? new ThreadClock()
        : throw new DriverException("Frames can be timed by processor time on Linux only.");

    public override long GetTimestamp() =>
        ReadClock(ThreadProcessorTime, out var time) == 0 ? time.Seconds * TimestampFrequency + time.Nanoseconds : 0;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Reading time);

    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
