namespace Zorvantide.Game.Look;

public static partial class Kit
{
    public const float DialogWidth = 600;

    public static Node View<T>(params ReadOnlySpan<Node> children) where T : BaseView, new() =>
        Group(typeof(T).Name, children).With(new T { viewIndex = Enum.Parse<ViewIndex>(typeof(T).Name) });

    /// <summary>A picture that fills the canvas and, blurred, the window around it.</summary>
    public static Node Backdrop(string name, string? sprite = null) => new Node(name).Stretched()
        .With(new Image { Sprite = sprite is null ? null : Content.Sprite(sprite), FillsMargins = true });

    /// <summary>
    /// A cream window in a purple frame, with the label "title/<paramref name="title"/>" on a ribbon.
    /// Content has the width less 100 and runs from 75 below the top to 70 above the bottom.
    /// </summary>
    public static Node Dialog<T>(string title, float height, params ReadOnlySpan<Node> children) where T : BaseDialog, new() =>
        Overlay<T>(Frame(height)).Holding(children).Holding(Ribbon("title", title, Tone.Danger, 500).At(0, height / 2 - 6));

    /// <summary>
    /// A dialog for a result or a reward: turning rays behind it and a wide arched banner on it.
    /// A <see cref="Tone.Locked"/> one is sombre and has no rays.
    /// </summary>
    public static Node Celebration<T>(string title, Tone tone, float height, params ReadOnlySpan<Node> children)
        where T : BaseDialog, new()
    {
        var dialog = Overlay<T>();
        if (tone != Tone.Locked)
            dialog.Adopt(Rays("rays", 1100, Palette.Reward).At(0, height / 2 - 60).Faded(0.6f));
        return dialog.Holding(Frame(height)).Holding(children).Holding(Banner("title", title, tone).At(0, height / 2 + 6));
    }

    /// <summary>A dialog without a frame: its content pops up over the dimmed screen.</summary>
    public static Node Overlay<T>(params ReadOnlySpan<Node> children) where T : BaseDialog, new() =>
        // The dimmer is oversized because it shrinks with the dialog as that pops.
        BareDialog<T>(new PopAnimation(), Box("dimmer", Palette.Dimmer, 2 * Canvas.Width, 2 * Canvas.Height).Blocking())
            .Sorted(SortingLayer.Dialog).Holding(children);

    /// <summary>A dialog that neither dims nor blocks, and that sorts as its template says.</summary>
    public static Node BareDialog<T>(BaseDialogAnimation animation, params ReadOnlySpan<Node> children) where T : BaseDialog, new() =>
        Group(typeof(T).Name, children)
            .With(new T { dialogIndex = Enum.Parse<DialogIndex>(typeof(T).Name) })
            .Holding(new Node("animation").With(animation));

    /// <summary>Adds the red cross to the corner of a dialog's frame.</summary>
    public static Node Closable(this Node dialog, string name = "btn_cancel")
    {
        var corner = dialog.Find("frame").AnchoredPosition + dialog.Find("frame").SizeDelta / 2;
        return dialog.Holding(RoundButton(name, Icons.Close, Tone.Danger, 72).At(corner.X - 14, corner.Y - 18));
    }

    /// <summary>Widens a dialog's frame; call it before <see cref="Closable"/>.</summary>
    public static Node Widened(this Node dialog, float width)
    {
        var frame = dialog.Find("frame");
        frame.Sized(width, frame.SizeDelta.Y);
        return dialog;
    }

    /// <summary>A straight ribbon with tails and one label, for titles and name plates.</summary>
    public static Node Ribbon(string name, string label, Tone tone, float width, float height = 92) =>
        Image(name, Art("ribbon", tone), width, height)
            .Holding(Text(label, height * 0.47f, width - height * 1.35f).At(0, height * 0.115f));

    /// <summary>The wide arched ribbon of a celebration.</summary>
    public static Node Banner(string name, string label, Tone tone) =>
        Image(name, Art("banner", tone)).Holding(Text(label, 64, 520, 84).At(0, 22));

    private static Node Frame(float height) => Image("frame", "Ui/Kit/frame", DialogWidth, height);
}
