/*
 * Compares each language's table with the English one in two passes. The first walks the English
 * ids, looks each one up in the translation and compares placeholders and tags. The second goes
 * back to the raw JSON, because a table keyed by id can show neither that an id was written twice
 * nor where it came from. Each failure names the locale folder and the id.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zorvantide.Dev;

/// <summary>Every language has the English ids, once each, with the same placeholders and tags.</summary>
public sealed partial class TranslationsRule : ContentRule
{
    protected override void Check(Project project)
    {
        var english = Localization.ReadTable(project.Content, Localization.English);
        foreach (var language in Localization.Languages(project.Content))
        {
            var folder = $"Locale/{language}";
            var texts = Localization.ReadTable(project.Content, language);
            foreach (var (id, text) in english)
            {
                // A missing id is treated as an empty text, so the next check reports it once and
                // the placeholder and tag checks let it pass.
                var translation = texts.GetValueOrDefault(id) ?? "";
                Require(translation.Length > 0, $"{folder}: \"{id}\" is missing or empty");
                // Placeholders are compared as sets, so a translation may reorder or repeat them:
                // "{1}: {0}" fits "{0} of {1}". Tags below must keep their order and number.
                Require(translation.Length == 0 || Placeholders(translation).SetEquals(Placeholders(text)),
                    $"{folder}: \"{id}\" has other placeholders than in English");
                Require(translation.Length == 0 || TagsOf(translation).SequenceEqual(TagsOf(text)),
                    $"{folder}: \"{id}\" has other tags than in English");
                Require(language != "ar" || !MendedAsMirrored().IsMatch(translation),
                    $"{folder}: \"{id}\" holds what the right-to-left repairs would take for mirrored text");
            }

            // Counts over all files of the folder together, so an id that stands once in each of
            // two files is reported as there 2 times.
            foreach (var (id, count) in IdsAsWritten(project.Content, folder).CountBy(id => id))
            {
                Require(english.ContainsKey(id), $"{folder}: \"{id}\" has no English text");
                Require(count == 1, $"{folder}: \"{id}\" is there {count} times");
            }
        }
    }

    /// <summary>
    /// EnumerateObject yields repeated property names too, which a dictionary would have merged.
    /// </summary>
    private static IEnumerable<string> IdsAsWritten(ContentFolder content, string folder) =>
        from name in content.List(folder, ".json")
        from entry in JsonElement.Parse(content.ReadText($"{folder}/{name}.json")).EnumerateObject()
        select entry.Name;

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    private static IEnumerable<string> TagsOf(string text) => Tag().Matches(text).Select(match => match.Value);

    // A stray brace counts too, since it would make formatting throw.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();

    /// <summary>
    /// A lone angle bracket counts as a tag, so a text with "&lt;" needs it in its translation as
    /// well.
    /// </summary>
    [GeneratedRegex("<[^<>]*>|[<>]")]
    private static partial Regex Tag();

    // Arabic texts pass through repairs of mirrored tags and line breaks, so ours, written in logical order, must not look like them.
    [GeneratedRegex(@"n/|n ?\\|>/?color|>sprite")]
    private static partial Regex MendedAsMirrored();
}
