/*
 * Carries transform, clip, fade, grey and sort key down the node tree by value. OfRoot starts the
 * walk, and Enter derives a child's copy without touching the parent's, which siblings reuse. Rect
 * is in the node's own pixels, Clip and ClipRadius in the canvas's.
 */
namespace Zorvantide.Platform.Drawing;

/// <summary>What a node inherits on the way down the tree. Drawing and hit testing both walk with it, so they agree.</summary>
internal struct Placement
{
    public Matrix3x2 ToCanvas;
    public Rect Rect;
    public Rect Clip;
    public float ClipRadius;
    public float Alpha;
    public bool Grey;
    public int SortKey;

    public static Placement OfRoot(Node root) => new() { ToCanvas = Matrix3x2.Identity, Rect = root.Rect, Clip = root.Rect, Alpha = 1 };

    public readonly Placement Enter(Node node, bool withFlourish)
    {
        var inner = this;
        var toParent = node.ToParent(Rect);
        // The left matrix applies first, so the scale acts about the node's origin and the offset
        // in its parent's space.
        if (withFlourish && (node.VisualScale != 1 || node.VisualOffset != default))
            toParent = Matrix3x2.CreateScale(node.VisualScale) * toParent * Matrix3x2.CreateTranslation(node.VisualOffset);

        inner.ToCanvas = toParent * ToCanvas;
        inner.Rect = node.RectIn(Rect);
        inner.Alpha *= node.Alpha;
        inner.Grey |= node.Grey || node.LooksDisabled;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Canvas { Enabled: true } canvas)
            {
                inner.SortKey = canvas.SortKey;
            }
            else if (node.Components[i] is Mask { Enabled: true } mask)
            {
                // Intersecting only narrows the inherited clip; the radius is replaced, 8 at
                // double scale becoming 16.
                inner.Clip = Clip.Intersect(inner.Rect.Transform(inner.ToCanvas));
                inner.ClipRadius = mask.CornerRadius * Math.Abs(inner.ToCanvas.M11);
            }
        }

        return inner;
    }
}
