/*
 * Builds the leaderboard screen: two boards in the same place, a tab for each, the gift button
 * above them and the player's own row below. Each tab's TabGroup is given its board, and one
 * TabController takes both groups. The view finds the nodes by the names given here and tells the
 * open tab by whether the trophy board is active.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class LeaderBoardView
{
    // A band between the tabs and the list holds the boss board's countdown and the trophy board's gift button.
    private const float Width = 684, ListTop = 362, ListBottom = -390, BandY = 403;
    /// <summary>
    /// The list is 752 high and centred on -14.
    /// </summary>
    private const float ListHeight = ListTop - ListBottom, ListY = (ListTop + ListBottom) / 2;

    public static Node Layout()
    {
        var ranked = Board("scvRanked", LeaderboardEntry.RankedTemplate);
        // Placed from the board's centre, hence the subtraction: 403 + 14 = 417 puts it level with
        // the gift button. As a child of the boss board, it is hidden along with it.
        var boss = Board("scvBoss", LeaderboardEntry.BossTemplate,
            Kit.Text("str_LeaderBoardView_Refresh", 30, Width - 200).At(0, BandY - ListY));
        Node[] tabs =
        [
            Tab("tab_ranked", Icons.Trophy, iconSize: 68, "str_LeaderBoardView_Ranked", ranked).At(-173, 0),
            Tab("tab_boss", "Icon/ui/mode_boss", iconSize: 92, "str_LeaderBoardView_Boss", boss).At(173, 0),
        ];
        return Kit.View<LeaderBoardView>(
            Kit.Group("others", ranked, boss,
                new Node("Tabs", tabs).At(0, 485).With(new TabController([.. tabs.Select(tab => tab.Get<TabGroup>())]))),
            LeaderboardEntry.MineLayout(Width).At(0, -446),
            Kit.IconButton("btn_info", "Icon/ui/gift_daily", Tone.Go, 66).At(302, BandY)
                .Holding(Kit.Image("mark", "Ui/Kit/round_utility", 32, 34).At(-30, 26)
                    .Holding(Kit.Icon("icon", Icons.Info, 20).At(0, 2))),
            new Node("animation").With(new LeaderBoardViewAnimation()));
    }

    private static Node Tab(string name, string icon, float iconSize, string caption, Node board) =>
        Kit.Button(name, Tone.Royal, 338, 84,
            Kit.Icon("icon", icon, iconSize).At(-114, Kit.Face + 2),
            Kit.Text(caption, 36, 220).At(34, Kit.Face))
            .With(new TabGroup(Kit.ButtonSprite(Tone.Royal), Kit.ButtonSprite(Tone.Reward), board));

    /// <summary>
    /// The nodes in above sit beside the Viewport and not in its Content, so they stay outside its
    /// mask and do not scroll with the rows.
    /// </summary>
    private static Node Board(string name, string rowTemplate, params ReadOnlySpan<Node> above) =>
        Kit.Panel(name, Surface.Well, Width, ListHeight,
            [.. above, Kit.Group("Viewport", Kit.Group("Content")).Stretched(4, 4).With(new Mask { CornerRadius = 20 })])
        .At(0, ListY)
        .With(new ScrollView { IndicatorColor = Palette.Lilac.WithAlpha(0.6f) })
        .With(new LeaderboardList
        {
            Params = new() { RowTemplate = rowTemplate, RowHeight = LeaderboardEntry.RowHeight, Spacing = 2, Padding = 10 },
        });
}
