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

        bout.Game.Wait(2.9);
        Assert.Equal((true, 1f), (block.ActiveSelf, block.VisualScale));
        bout.Game.Wait(0.2);
        Assert.Equal((false, Vector2.One), (block.ActiveSelf, block.Scale));

        bout.Board.OnSetupTutorial(model.posTilePlayer);
        Assert.All((~default(BitBoard)).ToList(), cell => Assert.Equal(new Vector2(BoardModel.SCALE_BLOCK), model[cell].Node.Scale));
    }
}
