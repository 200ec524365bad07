namespace Zorvantide.Platform.Skeletons;

/// <summary>
/// Rasterises figures and particles on another thread ahead of need, so that a first wince or blast does not stall its frame.
/// It starts only once a figure is drawn: a run without a window pays nothing.
/// </summary>
internal sealed class ArtWarmer
{
    private readonly HashSet<object> known = [];
    private readonly List<SkeletonData> waiting = [];
    private readonly List<Sprite> waitingSprites = [];

    public static ArtWarmer Current => Stage.Current.GetOrCreate<ArtWarmer>();

    public void Expect(SkeletonData figure)
    {
        if (known.Add(figure)) waiting.Add(figure);
    }

    public void Expect(Sprite sprite)
    {
        if (known.Add(sprite)) waitingSprites.Add(sprite);
    }

    /// <summary>Takes on the art loaded since the last call, at their laid-out size.</summary>
    public void WarmExpected(float pixelScale)
    {
        if (waiting.Count > 0) Warm([.. waiting], pixelScale);
        if (waitingSprites.Count > 0) Warm([.. waitingSprites], pixelScale);
        waiting.Clear();
        waitingSprites.Clear();
    }

    public static void Warm(SkeletonData[] figures, float nodeScale) => Task.Run(() =>
    {
        foreach (var figure in figures)
            foreach (var piece in figure.Rig.Pieces) piece.Prepare(figure.RasterScale(nodeScale));
    });

    private static void Warm(Sprite[] sprites, float scale) => Task.Run(() => Array.ForEach(sprites, one => one.Prepare(scale)));
}
