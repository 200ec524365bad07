/*
 * Paints a face on an off-screen surface and returns it as PNG bytes. Draw goes from back to
 * front, background, disc, body and then face, because later shapes cover earlier ones. The first
 * three trait bytes decide all that varies: hue, tilt and mouth.
 */
using SkiaSharp;

namespace Zorvantide.Local;

/// <summary>Draws a little smiling cube as a 128 by 128 PNG; its colours, tilt and mouth are picked by the traits.</summary>
internal static class ProfilePicture
{
    private const int Size = 128;

    private static readonly SKColor Plum = new(0xFF2E1440);
    private static readonly SKColor Blush = new(0x99FF5C8A);

    /// <summary>
    /// SVG paths in canvas coordinates. Adding or reordering them changes the mouths of existing
    /// profiles.
    /// </summary>
    private static readonly string[] Mouths =
    [
        "M54 80Q64 90 74 80",
        "M53 79H75Q74 93 64 93Q54 93 53 79Z",
        "M52 81Q58 89 64 81Q70 89 76 81",
    ];

    public static byte[] Draw(byte[] traits)
    {
        // Spreads a byte over the colour circle, never reaching 360: 64 gives 90 degrees.
        float hue = traits[0] * 360f / 256;
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        using var fill = new SKPaint { IsAntialias = true };
        using var line = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = Plum,
            StrokeWidth = 4,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var canvas = surface.Canvas;

        canvas.Clear(SKColor.FromHsl((hue + 170) % 360, 80, 72));
        canvas.DrawCircle(64, 64, 56, Fill(SKColors.White.WithAlpha(80)));
        // Tilts by -8 to 8 degrees: a byte of 20 gives 20 % 17 - 8 = -5. Only what is drawn from
        // here on turns.
        canvas.RotateDegrees(traits[1] % 17 - 8, 64, 70);

        var body = new SKRect(22, 26, 106, 110);
        canvas.DrawRoundRect(body, 24, 24, Fill(SKColor.FromHsl(hue, 78, 46)));
        // Ends 10 higher than the darker shape beneath, which stays visible as a lower edge.
        canvas.DrawRoundRect(body with { Bottom = 100 }, 24, 24, Fill(SKColor.FromHsl(hue, 92, 63)));
        canvas.DrawRoundRect(new SKRect(33, 34, 58, 42), 4, 4, Fill(SKColors.White.WithAlpha(170)));
        canvas.DrawRoundRect(body, 24, 24, line);

        foreach (int side in (int[])[-1, 1])
        {
            canvas.DrawOval(64 + side * 17, 65, 6.5f, 9, Fill(Plum));
            canvas.DrawCircle(62 + side * 17, 61, 2.8f, Fill(SKColors.White));
            canvas.DrawOval(64 + side * 28, 79, 7, 4.5f, Fill(Blush));
        }
        using var mouth = SKPath.ParseSvgPathData(Mouths[traits[2] % Mouths.Length]);
        canvas.DrawPath(mouth, line);

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();

        // Returns the one shared paint, so each colour holds only until the next call.
        SKPaint Fill(SKColor color)
        {
            fill.Color = color;
            return fill;
        }
    }
}
