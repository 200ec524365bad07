/*
 * Lays out the offer to revive, with a ring that empties around a heart. Three groups of buttons
 * share one spot: both ways, the ad alone and the gems alone. The last two start hidden, and
 * SecondChanceDialog.OnSetup picks the one to show.
 */
namespace Zorvantide.Game.Match;

public sealed partial class SecondChanceDialog
{
    public static Node Layout() => Kit.Dialog<SecondChanceDialog>(title: "str_SecondChanceDialog_Title", height: 740,
        Kit.Showcase("scene", Tone.Royal, 520, 390, Effects.Sparkle("sparkle", 470, 340)).At(0, 106),
        new Node("heart",
            Kit.Image("dial", "Ui/Result/dial"),
            Kit.Image("progressTime", "Ui/Result/dial_fill").Tuned<Image>(ring => ring.FillMode = FillMode.CounterClockwise),
            Kit.Icon("icon", Icons.Heart, 176).At(0, -6).With(new Pulse(0.08f, period: 0.6f))).At(0, 102),
        Kit.Prose("str_SecondChanceDialog_Content", 30, 500, 86).At(0, -146),
        Kit.Group("chance_1", AdRevive(254).At(-133, 0), GemRevive(254).At(133, 0)).At(0, -252),
        Kit.Group("chance_2_ads", AdRevive(340)).At(0, -252).Hidden(),
        Kit.Group("chance_2_gem", GemRevive(340)).At(0, -252).Hidden()).Closable();

    /// <summary>
    /// The name recurs in two groups, so the button has to be looked up through its group, as Init
    /// does.
    /// </summary>
    private static Node AdRevive(float width) => Kit.AdButton("btn_get_it", "str_SecondChanceDialog_Free", width);

    /// <summary>
    /// The price comes from the constant that is also charged, so the two agree.
    /// </summary>
    private static Node GemRevive(float width) => Kit.Button("btn_buy", Tone.Go, width, Kit.ButtonHeight,
        Kit.Icon("icon", Icons.Gem, 56).At(-28, Kit.Face),
        Kit.Text("txtContent", 46, 60, text: GameUtils.FormatNumber(gemNumber)).At(32, Kit.Face));
}
