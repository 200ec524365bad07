/*
 * Checks the boss's turns and blocks, the rating bands with their percentages, and the ids of the
 * names and tips.
 */
using static Zorvantide.Game.Foundation.ConfigManager;

namespace Zorvantide.Dev;

public sealed class OpponentTablesRule : TableRule
{
    protected override void Check(Project project)
    {
        var boss = configBoss[1];
        Require(boss, RisesFromZero(boss.turnCount), "turnCount must rise from 0");
        Require(boss, boss.numberBlock.Count == boss.turnCount.Count, "numberBlock needs an entry per entry of turnCount");
        Require(boss, boss.numberBlock.All(blocks => blocks is >= 1 and <= 8), "the boss drops 1 to 8 blocks");

        // Rises is strict, so two neighbouring bands with the same elo are a fault too.
        Require(Rises(configElo.records.Select(band => band.elo)), "ConfigElo: elo must rise");
        foreach (var band in configElo.records)
        {
            int[] chances = [band.percentSupport, band.percentMissScore, band.percentSmallTile, band.percentRandomEasyHero];
            Require(band, chances.All(percent => percent is >= 0 and <= 100), "percentages lie between 0 and 100");
            Require(band, band.elo < GameDefines.MAX_ELO, "no rating can reach this band");
        }

        // Both are drawn by id.
        RequireIds(configName, configName.records.Count);
        // Taking the count from the table itself leaves its length free and demands only that the
        // ids run from 1 without a gap.
        RequireIds(configTip, configTip.records.Count);
    }
}
