using System.Diagnostics;
using System.Globalization;

namespace Zorvantide.Dev;

/// <summary>
/// Starts the saving game again and again on one folder and kills it at a random moment, mostly while it saves. After
/// each kill the folder must hold a whole save with at least the coins of the last save that was announced.
/// </summary>
internal sealed class Killer(int seed) : IDisposable
{
    private const int StartUpMilliseconds = 800, SavingMilliseconds = 600;

    private readonly Random random = new(seed);
    private readonly TempFolder folder = new();
    private int? known;

    public int Kills { get; private set; }
    public int InWrites { get; private set; }
    public int InStartUps { get; private set; }
    public int Saves { get; private set; }
    public int KeptInFlight { get; private set; }

    /// <exception cref="DriverException">The game failed, or the kill cost more than the write under way.</exception>
    public void KillOnce()
    {
        var lines = RunAndKill(seed + Kills);
        Kills++;
        int? ready = Numbers(lines, Saver.Ready) is [.., var first] ? first : null;
        var saved = Numbers(lines, Saver.Saved);
        (InStartUps, InWrites, Saves) =
            (InStartUps + (ready is null ? 1 : 0), InWrites + (SavedState.HasDraft(folder.Root) ? 1 : 0), Saves + saved.Count);

        if (ready is { } loaded && known is { } held && loaded != held)
            throw new DriverException($"The game loaded {loaded} coins where the disk held {held}.");

        var coins = SavedState.Coins(folder.Root);
        if ((saved.Count > 0 ? saved[^1] : known) is { } floor)
        {
            if (coins is not { } found || found < floor || found > floor + 1)
                throw new DriverException($"The disk holds {(coins is null ? "no save" : $"{coins} coins")} after a save of {floor}.");
            KeptInFlight += found - floor;
        }

        known = coins;
    }

    public void Dispose() => folder.Dispose();

    // A line that the kill cut short may end in a shorter number, which only makes the check milder.
    private static List<int> Numbers(List<string> lines, string word) =>
    [
        .. lines.Select(line => line.Split(' '))
            .Where(words => words is [_, _] && words[0] == word)
            .Select(words => int.TryParse(words[1], CultureInfo.InvariantCulture, out var number) ? number : (int?)null)
            .OfType<int>(),
    ];

    private List<string> RunAndKill(int saverSeed)
    {
        using var saver = Process.Start(SaverStart(saverSeed))!;
        var lines = new List<string>();
        var ready = new TaskCompletionSource();
        var reading = Task.Run(() =>
        {
            while (saver.StandardOutput.ReadLine() is { } line)
            {
                lines.Add(line);
                if (line.StartsWith(Saver.Ready, StringComparison.Ordinal))
                    ready.TrySetResult();
            }
        });
        var complaint = saver.StandardError.ReadToEndAsync();

        if (random.Next(8) == 0)
        {
            Thread.Sleep(random.Next(StartUpMilliseconds));
        }
        else
        {
            Task.WaitAny(ready.Task, saver.WaitForExitAsync(), Task.Delay(TimeSpan.FromSeconds(60)));
            Thread.Sleep(random.Next(SavingMilliseconds));
        }

        if (saver.HasExited)
            throw new DriverException($"The game ended by itself: {complaint.Result.Trim()}");

        saver.Kill();
        saver.WaitForExit();
        reading.Wait();
        return lines;
    }

    private ProcessStartInfo SaverStart(int saverSeed)
    {
        var program = Environment.ProcessPath!;
        string[] arguments = ["kills", "--saver", folder.Root, "--seed", saverSeed.ToString(CultureInfo.InvariantCulture)];
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            arguments = [typeof(Saver).Assembly.Location, .. arguments];
        return new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
    }
}
