namespace Zorvantide.Game.Screens;

public static class ItemIcon
{
    /// <summary>The picture of a currency, a chest or a fragment, by its item id.</summary>
    public static Sprite Of(int itemId)
    {
        string name = ConfigManager.configItem[itemId].prefabName;
        var sprites = SpriteManager.Instance;
        return ItemId.IsHeroFragment(itemId) ? sprites.GetHeroIcon(name)
            : ItemId.IsSkillFragment(itemId) ? sprites.GetAchievementIcon(name)
            : sprites.GetItemIcon(name);
    }

    /// <summary>Coins and gems as a pile that grows with the amount; anything else as itself.</summary>
    public static Sprite OfAmount(int itemId, int amount) =>
        ConfigManager.configPack.GetNamePrefabByValue(itemId, amount) is { Length: > 0 } pile
            ? SpriteManager.Instance.GetItemIcon(pile)
            : Of(itemId);

    /// <summary>A league's cup.</summary>
    public static Sprite OfLeague(ConfigRankData league) => SpriteManager.Instance.GetItemIcon(league.prefabName);

    public static Sprite OfSkill(int heroId) =>
        SpriteManager.Instance.GetAchievementIcon(FormattableString.Invariant($"icon_skill_{heroId - 1}"));
}
