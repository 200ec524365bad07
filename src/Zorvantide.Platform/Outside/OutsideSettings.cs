namespace Zorvantide.Platform.Outside;

/// <summary>Addresses, keys and time-outs, as settings.json gives them. With the defaults nothing leaves the machine.</summary>
public sealed record OutsideSettings
{
    /// <summary>Stands for the server inside the game, whose port differs from run to run.</summary>
    public const string LocalHostName = "zorvantide.localhost";

    /// <summary>Makes the device report no network at all.</summary>
    public bool Offline { get; init; }

    public string ConnectionTestUrl { get; init; } = $"http://{LocalHostName}/";
    public string LeaderboardUrl { get; init; } = $"http://{LocalHostName}/leaderboard";
    public string SocialGraphUrl { get; init; } = $"http://{LocalHostName}";
    public string StorePageUrl { get; init; } = "";
    public double RequestTimeoutSeconds { get; init; } = 8;

    public string AdKey { get; init; } = "";
    public string AttributionKey { get; init; } = "";
    public string AttributionReceiver { get; init; } = "TrackingManager";

    /// <summary>The social graph's address for a path that starts with "/".</summary>
    public string SocialGraph(string pathAndQuery) => SocialGraphUrl.TrimEnd('/') + pathAndQuery;
}
