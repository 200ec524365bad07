using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Zorvantide.Platform.Drawing;

/// <summary>Conversions between SVG text, PNG bytes and pixels.</summary>
internal static class Rasters
{
    private const int LongestSide = 4096;

    private static readonly Lock Parser = new();
    private static readonly ConditionalWeakTable<SKImage, StrongBox<bool>> Opacity = [];

    /// <summary>The SVG's drawing, read once so that it can be rasterised at any scale without parsing it again.</summary>
    public static SKPicture? PictureOf(string svg)
    {
        using var document = new SKSvg();
        lock (Parser)
            document.FromSvg(svg);
        if (document.Picture is not { } picture)
            return null;

        // The document disposes its own picture, so the drawing is kept in one of ours.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    public static SKImage FromPicture(SKPicture? picture, Vector2 size)
    {
        int width = Math.Clamp((int)MathF.Round(size.X), 1, LongestSide);
        int height = Math.Clamp((int)MathF.Round(size.Y), 1, LongestSide);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        if (picture is not null)
        {
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        return surface.Snapshot();
    }

    /// <summary>The box, in pixels from the top left, around what an SVG picture really draws.</summary>
    public static SKRectI InkOf(string svg)
    {
        using var document = new SKSvg();
        lock (Parser)
            document.FromSvg(svg);
        if (document.Picture is not { } picture)
            return default;

        // A recording that keeps an index of its drawing trims itself to it.
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect, useRTree: true));
        using var trimmed = recorder.EndRecording();
        return SKRectI.Ceiling(trimmed.CullRect, outwards: true);
    }

    /// <summary>The decoded picture, or null when the bytes are not one of a sensible size.</summary>
    public static SKImage? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } })
            return null;

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }

    /// <summary>Whether every pixel is opaque. Each picture is looked at once.</summary>
    public static bool IsOpaque(SKImage image)
    {
        if (Opacity.TryGetValue(image, out var known))
            return known.Value;

        var opaque = false;
        using (var pixels = image.PeekPixels())
        {
            if (pixels is { ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888 })
            {
                var bytes = pixels.GetPixelSpan();
                opaque = true;
                for (int row = 0; row < pixels.Height && opaque; row++)
                {
                    var line = bytes.Slice(row * pixels.RowBytes, 4 * pixels.Width);
                    for (int alpha = 3; alpha < line.Length && opaque; alpha += 4)
                        opaque = line[alpha] == byte.MaxValue;
                }
            }
        }

        Opacity.AddOrUpdate(image, new StrongBox<bool>(opaque));
        return opaque;
    }

    /// <summary>The raster copied onto the graphics card, knowing still whether it is opaque; itself if the card refuses it.</summary>
    public static SKImage ToTexture(SKImage raster, GRContext gpu)
    {
        var opaque = IsOpaque(raster);
        if (raster.ToTextureImage(gpu, mipmapped: false, budgeted: true) is not { } texture)
            return raster;
        Opacity.AddOrUpdate(texture, new StrongBox<bool>(opaque));
        return texture;
    }

    public static byte[] ToPng(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
