namespace Zorvantide.Platform.Widgets;

/// <summary>The edge that a partly filled image grows from, or the way it turns from twelve o'clock.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>Shows a sprite in its node's rectangle; a node without a size shows it at the sprite's own.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public float CornerRadius { get; set; }
    public bool Additive { get; set; }

    /// <summary>A backdrop: the topmost one also fills the window around the canvas.</summary>
    public bool FillsMargins { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? default;

    public void ShowAtNativeSize(Sprite sprite)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || FillAmount <= 0 || !painter.IsNear(sprite.Size))
            return;

        var rect = Fit(sprite, painter.Rect);
        if (CornerRadius > 0)
            painter.Clip(rect, CornerRadius);
        if (FillAmount < 1)
            rect = ApplyFill(painter, rect, sprite.Slice);

        if (sprite.Slice is { } slice)
            painter.DrawSliced(sprite, slice, rect, Color);
        else
            painter.DrawSprite(sprite, rect, Color, Additive);
    }

    /// <summary>Whether it would cover every pixel of the area, drawn where it is placed, so that nothing below it shows.</summary>
    internal bool Hides(Rect area, in Placement placement, in Matrix3x2 toSurface, Painter painter)
    {
        if (Sprite is not { Slice: null } sprite || FillAmount < 1 || CornerRadius > 0 || Additive || PreserveAspect ||
            Color.A < 1 || placement.Alpha < 1 || placement.ToCanvas is not { M12: 0, M21: 0 } || placement.Rect.Size == default ||
            !placement.Clip.Contains(area) || !placement.Rect.Transform(placement.ToCanvas).Contains(area))
            return false;

        var stretch = placement.Rect.Size / sprite.Size;
        return sprite.IsOpaqueAt(Math.Max(stretch.X, stretch.Y) * painter.RasterScaleAt(toSurface));
    }

    /// <summary>How many times its own size a sprite is drawn in a rectangle of this size.</summary>
    internal static float StretchOf(Sprite sprite, Vector2 size, bool preserveAspect)
    {
        if (size == default || sprite.Slice is not null)
            return 1;
        var stretch = size / sprite.Size;
        return preserveAspect ? Math.Min(stretch.X, stretch.Y) : Math.Max(stretch.X, stretch.Y);
    }

    private Rect Fit(Sprite sprite, Rect rect)
    {
        if (rect.Size == default)
            return new Rect(-Node.Pivot * sprite.Size, sprite.Size);

        var stretch = rect.Size / sprite.Size;
        return PreserveAspect ? Rect.Around(rect.Center, sprite.Size * Math.Min(stretch.X, stretch.Y)) : rect;
    }

    private Rect ApplyFill(Painter painter, Rect rect, Slice? slice)
    {
        if (FillMode is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            painter.ClipSector(rect, FillMode == FillMode.Clockwise ? FillAmount : -FillAmount);
            return rect;
        }

        var size = rect.Size * (FillMode is FillMode.FromLeft or FillMode.FromRight ? new Vector2(FillAmount, 1) : new(1, FillAmount));
        var filled = new Rect(FillMode is FillMode.FromLeft or FillMode.FromBottom ? rect.Min : rect.Max - size, size);

        // A sliced bar keeps its rounded end for as long as there is room for it.
        if (slice is { } borders && FillMode is FillMode.FromLeft or FillMode.FromRight && size.X >= borders.Left + borders.Right)
            return filled;

        painter.Clip(filled);
        return rect;
    }
}
