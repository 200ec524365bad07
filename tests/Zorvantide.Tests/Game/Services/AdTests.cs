/*
 * Plays rewarded ads and interstitials in a simulated game and checks who is paid, what is
 * answered and whether the game runs on afterwards. Requests go in through GameUtils, CoreManager
 * or the Request helper, which files its outcomes in answers. The tests then move simulated time
 * with Wait or JumpClock and compare the answers, the time scale, the mixer and the visible nodes.
 */
using System.Net;
using static Zorvantide.Game.Services.AdsManager;

namespace Zorvantide.Tests.Services;

public sealed class AdTests
{
    private const string Show = "AdInterlude/show";

    /// <summary>
    /// xUnit builds a new instance for each case, so the list starts empty and can be compared
    /// whole; a request answered twice would show as an extra entry.
    /// </summary>
    private readonly List<AdError> answers = [];

    [Fact]
    public void A_watched_ad_pays_once_and_holds_the_game_meanwhile()
    {
        using var game = Driver.Veteran();
        int paid = 0;
        // Half speed tells a restored time scale from one that is merely reset to 1.
        Clock.TimeScale = 0.5f;

        GameUtils.CheckInternetBeforeShowAds(_ => paid++);
        Assert.Equal("AdInterlude/guard/dimmer", game.Stage.Input.HitAt(Vector2.Zero)?.Node.Path);
        // Asked while the first ad is up, so it must earn nothing: paid ends at 1, not 2.
        GameUtils.CheckInternetBeforeShowAds(_ => paid++);
        game.Escape();
        game.Wait(4.5);
        game.Escape();
        Assert.Equal((0, 0f, true), (paid, Clock.TimeScale, Mixer.Current.Paused));
        Assert.Equal("Reward in 1", game.Text("lblCountdown"));

        game.Wait(10);
        Assert.Equal((1, 0.5f, false), (paid, Clock.TimeScale, Mixer.Current.Paused));
        Assert.False(game.Sees("CommonDialog") || game.Sees("AdInterlude/guard"));
        game.Escape();
        game.Until("CommonDialog");
    }

    [Fact]
    public void A_reward_that_sets_time_going_is_not_undone_by_the_close()
    {
        using var game = Driver.Veteran();
        Clock.TimeScale = 0;

        // The scale before the ad was 0, so a close that blindly restored it would overwrite the 1
        // set here.
        CoreManager.Instance.showRewardedAds(_ => Clock.TimeScale = 1);
        game.Wait(6);

        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData(true, AdError.SKIP_AD)]
    [InlineData(false, AdError.NONE)]
    public void Closing_early_forfeits_a_video_but_not_the_interstitial_in_its_place(bool hasVideo, AdError answer)
    {
        using var game = Driver.Veteran();
        game.Host.Services.Ads.IsRewardedVideoAvailable = hasVideo;

        Request();
        game.Until(Show);
        // A request made during an ad gets no answer of its own, which is why one entry is
        // expected below.
        Request();
        game.Wait(1);
        game.Click("show/btnClose");
        game.Wait(6);

        Assert.Equal([answer], answers);
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// Whichever kind is on offer, the failure must come back as SHOW_FAIL with time, sound and
    /// input released, or the second request could not play.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void An_ad_that_cannot_be_shown_says_so_and_the_next_one_plays(bool hasVideo, bool hasInterstitial)
    {
        using var game = Driver.Veteran();
        var ads = game.Host.Services.Ads;
        (ads.IsRewardedVideoAvailable, ads.HasInterstitials, ads.FailsToShow) = (hasVideo, hasInterstitial, true);
        ads.LoadInterstitial();

        Request();
        game.Wait(1);
        Assert.Equal((1f, false, false), (Clock.TimeScale, Mixer.Current.Paused, game.Sees("AdInterlude/guard")));

        (ads.HasInterstitials, ads.FailsToShow) = (true, false);
        game.Wait(30);
        Request();
        game.Wait(6);
        Assert.Equal([AdError.SHOW_FAIL, AdError.NONE], answers);
    }

    [Fact]
    public void A_connection_lost_before_the_fallback_is_answered()
    {
        int tests = 0;

        // The watcher's own first test and the request's pass; the fallback's does not.
        using var server = new FakeServer(context =>
            ++tests <= 2 ? context.Response.SendText("ok") : context.Response.Refuse(HttpStatusCode.BadGateway));
        using var game = Driver.Veteran(new DriverOptions { Settings = server.As("connectionTestUrl") });
        game.Host.Services.Ads.IsRewardedVideoAvailable = false;

        Request();
        game.Wait(1);

        // Exactly three tests prove that the refused one was the fallback's, not an earlier check.
        Assert.Equal(3, tests);
        Assert.Equal([AdError.NO_INTERNET], answers);
        Assert.False(game.Sees("AdInterlude/guard"));
    }

    [Theory]
    [InlineData("""{ "offline": true }""")]
    [InlineData("""{ "connectionTestUrl": "http://127.0.0.1:1/" }""")]
    public void Without_a_connection_the_player_is_told_and_not_paid(string settings)
    {
        using var game = Driver.Veteran(new DriverOptions { Settings = settings });
        bool paid = false;

        GameUtils.CheckInternetBeforeShowAds(_ => paid = true);
        game.Wait(1);
        Assert.Equal("No connection", game.Text("txtTitle"));
        game.Click("btnOK");
        game.UntilGone("CommonDialog");

        Assert.False(paid);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(121, true)]
    public void An_unforced_interstitial_keeps_two_minutes_from_the_last_ad(int secondsLater, bool shown)
    {
        using var game = Driver.Veteran();
        Request();
        game.Wait(6);

        // The delay counts from the request, so the 6 seconds already waited come off: 121 makes a
        // jump of 115.
        game.JumpClock(TimeSpan.FromSeconds(secondsLater - 6));
        CoreManager.Instance.showInterstitial(force: false);
        game.Wait(1);

        Assert.Equal(shown, game.Sees(Show));
    }

    private void Request() => AdsManager.Instance.ShowRewardedAds((success, error) =>
    {
        // Success and error must agree: only NONE goes with success.
        Assert.Equal(error == AdError.NONE, success);
        answers.Add(error);
    });
}
