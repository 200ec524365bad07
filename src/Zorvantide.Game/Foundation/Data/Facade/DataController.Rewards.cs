/*
 * Passes gift, free-reward and battle-reward requests unchanged to the store. BuildNewPlayer also
 * calls two of these methods, to set up the reward track and the first free-gem amount.
 */
namespace Zorvantide.Game.Foundation;

public sealed partial class DataController
{
    public PlayerSave GetPlayerSave() => playerDataDAO.GetPlayerSave();

    public int GetCurrentDailyGift() => playerDataDAO.GetCurrentDailyGift();
    public void SetCurrentDaily(int day) => playerDataDAO.SetCurrentDaily(day);
    public string GetDailyGiftReceive() => playerDataDAO.GetDailyGiftReceive();
    public void SetDailyGiftReceive(string marks) => playerDataDAO.SetDailyGiftReceive(marks);
    public bool GetDailyGift() => playerDataDAO.GetDailyGift();
    public void SetDailyGift(bool isTaken) => playerDataDAO.SetDailyGift(isTaken);
    public int GetCurrentSuperGift() => playerDataDAO.GetCurrentSuperGift();
    public void SetCurrentSuperGift(int taken) => playerDataDAO.SetCurrentSuperGift(taken);

    public bool GetOpenFreeChestInfo() => playerDataDAO.GetOpenFreeChestInfo();
    public void SetOpenFreeChestInfo(bool isWaiting) => playerDataDAO.SetOpenFreeChestInfo(isWaiting);
    public int GetFreeGemValue() => playerDataDAO.GetFreeGemValue();
    /// <summary>
    /// A new player starts with GameDefines.DAILY_FREE_GEM rather than 0, so the first offer has a
    /// set amount.
    /// </summary>
    public void SetGetFreeGemValue(int gems) => playerDataDAO.SetGetFreeGemValue(gems);

    public bool GetIsWinMatch() => playerDataDAO.GetIsWinMatch();
    public void SetIsWinMatch(bool isWin) => playerDataDAO.SetIsWinMatch(isWin);
    /// <summary>
    /// Run for a new player before the first save, so that the track is part of it.
    /// </summary>
    public void SetNewDataBattleReward() => playerDataDAO.SetNewDataBattleReward();
    public void AddBattleReward() => playerDataDAO.AddBattleReward();
    public void SetBattleRewardClaimReward(bool isClaim) => playerDataDAO.SetBattleRewardClaimReward(isClaim);
    public void ResetBattleReward() => playerDataDAO.ResetBattleReward();

    /// <summary>
    /// Check for Wins of -1 before using Step as an index, since Step then equals the number of
    /// steps.
    /// </summary>
    public (int Step, int Wins) GetWinCount() => playerDataDAO.GetWinCount();
}
