/*
 * Passes requests from the screens on to the managers that carry them out, and survives scene
 * loads so that one instance serves them all. OnCreate registers it and starts tracking; OnStart
 * then prepares the ads and connects the social button. Beyond forwarding, it rewards a watched ad
 * with achievement progress and can delay a task.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>The screens' one way to ads, analytics, reminders, the social login and the store page.</summary>
public sealed class CoreManager : Component
{
    public Button? socialButton;

    private bool isExecuting;

    public static CoreManager Instance => Stage.Current.Get<CoreManager>();

    /// <summary>Calls back, with true, only when the ad has paid out.</summary>
    public void showRewardedAds(Action<bool> callback) => AdsManager.Instance.ShowRewardedAds((isSuccess, error) =>
    {
        // The caller's reward is given before the achievement is counted. A failed ad does not
        // reach the callback, so a screen must not wait for a false.
        if (isSuccess) callback(true);
        else if (error == AdsManager.AdError.NO_INTERNET) GameUtils.ShowNoInternetDialog();
        TriggerAchievement(isSuccess, error);
    });

    public void TriggerAchievement(bool isSuccess, AdsManager.AdError error)
    {
        if (!isSuccess) return;
        AchievementManager.Instance.TriggerAction(AchievementAction.VideoWatcher, 1);
        // The action is reported first, so that this check can already see an achievement it
        // completes. CheckNewNotify only returns the coins, and they would be lost if they were
        // not added here. The menu is refreshed last, to show the new balance.
        DataAPIManager.Instance.AddCoin(AchievementManager.Instance.CheckNewNotify());
        MenuControl.Instance.UpdateInfo(true);
    }

    public void showInterstitial(bool force) => AdsManager.Instance.ShowInterstitial(force);
    public void showInterstitialWithPopup(Action action, bool force) =>
        AdsManager.Instance.ShowInterstitialWithPopup(action, force);

    public AdsManager.AdsRewardType getRewardType() => AdsManager.Instance.m_thisRewardType;
    public void setRewardType(AdsManager.AdsRewardType type) => AdsManager.Instance.m_thisRewardType = type;
    public void resetRewardType() => setRewardType(AdsManager.AdsRewardType.NONE);

    public void sendTracking(string name, int? value = null) => TrackingManager.Instance.sendTracking(name, value);
    public void sendTrackingService(string name) => TrackingManager.Instance.sendTrackingService(name);
    public void sendTrackingProgression(int status, string value) =>
        TrackingManager.Instance.sendTrackingProgression(status, value);

    public void initNotification() => NotificationManager.Instance.initNotification();

    public void loginSocial() => SocialHelper.Login();
    public void defaultSocialCallback() => socialButton?.Node.SetActive(false);

    // The boards are reached through GameUtils.
    public void initLeaderboard(int score, Action<string> callback) { }
    public void showLeaderboard(bool show) { }
    public void submitLeaderboard(int score) { }

    public void InitializeServiceTracking()
    {
        TrackingManager.Instance.initServiceTracking();
        RemoteConfigManager.Instance.InitializeRemoteConfig();
        // The fetch is started but not awaited, so this method can return before remote values
        // have arrived.
        _ = RemoteConfigManager.Instance.FetchDataAsync();
    }

    public void showRating()
    {
        Stage.Current.Get<IStorePage>().Open();
        sendTracking("Show Rating");
    }

    /// <summary>Runs the task after a wait of game time, unless another is already waiting.</summary>
    public IEnumerator<Wait> ExecuteAfterTime(float seconds, Action task)
    {
        // A second call during the wait ends here and its task is dropped, not queued. The flag is
        // shared by all callers, whatever their task.
        if (isExecuting) yield break;
        isExecuting = true;
        yield return Wait.Seconds(seconds);
        task();
        isExecuting = false;
    }

    protected override void OnCreate()
    {
        // The first instance outlives its scene, so one created later removes its own node and
        // leaves the registered one in place.
        if (Stage.Current.Find<CoreManager>() is not null)
        {
            Node.Destroy();
            return;
        }

        Stage.Current.Provide(this);
        TrackingManager.Instance.InitTracking();
        Node.SurvivesSceneLoad = true;
    }

    protected override void OnStart()
    {
        AdsManager.Instance.InitAds();
        // Without a button in the scene nothing is connected, and defaultSocialCallback likewise
        // has nothing to hide.
        socialButton?.Clicked += loginSocial;
    }
}
