/*
 * Supplies the time for all reward checks by adding the UTC time elapsed since the last
 * synchronisation to the clock reading taken then. OnCreate starts it on UTC, and InitRealTime
 * switches it to local time at the end of the frame. The first synchronisation also loads the
 * reward state and begins a new day if the last login was on an earlier date.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>The reward clock: the current local time, and the start of a new day.</summary>
public sealed partial class RealTimeManager : Component
{
    public const string LAST_LOGIN = "LastLogin";

    private const int DaysOfGifts = 7;

    private readonly TimeStamp m_lastLogin = new(LAST_LOGIN);

    // The local and the universal time at the last synchronisation.
    private DateTime m_realTime;
    /// <summary>
    /// Holds UTC despite its name; it is only the base for measuring elapsed time.
    /// </summary>
    private DateTime m_localTime;
    private bool m_isFirstGet = true;

    public static RealTimeManager Instance => Stage.Current.Get<RealTimeManager>();

    public void InitRealTime(Action? callback) => StartRoutine(Synchronise(callback));

    public DateTime GetCurrentTime() => m_realTime + (Clock.UtcNow - m_localTime);

    protected override void OnCreate()
    {
        Stage.Current.Provide(this);
        m_realTime = m_localTime = Clock.UtcNow;
        foreach (var stamp in RewardStamps) stamp.Load(m_realTime);
    }

    protected override void OnAppPause(bool paused)
    {
        // Before the first synchronisation a resume is ignored, as InitRealTime starts that one.
        if (!paused && !m_isFirstGet) StartRoutine(Synchronise(null));
    }

    protected override void OnAppQuit() => ScheduleNextTimedEvent();

    private IEnumerator<Wait> Synchronise(Action? callback)
    {
        yield return Wait.EndOfFrame;
        m_realTime = Clock.Now;
        m_localTime = Clock.UtcNow;
        if (m_isFirstGet)
        {
            m_isFirstGet = false;
            LoadRewardState();
            CheckNewDay();
        }

        // Runs last, so the callback sees the loaded rewards and any new day.
        callback?.Invoke();
    }

    private void CheckNewDay()
    {
        // A first login is only recorded, so the gift day does not advance.
        if (!m_lastLogin.Load(m_realTime)) m_lastLogin.SaveMoment(m_realTime);
        else if (m_lastLogin.IsBeforeDayOf(m_realTime)) BeginNewDay();
    }

    // However long the player was away, the gift week moves on by one day.
    private void BeginNewDay()
    {
        var data = DataAPIManager.Instance;
        // Days run from 0 to 6; after 6 comes 0, which clears the received gifts.
        var day = (data.GetCurrentDailyGift() + 1) % DaysOfGifts;
        if (day == 0) data.ResetDailyGiftReceive();
        data.SetCurrentDaily(day);
        data.SetDailyGift(false);
        m_lastLogin.SaveMoment(m_realTime);
        data.SetIsWinMatch(false);
        data.ResetBattleReward();
        SaveLastReceiveBattleReward(0);
        data.SetGetFreeGemValue(GameDefines.DAILY_FREE_GEM);
    }
}
