namespace Zorvantide.Local;

/// <summary>An ad network whose only ad is the game's own interlude.</summary>
public sealed class LocalAds(Func<IAdScreen> screen) : IAdNetwork
{
    public event Action<AdEvent>? Reported;

    public bool IsRewardedVideoAvailable { get; set; } = true;
    public bool IsInterstitialReady { get; private set; }

    /// <summary>Whether loading an interstitial succeeds.</summary>
    public bool HasInterstitials { get; set; } = true;

    /// <summary>Makes ads that seemed ready fail when they are shown.</summary>
    public bool FailsToShow { get; set; }

    public void Initialize(string appKey) { }

    public void HideBanner() { }

    public void LoadInterstitial()
    {
        IsInterstitialReady = HasInterstitials;
        if (!IsInterstitialReady) Report(AdEvent.InterstitialLoadFailed);
    }

    public void ShowRewardedVideo()
    {
        if (FailsToShow || !IsRewardedVideoAvailable)
        {
            Report(AdEvent.VideoShowFailed);
            return;
        }

        Report(AdEvent.VideoOpened);
        screen().Play(watched =>
        {
            // The first of the two answers the request, so the reward must come before the close.
            if (watched) Report(AdEvent.VideoRewarded);
            Report(AdEvent.VideoClosed);
        });
    }

    public void ShowInterstitial()
    {
        bool canShow = IsInterstitialReady && !FailsToShow;
        IsInterstitialReady = false;
        Report(canShow ? AdEvent.InterstitialOpened : AdEvent.InterstitialShowFailed);
        if (canShow) screen().Play(_ => Report(AdEvent.InterstitialClosed));
    }

    private void Report(AdEvent adEvent) => Reported?.Invoke(adEvent);
}
