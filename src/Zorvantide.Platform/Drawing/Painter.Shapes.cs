/*
 * Draws and clips simple shapes in the node's y-up pixels, negating y on the way to Skia. Solid
 * sets up the one shared paint afresh and Stroke then alters it, so each paint must be used before
 * the next is asked for. Clips last until Paint restores the canvas after the graphic.
 */
using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

public sealed partial class Painter
{
    private readonly SKPathBuilder outline = new();

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        if (cornerRadius > 0)
            Target.DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, Solid(color));
        else
            Target.DrawRect(rect.ToSkia(), Solid(color));
    }

    public void StrokeRect(Rect rect, Color color, float width, float cornerRadius = 0) =>
        Target.DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, Stroke(color, width));

    public void StrokeLine(Vector2 from, Vector2 to, Color color, float width, bool additive = false) =>
        Target.DrawLine(from.X, -from.Y, to.X, -to.Y, Stroke(color, width, additive));

    public void FillPolygon(ReadOnlySpan<Vector2> corners, Color color, bool additive = false)
    {
        using var path = Polygon(corners);
        Target.DrawPath(path, Solid(color, additive));
    }

    /// <summary>Clips the rest of this graphic to a share of a turn, from twelve o'clock; a negative share runs counter-clockwise.</summary>
    public void ClipSector(Rect rect, float share)
    {
        const int Spokes = 5;
        Span<Vector2> corners = stackalloc Vector2[Spokes + 1];
        corners[Spokes] = rect.Center;
        for (int i = 0; i < Spokes; i++)
        {
            // A share of 0.25 puts the spokes at 0, 22.5, 45, 67.5 and 90 degrees. At a whole turn
            // they stand 90 degrees apart, and their joining edges still pass 0.7 diagonals from
            // the centre, beyond the corners at 0.5.
            var (sin, cos) = MathF.SinCos(MathF.Tau * share * i / (Spokes - 1));
            corners[i] = rect.Center + new Vector2(sin, cos) * rect.Size.Length();
        }

        using var path = Polygon(corners);
        Target.Save();
        Target.ClipPath(path, antialias: true);
    }

    private SKPath Polygon(ReadOnlySpan<Vector2> corners)
    {
        outline.MoveTo(corners[0].X, -corners[0].Y);
        foreach (var corner in corners[1..])
            outline.LineTo(corner.X, -corner.Y);
        outline.Close();
        // Detach empties the builder for the next polygon and hands over the path, which the
        // caller disposes.
        return outline.Detach();
    }

    private SKPaint Stroke(Color color, float width, bool additive = false)
    {
        // Solid comes first because it resets the style to fill.
        var stroke = Solid(color, additive);
        stroke.Style = SKPaintStyle.Stroke;
        stroke.StrokeWidth = width;
        stroke.StrokeCap = SKStrokeCap.Round;
        return stroke;
    }

    private void DisposeShapes() => outline.Dispose();
}
