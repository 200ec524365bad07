namespace Zorvantide.Game.Foundation;

public static class GameDefines
{
    public const int MAX_ELO = 200;
    public const int DAILY_FREE_GEM = 5;
    public const int HeroCount = (int)HeroID.COUNT;
    public const int MaxSkillLevel = 5;

    /// <summary>Zero-based: a hero's id in the tables and the save is this value plus 1.</summary>
    public enum HeroID
    {
        AutoBot,
        Castuky,
        Chicky,
        BigBoar,
        Croco,
        Alpha_x,
        Bunnie,
        SpartanBoy,
        Shaker,
        Smush,
        COUNT,
    }

    public enum ChestID
    {
        ShopChest,
        BattleChest,
        COUNT,
    }
}
