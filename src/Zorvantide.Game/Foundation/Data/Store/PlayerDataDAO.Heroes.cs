/*
 * Declares the hero and skill operations that DataController calls on the store.
 */
namespace Zorvantide.Game.Foundation;

public partial interface PlayerDataDAO
{
    List<HeroData> GetListHero();
    HeroData? GetHeroDataByID(int heroId);
    int GetCurrentHeroID();
    void SetCurrentHeroID(int heroId);

    int GetLevelHero(int heroId);
    int GetLevelSkill(int heroId);
    void AddLevelHero(int heroId, int fragments);
    /// <summary>
    /// Takes a hero id, not a skill id, like the other skill operations.
    /// </summary>
    void AddLevelSkill(int heroId, int fragments);

    void SetFragmentHero(int heroId, int amount);
    void SetFragmentSkillHero(int heroId, int amount);
}
