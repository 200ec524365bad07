namespace Zorvantide.Platform.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Moves a content node along one axis.</summary>
public abstract class Scroller : HitArea
{
    /// <summary>The node that moves: "Viewport/Content", else "Content", else the first child.</summary>
    public Node Content => field ??= Node.TryFind("Viewport/Content") ?? Node.TryFind("Content") ?? Node[0];

    /// <summary>Covers a share of the way to a goal, and lands on it from within half a pixel.</summary>
    private protected static float Approach(float value, float goal, float share) =>
        Math.Abs(goal - value) < 0.5f ? goal : float.Lerp(value, goal, share);
}
