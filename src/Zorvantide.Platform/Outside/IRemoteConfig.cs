namespace Zorvantide.Platform.Outside;

public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Failed,
}

/// <summary>How a fetch ended. The time is that of the values, or the end of the throttling.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTimeOffset Time);

/// <summary>Values that can be changed without a new build.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);
    Task<FetchResult> FetchAsync(TimeSpan cacheExpiry);

    /// <summary>Makes the values fetched last the ones that are read.</summary>
    void ActivateFetched();

    /// <summary>The active value, else the default, else the empty text.</summary>
    string GetText(string key);
}
