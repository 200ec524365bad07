using System.Runtime.InteropServices;

namespace Zorvantide.Dev;

/// <summary>The processor time of the thread that asks, which other programs on the machine disturb far less than the clock.</summary>
internal sealed class ThreadClock : TimeProvider
{
    private const int ThreadProcessorTime = 3;

    public override long TimestampFrequency => 1_000_000_000;

    /// <summary>Also has software OpenGL draw on the calling thread, where its work is counted. Call it before a window opens.</summary>
    public static ThreadClock TakeOverDrawing() => OperatingSystem.IsLinux() && SetVariable("LP_NUM_THREADS\0"u8.ToArray(), "0\0"u8.ToArray(), 1) == 0
        ? new ThreadClock()
        : throw new DriverException("Frames can be timed by processor time on Linux only.");

    public override long GetTimestamp() =>
        ReadClock(ThreadProcessorTime, out var time) == 0 ? time.Seconds * TimestampFrequency + time.Nanoseconds : 0;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Reading time);

    // The runtime's own way of setting a variable does not reach native libraries.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(byte[] name, byte[] value, int overwrite);

    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
