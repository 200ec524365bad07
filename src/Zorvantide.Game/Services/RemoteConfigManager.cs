using System.Globalization;

namespace Zorvantide.Game.Services;

/// <summary>Copies remotely configured ad settings into the profile. Nothing in the game starts it.</summary>
public sealed class RemoteConfigManager : Component
{
    private const string Priority = "ads_priority";
    private const string InterInterval = "ads_inter_interval";
    private const string InterFree = "ads_inter_free";
    private const string ShowBanner = "ads_show_banner";

    private static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(12);
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private volatile bool isRemoteConfigFetched;

    public static RemoteConfigManager Instance => Stage.Current.Get<RemoteConfigManager>();

    public bool isRemoteConfigInitialized { get; private set; }

    private static IRemoteConfig Service => Stage.Current.Get<IRemoteConfig>();

    public void InitializeRemoteConfig()
    {
        Service.SetDefaults(new Dictionary<string, string>
        {
            [Priority] = "1",
            [InterInterval] = AdsManager.AD_INTERSTITIAL_INTERVAL.ToString(Invariant),
            [InterFree] = AdsManager.AD_INTERSTITIAL_FREE.ToString(Invariant),
            [ShowBanner] = "true",
        });
        isRemoteConfigInitialized = true;
    }

    public async Task FetchDataAsync()
    {
        var service = Service;
        var (status, time) = await service.FetchAsync(CacheExpiry);
        if (status == FetchStatus.Success)
        {
            service.ActivateFetched();
            isRemoteConfigFetched = true;
        }

        Log.Info(status switch
        {
            FetchStatus.Success => "Remote values fetched at " + time.ToString("u", Invariant),
            FetchStatus.Pending => "Latest Fetch call still pending.",
            FetchStatus.Throttled => "Fetch throttled until " + time.ToString("u", Invariant),
            _ => "Fetch failed for unknown reason",
        });
    }

    /// <summary>A value as a "long", a "double" or a "bool"; as its text for any other type.</summary>
    public object GetDataByKey(string key, string? type)
    {
        string text = Service.GetText(key);
        return type switch
        {
            "long" => long.TryParse(text, Invariant, out long whole) ? whole : 0L,
            "double" => double.TryParse(text, Invariant, out double real) ? real : 0.0,
            "bool" => bool.TryParse(text, out bool set) && set,
            _ => text,
        };
    }

    protected override void OnCreate()
    {
        if (Stage.Current.Find<RemoteConfigManager>() is not null)
        {
            Node.Destroy();
            return;
        }

        Stage.Current.Provide(this);
        Node.SurvivesSceneLoad = true;
    }

    protected override void Update()
    {
        if (!isRemoteConfigFetched) return;
        isRemoteConfigFetched = false;

        var profile = LocalPlayerProfile.Instance;
        if (int.TryParse(Service.GetText(Priority), Invariant, out int priority)) profile.AdPriority = priority;
        if (int.TryParse(Service.GetText(InterInterval), Invariant, out int interval)) profile.AdInterInterval = interval;
        if (int.TryParse(Service.GetText(InterFree), Invariant, out int free)) profile.AdInterFree = free;
        if (bool.TryParse(Service.GetText(ShowBanner), out bool showBanner)) profile.AdShowBanner = showBanner;
    }
}
