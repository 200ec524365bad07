/*
 * Steps each active top-level tween once per Advance and drops the finished, killed and sequenced
 * ones afterwards.
 */
namespace Zorvantide.Platform.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Kills the tweens of one node, or all. They are only marked, so a callback may do this.</summary>
    public void Kill(Node? target)
    {
        foreach (var tween in tweens)
        {
            if (!tween.InSequence && (target is null || tween.Target == target))
                tween.Kill();
        }
    }

    public void Advance()
    {
        // The count is fixed first, so tweens created by a callback wait until the next Advance.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsActive && !tween.InSequence)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                // One failing tween is killed and logged, and the rest still run.
                tween.Kill();
                Log.Error(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.InSequence);
    }
}
