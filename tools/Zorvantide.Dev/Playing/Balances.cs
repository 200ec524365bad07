namespace Zorvantide.Dev;

/// <summary>What the player owns can run out, and never below nothing; and it outlives a restart.</summary>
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

    /// <summary>All that the player owns, in a line; empty before the save is loaded.</summary>
    public static string Of(Stage stage)
    {
        if (stage.Find<InitView>() is not { Node.ActiveSelf: false } || stage.Find<DataAPIManager>() is not { } data)
            return "";

        var chests = Chests.Select(chest => $"{data.GetChest(chest)} {chest}");
        var heroes = data.GetListHeroData().Select(hero => $"hero {hero.id} at {hero.level} with {hero.fragment} " +
            $"and its skill at {hero.skill.level} with {hero.skill.fragment}");
        return string.Join(", ", [$"{data.GetCoin()} coins", $"{data.GetGem()} gems", .. chests, .. heroes]);
    }

    private static void Expect(int balance, string what)
    {
        if (balance < 0)
            throw new DriverException($"The player has {balance} {what}.");
    }
}
