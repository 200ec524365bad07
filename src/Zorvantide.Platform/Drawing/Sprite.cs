using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

/// <summary>The borders of a nine-slice sprite that keep their size when it stretches.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>A named picture. Vector art is read when first measured and rasterised at the scale at which it is shown.</summary>
public sealed class Sprite
{
    // The glow is shown at nine sizes by the lobby and the screens that it leads to, all of which are made ready together.
    internal const int RastersKept = 12;

    // A raster serves from slightly above its own scale down to where minifying would start to shimmer.
    private const float Coarsest = 0.96f, Finest = 1.5f;

    private readonly Lazy<SKPicture?>? picture;
    private readonly SKImage? bitmap;
    private readonly List<(float Scale, SKImage Image)> rasters = [];
    private readonly Lazy<(Vector2 Size, Slice? Slice)> shape;

    private Sprite(string name, Func<string> readSvg)
    {
        Name = name;
        picture = new(() =>
        {
            using var reading = HeavyWork.Start("read", name);
            return Rasters.PictureOf(readSvg());
        });
        shape = new(() => ReadShape(readSvg()));
    }

    private Sprite(string name, SKImage bitmap)
    {
        (Name, this.bitmap) = (name, bitmap);
        shape = new((new Vector2(bitmap.Width, bitmap.Height), null));
    }

    public string Name { get; }

    /// <summary>Its own size in canvas pixels: the SVG's view box.</summary>
    public Vector2 Size => shape.Value.Size;

    /// <summary>From the SVG's "data-slice" attribute: left, top, right, bottom.</summary>
    public Slice? Slice => shape.Value.Slice;

    public static Sprite FromSvg(string name, string svg) => new(name, () => svg);

    public static Sprite FromSvg(string name, Func<string> readSvg) => new(name, readSvg);

    /// <summary>Null when the bytes are not a picture.</summary>
    public static Sprite? FromPng(string name, ReadOnlySpan<byte> png) => Rasters.Decode(png) is { } image ? new(name, image) : null;

    public byte[] ToPng()
    {
        using var pixels = PixelsAt(1);
        return Rasters.ToPng(pixels);
    }

    /// <summary>Reads and rasterises ahead of the first draw, and says what it made. Safe to call from any thread.</summary>
    internal (Sprite Sprite, float Scale) Prepare(float scale)
    {
        RasterAt(scale);
        return (this, scale);
    }

    /// <summary>
    /// Moves the raster made for this scale onto the card if it still waits in memory and its texture takes no more than
    /// <paramref name="room"/> bytes; it rasterises nothing. It does not wait for a worker that is making one of its
    /// rasters: then it says that it is busy, to be tried again later.
    /// </summary>
    internal (SKImage? Texture, bool Busy) MoveToCard(float scale, GRContext gpu, long room = long.MaxValue)
    {
        if (bitmap is not null || !Monitor.TryEnter(rasters))
            return (null, bitmap is null);
        try
        {
            for (int i = rasters.Count - 1; i >= 0; i--)
            {
                if (rasters[i].Scale >= scale * Coarsest && rasters[i].Scale <= scale * Finest)
                {
                    var image = rasters[i].Image;
                    return (image.IsTextureBacked || 4L * image.Width * image.Height > room ? null : Moved(i, gpu), false);
                }
            }

            return (null, false);
        }
        finally
        {
            Monitor.Exit(rasters);
        }
    }

    /// <summary>What its textures on the graphics card hold.</summary>
    internal long TextureBytes
    {
        get
        {
            long bytes = 0;
            lock (rasters)
            {
                foreach (var (_, image) in rasters)
                    bytes += image.IsTextureBacked ? 4L * image.Width * image.Height : 0;
            }

            return bytes;
        }
    }

    /// <summary>Lets go of its textures; it is rasterised again when it is next shown.</summary>
    internal void ReleaseTextures()
    {
        lock (rasters)
        {
            foreach (var (_, image) in rasters)
            {
                if (image.IsTextureBacked)
                    RetiredRasters.Retire(image);
            }

            rasters.RemoveAll(raster => raster.Image.IsTextureBacked);
        }
    }

    /// <summary>Lets go of rasters still waiting for the card, unless it has a texture there: none of it was shown.</summary>
    internal void ReleaseWaitingRasters()
    {
        lock (rasters)
        {
            if (rasters.Exists(raster => raster.Image.IsTextureBacked))
                return;
            foreach (var (_, image) in rasters)
                RetiredRasters.Retire(image);
            rasters.Clear();
        }
    }

    /// <summary>How many rasters it keeps, on either side.</summary>
    internal int RasterCount
    {
        get
        {
            lock (rasters)
                return rasters.Count;
        }
    }

    public override string ToString() => Name;

    /// <summary>Whether the raster drawn at this scale has no pixel that lets anything through.</summary>
    internal bool IsOpaqueAt(float scale) => Rasters.IsOpaque(RasterAt(scale));

    /// <summary>A new picture in memory that the caller disposes, whichever side the kept raster lives on.</summary>
    internal SKImage PixelsAt(float scale)
    {
        if (bitmap is null)
            return Rasters.FromPicture(picture!.Value, Size * scale);
        using var pixels = bitmap.PeekPixels();
        return SKImage.FromPixelCopy(pixels);
    }

    /// <summary>
    /// The raster to draw at this scale on a canvas of the graphics card, or of the processor when there is none.
    /// On the card it moves there: a raster that the card has copied need not stay in memory as well,
    /// which under software OpenGL would hold every picture twice.
    /// </summary>
    internal SKImage RasterFor(float scale, GRContext? gpu)
    {
        var image = RasterAt(scale);
        if (bitmap is not null || (gpu is null ? !image.IsTextureBacked : image.IsTextureBacked && image.IsValid(gpu)))
            return image;

        lock (rasters)
        {
            for (int i = 0; i < rasters.Count; i++)
            {
                if (rasters[i].Image == image)
                    return Moved(i, gpu);
            }
        }

        return image;
    }

    /// <summary>The raster kept for this scale, wherever it lives.</summary>
    internal SKImage RasterAt(float scale)
    {
        if (bitmap is not null)
            return bitmap;

        lock (rasters)
        {
            for (int i = rasters.Count - 1; i >= 0; i--)
            {
                if (rasters[i].Scale >= scale * Coarsest && rasters[i].Scale <= scale * Finest)
                    return Used(i);
            }

            if (rasters.Count == RastersKept)
            {
                RetiredRasters.Retire(rasters[0].Image);
                rasters.RemoveAt(0);
            }

            var drawing = picture!.Value;
            using (HeavyWork.Start("rasterised", Name))
                rasters.Add((scale, Rasters.FromPicture(drawing, Size * scale)));
            return rasters[^1].Image;
        }
    }

    // The raster used last goes last, so that a new scale takes the place of the one longest unused: a picture shown at
    // many sizes across screens keeps those of the screen that is up and of those made ready ahead.
    private SKImage Used(int index)
    {
        var raster = rasters[index];
        if (index < rasters.Count - 1)
        {
            rasters.RemoveAt(index);
            rasters.Add(raster);
        }

        return raster.Image;
    }

    // A texture drawn on the processor, or on another card, is rasterised again.
    private SKImage Moved(int index, GRContext? gpu)
    {
        var (scale, image) = rasters[index];
        var raster = image.IsTextureBacked ? Rasters.FromPicture(picture!.Value, Size * scale) : image;
        var moved = gpu is null ? raster : Upload(raster, gpu);
        if (moved != raster)
            RetiredRasters.Retire(raster);
        if (moved != image && raster != image)
            RetiredRasters.Retire(image);
        rasters[index] = (scale, moved);
        return moved;
    }

    private SKImage Upload(SKImage raster, GRContext gpu)
    {
        using (HeavyWork.Start("uploaded", Name))
            return Rasters.ToTexture(raster, gpu);
    }

    private static (Vector2, Slice?) ReadShape(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        return Numbers(reader["viewBox"]) is [_, _, float width, float height]
            ? (new(width, height), Numbers(reader["data-slice"]) is [float l, float t, float r, float b] ? new Slice(l, t, r, b) : null)
            : throw new FormatException("An SVG sprite needs a viewBox.");

        static float[] Numbers(string? list) => Array.ConvertAll(
            (list ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries), text => float.Parse(text, CultureInfo.InvariantCulture));
    }
}
