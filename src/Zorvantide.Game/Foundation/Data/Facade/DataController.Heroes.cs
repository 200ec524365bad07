/*
 * Passes hero and skill requests unchanged to the store, so rules about fragments and levels
 * belong there or with the caller, not here.
 */
namespace Zorvantide.Game.Foundation;

public sealed partial class DataController
{
    /// <summary>
    /// BuildNewPlayer also reads this list, after SetListHero has filled it, and counts heroes
    /// above level 0 as owned for the achievement trigger.
    /// </summary>
    public List<HeroData> GetListHero() => playerDataDAO.GetListHero();
    public HeroData? GetHeroDataByID(int heroId) => playerDataDAO.GetHeroDataByID(heroId);
    public int GetCurrentHeroID() => playerDataDAO.GetCurrentHeroID();
    public void SetCurrentHeroID(int heroId) => playerDataDAO.SetCurrentHeroID(heroId);

    public int GetLevelHero(int heroId) => playerDataDAO.GetLevelHero(heroId);
    public int GetLevelSkill(int heroId) => playerDataDAO.GetLevelSkill(heroId);
    public void AddLevelHero(int heroId, int fragments) => playerDataDAO.AddLevelHero(heroId, fragments);
    public void AddLevelSkill(int heroId, int fragments) => playerDataDAO.AddLevelSkill(heroId, fragments);

    public void SetFragmentHero(int heroId, int amount) => playerDataDAO.SetFragmentHero(heroId, amount);
    public void SetFragmentSkillHero(int heroId, int amount) => playerDataDAO.SetFragmentSkillHero(heroId, amount);
}
