/*
 * Builds the exchange dialog: a pile of gems and one of coins with an arrow between them, a number
 * field between two steppers, and the exchange button. ExchangeGoldDialog.Init finds these nodes
 * by path, such as "price/btn_add", so names and nesting must stay in step with it.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class ExchangeGoldDialog
{
    /// <summary>
    /// The limit of 9 characters keeps a typed number at 999,999,999 or less, which still fits an
    /// int.
    /// </summary>
    public static Node Layout() => Kit.Dialog<ExchangeGoldDialog>(title: "str_ExchangeGoldDialog_Title", height: 666,
        Kit.Group("exchange_rate",
            Pile("gems", Tone.Royal, "Icon/ui/gem_pack_3").At(-138, 0),
            Pile("coins", Tone.Utility, "Icon/ui/coin_pack_4").At(138, 0),
            Kit.Text("lblGem", 48, 190).At(-138, -88),
            Kit.Text("lblCoin", 48, 190).Gold().At(138, -88),
            new Node("arrow", Kit.Icon("art", "Icon/ui/arrow_up", 88).Rotated(-90))
                .With(new Bob(x: 5, y: 0, period: 1))).At(0, 117),
        new Node("price",
            Stepper("btn_minus", Icons.Minus).At(-204, 0),
            Kit.Panel("lblNum", Surface.Well, 290, 88, Kit.Text("text", 50, 250))
                .With(new InputField { SelectsAllOnFocus = true, CharacterLimit = 9 }),
            Stepper("btn_add", Icons.Plus).At(204, 0)).At(0, -89),
        Kit.Button("btnExchange", "Icon/glyph/exchange", "str_ExchangeGoldDialog_Exchange", Tone.Go, 400, 100).At(0, -207))
        .Closable();

    private static Node Pile(string name, Tone tone, string sprite) =>
        Kit.Showcase(name, tone, 224, 270,
            Kit.Icon("icon", sprite, 168).At(0, 34), Effects.Sparkle("sparkle", 180, 160, 3).At(0, 34));

    /// <summary>
    /// Carries a HoldButton rather than a plain Button, because the dialog needs both the press and
    /// the release to repeat a step.
    /// </summary>
    private static Node Stepper(string name, string glyph) =>
        Kit.Image(name, "Ui/Kit/button_utility", 92, 96).With<HoldButton>().Holding(Kit.Icon("icon", glyph, 54).At(0, Kit.Face));
}
