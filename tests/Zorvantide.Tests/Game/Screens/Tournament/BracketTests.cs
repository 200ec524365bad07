/*
 * Tests how a tournament bracket is drawn, moved up a round, reloaded and repaired. It is saved as
 * 14 numbers: slots 0 to 7 are the first round, 8 to 11 the semi-finals and 12 and 13 the final,
 * with 0 for an empty place. Plant writes a bracket and its heroes into the save, and the tests
 * then load or show it.
 */
namespace Zorvantide.Tests.Tournaments;

public sealed class BracketTests
{
    /// <summary>
    /// The player is number 1 and sits in slot 5 of Drawn.
    /// </summary>
    private const string Heroes = "9-8-7-6-5-4-3-2", Drawn = "6-2-3-4-5-1-7-8-0-0-0-0-0-0";

    private static DataAPIManager Data => DataAPIManager.Instance;

    [Fact]
    public void A_draw_seats_the_player_anywhere_and_never_invites_the_last_hero()
    {
        using var game = Driver.Veteran();
        List<Bracket> draws = [.. Enumerable.Range(0, 100).Select(_ => Bracket.Draw())];

        Assert.Equal(Enumerable.Range(0, 8), draws.Select(draw => draw.PlayerSlot).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 9),
            draws.SelectMany(draw => Enumerable.Range(0, 8).Select(draw.HeroIn)).Distinct().Order());
    }

    [Fact]
    public void Winners_move_up_once_and_a_resumed_run_returns_to_its_own_round()
    {
        using var game = Driver.Veteran();
        Plant(Drawn, Heroes);
        Bracket.Load().AdvanceTo(1);
        string semiFinals = Data.GetTournamentMatch();
        // The winner of slots n and n+1 moves to 8 + n/2: slots 4 and 5 feed slot 10, which has to
        // be 1, the player. The other pairs may go either way.
        Assert.Matches("^6-2-3-4-5-1-7-8-[62]-[34]-1-[78]-0-0$", semiFinals);

        var bracket = Bracket.Load().AdvanceTo(2);
        // From slot 10 the player moves on to 8 + 10/2 = 13.
        Assert.Equal(13, bracket.PlayerSlot);
        Assert.Contains(bracket[12], (int[])[bracket[8], bracket[9]]);

        // Going back to round 1 empties the final again and keeps the semi-finalists already
        // decided.
        Bracket.Load().AdvanceTo(1);
        Assert.Equal(semiFinals, Data.GetTournamentMatch());
    }

    /// <summary>
    /// Among the damaged cases are lists that are too short, heroes that are no number or out of
    /// range, a draw without the player, a half-filled semi-final, and one where 5 went through in
    /// the player's place.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("1-2-3", Heroes)]
    [InlineData(Drawn, "9-8")]
    [InlineData(Drawn, "9-8-7-x-5-44-3-2")]
    [InlineData("6-2-3-4-5-9-7-8-0-0-0-0-0-0", Heroes)]
    [InlineData("6-2-3-4-5-1-7-8-6-3-1-0-0-0", Heroes)]
    [InlineData("6-2-3-4-5-1-7-8-6-3-5-7-0-0", Heroes)]
    public void A_damaged_bracket_is_drawn_anew_and_the_run_goes_on(string matches, string heroes)
    {
        using var game = Driver.Veteran();
        Plant(matches, heroes);
        var run = new GamePlayParam { idModeGame = GameMode.EasyTournament, idHero = 1, curMatch = 1 };
        ViewManager.Instance.SwithView(ViewIndex.TournamentView, run);
        game.Until(nameof(LoadingView), seconds: 4.2);

        // Twelve filled places and an empty final fit a run with one win, so the new draw was also
        // moved up a round.
        Assert.Matches("^([1-8]-){12}0-0$", Data.GetTournamentMatch());
        Assert.InRange(run.idEnemy, 1, 9);
    }

    private static void Plant(string matches, string heroes)
    {
        Data.SetTournamentMatch(matches);
        Data.SetTournamentIcon(heroes);
    }
}
