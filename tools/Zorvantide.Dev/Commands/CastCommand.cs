/*
 * Draws each chosen contact sheet on one shared stage and saves it as a PNG named after the sheet.
 * Pages are added, filled, pictured and removed one at a time. Errors that the stage logs are
 * counted along the way and make the command fail at the end, without stopping the other sheets.
 */
using System.CommandLine;

namespace Zorvantide.Dev;

internal sealed class CastCommand : IDevCommand
{
    // Frames are small on the canvas, so the sheets are drawn this many times its size.
    private const int Enlargement = 3;

    public Command Create()
    {
        var folder = new Argument<string>("DIR");
        var only = CommonOptions.Only();
        var command = new Command("cast", "Draws contact sheets of the figures, weapons and effects into DIR") { folder, only };
        command.SetAction(parsed => Draw(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? []));
        return command;
    }

    private static int Draw(string folder, string[] only)
    {
        var (drawn, errors) = (0, 0);
        using var stage = new Stage(new StageOptions(GameOptions.Content, TimeProvider.System, Seed: 1, (level, message) =>
        {
            if (level != LogLevel.Error) return;
            Console.Error.WriteLine(message);
            errors++;
        }));

        Directory.CreateDirectory(folder);
        foreach (var (name, fill) in Discovery.All<ICastSheets>().SelectMany(family => family.Sheets()))
        {
            if (!CommonOptions.IsChosen(name, only)) continue;
            var page = stage.Add(new Node(name).Stretched().With(new Box { Color = Color.Parse("#A9CDF5") }));
            fill(page);
            // The snapshot takes the whole root, so the page must be destroyed before the next one
            // is added, or both would be in one picture.
            var picture = Renderer.Snapshot(stage.Root, (int)Canvas.Width * Enlargement, (int)Canvas.Height * Enlargement);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), picture);
            page.Destroy();
            stage.Step();
            drawn++;
        }

        Console.WriteLine($"{drawn} sheets in {folder}, {errors} errors");
        // Drawing nothing is a failure too, so a name in --only that fits no sheet does not pass
        // for success.
        return errors == 0 && drawn > 0 ? 0 : Shell.Failure;
    }
}
