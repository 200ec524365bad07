using System.Diagnostics;

namespace Zorvantide.Platform.Scenes;

/// <summary>
/// Tells whoever listens of each slow piece of work as it ends, on the thread that did it, so that a slow frame can be
/// put down to what it did. Without a listener it costs a check, and it never allocates.
/// </summary>
public static class HeavyWork
{
    /// <summary>What was done, to what, and how long it took.</summary>
    public static event Action<string, string, TimeSpan>? Done;

    public static Scope Start(string doing, string what) => new(Done is null ? 0 : Stopwatch.GetTimestamp(), doing, what);

    public readonly struct Scope(long start, string doing, string what) : IDisposable
    {
        public void Dispose()
        {
            if (start != 0 && Done is { } done)
                done(doing, what, Stopwatch.GetElapsedTime(start));
        }
    }
}
