/*
 * Passes requests for gifts, free rewards and the battle-reward track to the DataController. The
 * daily gift is spread over three values, the day, the claim marks and a taken flag, each with its
 * own getter and setter. Only ResetDailyGiftReceive adds a step, by supplying the value to store.
 */
namespace Zorvantide.Game.Foundation;

// Gifts, free rewards and the battle-reward track.
public sealed partial class DataAPIManager
{
    public PlayerSave GetPlayerSave() => dataController.GetPlayerSave();

    public int GetCurrentDailyGift() => dataController.GetCurrentDailyGift();
    public void SetCurrentDaily(int day) => dataController.SetCurrentDaily(day);
    public string GetDailyGiftReceive() => dataController.GetDailyGiftReceive();
    public void SetDailyGiftReceive(string marks) => dataController.SetDailyGiftReceive(marks);
    public bool GetDailyGift() => dataController.GetDailyGift();
    public void SetDailyGift(bool isTaken) => dataController.SetDailyGift(isTaken);
    public int GetCurrentSuperGift() => dataController.GetCurrentSuperGift();
    public void SetCurrentSuperGift(int taken) => dataController.SetCurrentSuperGift(taken);

    public bool GetOpenFreeChestInfo() => dataController.GetOpenFreeChestInfo();
    /// <summary>
    /// The flag says that the free chest is being waited for, not that it is open.
    /// </summary>
    public void SetOpenFreeChestInfo(bool isWaiting) => dataController.SetOpenFreeChestInfo(isWaiting);
    public int GetFreeGemValue() => dataController.GetFreeGemValue();
    /// <summary>
    /// Passing 0 makes the next offer draw a new amount.
    /// </summary>
    public void SetGetFreeGemValue(int gems) => dataController.SetGetFreeGemValue(gems);

    public bool GetIsWinMatch() => dataController.GetIsWinMatch();
    public void SetIsWinMatch(bool isWin) => dataController.SetIsWinMatch(isWin);
    public void SetNewDataBattleReward() => dataController.SetNewDataBattleReward();
    public void AddBattleReward() => dataController.AddBattleReward();
    /// <summary>
    /// No step is passed, so the caller cannot choose which one is marked.
    /// </summary>
    public void SetBattleRewardClaimReward(bool isClaim) => dataController.SetBattleRewardClaimReward(isClaim);
    public void ResetBattleReward() => dataController.ResetBattleReward();

    /// <summary>The first unclaimed step and its wins; the number of steps and -1 once all are claimed.</summary>
    public (int Step, int Wins) GetWinCount() => dataController.GetWinCount();

    /// <summary>
    /// Sends seven "0" marks, one per day of the gift week. The day and the taken flag are not
    /// passed along, so a caller starting a new week sets them separately.
    /// </summary>
    public void ResetDailyGiftReceive() => SetDailyGiftReceive(PlayerSave.NoDailyGiftClaimed);
}
