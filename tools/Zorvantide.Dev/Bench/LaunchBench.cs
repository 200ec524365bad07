/*
 * Measures the time from starting the game's process to the moment its log holds the first-frame
 * message. Each launch gets a data folder of its own, so a log from an earlier launch can't end
 * the wait too soon. The median goes to the scorecard.
 */
using System.Diagnostics;

namespace Zorvantide.Dev;

/// <summary>Starts the game that was published beside the tools, and waits for its log to tell of the first frame.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    public static void Run(Scorecard card)
    {
        Console.Error.WriteLine("Timing the launch");
        var seconds = Enumerable.Range(0, Launches).Select(_ => SecondsToFirstFrame()).Order().ElementAt(Launches / 2);
        card.Add($"first frame, median of {Launches} launches", $"{seconds:0.00} s", "under 1 s", seconds < 1);
    }

    private static double SecondsToFirstFrame()
    {
        using var data = new TempFolder();
        var watch = Stopwatch.StartNew();
        var program = Path.Combine(AppContext.BaseDirectory, "Zorvantide.Desktop");
        using var game = Process.Start(new ProcessStartInfo(program, ["--data", data.Root]) { RedirectStandardError = true })!;
        while (!HasShownFrame(data.PathOf("game.log")))
        {
            // Doubles as the pause between two looks at the log, so a result can be some 5 ms
            // late.
            if (game.WaitForExit(milliseconds: 5))
                throw new DriverException($"The game ended before its first frame: {game.StandardError.ReadToEnd()}");
        }

        watch.Stop();
        game.Kill();
        // The process must be gone before its data folder is disposed of.
        game.WaitForExit();
        return watch.Elapsed.TotalSeconds;
    }

    private static bool HasShownFrame(string log)
    {
        if (!File.Exists(log))
            return false;

        // The game may still have the log open for writing, so the reader has to share write
        // access.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameWindow.FirstFrameShown, StringComparison.Ordinal);
    }
}
