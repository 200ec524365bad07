/*
 * Plays a game set up by Driver.Veteran and checks what tracking, remote values and the store page
 * leave behind. Events are read back from the analytics file in the game's data folder, one JSON
 * object a line, and remote values from the player profile and the log. Tests that read Info lines
 * set Log.Verbose before the calls that write them. A fetch is started first and its outcome
 * checked after game.Step. FetchThatFails replaces the remote service where a fetch must end
 * badly.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvantide.Tests.Services;

public sealed class TrackingTests
{
    [Fact]
    public void An_event_reaches_all_four_sinks_under_their_own_spellings_even_in_Turkish()
    {
        using var game = Driver.Veteran();
        var culture = CultureInfo.CurrentCulture;
        Log.Verbose = true;

        // Turkish lower-casing turns "I" into a dotless "ı", so a culture-bound ToLower would
        // spell "ıron" where the mobile and attribution names below expect "iron".
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        TrackingManager.Instance.sendTrackingOpenChest("Iron Chest", 2);
        TrackingManager.Instance.sendTrackingBuyChest("Iron Chest", 3);
        // Put back before Quit, so only the two chest events are sent under Turkish rules.
        CultureInfo.CurrentCulture = culture;
        game.Quit();

        // Each line is cut down to its sink, its name and the first of value, param_1 and status
        // that it has. "social: End Game " ends in a blank because it has none of them.
        string[] lines = [.. File.ReadLines(Path.Combine(game.DataFolder, LocalAnalytics.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Select(line => $"{line["sink"]}: {line["name"]} {line["value"] ?? line["param_1"] ?? line["status"]}")];
        // The last six lines are four for the bought chest and two for quitting. The amount 3 is
        // part of the name ("3x"), while the value sent is 1.
        Assert.Equal(
        [
            "game: Buy Chest 3x Iron Chest 1", "social: Buy Chest 3x Iron Chest 1", "mobile: buy_chest_3x_iron_chest 1",
            "attribution: buy chest 3x iron chest 1", "game: Game End 2", "social: End Game ",
        ], lines[^6..]);
        Assert.Single(lines, "mobile: store default");
        Assert.Contains("Info: ORVELL - sendTrackingOpenChest: Open Chest Iron Chest, amount 2\n", game.LogText());
        Assert.Contains("Info: ORVELL - sendTrackingBuyChest: Buy Chest 3x Iron Chest\n", game.LogText());
    }

    [Fact]
    public void Remote_values_reach_the_profile_only_when_asked_for_and_only_if_they_parse()
    {
        using var game = Driver.Veteran();
        // One value is a number, one is text that is no number, one is a boolean in capitals, and
        // ads_inter_free is left out.
        File.WriteAllText(Path.Combine(game.DataFolder, LocalRemoteConfig.FileName),
            """{ "ads_inter_interval": 90, "ads_priority": "high", "ads_show_banner": "FALSE" }""");
        game.Restart();
        var profile = LocalPlayerProfile.Instance;
        // The file is already in place when the game restarts, yet the interval is still 120: the
        // values wait for InitializeServiceTracking.
        Assert.Equal(120, profile.AdInterInterval);
        Log.Verbose = true;

        CoreManager.Instance.InitializeServiceTracking();
        game.Step();

        // 90 is taken over, "high" does not parse and leaves the priority at 1, and "FALSE" is
        // read as false whatever its case.
        Assert.Equal((90, 1, false), (profile.AdInterInterval, profile.AdPriority, profile.AdShowBanner));
        Assert.Equal(0L, RemoteConfigManager.Instance.GetDataByKey("ads_inter_free", "long"));
        Assert.Contains("Info: Remote values: ads_priority = high, ads_inter_interval = 90, ads_inter_free = 0, ads_show_banner = FALSE",
            game.LogText());
    }

    public static TheoryData<string, string> BrokenFetches => new()
    {
        { "cancelled", "Info: Fetch cancelled" },
        { "failed", "Warning: Fetch failed: the line is down" },
        { "unknown", "Warning: Fetch failed for unknown reason" },
        { "throttled", "Info: Fetch throttled until 2026-03-05 00:00:00Z" },
    };

    [Theory]
    [MemberData(nameof(BrokenFetches))]
    public void A_fetch_that_comes_to_nothing_is_logged_and_changes_nothing(string how, string logged)
    {
        using var game = Driver.Veteran();
        var until = new DateTimeOffset(2026, 3, 5, 0, 0, 0, TimeSpan.Zero);
        // "throttled" falls to the last arm. The first two cases end the task itself badly, the
        // other two complete it with a status other than success.
        game.Stage.Provide<IRemoteConfig>(new FetchThatFails(how switch
        {
            "cancelled" => Task.FromCanceled<FetchResult>(new CancellationToken(canceled: true)),
            "failed" => Task.FromException<FetchResult>(new HttpRequestException("the line is down")),
            "unknown" => Task.FromResult(new FetchResult(FetchStatus.Failed, until)),
            _ => Task.FromResult(new FetchResult(FetchStatus.Throttled, until)),
        }));
        Log.Verbose = true;

        var fetch = RemoteConfigManager.Instance.FetchDataAsync();
        game.Step();

        // Even a cancelled or faulted inner task must leave the outer one completed without an
        // exception.
        Assert.True(fetch.IsCompletedSuccessfully);
        Assert.Contains(logged, game.LogText());
        // FetchThatFails answers "90" for any key, so a profile that read its values after all
        // would no longer show 120.
        Assert.Equal(120, LocalPlayerProfile.Instance.AdInterInterval);
    }

    [Theory]
    [InlineData("https://example.org/zorvantide", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("", 0)]
    public void The_store_page_opens_only_a_web_address(string url, int expected)
    {
        // The delegate only counts, so no browser starts. A file address, a bare path and an empty
        // text must not reach it.
        int opened = 0;
        new LocalStorePage(url, _ => opened++).Open();
        Assert.Equal(expected, opened);
    }

    private sealed class FetchThatFails(Task<FetchResult> fetch) : IRemoteConfig
    {
        public void SetDefaults(IReadOnlyDictionary<string, string> defaults) { }

        public Task<FetchResult> FetchAsync(TimeSpan cacheExpiry) => fetch;

        /// <summary>
        /// Activating after a fetch without a result fails the test at once.
        /// </summary>
        public void ActivateFetched() => Assert.Fail("Nothing was fetched to activate.");

        public string GetText(string key) => "90";
    }
}
