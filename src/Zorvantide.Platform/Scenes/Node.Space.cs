namespace Zorvantide.Platform.Scenes;

// Layout is in canvas pixels; Position and LocalPosition show the same place in units of 100 pixels. Y points up.
public sealed partial class Node
{
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>Where the node hangs in its parent's rectangle, 0 to 1. With differing anchors it stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Centre;
    public Vector2 AnchorMax { get; set; } = Centre;
    public Vector2 Pivot { get; set; } = Centre;

    /// <summary>Pixels from the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Pixels added to the span between the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws the node and all below it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>A flourish that only drawing sees (a press, a bob), so it never fights a tween or moves a target.</summary>
    public float VisualScale { get; set; } = 1;
    public Vector2 VisualOffset { get; set; }

    public InputMode InputMode { get; set; }

    internal bool LooksDisabled { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle around its own pivot, in pixels.</summary>
    public Rect Rect => RectOfSize(Size);

    public Vector2 LocalPosition
    {
        get => (AnchorIn(ParentRect) + AnchoredPosition) / Canvas.PixelsPerUnit;
        set => AnchoredPosition = value * Canvas.PixelsPerUnit - AnchorIn(ParentRect);
    }

    /// <summary>The pivot's place in the world, in units from the canvas's centre.</summary>
    public Vector2 Position
    {
        get => ToCanvas.Translation / Canvas.PixelsPerUnit;
        set => AnchoredPosition = (Parent?.ToLocal(value) ?? value * Canvas.PixelsPerUnit) - AnchorIn(ParentRect);
    }

    /// <summary>From the node's own pixels to the canvas's.</summary>
    public Matrix3x2 ToCanvas => Parent is null ? ToParent(default) : ToParent(Parent.Rect) * Parent.ToCanvas;

    /// <summary>The upright box around the node's rectangle, in pixels from the canvas's centre.</summary>
    public Rect Bounds => Rect.Transform(ToCanvas);

    private Rect ParentRect => Parent?.Rect ?? default;
    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    /// <summary>A world position in the node's own pixels.</summary>
    public Vector2 ToLocal(Vector2 position) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(position * Canvas.PixelsPerUnit, inverse) : default;

    public void SetScale(float scale) => Scale = new Vector2(scale);

    internal Rect RectIn(Rect parent) => RectOfSize(SizeDelta + parent.Size * (AnchorMax - AnchorMin));

    internal Matrix3x2 ToParent(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorIn(parent) + AnchoredPosition;
        return matrix;
    }

    private Rect RectOfSize(Vector2 size) => new(-Pivot * size, size);

    private Vector2 AnchorIn(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
