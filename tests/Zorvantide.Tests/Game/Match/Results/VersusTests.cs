/*
 * Checks the way into a match: the timed search for a ranked opponent, the language of its
 * estimate, and the choice of a tournament opponent from the saved bracket. The tests switch views
 * through ViewManager and pass a GamePlayParam, into which loading writes the opponent's hero.
 */
namespace Zorvantide.Tests.Matches;

public sealed class VersusTests
{
    [Fact]
    public void The_search_finds_a_named_opponent_unless_it_is_cancelled()
    {
        using var game = Driver.Veteran();
        var match = new GamePlayParam { idModeGame = GameMode.Ranked, idHero = 1, idEnemy = 2 };
        MenuControl.Instance.OnHide(false);
        ViewManager.Instance.SwithView(ViewIndex.SearchingView, match);
        game.Wait(1.1);
        Assert.Equal("Estimate time 7 seconds", game.Text("lblEstimateTime"));
        game.Click("mc/btnCancel");
        // Outlasts the whole search, so a cancelled one that kept running would have left
        // BattleView by now.
        game.Wait(8);
        Assert.True(game.Sees(nameof(BattleView)));

        ViewManager.Instance.SwithView(ViewIndex.SearchingView, match);
        game.Until(nameof(LoadingView), seconds: 7.1);
        game.Wait(2.9);
        Assert.Contains(ConfigManager.configName.records, row => row.name == game.Text("enemy/lblName"));
        game.Until(nameof(IngameView), seconds: 0.2);
    }

    [Fact]
    public void The_first_estimate_is_in_English_and_the_countdown_in_the_players_language()
    {
        using var game = Driver.Veteran(new DriverOptions { Language = "de" });
        ViewManager.Instance.SwithView(ViewIndex.SearchingView, new GamePlayParam { idModeGame = GameMode.Ranked, idHero = 1 });
        game.Wait(0.5);
        // After half a second the first text still stands; one second later the countdown has
        // replaced it with a localised 7.
        Assert.Equal("Estimate time 8 seconds", game.Text("lblEstimateTime"));

        game.Wait(1);
        Assert.Equal(LocalizeManager.Instance.Format("str_SearchingView_EstimateTimes", 7), game.Text("lblEstimateTime"));
        Assert.DoesNotContain("Estimate", game.Text("lblEstimateTime"), StringComparison.Ordinal);
    }

    /// <summary>
    /// The player is entry 1, and the opponent is its neighbour in the latest filled round. In the
    /// last row the final pair is 1-8, and the eighth icon is 2; in the others the neighbour is 3,
    /// whose icon is 7.
    /// </summary>
    [Theory]
    [InlineData("1-3-2-4-5-6-7-8-0-0-0-0-0-0", 7)]
    [InlineData("2-3-4-1-5-6-7-8-3-1-5-8-0-0", 7)]
    [InlineData("2-3-4-1-5-6-7-8-3-1-5-8-1-8", 2)]
    public void A_tournament_opponent_comes_from_the_bracket(string bracket, int hero)
    {
        using var game = Driver.Veteran();
        DataAPIManager.Instance.SetTournamentMatch(bracket);
        DataAPIManager.Instance.SetTournamentIcon("9-8-7-6-5-4-3-2");
        var match = new GamePlayParam { idModeGame = GameMode.EasyTournament, idHero = 1 };
        ViewManager.Instance.SwithView(ViewIndex.LoadingView, match);

        Assert.Equal(hero, match.idEnemy);
    }
}
