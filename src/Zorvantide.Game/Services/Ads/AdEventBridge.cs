/*
 * Turns the ad network's events into calls on AdsManager, which settles the request behind them.
 * An opened ad stops the clock and the sound, and a closed one releases them. An interstitial is
 * also kept in stock: one is loaded at the start, after one closes or fails to show, and 30
 * seconds after a failed load.
 */
namespace Zorvantide.Game.Services;

/// <summary>Passes the ad network's events to <see cref="AdsManager"/>, and holds the game while an ad covers it.</summary>
public sealed class AdEventBridge : Singleton_Template<AdEventBridge>
{
    private const float ReloadSeconds = 30;

    private static IAdNetwork Network => Stage.Current.Get<IAdNetwork>();

    public void InitAds(string id)
    {
        // Removed first, so that a second InitAds does not have every event handled twice.
        Network.Reported -= OnReported;
        Network.Reported += OnReported;
        Network.Initialize(id);
        Network.LoadInterstitial();
    }

    private static void HoldGame(bool held)
    {
        Clock.TimeScale = held ? 0 : 1;
        Mixer.Current.Paused = held;
    }

    private static IEnumerator<Wait> ReloadLater()
    {
        // Real seconds, so that the wait goes on while an ad holds TimeScale at 0.
        yield return Wait.RealSeconds(ReloadSeconds);
        Network.LoadInterstitial();
    }

    private void OnReported(AdEvent adEvent)
    {
        switch (adEvent)
        {
            case AdEvent.VideoOpened or AdEvent.InterstitialOpened:
                HoldGame(true);
                break;
            case AdEvent.VideoRewarded:
                AdsManager.Instance.onRewardAds();
                break;
            case AdEvent.VideoClosed:
                HoldGame(false);
                // After a reward the callback has already been taken by Answer, so only a video
                // closed without one is told as skipped.
                AdsManager.Instance.onAdsSkipped();
                break;
            case AdEvent.VideoShowFailed:
                // Needs no release here, since Finish in AdsManager restores time and sound.
                AdsManager.Instance.onAdsShowFailed();
                break;
            case AdEvent.InterstitialClosed:
                HoldGame(false);
                AdsManager.Instance.onIntersialAdClose();
                Network.LoadInterstitial();
                break;
            case AdEvent.InterstitialShowFailed:
                AdsManager.Instance.onAdsShowFailed();
                Network.LoadInterstitial();
                break;
            case AdEvent.InterstitialLoadFailed:
                StartRoutine(ReloadLater());
                break;
        }
    }
}
