/*
 * Turns the options into a driver for the game, then lets a script read its commands from standard
 * input and answer on standard output until it returns. At the end the game is quit and the amount
 * of play is printed.
 */
using System.CommandLine;

namespace Zorvantide.Dev;

internal sealed class DriveCommand : IDevCommand
{
    public Command Create()
    {
        var data = new Option<string?>("--data") { Description = "The player's folder, else a temporary one", HelpName = "DIR" };
        var now = new Option<DateTime?>("--now") { Description = "The start, as 2026-03-04T12:00", HelpName = "TIME" };
        var veteran = new Option<bool>("--veteran") { Description = "Starts in the lobby of a player who is past the tutorial" };
        var (seed, language) = (CommonOptions.Seed(), CommonOptions.Language());
        var description = $"Plays the real game without a window, by lines on standard input:\n{DriveScript.Usage}";
        var command = new Command("drive", description) { data, seed, now, language, veteran };
        command.SetAction(parsed =>
        {
            var options = new DriverOptions
            {
                DataFolder = parsed.GetValue(data),
                Seed = parsed.GetValue(seed),
                Now = parsed.GetValue(now) ?? DriverOptions.DefaultNow,
                Language = parsed.GetValue(language),
            };
            // Both ways of starting take the same options, so --veteran changes only where the
            // game begins.
            using var game = parsed.GetValue(veteran) ? Driver.Veteran(options) : new Driver(options);
            new DriveScript(game, Console.Out).Run(Console.In);
            // Quits before the frames are read, so any that quitting takes are in the total, and
            // before the end of the scope disposes of the game.
            game.Quit();
            Console.WriteLine(FormattableString.Invariant($"{game.Frames} frames, {game.Frames * Stage.FrameTime:0.0} s"));
        });
        return command;
    }
}
