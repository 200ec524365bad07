/*
 * Builds sprite paths from hero, emote and arena numbers, each counted from 0, and requires an
 * .svg for each. The numbers of heroes and arenas come from SpriteManager, so raising one there
 * makes this rule ask for more art.
 */
namespace Zorvantide.Dev;

/// <summary>Every hero has its avatar, skill icon and four emote icons, and every arena its backdrop and two grounds.</summary>
public sealed class CastSpritesRule : ContentRule
{
    private const int Emotes = 4;

    protected override void Check(Project project)
    {
        foreach (var hero in Enumerable.Range(0, SpriteManager.maxEmoCount))
        {
            Sprite(project, $"Icon/hero_avatars/icon_avatar_{hero}");
            Sprite(project, $"Icon/icons/icon_skill_{hero}");
            foreach (var emote in Enumerable.Range(0, Emotes)) Sprite(project, $"Icon/icons/emo_set_{hero}_{emote}");
        }

        foreach (var theme in Enumerable.Range(0, SpriteManager.maxThemeCount))
        {
            // The number stands in both folder and file name: theme 0 needs
            // Icon/theme_0/foreground_player_0, for example.
            foreach (var name in (string[])["theme_", "foreground_player_", "foreground_enemy_"])
                Sprite(project, $"Icon/theme_{theme}/{name}{theme}");
        }
    }

    private void Sprite(Project project, string path) =>
        Require(project.Content.Exists(path + ".svg"), $"there is no sprite \"{path}\"");
}
