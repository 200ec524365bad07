/*
 * Runs the content check over the game's content folder and source, prints each fault and then
 * their number, and exits with failure if there is at least one.
 */
using System.CommandLine;

namespace Zorvantide.Dev;

internal sealed class CheckCommand : IDevCommand
{
    public Command Create()
    {
        var command = new Command("check", "Holds the content against the code: tables, texts and art");
        command.SetAction(_ =>
        {
            var faults = ContentCheck.FindFaults(GameOptions.Content.Root, ContentCheck.GameSource);
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"{faults.Count} faults in the content");
            return faults.Count == 0 ? 0 : Shell.Failure;
        });
        return command;
    }
}
