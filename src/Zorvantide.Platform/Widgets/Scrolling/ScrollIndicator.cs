/*
 * Draws a bar whose length and place follow from the scroll view's Offset, Range and ViewLength.
 * It reads them anew on each Draw and keeps no state, so a change in the view needs no notice
 * here.
 */
namespace Zorvantide.Platform.Widgets;

/// <summary>The slim bar along a scroll view's edge. It is squeezed when the content is pulled past an end.</summary>
internal sealed class ScrollIndicator(ScrollView view) : Graphic
{
    private const float Thickness = 6, EdgeGap = 3, EndGap = 12, Shortest = 48;

    public override void Draw(Painter painter)
    {
        float range = view.Range, track = view.ViewLength - 2 * EndGap;
        if (range < 1 || view.IndicatorColor.A <= 0)
            return;

        float inside = Math.Clamp(view.Offset, 0, range);
        float length = Math.Max(Shortest, track * view.ViewLength / (view.ViewLength + range));
        // Takes half a pixel off for each pixel of overshoot, so a bar of 100 with the content 60
        // past an end is drawn 70 long.
        length = Math.Max(2 * Thickness, length - Math.Abs(view.Offset - inside) / 2);
        float start = EndGap + (track - length) * inside / range;
        var (min, max) = (painter.Rect.Min, painter.Rect.Max);
        var bar = view.Axis == Axis.Vertical
            ? new Rect(max.X - EdgeGap - Thickness, max.Y - start - length, Thickness, length)
            : new Rect(min.X + start, min.Y + EdgeGap, length, Thickness);
        painter.FillRect(bar, view.IndicatorColor, Thickness / 2);
    }
}
