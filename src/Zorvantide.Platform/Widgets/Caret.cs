/*
 * Reads the field's focus, composition and selection anew at each draw and keeps no state itself.
 * A composition is underlined; then either the highlight or the blinking caret follows.
 */
namespace Zorvantide.Platform.Widgets;

/// <summary>Draws an input field's caret, its selection and the line under an input method's unfinished letters.</summary>
internal sealed class Caret(InputField input) : Graphic
{
    private const float Thickness = 3, BlinkSeconds = 1.06f, SelectionAlpha = 0.3f;

    public override void Draw(Painter painter)
    {
        if (!input.IsFocused)
            return;

        var label = input.Label;
        float height = label.FontSize * 1.1f, bottom = painter.Rect.Center.Y - height / 2;
        var (start, end) = input.Composition;
        if (start < end)
            painter.FillRect(Span(start, end, bottom, Thickness), label.Color);
        var highlight = label.Color.WithAlpha(SelectionAlpha);
        // An empty text has nothing to highlight and falls through to the caret. Each edit renews
        // LastTouched, so the caret shows for 0.53 s first.
        if (input.AllSelected && label.Text.Length > 0)
            painter.FillRect(Span(0, label.Text.Length, bottom, height).Inflate(Thickness), highlight, 2 * Thickness);
        else if ((Clock.RealTime - input.LastTouched) % BlinkSeconds < BlinkSeconds / 2)
            painter.FillRect(new Rect(label.CaretX(end) - Thickness / 2, bottom, Thickness, height), label.Color, Thickness / 2);
    }

    private Rect Span(int start, int end, float bottom, float height)
    {
        // Right-to-left text can put start to the right of end: 80 and 50 give a span from 50, 30
        // wide.
        float from = input.Label.CaretX(start), to = input.Label.CaretX(end);
        return new Rect(Math.Min(from, to), bottom, Math.Abs(to - from), height);
    }
}
