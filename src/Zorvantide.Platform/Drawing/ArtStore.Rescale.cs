namespace Zorvantide.Platform.Drawing;

public sealed partial class ArtStore
{
    // How each piece of art still asked for was asked for, so that it can be made again when the window's scale changes.
    private readonly Dictionary<(object, float, Vector2), Job> readied = [];

    // The window now draws at another scale: what was made at the old one and never reached the card goes, and all
    // that is shown or ahead is made again at the new scale, so that the next screen does not rasterise on its own frame.
    private void ReadyAgain(List<Job> jobs)
    {
        if (jobs.Count == 0)
            return;
        if (LetsGoBehind)
            ReleaseWaiting(jobs.Select(job => job.Art).Distinct(ReferenceEqualityComparer.Instance).OfType<object>());
        lock (gate)
        {
            foreach (var job in jobs)
            {
                if (queued.Add(job.Key))
                    waiting.Enqueue(job);
            }
        }
    }

    // Called under the gate: each way that the art was asked for is made again, unless it already waits to be.
    private void MakeAgain(object art)
    {
        foreach (var (key, job) in readied)
        {
            if (key.Item1 == art && queued.Add(key))
                waiting.Enqueue(job);
        }

        if (pixelScale > 0)
            StartWorkers();
    }

    // Called under the gate with the art that no screen asks for any more.
    private void Forget(List<object> arts)
    {
        var gone = arts.ToHashSet(ReferenceEqualityComparer.Instance);
        foreach (var key in readied.Keys.Where(key => gone.Contains(key.Item1)).ToList())
            readied.Remove(key);
        LeaveToBudget(gone);
    }
}
