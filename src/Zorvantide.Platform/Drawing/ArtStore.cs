namespace Zorvantide.Platform.Drawing;

/// <summary>
/// The one way that art gets ready for the screen: whoever is about to show something names it here, and workers read
/// and rasterise it at the window's scale, so that the frame that first shows it only moves it onto the graphics card.
/// It works only for a stage that a window draws; without one, asking costs a check.
/// </summary>
public sealed partial class ArtStore
{
    private const int Workers = 2;

    private readonly Lock gate = new();
    private readonly Queue<Job> waiting = [];
    private readonly HashSet<(object, float, Vector2)> queued = [];
    private float pixelScale, opening = 1;
    private int working, held;

    public static ArtStore Current => Of(Stage.Current);

    public static ArtStore Of(Stage stage) => stage.GetOrCreate<ArtStore>();

    /// <summary>A window draws this stage, so what is asked for is made ready.</summary>
    public bool IsLive { get; private set; }

    /// <summary>How many pieces of art are waiting or being made.</summary>
    public int Pending
    {
        get
        {
            lock (gate)
                return waiting.Count + working;
        }
    }

    /// <summary>A sprite shown at its own size, or at <paramref name="stretch"/> times it.</summary>
    public void Ready(Sprite? sprite, float stretch = 1)
    {
        if (IsLive && sprite is not null)
            Add(new(sprite, stretch, default, scale => sprite.Prepare(scale * stretch)));
    }

    public void Ready(IEnumerable<Sprite> sprites)
    {
        if (!IsLive)
            return;
        foreach (var sprite in sprites)
            Ready(sprite);
    }

    /// <summary>The pieces of a figure that it shows on a node, wearing a skin or, to be changed later, any skin.</summary>
    public void Ready(Skeletons.SkeletonData? figure, Node shownOn, string? skin = null, bool everySkin = false)
    {
        if (IsLive)
            Ready(figure, skin, everySkin, ZoomOn(shownOn));
    }

    /// <summary>
    /// Within it, what is asked for on a node is made for the node drawn at a share of its size, as an opening animation
    /// shows a screen before it comes to rest.
    /// </summary>
    public Opening Opens(float scale)
    {
        opening = scale;
        return new Opening(this);
    }

    internal void Ready(Skeletons.SkeletonData? figure, string? skin, bool everySkin, float zoom)
    {
        if (!IsLive || figure is null)
            return;
        foreach (var piece in figure.PiecesOf(skin, everySkin))
            Add(new(piece, zoom, default, scale => piece.Prepare(figure.RasterScale(scale * zoom))));
    }

    /// <summary>
    /// While held, what is asked for waits as though the workers were busy, so that the frames drawn meanwhile show only
    /// what was made ready before: for tests.
    /// </summary>
    internal Hold HoldWork()
    {
        lock (gate)
            held++;
        return new Hold(this);
    }

    /// <summary>Starts the work on a stage that a window draws.</summary>
    internal void Attach() => IsLive = true;

    /// <summary>The window closes: what waits is dropped, and what is being made is finished first.</summary>
    internal void Detach()
    {
        lock (gate)
        {
            IsLive = false;
            waiting.Clear();
            queued.Clear();
            toCard.Clear();
            ahead.Clear();
            inMemory.Clear();
            artOf.Clear();
            askedFor.Clear();
            readied.Clear();
        }

        lettersAhead.Clear();

        SpinWait.SpinUntil(() => Pending == 0, TimeSpan.FromSeconds(5));
    }

    /// <summary>The window drew at this scale; art asked for before it is made ready now, or again at a new scale.</summary>
    internal void DrawnAt(float scale)
    {
        List<Job> again;
        lock (gate)
        {
            if (scale == pixelScale)
                return;
            again = pixelScale > 0 ? [.. readied.Values] : [];
            pixelScale = scale;
        }

        ReadyAgain(again);
        lock (gate)
            StartWorkers();
    }

    private void Add(Job job)
    {
        lock (gate)
        {
            Asked(job.Art);
            readied[job.Key] = job;
            if (!queued.Add(job.Key))
                return;
            waiting.Enqueue(job);
            if (pixelScale > 0)
                StartWorkers();
        }
    }

    private void StartWorkers()
    {
        if (held > 0)
            return;
        for (; working < Math.Min(Workers, waiting.Count); working++)
            _ = Task.Run(Work);
    }

    // A picture that fails here fails again where it is drawn, which reports it.
    private void Work()
    {
        while (true)
        {
            Job job;
            float scale;
            lock (gate)
            {
                if (!waiting.TryDequeue(out job))
                {
                    working--;
                    break;
                }

                queued.Remove(job.Key);
                making.Add(job.Art);
                scale = pixelScale;
            }

            try
            {
                var (sprite, made) = job.Make(scale);
                lock (gate)
                {
                    if (IsLive && LetsGoBehind && askedFor.ContainsKey(job.Art))
                    {
                        toCard.Enqueue((job.Art, sprite, made));
                        artOf[sprite] = job.Art;
                    }
                }
            }
            catch (Exception fault) when (fault is not OutOfMemoryException)
            {
            }
            finally
            {
                LetGoIfBehind(job.Art);
            }
        }
    }

    public readonly struct Opening(ArtStore store) : IDisposable
    {
        public void Dispose() => store.opening = 1;
    }

    internal readonly struct Hold(ArtStore store) : IDisposable
    {
        public void Dispose()
        {
            lock (store.gate)
            {
                store.held--;
                if (store.pixelScale > 0)
                    store.StartWorkers();
            }
        }
    }

    private readonly record struct Job(object Art, float Zoom, Vector2 Size, Func<float, (Sprite Sprite, float Scale)> Make)
    {
        public (object, float, Vector2) Key => (Art, Zoom, Size);
    }
}
