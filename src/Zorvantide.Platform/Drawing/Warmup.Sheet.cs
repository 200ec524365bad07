using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

/// <summary>
/// Every way that the painter draws, each under every kind of clip, look and placement that changes the program that
/// draws it: the card's programs depend on them and not on what the picture shows.
/// </summary>
internal sealed class WarmupSheet : IDisposable
{
    private readonly Sprite sliced = Sprite.FromSvg("warm sliced", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30" data-slice="10 10 10 10"><rect width="30" height="30" rx="9" fill="#8C6" opacity="0.8"/></svg>
        """);

    // Sides that are a power of two are sampled by another program than the rest.
    private static readonly SKSizeI[] Sizes = [new(30, 22), new(32, 22), new(30, 32), new(32, 32)];

    private readonly SKImage[] rasters = [.. Sizes.Select(Raster)];

    // Letters are drawn from memory; the card makes their smaller copies the first time that they are shown small.
    private readonly SKImage[] letters = [Raster(Sizes[0]), Raster(Sizes[^1])];
    private readonly SKImage?[] textures = new SKImage?[Sizes.Length];

    public SKImage Picture(int size, Painter painter)
    {
        if (painter.Gpu is not { } gpu)
            return rasters[size];
        return textures[size] is { } texture && texture.IsValid(gpu) ? texture : textures[size] = Rasters.ToTexture(rasters[size], gpu);
    }

    /// <summary>
    /// Each draw turned and upright, faded or not, masked or not; grey and cut only upright, and pictures in a sector
    /// faded too, as the game shows them: a skill's cooldown runs round in a see-through tint.
    /// </summary>
    public List<Node> Kinds()
    {
        List<Node> kinds = [];
        Add(Places, Looks[..2], Clips[..3]);
        Add(Places[..1], Looks[2..], Clips[..2]);
        Add(Places[..1], Looks[..1], Clips[3..]);
        Add(Places[..1], Looks[1..2], Clips[5..], pictures: true);
        kinds.AddRange(Batches());
        kinds.AddRange(Shrunk());
        return kinds;

        void Add(
            (string, Action<Node>)[] places, (string, Action<Node>)[] looks, (string, Func<Node, Action<Painter>?>)[] clips,
            bool pictures = false)
        {
            foreach (var (placed, place) in places)
                foreach (var (looked, look) in looks)
                    foreach (var (clipped, clip) in clips)
                        foreach (var (name, draw) in Draws().Where(draw => !pictures || draw.Item1.Contains("picture")))
                            kinds.Add(Kind($"{name} {clipped} {looked} {placed}", place, look, clip, draw));
        }
    }

    public void Dispose()
    {
        foreach (var image in textures.Where(texture => texture is not null).Concat(rasters).Concat(letters))
            RetiredRasters.Retire(image!);
        sliced.ReleaseTextures();
        sliced.ReleaseWaitingRasters();
    }

    private static readonly (string, Action<Node>)[] Places =
    [
        ("upright", _ => { }),
        ("turned", node => node.Rotated(30).Scaled(1.3f)),
    ];

    private static readonly (string, Action<Node>)[] Looks =
    [
        ("as drawn", _ => { }),
        ("faded", node => node.Faded(0.5f)),
        ("grey", node => node.Grey = true),
    ];

    // A mask cuts in the canvas's space; the rest cut in the node's own.
    private static readonly (string, Func<Node, Action<Painter>?>)[] Clips =
    [
        ("whole", _ => null),
        ("masked", node => { node.With(new Widgets.Mask()); return null; }),
        ("round masked", node => { node.With(new Widgets.Mask { CornerRadius = 12 }); return null; }),
        ("cut", _ => painter => painter.Clip(new Rect(-40, -20, 70, 50))),
        ("round cut", _ => painter => painter.Clip(new Rect(-40, -40, 80, 80), 14)),
        ("sector", _ => painter => painter.ClipSector(new Rect(-40, -40, 80, 80), 0.3f)),
        ("wide sector", _ => painter => painter.ClipSector(new Rect(-40, -40, 80, 80), -0.8f)),
    ];

    private IEnumerable<(string, Action<Painter>)> Draws()
    {
        var tint = new Color(1, 0.6f, 0.3f);
        for (var size = 0; size < Sizes.Length; size++)
        {
            var which = size;
            var rect = new Rect(-40, -30, 80, 60);
            yield return ($"picture {Sizes[which]}", painter => painter.DrawRaster(Picture(which, painter), rect, Color.White));
            yield return ($"tinted picture {Sizes[which]}", painter => painter.DrawRaster(Picture(which, painter), rect, tint));
            yield return ($"glowing picture {Sizes[which]}", painter => painter.DrawRaster(Picture(which, painter), rect, tint, additive: true));
        }

        yield return ("small picture", painter => painter.DrawRaster(rasters[^1], new Rect(-5, -5, 10, 10), Color.White));
        yield return ("sliced picture", painter => painter.DrawSliced(sliced, sliced.Slice!.Value, new Rect(-45, -25, 90, 50), tint));
        yield return ("rectangle", painter => painter.FillRect(new Rect(-40, -30, 80, 60), tint));
        yield return ("rounded rectangle", painter => painter.FillRect(new Rect(-40, -30, 80, 60), tint, 12));
        yield return ("outline", painter => painter.StrokeRect(new Rect(-40, -30, 80, 60), tint, 6, 12));
        yield return ("line", painter => painter.StrokeLine(new(-40, -30), new(40, 30), tint, 8));
        yield return ("glowing line", painter => painter.StrokeLine(new(-40, -30), new(40, 30), tint, 8, additive: true));
        yield return ("polygon", painter => painter.FillPolygon([new(-40, -30), new(40, -20), new(0, 35)], tint));
        yield return ("glowing polygon", painter => painter.FillPolygon([new(-40, -30), new(40, -20), new(0, 35)], tint, additive: true));
        yield return ("ribbon", painter => painter.FillPolygon(
            [new(-40, -30), new(-10, -5), new(20, -25), new(40, 10), new(20, -5), new(-10, 15), new(-40, -30)], tint));
    }

    // Pictures drawn one after another are sent to the card together, and a batch of mixed ones has programs of its own:
    // colours by the corner once the tints differ, turned corners once any one is turned.
    private IEnumerable<Node> Batches()
    {
        var tint = new Color(1, 0.6f, 0.3f);
        Action<Painter> Picture(int size, Color color) => painter => painter.DrawRaster(this.Picture(size, painter), new Rect(-40, -30, 80, 60), color);
        (string, Action<Node>, Action<Painter>)[] mixes =
        [
            ("white", _ => { }, Picture(0, Color.White)),
            ("tinted", _ => { }, Picture(0, tint)),
            ("other", node => node.At(20, 0), Picture(3, tint)),
            ("faded", node => node.Faded(0.5f), Picture(0, Color.White)),
            ("turned", node => node.Rotated(30), Picture(0, tint)),
            ("sliced", _ => { }, painter => painter.DrawSliced(sliced, sliced.Slice!.Value, new Rect(-45, -25, 90, 50), tint)),
        ];
        for (var count = 2; count <= mixes.Length; count++)
        {
            var batch = new Node($"batch of {count}").Sized(Canvas.Width, Canvas.Height);
            foreach (var (name, place, draw) in mixes[..count])
            {
                var node = new Node(name).Sized(100, 100);
                place(node);
                batch.Adopt(node.With(new Sketch(draw)));
            }

            yield return batch;
        }
    }

    // A picture in memory that was drawn at its size has a texture without smaller copies; drawn small later, the card
    // copies it into one with them and makes them itself, with programs of its own.
    private IEnumerable<Node> Shrunk()
    {
        foreach (var image in letters)
        {
            var (width, height) = (image.Width, image.Height);
            yield return Kind($"letters {width}x{height} whole", _ => { }, _ => { }, _ => null,
                painter => painter.DrawRaster(image, new Rect(-width / 2f, -height / 2f, width, height), Color.White));
            yield return Kind($"letters {width}x{height} small", _ => { }, _ => { }, _ => null,
                painter => painter.DrawRaster(image, new Rect(-width / 8f, -height / 8f, width / 4f, height / 4f), Color.White));
        }
    }

    private static Node Kind(string name, Action<Node> place, Action<Node> look, Func<Node, Action<Painter>?> clip, Action<Painter> draw)
    {
        var node = new Node(name).Sized(100, 100);
        place(node);
        look(node);
        var cut = clip(node);
        node.Adopt(new Node("sketch").Stretched().With(new Sketch(cut is null ? draw : painter => { cut(painter); draw(painter); })));
        return new Node(name, node).Sized(Canvas.Width, Canvas.Height);
    }

    private static SKImage Raster(SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(new SKColor(0x60, 0xA0, 0xE0, 0xC0));
        return surface.Snapshot();
    }

    private sealed class Sketch(Action<Painter> draw) : Graphic
    {
        public override void Draw(Painter painter) => draw(painter);
    }
}
