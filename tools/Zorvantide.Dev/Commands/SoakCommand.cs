/*
 * Splits the asked matches over several games, each with the next seed, and adds up their results.
 * A game that throws is reported and given up, and the next one starts afresh. The summary covers
 * all of them, including the matches that a failed game had finished.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zorvantide.Dev;

internal sealed class SoakCommand : IDevCommand
{
    public Command Create()
    {
        var matches = new Option<int>("--matches") { HelpName = "N", DefaultValueFactory = _ => 100 };
        var seed = CommonOptions.Seed();
        var command =
            new Command("soak", "A bot plays whole matches by pointer input, over all heroes and modes") { matches, seed };
        command.SetAction(parsed => Run(parsed.GetValue(matches), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(int matches, int firstSeed)
    {
        var watch = Stopwatch.StartNew();
        var (played, won, revives, failed, frames) = (0, 0, 0, 0, 0L);
        var results = new List<DialogIndex>();
        // If a game held 8 matches, 20 from seed 1 would make three games: 8 with seed 1, 8 with
        // seed 2 and 4 with seed 3. After a failure the whole share is still taken off, so lost
        // matches are not made up.
        for (var (seed, left) = (firstSeed, matches); left > 0; seed++, left -= Soak.MatchesPerGame)
        {
            using var soak = new Soak(seed);
            try
            {
                while (soak.Played < Math.Min(left, Soak.MatchesPerGame))
                    soak.PlayNext();
            }
            catch (Exception error)
            {
                failed++;
                Console.Error.WriteLine($"{soak.Current}: {(error is DriverException ? error.Message : error)}");
                // Names this game's own seed and one game's share, so the repeat plays just the
                // game that failed.
                Console.Error.WriteLine($"  repeat with: ./dev soak --matches {Soak.MatchesPerGame} --seed {seed}");
            }

            results.AddRange(soak.Results);
            (played, won, revives, frames) = (played + soak.Played, won + soak.Won, revives + soak.Revives, frames + soak.Frames);
        }

        // Sorted before counting, so the dialogs are listed in the order of their enum.
        Console.WriteLine(string.Join(", ", results.Order().CountBy(name => name).Select(seen => $"{seen.Value} {seen.Key}")));
        // Seconds of play for each real second: 6000 s played in 60 s gives 100.
        var speed = frames * Stage.FrameTime / watch.Elapsed.TotalSeconds;
        Console.WriteLine($"{played} matches, {won} won, {revives} revives, {failed} failed, at {speed:0} times real time");
        return failed == 0 && played > 0 ? 0 : Shell.Failure;
    }
}
