namespace Zorvantide.Dev;

/// <summary>What the player owns can run out, and never below nothing.</summary>
public static class Balances
{
    public static readonly string[] Chests =
    [
        nameof(PlayerInventory.freeChest), nameof(PlayerInventory.epicChest),
        nameof(PlayerInventory.heroicChest), nameof(PlayerInventory.legendaryChest),
    ];

    /// <summary>Fails on a negative balance, once the save is loaded.</summary>
    public static void Check(Stage stage)
    {
        if (stage.Find<InitView>() is not { Node.ActiveSelf: false } || stage.Find<DataAPIManager>() is not { } data)
            return;

        Expect(data.GetCoin(), "coins");
        Expect(data.GetGem(), "gems");
        foreach (var chest in Chests)
            Expect(data.GetChest(chest), chest);
        foreach (var hero in data.GetListHeroData())
        {
            Expect(hero.fragment, $"fragments of hero {hero.id}");
            Expect(hero.skill.fragment, $"fragments of the skill of hero {hero.id}");
        }
    }

    private static void Expect(int balance, string what)
    {
        if (balance < 0)
            throw new DriverException($"The player has {balance} {what}.");
    }
}
