/*
 * Parses recipe texts into named recipes and hands out the sounds made from them. The constructor
 * reads every line, and from then on the recipes are only looked up, so they need no lock; what is
 * added later, sounds and family matches, goes into concurrent dictionaries. A line that starts
 * with a space adds a layer to the recipe above it, and any other line starts a recipe.
 */
using System.Collections.Concurrent;

namespace Zorvantide.Platform.Audio;

/// <summary>The recipes of a folder's ".sound" files, by name. Any thread may use it.</summary>
public sealed class RecipeBook
{
    private const string Ending = ".sound";

    private readonly Dictionary<string, Recipe> recipes = [];
    private readonly ConcurrentDictionary<string, Sound> sounds = new();
    private readonly ConcurrentDictionary<string, Recipe> familyRecipes = new();

    /// <exception cref="FormatException">A line is malformed; the message says which.</exception>
    public RecipeBook(IEnumerable<(string Name, string Text)> files)
    {
        foreach (var (name, text) in files)
            Read(name, text);
    }

    public IEnumerable<string> Names => recipes.Keys;

    public static RecipeBook Of(ContentFolder content, string folder) => content.Cached(folder, () => new RecipeBook(
        content.List(folder, Ending).Select(name => $"{folder}/{name}{Ending}").Select(file => (file, content.ReadText(file)))));

    /// <exception cref="FormatException">The sound, or a recipe that it plays, is missing or plays itself.</exception>
    public Sound this[string name] => sounds.GetOrAdd(name, static (name, book) => new Sound(book, name), this);

    /// <summary>Where "Chicky_Hurt" has no recipe of its own, "*_Hurt" serves.</summary>
    internal Recipe Find(string name) => recipes.GetValueOrDefault(name) ?? familyRecipes.GetOrAdd(name, FindInFamily, recipes);

    /// <summary>
    /// "Chicky_Hurt" loses "Chicky" and becomes "*_Hurt". A miss throws, so it is not cached and
    /// throws again on the next request.
    /// </summary>
    private static Recipe FindInFamily(string name, Dictionary<string, Recipe> recipes) =>
        recipes.GetValueOrDefault("*" + name[FamilyOf(name).Length..]) ?? throw new FormatException($"There is no recipe \"{name}\".");

    internal static string FamilyOf(string name) => name.Split('_')[0];

    private void Read(string file, string text)
    {
        var lines = text.Split('\n');
        Recipe? recipe = null;
        for (var i = 0; i < lines.Length; i++)
        {
            // Only the end is trimmed, which also drops a carriage return, because a leading space
            // tells a layer from a recipe. The number is taken before continuation lines move i
            // on, so a fault is reported at the line where the entry begins.
            var (number, line) = (i + 1, lines[i].TrimEnd());
            if (line.TrimStart() is "" or ['#', ..])
                continue;
            while (i + 1 < lines.Length && lines[i + 1].TrimStart().StartsWith('|'))
                line += " " + lines[++i].Trim();

            try
            {
                // The recipe carries over to the next line but not to the next file, so a file
                // cannot open with a layer.
                recipe = ReadLine(line, recipe);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{file}, line {number}: {fault.Message}", fault);
            }
        }
    }

    private Recipe ReadLine(string line, Recipe? recipe)
    {
        // Only the first colon splits; without one the layer gets null notes and plays once per
        // repeat.
        var halves = line.Split(':', 2);
        if (halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var words])
            throw new FormatException("nothing plays these notes");

        var settings = new Settings(words);
        if (line[0] != ' ' && !recipes.TryAdd(name, recipe = new Recipe(name, settings)))
            throw new FormatException($"\"{name}\" has a recipe already");
        if (recipe is null)
            throw new FormatException("this layer belongs to no recipe");
        if (line[0] == ' ')
            recipe.Layers.Add(new Layer(name, settings, halves.ElementAtOrDefault(1)));

        // Has to come last, since the constructors of Recipe and Layer are what read the settings.
        settings.RequireAllRead();
        return recipe;
    }
}
