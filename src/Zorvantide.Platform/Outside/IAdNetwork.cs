namespace Zorvantide.Platform.Outside;

public enum AdEvent
{
    VideoOpened,
    VideoRewarded,
    VideoClosed,
    VideoShowFailed,
    InterstitialOpened,
    InterstitialClosed,
    InterstitialShowFailed,
    InterstitialLoadFailed,
}

/// <summary>Supplies rewarded videos and interstitials. Every ad asked for ends in its close or in its show failure.</summary>
public interface IAdNetwork
{
    event Action<AdEvent>? Reported;

    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void Initialize(string appKey);
    void LoadInterstitial();
    void ShowRewardedVideo();
    void ShowInterstitial();
    void HideBanner();
}

/// <summary>What covers the screen for an ad network that brings no pictures of its own.</summary>
public interface IAdScreen
{
    /// <summary>Plays one interlude, then tells whether it was watched to its end.</summary>
    void Play(Action<bool> closed);
}
