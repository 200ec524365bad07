/*
 * Serves text values in stages: a fetch reads the file into one dictionary, activation puts that
 * dictionary in use, and lookups try it before the defaults. Fetched values therefore stay unseen
 * until ActivateFetched is called.
 */
using System.Text.Json;

namespace Zorvantide.Local;

/// <summary>Remote values from an optional file: one flat JSON object. Without the file the defaults hold.</summary>
public sealed class LocalRemoteConfig(string path, TimeProvider time) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];
    private DateTimeOffset? fetchedAt;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public Task<FetchResult> FetchAsync(TimeSpan cacheExpiry) => Task.FromResult(Fetch(cacheExpiry));

    public void ActivateFetched() => active = fetched;

    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private FetchResult Fetch(TimeSpan cacheExpiry)
    {
        var now = time.GetUtcNow();
        // Until a first read succeeds fetchedAt is null, so the file is read whatever the expiry.
        if (fetchedAt is { } earlier && now - earlier < cacheExpiry) return new FetchResult(FetchStatus.Success, earlier);
        try
        {
            using var document = JsonDocument.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");
            // Assigned only once the whole object has been read, so a failure, such as a name that
            // occurs twice, keeps the earlier values and leaves fetchedAt as it was.
            fetched = document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
            fetchedAt = now;
            return new FetchResult(FetchStatus.Success, now);
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or ArgumentException || error.IsFileFailure())
        {
            return new FetchResult(FetchStatus.Failed, now);
        }
    }
}
