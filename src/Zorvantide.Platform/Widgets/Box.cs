/*
 * Paints the fill and then the border on one rectangle, inset by half the border's width.
 */
namespace Zorvantide.Platform.Widgets;

/// <summary>A flat, rounded rectangle with an optional border.</summary>
public sealed class Box : Graphic
{
    public float CornerRadius { get; set; }
    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; }

    public override void Draw(Painter painter)
    {
        var rect = painter.Rect.Inflate(-BorderWidth / 2);
        // Caps the radius at half the shorter side: 50 on a 100 by 20 rectangle becomes 10.
        float radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        if (Color.A > 0)
            painter.FillRect(rect, Color, radius);
        if (BorderWidth > 0)
            painter.StrokeRect(rect, BorderColor, BorderWidth, radius);
    }
}
