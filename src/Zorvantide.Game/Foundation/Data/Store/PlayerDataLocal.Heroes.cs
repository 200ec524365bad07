/*
 * Finds heroes by id in the saved deck's list. Level reads answer 0 for a hero that is missing,
 * while changes go through Hero, which throws instead.
 */
namespace Zorvantide.Game.Foundation;

// Heroes and their skills. A level step spends fragments; the caller pays its price.
public sealed partial class PlayerDataLocal
{
    public List<HeroData> GetListHero() => playerData.playerDeck.heroes;
    public HeroData? GetHeroDataByID(int heroId) => GetListHero().Find(hero => hero.id == heroId);
    public int GetCurrentHeroID() => Save.curHeroID;
    public void SetCurrentHeroID(int heroId) => Save.curHeroID = heroId;

    public int GetLevelHero(int heroId) => GetHeroDataByID(heroId)?.level ?? 0;
    public int GetLevelSkill(int heroId) => GetHeroDataByID(heroId)?.skill.level ?? 0;

    /// <summary>
    /// Adds to the fragments held rather than replacing them: 5 held and an amount of 3 leave 8.
    /// </summary>
    public void SetFragmentHero(int heroId, int amount) => Hero(heroId).fragment += amount;
    public void SetFragmentSkillHero(int heroId, int amount) => Hero(heroId).skill.fragment += amount;

    public void AddLevelHero(int heroId, int fragments)
    {
        var hero = Hero(heroId);
        // The price is read before the level rises, so a step from level 3 to 4 stores the price
        // listed for level 3.
        hero.price = ConfigManager.configHeroUpgrade[heroId].GetPriceLevel(hero.level);
        hero.level++;
        hero.fragment -= fragments;
    }

    public void AddLevelSkill(int heroId, int fragments)
    {
        var skill = Hero(heroId).skill;
        NewRecords.RaiseSkill(skill, ConfigManager.configSkillUpgrade.GetConfigBySkillID(heroId)!);
        skill.fragment -= fragments;
    }

    private HeroData Hero(int heroId) => GetHeroDataByID(heroId) ?? throw new ArgumentOutOfRangeException(nameof(heroId));
}
