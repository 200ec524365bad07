/*
 * Lays out the celebrations for reaching a league and the scene for dropping out of one. Rising
 * and Falling each build a node named cup, which Frame sets over the scenery, adding the button
 * that Init wires up. The cup icons start without a sprite; ShowCup supplies it by the path "cup/"
 * plus the icon's name.
 */
namespace Zorvantide.Game.Screens;

public abstract partial class LeagueDialog
{
    /// <summary>
    /// Each key pairs a time with a value. The old cup rests until 0.5 and by 1 has slid to (-168,
    /// 70) at half size; the arrow and the new cup grow from nothing at 0.9, just before it stops.
    /// Tracks go by node name, so these must match the names in Falling.
    /// </summary>
    private static readonly Clip Demotion = new Clip(nameof(Demotion))
        .X("icon_PreCup", (0.5f, 0), (1, -168))
        .Y("icon_PreCup", (0.5f, 0), (1, 70))
        .Scale("icon_PreCup", (0.5f, 1), (1, 0.5f))
        .Fade("icon_PreCup", (0.5f, 1), (1, 0.65f))
        .Scale("arrow", (0.9f, 0), (1.15f, 1, Ease.OutBack))
        .Scale("icon_CurCup", (0.9f, 0), (1.25f, 1, Ease.OutBack));

    protected static Node Rising<T>(string title, Tone tone) where T : LeagueDialog, new() =>
        Frame<T>(title, tone, Tone.Utility, new Node("cup",
            Fx.Effect("arrows", Fx.Rising("arrow_up", 5, 440, 260).At(0, -140)),
            Effects.Fireworks("fireworks", 340, 160).At(0, 70),
            Kit.Pedestal().At(0, -162).Scaled(0.85f),
            Kit.Icon("icon_cup", null, 320).At(0, 12).PoppingIn(0.2f),
            Effects.Sparkle("sparkle", 380, 320))).Holding(Effects.ConfettiRain("rain"));

    protected static Node Falling<T>(string title) where T : LeagueDialog, new() =>
        Frame<T>(title, Tone.Locked, Tone.Locked, new Node("cup",
            Kit.Icon("icon_PreCup", null, 300),
            Kit.Image("arrow", "Ui/Result/arrow_down").At(-146, -66),
            Kit.Icon("icon_CurCup", null, 300).At(76, -20)).With(new ClipPlayer(Demotion) { AutoPlay = true }));

    private static Node Frame<T>(string title, Tone tone, Tone sky, Node cup) where T : LeagueDialog, new() =>
        Kit.Celebration<T>(title, tone, 700,
            Kit.Showcase("scene", sky, 528, 500).At(0, 80),
            cup.At(0, 80),
            Kit.Button("btnClaim", "str_LeagueDialog_Continue", Tone.Go, 340).At(0, -246));
}
