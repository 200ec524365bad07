using System.Text.RegularExpressions;

namespace Zorvantide.Dev;

/// <summary>Every id that the code or a table names has an English text, and every English text is named.</summary>
public sealed partial class TextIdsRule : ContentRule
{
    protected override void Check(Project project)
    {
        var texts = Localization.ReadTable(project.Content, Localization.English).Keys.ToList();
        var unused = texts.ToHashSet();
        foreach (var (place, id) in IdsInTables(project).Concat(IdsInCode(project)).Distinct())
        {
            var pattern = new Regex($"^{Hole().Replace(Regex.Escape(id), ".+")}$");
            var matching = texts.FindAll(pattern.IsMatch);
            Require(matching.Count > 0, $"{place}: there is no English text \"{id}\"");
            unused.ExceptWith(matching);
        }

        foreach (var id in texts) Require(!unused.Contains(id), $"Locale/en: nothing uses \"{id}\"");
    }

    private static IEnumerable<(string Place, string Id)> IdsInTables(Project project) =>
        from table in project.Tables
        from row in table.Rows
        from column in row.GetType().GetFields()
        let cell = column.GetValue(row) as string
        where cell is not null && (Localization.IsId(cell) || column.Name.EndsWith("ID", StringComparison.Ordinal))
        select ($"{table.GetType().Name} row {row.id}", cell);

    // An id that is completed at run time, by a hole or by what follows its last "_" or a "+", stands for all that fit it.
    private static IEnumerable<(string Place, string Id)> IdsInCode(Project project) =>
        from use in project.FindInCode(IdInCode())
        let id = use.Match.Groups["id"].Value
        select (use.File, id.EndsWith('_') || use.Match.Groups["plus"].Success ? id + "{}" : id);

    [GeneratedRegex("""(?<id>\bstr_(\w|\{[^{}"]*\})+)(?<plus>" \+)?""")]
    private static partial Regex IdInCode();

    [GeneratedRegex(@"\\\{[^}]*\}")]
    private static partial Regex Hole();
}
