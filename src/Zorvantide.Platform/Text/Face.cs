using SkiaSharp;

namespace Zorvantide.Platform.Text;

/// <summary>An installed typeface, opened on first use, and how much it is thickened to match the heaviest one.</summary>
internal sealed class Face(string? family, float thicken)
{
    /// <summary>Text is shaped once at this size and scaled from there.</summary>
    public const float Em = 100;

    private readonly Lazy<SKFont?> font = new(() =>
    {
        using var opening = HeavyWork.Start("opened font", family ?? "sans-serif");
        return Open(family);
    });

    public SKFont? Font => font.Value;

    /// <summary>Extra stem width, as a share of the font size.</summary>
    public float Thicken => thicken;

    public bool Has(int codePoint) => Font?.ContainsGlyph(codePoint) == true;

    public static SKFont FontOf(SKTypeface typeface) => new(typeface, Em)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
    };

    private static SKFont? Open(string? family)
    {
        var heaviest = new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (family is null)
            return FontOf(SKFontManager.Default.MatchCharacter("sans-serif", heaviest, [], 'M') ?? SKTypeface.Default);

        // Asking for a family by its styles gives none for a missing one, where asking by name gives a substitute.
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 && styles.CreateTypeface(heaviest) is { } typeface ? FontOf(typeface) : null;
    }
}
