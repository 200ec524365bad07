using System.Diagnostics;

namespace Zorvantide.Dev;

/// <summary>
/// The game's slow pieces of work as they end, those of the game's thread and those of all others apart.
/// Writing one allocates nothing, so that the bench's allocation figures stay the game's own.
/// </summary>
internal sealed class WorkDiary : IDisposable
{
    private const int Kept = 1024;

    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private readonly Lock gate = new();
    private readonly Entry[] entries = new Entry[Kept];
    private long written;

    public WorkDiary() => HeavyWork.Done += Write;

    public readonly record struct Entry(string Doing, string What, long End, TimeSpan Took, bool OnGameThread)
    {
        public bool Overlaps(long from, long to) => End >= from && End - (long)(Took.TotalSeconds * Stopwatch.Frequency) <= to;

        public override string ToString() =>
            FormattableString.Invariant($"{Doing} {(What.Length > 40 ? What[..40] + "..." : What)} {Took.TotalMilliseconds:0} ms");
    }

    /// <summary>The count so far, to mark where a frame begins.</summary>
    public long Mark
    {
        get
        {
            lock (gate)
                return written;
        }
    }

    /// <summary>What ended since the mark, longest first; those of other threads only if they overlapped the span.</summary>
    public List<Entry> Since(long mark, long from, long to)
    {
        lock (gate)
        {
            var found = new List<Entry>();
            for (var i = Math.Max(mark, written - Kept); i < written; i++)
            {
                var entry = entries[i % Kept];
                if (entry.OnGameThread || entry.Overlaps(from, to))
                    found.Add(entry);
            }

            return [.. found.OrderByDescending(entry => entry.Took)];
        }
    }

    public void Dispose() => HeavyWork.Done -= Write;

    private void Write(string doing, string what, TimeSpan took)
    {
        var entry = new Entry(doing, what, Stopwatch.GetTimestamp(), took, Environment.CurrentManagedThreadId == gameThread);
        lock (gate)
            entries[written++ % Kept] = entry;
    }
}
