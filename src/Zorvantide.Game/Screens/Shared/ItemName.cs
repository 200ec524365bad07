/*
 * Turns an item id into localized text: a currency has a text of its own, while a fragment puts
 * its hero's or skill's name into a template.
 */
namespace Zorvantide.Game.Screens;

public static class ItemName
{
    /// <summary>What the player calls coins, gems or a kind of fragment.</summary>
    public static string Of(int itemId)
    {
        var texts = LocalizeManager.Instance;
        if (ItemId.IsCurrency(itemId))
            return texts.GetTextById(itemId == ItemId.Coin ? "str_Item_Coins" : "str_Item_Gems");

        // Whatever is neither a currency nor a hero fragment is named as a skill fragment, so its
        // hero needs a skill entry.
        int heroId = ItemId.HeroOf(itemId);
        return ItemId.IsHeroFragment(itemId)
            ? texts.Format("str_Item_HeroFragments", texts.GetTextById(ConfigManager.configHero[heroId].name))
            : texts.Format("str_Item_SkillFragments",
                texts.GetTextById(ConfigManager.configSkill.GetConfigByHeroID(heroId)!.nameID));
    }
}
