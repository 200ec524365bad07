/*
 * Holds a colour as four floats: parsing fills them from hex digits, Lerp and the product combine
 * them without clamping, and ToSkia brings each back into range as it rounds to bytes.
 */
using System.Globalization;
using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"\"{html}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        color = default;
        // The pattern admits just a # with six or eight characters after it, and the hex style
        // refuses signs and spaces, so eight digits exactly fill the uint.
        if (html is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgba))
            return false;

        // Six digits gain an opaque alpha, so both forms unpack alike: #FF8000 becomes 0xFF8000FF.
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xFF;
        color = new((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half before the cast rounds to the nearest: 0.5 gives 128, and 1 gives 255.5, cut
    /// to 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
