/*
 * Builds the node tree in which LoadingDialog.Init finds "anim_marker", where the hero is placed,
 * and "txtLoading", for the waiting and outcome texts.
 */
namespace Zorvantide.Game.Foundation;

public sealed partial class LoadingDialog
{
    public static Node Layout() => Kit.Overlay<LoadingDialog>(
        Kit.Rays("rays", 820, Palette.Lilac.WithAlpha(0.5f)).At(0, 90),
        Kit.Glow("glow", 560, 560, Palette.Frame).At(0, 80),
        Kit.Pedestal().At(0, -130),
        new Node("anim_marker").Scaled(1.8f).At(0, -92),
        Kit.Panel("plate", Surface.Plate, 500, 104).At(0, -280),
        Kit.Text("txtLoading", 42, 450).At(0, -273));
}
