/*
 * Checks the hero table and the hero upgrade table. Ids and prices come first, then the levels and
 * costs of each upgrade row, and last the two upgrade rows that the tutorial's fixed script
 * depends on.
 */
using static Zorvantide.Game.Foundation.ConfigManager;

namespace Zorvantide.Dev;

public sealed class HeroTablesRule : TableRule
{
    private const int GivenHero = 8;

    protected override void Check(Project project)
    {
        RequireIds(configHero, GameDefines.HeroCount);
        foreach (var hero in configHero.records)
        {
            var unlockBy = hero.id == GivenHero ? ConfigHeroData.UnlockedForEveryone : ItemId.Coin;
            Require(hero, hero.unlockBy == unlockBy, $"unlockBy must be {unlockBy}");
            // Heroes 1 and 8 may have a price of zero, although unlockBy of hero 1 must still be
            // coins.
            Require(hero, hero.id is 1 or GivenHero || hero.price > 0, "a hero that is sold needs a price");
        }

        RequireIds(configHeroUpgrade, GameDefines.HeroCount);
        // The first row sets the number of levels for the whole table, so a new level needs an
        // entry in hp, pieces and price of every row.
        var levels = configHeroUpgrade.records[0].GetMaxLevel();
        foreach (var row in configHeroUpgrade.records)
        {
            Require(row, row.heroId == row.id, "heroId must equal id");
            Require(row, HaveLength(levels, row.hp, row.pieces, row.price), $"hp, pieces and price need {levels} entries each");
            Require(row, row.hp[0] > 0 && Rises(row.hp), "hp must be positive and rise");
            Require(row, row.pieces.All(pieces => pieces > 0), "every level must cost fragments");
            Require(row, ItemId.IsCurrency(row.itemUpgradeId), "itemUpgradeId must be coins or gems");
        }

        CheckTutorial(pupil: configHeroUpgrade[1], rival: configHeroUpgrade[10]);
    }

    // The scripted first match lands fixed hits, and the lesson after it hands out two fragments.
    private void CheckTutorial(ConfigHeroUpgradeData pupil, ConfigHeroUpgradeData rival)
    {
        // Entries count from 0, so this is the fourth hp value of row 10.
        Require(rival, rival.hp[3] is >= 5 and <= 8, "the first match needs hp entry 3 to be 5 to 8");
        Require(pupil, pupil.hp[0] > 2, "the first match needs hp entry 0 to be above 2");

        var firstWinCoins = Reward(AchievementAction.Win) + Reward(AchievementAction.FirstWin);
        Require(pupil, pupil.pieces[0] <= 2 && pupil.itemUpgradeId == ItemId.Coin && pupil.price[0] <= firstWinCoins,
            $"the first level-up may cost at most 2 fragments and the {firstWinCoins} coins of a first win");

        // Achievement ids are the enum value plus one. A row whose target is not 1 counts as 0
        // coins, since a single win does not complete it, and that lowers what the first level-up
        // may cost.
        static int Reward(AchievementAction action) => configAchievement[(int)action + 1] is { target: 1 } row ? row.value : 0;
    }
}
