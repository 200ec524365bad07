namespace Zorvantide.Tests.Foundation;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_runs_to_100_percent_and_ignores_escape_meanwhile()
    {
        using var game = new Driver();
        Assert.Equal("0%", game.Text("lblProgress"));

        game.Until(() => game.Text("lblProgress") == "100%");
        game.Escape();
        game.UntilBooted();

        Assert.False(game.Sees("CommonDialog"));
        Assert.Equal(SceneNames.InGame, game.Stage.Scenes.ActiveScene);
    }

    [Fact]
    public void A_player_whose_save_is_damaged_is_told_and_the_file_is_kept()
    {
        using var game = Driver.Veteran();
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), "{\"Data\": \"trunc");
        game.Restart();
        game.Until("CommonDialog");

        Assert.Contains("damaged", game.Text("txtContent"));
        Assert.Contains(Directory.GetFiles(game.DataFolder), file => File.ReadAllText(file).EndsWith("trunc", StringComparison.Ordinal));
    }
}
