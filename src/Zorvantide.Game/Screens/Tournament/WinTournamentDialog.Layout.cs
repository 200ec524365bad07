/*
 * Builds the node tree of the won-round dialog, whose names, such as "ADS/btnExit" and
 * "scene/chars", are the paths by which the dialog's logic finds its nodes.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class WinTournamentDialog
{
    /// <summary>
    /// Exit and save stand at -133 and 133, each 254 wide, which leaves 12 between them. ShowSaved
    /// needs the value too, to put exit back beside save.
    /// </summary>
    private const float ExitX = -133;

    public static Node Layout() => Kit.Celebration<WinTournamentDialog>("str_WinTournamentDialog_Title", Tone.Utility, 760,
        Kit.Showcase("scene", Tone.Royal, 528, 440,
            Effects.Sparkle("sparkle", 480, 380),
            Kit.Pedestal().At(0, -160).Scaled(0.68f),
            new Node("chars").At(0, -136).Scaled(1.35f)).At(0, 146),
        Kit.Group("ADS",
            Kit.Button("btnNext", Icons.Swords, "str_WinTournamentDialog_Next", Tone.Go, 520, 100).At(0, -150)
                .Holding(Effects.Glimmer("shine", 510, 80).At(0, Kit.Face)),
            Kit.Button("btnExit", "str_WinTournamentDialog_Exit", Tone.Danger, 254).At(ExitX, -260),
            Kit.AdButton("btnSave", "str_WinTournamentDialog_Save", 254).At(-ExitX, -260)),
        RewardTrackPanel.Layout().At(0, -466).PoppingIn(0.3f)).Holding(Effects.Confetti("confetti").At(0, 320));
}
