/*
 * Builds the subcommand that runs the leaderboard server in the console until a signal cancels it.
 * The address is checked while the action runs, the data folder comes from the option shared with
 * the play command, and failures to start become one line and an exit code.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;

namespace Zorvantide.Desktop;

internal static class ServerCommand
{
    public static Command Create()
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The port to listen on",
            HelpName = "N",
            DefaultValueFactory = _ => LeaderboardServer.DefaultPort,
        };
        var listen = new Option<string>("--listen")
        {
            Description = "The address to listen on; 0.0.0.0 lets other machines in",
            HelpName = "IP",
            DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
        };
        var command = new Command("server", "Runs the leaderboard server alone") { port, listen };
        // Text that does not parse as an address ends here with exit code 2, before the server
        // touches the network or the folder.
        command.SetAction(parsed => IPAddress.TryParse(parsed.GetValue(listen), out var address)
            ? Serve(new IPEndPoint(address, parsed.GetValue(port)), parsed.GetRequiredValue(PlayCommand.Data))
            : Shell.Complain("--listen takes an IP address. Try --help.", Shell.BadUsage));
        return command;
    }

    private static int Serve(IPEndPoint endPoint, string dataFolder)
    {
        using var signals = new QuitSignals();
        try
        {
            // The action is synchronous, so it blocks here. GetResult rethrows the task's own
            // exception, where Wait would wrap it in an AggregateException that the filter below
            // does not match.
            LeaderboardServer.RunAsync(endPoint, dataFolder, Console.Out, signals.Token).GetAwaiter().GetResult();
            return 0;
        }
        catch (Exception error) when (error is SocketException or ArgumentException || error.IsFileFailure())
        {
            return Shell.Complain($"The server cannot start: {error.Message}");
        }
    }
}
