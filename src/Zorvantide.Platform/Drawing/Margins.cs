/*
 * Covers the viewport with a soft image of the backdrop sprite. Blur makes that image from a small
 * raster when a sprite is first drawn, and Draw stretches the kept one from then on. The
 * dictionary owns the images until Dispose.
 */
using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

/// <summary>Fills what the canvas leaves of the window with a blurred, darkened copy of the backdrop.</summary>
internal sealed class Margins : IDisposable
{
    public static readonly SKColor Night = new(0x24, 0x10, 0x4E);

    private const float ThumbnailScale = 1 / 6f, BlurRadius = 2.5f;

    private readonly Dictionary<Sprite, SKImage> blurred = [];

    public void Draw(SKCanvas target, Viewport viewport, Sprite? backdrop)
    {
        if (backdrop is null)
            return;

        if (!blurred.TryGetValue(backdrop, out var image))
        {
            using var sharp = backdrop.PixelsAt(ThumbnailScale);
            blurred[backdrop] = image = Blur(sharp);
        }

        // The larger ratio fills both axes and the overflow is centred: 120 by 213 in a 1920 by
        // 1080 window grows 16 times to 1920 by 3408, starting at y -1164.
        float cover = Math.Max((float)viewport.Width / image.Width, (float)viewport.Height / image.Height);
        float width = image.Width * cover, height = image.Height * cover;
        var area = SKRect.Create((viewport.Width - width) / 2, (viewport.Height - height) / 2, width, height);
        target.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        foreach (var image in blurred.Values)
            image.Dispose();
    }

    private static SKImage Blur(SKImage sharp)
    {
        using var surface = SKSurface.Create(new SKImageInfo(sharp.Width, sharp.Height));
        // Clamp repeats the edge pixels outward, so the borders do not fade towards transparent.
        using var filter = SKImageFilter.CreateBlur(BlurRadius, BlurRadius, SKShaderTileMode.Clamp, null, sharp.Info.Rect);
        using var paint = new SKPaint { ImageFilter = filter };
        surface.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        // At alpha 150 of 255, Night makes up about 59% of an opaque pixel.
        surface.Canvas.DrawColor(Night.WithAlpha(150), SKBlendMode.SrcOver);
        return surface.Snapshot();
    }
}
