namespace Zorvantide.Local;

/// <summary>Every outside service, supplied by this machine. Dispose it after the stage, whose quit hooks still use it.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly HttpWeb web;

    private LocalServices(HttpWeb web, LocalAds ads, LocalReminders reminders, RoomHub rooms) =>
        (this.web, Ads, Reminders, Rooms) = (web, ads, reminders, rooms);

    public LocalAds Ads { get; }
    public LocalReminders Reminders { get; }
    public RoomHub Rooms { get; }

    /// <summary>Starts nothing and touches no file: each service wakes when the game first asks for it.</summary>
    /// <param name="lockstep">Whether the game waits for its requests, as it must on a virtual clock.</param>
    /// <param name="browse">Shows a web page, where there is a desktop to show it on.</param>
    public static LocalServices Install(
        Stage stage, string dataFolder, OutsideSettings settings, bool lockstep, Action<Uri>? browse = null)
    {
        var time = stage.Options.Time;
        var web = new HttpWeb(settings, new LocalHost(dataFolder, time), lockstep);
        var local = new LocalServices(web, new LocalAds(stage.Get<IAdScreen>), new LocalReminders(time), new RoomHub(time));
        var analytics = new LocalAnalytics(new BoundedLog(Path.Combine(dataFolder, LocalAnalytics.FileName)), time);

        stage.Provide(settings);
        stage.Provide<IWeb>(web);
        stage.Provide<IAdNetwork>(local.Ads);
        stage.Provide<IGameAnalytics>(analytics);
        stage.Provide<IAppEvents>(analytics);
        stage.Provide<IMobileAnalytics>(analytics);
        stage.Provide<IAttribution>(analytics);
        stage.Provide<ISocialNetwork>(new LocalSocialNetwork(settings, web));
        stage.Provide<IReminders>(local.Reminders);
        stage.Provide<IRemoteConfig>(new LocalRemoteConfig(Path.Combine(dataFolder, LocalRemoteConfig.FileName), time));
        stage.Provide<IStorePage>(new LocalStorePage(settings.StorePageUrl, browse));
        stage.Provide(local.Rooms.CreateClient());
        return local;
    }

    public void Dispose() => web.Dispose();
}
