namespace Zorvantide.Platform.Skeletons;

/// <summary>
/// Rasterises figures on another thread ahead of need, so that the first wince or throw of a match does not stall its frame.
/// It starts only once a figure is drawn: a run without a window pays nothing.
/// </summary>
internal sealed class FigureWarmer
{
    private readonly HashSet<SkeletonData> known = [];
    private readonly List<SkeletonData> waiting = [];

    public static FigureWarmer Current => Stage.Current.GetOrCreate<FigureWarmer>();

    public void Expect(SkeletonData figure)
    {
        if (known.Add(figure)) waiting.Add(figure);
    }

    /// <summary>Takes on the figures loaded since the last call, at their laid-out size.</summary>
    public void WarmExpected(float pixelScale)
    {
        if (waiting.Count == 0) return;
        Warm([.. waiting], pixelScale);
        waiting.Clear();
    }

    public static void Warm(SkeletonData[] figures, float nodeScale) => Task.Run(() =>
    {
        foreach (var figure in figures)
            foreach (var piece in figure.Rig.Pieces) piece.Prepare(figure.RasterScale(nodeScale));
    });
}
