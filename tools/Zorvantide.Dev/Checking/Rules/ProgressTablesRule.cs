/*
 * Checks the tables of modes, leagues and achievements, one method for each. The methods share
 * nothing but the list of faults. An exception in one of them ends the rule, so those after it do
 * not run.
 */
using static Zorvantide.Game.Foundation.ConfigManager;

namespace Zorvantide.Dev;

public sealed class ProgressTablesRule : TableRule
{
    private const int Leagues = 5;

    protected override void Check(Project project)
    {
        CheckModes();
        CheckLeagues();
        CheckAchievements();
    }

    private void CheckModes()
    {
        // The id of HardTournament doubles as the number of rows, because ids run from 1.
        RequireIds(configMode, GameMode.HardTournament);
        // Ids count from 1 and records from 0, and the end of a range is excluded. The slice
        // therefore holds the rows with the ids Ranked to Tournament, which are indexes 1 to 3.
        int[] milestones = [.. configMode.records[(GameMode.Ranked - 1)..GameMode.Tournament].Select(mode => mode.milestone)];
        Require(milestones.Min() >= 2 && milestones.Distinct().Count() == milestones.Length,
            "ConfigMode: rows 2, 3 and 4 need different milestones of at least 2");
        Require(configMode[GameMode.Boss], configMode[GameMode.Boss].name == "BossFighting", "name must be \"BossFighting\"");
        foreach (var mode in configMode.records)
        {
            // Spaces are dropped, so a mode named "Boss Fight" would need str_Mode_Name_BossFight.
            var nameId = "str_Mode_Name_" + mode.name.Replace(" ", "", StringComparison.Ordinal);
            Require(mode, mode.nameID == nameId, $"nameID must be \"{nameId}\"");
            if (GameMode.IsTournament(mode.id))
                Require(mode, mode.reward > 0 && ItemId.IsChest(mode.idItem), "a tournament's prize is one chest or more");
        }
    }

    private void CheckLeagues()
    {
        RequireIds(configRank, Leagues);
        Require(RisesFromZero(configRank.records.Select(league => league.milestone)), "ConfigRank: milestones must rise from 0");
        foreach (var league in configRank.records)
        {
            Require(league, league is { itemId: ItemId.Coin, value: > 0 }, "the gift must be coins");
            Require(league, league is { trophyWin: > 0, trophyLose: < 0 }, "trophyWin must be positive, trophyLose negative");
        }
    }

    private void CheckAchievements()
    {
        RequireIds(configAchievement, Enum.GetValues<AchievementAction>().Length);
        foreach (var row in configAchievement.records)
        {
            Require(row, row is { itemId: ItemId.Coin, value: > 0 }, "the reward must be coins");
            Require(row, row is { target: > 0, loop: 0 or 1 }, "target must be positive, and loop 0 or 1");
            // Ids are the enum value plus one, hence the subtraction. A target of 1 or 2 would be
            // met before the player has unlocked anything.
            if ((AchievementAction)(row.id - 1) is >= AchievementAction.UniqueI and <= AchievementAction.UniqueIV)
                Require(row, row.target is >= 3 and <= GameDefines.HeroCount, "a player starts with 2 heroes and can own 10");

            var description = Localization.Current.Translate(row.descriptionID, inLanguage: Localization.English);
            // Written with thousands separators: a target of 1000 must appear in the text as
            // 1,000.
            var target = row.target.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
            // Compares whole words, so that a target of 10 is not found inside 100. A full stop
            // directly after the number makes it a different word and fails. A target of 1 need
            // not be named, and a missing translation is passed over here.
            Require(row, row.target == 1 || description is null || description.Split(' ').Contains(target),
                $"its description does not name the target, {target}");
        }
    }
}
