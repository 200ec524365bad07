/*
 * Turns rows of the design tables into the records that a save keeps. Hero builds its skill
 * through Skill, which finishes by calling RaiseSkill, so a first level and a later one copy their
 * values in the same way.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>Makes the records of a new player from the design tables.</summary>
internal static class NewRecords
{
    /// <summary>
    /// The level is left at 0, so the hero starts locked and the price is that of the purchase.
    /// </summary>
    public static HeroData Hero(ConfigHeroData row) => new()
    {
        id = row.id,
        name = LocalizeManager.Instance.GetTextById(row.name),
        price = row.price,
        unlockBy = row.unlockBy,
        skill = Skill(row.id),
    };

    public static SkillHeroData Skill(int heroId, int fragments = 0)
    {
        // Every hero id passed in needs a skill row, and that skill an upgrade row; a null from
        // either lookup throws.
        var row = ConfigManager.configSkill.GetConfigByHeroID(heroId)!;
        var upgrades = ConfigManager.configSkillUpgrade.GetConfigBySkillID(row.id)!;
        var skill = new SkillHeroData
        {
            id = row.id,
            name = row.name,
            fragment = fragments,
            upgradeBy = upgrades.itemUpgradeId,
            firstCooldown = upgrades.firstCooldown,
        };
        // Lifts the new skill from level 0 to 1, so even a locked hero has a level 1 skill.
        RaiseSkill(skill, upgrades);
        return skill;
    }

    /// <summary>Takes a skill to its next level and copies that level's values.</summary>
    public static void RaiseSkill(SkillHeroData skill, ConfigSkillUpgradeData upgrades)
    {
        // The index is the level before the step: going from 1 to 2 reads the entries at index 1.
        var index = skill.level++;
        skill.price = upgrades.GetPriceLevel(index);
        skill.description = upgrades.GetDescriptionSkillLevel(index);
        skill.cooldown = upgrades.GetCooldownLevel(index);
        skill.dame = upgrades.GetDameLevel(index);
    }

    /// <summary>
    /// Count and progress stay at 0.
    /// </summary>
    public static AchievementData Achievement(ConfigAchievementData row) => new()
    {
        id = row.id,
        name = row.name,
        target = row.target,
        loop = row.loop,
        type = row.type,
        value = row.value,
        itemId = row.itemId,
    };
}
