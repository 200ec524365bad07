namespace Zorvantide.Game.Foundation;

/// <summary>The ids of the item table.</summary>
public static class ItemId
{
    public const int Coin = 1;
    public const int Gem = 2;
    public const int FreeChest = 5;
    public const int EpicChest = 6;
    public const int HeroicChest = 7;
    public const int LegendaryChest = 8;
    public const int FirstHeroFragment = 9;
    public const int FirstSkillFragment = FirstHeroFragment + GameDefines.HeroCount;

    public static bool IsCurrency(int item) => item is Coin or Gem;

    public static bool IsChest(int item) => item is >= FreeChest and <= LegendaryChest;

    public static bool IsHeroFragment(int item) => item is >= FirstHeroFragment and < FirstSkillFragment;

    public static bool IsSkillFragment(int item) =>
        item is >= FirstSkillFragment and < FirstSkillFragment + GameDefines.HeroCount;

    /// <summary>The id of the hero that a hero's or a skill's fragment belongs to.</summary>
    public static int HeroOf(int fragment) => (fragment - FirstHeroFragment) % GameDefines.HeroCount + 1;
}
