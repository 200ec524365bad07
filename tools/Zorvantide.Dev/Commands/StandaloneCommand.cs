/*
 * Builds the command that runs StandaloneCheck on the absolute path of a published folder, prints
 * the faults one to a line and then their count, and returns zero as the exit code when there are
 * none.
 */
using System.CommandLine;

namespace Zorvantide.Dev;

internal sealed class StandaloneCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "A folder made by dotnet publish" };
        var command = new Command("standalone", "Checks that a published game runs on its own, compiled ahead of time")
        {
            folder,
        };
        command.SetAction(parsed =>
        {
            var faults = StandaloneCheck.FindFaults(parsed.GetRequiredValue(folder).FullName, "Zorvantide.Desktop");
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"{faults.Count} faults in the published game");
            return faults.Count == 0 ? 0 : Shell.Failure;
        });
        return command;
    }
}
