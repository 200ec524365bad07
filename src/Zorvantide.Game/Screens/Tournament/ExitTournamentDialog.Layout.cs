/*
 * Builds the exit dialog with a bobbing cup above two buttons, btnNext for the ad and btnExit for
 * leaving unsaved, which Init finds by these names.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class ExitTournamentDialog
{
    public static Node Layout() => Kit.Dialog<ExitTournamentDialog>("str_ExitTournamentDialog_Title", height: 620,
        Kit.Showcase("scene", Tone.Royal, 300, 260, Kit.Icon("cup", Icons.Cup, 230).With(new Bob(y: 4))).At(0, 126),
        Kit.AdButton("btnNext", "str_ExitTournamentDialog_SaveAndExit", 520).At(0, -92),
        Kit.Button("btnExit", "str_ExitTournamentDialog_Exit", Tone.Danger, 520).At(0, -196)).Closable();
}
