/*
 * Poses each chosen shot in a game of its own and saves the picture under the shot's name. A shot
 * that throws is reported and counted, and the rest still run. Without a filter it also looks for
 * views and dialogs that have no shot, and counts each as a failure.
 */
using System.CommandLine;

namespace Zorvantide.Dev;

internal sealed class ShotsCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("DIR");
        var only = CommonOptions.Only();
        var language = CommonOptions.Language();
        var command = new Command("shots", "Draws every view and dialog into DIR/<class>.png") { folder, only, language };
        command.SetAction(parsed => Draw(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? [], parsed.GetValue(language)));
        return command;
    }

    private static int Draw(string folder, string[] only, string? language)
    {
        var shots = Shot.All().Where(shot => CommonOptions.IsChosen(shot.Name, only)).ToList();
        var (drawn, failed) = (0, 0);
        foreach (var shot in shots)
        {
            try
            {
                // A new game for each shot keeps one pose from affecting the next, and it is
                // disposed of even if the picture fails.
                using var game = shot.Pose(new DriverOptions { Language = language });
                game.Shot(Path.Combine(folder, shot.Name + ".png"));
                drawn++;
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{shot.Name}: {(error is DriverException ? error.Message : error)}");
                failed++;
            }
        }

        // Skipped under --only, since the shots filtered out would all be reported as lacking.
        foreach (var screen in only.Length == 0 ? ScreensWithout(shots) : [])
        {
            Console.Error.WriteLine($"{screen}: no shot list has it");
            failed++;
        }

        Console.WriteLine($"{drawn} pictures in {folder}, {failed} failed");
        return failed == 0 && drawn > 0 ? 0 : Shell.Failure;
    }

    /// <summary>
    /// Goes by class name, so a shot must be named exactly like its view or dialog. Abstract
    /// classes are left out, and only the assembly that holds BaseView is searched.
    /// </summary>
    private static IEnumerable<string> ScreensWithout(List<Shot> shots) => typeof(BaseView).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(BaseView)) || type.IsSubclassOf(typeof(BaseDialog))))
        .Select(type => type.Name)
        .Except(shots.Select(shot => shot.Name));
}
