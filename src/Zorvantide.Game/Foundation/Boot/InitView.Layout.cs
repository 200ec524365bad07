/*
 * Builds the splash's node tree. InitView finds its parts by path, such as loading/lblProgress and
 * failure/txtReason, so renaming or moving those nodes breaks the lookups. The failure panel
 * starts hidden and lies near the bar's place, as ShowFailure shows it instead of the bar.
 */
namespace Zorvantide.Game.Foundation;

public sealed partial class InitView
{
    public static Node Layout() => Kit.Group("InitView",
        Kit.Backdrop("BG", "Ui/Backdrop/splash").Blocking(),
        Logo().At(0, 320),
        Kit.Pedestal().At(0, -310),
        new Node("hero", HeroView.Layout("charUI")).Scaled(2).At(0, -272),
        Effects.Sparkle("sparkles", 560, 420, rate: 4),
        Kit.Bar("loading", "progress_bar", Tone.Reward, 520, 48,
            Kit.Text("lblProgress", 28, 200),
            Kit.Text("txtLoading", 32, 220).Left().At(42, 56)).At(0, -520),
        Kit.Panel("failure", Surface.Cream, 660, 260,
            Kit.Ink("str_InitView_CannotStart", 32, 600).At(0, 88),
            Kit.Ink("txtReason", 24, 600, 150).Wrapped().At(0, -20)).At(0, -480).Hidden())
        .Sorted(SortingLayer.DialogAbove, order: 1000).With<InitView>();

    private static Node Logo() => new Node("logo",
        Kit.Icon("swords", Icons.Swords, 170).At(0, 128),
        Kit.Text("name", 100, 660, text: "ZORVANTIDE").Gold().Tuned<Label>(label => label.DropShadow = 11)).PoppingIn();
}
