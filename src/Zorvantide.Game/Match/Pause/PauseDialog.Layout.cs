/*
 * Lays out the pause dialog; PauseDialog.Init looks up btnGiveUp and btnResume by these names, so
 * renaming one here means renaming it there.
 */
namespace Zorvantide.Game.Match;

public sealed partial class PauseDialog
{
    public static Node Layout() => Kit.Dialog<PauseDialog>(title: "str_PauseDialog_Title", height: 590,
        AudioSwitches.Layout(460, 200, spacing: 210).At(0, 112),
        Kit.Button("btnResume", "Icon/glyph/play", "str_PauseDialog_Resume", Tone.Go, 420, 104).At(0, -68),
        Kit.Button("btnGiveUp", "Icon/glyph/flag", "str_PauseDialog_GiveUp", Tone.Danger, 420).At(0, -184)).Closable();
}
