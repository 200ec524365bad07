/*
 * Builds the node tree of the chest shop: the free-gem card, an empty grid for the chest tiles and
 * a node for the view's animation. ChestView.Init looks up "btnFreeGem", "GET", "WAIT" and
 * "ChestPanel" by these names, so a rename has to be made in both places.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class ChestView
{
    /// <summary>
    /// GET and WAIT lie on the same spot of the card, since ShowFreeGem shows one and hides the
    /// other.
    /// </summary>
    public static Node Layout() => Kit.View<ChestView>(
        Kit.Card("btnFreeGem", Tone.Danger, 686, 128,
            Kit.Glow("glow", 220, 170, Palette.Cream).At(-252, 8),
            Kit.Icon("gems", "Icon/ui/gem_pack_3", 140).At(-252, 12).With(new Bob(y: 3)),
            Kit.Text("str_ChestView_FreeGems", 42, 280).Left().At(-30, 8),
            new Node("GET",
                Kit.Image("plate", "Ui/Kit/button_warm", 200, 80),
                Kit.Icon("icon", Icons.Video, 44).At(-62, Kit.Face),
                Kit.Text("str_ChestView_Get", 34, 116).At(24, Kit.Face),
                Kit.Badge("badge").At(92, 32)).At(222, 5),
            Kit.Timer("WAIT", 200, 62).At(222, 8))
            .At(0, 458).With(new Button { GreyWhenDisabled = false }),
        new Node("ChestPanel").Sized(686, 2 * ChestTile.Height + 14).At(0, -54)
            .With(new GridLayout { Spacing = 14 }).With<DoubleClickGuard>(),
        new Node("animation").With(new ChestViewAnimation()));
}
