namespace Zorvantide.Game.Look;

public static partial class Kit
{
    /// <summary>Slowly turning rays of light.</summary>
    public static Node Rays(string name, float size, Color color) =>
        Image(name, "Ui/Kit/rays", size, size).Tinted(color).With(new Spin(degreesPerSecond: -9));

    public static Node Glow(string name, float width, float height, Color color) =>
        Image(name, "Ui/Kit/glow", width, height).Tinted(color);

    /// <summary>Darkens what the dimmer lets through and lights the middle, for a prize that is shown without a frame.</summary>
    public static Node Spotlight() => new("spotlight",
        Box("shade", Palette.Dimmer, 2 * Canvas.Width, 2 * Canvas.Height),
        Glow("haze", 1500, 1500, Palette.Frame),
        Rays("rays", 1300, Palette.Reward),
        Glow("glow", 760, 760, Palette.Cream));

    /// <summary>The podium that a hero is shown on. Feet belong 38 pixels above its centre; it is 400 wide.</summary>
    public static Node Pedestal(string name = "pedestal") => Image(name, "Ui/Kit/pedestal");

    /// <summary>A rounded window of sky and rays, to show a figure or a prize in front of.</summary>
    public static Node Showcase(string name, Tone tone, float width, float height, params ReadOnlySpan<Node> children)
    {
        const float Radius = 28;
        float reach = Math.Max(width, height);
        return new Node(name,
            Group("sky",
                Image("colour", Art("sky", tone), width, height),
                Rays("rays", reach * 1.35f, Color.White.WithAlpha(tone == Tone.Locked ? 0.25f : 0.7f)),
                Glow("glow", reach * 0.8f, reach * 0.8f, Palette.Cream.WithAlpha(tone == Tone.Locked ? 0.3f : 0.8f)))
                .Stretched(2, 2).With(new Mask { CornerRadius = Radius }),
            Group("edge").With(new Box { Color = Color.Clear, CornerRadius = Radius, BorderWidth = 4, BorderColor = Palette.Outline }))
            .Sized(width, height).Holding(children);
    }
}
