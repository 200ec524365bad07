/*
 * Runs up to three benches, for the window, the launch and the headless game, and lets them all
 * write to one scorecard. The card is printed once, after the last of them, so the figures stand
 * together at the end. An exception from a bench therefore ends the run before anything on the
 * card is printed.
 */
using System.CommandLine;

namespace Zorvantide.Dev;

internal sealed class BenchCommand : IDevCommand
{
    /// <summary>
    /// These names are both the values that --only accepts and the ones that Run tests, so a new
    /// part needs a place in both.
    /// </summary>
    private const string Window = "window", Launch = "launch", Headless = "headless";

    public Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Only these parts", AllowMultipleArgumentsPerToken = true }
            .AcceptOnlyFromAmong(Window, Launch, Headless);
        var processorTime = new Option<bool>("--processor-time")
        {
            Description = "For a busy Linux machine: times frames by the work of the game's thread, software OpenGL included",
        };
        var slowFrame = new Option<double>("--slow-frame")
        {
            Description = "Tells of every frame that takes longer: its scene, and what the game did in it",
            HelpName = "MS",
            DefaultValueFactory = _ => 33,
        };
        var command = new Command("bench", "Measures speed and memory, and prints each figure beside its target")
        {
            only, processorTime, slowFrame,
        };
        command.SetAction(parsed => Run(parsed.GetValue(only) ?? [], parsed.GetValue(processorTime), parsed.GetValue(slowFrame)));
        return command;
    }

    // A missed target is no failure: the figures depend on the machine and on what else it is doing.
    private static void Run(string[] only, bool processorTime, double slowFrame)
    {
        var card = new Scorecard();
        // Both timing options matter to this part only. The drawing is taken over just when
        // --processor-time is given and the window part is chosen; otherwise the system clock
        // times the frames.
        if (CommonOptions.IsChosen(Window, only))
            WindowBench.Run(card, processorTime ? ThreadClock.TakeOverDrawing() : TimeProvider.System, slowFrame);
        if (CommonOptions.IsChosen(Launch, only))
            LaunchBench.Run(card);
        if (CommonOptions.IsChosen(Headless, only))
            HeadlessBench.Run(card);
        card.Print();
    }
}
