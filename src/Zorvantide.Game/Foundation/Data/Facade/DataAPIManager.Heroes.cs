/*
 * Hands hero and skill requests to the DataController, which passes them to the store. Hero and
 * skill operations alike are keyed by the hero id.
 */
namespace Zorvantide.Game.Foundation;

// Heroes and their skills. A level step spends fragments; the caller pays its price.
public sealed partial class DataAPIManager
{
    public List<HeroData> GetListHeroData() => dataController.GetListHero();
    /// <summary>
    /// The result is nullable, so check it before using the record.
    /// </summary>
    public HeroData? GetHeroDataByID(int heroId) => dataController.GetHeroDataByID(heroId);
    public int GetCurrentHeroID() => dataController.GetCurrentHeroID();
    public void SetCurrentHeroID(int heroId) => dataController.SetCurrentHeroID(heroId);

    public int GetLevelHero(int heroId) => dataController.GetLevelHero(heroId);
    public int GetLevelSkill(int heroId) => dataController.GetLevelSkill(heroId);
    /// <summary>
    /// A record's price is the cost of its next step, so read it before raising the level.
    /// </summary>
    public void AddLevelHero(int heroId, int fragments) => dataController.AddLevelHero(heroId, fragments);
    public void AddLevelSkill(int heroId, int fragments) => dataController.AddLevelSkill(heroId, fragments);

    // Both add, despite their names.
    public void SetFragmentHero(int heroId, int amount) => dataController.SetFragmentHero(heroId, amount);
    public void SetFragmentSkillHero(int heroId, int amount) => dataController.SetFragmentSkillHero(heroId, amount);
}
