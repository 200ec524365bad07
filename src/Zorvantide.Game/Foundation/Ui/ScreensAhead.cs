namespace Zorvantide.Game.Foundation;

/// <summary>
/// Where each view can lead. While a view is shown the art of these is made ready, so that none of them waits for its
/// pictures when it opens.
/// </summary>
public static class ScreensAhead
{
    private static readonly ViewIndex[] Tabs =
        [ViewIndex.BattleView, ViewIndex.ChestView, ViewIndex.AchievementView, ViewIndex.LeaderBoardView, ViewIndex.SettingView];

    private static readonly DialogIndex[] Results =
        [DialogIndex.VictoryDialog, DialogIndex.DefeatDialog, DialogIndex.BossResultDialog, DialogIndex.SecondChanceDialog];

    private static readonly Dictionary<ViewIndex, (ViewIndex[] Views, DialogIndex[] Dialogs)> Next = new()
    {
        [ViewIndex.BattleView] = ([ViewIndex.LoadingView, ViewIndex.SearchingView, .. Tabs], []),
        [ViewIndex.SearchingView] = ([ViewIndex.LoadingView], []),
        [ViewIndex.TournamentView] = ([ViewIndex.LoadingView], []),
        [ViewIndex.IngameView] = ([ViewIndex.FinishView], [DialogIndex.PauseDialog, .. Results]),
        [ViewIndex.FinishView] = ([ViewIndex.BattleView], Results),
        [ViewIndex.ChestView] = ([ViewIndex.ChestRandomView, .. Tabs], [DialogIndex.InfoChestDialog, DialogIndex.FreeGemDialog]),
        [ViewIndex.ChestRandomView] = ([ViewIndex.ChestView, ViewIndex.BattleView], []),
        [ViewIndex.AchievementView] = (Tabs, []),
        [ViewIndex.LeaderBoardView] = (Tabs, []),
        [ViewIndex.SettingView] = (Tabs, []),
    };

    /// <summary>These may open over any view.</summary>
    public static readonly IReadOnlyList<DialogIndex> Anywhere = [DialogIndex.NotifyDialog];

    /// <summary>The menu's frame, with the player's totals, is shown around these.</summary>
    public static readonly IReadOnlySet<ViewIndex> InMenu = new HashSet<ViewIndex>(Tabs);

    public static IReadOnlyList<ViewIndex> ViewsAfter(ViewIndex view) => Next.TryGetValue(view, out var next) ? next.Views : [];

    public static IReadOnlyList<DialogIndex> DialogsAfter(ViewIndex view) =>
        [.. Next.TryGetValue(view, out var next) ? next.Dialogs : [], .. Anywhere];
}
