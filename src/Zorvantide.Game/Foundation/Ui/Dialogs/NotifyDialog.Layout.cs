/*
 * Builds the two panels of NotifyDialog, of which OnSetup activates one. Both come from Notice, so
 * NotifyItem.Init finds the same child paths in each. The notice stays for the 2 seconds set here,
 * not for the field's default of 0.5.
 */
namespace Zorvantide.Game.Foundation;

public sealed partial class NotifyDialog
{
    // Both panels rest at the anchored position 0; their pivots hold them a little off the screen's edge.
    public static Node Layout() => Kit.BareDialog<NotifyDialog>(new NotifyAnimation(),
        Notice("panel", width: 520).Anchored(0.5f, 1).Pivoted(0.5f, 1.08f),
        Notice("panel_ingame", width: 470).Scaled(0.8f).Anchored(1, 0.825f).Pivoted(1.6f, 0.13f))
        .Sorted(SortingLayer.DialogAbove, order: 100).Tuned<NotifyDialog>(notice => notice.timer = 2);

    /// <summary>
    /// Offsets with width / 2 keep the icon and coin equally far from the left edge at either
    /// width: for 520 the icon is at 70 - 260 = -190, for 470 at 70 - 235 = -165.
    /// </summary>
    private static Node Notice(string name, float width) => Kit.Panel(name, Surface.Cream, width, 128,
        new Node("icon",
            Kit.Rays("rays", 170, Palette.Reward),
            Kit.Icon("icon", null, 104)).At(70 - width / 2, 6),
        Kit.Ink("lblName", 30, width - 160).Left().At(58, 32),
        new Node("coin",
            Kit.Icon("icon_coin", Icons.Coin, 56).Scaled(0.75f),
            Kit.Text("lblNum", 34, 200).Gold().Left().At(128, 0)).At(160 - width / 2, -16)).With<NotifyItem>();
}
