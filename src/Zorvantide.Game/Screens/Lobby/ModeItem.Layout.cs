/*
 * Builds the lobby's mode cards. A lockable card stacks a locked face, an open face and a glimmer,
 * of which SetupMode shows the first or the other two; a plain card is just the open face made
 * pressable. The names lock, unlocked, glimmer and those inside the locked face are looked up by
 * ModeItem.OnCreate.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class ModeItem
{
    /// <summary>
    /// The face is 326 by 141; raised by 8.5, it leaves 4 at the top and sides and 21 at the foot
    /// of the card.
    /// </summary>
    private const float Width = 334, Height = 166, FaceWidth = Width - 8, FaceHeight = Height - 25, FaceY = 8.5f, Radius = 25;

    /// <summary>The card of a mode that is always open. It is a plain button.</summary>
    public static Node PlainLayout(string name, string title, Tone tone) =>
        OpenFace(name, title, tone, Emblem(name)).Pressable();

    /// <param name="name">Also the name of the mode's emblem.</param>
    /// <param name="picture">What the open card shows in place of the emblem.</param>
    public static Node Layout(string name, Tone tone, float shineDelay, Node? picture = null) => new Node(name,
        LockedFace(name),
        OpenFace("unlocked", "txtName", tone, picture ?? Emblem(name)),
        Effects.Glimmer("glimmer", FaceWidth, FaceHeight, Radius, shineDelay).At(0, FaceY))
        .Sized(Width, Height).With(new Button { GreyWhenDisabled = false }).With<ModeItem>();

    private static Node OpenFace(string name, string title, Tone tone, Node picture) =>
        Face(name, tone, raysAlpha: 0.75f, picture).Holding(Kit.Text(title, 35, 184, 88).Wrapped().Left().At(-58, FaceY));

    private static Node LockedFace(string emblem) =>
        Face("lock", Tone.Locked, raysAlpha: 0.25f, Emblem(emblem, 96).At(112, -18).Faded(0.55f)).Holding(
            Kit.Text("txtName", 31, 290).Left().At(-3, 52),
            Kit.Text("lblRequire", 20, 240).Left().At(-28, 17),
            Kit.Bar("bar", "progress_full", Tone.Reward, 180, 36).At(-38, -28),
            Kit.Text("lblProgress", 24, 120).At(-32, -28),
            Kit.Icon("icon_lock", Icons.Lock, 56).At(-128, -25));

    /// <summary>
    /// The mask clips the rays and the picture to the face's rounded corners; texts are added
    /// outside it.
    /// </summary>
    private static Node Face(string name, Tone tone, float raysAlpha, Node picture) => Kit.Card(name, tone, Width, Height,
        new Node("art", Kit.Rays("rays", 380, Color.White.WithAlpha(raysAlpha)).At(88, 0), picture)
            .Sized(FaceWidth, FaceHeight).At(0, FaceY).With(new Mask { CornerRadius = Radius }));

    /// <summary>
    /// The name completes the sprite path, so each card's name needs an image under Icon/ui.
    /// </summary>
    private static Node Emblem(string name, float size = 138) =>
        Kit.Icon("emblem", $"Icon/ui/{name}", size).At(93, -4).With(new Bob(y: 3, period: 2.6f));
}
