/*
 * Declares the operations for the profile, statistics, settings and tutorial that DataController
 * calls on the store.
 */
namespace Zorvantide.Game.Foundation;

public partial interface PlayerDataDAO
{
    string GetUUID();
    PlayerInfo GetPlayerInfo();
    string GetNameInfo();
    void SetNameInfo(string name);

    int GetWinSingleMatchInfo();
    void SetWinSingleMatchInfo(int wins);
    int GetTotalSingleMatch();
    /// <summary>
    /// Adds to the ranked wins only by the amount given, unlike SetWinSingleMatchInfo, which takes
    /// a count.
    /// </summary>
    void AddWinRankedMatchInfo(int amount);
    void AddTotalRankedMatchInfo(int amount);
    int GetTotalRankedMatchInfo();
    int GetPlayerInfoTrophy();
    int GetDameBoss();
    void SetDameBoss(int dame);

    PlayerSetting GetPlayerSetting();
    bool GetBGM();
    void SetBGM(bool isOn);
    bool GetSound();
    void SetSound(bool isOn);
    string GetIdSocial();
    /// <summary>
    /// Null is allowed, though GetIdSocial promises a string.
    /// </summary>
    void SetIdSocial(string? id);
    int GetIdAvatar();
    void SetIdAvatar(int id);

    int GetTutorialStep();
    void SetTutorialStep(int step);
}
