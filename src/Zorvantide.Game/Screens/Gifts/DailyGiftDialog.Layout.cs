/*
 * Builds the gift-week dialog: two empty rows that FillRow fills with tiles, the showcase of the
 * selected day, and the buttons below it. DailyGiftDialog finds the nodes by name and moves
 * "select" and "burst" with the heights kept here.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class DailyGiftDialog
{
    // Without buttons below it, the gift stands lower, in the middle of the room they leave.
    private const float TilePitch = 147, ButtonsY = -392, ShowcaseY = -132, ShowcaseAloneY = -198, BurstAbove = 4;

    /// <summary>
    /// "unlocked" and "lock" put their buttons at the same height, because RefreshInfo shows at
    /// most one of the groups.
    /// </summary>
    public static Node Layout() => Kit.Dialog<DailyGiftDialog>(title: "str_DailyGiftDialog_Title", height: 1020,
        new Node("GiftPanelTop").At(0, 346),
        new Node("GiftPanelBot").At(0, 160),
        Kit.Showcase("select", Tone.Royal, 582, 370,
            Effects.Sparkle("sparkle", 520, 300),
            new Node("pack_coin",
                Kit.Icon("icon_gift", null, 220).At(0, 4).With(new Bob()),
                Kit.Text("lblNum", 58, 480).WithMarkup().At(0, -134)),
            Kit.Text("lblDay", 44, 400).Gold().At(0, 144)).At(0, ShowcaseY),
        Kit.Group("unlocked", ResultDialog.ClaimButtons(ButtonsY)),
        Kit.Group("lock", Kit.AdButton("btnReclaim", "str_DailyGiftDialog_Reclaim", 400).At(0, ButtonsY)),
        Effects.StarBurst("burst", reach: 240).At(0, ShowcaseY + BurstAbove))
        .Widened(668).Closable();
}
