using Zorvantide.Platform.Skeletons;

namespace Zorvantide.Platform.Drawing;

public sealed partial class ArtStore
{
    // What each piece of art was last asked for by: the screens shown up to then, counted.
    private readonly Dictionary<object, int> askedFor = new(ReferenceEqualityComparer.Instance);
    private int screens;

    // The art that workers are making now, once for each: it is let go of by the worker that made it, so that the
    // game's thread never waits for a worker to finish with a picture.
    private readonly List<object> making = [];

    /// <summary>
    /// Whether rasters made ready for screens left behind may go: only where drawing moves them onto the graphics card,
    /// so that a screen on its way out still draws what it shows from its textures.
    /// </summary>
    internal bool LetsGoBehind { get; set; }

    /// <summary>
    /// A new screen is being shown, and what it shows and leads to is asked for within the scope. As it ends, what was
    /// made ready for the screens before and is not asked for again, which would wait in memory for a frame that never
    /// comes, is let go of, and what of it still waits to be made is not made: the new screen's art is made meanwhile,
    /// not on top of it. It is made ready again if a screen asks for it later.
    /// </summary>
    public Showing ShowingScreen()
    {
        lock (gate)
            screens++;
        return new Showing(this);
    }

    private void Asked(object art) => askedFor[art] = screens;

    /// <summary>Whether a screen shown or to come has asked for the art, so that it is held: for tests.</summary>
    internal bool IsAskedFor(object art)
    {
        lock (gate)
            return askedFor.ContainsKey(art);
    }

    private void Shown()
    {
        List<object> behind = [];
        lock (gate)
        {
            foreach (var (art, asked) in askedFor)
            {
                if (asked < screens)
                    behind.Add(art);
            }

            foreach (var art in behind)
                askedFor.Remove(art);
            Forget(behind);
            if (behind.Count > 0)
                Unqueue(behind.ToHashSet(ReferenceEqualityComparer.Instance));
            behind.RemoveAll(art => making.Contains(art));
        }

        LettersLeftBehind(behind);
        if (LetsGoBehind)
            ReleaseWaiting(behind);
    }

    // Called under the gate: the work that waits for art no screen asks for any more is dropped.
    private void Unqueue(HashSet<object> arts)
    {
        for (var count = waiting.Count; count > 0; count--)
        {
            var job = waiting.Dequeue();
            if (arts.Contains(job.Art))
                queued.Remove(job.Key);
            else
                waiting.Enqueue(job);
        }
    }

    // A worker made it while its screen was left behind: it would wait in memory for a frame that never comes. Should a
    // screen ask for it again while it goes, it is made again.
    private void LetGoIfBehind(object art)
    {
        lock (gate)
        {
            making.Remove(art);
            if (!LetsGoBehind || askedFor.ContainsKey(art) || making.Contains(art))
                return;
        }

        ReleaseWaiting([art]);
        lock (gate)
        {
            if (!askedFor.ContainsKey(art))
                return;
            MakeAgain(art);
        }
    }

    private static void ReleaseWaiting(IEnumerable<object> arts)
    {
        foreach (var art in arts)
        {
            if (art is Sprite sprite)
                sprite.ReleaseWaitingRasters();
            else if (art is Piece piece)
                piece.ReleaseWaitingRasters();
        }
    }

    public readonly struct Showing(ArtStore store) : IDisposable
    {
        public void Dispose() => store.Shown();
    }
}
