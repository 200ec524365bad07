namespace Zorvantide.Tests.Ui;

public sealed class ReadyAheadTests
{
    [Fact]
    public void A_window_that_readies_what_lies_ahead_leaves_the_opponents_the_draws_and_the_sounds_as_they_were()
    {
        Assert.Equal(PlayedThrough(withWindow: false), PlayedThrough(withWindow: true));
    }

    // The settings ready the loading dialog and the hero that it shows; the lobby readies every opponent's side of the
    // versus screen and the dialogs of each hero on the carousel. Then play is pressed twice, which draws an opponent.
    private static string PlayedThrough(bool withWindow)
    {
        using var game = SmallWindow.Veteran(SmallWindow.OwnsEveryHero);
        using var window = withWindow ? new SmallWindow(game) : null;
        game.Heard.Clear();
        List<string> seen = [];
        SmallWindow.EnterLobby(game);
        game.OpenTab("tab_settings");
        game.OpenTab("tab_battle");
        for (int round = 0; round < 2; round++)
        {
            game.OpenHeroSelection();
            game.BrowseTo(4 + round);
            game.Click("Selection/btn_play");
            game.Wait(0.5);
            seen.Add($"{BattleView.Lobby.gameParam?.idEnemy} {game.Text("enemy/lblName")}");
            game.JumpTo(ViewIndex.BattleView);
            game.Wait(0.5);
        }

        seen.Add($"next draw {Rng.Range(0, int.MaxValue)}");
        seen.AddRange(game.Heard);
        return string.Join("\n", seen);
    }
}
