namespace Zorvantide.Game.Screens;

public sealed partial class ResumeTournamentDialog
{
    public static Node Layout() => Kit.Dialog<ResumeTournamentDialog>("str_ResumeTournamentDialog_Title", height: 880,
        Kit.Showcase("mc", Tone.Royal, 528, 380,
            Kit.Pedestal().At(-122, -136).Scaled(0.6f),
            HeroView.Layout("anim_mc").At(-122, -114).Scaled(1.25f),
            Kit.Icon("cup", Icons.Cup, 200).At(134, 62).With(new Bob(y: 4)),
            Kit.Text("str_ResumeTournamentDialog_NextUp", 24, 230).At(134, -78),
            Kit.Text("lblProgress", 40, 236).Gold().At(134, -124)).At(0, 176),
        RoundSteps.Layout().At(0, -86),
        Kit.AdButton("btnNext", "str_ResumeTournamentDialog_Resume", 520).At(0, -212),
        Kit.Button("btnNew", "str_ResumeTournamentDialog_New", Tone.Utility, 520).At(0, -320)).Closable();
}
