/*
 * Tests the data folder's lock, the bounded log and the messages for bad settings. Each test works
 * in a temporary folder of its own, which Dispose removes, so locks and files do not carry over.
 */
namespace Zorvantide.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_game_is_turned_away_until_the_first_has_quit()
    {
        using (new DataFolder(folder.Root))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(folder.Root)).Message);

        // Opening the folder again succeeds only if disposing of the first has released it.
        new DataFolder(folder.Root).Dispose();
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_within_its_bound()
    {
        var log = new BoundedLog(folder.PathOf("game.log"), maxBytes: 100);
        for (var i = 0; i < 200; i++)
            log.Append($"line {i}");

        Assert.Equal("line 199", File.ReadLines(folder.PathOf("game.log")).Last());
        // The lines come to about 1,700 bytes. The sum covers the whole folder, so older lines
        // moved to another file count as well; the lower limit shows that history is not simply
        // thrown away.
        Assert.InRange(new DirectoryInfo(folder.Root).GetFiles().Sum(file => file.Length), 100, 202);
    }

    [Theory]
    [InlineData("{ \"offline\": true", "well-formed")]
    [InlineData("[]", "well-formed")]
    [InlineData("{\n\"offline\": \"yes\" }", "line 2: \"offline\"")]
    [InlineData("{ \"ofline\": true }", "\"ofline\"")]
    public void Bad_settings_get_one_line_that_says_what_is_wrong(string text, string expected)
    {
        File.WriteAllText(folder.PathOf(SettingsFile.Name), text);

        var message = Assert.Throws<StartupException>(() => SettingsFile.Read<Sample>(folder.Root)).Message;

        // The message must stay on one line even where the settings text has a line break, as in
        // the third case.
        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }

    private sealed record Sample
    {
        public bool Offline { get; init; }
    }
}
