/*
 * Fetches ad settings from the remote configuration service and copies them into the player's
 * profile. InitializeRemoteConfig supplies text defaults, and FetchDataAsync activates a
 * successful fetch and raises a flag. Update sees that flag on a later frame, lowers it and writes
 * the profile, so the asynchronous code itself never touches the profile. GetDataByKey reads
 * single values straight from the service.
 */
using System.Globalization;

namespace Zorvantide.Game.Services;

/// <summary>Copies remotely configured ad settings into the profile. Nothing in the game starts it.</summary>
public sealed class RemoteConfigManager : Component
{
    private const string Priority = "ads_priority";
    private const string InterInterval = "ads_inter_interval";
    private const string InterFree = "ads_inter_free";
    private const string ShowBanner = "ads_show_banner";

    private static readonly string[] Keys = [Priority, InterInterval, InterFree, ShowBanner];
    private static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(12);
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Volatile because the code after the await may resume on another thread than the one that
    /// runs Update.
    /// </summary>
    private volatile bool isRemoteConfigFetched;

    public static RemoteConfigManager Instance => Stage.Current.Get<RemoteConfigManager>();

    public bool isRemoteConfigInitialized { get; private set; }

    private static IRemoteConfig Service => Stage.Current.Get<IRemoteConfig>();

    public void InitializeRemoteConfig()
    {
        // Defaults are given as text, formatted invariantly to match the invariant parsing in
        // Update and GetDataByKey.
        Service.SetDefaults(new Dictionary<string, string>
        {
            [Priority] = "1",
            [InterInterval] = AdsManager.AD_INTERSTITIAL_INTERVAL.ToString(Invariant),
            [InterFree] = AdsManager.AD_INTERSTITIAL_FREE.ToString(Invariant),
            [ShowBanner] = "true",
        });
        isRemoteConfigInitialized = true;
    }

    /// <summary>Ends without a fault whatever becomes of the fetch: a cancelled or failed one is only logged.</summary>
    public async Task FetchDataAsync()
    {
        // Looked up before the await, so the rest of the method keeps to one service and does not
        // consult the current stage again.
        var service = Service;
        FetchResult result;
        try
        {
            result = await service.FetchAsync(CacheExpiry);
        }
        catch (OperationCanceledException)
        {
            Log.Info("Fetch cancelled");
            return;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Warn("Fetch failed: " + error.Message);
            return;
        }

        Log.Info("Fetch completed");
        // What the time means depends on the status: the moment of the fetch on success, the end
        // of the waiting period when throttled.
        var (status, time) = result;
        switch (status)
        {
            case FetchStatus.Success:
                // Activation comes before the flag is raised; the other way round, Update could
                // copy values that are not yet active.
                service.ActivateFetched();
                Log.Info("Remote values fetched at " + time.ToString("u", Invariant));
                isRemoteConfigFetched = true;
                Log.Info("Remote values: " + string.Join(", ", Keys.Select(key => $"{key} = {service.GetText(key)}")));
                break;
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info("Fetch throttled until " + time.ToString("u", Invariant));
                break;
            default:
                Log.Warn("Fetch failed for unknown reason");
                break;
        }
    }

    /// <summary>A value as a "long", a "double" or a "bool"; as its text for any other type.</summary>
    public object GetDataByKey(string key, string? type)
    {
        string text = Service.GetText(key);
        // The arms share no common type, so each value is boxed as its own: "long" gives a boxed
        // long, which a caller cannot unbox as an int. Text that does not parse gives 0, 0.0 or
        // false, so "1.5" read as a "long" is 0.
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
        // The first instance stays registered; a later one destroys its own node and never takes
        // its place.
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
        // Lowered before the values are read, so a fetch that completes during the copying raises
        // it again and is picked up next frame.
        isRemoteConfigFetched = false;

        var profile = LocalPlayerProfile.Instance;
        // Each setting is parsed by itself, and text that does not parse leaves the profile's
        // present value alone. An interval of "30.5", for instance, is not an int and changes
        // nothing.
        if (int.TryParse(Service.GetText(Priority), Invariant, out int priority)) profile.AdPriority = priority;
        if (int.TryParse(Service.GetText(InterInterval), Invariant, out int interval)) profile.AdInterInterval = interval;
        if (int.TryParse(Service.GetText(InterFree), Invariant, out int free)) profile.AdInterFree = free;
        if (bool.TryParse(Service.GetText(ShowBanner), out bool showBanner)) profile.AdShowBanner = showBanner;
    }
}
