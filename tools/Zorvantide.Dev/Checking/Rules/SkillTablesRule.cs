/*
 * Holds the skill table and its upgrade table against what the code of each skill expects. The
 * arrays are read by row position, so their first entry belongs to id 1. Check compares each skill
 * with them and passes its upgrade row, along with how many turns the skill lasts, to CheckLevels.
 * Two skills have limits of their own at the end.
 */
using static Zorvantide.Game.Foundation.ConfigManager;

namespace Zorvantide.Dev;

public sealed class SkillTablesRule : TableRule
{
    // By hero: what each skill's code expects to be given.
    private static readonly int[] EffectCounts = [1, 3, 2, 2, 2, 1, 0, 3, 3, 2];
    private static readonly int[] Places = [1, 1, 0, 1, 0, 0, 2, 1, 1, 0];

    // A counter and an armour begin with their first tick and end with their last, so they need two.
    private static readonly int[] FewestTurns = [1, 2, 1, 2, 1, 1, 1, 1, 1, 1];

    protected override void Check(Project project)
    {
        RequireIds(configSkill, GameDefines.HeroCount);
        RequireIds(configSkillUpgrade, GameDefines.HeroCount);
        // Index counts from 0. A new hero needs an entry in all three arrays, or the lookup throws
        // and the rule cannot finish.
        foreach (var (hero, skill) in configSkill.records.Index())
        {
            Require(skill, skill.heroId == skill.id, "heroId must equal id");
            Require(skill, skill.prefabCount == EffectCounts[hero], $"prefabCount must be {EffectCounts[hero]}");
            Require(skill, skill.posAppear == Places[hero], $"posAppear must be {Places[hero]}");
            Require(skill, skill.countTurn >= FewestTurns[hero], $"countTurn must be at least {FewestTurns[hero]}");
            CheckLevels(configSkillUpgrade[skill.id], skill.countTurn);
        }

        // Looked up by id, unlike the arrays: these two are the entries at index 6 and 8 there.
        var (bunnie, sharker) = (configSkillUpgrade[7], configSkillUpgrade[9]);
        Require(bunnie, bunnie.dame.All(blocks => blocks <= 10), "at most 10 blocks can be destroyed");
        Require(sharker, sharker.dame.All(factor => factor >= 2), "the multiplier must be at least 2");
    }

    private void CheckLevels(ConfigSkillUpgradeData row, int countTurn)
    {
        const int levels = GameDefines.MaxSkillLevel;
        Require(row, row.skillId == row.id, "skillId must equal id");
        Require(row, HaveLength(levels, row.pieces, row.cooldown, row.dame, row.price), $"every list needs {levels} entries");
        // One part per level, split at hyphens, so a part must not contain a hyphen itself.
        Require(row, row.descriptionSkill.Split('-').Length == levels, $"descriptionSkill needs {levels} entries");
        Require(row, row.pieces.Concat(row.dame).All(entry => entry > 0), "pieces and dame must be positive");
        // A skill of 3 turns may have cooldowns of 5, 4 and 3, but not 2, which would run out
        // while the skill still lasts.
        Require(row, row.cooldown.All(turns => turns >= countTurn), "a cooldown is shorter than the skill lasts");
        Require(row, row.firstCooldown >= 1, "firstCooldown must be at least 1");
        Require(row, ItemId.IsCurrency(row.itemUpgradeId), "itemUpgradeId must be coins or gems");
    }
}
