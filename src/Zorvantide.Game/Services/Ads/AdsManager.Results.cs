using System.Collections.Concurrent;

namespace Zorvantide.Game.Services;

// What the ad network reports, from whichever thread, is handled on the main thread in the next frame.
public sealed partial class AdsManager
{
    private readonly ConcurrentQueue<Action> ExecuteOnMainThread = new();
    private float currentTimeScale = 1;
    private bool isAdOnScreen;

    public void onRewardAds() => Finish(() => Answer(AdError.NONE));

    public void onAdsSkipped() => Finish(() => Answer(AdError.SKIP_AD));

    public void onAdsShowFailed() => Finish(() => Answer(AdError.SHOW_FAIL));

    public void onIntersialAdClose() => Finish(() =>
    {
        if (isDisplayRewardIntersial) Answer(AdError.NONE);
    });

    protected override void Update()
    {
        while (ExecuteOnMainThread.TryDequeue(out var result)) result();
    }

    private void StopTime()
    {
        if (!isAdOnScreen) currentTimeScale = Clock.TimeScale;
        isAdOnScreen = true;
        Clock.TimeScale = 0;
    }

    private void Finish(Action answer) => ExecuteOnMainThread.Enqueue(() =>
    {
        isAdOnScreen = false;
        Clock.TimeScale = currentTimeScale;
        Mixer.Current.Paused = false;
        answer();

        // A reward may set time going again, and the close that follows it must not undo that.
        currentTimeScale = Clock.TimeScale;
    });

    private void Answer(AdError result)
    {
        var callback = rewardAdsCallback;
        rewardAdsCallback = null;
        isDisplayRewardIntersial = false;
        m_bIsShowingAds = false;
        GuardInput();
        callback?.Invoke(result == AdError.NONE, result);
        m_thisRewardType = AdsRewardType.NONE;
    }
}
