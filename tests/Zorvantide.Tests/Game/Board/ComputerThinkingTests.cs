/*
 * Checks the computer opponent's timing and its wish to use a skill, both decided by
 * FSMDelayTurnAI. Two theories call its functions directly with made-up moves. The test between
 * them measures the delay in a running match, from the player's move until the computer's state
 * becomes moveTileState.
 */
namespace Zorvantide.Tests.Matches;

public sealed class ComputerThinkingTests
{
    /// <summary>
    /// The two moves differ only in their third value, the score: 60 is tried as a move without a
    /// line, 1072 as one that completes a line.
    /// </summary>
    private static readonly Move Building = new(0, new Cell(0, 0), 60), Clearing = new(0, new Cell(0, 0), 1072);

    /// <summary>Forty blocks, three gaps in every row and column: two more cubes complete nothing.</summary>
    private static readonly string[] ThreeGaps =
        ["...#####", "#...####", "##...###", "###...##", "####...#", "#####...", ".#####..", "..#####."];

    [Theory]
    [InlineData(3, 10, false, 4.5f)]
    [InlineData(4, 40, false, 6)]
    [InlineData(4, 64, false, 7.2f)]
    [InlineData(4, 64, true, 4.5f)]
    public void The_computer_thinks_longer_on_a_fuller_board_and_briefly_over_a_line(
        int seconds, int blocksAfter, bool clears, float expected) =>
        Assert.Equal(expected, FSMDelayTurnAI.ThinkingSeconds(seconds, blocksAfter, clears ? Clearing : Building), 3);

    [Fact]
    public void The_computer_ponders_the_blocks_that_angels_have_picked_but_not_yet_taken()
    {
        using var bout = new Bout(hero: Bout.Bunnie);
        bout.IdleUntil(() => bout.Game.Find("IngameView/skill").Get<Button>().Interactable);
        bout.Lay(ThreeGaps);
        bout.Game.Click("IngameView/skill");
        // With a single cube the computer's move adds exactly one block, which makes the expected
        // time computable.
        bout.GiveOpponent(Bout.Cube);
        var computer = (AIScoreControl)bout.Board.ai;

        bout.Bot.Place(bout.Give(Bout.Cube), new Cell(0, 0));
        // Proves that the angels have picked but not yet taken their blocks. Still standing are
        // the forty and the player's cube, and the computer's own cube brings them to 42.
        Assert.True(bout.Board.GetBlockCountOnMap() < bout.Cells.Count);
        var start = bout.Game.Frames;
        bout.Game.Until(() => computer.currentState == computer.moveTileState, 8);

        // Three or four seconds, and a twentieth for each of the 42 blocks that its move leaves standing.
        var seconds = (bout.Game.Frames - start) / (double)Stage.FrameRate;
        // The two accepted times are 3 + 42 / 20 and 4 + 42 / 20. Leaving out the picked blocks
        // would give a shorter time and fail.
        Assert.True(Math.Abs(seconds - 5.1) < 0.03 || Math.Abs(seconds - 6.1) < 0.03, $"It thought for {seconds} s.");
    }

    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(1, true, false, true)]
    [InlineData(8, true, false, false)]
    [InlineData(9, false, true, true)]
    [InlineData(2, false, false, true)]
    public void Healing_waits_for_a_wound_and_rage_for_a_line(int hero, bool isHurt, bool clears, bool wants) =>
        Assert.Equal(wants, FSMDelayTurnAI.WantsSkill(hero, isHurt, clears ? Clearing : Building));
}
