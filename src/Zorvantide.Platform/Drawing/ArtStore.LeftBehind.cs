using Zorvantide.Platform.Skeletons;

namespace Zorvantide.Platform.Drawing;

public sealed partial class ArtStore
{
    // What each piece of art was last asked for by: the screens shown up to then, counted.
    private readonly Dictionary<object, int> askedFor = new(ReferenceEqualityComparer.Instance);
    private int screens, behindBefore, letGoBefore;

    /// <summary>
    /// Whether rasters made ready for screens left behind may go: only where drawing moves them onto the graphics card,
    /// so that a screen on its way out still draws what it shows from its textures.
    /// </summary>
    internal bool LetsGoBehind { get; set; }

    /// <summary>
    /// A new screen is being shown, and what it shows and leads to is asked for within the scope. Once that is made ready,
    /// what was made ready for the screens before and is not asked for again, which would wait in memory for a frame that
    /// never comes, is let go of. It is made ready again if a screen asks for it later.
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
        lock (gate)
            behindBefore = screens;
        LetGoBehind();
    }

    // Called as the work runs out, so that nothing just asked for again is let go of.
    private void LetGoBehind()
    {
        List<object> behind = [];
        lock (gate)
        {
            if (waiting.Count + working > 0 || letGoBefore == behindBefore)
                return;
            letGoBefore = behindBefore;
            foreach (var (art, asked) in askedFor)
            {
                if (asked < behindBefore)
                    behind.Add(art);
            }

            foreach (var art in behind)
                askedFor.Remove(art);
            Forget(behind);
        }

        if (LetsGoBehind)
            ReleaseWaiting(behind);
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
