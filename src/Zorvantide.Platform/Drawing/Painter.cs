using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

/// <summary>What a graphic draws with. Coordinates are the node's own y-up pixels; its fade and grey are applied here.</summary>
public sealed partial class Painter : IDisposable
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundRect = new();
    private readonly TintFilters tints = new();
    private Matrix3x2 fromCanvas;
    private Placement placement;
    private int clipDepth;

    /// <summary>The rectangle of the node being drawn.</summary>
    public Rect Rect => placement.Rect;

    /// <summary>From the node's pixels to the canvas's.</summary>
    public Matrix3x2 ToCanvas => placement.ToCanvas;

    /// <summary>Surface pixels to a canvas pixel.</summary>
    public float PixelScale { get; private set; }

    /// <summary>Whether any of the node's rectangle lies inside the clip.</summary>
    public bool IsInView => IsNear(default);

    /// <summary>The surface, whose coordinates are the node's with y negated.</summary>
    internal SKCanvas Target { get; private set; } = null!;

    /// <summary>The graphics card that the surface lies on, if it does.</summary>
    internal GRContext? Gpu { get; private set; }

    /// <summary>From the node's y-up pixels to the surface's.</summary>
    internal Matrix3x2 ToSurface { get; private set; }

    /// <summary>Whether the node's rectangle, or a thing of that size at its pivot, may reach into the clip.</summary>
    public bool IsNear(Vector2 size) =>
        !placement.Clip.Intersect((Rect.Size == default ? Rect.Around(default, 2 * size) : Rect).Transform(ToCanvas)).IsEmpty;

    /// <summary>Goes on drawing in another space, given as its way into the node's; null is the canvas's own space.</summary>
    public void UseSpace(Matrix3x2? toNode) => SetMatrix(toNode is { } inner ? inner * ToCanvas * fromCanvas : fromCanvas);

    /// <summary>Clips the rest of this graphic.</summary>
    public void Clip(Rect rect, float cornerRadius = 0)
    {
        Target.Save();
        ClipTo(rect, cornerRadius);
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
        tints.Dispose();
        DisposeShapes();
    }

    internal void Begin(SKCanvas target, Viewport viewport)
    {
        (Target, fromCanvas, PixelScale) = (target, viewport.FromCanvas, viewport.Scale);
        Gpu = target.Context as GRContext;
        placement = default;
        clipDepth = target.Save() + 1;
    }

    internal void Paint(Graphic graphic, in Placement next)
    {
        if (next.Clip != placement.Clip || next.ClipRadius != placement.ClipRadius)
        {
            Target.Restore();
            Target.Save();
            SetMatrix(fromCanvas);
            ClipTo(next.Clip, next.ClipRadius);
        }

        placement = next;
        SetMatrix(ToCanvas * fromCanvas);
        Log.Guard(static call => call.graphic.Draw(call.painter), (graphic, painter: this));
        Target.RestoreToCount(clipDepth);
    }

    internal void End() => Target.Restore();

    /// <summary>The shared paint, set up to draw a raster in a tint.</summary>
    internal SKPaint Tinted(Color tint, bool additive = false)
    {
        paint.ColorFilter = tints.For(tint, placement.Grey);
        paint.IsAntialias = false;
        return Blended(Color.White.WithAlpha(tint.A), additive);
    }

    /// <summary>The shared paint, set up to fill a shape with a colour.</summary>
    internal SKPaint Solid(Color color, bool additive = false)
    {
        paint.ColorFilter = tints.For(Color.White, placement.Grey);
        paint.IsAntialias = true;
        return Blended(color, additive);
    }

    private SKPaint Blended(Color color, bool additive)
    {
        paint.Color = color.WithAlpha(color.A * Math.Min(placement.Alpha, 1)).ToSkia();
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.Style = SKPaintStyle.Fill;
        return paint;
    }

    private void ClipTo(Rect rect, float cornerRadius)
    {
        if (cornerRadius <= 0)
        {
            Target.ClipRect(rect.ToSkia());
            return;
        }

        roundRect.SetRect(rect.ToSkia(), cornerRadius, cornerRadius);
        Target.ClipRoundRect(roundRect, antialias: true);
    }

    private void SetMatrix(Matrix3x2 toSurface)
    {
        ToSurface = toSurface;
        var m = FlipY * toSurface;
        Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
