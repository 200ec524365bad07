/*
 * Checks how blocks leave the board and what state that leaves behind, both at the end of a match
 * and when a skill or a boss removes them. Each test lays a board in a Bout, triggers the removal
 * and moves the game's clock on with Wait. Nodes and tiles are used again afterwards, so scales
 * and grey looks are checked as well as visibility.
 */
namespace Zorvantide.Tests.Matches;

public sealed class BoardEffectsTests
{
    [Fact]
    public void At_the_end_the_blocks_stay_whole_until_they_burst_and_the_next_board_has_them_full_size()
    {
        using var bout = new Bout();
        bout.Lay("##");
        var model = bout.Board.control.model;
        var block = model[new Cell(0, 1)].Node;

        bout.Board.GameOver();

        // The two waits bracket the burst between 2.9 and 3.1 seconds after the end.
        bout.Game.Wait(2.9);
        Assert.Equal((true, 1f), (block.ActiveSelf, block.VisualScale));
        bout.Game.Wait(0.2);
        Assert.Equal((false, Vector2.One), (block.ActiveSelf, block.Scale));

        bout.Board.OnSetupTutorial(model.posTilePlayer);
        // The complement of an empty BitBoard is the full board, so this covers all 64 cells.
        Assert.All((~default(BitBoard)).ToList(), cell => Assert.Equal(new Vector2(BoardModel.SCALE_BLOCK), model[cell].Node.Scale));
    }

    public static TheoryData<bool, double, bool> Removals => new()
    {
        // The angels' removal, then the quick one.
        { true, 5.6, false },
        { false, 0.6, true },
    };

    [Theory, MemberData(nameof(Removals))]
    public void Only_the_quick_removal_looks_at_the_players_hand_again(bool byAngels, double seconds, bool handRestored)
    {
        using var bout = new Bout();
        bout.Lay(Bout.Sieve);
        bout.Give(Bout.Square);
        bout.GiveOpponent(Bout.Square);
        // Neither square fits into the sieve, so these two calls turn both hands grey before the
        // removal begins.
        bout.Board.control.CheckStuck();
        bout.Board.CheckCanPlaceOnBoardAI(bout.Board.ai.lsTile);

        // Asking for 64 blocks empties the board however many the sieve has.
        if (byAngels)
            bout.Board.SkillBunnie(64);
        else
            bout.Board.DestroyBlockOnBossMode(64);
        bout.Game.Wait(seconds);

        Assert.True(bout.Cells.IsEmpty);
        Assert.All(MatchBot.Hand, tile => Assert.Equal(!handRestored, tile.isGrayScale));
        // The opponent's hand stays grey after both removals, even though the board is empty by
        // now.
        Assert.All(bout.Board.ai.lsTile, tile => Assert.True(tile.isGrayScale));
    }
}
