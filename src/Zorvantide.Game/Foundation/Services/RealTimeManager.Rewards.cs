/*
 * Decides when each timed reward may be taken again, from stamps kept in the preference store.
 * Waits (free chest, free gem, tournament, battle reward) count from a saved moment, while first
 * win, rank gift and VIP reward compare calendar days. The Save methods restart a reward's stamp
 * and the Can methods ask whether it is due, both by GetCurrentTime. LoadRewardState must run
 * before the stored battle wait counts.
 */
namespace Zorvantide.Game.Foundation;

// When each timed reward was last taken, and whether it is due again.
public sealed partial class RealTimeManager
{
    /// <summary>
    /// These strings are the storage keys. A changed key finds no stored stamp, which then counts
    /// as yesterday and makes a daily reward due.
    /// </summary>
    public const string LAST_FIRST_WIN = "LastFirstWin";
    public const string LAST_RECEIVE_RANK_GIFT = "LastReceiveRankGift";
    public const string LAST_OPEN_FREE_CHEST = "LastOpenFreeChest";
    public const string LAST_PLAY_TOURNAMENT = "LastPlayTournament";
    public const string LAST_RECEIVE_VIP_REWARD = "LastReceiveVipReward";
    public const string LAST_FREE_GEM = "LastFreeGem";
    public const string LAST_SAVE_EASY_TOURNAMENT = "LastSaveEasyTournament";
    public const string LAST_RECEIVE_BATTLE_REWARD = "LastReceiveBattleReward";
    public const string TIME_RECEIVE_NEXT_BATTLE_REWARD = "TimeReceiveNextBattleReward";

    /// <summary>
    /// MIN stands for minutes here, not minimum.
    /// </summary>
    public const int MIN_FREE_CHEST = 30;
    public const int MIN_FREE_GEM = 2;
    public const int HOUR_PLAY_TOURNAMENT = 6;

    private static readonly TimeSpan TournamentWait = TimeSpan.FromHours(HOUR_PLAY_TOURNAMENT);

    private readonly TimeStamp m_lastFirstWin = new(LAST_FIRST_WIN);
    private readonly TimeStamp m_lastReceiveRankGift = new(LAST_RECEIVE_RANK_GIFT);
    private readonly TimeStamp m_lastOpenFreeChest = new(LAST_OPEN_FREE_CHEST);
    private readonly TimeStamp m_lastPlayTournament = new(LAST_PLAY_TOURNAMENT);
    private readonly TimeStamp m_lastReceiveVipReward = new(LAST_RECEIVE_VIP_REWARD);
    private readonly TimeStamp m_lastFreeGem = new(LAST_FREE_GEM);
    private readonly TimeStamp m_lastSaveEasyTournament = new(LAST_SAVE_EASY_TOURNAMENT);
    private readonly TimeStamp m_lastReceiveBattleReward = new(LAST_RECEIVE_BATTLE_REWARD);
    /// <summary>
    /// In seconds, counted from m_lastReceiveBattleReward. Zero makes the reward due at once.
    /// </summary>
    private float m_timeReceiveNextBattleReward;

    public DateTime LastOpenFreeChest => m_lastOpenFreeChest.Value;
    public DateTime LastFreeGem => m_lastFreeGem.Value;
    public DateTime LastPlayTournament => m_lastPlayTournament.Value;
    public DateTime LastReceiveBattleReward => m_lastReceiveBattleReward.Value;

    // What is left of each wait; zero or negative once the reward is due.
    public TimeSpan UntilFreeChest => m_lastOpenFreeChest.Remaining(TimeSpan.FromMinutes(MIN_FREE_CHEST), GetCurrentTime());
    /// <summary>
    /// Taken at 10:00:00 and asked at 10:01:30, this leaves 30 seconds; from 10:02:00 on it is zero
    /// or less.
    /// </summary>
    public TimeSpan UntilFreeGem => m_lastFreeGem.Remaining(TimeSpan.FromMinutes(MIN_FREE_GEM), GetCurrentTime());
    public TimeSpan UntilTournament => m_lastPlayTournament.Remaining(TournamentWait, GetCurrentTime());
    public TimeSpan UntilBattleReward =>
        m_lastReceiveBattleReward.Remaining(TimeSpan.FromSeconds(m_timeReceiveNextBattleReward), GetCurrentTime());

    /// <summary>
    /// Loading goes through this list, so a stamp left out of it would not be read back after a
    /// restart.
    /// </summary>
    private TimeStamp[] RewardStamps =>
    [
        m_lastFirstWin, m_lastReceiveRankGift, m_lastOpenFreeChest, m_lastPlayTournament,
        m_lastReceiveVipReward, m_lastFreeGem, m_lastSaveEasyTournament, m_lastReceiveBattleReward,
    ];

    public bool CanOpenFreeChest() => UntilFreeChest <= TimeSpan.Zero;
    public bool CanGetFreeGem() => UntilFreeGem <= TimeSpan.Zero;
    /// <summary>
    /// Only the date counts: a win saved at 23:59 is due again at 00:00, one minute later.
    /// </summary>
    public bool CanGetFirstWin() => m_lastFirstWin.IsBeforeDayOf(GetCurrentTime());
    public bool CanReceiveRankGift() => m_lastReceiveRankGift.IsBeforeDayOf(GetCurrentTime());
    public bool CanReceiveVipReward() => m_lastReceiveVipReward.IsBeforeDayOf(GetCurrentTime());

    public bool CanGetNextBattleReward() => UntilBattleReward <= TimeSpan.Zero;

    /// <summary>
    /// Both stamps must be at least six hours old, so saving either one starts the wait anew.
    /// </summary>
    public bool CanPlayNewTournament() =>
        UntilTournament <= TimeSpan.Zero && m_lastSaveEasyTournament.Remaining(TournamentWait, GetCurrentTime()) <= TimeSpan.Zero;

    /// <summary>
    /// Waits need the time of day. A stamp saved as a day would start at midnight and end its wait
    /// too early.
    /// </summary>
    public void SaveLastOpenFreeChest() => m_lastOpenFreeChest.SaveMoment(GetCurrentTime());
    public void SaveLastFreeGem() => m_lastFreeGem.SaveMoment(GetCurrentTime());
    public void SaveLastPlayTournament() => m_lastPlayTournament.SaveMoment(GetCurrentTime());
    public void SaveLastSaveEasyTournament() => m_lastSaveEasyTournament.SaveMoment(GetCurrentTime());
    public void SaveLastFirstWin() => m_lastFirstWin.SaveDay(GetCurrentTime());
    public void SaveLastReceivedRankGift() => m_lastReceiveRankGift.SaveDay(GetCurrentTime());
    public void SaveLastReceiveVipReward() => m_lastReceiveVipReward.SaveDay(GetCurrentTime());

    public void SaveLastReceiveBattleReward(float waitSeconds)
    {
        m_lastReceiveBattleReward.SaveMoment(GetCurrentTime());
        SaveTimeReceiveNextBattleReward(waitSeconds);
    }

    /// <summary>
    /// Changes the length of the wait but not its start: 40 seconds into a 60-second wait, a new
    /// value of 100 leaves 60.
    /// </summary>
    public void SaveTimeReceiveNextBattleReward(float waitSeconds)
    {
        m_timeReceiveNextBattleReward = waitSeconds;
        Prefs.SetFloat(TIME_RECEIVE_NEXT_BATTLE_REWARD, waitSeconds);
    }

    /// <summary>Queues a reminder for each reward that the player can come back to.</summary>
    public void ScheduleNextTimedEvent()
    {
        // Counts to the midnight after the last VIP reward. Taken today and asked at 18:00, it
        // gives 6 hours; taken yesterday, it gives minus 18.
        var untilDailyReward = m_lastReceiveVipReward.Value.Date - GetCurrentTime() + TimeSpan.FromDays(1);
        Remind(UntilFreeChest, "Free chest available. Claim it now!");
        Remind(UntilFreeGem, "Free gems available. Claim it now!");
        Remind(UntilTournament, "Tournament is available. Claim it now!");
        Remind(untilDailyReward, "Daily rewards available. Claim it now!");
    }

    /// <summary>
    /// Without a notification manager on the stage, the reminder is dropped silently.
    /// </summary>
    private static void Remind(TimeSpan delay, string text) =>
        Stage.Current.Find<NotificationManager>()?.addScheduleNotify(delay, text, "", "");

    private void LoadRewardState()
    {
        // Load has already set a missing stamp to yesterday, so SaveDay only writes that day to
        // the store.
        foreach (var stamp in RewardStamps)
            if (!stamp.Load(m_realTime)) stamp.SaveDay(stamp.Value);
        m_timeReceiveNextBattleReward = Prefs.GetFloat(TIME_RECEIVE_NEXT_BATTLE_REWARD, 0);
    }
}
