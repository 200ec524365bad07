/*
 * Builds the root command line, whose action plays the game in a window. The parsed options become
 * a host, then a window that runs until the game, the window or a signal ends it, and last a save
 * whose failure sets the exit code.
 */
using System.CommandLine;
using System.Globalization;

namespace Zorvantide.Desktop;

internal static class PlayCommand
{
    /// <summary>
    /// Recursive, so it can also be given after the server subcommand, which reads it through this
    /// property.
    /// </summary>
    public static Option<string> Data { get; } = new("--data")
    {
        Description = "The folder of the player's files",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.DefaultPath,
        Recursive = true,
    };

    public static RootCommand Create()
    {
        var seed = new Option<int>("--seed") { Description = "Makes the game's random numbers repeat", HelpName = "N" };
        var command = new RootCommand("Zorvantide, a block-puzzle battle game") { Data, seed };
        // GetResult is null when --seed was not given, which tells "no seed" from an explicit
        // --seed 0.
        command.SetAction(parsed => Play(new GameOptions(parsed.GetRequiredValue(Data))
        {
            Seed = parsed.GetResult(seed) is null ? Random.Shared.Next() : parsed.GetValue(seed),
            SystemLanguage = CultureInfo.CurrentUICulture.Name,
            Browse = GameWindow.Browse,
        }));
        return command;
    }

    private static int Play(GameOptions options)
    {
        using var signals = new QuitSignals();
        using var game = new GameHost(options);
        game.Start();
        using (var window = new GameWindow(game))
            window.Run(signals.Token);

        // Quit waits for the writes, so WriteFailure is read only after it. The Dispose that
        // follows finds the game ended and does nothing.
        game.Quit();
        return game.Store.WriteFailure is { } reason ? Shell.Complain($"The game could not be saved: {reason}") : 0;
    }
}
