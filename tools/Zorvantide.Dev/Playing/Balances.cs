namespace Zorvantide.Dev;

/// <summary>What the player owns can run out, and never below nothing; and a restart loses none of it.</summary>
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

    /// <summary>All that the player owns, by name; nothing before the save is loaded.</summary>
    public static Dictionary<string, int> Of(Stage stage)
    {
        Dictionary<string, int> owned = [];
        if (stage.Find<InitView>() is not { Node.ActiveSelf: false } || stage.Find<DataAPIManager>() is not { } data)
            return owned;

        (owned["coins"], owned["gems"]) = (data.GetCoin(), data.GetGem());
        foreach (var chest in Chests)
            owned[chest] = data.GetChest(chest);
        foreach (var hero in data.GetListHeroData())
        {
            (owned[$"the level of hero {hero.id}"], owned[$"the fragments of hero {hero.id}"]) = (hero.level, hero.fragment);
            owned[$"the level of the skill of hero {hero.id}"] = hero.skill.level;
            owned[$"the fragments of the skill of hero {hero.id}"] = hero.skill.fragment;
        }

        return owned;
    }

    /// <summary>
    /// Fails if something owned before is less after. A restart may bring more, since what was due at the quit, such as
    /// an award's coins, is paid at the next start.
    /// </summary>
    public static void ExpectKept(Dictionary<string, int> before, Dictionary<string, int> after)
    {
        foreach (var (what, had) in before)
        {
            if (after.GetValueOrDefault(what) < had)
                throw new DriverException($"A restart lost some of {what}: {had} before, {after.GetValueOrDefault(what)} after.");
        }
    }

    private static void Expect(int balance, string what)
    {
        if (balance < 0)
            throw new DriverException($"The player has {balance} {what}.");
    }
}
