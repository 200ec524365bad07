using System.CommandLine;

namespace Zorvantide.Desktop;

/// <summary>Runs a command line. What the user can put right is answered with one line and a non-zero exit code.</summary>
public static class Shell
{
    public const int Failure = 1, BadUsage = 2;

    public static int Run(Command command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [.., var mistake])
            return Complain($"{mistake.Message} Try --help.", BadUsage);

        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException error)
        {
            return Complain(error.Message);
        }
    }

    public static int Complain(string message, int exitCode = Failure)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
