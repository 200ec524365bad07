/*
 * Lays out the gift dialog in three bands: the current league with its trophies on top, the ladder
 * of leagues in the middle, and the gift with its claim area below. The sprites left null and the
 * number labels are filled by Init and OnSetup, which find them by the names given here.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class RankedGiftDialog
{
    /// <summary>
    /// CLAIM and WAIT take up the same strip at the foot, and ShowClaimable shows one of them at a
    /// time. The rungs stand 112 apart around the third: index 0 is at x -224 with a 64 icon, index
    /// 4 at 224 with a 104 icon, which just fits the 580 panel. Another LeagueCount would need a
    /// new centre and spacing.
    /// </summary>
    public static Node Layout() => Kit.Dialog<RankedGiftDialog>(title: "str_RankedGiftDialog_Title", height: 960,
        Kit.Group("gift",
            Kit.Showcase("league", Tone.Utility, 580, 290,
                Kit.Icon("icon_league", null, 260).At(-140, 0).PoppingIn(0.15f),
                Effects.Sparkle("sparkle", 260, 220).At(-140, 0),
                Kit.Text("lblName", 56, 270).Gold().At(130, 44)).At(0, 262),
            Kit.Pill("trophy", Palette.Well, 220, 62,
                Kit.Icon("icon", Icons.Trophy, 80).At(-92, 2),
                Kit.Text("lblNum", 38, 140).At(22, 0)).At(138, 222),
            Kit.Panel("reward", Surface.Inset, 580, 170,
                Kit.Glow("glow", 230, 190, Palette.Reward).At(-170, 0),
                Kit.Icon("icon_league", null, 170).At(-170, 4).With(new Bob(y: 4)),
                Kit.Ink("str_RankedGiftDialog_DailyGift", 30, 320).At(100, 44),
                Kit.Text("lblNum", 68, 320).Gold().At(100, -22)).At(0, -200),
            new Node("CLAIM",
                Kit.Button("btn_claim", "str_ResultDialog_Claim", Tone.Go, 360)
                    .Holding(Effects.Glimmer("shine", 350, 72).At(0, Kit.Face))).At(0, -360),
            Kit.Timer("WAIT", 290, 72).At(-144, -356).Holding(
                Kit.Image("btn_claim_disable", "Ui/Kit/button_locked", 270, Kit.ButtonHeight).At(298, -4)
                    .Holding(Kit.Text("str_RankedGiftDialog_Claimed", 36, 234).At(0, Kit.Face)))),
        Kit.Panel("rank", Surface.Well, 580, 196, [.. Enumerable.Range(0, LeagueCount).Select(Rung)]).At(0, 1))
        .Widened(670).Closable();

    /// <summary>The trophies that a league needs; the rungs grow with them.</summary>
    private static Node Rung(int index) => new Node(FormattableString.Invariant($"rank_{index}"),
        Kit.Icon("icon", Icons.Trophy, 64 + 10 * index).At(0, 24),
        Kit.Text("lblNum", 25, 102).At(0, -50)).At((index - 2) * 112, 0);
}
