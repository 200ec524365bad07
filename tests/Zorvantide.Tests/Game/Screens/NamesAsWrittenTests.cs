/*
 * Runs the game in German and Spanish and checks that round and league names still read as they do
 * in English or in the config table.
 */
namespace Zorvantide.Tests.Screens;

/// <summary>Names that read the same in every language.</summary>
public sealed class NamesAsWrittenTests
{
    [Theory]
    [InlineData(1, "Semi-final")]
    [InlineData(2, "Final")]
    public void The_resume_dialog_names_the_next_round_in_english(int wins, string round)
    {
        using var game = Driver.Veteran(new DriverOptions { Language = "de" });
        // curMatch counts the rounds already won, so 1 leads to the semi-final and 2 to the final.
        var run = new GamePlayDialogParam { idModeGame = GameMode.EasyTournament, idHero = 1, curMatch = wins };
        DialogManager.Instance.ShowDialog(DialogIndex.ResumeTournamentDialog, run);
        game.Wait(0.5);

        Assert.Equal(round, game.Text("mc/lblProgress"));
    }

    [Fact]
    public void The_league_gift_names_the_league_as_its_row_does()
    {
        using var game = Driver.Veteran(player => player.playerInfo.trophies = 0, new DriverOptions { Language = "es" });
        game.JumpTo(DialogIndex.RankedGiftDialog);
        game.Wait(0.5);

        // With no trophies the player's league is entry 1 of the table, whose name must appear
        // untranslated.
        Assert.Equal(ConfigManager.configRank[1].name, game.Text("gift/league/lblName"));
    }
}
