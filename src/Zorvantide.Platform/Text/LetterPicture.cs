using SkiaSharp;

namespace Zorvantide.Platform.Text;

/// <summary>
/// A lettering in real pixels, as two layers: the letters in white, to be drawn in any colour, and beneath them
/// everything with a colour of its own.
/// </summary>
internal sealed class LetterPicture : IDisposable
{
    private const float SeamPixels = 1.5f;

    private readonly Lettering lettering;
    private readonly SKRectI pixels;
    private readonly float pixelsPerEm;

    /// <summary>Paints a lettering at a number of real pixels to the canvas pixel.</summary>
    public LetterPicture(Lettering lettering, in Ink ink, float density)
    {
        this.lettering = lettering;
        Density = density;
        pixelsPerEm = lettering.Size * density;

        // Accents, descenders and overhanging letters reach beyond the measured bounds.
        var reach = SKRect.Inflate(lettering.Bounds, ink.Outline / 2 + 0.15f, ink.Outline / 2 + 0.55f);
        reach.Bottom += ink.Drop;
        pixels = SKRectI.Ceiling(SKMatrix.CreateScale(pixelsPerEm, pixelsPerEm).MapRect(reach), outwards: true);
        Area = new Rect(new Vector2(pixels.Left, -pixels.Bottom) / density, new Vector2(pixels.Width, pixels.Height) / density);

        if (ink.Outline > 0 || ink.Drop > 0 || ink.Gradient is not null || lettering.Runs.Exists(run => run.Color is not null))
            Backing = Paint(ink, PaintBacking);
        if (ink.Gradient is null)
            Letters = Paint(ink, PaintLetters);
    }

    public float Density { get; }

    /// <summary>What the layers cover, in canvas pixels from the box's centre.</summary>
    public Rect Area { get; }

    public SKImage? Backing { get; }

    /// <summary>What its layers hold.</summary>
    public long Bytes => 4L * pixels.Width * pixels.Height * ((Backing is null ? 0 : 1) + (Letters is null ? 0 : 1));

    public SKImage? Letters { get; }

    public void Dispose()
    {
        Backing?.Dispose();
        Letters?.Dispose();
    }

    private SKImage? Paint(Ink ink, Action<SKCanvas, SKPaint, Ink> layer)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType));
        if (surface is null)
            return null;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(pixelsPerEm / Face.Em);
        layer(surface.Canvas, paint, ink);
        return surface.Snapshot();
    }

    private void PaintLetters(SKCanvas canvas, SKPaint paint, Ink ink)
    {
        paint.Color = SKColors.White;
        foreach (var run in lettering.Runs)
        {
            if (run.Color is null)
                Fill(canvas, paint, run);
        }
    }

    private void PaintBacking(SKCanvas canvas, SKPaint paint, Ink ink)
    {
        paint.Color = ink.OutlineColor.ToSkia();
        foreach (var run in lettering.Runs)
        {
            if (ink.Drop > 0)
                Fill(canvas, paint, run, ink.Outline, ink.Drop);
            if (ink.Outline > 0)
                Fill(canvas, paint, run, ink.Outline);
        }
        foreach (var run in lettering.Runs)
        {
            if (run.Color is { } own)
                PaintColoured(canvas, paint, run, own.ToSkia(), null);
            else if (ink.Gradient is var (top, bottom))
                PaintColoured(canvas, paint, run, top.ToSkia(), bottom.ToSkia());
            else if (ink.Outline > 0)
                Hollow(canvas, paint, run, ink.OutlineColor.ToSkia());
        }
    }

    private static void PaintColoured(SKCanvas canvas, SKPaint paint, Lettering.Run run, SKColor top, SKColor? bottom)
    {
        SKPoint from = new(0, run.Top * Face.Em), to = new(0, run.Baseline * Face.Em);
        using var shader = bottom is { } end ? SKShader.CreateLinearGradient(from, to, [top, end], SKShaderTileMode.Clamp) : null;
        paint.Color = top;
        paint.Shader = shader;
        Fill(canvas, paint, run);
        paint.Shader = null;
    }

    // A fading label would darken if its outline showed through its letters; a thin seam stays to close the gap.
    private void Hollow(SKCanvas canvas, SKPaint paint, Lettering.Run run, SKColor outline)
    {
        paint.Color = SKColors.White;
        paint.BlendMode = SKBlendMode.DstOut;
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(run.Glyphs, run.Shift.X, run.Shift.Y, paint);
        paint.Color = outline;
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = SeamPixels * Face.Em / pixelsPerEm;
        canvas.DrawText(run.Glyphs, run.Shift.X, run.Shift.Y, paint);
    }

    private static void Fill(SKCanvas canvas, SKPaint paint, Lettering.Run run, float widen = 0, float drop = 0)
    {
        var (x, y) = (run.Shift.X, run.Shift.Y + drop * Face.Em);
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(run.Glyphs, x, y, paint);
        if (widen + run.Thicken <= 0)
            return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = (widen + run.Thicken) * Face.Em;
        canvas.DrawText(run.Glyphs, x, y, paint);
    }

    /// <summary>The colours painted into the lower layer. The outline's width and the shadow's drop are in ems.</summary>
    internal readonly record struct Ink(float Outline, Color OutlineColor, float Drop, Blend? Gradient);

    internal readonly record struct Blend(Color Top, Color Bottom);
}
