/*
 * Each extension changes the node it is given and returns that same node, so calls chain and
 * nothing is copied. Calls run in the order written, and where two set the same property the later
 * one wins. With and Holding pass through Add and Adopt, so on a node already active under the
 * stage they can run component hooks at once.
 */
namespace Zorvantide.Platform.Scenes;

/// <summary>Chained settings that let a template read like the tree it builds. Lengths are canvas pixels.</summary>
public static class NodeBuilding
{
    public static Node At(this Node node, float x, float y)
    {
        node.AnchoredPosition = new(x, y);
        return node;
    }

    public static Node Sized(this Node node, float width, float height)
    {
        // This is the full size only while the anchors coincide; on a stretched node it is added
        // to the span between them.
        node.SizeDelta = new(width, height);
        return node;
    }

    /// <summary>Hangs the node from a point of its parent: (0, 0) is bottom left, (1, 1) top right.</summary>
    public static Node Anchored(this Node node, float x, float y)
    {
        // Equal anchors make the span zero, so the node no longer follows its parent's size.
        node.AnchorMin = node.AnchorMax = new(x, y);
        return node;
    }

    public static Node Pivoted(this Node node, float x, float y)
    {
        node.Pivot = new(x, y);
        return node;
    }

    /// <summary>Fills the parent, less an inset on each side.</summary>
    public static Node Stretched(this Node node, float insetX = 0, float insetY = 0)
    {
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        // The delta is negative because it adds to the parent's size: an inset of 10 in a parent
        // 200 wide gives -20, so a width of 180, with 10 free on each side when the pivot is
        // centred.
        return node.Sized(-2 * insetX, -2 * insetY).At(0, 0);
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.Scale = new(x, y);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Faded(this Node node, float alpha)
    {
        node.Alpha = alpha;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        // Hidden before it joins an active parent, a node does not run its components' OnCreate
        // until it is first switched on.
        node.SetActive(false);
        return node;
    }

    public static Node Surviving(this Node node)
    {
        node.SurvivesSceneLoad = true;
        return node;
    }

    public static Node Sorted(this Node node, SortingLayer layer, int order = 0) =>
        node.With(new Canvas { Layer = layer, Order = order });

    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    public static Node With<T>(this Node node) where T : Component, new() => node.With(new T());

    /// <summary>Adjusts a component that the node already has.</summary>
    public static Node Tuned<T>(this Node node, Action<T> tune) where T : class
    {
        // Get throws when nothing matches, so the component has to be added earlier in the chain.
        tune(node.Get<T>());
        return node;
    }

    public static Node Holding(this Node node, params ReadOnlySpan<Node> children)
    {
        node.Adopt(children);
        return node;
    }
}
