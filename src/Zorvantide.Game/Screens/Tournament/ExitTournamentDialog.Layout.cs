namespace Zorvantide.Game.Screens;

public sealed partial class ExitTournamentDialog
{
    public static Node Layout() => Kit.Dialog<ExitTournamentDialog>("str_ExitTournamentDialog_Title", height: 790,
        Kit.Showcase("scene", Tone.Royal, 200, 200, Kit.Icon("cup", Icons.Cup, 170)).At(-164, 220),
        Kit.Prose("str_ExitTournamentDialog_Content", 27, 310, 200).At(108, 220),
        RoundSteps.Layout().At(0, 48),
        ResultDialog.Prize("reward", Icons.Coins, "lblCoin", 290).At(0, -68),
        Kit.AdButton("btnNext", "str_ExitTournamentDialog_SaveAndExit", 520).At(0, -176),
        Kit.Button("btnExit", "str_ExitTournamentDialog_Exit", Tone.Danger, 520).At(0, -280)).Closable();
}
