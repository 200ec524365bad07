namespace Zorvantide.Game.Look;

/// <summary>
/// The widgets that templates are made of. Each is a node, centred in its parent until <c>At</c> moves it;
/// lengths are canvas pixels and y points up.
/// </summary>
public static partial class Kit
{
    /// <summary>A holder as large as its parent.</summary>
    public static Node Group(string name, params ReadOnlySpan<Node> children) => new Node(name, children).Stretched();

    /// <summary>A sprite at its own size.</summary>
    public static Node Image(string name, string sprite)
    {
        var art = Content.Sprite(sprite);
        return new Node(name).Sized(art.Size.X, art.Size.Y).With(new Image { Sprite = art });
    }

    /// <summary>A sprite stretched, or sliced, to a size.</summary>
    public static Node Image(string name, string sprite, float width, float height) =>
        new Node(name).Sized(width, height).With(new Image { Sprite = Content.Sprite(sprite) });

    /// <summary>A sprite fitted into a square. Without one, the screen sets it.</summary>
    public static Node Icon(string name, string? sprite, float size) => new Node(name).Sized(size, size)
        .With(new Image { Sprite = sprite is null ? null : Content.Sprite(sprite), PreserveAspect = true });

    public static Node Tinted(this Node node, Color color) => node.Tuned<Graphic>(graphic => graphic.Color = color);

    public static Node Panel(string name, Surface surface, float width, float height, params ReadOnlySpan<Node> children) =>
        Image(name, Art("panel", surface), width, height).Holding(children);

    /// <summary>A large coloured card with a lip; <see cref="Pressable"/> makes a button of it.</summary>
    public static Node Card(string name, Tone tone, float width, float height, params ReadOnlySpan<Node> children) =>
        Image(name, Art("card", tone), width, height).Holding(children);

    /// <summary>A flat rounded rectangle.</summary>
    public static Node Box(string name, Color color, float width, float height, float cornerRadius = 0) =>
        new Node(name).Sized(width, height).With(new Box { Color = color, CornerRadius = cornerRadius });

    /// <summary>An outlined capsule for a small caption or a countdown.</summary>
    public static Node Pill(string name, Color color, float width, float height, params ReadOnlySpan<Node> children) =>
        new Node(name, children).Sized(width, height)
            .With(new Box { Color = color, CornerRadius = height / 2, BorderWidth = 3.5f, BorderColor = Palette.Outline });

    /// <summary>A clock and the label "lblTime" in a dark capsule.</summary>
    public static Node Timer(string name, float width, float height) =>
        Pill(name, Palette.Well, width, height,
            Icon("clock", Icons.Clock, height * 0.74f).At((height * 1.1f - width) / 2, 0),
            Text("lblTime", height * 0.56f, width - height * 1.2f).At(height * 0.36f, 0));

    /// <summary>A progress bar: a dark groove, the image <paramref name="fill"/> in it, and whatever is written on top.</summary>
    public static Node Bar(string name, string fill, Tone tone, float width, float height, params ReadOnlySpan<Node> children) =>
        Image(name, "Ui/Kit/bar_groove", width, height)
            .Holding(Image(fill, Art("bar", tone), 0, 0).Stretched(4, 4))
            .Holding(children);

    /// <summary>A beating red dot that asks for attention. With a label's name it shows a count instead of "!".</summary>
    public static Node Badge(string name, string? label = null) => Image(name, "Ui/Kit/round_danger", 42, 44)
        .With(new Pulse(0.12f, period: 0.9f))
        .Holding(Text(label ?? "mark", 24, 34, 30, label is null ? "!" : "").At(0, 3));

    /// <summary>A green tick on what is claimed or chosen.</summary>
    public static Node Tick(string name, float size = 48) => Image(name, "Ui/Kit/round_go", size, size * 1.05f)
        .Holding(Icon("check", Icons.Check, size * 0.66f).At(0, size * 0.06f));

    /// <summary>A picture cut to a circle; the screen sets its sprite. Put a <see cref="Ring"/> after it.</summary>
    public static Node Portrait(string name, float size) =>
        new Node(name).Sized(size, size).With(new Image { CornerRadius = size / 2 });

    /// <summary>The frame of a <see cref="Portrait"/> of that size.</summary>
    public static Node Ring(string name, float size, bool gold) =>
        Image(name, gold ? "Ui/Kit/ring_gold" : "Ui/Kit/ring_silver", size * 1.2f, size * 1.2f);

    /// <summary>The sprite of a button in a tone, for screens that recolour one.</summary>
    public static Sprite ButtonSprite(Tone tone) => Content.Sprite(Art("button", tone));

    public static Sprite CardSprite(Tone tone) => Content.Sprite(Art("card", tone));

    public static Sprite SkySprite(Tone tone) => Content.Sprite(Art("sky", tone));

    private static string Art(string kind, Enum variant) => $"Ui/Kit/{kind}_{variant.ToString().ToLowerInvariant()}";
}
