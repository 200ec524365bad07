namespace Zorvantide.Dev;

/// <summary>./dev check: finds a bad reference or value in the content before a player does.</summary>
public static class ContentCheck
{
    public static int Run(string contentFolder, string sourceFolder, TextWriter output)
    {
        var faults = FindFaults(contentFolder, sourceFolder);
        faults.ForEach(output.WriteLine);
        output.WriteLine($"{Rules().Count()} rules, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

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
            foreach (var rule in Rules()) faults.AddRange(rule.FindFaults(project));
        }
        catch (InvalidDataException unreadableTable)
        {
            faults.Add(unreadableTable.Message);
        }

        return [.. faults.Distinct()];
    }

    private static IEnumerable<ContentRule> Rules() => typeof(ContentRule).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ContentRule)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (ContentRule)Activator.CreateInstance(type)!);
}
