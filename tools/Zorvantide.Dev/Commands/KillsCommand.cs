/*
 * Repeats kills until the asked number is reached or one of them shows a loss, then prints where
 * the kills fell and what survived. With the hidden --saver option the same command plays the
 * other role: it runs the saver in the given folder and kills nothing.
 */
using System.CommandLine;

namespace Zorvantide.Dev;

internal sealed class KillsCommand : IDevCommand
{
    public Command Create()
    {
        var times = new Option<int>("--times") { HelpName = "N", DefaultValueFactory = _ => 200 };
        var saver = new Option<string?>("--saver") { Hidden = true };
        var seed = CommonOptions.Seed();
        var command = new Command("kills", "Kills the game again and again while it saves, and checks what it kept")
        {
            times, seed, saver,
        };
        command.SetAction(parsed =>
        {
            // This role ignores --times, and takes its seed from the same option as the killing
            // side.
            if (parsed.GetValue(saver) is { } folder)
            {
                Saver.Run(folder, parsed.GetValue(seed));
                return 0;
            }

            return Run(parsed.GetValue(times), parsed.GetValue(seed));
        });
        return command;
    }

    private static int Run(int times, int seed)
    {
        using var killer = new Killer(seed);
        var lost = "none";
        try
        {
            // KillOnce has to raise Kills, or the loop would not end.
            while (killer.Kills < times)
                killer.KillOnce();
        }
        catch (DriverException failure)
        {
            // Only a DriverException is reported as a loss, with the command that repeats it;
            // other exceptions leave the method before the summary.
            Console.Error.WriteLine($"Kill {killer.Kills}: {failure.Message}");
            Console.Error.WriteLine($"  repeat with: ./dev kills --times {killer.Kills} --seed {seed}");
            lost = "some";
        }

        Console.WriteLine($"{killer.Kills} kills: {killer.InWrites} in the middle of a write, {killer.InStartUps} during start-up");
        Console.WriteLine($"{killer.Saves} saves, {lost} lost; the write under way survived {killer.KeptInFlight} kills");
        return killer.Kills == times ? 0 : Shell.Failure;
    }
}
