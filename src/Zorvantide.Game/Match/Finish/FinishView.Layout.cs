/*
 * Builds the node tree that FinishView.Init searches by path, so renaming or moving a node here
 * means changing those paths too. The opponent, the coin counter and the bursts share the MC node
 * because SwipeEffects sits there and looks up its burst holder and clip targets from it. The
 * swipe blade sorts above the bursts and the hint.
 */
namespace Zorvantide.Game.Match;

public sealed partial class FinishView
{
    /// <summary>
    /// The chest works out at -290 + 210 = -80; the rays, hit box, bursts and hint centre on it.
    /// </summary>
    private const float FeetY = -290, ChestY = FeetY + 210;

    /// <summary>
    /// The tip goes from (-250, -60) to (250, 60) in a quarter of a second, rests for 0.15 seconds
    /// and sweeps back.
    /// </summary>
    private static readonly Clip ToAndFro = new Clip(nameof(ToAndFro), loop: true)
        .X("tip", (0.15f, -250), (0.4f, 250), (0.55f, 250), (0.8f, -250))
        .Y("tip", (0.15f, -60), (0.4f, 60), (0.55f, 60), (0.8f, -60));

    public static Node Layout() => Kit.View<FinishView>(
        Kit.Backdrop("BG", "Ui/Backdrop/stadium"),
        Kit.Group("Container",
            Kit.Rays("rays", 1000, Palette.Reward.WithAlpha(0.5f)).At(0, ChestY),
            Kit.Glow("spotlight", 720, 720, Palette.Cream.WithAlpha(0.6f)).At(0, ChestY),
            new Node("title",
                Kit.Banner("banner", "str_FinishView_Title", Tone.Danger).PoppingIn(),
                Kit.Pill("clock", Palette.Well, 220, 88, Kit.Icon("icon", Icons.Clock, 76).At(-62, 2)).At(0, -104),
                Kit.Text("lblCountdown", 58, 120).At(36, -102).PoppingIn()).At(0, 480),
            Kit.Group("MC",
                SwipeEffects.Figure().At(0, FeetY),
                new Node(DragOpen.Target).Sized(260, 420).At(0, ChestY).With<BoxCollider>(),
                Kit.Pill("counter", Palette.Well, 320, 100).At(0, -490),
                Kit.Icon("purse", Icons.Coins, 150).At(-120, -484),
                Kit.Text("lblCoin", 68, 170).Gold().At(48, -488),
                SwipeEffects.Bursts().At(0, ChestY).Sorted(SortingLayer.Default, 2),
                Hint().At(0, ChestY).Sorted(SortingLayer.Default, 2)).With<SwipeEffects>(),
            DragOpen.Layout().Sorted(SortingLayer.Default, 3)));

    private static Node Hint() => new Node("Hand",
        new Node("tip", Kit.Icon("icon", Icons.Hand, 140).At(24, -62)).With(new TrailRenderer { Color = Hues.White, Width = 26 }))
        .With(new ClipPlayer(ToAndFro) { AutoPlay = true });
}
