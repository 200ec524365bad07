namespace Zorvantide.Game.Look;

public static partial class Kit
{
    public const float ButtonHeight = 92;

    /// <summary>How far above a button's centre the middle of its face is, because of the lip below.</summary>
    public const float Face = 7;

    /// <summary>A button with one label, named <paramref name="caption"/>.</summary>
    public static Node Button(string name, string caption, Tone tone, float width = 300, float height = ButtonHeight) =>
        Button(name, tone, width, height, Text(caption, CaptionSize(height), width - 36).At(0, Face));

    /// <summary>A button with any content, which should sit <see cref="Face"/> above the centre.</summary>
    public static Node Button(string name, Tone tone, float width, float height, params ReadOnlySpan<Node> children) =>
        Image(name, Art("button", tone), width, height).Pressable().Holding(children);

    /// <summary>A button with the image "icon" before its label.</summary>
    public static Node Button(string name, string icon, string caption, Tone tone, float width = 300, float height = ButtonHeight)
        => ButtonLook(name, icon, caption, tone, width, height).Pressable();

    /// <summary>The picture of a button with an icon, for a button that swaps between several.</summary>
    public static Node ButtonLook(string name, string icon, string caption, Tone tone, float width, float height = ButtonHeight)
    {
        float iconSize = height * 0.56f, margin = height * 0.2f;
        return Image(name, Art("button", tone), width, height).Holding(
            Icon("icon", icon, iconSize).At(margin + (iconSize - width) / 2, Face),
            Text(caption, CaptionSize(height), width - iconSize - 2 * margin - 4).At(iconSize / 2, Face));
    }

    /// <summary>A button that plays a rewarded ad.</summary>
    public static Node AdButton(string name, string caption, float width = 300, float height = ButtonHeight) =>
        Button(name, Icons.Video, caption, Tone.Warm, width, height);

    /// <summary>A square button that shows a glyph.</summary>
    public static Node IconButton(string name, string icon, Tone tone, float size = 76) =>
        Button(name, tone, size, size * 1.06f, Icon("icon", icon, size * 0.58f).At(0, size * 0.085f));

    public static Node RoundButton(string name, string icon, Tone tone, float size = 68) =>
        Image(name, Art("round", tone), size, size * 1.05f).Pressable()
            .Holding(Icon("icon", icon, size * 0.56f).At(0, size * 0.06f));

    /// <summary>A toggle button inside a holder: the button's child 0 is the look when off, child 1 when on.</summary>
    public static Node Switch(string name, string button, string icon, float size = 112) =>
        new Node(name,
            new Node(button,
                SwitchLook("off", icon, Tone.Locked, size)
                    .Holding(Image("slash", "Ui/Kit/slash", size * 0.7f, size * 0.7f).At(0, Face)).Hidden(),
                SwitchLook("on", icon, Tone.Utility, size)).Sized(size, size).Pressable()).Sized(size, size);

    /// <summary>Shows a <see cref="Switch"/>'s button as on or off.</summary>
    public static void ShowSwitch(Button button, bool on)
    {
        button.Node[0].SetActive(!on);
        button.Node[1].SetActive(on);
    }

    public static Node Pressable(this Node node) => node.With<Button>();

    /// <summary>Stops the pointer from reaching what lies below the node.</summary>
    public static Node Blocking(this Node node) => node.With<HitArea>();

    private static Node SwitchLook(string name, string icon, Tone tone, float size) =>
        Image(name, Art("button", tone), size, size).Holding(Icon("icon", icon, size * 0.56f).At(0, Face));

    private static float CaptionSize(float buttonHeight) => Math.Clamp(buttonHeight * 0.42f, 22, 46);
}
