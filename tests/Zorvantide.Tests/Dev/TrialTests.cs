/*
 * Plays one whole match with each of two bot styles through Trial.PlayAll and checks that no fault
 * is reported.
 */
namespace Zorvantide.Tests.Dev;

public sealed class TrialTests
{
    [Fact]
    public void Both_balance_bots_play_their_matches_to_the_end()
    {
        var faults = new List<string>();
        var fixtures = new Fixture[]
        {
            new(GameMode.Single, Hero: 2, Enemy: 9, Rating: 0, Level: 3),
            new(GameMode.HardTournament, Hero: 7, Enemy: 4, Rating: GameDefines.MAX_ELO, Level: 1),
        };

        // The index pairs styles with fixtures: Computer plays the Single one, Hinted the
        // HardTournament one. ToList runs the matches before the faults are read.
        var outcomes = new[] { BotStyle.Computer, BotStyle.Hinted }
            .SelectMany((style, index) => Trial.PlayAll(style, seed: 1, [fixtures[index]], faults.Add)).ToList();

        Assert.Empty(faults);
        Assert.Equal(fixtures, outcomes.Select(outcome => outcome.Fixture));
        Assert.All(outcomes, outcome => Assert.InRange(outcome.Minutes, 0.5, 15));
    }
}
