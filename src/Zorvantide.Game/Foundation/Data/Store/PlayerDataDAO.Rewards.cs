/*
 * Declares the operations for gifts, free rewards and the battle-reward track that DataController
 * calls on the store.
 */
namespace Zorvantide.Game.Foundation;

public partial interface PlayerDataDAO
{
    PlayerSave GetPlayerSave();

    int GetCurrentDailyGift();
    void SetCurrentDaily(int day);
    string GetDailyGiftReceive();
    void SetDailyGiftReceive(string marks);
    bool GetDailyGift();
    void SetDailyGift(bool isTaken);
    int GetCurrentSuperGift();
    void SetCurrentSuperGift(int taken);

    bool GetOpenFreeChestInfo();
    void SetOpenFreeChestInfo(bool isWaiting);
    int GetFreeGemValue();
    void SetGetFreeGemValue(int gems);

    bool GetIsWinMatch();
    void SetIsWinMatch(bool isWin);
    void SetNewDataBattleReward();
    void AddBattleReward();
    /// <summary>
    /// The signature names no step, so the implementation has to find the one to mark.
    /// </summary>
    void SetBattleRewardClaimReward(bool isClaim);
    void ResetBattleReward();

    (int Step, int Wins) GetWinCount();
}
