/*
 * Runs every ContentRule over one Project and gathers the faults without repeats. The stage is
 * started and the tables are loaded first, because the rules read both through the game's own
 * code. Errors that the stage logs meanwhile count as faults too.
 */
namespace Zorvantide.Dev;

/// <summary>./dev check: finds a bad reference or value in the content before a player does.</summary>
public static class ContentCheck
{
    public static string GameSource => Path.Combine(GameOptions.Content.Root, "..", "src", "Zorvantide.Game");

    public static List<string> FindFaults(string contentFolder, string sourceFolder)
    {
        var faults = new List<string>();
        var content = new ContentFolder(contentFolder);
        using var stage = new Stage(new StageOptions(content, TimeProvider.System, Seed: 0, (level, message) =>
        {
            if (level == LogLevel.Error) faults.Add(message);
        }));

        try
        {
            var project = new Project(content, ConfigManager.LoadTables(), sourceFolder);
            foreach (var rule in Discovery.All<ContentRule>()) faults.AddRange(rule.FindFaults(project));
        }
        catch (InvalidDataException unreadableTable)
        {
            // When LoadTables throws this, no rule has run yet, so the list holds only this
            // message and whatever was logged.
            faults.Add(unreadableTable.Message);
        }

        return [.. faults.Distinct()];
    }
}
