/*
 * Counts a win toward tracking and achievements before the shared result is shown, then opens the
 * reward track. Claim wraps the shared claim, since it needs the number of single wins from both
 * before and after the result is stored.
 */
namespace Zorvantide.Game.Match;

/// <summary>Closes a won single or ranked match.</summary>
public sealed partial class VictoryDialog() : MatchResultDialog(isWin: true)
{
    protected override bool OffersDoubling => true;

    protected override bool ClicksByDefault => false;

    public void OnShowRewardChestInfo() => Node.Find<RewardTrackPanel>("reward_chest").Show();

    protected override void ShowResult()
    {
        if (WinCounter(gameParam.idModeGame) is { } counter)
            DataAPIManager.Instance.AddDataTracking(counter, 1);

        WinAchievements.Report(gameParam);
        // Exactly half the health left still counts as TryHard. Report has already collected its
        // coins, so what this completes is left for a later check.
        AchievementManager.Instance.TriggerAction(
            BoardView.Instance.GetPercentHP() > 0.5f ? AchievementAction.EasyGame : AchievementAction.TryHard, 1);
        base.ShowResult();
        OnShowRewardChestInfo();
        Node.Find("confetti").SetActive(true);
    }

    protected override void Claim()
    {
        var data = DataAPIManager.Instance;
        // Asked before base.Claim stores the result, so zero means that no single win was on
        // record yet.
        if (data.GetWinSingleMatchInfo() == 0)
            NotificationManager.Instance.initNotification();

        base.Claim();
        // Other modes are kept out, or a win there could announce the same unlock again.
        if (gameParam.idModeGame == GameMode.Single)
            AnnounceModesUnlockedAt(data.GetWinSingleMatchInfo());
        data.AddDataTracking(TrackingIndex.CLAIM_NORMAL, 1);
    }

    private static TrackingIndex? WinCounter(int mode) => mode switch
    {
        GameMode.Single => TrackingIndex.WON_SINGLE_MATCH,
        GameMode.Ranked => TrackingIndex.WON_RANKED_MATCH,
        GameMode.Tournament => TrackingIndex.WON_TOURNAMENT,
        _ => null,
    };

    private static void AnnounceModesUnlockedAt(int wins)
    {
        foreach (int mode in (int[])[GameMode.Ranked, GameMode.Boss, GameMode.Tournament])
        {
            // Equality announces a mode only at the win that reaches it: a milestone of 3 matches
            // the third win and not the fourth.
            if (ConfigManager.configMode[mode] is var row && row.milestone == wins)
                DialogManager.Instance.ShowDialog(DialogIndex.UnlockFeatureDialog, new UnlockFeatureParam { data = row });
        }
    }
}
