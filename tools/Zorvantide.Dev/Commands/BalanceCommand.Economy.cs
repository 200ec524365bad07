/*
 * Plays one simulated player through a month, printing a line for each day, then sums up when
 * modes opened, when heroes were bought, what a day earns and what is left to earn. An error ends
 * the month early and counts as a fault, but the summary still prints from the days reached. In
 * that summary day 0 means that something did not happen.
 */
using System.Globalization;

namespace Zorvantide.Dev;

// A month in the life of a regular player.
internal sealed partial class BalanceCommand
{
    private const int Month = 30;

    private void PrintEconomy(int seed)
    {
        Console.WriteLine();
        Console.WriteLine($"A player of {Regular.MatchesPerDay} matches a day who watches no ad");
        using var player = new Regular(seed);
        try
        {
            while (player.Day < Month)
            {
                player.PlayDay();
                // Relies on PlayDay having added its own entry to Earned, since the last entry is
                // taken as today's.
                var (earned, gained) = player.Earned[^1];
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  day {player.Day,2}: earned {earned,5} coins and {gained,3} gems, holds {player.Coins,6} coins"));
            }
        }
        catch (Exception error)
        {
            Fault($"The economy, on day {player.Day}: {(error is DriverException ? error.Message : error)}");
        }

        Console.WriteLine();
        foreach (var mode in ConfigManager.configMode.records.Where(mode => mode.milestone > 0))
        {
            var day = player.Opened.GetValueOrDefault(mode.id);
            PrintDay($"{mode.name} opens", day, 1);
        }

        // With nothing bought, DefaultIfEmpty supplies a 0, so Min does not throw and PrintDay
        // prints "never".
        PrintDay("first hero bought", player.Bought.Values.DefaultIfEmpty().Min(), 2);
        Console.WriteLine($"  {"heroes bought",-20}" + string.Join(", ", player.Bought.Select(bought =>
            string.Create(CultureInfo.InvariantCulture, $"{Trial.NameOf(bought.Key)} on day {bought.Value}"))));

        // Day 1 is shown by itself and skipped in the medians, so it cannot colour the figure for
        // a later day.
        var coins = player.Earned.Select(day => day.Coins).ToList();
        var gems = player.Earned.Select(day => day.Gems).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {"earned a day",-20}{coins.FirstOrDefault(),6} coins and {gems.FirstOrDefault()} gems on day 1, "
            + $"{Median(coins.Skip(1)),6} and {Median(gems.Skip(1))} on a later day"));

        // Only coins decide the verdict; the gems for skills are printed but not judged.
        var left = player.LeftToEarn();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {"left to earn",-20}{left.HeroCoins,6} coins for {left.Heroes} heroes, {left.LevelCoins} for their levels, "
            + $"{left.SkillGems} gems for skills {Verdict(left.HeroCoins + left.LevelCoins > 0)}(target more than nothing)"));
    }

    private static void PrintDay(string name, int day, int latest) => Console.WriteLine(day == 0
        ? $"  {name,-20} never  ✗  (target by day {latest})"
        : string.Create(CultureInfo.InvariantCulture, $"  {name,-20}day {day,2} {Verdict(day <= latest)} (target by day {latest})"));

    /// <summary>
    /// Takes the upper of two middle values: 10, 20, 30, 40 gives index 2 and so 30. No values give
    /// 0, as when the month ended on day 1.
    /// </summary>
    private static int Median(IEnumerable<int> values) => values.Order().ToList() is { Count: > 0 } sorted ? sorted[sorted.Count / 2] : 0;
}
