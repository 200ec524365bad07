/*
 * Shows the hero on a pedestal beside the cup and the run's progress, above the ad button and the
 * one for a new draw; lblProgress has no text here, since OnSetup writes it.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class ResumeTournamentDialog
{
    public static Node Layout() => Kit.Dialog<ResumeTournamentDialog>("str_ResumeTournamentDialog_Title", height: 760,
        Kit.Showcase("mc", Tone.Royal, 528, 400,
            Kit.Pedestal().At(-122, -146).Scaled(0.6f),
            HeroView.Layout("anim_mc").At(-122, -124).Scaled(1.25f),
            Kit.Icon("cup", Icons.Cup, 200).At(134, 52).With(new Bob(y: 4)),
            Kit.Text("lblProgress", 40, 236).Gold().At(134, -100)).At(0, 134),
        Kit.AdButton("btnNext", "str_ResumeTournamentDialog_Resume", 520).At(0, -152),
        Kit.Button("btnNew", "str_ResumeTournamentDialog_New", Tone.Utility, 520).At(0, -260)).Closable();
}
