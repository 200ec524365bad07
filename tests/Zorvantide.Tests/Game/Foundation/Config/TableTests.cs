/*
 * Checks at their edges the lookups that turn a number into a row or index of a table.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class TableTests
{
    /// <summary>
    /// The list need not be sorted: for 40 in 0-50-30 the answer is index 2, as 30 comes after the
    /// 50 that is too high.
    /// </summary>
    [Theory]
    [InlineData("5-10-20", 4, 0)]
    [InlineData("5-10-20", 10, 1)]
    [InlineData("5-10-20", 25, 2)]
    [InlineData("0-50-30", 40, 2)]
    public void Threshold_is_the_last_entry_not_above_the_value(string list, int value, int index) =>
        Assert.Equal(index, NumberList.Parse(list).ThresholdIndex(value));

    /// <summary>
    /// A score of 100 is still in band 0 but already in league 100. Below zero the first band is
    /// used, and no league.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, null)]
    [InlineData(0, 0, 0)]
    [InlineData(100, 0, 100)]
    [InlineData(101, 100, 100)]
    public void Rating_band_begins_above_its_row_and_a_league_at_it(int score, int band, int? league)
    {
        var bands = new ConfigElo { records = { new() { elo = 0 }, new() { elo = 100 } } };
        var leagues = new ConfigRank { records = { new() { milestone = 0 }, new() { milestone = 100 } } };
        Assert.Equal((band, league), (bands.GetConfigByID(score).elo, leagues.GetConfigByTrophy(score)?.milestone));
    }
}
