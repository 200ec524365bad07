/*
 * Builds the searching screen's node tree. SearchingView looks nodes up by path, such as
 * title/lblSearching and mc/btnCancel, so a node renamed or moved here needs the same change
 * there.
 */
namespace Zorvantide.Game.Match;

public sealed partial class SearchingView
{
    /// <summary>
    /// The empty anim_mc is handed to HeroManager in OnSetup for the player's hero. The place given
    /// to icon_searching is the centre of its orbit, since Init reads it and Update circles around
    /// it.
    /// </summary>
    public static Node Layout() => Kit.View<SearchingView>(
        Kit.Backdrop("BG", "Ui/Backdrop/menu"),
        new Node("mc",
            Kit.Rays("rays", 900, Palette.Lilac.WithAlpha(0.35f)).At(0, 150),
            Kit.Glow("glow", 620, 620, Palette.Lilac.WithAlpha(0.6f)).At(0, 150),
            Kit.Pedestal().At(0, -38),
            new Node("anim_mc").Scaled(1.6f),
            Kit.Button("btnCancel", "str_SearchingView_Cancel", Tone.Danger, 320).At(0, -366)).At(0, -190),
        new Node("title",
            Radar().At(0, 130),
            Kit.Image("globe", "Ui/Versus/globe").At(0, 130),
            Kit.Image("icon_searching", "Ui/Versus/magnifier").At(18, 112),
            Kit.Text("lblSearching", 48, 660).At(0, -40),
            Kit.Text("lblEstimateTime", 30, 600).Gold().At(0, -98)).At(0, 340),
        Kit.Panel("tips", Surface.Cream, 640, 140,
            Kit.Prose("lblTips", 26, 580, 92).At(0, -4),
            Kit.Pill("tag", Palette.Warm, 150, 46, Kit.Text("str_SearchingView_Tip", 26, 124)).At(0, 70)).At(0, -416));

    private static Node Radar() => Fx.Effect("radar",
        Fx.Shock(Hues.Electric, 3.2f, life: 2.2f) with { Rate = 1, Opacity = 0.6f });
}
