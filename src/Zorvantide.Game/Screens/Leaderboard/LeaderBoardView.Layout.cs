namespace Zorvantide.Game.Screens;

public sealed partial class LeaderBoardView
{
    private const float Width = 684, ListHeight = 496, ListY = -142, CaptionY = 274, PodiumY = 440;

    public static Node Layout()
    {
        var ranked = Board("scvRanked", LeaderboardEntry.RankedTemplate, Tone.Utility, "str_LeaderBoardView_AllTime",
            Invitation("Icon/ui/mode_ranked", "str_LeaderBoardView_RankedHint"));
        var boss = Board("scvBoss", LeaderboardEntry.BossTemplate, Tone.Danger, "str_LeaderBoardView_Refresh",
            Invitation("Icon/ui/mode_boss", "str_LeaderBoardView_BossHint"));
        Node[] tabs =
        [
            Tab("tab_ranked", Icons.Trophy, iconSize: 68, "str_LeaderBoardView_Ranked", ranked).At(-173, 0),
            Tab("tab_boss", "Icon/ui/mode_boss", iconSize: 92, "str_LeaderBoardView_Boss", boss).At(173, 0),
        ];
        return Kit.View<LeaderBoardView>(
            Kit.Group("others", ranked, boss,
                new Node("Tabs", tabs).At(0, 485).With(new TabController([.. tabs.Select(tab => tab.Get<TabGroup>())]))),
            LeaderboardEntry.MineLayout(Width).At(0, -446),
            Kit.IconButton("btn_info", "Icon/ui/gift_daily", Tone.Go, 80).At(286, 382)
                .Holding(Kit.Image("mark", "Ui/Kit/round_utility", 38, 40).At(-36, 32)
                    .Holding(Kit.Icon("icon", Icons.Info, 24).At(0, 2))),
            new Node("animation").With(new LeaderBoardViewAnimation()));
    }

    private static Node Tab(string name, string icon, float iconSize, string caption, Node board) =>
        Kit.Button(name, Tone.Royal, 338, 84,
            Kit.Icon("icon", icon, iconSize).At(-114, Kit.Face + 2),
            Kit.Text(caption, 36, 220).At(34, Kit.Face))
            .With(new TabGroup(Kit.ButtonSprite(Tone.Royal), Kit.ButtonSprite(Tone.Reward), board));

    private static Node Board(string name, string rowTemplate, Tone tone, string caption, Node invitation) =>
        Kit.Panel(name, Surface.Well, Width, ListHeight,
            Podium(tone).At(0, PodiumY),
            Kit.Text(caption, 27, Width - 40).At(0, CaptionY),
            invitation,
            Kit.Group("Viewport", Kit.Group("Content")).Stretched(4, 4).With(new Mask { CornerRadius = 20 }))
        .At(0, ListY)
        .With(new ScrollView { IndicatorColor = Palette.Lilac.WithAlpha(0.6f) })
        .With(new LeaderboardList
        {
            Params = new() { RowTemplate = rowTemplate, RowHeight = LeaderboardEntry.RowHeight, Spacing = 2, Padding = 10 },
        });

    // The seats stand in the order of their places.
    private static Node Podium(Tone tone) => Kit.Showcase("podium", tone, Width, 276,
        Effects.Sparkle("sparkle", 620, 220, rate: 4),
        Kit.Image("steps", "Ui/Leaderboard/podium").At(0, -88),
        Kit.Group("seats",
            Seat(104, nameY: -102, Kit.Icon("crown", "Icon/ui/crown", 70).At(0, 80).With(new Sway())).At(0, 18),
            Seat(88, nameY: -90).At(-200, -16),
            Seat(88, nameY: -82).At(200, -30)));

    // Whoever takes the seat covers its silhouette.
    private static Node Seat(float diameter, float nameY, params ReadOnlySpan<Node> ornaments) => new("place",
        Kit.Box("vacant", Palette.Outline.WithAlpha(0.3f), diameter, diameter, diameter / 2)
            .Holding(Kit.Icon("icon", Icons.Person, diameter * 0.56f).Faded(0.55f)),
        LeaderboardEntry.SeatLayout(diameter, nameY).Holding(ornaments));

    private static Node Invitation(string picture, string text) => new Node("invitation",
        Kit.Glow("glow", 420, 300, Palette.Frame).At(0, 40),
        Kit.Icon("picture", picture, 210).At(0, 46).With(new Bob()),
        Kit.Text(text, 28, 560, 90).Wrapped().Tinted(Palette.Lilac).At(0, -96)).At(0, -62);
}
