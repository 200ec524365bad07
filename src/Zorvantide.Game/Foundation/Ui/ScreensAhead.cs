namespace Zorvantide.Game.Foundation;

/// <summary>
/// Where each view can lead: the views that it switches to and the dialogs that open over it, also from a dialog that
/// opened over it. While a view is shown the art of these is made ready, so that none of them waits for its pictures
/// when it opens. A way that is not listed here is an error when it is taken.
/// </summary>
public static class ScreensAhead
{
    private static readonly ViewIndex[] Tabs =
        [ViewIndex.BattleView, ViewIndex.ChestView, ViewIndex.AchievementView, ViewIndex.LeaderBoardView, ViewIndex.SettingView];

    // The top bar's coins open the exchange wherever the bar is shown, and so does a price that the player is short of.
    private static readonly DialogIndex[] OverTabs = [DialogIndex.ExchangeGoldDialog];

    // A win is told after the finishing swipe, a loss at once.
    private static readonly DialogIndex[] Losses =
        [DialogIndex.SecondChanceDialog, DialogIndex.DefeatDialog, DialogIndex.BossResultDialog];

    private static readonly DialogIndex[] Leagues =
        [DialogIndex.RankedJoinDialog, DialogIndex.RankedPromotionDialog, DialogIndex.RankedRelegatedDialog];

    private static readonly DialogIndex[] TournamentResults =
        [DialogIndex.WinTournamentDialog, DialogIndex.ExitTournamentDialog, DialogIndex.ChampionDialog];

    private static readonly DialogIndex[] HeroGrowth =
    [
        DialogIndex.HeroUpgradeDialog, DialogIndex.SkillUpgradeDialog, DialogIndex.SkillInfoDialog, DialogIndex.UnlockHeroDialog,
    ];

    private static readonly DialogIndex[] Gifts =
        [DialogIndex.DailyGiftDialog, DialogIndex.SuperGiftDialog, DialogIndex.RewardGoldMembershipDialog];

    private static readonly Dictionary<ViewIndex, (ViewIndex[] Views, DialogIndex[] Dialogs)> Next = new()
    {
        [ViewIndex.BattleView] = (
            [ViewIndex.LoadingView, ViewIndex.SearchingView, ViewIndex.TournamentView, ViewIndex.ChestRandomView, .. Tabs],
            [.. Gifts, .. HeroGrowth, DialogIndex.ResumeTournamentDialog, DialogIndex.TutorialIngameDialog,
                DialogIndex.UnlockFeatureDialog, DialogIndex.RatingDialog, .. OverTabs]),
        [ViewIndex.SearchingView] = ([ViewIndex.LoadingView, ViewIndex.BattleView], []),
        [ViewIndex.TournamentView] = ([ViewIndex.LoadingView, ViewIndex.BattleView], []),
        [ViewIndex.LoadingView] = ([ViewIndex.IngameView, ViewIndex.EmptyView], []),
        [ViewIndex.EmptyView] = ([ViewIndex.FinishView], [DialogIndex.TutorialIngameDialog]),
        [ViewIndex.IngameView] = ([ViewIndex.FinishView, ViewIndex.BattleView], [DialogIndex.PauseDialog, .. Losses, .. Leagues]),
        [ViewIndex.FinishView] = (
            [ViewIndex.BattleView, ViewIndex.TournamentView],
            [DialogIndex.VictoryDialog, .. Leagues, .. TournamentResults]),
        [ViewIndex.ChestView] = (
            [ViewIndex.ChestRandomView, .. Tabs],
            [DialogIndex.InfoChestDialog, DialogIndex.FreeGemDialog, DialogIndex.AwardDialog, .. OverTabs]),
        [ViewIndex.ChestRandomView] = ([ViewIndex.ChestView, ViewIndex.BattleView, ViewIndex.LeaderBoardView], OverTabs),
        [ViewIndex.AchievementView] = (Tabs, OverTabs),
        [ViewIndex.LeaderBoardView] = ([ViewIndex.ChestRandomView, .. Tabs], [DialogIndex.RankedGiftDialog, .. OverTabs]),
        [ViewIndex.SettingView] = (
            Tabs,
            [DialogIndex.ChangeNameDialog, DialogIndex.ChangeAvatarDialog, DialogIndex.BuyCharacterDialog,
                DialogIndex.UnlockHeroDialog, DialogIndex.LoadingDialog, .. OverTabs]),
    };

    // A match lasts minutes and leaves by these only once it is lost, so their art is made ready then: made at its
    // start, it would wait in memory all match long and be made while the match is played. A won match leaves by the
    // finishing swipe, which is made ready with the match and readies the rest as it shows.
    private static readonly HashSet<Enum> AtTheEnd = [ViewIndex.BattleView, .. Losses, .. Leagues];

    /// <summary>The splash leads here, before any view is current.</summary>
    public static readonly IReadOnlyList<ViewIndex> AtStart = [ViewIndex.BattleView];

    /// <summary>These may open over any view: achievements, and questions and messages.</summary>
    public static readonly IReadOnlyList<DialogIndex> Anywhere = [DialogIndex.NotifyDialog, DialogIndex.CommonDialog];

    /// <summary>The menu's frame, with the player's totals, is shown around these.</summary>
    public static readonly IReadOnlySet<ViewIndex> InMenu = new HashSet<ViewIndex>(Tabs);

    public static IReadOnlyList<ViewIndex> ViewsAfter(ViewIndex view) => Next.TryGetValue(view, out var next) ? next.Views : [];

    public static IReadOnlyList<DialogIndex> DialogsAfter(ViewIndex view) =>
        [.. Next.TryGetValue(view, out var next) ? next.Dialogs : [], .. Anywhere];

    /// <summary>
    /// What is made ready as the view is shown with what it is shown with: where it leads, but for the ways a match
    /// takes only at its end and those that a match of its mode never takes.
    /// </summary>
    public static IEnumerable<ViewIndex> ViewsReadiedWith(ViewIndex view, ViewParam? shownWith = null) =>
        ViewsAfter(view).Where(next => !IsAtTheEnd(view, next) && CanTake(shownWith, next));

    /// <inheritdoc cref="ViewsReadiedWith"/>
    public static IEnumerable<DialogIndex> DialogsReadiedWith(ViewIndex view, ViewParam? shownWith = null) =>
        DialogsAfter(view).Where(next => !IsAtTheEnd(view, next) && CanTake(shownWith, next));

    /// <summary>What is made ready once a match is decided: nothing more when it is won.</summary>
    public static IEnumerable<ViewIndex> ViewsReadiedAtTheEnd(ViewIndex view, ViewParam? shownWith, bool isPlayerWin) =>
        ViewsAfter(view).Where(next => !isPlayerWin && IsAtTheEnd(view, next) && CanTake(shownWith, next));

    /// <inheritdoc cref="ViewsReadiedAtTheEnd"/>
    public static IEnumerable<DialogIndex> DialogsReadiedAtTheEnd(ViewIndex view, ViewParam? shownWith, bool isPlayerWin) =>
        DialogsAfter(view).Where(next => !isPlayerWin && IsAtTheEnd(view, next) && CanTake(shownWith, next));

    /// <param name="from">None while the splash is up.</param>
    public static bool Leads(ViewIndex? from, ViewIndex to) => from is { } view ? ViewsAfter(view).Contains(to) : AtStart.Contains(to);

    /// <inheritdoc cref="Leads(ViewIndex?, ViewIndex)"/>
    public static bool Leads(ViewIndex? from, DialogIndex to) =>
        Anywhere.Contains(to) || (from is { } view && DialogsAfter(view).Contains(to));

    private static bool IsAtTheEnd(ViewIndex from, Enum to) => from == ViewIndex.IngameView && AtTheEnd.Contains(to);

    // Only a ranked match moves the player between leagues and has no second chance, only a tournament has a bracket and
    // its own results, and only the boss has its own.
    private static bool CanTake(ViewParam? shownWith, Enum to) => shownWith is not GamePlayParam { idModeGame: var mode } || to switch
    {
        DialogIndex.RankedJoinDialog or DialogIndex.RankedPromotionDialog or DialogIndex.RankedRelegatedDialog => mode == GameMode.Ranked,
        DialogIndex.WinTournamentDialog or DialogIndex.ExitTournamentDialog or DialogIndex.ChampionDialog or ViewIndex.TournamentView =>
            GameMode.IsTournament(mode),
        DialogIndex.VictoryDialog => !GameMode.IsTournament(mode),
        DialogIndex.SecondChanceDialog => mode != GameMode.Ranked,
        DialogIndex.BossResultDialog => mode == GameMode.Boss,
        DialogIndex.DefeatDialog => mode != GameMode.Boss,
        _ => true,
    };

    /// <summary>Logs a way that is not listed: what it leads to was not made ready ahead, and a frame may wait for it.</summary>
    internal static void Check(ViewIndex? from, Enum to)
    {
        bool listed = to switch
        {
            ViewIndex view => Leads(from, view),
            DialogIndex dialog => Leads(from, dialog),
            _ => false,
        };
        if (!listed)
            Log.Error($"{from?.ToString() ?? "The splash"} leads to {to}, which ScreensAhead does not list for it.");
    }
}
