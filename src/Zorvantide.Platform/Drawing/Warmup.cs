using System.Diagnostics;

namespace Zorvantide.Platform.Drawing;

/// <summary>
/// Draws each kind of thing once, a few in a frame, before the game needs them: the first draw of a kind makes the
/// graphics driver build its program, which under software OpenGL takes up to a tenth of a second.
/// </summary>
internal sealed class Warmup(IReadOnlyList<Node> kinds)
{
    // Past this much of a frame no new kind is begun; one kind is drawn in every frame all the same.
    public static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(6);

    private int next;

    public bool IsDone => next == kinds.Count;

    /// <summary>Hands kinds to be drawn until the allowance is spent; <paramref name="draw"/> must finish each on the card.</summary>
    public void Next(Action<Node> draw, TimeSpan allowance)
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            var kind = kinds[next++];
            using (HeavyWork.Start("warmed", kind.Name))
                draw(kind);
        }
        while (!IsDone && Stopwatch.GetElapsedTime(start) < allowance);
    }
}
