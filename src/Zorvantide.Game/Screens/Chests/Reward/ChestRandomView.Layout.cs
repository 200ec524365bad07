/*
 * Lays out the reward view: the chest below, the masked strip with its marker above, and the
 * buttons. Init looks nodes up by the names given here, so the two must change together.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class ChestRandomView
{
    private const float StripY = 384;

    public static Node Layout() => Kit.View<ChestRandomView>(
        Kit.Backdrop("background", "Ui/Backdrop/treasury"),
        Kit.Group("Container",
            OpeningChest.Layout().At(0, -282),
            Kit.Image("random", "Ui/Chest/rail").At(0, StripY).With<Mask>().Holding(
                new Node("scvAvatar", new Node("Content")).Sized(RewardCard.Pitch, RewardCard.Height)
                    .With<HorizontalScrollSnapRandom>(),
                Kit.Image("shade", "Ui/Chest/rail_shade")),
            Kit.Image("frame", "Ui/Chest/marker").At(0, StripY).Holding(
                Fountain("Effect_Coin", "coin"), Fountain("Effect_Gem", "gem"), Fountain("Effect_Fragment", "fragment")),
            Kit.Button("btnContinue", "str_ChestRandomView_OpenNext", Tone.Utility, 520).At(0, -556).PoppingIn(0.15f))
            .Holding(ResultDialog.ClaimButtons(y: -450)));

    /// <summary>
    /// The bursts are children of the marker, so its height is taken off again: 384 - 384 - 40
    /// leaves them 40 below the container's centre.
    /// </summary>
    private static Node Fountain(string name, string sprite) =>
        Effects.CoinBurst(name, sprite, count: 34, speed: 1150).At(0, -StripY - 40);
}
