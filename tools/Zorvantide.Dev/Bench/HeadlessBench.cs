/*
 * Plays matches in a single headless game and takes two counts, after the first hundred and after
 * a thousand. Growth between them points to something that is kept from match to match, while the
 * stopwatch over both stretches gives the speed. Each result goes to the scorecard with its limit.
 */
using System.Diagnostics;

namespace Zorvantide.Dev;

/// <summary>A thousand matches in one game without a window: how fast they run, and whether anything piles up.</summary>
internal static class HeadlessBench
{
    private const int Early = 100, Late = 1000;

    private static readonly int[] Modes = [GameMode.Single, GameMode.Ranked, GameMode.Boss];

    public static void Run(Scorecard card)
    {
        Console.Error.WriteLine($"Playing {Late} matches");
        using var game = Driver.Veteran();
        var watch = Stopwatch.StartNew();
        var early = Play(game, 0, Early);
        // Goes on from match 100 in the same game, so the second count stands for 1000 matches,
        // not 900.
        var late = Play(game, Early, Late);
        var speed = game.Frames * Stage.FrameTime / watch.Elapsed.TotalSeconds;

        card.Add("a match without a window", $"{speed:0} x real time", "at least 200 x", speed >= 200);
        Compare("objects", early.Objects, late.Objects);
        Compare("heap in KB", early.Kilobytes, late.Kilobytes);

        // A fall of more than 5 % fails as well: from 2000, the range is 1900 to 2100.
        void Compare(string figure, long before, long after) => card.Add(
            $"{figure}, {Early} and {Late} matches", $"{before}, {after}: {100.0 * after / before - 100:+0.0;-0.0} %",
            "within 5 %", Math.Abs(after - before) <= 0.05 * before);
    }

    // Every hundred matches pair each hero with each opponent once.
    private static (long Objects, long Kilobytes) Play(Driver game, int from, int to)
    {
        const int Heroes = GameDefines.HeroCount;
        for (var match = from; match < to; match++)
        {
            // With ten heroes, match 37 is ranked and sets hero 8 against enemy 4.
            new MatchBot(game, seed: match)
                .Start(Modes[match % Modes.Length], hero: match % Heroes + 1, enemy: match / Heroes % Heroes + 1).PlayAndClaim();
            // Emptied after each match, or the list itself would add to the heap.
            game.Heard.Clear();
        }

        // Lets the game settle and its saves finish, so that work still under way is not counted.
        game.Wait(5);
        game.Host.Store.WaitForWrites();
        return (Count(game.Stage.Root), GC.GetTotalMemory(forceFullCollection: true) >> 10);
    }

    private static long Count(Node node) => 1 + node.Children.Sum(Count);
}
