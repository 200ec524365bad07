/*
 * Keeps the state of gifts and free rewards, and runs a track of steps that are claimed in order.
 * The current step is the first unclaimed one: AddBattleReward counts wins on it, and claiming it
 * makes the next step current. No index is stored; the position is worked out from the claim
 * marks.
 */
namespace Zorvantide.Game.Foundation;

// Gifts, free rewards and the battle-reward track.
public sealed partial class PlayerDataLocal
{
    public PlayerSave GetPlayerSave() => Save;

    public int GetCurrentDailyGift() => Save.curDaily;
    public void SetCurrentDaily(int day) => Save.curDaily = day;
    public string GetDailyGiftReceive() => Save.dailyGiftReceive;
    public void SetDailyGiftReceive(string marks) => Save.dailyGiftReceive = marks;
    public bool GetDailyGift() => Save.isGetDailyGift;
    public void SetDailyGift(bool isTaken) => Save.isGetDailyGift = isTaken;
    public int GetCurrentSuperGift() => Save.curSuperGift;
    public void SetCurrentSuperGift(int taken) => Save.curSuperGift = taken;

    public bool GetOpenFreeChestInfo() => Save.isWaitFreeChest;
    public void SetOpenFreeChestInfo(bool isWaiting) => Save.isWaitFreeChest = isWaiting;
    public int GetFreeGemValue() => Save.curFreeGemValue;
    public void SetGetFreeGemValue(int gems) => Save.curFreeGemValue = gems;

    public bool GetIsWinMatch() => Save.isWinMatch;
    public void SetIsWinMatch(bool isWin) => Save.isWinMatch = isWin;

    /// <summary>
    /// Appends one fresh step per table row and does not clear the list first.
    /// </summary>
    public void SetNewDataBattleReward() =>
        Save.lsRewardBattle.AddRange(ConfigManager.configRewardBattle.records.Select(_ => new RewardBattleData()));

    public void AddBattleReward() => CurrentTrackStep()?.curWin += 1;

    /// <summary>
    /// Passing true moves the track on by one step. Once all steps are claimed there is no current
    /// step, and this and AddBattleReward do nothing.
    /// </summary>
    public void SetBattleRewardClaimReward(bool isClaim) => CurrentTrackStep()?.isClaim = isClaim;

    public void ResetBattleReward()
    {
        foreach (var step in Track) (step.curWin, step.isClaim) = (0, false);
    }

    /// <summary>
    /// Two claimed steps and a third with 4 wins give (2, 4). When the whole track is claimed, Wins
    /// is -1, which tells that apart from a step with no wins yet.
    /// </summary>
    public (int Step, int Wins) GetWinCount() =>
        (Track.TakeWhile(step => step.isClaim).Count(), CurrentTrackStep()?.curWin ?? -1);

    // A save may hold more steps than the table has rows.
    private IEnumerable<RewardBattleData> Track => Save.lsRewardBattle.Take(ConfigManager.configRewardBattle.records.Count);

    private RewardBattleData? CurrentTrackStep() => Track.FirstOrDefault(step => !step.isClaim);
}
