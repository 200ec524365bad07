/*
 * Plays whole trips with the real screens, from a card in the lobby through the loading or search
 * to the match and, in two of the tests, back again with the reward. Strong creates the game, a
 * MatchBot takes over once IngameView is up, and PlayAndClaim finishes the match. The lobby tests
 * replace these screens with blanks, so the hand-over between lobby and match is checked here.
 */
namespace Zorvantide.Tests.Lobby;

/// <summary>Matches that are started from the lobby by the pointer, played out and claimed.</summary>
public sealed class LobbyRoundTripTests
{
    private static DataAPIManager Player => DataAPIManager.Instance;

    /// <summary>
    /// A boss win pays coins but neither moves the track nor adds to the single and ranked totals.
    /// </summary>
    [Theory]
    [InlineData("mode_single", "1/3", 1)]
    [InlineData("mode_ranked", "1/3", 1)]
    [InlineData("mode_boss", "0/3", 0)]
    public void A_match_from_the_lobby_comes_back_with_its_win_on_the_track(string card, string track, int recorded)
    {
        using var game = Strong();
        // Both are read before the match, because the checks compare gains and the save may
        // already hold matches.
        int coins = Player.GetCoin(), matches = Player.GetTotalSingleMatch() + Player.GetTotalRankedMatchInfo();

        game.Play(card);
        if (card == "mode_ranked")
            game.Until("SearchingView", seconds: 1);
        game.Until("IngameView", seconds: 20);
        new MatchBot(game).PlayAndClaim();
        if (card == "mode_ranked")
            game.ClickThrough("RankedJoinDialog/btnClaim");
        game.Until("BattleView");
        // Gives the win time to fly to the track. Landing also clears the saved win flag, which is
        // checked last.
        game.Wait(3);

        Assert.Equal(track, game.Text("chest_now/lblNum"));
        Assert.Equal(recorded, Player.GetTotalSingleMatch() + Player.GetTotalRankedMatchInfo() - matches);
        Assert.True(Player.GetCoin() > coins);
        Assert.False(Player.GetIsWinMatch());
    }

    [Fact]
    public void The_tournament_starts_its_first_match_from_its_card()
    {
        using var game = Strong();

        game.Click("Features/mode_tournament");
        game.Wait(1);
        game.Click("tournament_0/ready/unlocked/btn_play");
        game.Wait(1);
        game.Click("Selection/btn_play");
        game.Until("IngameView", seconds: 20);

        Assert.Equal(GameMode.EasyTournament, MatchBot.Match.gameParam.idModeGame);
    }

    [Fact]
    public void The_win_that_reaches_a_milestone_announces_its_mode_and_opens_its_card()
    {
        const int milestone = 3;
        using var game = Strong(wins: milestone - 1);
        // Ties the constant to the config, so a changed milestone fails here and not further on.
        // The save starts at 2 of 3, and one win closes the gap.
        Assert.Equal(milestone, ConfigManager.configMode[GameMode.Ranked].milestone);
        Assert.Contains($"{milestone - 1}/{milestone}", game.Text("mode_ranked"), StringComparison.Ordinal);

        game.Play();
        game.Until("IngameView", seconds: 20);
        new MatchBot(game).PlayAndClaim();
        game.Until("UnlockFeatureDialog/btnConfirm", seconds: 3);
        Assert.Equal("Ranked Match is now open!", game.Text("lblUnlockContent"));
        game.ClickThrough("UnlockFeatureDialog/btnConfirm");
        game.OpenHeroSelection("mode_ranked");

        Assert.True(game.Sees("Selection/btn_play"));
    }

    // The heroes are at their highest level, so that the bot wins.
    private static Driver Strong(int? wins = null) => Driver.Veteran(player =>
    {
        player.playerDeck.heroes.ForEach(hero => hero.level = 10);
        // Without a count the veteran's own wins stay as they are.
        if (wins is { } count)
            player.playerInfo.singleMatchWin = count;
    });
}
