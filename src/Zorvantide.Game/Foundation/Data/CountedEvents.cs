/*
 * Translates one counted game event into calls on the tracking manager. Report first sends a
 * milestone if the count is one of a few chosen numbers, then passes the event itself to
 * SendEvent, whatever the count. Both steps switch on the index and silently ignore one they have
 * no case for, so an event may have a milestone, a plain event, both or neither. Subject supplies
 * the wording they share, and throws for an index it does not name.
 */
using static Zorvantide.Game.Foundation.TrackingIndex;

namespace Zorvantide.Game.Foundation;

/// <summary>Chooses the analytics events of a counted game event.</summary>
internal static class CountedEvents
{
    private static TrackingManager Analytics => TrackingManager.Instance;

    /// <summary>Reports that <paramref name="value"/> has brought a counter to <paramref name="total"/>.</summary>
    public static void Report(TrackingIndex index, int value, int total, string itemName)
    {
        // Damage is judged by the single hit, everything else by its running total.
        var count = index == HURTED ? value : total;
        // A total of 5 sends a milestone, 6 sends none and 8 sends one again. Only the exact
        // number counts: a value of 2 that lifts a total from 7 to 9 skips the milestone at 8.
        if (count is (>= 1 and <= 5) or 8 or 10 or 12 or 15) SendMilestone(index, count, itemName);
        SendEvent(index, value, itemName);
    }

    /// <summary>
    /// The count is the one Report has chosen: a single hit for HURTED, the running total
    /// otherwise. The item name matters only for the two upgrades.
    /// </summary>
    private static void SendMilestone(TrackingIndex index, int count, string itemName)
    {
        switch (index)
        {
            case PLACED_BLOCK: Analytics.sendTrackingBlockPlaced(count); break;
            case ATTACKED: Analytics.sendTrackingAttackedTimes(count); break;
            case HURTED: Analytics.sendTrackingReceivedDamage(count); break;
            case UPGRADE_SKILL: Analytics.sendTrackingUpgradedSkillTimes(itemName, count); break;
            case UPGRADE_HERO: Analytics.sendTrackingUpgradedHeroesTimes(itemName, count); break;
            case PLAYED_SINGLE_MATCH or PLAYED_RANKED_MATCH or PLAYED_BOSS_MATCH or PLAYED_TOURNAMENT:
                Analytics.sendTrackingMatchPlayedMilestones(Subject(index), count);
                break;
            case WON_SINGLE_MATCH or WON_RANKED_MATCH or WON_TOURNAMENT:
                Analytics.sendTrackingMatchWonMilestones(Subject(index), count);
                break;
            // The range goes by the numeric order of TrackingIndex. A member added between its
            // ends lands here too, and needs a name in Subject or the call throws.
            case >= OPEN_FREE_CHEST and <= OPEN_LEGENDARY_CHEST:
                Analytics.sendTrackingOpenedChestTimes(Subject(index), count);
                break;
        }
    }

    /// <summary>
    /// Here value is the amount of this one event, not the total. PLACED_BLOCK, ATTACKED and HURTED
    /// have no case, so they are reported through milestones alone. What itemName means depends on
    /// the index: the enemy for a match, the skill or hero for an upgrade, the day for a reclaim.
    /// </summary>
    private static void SendEvent(TrackingIndex index, int value, string itemName)
    {
        switch (index)
        {
            case PLAYED_SINGLE_MATCH or PLAYED_RANKED_MATCH or PLAYED_TOURNAMENT:
                Analytics.sendTrackingMatchPlayed(Subject(index));
                Analytics.sendTrackingFightEnemy(itemName);
                break;
            // Kept apart from the other modes because a boss match reports no enemy name.
            case PLAYED_BOSS_MATCH: Analytics.sendTrackingMatchPlayed(Subject(index)); break;
            case WON_SINGLE_MATCH or WON_RANKED_MATCH or WON_TOURNAMENT: Analytics.sendTrackingMatchWon(Subject(index)); break;
            case UPGRADE_SKILL: Analytics.sendTrackingUpgradedSkill(itemName); break;
            case UPGRADE_HERO: Analytics.sendTrackingUpgradedHeroes(itemName); break;
            case UPGRADE_CLICKED: Analytics.sendTrackingUpgradeClicked(); break;
            case REBORN: Analytics.sendTrackingDiamondReborn(); break;
            case >= ADS_REBORN and <= ADS_WIN_CHEST_GET_NOW: Analytics.sendTrackingAdsReward(Subject(index)); break;
            // Built here and not in Subject, which sees the index alone and cannot add the day.
            case ADS_RECLAIM_DAILY: Analytics.sendTrackingAdsReward("Reclaim Daily Day " + itemName); break;
            case >= TUTORIAL_STEP_1 and <= TUTORIAL_STEP_4:
                // Subtracting enum members gives a number from 0, so the 1 makes TUTORIAL_STEP_1
                // report as step 1.
                Analytics.sendTrackingFinishTutorialStep(index - TUTORIAL_STEP_1 + 1);
                break;
            case FINISH_HIM: Analytics.sendTrackingFinishHim(); break;
            case CLAIM_NORMAL: Analytics.sendTrackingClaimNormalReward(); break;
            // For both claims the value is a zero-based position, reported from 1: a value of 0 is
            // sent as 1.
            case CLAIM_DAILY: Analytics.sendTrackingClaimDailyReward(value + 1); break;
            case CLAIM_SUPER_GIFT: Analytics.sendTrackingClaimSuperReward(value + 1); break;
            case >= BUY_EPIC_CHEST and <= BUY_LEGENDARY_CHEST: Analytics.sendTrackingBuyChest(Subject(index), value); break;
            case >= OPEN_FREE_CHEST and <= OPEN_LEGENDARY_CHEST: Analytics.sendTrackingOpenChest(Subject(index), value); break;
            // The number sent is fixed at 1 for these two chests; value is not used.
            case OPEN_WIN_CHEST: Analytics.sendTrackingOpenChest("Win Chest " + itemName, 1); break;
            case OPEN_GOLD_MEMBER_CHEST: Analytics.sendTrackingOpenChest("Gold Member Chest", 1); break;
        }
    }

    /// <summary>The word by which analytics knows the mode, chest or ad reward.</summary>
    private static string Subject(TrackingIndex index) => index switch
    {
        PLAYED_SINGLE_MATCH or WON_SINGLE_MATCH => "Single",
        PLAYED_RANKED_MATCH or WON_RANKED_MATCH => "Ranked",
        PLAYED_BOSS_MATCH => "Boss",
        PLAYED_TOURNAMENT or WON_TOURNAMENT => "Tournament",
        OPEN_FREE_CHEST => "Free Chest",
        OPEN_EPIC_CHEST or BUY_EPIC_CHEST => "Epic Chest",
        OPEN_HEROIC_CHEST or BUY_HEROIC_CHEST => "Heroic Chest",
        OPEN_LEGENDARY_CHEST => "Legend Chest",
        BUY_LEGENDARY_CHEST => "Legendary Chest",
        ADS_REBORN => "Reborn",
        ADS_X2_REWARD => "X2 Reward",
        ADS_X2_REWARD_DAILY => "X2 Reward Daily",
        ADS_OPEN_FREE_CHEST => "Free Chest Open",
        ADS_FREE_CHEST_GET_NOW => "Free Chest Get Now",
        ADS_FREE_GEM => "Free Gem",
        ADS_WIN_CHEST_GET_NOW => "Win Chest Get Now",
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
