/*
 * Builds the node tree of the mode-unlock dialog: a padlock frame and the content that replaces
 * it, under names that Init looks up by path.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class UnlockFeatureDialog
{
    /// <summary>
    /// Under "unlock_frame" the order counts, since ShowLock takes "closed" as child 0 and "open"
    /// as child 1. The icon list is indexed by mode id: 0 has no picture, 1 gets mode_single and 4
    /// mode_tournament, so a new mode needs its entry at its own id.
    /// </summary>
    public static Node Layout() => Kit.Overlay<UnlockFeatureDialog>(
        Kit.Spotlight().At(0, 90),
        new Node("unlock_frame",
            Kit.Image("closed", Icons.Lock, 252, 306).With(new Sway(9, period: 0.16f)),
            new Node("open",
                Effects.StarBurst("burst", reach: 280),
                Kit.Image("lock", "Ui/Unlock/lock_open").At(0, 36))).At(0, 90),
        Kit.Group("unlock_content",
            Kit.Group("content",
                Effects.Sparkle("sparkle", 560, 420, rate: 12).At(0, 90),
                Kit.Icon("icon", null, 440).At(0, 90).With(new Bob(y: 8)),
                Kit.Panel("plate", Surface.Plate, 600, 170).At(0, -206),
                Kit.Text("lblUnlockContent", 40, 540, 130).Wrapped().WithMarkup().At(0, -200)),
            Kit.Banner("title", "str_UnlockFeatureDialog_Title", Tone.Danger).At(0, 384),
            Kit.Button("btnConfirm", "str_UnlockFeatureDialog_Confirm", Tone.Go, 360, 104).At(0, -384),
            Effects.Confetti("confetti").At(0, 260)).PoppingIn())
        .Tuned<UnlockFeatureDialog>(dialog => dialog.m_listIcon =
        [
            null, Content.Sprite("Icon/ui/mode_single"), Content.Sprite("Icon/ui/mode_ranked"),
            Content.Sprite("Icon/ui/mode_boss"), Content.Sprite("Icon/ui/mode_tournament"),
        ]);
}
