/*
 * Starts the analytics services and spreads events over them. InitTracking begins the start-up,
 * and two callbacks report when app events and mobile analytics are ready. Until then, sends to
 * those two are dropped. The dependency check only stores its status; LateUpdate notices it and
 * starts collection once.
 */
using System.Globalization;

namespace Zorvantide.Game.Services;

/// <summary>Sends each event to every analytics service that is ready. Nothing is queued for one that is not.</summary>
public sealed partial class TrackingManager : Singleton_Template<TrackingManager>
{
    private const string ApplicationId = "com.tarnwick.zorvantide";
    private const int ProgressionStart = 1, ProgressionComplete = 2;
    /// <summary>
    /// The starting status differs from Available, so mobile analytics gets no events before the
    /// check has answered.
    /// </summary>
    private const int Available = 0, NotYetChecked = 7;

    /// <summary>
    /// Volatile so that LateUpdate sees the new status even if the check answers on another thread.
    /// </summary>
    private volatile int serviceDependencyStatus = NotYetChecked;
    private bool hasInitService;

    private static IGameAnalytics? GameAnalytics => Stage.Current.Find<IGameAnalytics>();
    private static IAttribution? Attribution => Stage.Current.Find<IAttribution>();
    /// <summary>
    /// Null until the service is both present and initialized, which lets callers skip it with a
    /// null-conditional call.
    /// </summary>
    private static IAppEvents? AppEvents => Stage.Current.Find<IAppEvents>() is { IsInitialized: true } ready ? ready : null;

    public void InitTracking()
    {
        var stage = Stage.Current;
        stage.Get<IGameAnalytics>().Initialize();
        sendTrackingProgression(ProgressionStart, "Game");
        // When app events are already running, the callback is skipped too, so "Start App" is not
        // sent again.
        if (AppEvents is null) stage.Get<IAppEvents>().Initialize(OnAppEventsInitialized);
        stage.Get<IMobileAnalytics>().CheckDependencies(OnDependenciesChecked);

        var settings = stage.Get<OutsideSettings>();
        stage.Get<IAttribution>().Initialize(settings.AttributionKey, ApplicationId, settings.AttributionReceiver);
    }

    public void initServiceTracking()
    {
        var service = Stage.Current.Get<IMobileAnalytics>();
        service.StartCollecting(minimumVisit: TimeSpan.FromSeconds(10), visitTimeout: TimeSpan.FromMinutes(30));
        service.SetUserProperty("store", "default");
    }

    public void sendTracking(string name, int? value = null)
    {
        GameAnalytics?.SendDesignEvent(name, value);
        AppEvents?.SendAppEvent(name, value);
        sendTrackingService(name, value);
    }

    public void sendTrackingService(string name, int? value = null)
    {
        // This service gets names in lower case with underscores: "Block Placed 5" becomes
        // "block_placed_5". Attribution gets lower case too, but keeps the spaces.
        if (serviceDependencyStatus == Available)
            Stage.Current.Get<IMobileAnalytics>().SendEvent(name.Replace(' ', '_').ToLowerInvariant(), value);
    }

    public void sendTrackingAttribution(string name, int value) =>
        Attribution?.SendEvent(name.ToLowerInvariant(), "param_1", value.ToString(CultureInfo.InvariantCulture));

    public void sendTrackingProgression(int status, string name) => GameAnalytics?.SendProgression(status, name);

    protected override void LateUpdate()
    {
        if (hasInitService || serviceDependencyStatus != Available) return;
        // Set before the call, so collection is not started again on the next frame even if the
        // call throws.
        hasInitService = true;
        initServiceTracking();
    }

    protected override void OnAppQuit()
    {
        sendTrackingProgression(ProgressionComplete, "Game End");
        AppEvents?.SendAppEvent("End Game");
    }

    private void OnDependenciesChecked(int status)
    {
        serviceDependencyStatus = status;
        if (status != Available)
            Log.Warn($"The mobile analytics service is unavailable (status {status}).");
    }

    private static void OnAppEventsInitialized()
    {
        // The callback alone does not prove success, so readiness is checked again before anything
        // is sent.
        if (AppEvents is not { } appEvents)
        {
            Log.Warn("The social network did not start.");
            return;
        }

        appEvents.ActivateApp();
        appEvents.SendAppEvent("Start App");
    }
}
