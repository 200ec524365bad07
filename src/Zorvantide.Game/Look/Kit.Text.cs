namespace Zorvantide.Game.Look;

// A label named by a "str_" id shows that text. Every label shrinks to fit its rectangle.
public static partial class Kit
{
    /// <summary>White, outlined lettering on one line.</summary>
    public static Node Text(string name, float size, float width, float height = 0, string text = "") =>
        new Node(name).Sized(width, height > 0 ? height : size * 1.5f).With(new Label
        {
            Text = text,
            FontSize = size,
            OutlineColor = Palette.Outline,
            OutlineWidth = size / 5,
            DropShadow = size * 0.07f,
        });

    /// <summary>Dark lettering without an outline, for cream panels.</summary>
    public static Node Ink(string name, float size, float width, float height = 0, string text = "") =>
        Text(name, size, width, height, text).Plain(Palette.Ink);

    /// <summary>Dark, wrapped sentences that may hold colour tags.</summary>
    public static Node Prose(string name, float size, float width, float height) =>
        Ink(name, size, width, height).Wrapped().WithMarkup();

    public static Node Plain(this Node label, Color color) =>
        label.Tuned<Label>(text => (text.Color, text.OutlineWidth, text.DropShadow) = (color, 0, 0));

    public static Node Gold(this Node label) =>
        label.Tuned<Label>(text => (text.Color, text.GradientTo) = (Palette.GoldTop, Palette.GoldFoot));

    public static Node Left(this Node label) => label.Tuned<Label>(text => text.Align = TextAlign.Left);

    public static Node Right(this Node label) => label.Tuned<Label>(text => text.Align = TextAlign.Right);

    public static Node Wrapped(this Node label) => label.Tuned<Label>(text => text.Wrap = true);

    public static Node WithMarkup(this Node label) => label.Tuned<Label>(text => text.Markup = true);
}
