/*
 * Builds the node tree of the pedestal: light effects, the hero's slot, its name and level, health
 * on the left, skill on the right, and the upgrade card with the two quick upgrades. Other methods
 * of the view find these nodes by path, such as "charUI/anim_idle_char" or "Upgrade/card", so a
 * renamed or moved node breaks InitPanels, InitHeroes or InitUpgrades. ArrangeHeroInfo later
 * decides which of them show.
 */
namespace Zorvantide.Game.Match;

// The hero on its pedestal, and what is shown around it.
public sealed partial class BattleView
{
    private const float SideX = 280;

    /// <summary>
    /// The card sits at 212 - AsideX = 344 within Chars, so it comes to rest at 212 once StepAside
    /// has moved Chars to -132. The skill's lblName lies beside its caption and not inside it,
    /// because InitHeroes looks for it directly under "skill".
    /// </summary>
    private static Node Stand() => Kit.Group("Chars",
        Kit.Rays("rays", 860, Color.White.WithAlpha(0.35f)).At(0, 170),
        Kit.Glow("glow", 560, 600, Palette.Cream.WithAlpha(0.45f)).At(0, 170),
        Effects.Sparkle("sparkle", 460, 380, rate: 3).At(0, 190),
        Kit.Pedestal().At(0, -48),
        new Node("charUI",
            new Node("anim_idle_char").Sized(150, 190).At(0, 95).With(new Button { Reacts = false })).At(0, -10),
        Kit.Ribbon("name", "lblName", Tone.Danger, 410, 84).At(0, -112),
        Kit.Pill("level", Palette.Reward, 150, 38, Kit.Text("lblLevel", 23, 130)).At(0, -62).PoppingIn(),
        new Node("hp_bar",
            Kit.Icon("heart", Icons.Heart, 108).With(new Pulse(0.03f)),
            Kit.Text("lblHP", 40, 70).At(0, 4),
            Caption().Holding(Kit.Text("str_BattleView_Health", 21, 130).Plain(Color.White))).At(-SideX, -52).PoppingIn(0.1f),
        new Node("skill",
            Kit.Icon("icon_skill", null, 104),
            new Node("btn_Skill").Sized(104, 104).Pressable(),
            Caption(),
            Kit.Text("lblName", 21, 130).Plain(Color.White).At(0, -64),
            Kit.RoundButton("btn_info", Icons.Info, Tone.Utility, 46).At(46, 38)).At(SideX, -52).PoppingIn(0.1f),
        Kit.Group("Upgrade",
            UpgradeCard().At(212 - AsideX, 128).PoppingIn(0.15f),
            QuickUpgrade.Layout("upgrade_hero").At(-SideX, 104),
            QuickUpgrade.Layout("upgrade_skill").At(SideX, 104)));

    private static Node Caption() => Kit.Pill("caption", Palette.Ink, 144, 38).At(0, -64);

    /// <summary>
    /// The "upgrade" and "maxed" groups share the lower half of the card, and UpdateInfoHero shows
    /// one or the other by whether the hero is at its top level.
    /// </summary>
    private static Node UpgradeCard() => Kit.Panel("card", Surface.Cream, 256, 470,
        Kit.Ribbon("title", "str_BattleView_HeroLevel", Tone.Royal, 280, 64).At(0, 218),
        LevelUpOffer.FragmentBar(width: 212, Kit.Icon("icon", null, 112).At(0, 82)).At(0, 44),
        Kit.Group("upgrade",
            Kit.Panel("health", Surface.Inset, 216, 112).At(0, -48),
            Kit.Icon("heart", Icons.Heart, 32).At(-62, -17),
            Kit.Ink("str_BattleView_Health", 23, 136).Left().At(28, -16),
            Kit.Text("lblCurrent", 44, 68).At(-62, -66),
            Kit.Icon("arrow", "Icon/ui/arrow_up", 42).Rotated(-90).At(0, -66),
            Kit.Text("lblNext", 44, 68).Tinted(Palette.PlayerHp).At(62, -66),
            LevelUpOffer.PriceButton(width: 216, height: 88).At(0, -162)),
        Kit.Group("maxed",
            Effects.Glow("glow", 200).At(0, -104),
            Kit.Icon("crown", "Icon/ui/crown", 130).At(0, -100)));
}
