/*
 * Lays out the final's victory dialog: the hero on a pedestal beside the cup, then the chest and
 * coin reward, then the buttons, with the medal and confetti held outside that content. The medal
 * and chest icons start with a null sprite, which ShowResult sets. ReadyArt and ShowResult find
 * nodes by path, such as reward/icon_chest, so renaming or moving one here breaks the lookup.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class ChampionDialog
{
    public static Node Layout() => Kit.Celebration<ChampionDialog>("str_ChampionDialog_Title", Tone.Danger, 760,
    [
        Kit.Showcase("scene", Tone.Utility, 528, 490,
            Effects.Fireworks("fireworks", 380, 120).At(0, 90),
            Kit.Pedestal().At(0, -170).Scaled(1.24f, 0.9f),
            Kit.Image("cup", Icons.Cup).At(116, -14).PoppingIn(0.35f),
            HeroView.Layout("hero").At(-124, -148).Scaled(1.4f),
            Effects.Sparkle("sparkle", 480, 420, rate: 12)).At(0, 130),
        Kit.Group("reward",
            Kit.Panel("chests", Surface.Inset, 160, 84).At(-180, 0),
            Kit.Icon("icon_chest", null, 124).At(-180, 6).With(new Sway(3)),
            Kit.Panel("coins", Surface.Inset, 348, 84).At(86, 0),
            Kit.Icon("icon", Icons.Coins, 104).At(-28, 4).With(new Bob(y: 3)),
            Kit.Text("lblCoin", 58, 212, 80).Gold().At(138, 2)).At(0, -170).PoppingIn(0.3f),
        .. Buttons(-276),
    ]).Holding(
        new Node("medal",
            Kit.Icon("icon_tournament", null, 200).With(new Pulse(0.03f)),
            Effects.Sparkle("sparkle", 220, 160)).At(0, 510).PoppingIn(0.6f),
        Effects.Confetti("confetti").At(0, 300),
        Effects.ConfettiRain("rain"));
}
