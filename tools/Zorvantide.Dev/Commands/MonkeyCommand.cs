/*
 * Feeds random inputs to the game until the asked number is made or something throws, then reports
 * which screens came up and how much was played. A timer beside the loop watches the count of
 * inputs and ends the process when it stands still too long. Failures and hangs both print a
 * command that repeats the run up to that input.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zorvantide.Dev;

internal sealed class MonkeyCommand : IDevCommand
{
    /// <summary>Real seconds that one input may take before the run counts as hung.</summary>
    private const int HangSeconds = 120;

    public Command Create()
    {
        var inputs = new Option<int>("--inputs") { HelpName = "N", DefaultValueFactory = _ => 3000 };
        var seed = CommonOptions.Seed();
        var rich = new Option<bool>("--rich") { Description = "Starts from a player who owns much, else from a new one" };
        var trace = new Option<bool>("--trace") { Description = "Prints each input, and the screen that it leaves on top" };
        var command =
            new Command("monkey", "Random clicks, drags, keys and waits over the whole game") { inputs, seed, rich, trace };
        command.SetAction(parsed => Run(
            parsed.GetValue(inputs), parsed.GetValue(seed), parsed.GetValue(rich), parsed.GetValue(trace) ? Console.Out : null));
        return command;
    }

    private static int Run(int inputs, int seed, bool isRich, TextWriter? trace)
    {
        var watch = Stopwatch.StartNew();
        // The doubled braces leave a {0} in the text, to be filled with the number of inputs made.
        // Seed 7 with a rich player, stopped at input 412, gives "./dev monkey --inputs 412 --seed
        // 7 --rich".
        var repeat = $"./dev monkey --inputs {{0}} --seed {seed}{(isRich ? " --rich" : "")}";
        using var monkey = new Monkey(seed, isRich) { Trace = trace };
        // Declared after the monkey and so disposed of before it. The variable also holds on to
        // the timer, which could otherwise be collected while the loop runs.
        using var watchdog = Watch(monkey, repeat);
        var failed = false;
        try
        {
            while (monkey.Made < inputs)
                monkey.Next();
            // Inside the try, so trouble while finishing is reported like trouble with an input.
            monkey.Finish();
        }
        catch (Exception error)
        {
            failed = true;
            Console.Error.WriteLine($"Input {monkey.Made} of seed {seed}: {(error is DriverException ? error.Message : error)}");
            Console.Error.WriteLine($"  the last inputs: {monkey.Recent}");
            Console.Error.WriteLine($"  repeat with: {string.Format(null, repeat, monkey.Made)}");
        }

        // Runs after a failure as well, so the screens seen up to then are still listed.
        Report(monkey, seed, isRich, failed, watch.Elapsed);
        return failed ? Shell.Failure : 0;
    }

    private static void Report(Monkey monkey, int seed, bool isRich, bool failed, TimeSpan took)
    {
        // A notice shows beside the dialogs rather than on top of them.
        var screens = ViewConfig.viewIndices.Select(view => view.ToString())
            .Concat(DialogConfig.dialogs.Where(dialog => dialog != DialogIndex.NotifyDialog).Select(dialog => dialog.ToString()));
        // Compares by name, so the keys of Seen must be spelt like the enum members.
        var unseen = screens.Except(monkey.Seen.Keys).ToList();
        var seen = monkey.Seen.OrderByDescending(screen => screen.Value).Select(screen => $"{screen.Key} {screen.Value}");
        Console.WriteLine($"On top after an input: {string.Join(", ", seen)}");
        Console.WriteLine($"Never on top: {(unseen.Count > 0 ? string.Join(", ", unseen) : "none")}");
        Console.WriteLine(string.Join(", ", monkey.Kinds.Select(kind => $"{kind.Value} {kind.Key}")));

        // Rounded to whole seconds, so the time prints as 00:12:05 without a fraction.
        var played = TimeSpan.FromSeconds(Math.Round(monkey.Frames * Stage.FrameTime));
        var player = isRich ? "rich" : "new";
        var (faults, seconds) = (failed ? 1 : 0, Math.Round(took.TotalSeconds));
        Console.WriteLine(FormattableString.Invariant(
            $"{monkey.Made} inputs from a {player} player, seed {seed}: {monkey.Restarts} restarts, {monkey.Quits} quits, ") +
            $"{monkey.LobbyChecks} ways to the lobby, {faults} faults; {played} of play in {seconds} s");
    }

    /// <summary>An input that never ends leaves no one to report it, so a timer does.</summary>
    private static Timer Watch(Monkey monkey, string repeat)
    {
        // No count is ever -1, so the first tick takes the current count and starts the clock
        // anew.
        var (seen, since) = (-1, Stopwatch.StartNew());
        return new Timer(_ =>
        {
            // Read once, so that the comparison and the messages speak of the same input though
            // the loop goes on in another thread.
            var made = monkey.Made;
            // A new count restarts the clock. Ticks come every 5 s and the first one only notes
            // the input, so a hang is reported some 120 to 130 s after it began.
            if (made != seen)
                (seen, since) = (made, Stopwatch.StartNew());
            else if (since.Elapsed.TotalSeconds > HangSeconds)
            {
                Console.Error.WriteLine($"Input {made} has hung for {HangSeconds} s.");
                Console.Error.WriteLine($"  repeat with: {string.Format(null, repeat, made)}");
                // The hung loop can neither return nor throw, so the timer's thread has to end the
                // process itself.
                Environment.Exit(Shell.Failure);
            }
        }, null, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(5));
    }
}
