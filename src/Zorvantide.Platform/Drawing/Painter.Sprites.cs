using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Minified = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>How many times its laid-out size the present space is shown at.</summary>
    public float Zoom => ZoomOf(ToSurface) / PixelScale;

    /// <summary>
    /// Surface pixels to a laid-out pixel for a raster drawn now. It grows in coarse steps and never shrinks,
    /// so that a pop or a pulse does not rasterise anew on every frame.
    /// </summary>
    public float RasterScale => RasterScaleAt(ToSurface);

    internal float RasterScaleAt(in Matrix3x2 toSurface) => PixelScale * ZoomStep(ZoomOf(toSurface) / PixelScale);

    /// <summary>The zoom that a raster is made for, in the coarse steps of <see cref="RasterScale"/>.</summary>
    internal static float ZoomStep(float zoom) =>
        zoom > 1.2f ? Math.Min(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(zoom / 1.2f)) / 2), 4) : 1;

    /// <summary>How many times its own size a space is shown at.</summary>
    internal static float ZoomOf(in Matrix3x2 space) => MathF.Sqrt(Math.Max(
        new Vector2(space.M11, space.M12).LengthSquared(), new Vector2(space.M21, space.M22).LengthSquared()));

    public void DrawSprite(Sprite sprite, Rect rect, Color tint, bool additive = false)
    {
        if (rect.IsEmpty || tint.A <= 0)
            return;

        var stretch = rect.Size / sprite.Size;
        DrawRaster(RasterOf(sprite, Math.Max(stretch.X, stretch.Y) * RasterScale), rect, tint, additive);
    }

    /// <summary>Stretches the sprite's middle and keeps its borders, which shrink only where the rectangle is too small for them.</summary>
    public void DrawSliced(Sprite sprite, Slice slice, Rect rect, Color tint)
    {
        if (rect.IsEmpty || tint.A <= 0)
            return;

        var image = RasterOf(sprite, RasterScale);
        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        int left = (int)(slice.Left * density.X), right = (int)(slice.Right * density.X);
        int top = (int)(slice.Top * density.Y), bottom = (int)(slice.Bottom * density.Y);
        density /= Math.Min(1, Math.Min(rect.Width / (slice.Left + slice.Right), rect.Height / (slice.Top + slice.Bottom)));

        Target.Save();
        Target.Scale(1 / density.X, 1 / density.Y);
        Target.DrawImageNinePatch(image, new SKRectI(left, top, image.Width - right, image.Height - bottom),
            new Rect(rect.Min * density, rect.Size * density).ToSkia(), SKFilterMode.Linear, Tinted(tint));
        Target.Restore();
    }

    /// <summary>The sprite's raster for this scale, on the side of the surface.</summary>
    internal SKImage RasterOf(Sprite sprite, float scale)
    {
        var image = sprite.RasterFor(scale, Gpu);
        Textures?.Drawn(sprite, image);
        return image;
    }

    /// <summary>The window's textures, which go under a budget.</summary>
    internal TextureBudget? Textures { get; set; }

    // A texture of the sprite's own is made without the smaller copies that a minified raster is drawn from.
    internal void DrawRaster(SKImage image, Rect rect, Color tint, bool additive = false)
    {
        bool minified = !image.IsTextureBacked && image.Width > 2 * rect.Width * Zoom * PixelScale;
        Target.DrawImage(image, rect.ToSkia(), minified ? Minified : Smooth, Tinted(tint, additive));
    }
}
