namespace Zorvantide.Tests.Matches;

public sealed class ComputerThinkingTests
{
    private static readonly Move Building = new(0, new Cell(0, 0), 60), Clearing = new(0, new Cell(0, 0), 1072);

    [Theory]
    [InlineData(3, 10, false, 4.5f)]
    [InlineData(4, 40, false, 6)]
    [InlineData(4, 64, false, 7.2f)]
    [InlineData(4, 64, true, 4.5f)]
    public void The_computer_thinks_longer_on_a_fuller_board_and_briefly_over_a_line(
        int seconds, int blocksAfter, bool clears, float expected) =>
        Assert.Equal(expected, FSMDelayTurnAI.ThinkingSeconds(seconds, blocksAfter, clears ? Clearing : Building), 3);

    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(1, true, false, true)]
    [InlineData(8, true, false, false)]
    [InlineData(9, false, true, true)]
    [InlineData(2, false, false, true)]
    public void Healing_waits_for_a_wound_and_rage_for_a_line(int hero, bool isHurt, bool clears, bool wants) =>
        Assert.Equal(wants, FSMDelayTurnAI.WantsSkill(hero, isHurt, clears ? Clearing : Building));
}
