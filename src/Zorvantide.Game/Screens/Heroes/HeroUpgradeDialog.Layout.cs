/*
 * Builds the node tree of the hero level-up dialog. Init finds its nodes by name or path, such as
 * level/lblLevel, so a node that is renamed or moved here must be changed there too. The fragment
 * bar and the attribute panel lie at nearly the same spot, and the dialog shows them in turn:
 * first the bar, then the panel.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class HeroUpgradeDialog
{
    public static Node Layout() => Kit.Celebration<HeroUpgradeDialog>("str_HeroUpgradeDialog_Title", Tone.Go, height: 860,
        Kit.Showcase("scene", Tone.Utility, 528, 560,
            Effects.Sparkle("sparkle", 480, 460),
            Kit.Pedestal().At(0, -186).Scaled(0.85f)).At(0, 136),
        new Node("anim_chars").At(0, -18).Scaled(1.6f),
        Kit.Ribbon("name", "lblName", Tone.Royal, 440, 84).At(0, -150),
        Kit.Pill("level", Palette.Warm, 230, 54, Kit.Text("lblLevel", 32, 200)).At(0, -212).PoppingIn(),
        FragmentBarLayout(Kit.Icon("icon", null, 84).At(-168, 2)).At(18, -312),
        Kit.Panel("attribute", Surface.Inset, 440, 100,
            Kit.Icon("heart", Icons.Heart, 100).At(-160, 2).With(new Pulse(0.07f, period: 0.7f)),
            Kit.Text("lblCurrent", 64, 130).At(-40, 2),
            Kit.Icon("arrow", "Icon/ui/arrow_up", 56).At(66, 2).With(new Bob(period: 0.7f)),
            Kit.Text("lblUpgrade", 54, 110).Tinted(Palette.PlayerHp).At(150, 2)).At(0, -306).PoppingIn(),
        Kit.Group("Upgrade_Fx",
            Effects.StarBurst("burst", reach: 240).At(0, 130),
            Effects.Upgrade("arrows").At(0, 110),
            Effects.Confetti("confetti").At(0, 260)));
}
