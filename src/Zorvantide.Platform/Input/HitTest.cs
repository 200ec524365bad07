/*
 * Walks the node tree for the topmost enabled hit area under a point, then climbs to a handler.
 * Top turns world units into canvas pixels, and Search passes the best match down by reference.
 * HandlerAt starts from that area's node and goes up through the parents.
 */
namespace Zorvantide.Platform.Input;

/// <summary>Finds what is under the pointer, in the order in which things are drawn.</summary>
internal static class HitTest
{
    public static HitArea? Top(Node root, Vector2 position)
    {
        (HitArea? Area, int SortKey) best = (null, int.MinValue);
        Search(root, Placement.OfRoot(root), position * Canvas.PixelsPerUnit, ref best);
        return best.Area;
    }

    /// <summary>The nearest node at or above the one under the pointer that handles such events.</summary>
    public static Node? HandlerAt<T>(Node root, Vector2 position) where T : class
    {
        var hit = Top(root, position)?.Node;
        // Runs up to the root before any handler is sought, so a swallowing node blocks handlers
        // below it as well as above.
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.InputMode == InputMode.Swallow)
                return null;
        }

        while (hit is not null && hit.TryGet<T>() is not Component { Enabled: true })
            hit = hit.Parent;
        return hit;
    }

    private static void Search(Node node, in Placement placement, Vector2 point, ref (HitArea? Area, int SortKey) best)
    {
        if (node.InputMode == InputMode.PassThrough || !placement.Clip.Contains(point))
            return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            // Equal keys replace the best: of two overlapping siblings with key 0, the later wins,
            // and a child beats its parent.
            if (node.Components[i] is HitArea { Enabled: true } area && placement.SortKey >= best.SortKey
                && Matrix3x2.Invert(placement.ToCanvas, out var toNode) && area.Contains(Vector2.Transform(point, toNode)))
                best = (area, placement.SortKey);
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node[i].ActiveSelf)
                Search(node[i], placement.Enter(node[i], withFlourish: false), point, ref best);
        }
    }
}
