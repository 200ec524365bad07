namespace Zorvantide.Game.Match;

public sealed partial class PauseDialog
{
    public static Node Layout() => Kit.Dialog<PauseDialog>(title: "str_PauseDialog_Title", height: 590,
        Kit.Panel("audios", Surface.Inset, 460, 200,
            Switch("BGM", "btnBGM", Icons.Music, "str_PauseDialog_Music").At(-105, 20),
            Switch("SOUND", "btnSound", Icons.Speaker, "str_PauseDialog_Sound").At(105, 20)).At(0, 112),
        Kit.Button("btnResume", "Icon/glyph/play", "str_PauseDialog_Resume", Tone.Go, 420, 104).At(0, -68),
        Kit.Button("btnGiveUp", "Icon/glyph/flag", "str_PauseDialog_GiveUp", Tone.Danger, 420).At(0, -184)).Closable();

    private static Node Switch(string name, string button, string icon, string caption) =>
        Kit.Switch(name, button, icon).Holding(Kit.Ink(caption, 26, 190).At(0, -82));
}
