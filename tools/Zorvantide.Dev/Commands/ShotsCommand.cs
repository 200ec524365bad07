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
        var failed = 0;
        foreach (var shot in shots)
        {
            try
            {
                using var game = shot.Pose(new DriverOptions { Language = language });
                game.Shot(Path.Combine(folder, shot.Name + ".png"));
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{shot.Name}: {(error is DriverException ? error.Message : error)}");
                failed++;
            }
        }

        Console.WriteLine($"{shots.Count - failed} pictures in {folder}, {failed} failed");
        return failed == 0 && shots.Count > 0 ? 0 : Shell.Failure;
    }
}
