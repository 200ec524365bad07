using System.Xml.Linq;

namespace Zorvantide.Platform.Skeletons;

/// <summary>A run of SVG elements that moves as one. It is measured and rasterised only when somebody draws it.</summary>
internal sealed class Piece
{
    public const string RestLook = "rest";

    // How far from the origin art may lie.
    private const int Reach = 1024;

    private static readonly Color Sore = new(1, 0.5f, 0.45f), Flare = new(1, 0.15f, 0.12f);

    private readonly string[]? looks;
    private readonly Lazy<(Sprite Sprite, Rect Rect)> art;

    public Piece(int bone, Vector2 origin, XElement[] elements, string[]? looks, string? skin)
    {
        (Bone, this.looks, Skin) = (bone, looks, skin);
        art = new(() => Cut(elements, origin));
    }

    public int Bone { get; }

    public string? Skin { get; }

    public bool HasLook(string look) => looks is not null && Array.IndexOf(looks, look) >= 0;

    public bool IsShown(Rig rig, Pose pose, string? skin) =>
        (Skin is null || Skin == skin) && (looks is null || HasLook(rig.LookOf(Bone, pose.Looks[Bone])));

    public (Sprite Sprite, float Scale) Prepare(float scale) => art.Value.Sprite.Prepare(scale);

    /// <summary>Whether it holds a raster, on either side.</summary>
    public bool IsRasterised => art.IsValueCreated && art.Value.Sprite.RasterCount > 0;

    public void ReleaseWaitingRasters()
    {
        if (art.IsValueCreated)
            art.Value.Sprite.ReleaseWaitingRasters();
    }

    public void Draw(Painter painter, float scale, Color tint, float flush)
    {
        var (image, rect) = (painter.RasterOf(art.Value.Sprite, scale), art.Value.Rect);
        painter.DrawRaster(image, rect, tint * Color.Lerp(Color.White, Sore, flush));

        // A tint alone can only darken; adding the piece once more makes it flare.
        if (flush > 0) painter.DrawRaster(image, rect, Flare.WithAlpha(tint.A * flush), additive: true);
    }

    private static (Sprite, Rect) Cut(XElement[] elements, Vector2 origin)
    {
        var root = elements[0].Ancestors().Last();
        var drawn = elements.Select(element => new XElement(element)).ToArray();

        // Other looks and skins are hidden in the file so that it reads well in a viewer.
        foreach (var element in drawn) element.Attribute("display")?.Remove();
        var text = string.Concat(drawn.AsEnumerable());
        var defs = root.Elements(root.Name.Namespace + "defs").Elements()
            .Where(def => text.Contains($"#{def.Attribute("id")?.Value}", StringComparison.Ordinal));
        var svg = new XElement(root.Name, root.Attributes(), new XElement(root.Name.Namespace + "defs", defs), drawn);

        var ink = Rasters.InkOf(Framed(svg, -Reach, -Reach, 2 * Reach, 2 * Reach));
        ink.Offset(-Reach, -Reach);
        ink.Inflate(2, 2);
        var sprite = Sprite.FromSvg("piece", Framed(svg, ink.Left, ink.Top, ink.Width, ink.Height));
        return (sprite, new Rect(origin + new Vector2(ink.Left, -ink.Bottom), new Vector2(ink.Width, ink.Height)));
    }

    private static string Framed(XElement svg, int left, int top, int width, int height)
    {
        svg.SetAttributeValue("viewBox", FormattableString.Invariant($"{left} {top} {width} {height}"));
        svg.SetAttributeValue("width", width);
        svg.SetAttributeValue("height", height);
        return svg.ToString(SaveOptions.DisableFormatting);
    }
}
