/*
 * Builds one bracket slot as a strip of faces under a round mask, with the frames, the loser's
 * cross, the win text and the player's tag beside it in the tree. The strip holds the vacancy as
 * child 0 and the faces as children 1 to 10, so a child's index is also its place, which SlotItem
 * relies on. SetupSlot switches the parts that depend on the slot's state.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class SlotItem
{
    public const float Size = 90;

    public static Node Layout() => new Node(nameof(SlotItem),
        new Node("avatar",
            new Node("avatarMask",
                new Node("avatarScrv", [Vacancy(), .. Enumerable.Range(1, OwnFace).Select(Face)]))
                .Sized(Size, Size).With(new Mask { CornerRadius = Size / 2 })),
        Kit.Ring("frame", Size, gold: false),
        Kit.Ring("frameGold", Size, gold: true),
        Kit.Box("frame_lose", Palette.Well.WithAlpha(0.55f), Size * 1.2f, Size * 1.2f, cornerRadius: Size * 0.6f).Holding(
            Kit.Image("cross", "Ui/Kit/round_danger", 36, 38).At(34, -34).Holding(Kit.Icon("icon", Icons.Close, 22).At(0, 2))),
        Kit.Text("str_TournamentView_Win", 27, 104).Gold().At(0, -45),
        new Node("Select",
            Kit.Image("halo", "Ui/Tournament/halo").With(new Spin(degreesPerSecond: 40)).With(new Pulse(0.04f, period: 0.8f)),
            Kit.Pill("tag", Palette.Go, 84, 32, Kit.Text("str_TournamentView_You", 21, 72).At(0, 1))
                .At(0, 60).With(new Bob(y: 3, period: 0.8f)))).Sized(Size, Size).With<SlotItem>();

    /// <summary>The look of a place that nobody has won yet.</summary>
    public static Node Vacancy() => Kit.Box("vacancy", Palette.Cell, Size, Size, cornerRadius: Size / 2)
        .Holding(Kit.Text("mark", 52, Size, text: "?").Plain(Palette.Frame));

    /// <summary>
    /// Places run downwards, so raising the strip by place * Size brings that face into the window:
    /// place 10 lies at -900 and shows when the strip is at 900.
    /// </summary>
    private static Node Face(int place) => Kit.Icon("face", null, Size).At(0, -place * Size);
}
