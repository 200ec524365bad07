namespace Zorvantide.Game.Screens;

// The boss board starts anew as each Monday begins.
public sealed partial class LeaderBoardView
{
    private const int DaysInWeek = 7;

    // A countdown ends up to a second early, when the server would still list the old week.
    private const float ResetGraceSeconds = 1;

    private static TimeSpan UntilNextMonday(DateTime now)
    {
        int daysSinceMonday = (now.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek;
        return now.Date.AddDays(DaysInWeek - daysSinceMonday) - now;
    }

    private void CountDownToReset() => RestartRoutine(nameof(CountDownToReset), Countdown.Run(
        UntilNextMonday(RealTimeManager.Instance.GetCurrentTime()),
        left => m_textTime.Text = LocalizeManager.Instance.Format("str_LeaderBoardView_Refresh", Countdown.Hours(left)),
        onEnd: () => After(ResetGraceSeconds, OnWeekOver)));

    private void OnWeekOver()
    {
        if (!IsRankOpen)
            LoadLeaderboardBoss();
        CountDownToReset();
    }
}
