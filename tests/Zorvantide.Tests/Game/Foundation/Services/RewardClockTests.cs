/*
 * Checks the waits between timed rewards and the change to a new day, on a clock that the rig
 * moves by hand. Rewards are taken and asked about through RealTimeManager, while the gift day and
 * reward track are read from the saved data. A restart can replace the manager, so the Rewards
 * property fetches it from the rig on each use.
 */
using System.Globalization;

namespace Zorvantide.Tests.Foundation;

public sealed class RewardClockTests : IDisposable
{
    private readonly DataRig game = new();

    private RealTimeManager Rewards => game.Rewards;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Waits are in minutes. Both tournament rows ask the same question, since either way of saving
    /// starts the same wait; the track is given its wait by the caller, 600 seconds for 10 minutes.
    /// </summary>
    [Theory]
    [InlineData("chest", 30)]
    [InlineData("gems", 2)]
    [InlineData("tournament", 360)]
    [InlineData("saved tournament", 360)]
    [InlineData("track", 10)]
    [InlineData("first win", 720)]
    [InlineData("rank gift", 720)]
    [InlineData("bonus", 720)]
    public void Reward_taken_at_noon_is_due_again_after_its_wait_across_a_restart(string reward, int minutes)
    {
        (Action Take, Func<bool> IsDue) Of(RealTimeManager clock) => reward switch
        {
            "chest" => (clock.SaveLastOpenFreeChest, clock.CanOpenFreeChest),
            "gems" => (clock.SaveLastFreeGem, clock.CanGetFreeGem),
            "tournament" => (clock.SaveLastPlayTournament, clock.CanPlayNewTournament),
            "saved tournament" => (clock.SaveLastSaveEasyTournament, clock.CanPlayNewTournament),
            "track" => (() => clock.SaveLastReceiveBattleReward(600), clock.CanGetNextBattleReward),
            "first win" => (clock.SaveLastFirstWin, clock.CanGetFirstWin),
            "rank gift" => (clock.SaveLastReceivedRankGift, clock.CanReceiveRankGift),
            _ => (clock.SaveLastReceiveVipReward, clock.CanReceiveVipReward),
        };

        Assert.True(Of(Rewards).IsDue());
        Of(Rewards).Take();
        // One second short of the wait the reward is still refused, and the Wait(1) below reaches
        // it exactly, so the limit itself counts as due.
        game.Restart(later: TimeSpan.FromSeconds(minutes * 60 - 1));
        Assert.False(Of(Rewards).IsDue());
        game.Wait(1);
        Assert.True(Of(Rewards).IsDue());
    }

    [Fact]
    public void New_day_begins_only_at_a_start_and_moves_the_gift_week_by_one()
    {
        game.Data.SetCurrentDaily(5);
        game.Data.SetDailyGiftReceive("1-1-1-1-1-1-0-");
        game.Data.SetDailyGift(true);
        game.Data.SetBattleRewardClaimReward(true);
        // A wait of 1e7 seconds is over 115 days, so only the new day can make the track's reward
        // due again below.
        Rewards.SaveLastReceiveBattleReward(1e7f);
        game.Stage.SetPaused(true);
        // Three days pass while the game is paused. Resuming does not look for a new day, so the
        // gift day stays at 5.
        game.Clock.Jump(TimeSpan.FromDays(3));
        game.Stage.SetPaused(false);
        game.Wait(1);
        Assert.Equal(5, game.Data.GetCurrentDailyGift());

        game.Restart();
        // The second start falls on the same day and must change nothing. The gift day is 6 and
        // not 8, because a start moves it by one however many days went by.
        game.Restart();
        Assert.Equal((6, false, (0, 0)), (game.Data.GetCurrentDailyGift(), game.Data.GetDailyGift(), game.Data.GetWinCount()));
        Assert.Equal("1-1-1-1-1-1-0-", game.Data.GetDailyGiftReceive());
        Assert.True(Rewards.CanGetNextBattleReward());

        // Twelve hours from noon cross midnight. Day 6 is the last of the week, so the count
        // returns to 0 and the received marks are cleared with it.
        game.Restart(later: TimeSpan.FromHours(12));
        Assert.Equal((0, "0-0-0-0-0-0-0"), (game.Data.GetCurrentDailyGift(), game.Data.GetDailyGiftReceive()));
    }

    /// <summary>
    /// The Thai culture counts years by another calendar, so a plain parse or print would shift
    /// them. The "s" format used in the check ignores the culture.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "04.03.2026 11:50:00", "2026-03-04T11:50:00")]
    [InlineData("en-US", "3/4/2026 11:50:00 AM", "2026-03-04T11:50:00")]
    [InlineData("th-TH", "2026-03-04T11:50:00", "2026-03-04T11:50:00")]
    [InlineData("en-US", "9999-12-31T23:59:59", "9999-12-31T23:59:59")]
    [InlineData("en-US", "half past never", "2026-03-03T00:00:00")]
    public void Stamps_read_in_any_culture_and_nonsense_counts_as_yesterday(string culture, string stored, string expected)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            game.Restart(tamper: prefs => (prefs["LastOpenFreeChest"], prefs["LastLogin"]) = (stored, stored));
            // The second start reads what the first one wrote under this culture, so both writing
            // and reading are tried.
            game.Restart();
            Assert.Equal(expected, Rewards.LastOpenFreeChest.ToString("s"));
            Assert.Equal(0, game.Data.GetCurrentDailyGift());
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when a check
            // fails.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
