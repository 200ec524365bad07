namespace Zorvantide.Dev;

/// <summary>What each of a run of frames cost.</summary>
internal sealed class Frames(TimeProvider clock)
{
    private readonly List<(double Milliseconds, long Bytes)> costs = [];

    public int Count => costs.Count;

    public double Median => Slowest(oneIn: 2);

    public double MeanBytes => costs.Average(frame => frame.Bytes);

    /// <summary>The milliseconds that only one frame in so many reaches.</summary>
    public double Slowest(int oneIn) => costs.Select(frame => frame.Milliseconds).OrderDescending().ElementAt((Count - 1) / oneIn);

    public void Time(Action frame)
    {
        // The game's other threads count too: those that rasterise art, save and serve.
        var (bytes, start) = (GC.GetTotalAllocatedBytes(precise: true), clock.GetTimestamp());
        frame();
        var milliseconds = clock.GetElapsedTime(start).TotalMilliseconds;
        costs.Add((milliseconds, GC.GetTotalAllocatedBytes(precise: true) - bytes));
    }

    public void Include(Frames others) => costs.AddRange(others.costs);
}
