namespace Zorvantide.Game.Screens;

public sealed partial class WinTournamentDialog
{
    public static Node Layout() => Kit.Celebration<WinTournamentDialog>("str_WinTournamentDialog_Title", Tone.Utility, 880,
        Kit.Showcase("scene", Tone.Royal, 528, 440,
            Effects.Sparkle("sparkle", 480, 380),
            Kit.Pedestal().At(0, -160).Scaled(0.68f),
            new Node("chars").At(0, -136).Scaled(1.35f),
            Kit.Pill("purse", Palette.Ink, 132, 48,
                Kit.Icon("icon", Icons.Coin, 52).At(-52, 0),
                Kit.Text("lblCoin", 28, 84).Gold().At(16, 1)).At(-174, 104)).At(0, 206),
        RoundSteps.Layout().At(0, -84),
        Kit.Group("ADS",
            Kit.Button("btnNext", Icons.Swords, "str_WinTournamentDialog_Next", Tone.Go, 520, 100).At(0, -208)
                .Holding(Effects.Glimmer("shine", 510, 80).At(0, Kit.Face)),
            Kit.Button("btnExit", "str_WinTournamentDialog_Exit", Tone.Danger, 254).At(-133, -318),
            Kit.AdButton("btnSave", "str_WinTournamentDialog_Save", 254).At(133, -318),
            Kit.Panel("saved", Surface.Inset, 254, 84,
                Kit.Tick("tick").At(-86, 0),
                Kit.Ink("str_WinTournamentDialog_Saved", 34, 166).At(28, 0)).At(133, -316).PoppingIn()),
        RewardTrackPanel.Layout().At(0, -526).PoppingIn(0.3f)).Holding(Effects.Confetti("confetti").At(0, 380));
}
