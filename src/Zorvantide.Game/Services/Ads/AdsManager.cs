/*
 * Takes a rewarded request through a connection test to a video, or to an interstitial if no video
 * is ready, and keeps its callback until the outcome is known. ShowRewardedAds leads to
 * ServeRewarded, and the outcome ends in Answer, which clears the callback and the busy flag.
 * Plain interstitials share RequestInterstitial but have nobody to tell. GuardInput mirrors IsBusy
 * to the interlude's guard, so it must follow each change to the state behind IsBusy.
 */
namespace Zorvantide.Game.Services;

/// <summary>Serves rewarded ads, one at a time, with an interstitial in the video's place when none is ready.</summary>
public sealed partial class AdsManager : Singleton_Template<AdsManager>
{
    public const int AD_INTERSTITIAL_INTERVAL = 120;
    /// <summary>
    /// At 0 the count of passed-over requests is met from the start, so time alone decides.
    /// </summary>
    public const int AD_INTERSTITIAL_FREE = 0;
    public const bool AD_SHOW_BANNER = true;

    public AdsRewardType m_thisRewardType = AdsRewardType.NONE;

    private bool m_bIsShowingAds;
    private DateTime m_lastShowInter = DateTime.MinValue;
    private int m_freePassInter;
    private Action<bool, AdError>? rewardAdsCallback;
    private bool isDisplayRewardIntersial;
    /// <summary>
    /// A count and not a flag, since tests may overlap and the guard must stay until the last one
    /// answers.
    /// </summary>
    private int connectionTests;

    public enum AdError { SHOW_FAIL, NO_INTERNET, SKIP_AD, NONE }

    public enum AdsRewardType { TYPE_1, TYPE_2, TYPE_3, NONE }

    public bool IsShowingBannerAds { get; private set; }
    public bool IsRewardAdAvailable => Network.IsRewardedVideoAvailable || Network.IsInterstitialReady;

    /// <summary>True from a rewarded request to its answer. The game takes no input meanwhile.</summary>
    public bool IsBusy => connectionTests > 0 || m_bIsShowingAds;

    private static IAdNetwork Network => Stage.Current.Get<IAdNetwork>();

    private bool IsInterstitialDue =>
        m_lastShowInter.AddSeconds(AD_INTERSTITIAL_INTERVAL) < Clock.UtcNow && m_freePassInter >= AD_INTERSTITIAL_FREE;

    public void InitAds() => AdEventBridge.Instance.InitAds(Stage.Current.Get<OutsideSettings>().AdKey);

    public void HideBanner()
    {
        Network.HideBanner();
        IsShowingBannerAds = false;
    }

    /// <summary>Answers once, on the main thread. A request made while another is being served gets no answer.</summary>
    public void ShowRewardedAds(Action<bool, AdError> cb)
    {
        connectionTests++;
        GuardInput();
        InternetConntectionWatcher.Instance.CheckInternetImmediately(online =>
        {
            connectionTests--;
            if (online)
            {
                // Asked only now, because another request may have begun to be served during the
                // test.
                if (!m_bIsShowingAds) ServeRewarded(cb);
                m_lastShowInter = Clock.UtcNow;
            }
            // Comes before the offline answer, so that the callback runs with this request's hold
            // on input already gone.
            GuardInput();
            if (!online) cb(false, AdError.NO_INTERNET);
        });
    }

    public void ShowInterstitial(bool force) => RequestInterstitial(force, notShown: null);

    public void ShowInterstitialWithPopup(Action action, bool force)
    {
        // When no ad is due the action is dropped with it; otherwise it runs right after the
        // request, whether or not an ad comes up.
        if (!force && !IsInterstitialDue) return;
        ShowInterstitial(force);
        action();
    }

    private void ServeRewarded(Action<bool, AdError> cb)
    {
        TrackingManager.Instance.sendTracking("Show Reward Ads", 1);
        rewardAdsCallback = cb;
        m_bIsShowingAds = true;
        isDisplayRewardIntersial = !Network.IsRewardedVideoAvailable;
        if (isDisplayRewardIntersial)
        {
            // A failure must reach Answer, or IsBusy would stay true. An interstitial that is
            // shown gets its answer from onIntersialAdClose.
            RequestInterstitial(force: true, notShown: Answer);
            return;
        }

        StopTime();
        Network.ShowRewardedVideo();
    }

    private void RequestInterstitial(bool force, Action<AdError>? notShown) =>
        InternetConntectionWatcher.Instance.CheckInternetImmediately(online =>
        {
            if (!online) notShown?.Invoke(AdError.NO_INTERNET);
            else if (!force && !IsInterstitialDue) m_freePassInter++;
            else if (!TryShowInterstitial()) notShown?.Invoke(AdError.SHOW_FAIL);
        });

    private bool TryShowInterstitial()
    {
        TrackingManager.Instance.sendTracking("Show Inter Ads", 1);
        // Stamped before the readiness check, so an attempt that shows nothing also starts the 120
        // seconds anew.
        m_lastShowInter = Clock.UtcNow;
        if (!Network.IsInterstitialReady || isAdOnScreen) return false;
        StopTime();
        Network.ShowInterstitial();
        return true;
    }

    private void GuardInput() => AdInterlude.Instance.SetWaiting(IsBusy);
}
