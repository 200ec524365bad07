namespace Zorvantide.Dev;

/// <summary>
/// The veteran, long after: most heroes bought, some at their top level and some skills full, chests of every kind,
/// awards a deed away, more coins and gems than anything costs, a win short of a new league, and the easy cup won and
/// the normal one a match from its title.
/// </summary>
public static class RichSave
{
    public const int Coins = 900_000, Gems = 40_000, Chests = 4;

    private const int Rating = 40, Trophies = 495, BestBossDamage = 4200, Fragments = 400;

    // Two heroes stay locked, so that there is still one to buy.
    private static readonly int[] Locked = [6, 9];

    private static readonly Lazy<string> Text = new(Build);

    /// <summary>The first call must come while no game is running.</summary>
    public static PlayerData Create() => SaveFormat.Read(Text.Value)!;

    private static string Build()
    {
        using var game = Driver.Veteran();
        var data = DataAPIManager.Instance;
        data.SetCoin(Coins);
        data.SetGem(Gems);
        foreach (var name in Balances.Chests)
            data.AddChest(name, Chests);
        data.AddElo(Rating);
        data.GetPlayerInfo().trophies = Trophies;
        TournamentProgress.SetWins(GameMode.EasyTournament, Bracket.maxMatchCount);
        TournamentProgress.SetWins(GameMode.NormalTournament, Bracket.maxMatchCount - 1);
        Bracket.Draw().AdvanceTo(Bracket.maxMatchCount - 1);
        data.SetDameBoss(BestBossDamage);
        foreach (var hero in data.GetListHeroData())
            Raise(data, hero);
        foreach (var award in data.GetListAchievement())
            award.progress = Math.Max(0, award.target - 1);
        game.Quit();
        return game.Saved(PlayerDataLocal.Key)!;
    }

    /// <summary>Every third hero to the top, the others part of the way; skills likewise.</summary>
    private static void Raise(DataAPIManager data, HeroData hero)
    {
        data.SetFragmentHero(hero.id, Fragments);
        data.SetFragmentSkillHero(hero.id, Fragments);
        if (Locked.Contains(hero.id))
            return;

        var top = ConfigManager.configHeroUpgrade[hero.id].GetMaxLevel();
        while (hero.level < (hero.id % 3 == 0 ? top : 1 + hero.id % 4))
            data.AddLevelHero(hero.id, 0);
        while (hero.skill.level < (hero.id % 3 == 1 ? GameDefines.MaxSkillLevel : 1 + hero.id % 3))
            data.AddLevelSkill(hero.id, 0);
    }
}
