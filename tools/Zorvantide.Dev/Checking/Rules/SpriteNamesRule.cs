/*
 * Gathers sprite paths from the tables and the source code and looks each one up in the content
 * folder. NamedByTables puts the folder of the right sheet before the name in each row.
 * NamedByCode searches for paths written in full and for bare names handed to a lookup method,
 * which SheetOfLookup turns into paths.
 */
using System.Text.RegularExpressions;
using static Zorvantide.Game.Foundation.ConfigManager;

namespace Zorvantide.Dev;

/// <summary>Every sprite that a table names, or that the code names in full, exists.</summary>
public sealed partial class SpriteNamesRule : ContentRule
{
    private const string Items = "Icon/ui", Portraits = "Icon/hero_avatars", Icons = "Icon/icons", Tiles = "Icon/tile";

    protected override void Check(Project project)
    {
        foreach (var (place, path) in NamedByTables().Concat(NamedByCode(project)))
        {
            // A path may name a folder instead of a sprite. The test for a final slash is needed
            // because of that: a blank name in a table gives "Icon/ui/", which would pass as a
            // folder.
            var exists = project.Content.Exists(path + ".svg") || Directory.Exists(Path.Combine(project.Content.Root, path));
            Require(exists && !path.EndsWith('/'), $"{place}: there is no sprite \"{path}\"");
        }
    }

    /// <summary>
    /// Skill icons count from 0 and heroId from 1, so hero 1 has icon_skill_0.
    /// </summary>
    private static IEnumerable<(string Place, string Path)> NamedByTables() =>
    [
        .. configHero.records.Select(row => (nameof(ConfigHero), $"{Portraits}/{row.prefabName}")),
        .. configSkill.records.Select(row => (nameof(ConfigSkill), $"{Icons}/icon_skill_{row.heroId - 1}")),
        .. configItem.records.Select(row => (nameof(ConfigItem), $"{SheetOfItem(row.id)}/{row.prefabName}")),
        .. configPack.records.SelectMany(row => row.prefabNames.Split('-'))
            .Select(name => (nameof(ConfigPack), $"{Items}/{name}")),
        .. configMode.records.Select(row => (nameof(ConfigMode), $"{Items}/{row.prefabName}")),
        .. configRank.records.Select(row => (nameof(ConfigRank), $"{Items}/{row.prefabName}")),
        .. configAchievement.records.Select(row => (nameof(ConfigAchievement), $"{Icons}/{row.namePrefab}")),
    ];

    private static IEnumerable<(string Place, string Path)> NamedByCode(Project project) =>
    [
        .. project.FindInCode(FullPath()).Select(use => (use.File, use.Match.Groups["path"].Value)),
        .. project.FindInCode(SheetLookup()).Select(use =>
            (use.File, $"{SheetOfLookup(use.Match.Groups["lookup"].Value)}/{use.Match.Groups["name"].Value}")),
    ];

    private static string SheetOfItem(int item) =>
        ItemId.IsHeroFragment(item) ? Portraits : ItemId.IsSkillFragment(item) ? Icons : Items;

    /// <summary>
    /// The pattern of SheetLookup lets four names through, so the last case can only be TileSprite.
    /// </summary>
    private static string SheetOfLookup(string lookup) => lookup switch
    {
        "ItemIcon" => Items,
        "HeroIcon" => Portraits,
        "AchievementIcon" => Icons,
        _ => Tiles,
    };

    /// <summary>
    /// The first half takes a quoted path that ends in a letter or digit with no " +" after it.
    /// This skips beginnings of paths that are completed at run time, such as "Icon/theme_". The
    /// second half takes any plain path given to Content.Sprite.
    /// </summary>
    [GeneratedRegex("""(?:"(?<path>(?:Icon|Ui)/[\w/]*[^\W_])"(?! \+)|Content\.Sprite\("(?<path>[\w/]+)"\))""")]
    private static partial Regex FullPath();

    [GeneratedRegex("""Get(?<lookup>ItemIcon|HeroIcon|AchievementIcon|TileSprite)\("(?<name>\w+)"\)""")]
    private static partial Regex SheetLookup();
}
