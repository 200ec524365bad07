/*
 * Turns game events into names and reports them to the analytics services. Each method only builds
 * a name and passes it to Count, which formats it, logs it and sends it by two routes,
 * sendTracking and sendTrackingAttribution. Since numbers are part of the name, "Received Damage
 * 12" and "Received Damage 13" are separate events, and changing any wording here starts a new
 * event.
 */
using System.Runtime.CompilerServices;
using static System.FormattableString;

namespace Zorvantide.Game.Services;

// The named game events. The numbers that matter are part of the name; the value is always 1.
public sealed partial class TrackingManager
{
    public void sendTrackingBlockPlaced(int count) => Count($"Block Placed {count}");
    public void sendTrackingMatchPlayed(string matchType) => Count($"{matchType} Match Played");
    /// <summary>
    /// Sends a separate event from the plain one above, "Match Played 10" beside "Match Played".
    /// Which counts are milestones is up to the caller.
    /// </summary>
    public void sendTrackingMatchPlayedMilestones(string matchType, int count) => Count($"{matchType} Match Played {count}");
    public void sendTrackingMatchWon(string matchType) => Count($"{matchType} Match Won");
    public void sendTrackingMatchWonMilestones(string matchType, int count) => Count($"{matchType} Match Won {count}");
    public void sendTrackingAttackedTimes(int count) => Count($"Attack Times {count}");
    public void sendTrackingReceivedDamage(int number) => Count($"Received Damage {number}");
    public void sendTrackingAttackedBoss(int damage) => Count($"Boss Attacked Score {damage}");
    public void sendTrackingFightEnemy(string enemyName) => Count($"Fight Enemy {enemyName}");
    /// <summary>
    /// The dollar sign is needed even without a placeholder, because Count takes a
    /// FormattableString and a plain string does not convert to one.
    /// </summary>
    public void sendTrackingFinishHim() => Count($"Finish Him");
    public void sendTrackingDiamondReborn() => Count($"Diamond Reborn");
    public void sendTrackingFinishTutorialStep(int step) => Count($"Finish Tutorial Step {step}");

    public void sendTrackingUpgradeClicked() => Count($"Upgrade Clicked");
    public void sendTrackingUpgradedSkill(string heroName) => Count($"Upgraded Skill {heroName}");
    public void sendTrackingUpgradedSkillTimes(string heroName, int count) => Count($"Upgraded Skill {heroName} Times {count}");
    public void sendTrackingUpgradedHeroes(string heroName) => Count($"Upgraded Heroes {heroName}");
    public void sendTrackingUpgradedHeroesTimes(string heroName, int count) => Count($"Upgraded Heroes {heroName} Times {count}");

    public void sendTrackingOpenedChestTimes(string chestType, int count) => Count($"Opened {chestType} Times {count}");
    /// <summary>
    /// The amount goes to the log only, so all amounts of a chest type share one event. Buying a
    /// chest differs: there the amount is in the name.
    /// </summary>
    public void sendTrackingOpenChest(string chestType, int amount) =>
        Count($"Open Chest {chestType}", Invariant($"amount {amount}"));
    public void sendTrackingBuyChest(string chestType, int amount) => Count($"Buy Chest {amount}x {chestType}");
    public void sendTrackingClaimNormalReward() => Count($"Claim Normal Reward");
    public void sendTrackingClaimDailyReward(int day) => Count($"Claim Daily Reward Day {day}");
    public void sendTrackingClaimSuperReward(int number) => Count($"Claim Super Reward {number}");
    public void sendTrackingAdsReward(string rewardKind) => Count($"Ads {rewardKind}");
    public void sendTrackingShowDialog(string dialogName) => Count($"Show {dialogName}");

    /// <summary>
    /// The compiler fills in operation with the calling method's name, for the log only. A helper
    /// placed between would be logged in its stead, and an argument passed for it would replace it.
    /// </summary>
    private void Count(FormattableString eventName, string? detail = null, [CallerMemberName] string operation = "")
    {
        // Formatted invariantly, so a name does not vary with the device's language.
        string name = Invariant(eventName);
        Log.Info($"ORVELL - {operation}: {name}" + (detail is null ? "" : $", {detail}"));
        sendTracking(name, 1);
        // A call of its own, because sendTracking does not reach the attribution service.
        sendTrackingAttribution(name, 1);
    }
}
