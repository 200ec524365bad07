namespace Zorvantide.Platform.Widgets;

/// <summary>Keeps a child where it is, such as the background of a row.</summary>
public sealed class IgnoreLayout : Component;

/// <summary>Sizes or places nodes at the end of each frame, inner ones before the groups that hold them.</summary>
public abstract class Arranger : Component
{
    /// <summary>Does it now, for a caller who needs the result before the frame ends.</summary>
    public abstract void Arrange();

    protected override void LateUpdate()
    {
        if (Node.Parent?.TryGet<LayoutGroup>() is not { IsRunning: true })
            Arrange();
    }
}

/// <summary>Places the active children. It acts only when they or their sizes change, so they are free to be tweened.</summary>
public abstract class LayoutGroup : Arranger
{
    private readonly List<(Node Node, Vector2 Size)> placed = [];
    private Rect placedIn;

    /// <summary>Pixels between neighbours.</summary>
    public float Spacing { get; init; }

    /// <summary>Pixels kept free at both ends.</summary>
    public float Padding { get; init; }

    /// <summary>Makes the node as long as its children need.</summary>
    public bool FitContent { get; init; }

    private protected IReadOnlyList<(Node Node, Vector2 Size)> Items => placed;

    public override void Arrange()
    {
        if (!CollectItems() && placedIn == Node.Rect)
            return;
        Place();
        placedIn = Node.Rect;
    }

    private protected static void Centre(Node child, Vector2 point) =>
        child.LocalPosition = (point - child.Rect.Center) / Canvas.PixelsPerUnit;

    private protected abstract void Place();

    /// <summary>Lists the children to place, and says whether they differ from last time.</summary>
    private bool CollectItems()
    {
        int count = 0;
        bool changed = false;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var child = Node[i];
            if (!child.ActiveSelf)
                continue;
            if (child.TryGet<Arranger>() is { Enabled: true } inner)
                inner.Arrange();
            if (child.TryGet<IgnoreLayout>() is not null)
                continue;
            if (count == placed.Count)
                placed.Add(default);
            changed |= placed[count] != (child, child.Size);
            placed[count++] = (child, child.Size);
        }
        changed |= count != placed.Count;
        placed.RemoveRange(count, placed.Count - count);
        return changed;
    }
}
