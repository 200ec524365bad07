namespace Zorvantide.Game.Foundation;

/// <summary>Tests whether anyone answers on the network: when created, every five minutes and on request.</summary>
public sealed class InternetConntectionWatcher : Singleton_Template<InternetConntectionWatcher>
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(300);

    private DateTime m_dtLastTimeCheckWifi;

    /// <summary>The result of the last finished test; false while one runs.</summary>
    public bool HasInternet { get; private set; }

    /// <summary>Without any network the answer comes before this returns.</summary>
    public void CheckInternetImmediately(Action<bool>? cb)
    {
        m_dtLastTimeCheckWifi = Clock.UtcNow;
        HasInternet = false;
        if (!Web.IsReachable)
        {
            cb?.Invoke(false);
            return;
        }

        StartRoutine(Web.Get(Stage.Current.Get<OutsideSettings>().ConnectionTestUrl, reply =>
        {
            HasInternet = reply.Error is null;
            cb?.Invoke(HasInternet);
        }));
    }

    protected override void OnCreate() => CheckInternetImmediately(null);

    protected override void LateUpdate()
    {
        if (Clock.UtcNow - m_dtLastTimeCheckWifi > Interval) CheckInternetImmediately(null);
    }
}
