/*
 * Lets bots play batches of matches and prints the results beside their targets. Run plays the
 * chosen parts in a fixed order: heroes against each other, the hint-following bot, then the
 * economy. The first two return their outcomes, which are pooled for the median match length.
 * Trouble during play goes through Fault, whose count alone decides the exit code.
 */
using System.CommandLine;
using System.Globalization;

namespace Zorvantide.Dev;

internal sealed partial class BalanceCommand : IDevCommand
{
    private const string Heroes = "heroes", Hint = "hint", Economy = "economy";

    /// <summary>
    /// PrintHint walks these in order and expects fewer wins at each step, so they must ascend,
    /// with 0 first.
    /// </summary>
    private static readonly int[] Ratings = [0, 50, 100, 150, GameDefines.MAX_ELO];
    /// <summary>
    /// Runs parallel to CupNames: a cup's index here picks its name there, so both must change
    /// together. The first entry is also the one that PrintHint compares with rating 0.
    /// </summary>
    private static readonly int[] Cups = [GameMode.EasyTournament, GameMode.NormalTournament, GameMode.HardTournament];
    private static readonly string[] CupNames = ["easy tournament", "normal tournament", "hard tournament"];

    /// <summary>
    /// Raised only by Fault, which the trials also get as their callback. A figure outside its
    /// target leaves it alone.
    /// </summary>
    private int faults;

    public Command Create()
    {
        var matches = new Option<int>("--matches")
        {
            Description = "Matches behind each win rate",
            HelpName = "N",
            DefaultValueFactory = _ => 36,
        };
        var seed = CommonOptions.Seed();
        var only = new Option<string[]>("--only") { Description = "Only these parts", AllowMultipleArgumentsPerToken = true }
            .AcceptOnlyFromAmong(Heroes, Hint, Economy);
        var command = new Command("balance", "Bots play by the real rules; prints win rates, match lengths and the economy")
        {
            matches, seed, only,
        };
        // Each run gets its own instance, so the fault count starts at 0.
        command.SetAction(parsed => new BalanceCommand().Run(
            parsed.GetValue(matches), parsed.GetValue(seed), parsed.GetValue(only) ?? []));
        return command;
    }

    // A missed target is no failure: the tables are tuned by hand after reading the figures.
    private int Run(int matches, int seed, string[] only)
    {
        var played = new List<Outcome>();
        if (CommonOptions.IsChosen(Heroes, only))
            played.AddRange(PrintHeroes(matches, seed));
        if (CommonOptions.IsChosen(Hint, only))
            played.AddRange(PrintHint(matches, seed));
        // The median needs at least one match, so lengths are left out when only the economy was
        // chosen or no match gave an outcome.
        if (played.Count > 0)
            PrintLengths(played);
        if (CommonOptions.IsChosen(Economy, only))
            PrintEconomy(seed);

        return faults == 0 ? 0 : Shell.Failure;
    }

    /// <summary>
    /// Every hero meets every other at rating 0, as the player and as the opponent, both sides played by the computer's
    /// rules; so what one side gains by its seat the other side's figure gets back.
    /// </summary>
    private List<Outcome> PrintHeroes(int matches, int seed)
    {
        var random = new Random(seed);
        // In one round a hero plays each of the others twice, once from each seat. If there were
        // 10 heroes, that would be 18 matches a round: 36 matches take 2 rounds, and 40 are
        // rounded up to 3, which gives 54.
        var rounds = (int)Math.Ceiling(matches / (2.0 * (GameDefines.HeroCount - 1)));
        var heroes = Enumerable.Range(1, GameDefines.HeroCount).ToList();
        // ToList runs the query just once, so the levels, from 1 to 5, are drawn in a fixed order
        // and a seed gives the same fixtures again. Both sides of a fixture share its level.
        var fixtures = (
            from round in Enumerable.Range(0, rounds)
            from hero in heroes
            from enemy in heroes
            where hero != enemy
            select new Fixture(GameMode.Single, hero, enemy, Rating: 0, Level: random.Next(1, 6))).ToList();
        var outcomes = Trial.PlayAll(BotStyle.Computer, seed, fixtures, Fault);

        Console.WriteLine("Each hero against the field, both sides level and played alike (target 40-60 %)");
        foreach (var hero in heroes)
        {
            var own = outcomes.Where(outcome => outcome.Fixture.Hero == hero).ToList();
            var against = outcomes.Where(outcome => outcome.Fixture.Enemy == hero).ToList();
            // The display name comes from an outcome, whichever seat the hero had in it. A hero
            // without outcomes is shown by number.
            var name = own.Concat(against).Select(outcome => outcome.Fixture.Hero == hero ? outcome.Hero : outcome.Enemy)
                .FirstOrDefault() ?? $"hero {hero}";
            // A match that the player's seat did not win counts for the hero in the opponent's
            // seat. With 10 wins of 18 as the player, and 8 of 18 not won by the player against
            // it, the hero has 18 of 36, or 50 %.
            PrintRate(name, own.Count(outcome => outcome.IsWon) + against.Count(outcome => !outcome.IsWon),
                own.Count + against.Count, 40, 60);
        }

        return outcomes;
    }

    /// <summary>A bot that always makes the move that the hint would light, against random heroes at random levels.</summary>
    private List<Outcome> PrintHint(int matches, int seed)
    {
        var random = new Random(seed);
        // The arguments are evaluated from left to right, so hero, enemy and level are drawn in
        // that order; changing it changes what a seed plays. Unlike in PrintHeroes, a hero may
        // meet itself.
        Fixture Draw(int mode, int rating) => new(mode, random.Next(1, GameDefines.HeroCount + 1),
            random.Next(1, GameDefines.HeroCount + 1), rating, random.Next(1, 6));
        // Builds one cell for each rating in single mode, then one for each cup at rating 0. That
        // makes 8 cells, so 36 matches each come to 288.
        var fixtures = Ratings.Select(rating => (GameMode.Single, rating)).Concat(Cups.Select(cup => (cup, 0)))
            .SelectMany(cell => Enumerable.Range(0, matches).Select(_ => Draw(cell.Item1, cell.Item2))).ToList();
        var outcomes = Trial.PlayAll(BotStyle.Hinted, seed, fixtures, Fault);

        Console.WriteLine();
        Console.WriteLine("A bot that follows the hint (target 65-85 % at rating 0, then fewer at each higher rating and cup)");
        // Each figure should fall below the one before it: the ratings in turn, then the cups after rating 0.
        var (previous, atZero) = (100.0, 100.0);
        // GroupBy keeps the order in which cells first appear in the outcomes, and the comparison
        // with the previous figure rests on that order.
        foreach (var cell in outcomes.GroupBy(outcome => (outcome.Fixture.Mode, outcome.Fixture.Rating)))
        {
            var (won, played) = (cell.Count(outcome => outcome.IsWon), cell.Count());
            var (mode, rating) = cell.Key;
            var isFirstCup = mode == Cups[0];
            var name = mode == GameMode.Single
                ? string.Create(CultureInfo.InvariantCulture, $"single, rating {rating}")
                : CupNames[Array.IndexOf(Cups, mode)];
            // If rating 0 gives 75 %, the next rating may reach at most 75 %. The first cup is
            // measured against that same 75 % and not against the top rating just before it; later
            // cups are measured against the cup before.
            var (least, most) = (mode, rating) == (GameMode.Single, 0) ? (65.0, 85.0) : (0.0, isFirstCup ? atZero : previous);
            PrintRate(name, won, played, least, most);
            previous = 100.0 * won / played;
            atZero = (mode, rating) == (GameMode.Single, 0) ? previous : atZero;
        }

        return outcomes;
    }

    private static void PrintLengths(List<Outcome> played)
    {
        var minutes = played.Select(outcome => outcome.Minutes).Order().ToList();
        // Needs a list that is not empty, which Run checks. An even count takes the upper of the
        // two middle values.
        var median = minutes[minutes.Count / 2];
        Console.WriteLine();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{"median match",-22}{median,6:0.0} min {Verdict(median is >= 2 and <= 4)} (target 2-4 min, of {minutes.Count})"));
    }

    private static void PrintRate(string name, int won, int played, double least, double most)
    {
        // No matches print as 0 % and always as a miss, even where the lower bound is 0. The
        // verdict uses the unrounded figure, so 60.3 prints as 60 but misses a limit of 60.
        var percent = played == 0 ? 0 : 100.0 * won / played;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {name,-20}{percent,6:0} % {Verdict(played > 0 && percent >= least && percent <= most)} of {played}"));
    }

    /// <summary>
    /// Both marks are two characters wide, which keeps the columns in line.
    /// </summary>
    private static string Verdict(bool isMet) => isMet ? "  " : "✗ ";

    /// <summary>
    /// Messages go to the error stream, so they stay out of the printed figures.
    /// </summary>
    private void Fault(string message)
    {
        faults++;
        Console.Error.WriteLine(message);
    }
}
