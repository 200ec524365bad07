namespace Zorvantide.Game.Foundation;

/// <summary>Each name is also that of the view's class and of its template under "View/".</summary>
public enum ViewIndex
{
    ChestView = 0,
    AchievementView = 1,
    BattleView = 2,
    LeaderBoardView = 3,
    SettingView = 4,
    ChestRandomView = 5,
    SearchingView = 6,
    TournamentView = 7,
    LoadingView = 8,
    IngameView = 9,
    FinishView = 11,
    EmptyView = 12,
}

public static class ViewConfig
{
    public static readonly IReadOnlyList<ViewIndex> viewIndices = Enum.GetValues<ViewIndex>();
}
