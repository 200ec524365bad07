/*
 * Passes profile, statistics, settings and tutorial requests unchanged to the store. InitData uses
 * SetNameInfo from here too, while it builds a new player.
 */
namespace Zorvantide.Game.Foundation;

public sealed partial class DataController
{
    public string GetUUID() => playerDataDAO.GetUUID();
    public PlayerInfo GetPlayerInfo() => playerDataDAO.GetPlayerInfo();
    public string GetNameInfo() => playerDataDAO.GetNameInfo();
    /// <summary>
    /// A new player's first name comes from BuildNewPlayer: "Player" and a random number padded to
    /// six digits, so 42 gives "Player000042".
    /// </summary>
    public void SetNameInfo(string name) => playerDataDAO.SetNameInfo(name);

    public int GetWinSingleMatchInfo() => playerDataDAO.GetWinSingleMatchInfo();
    public void SetWinSingleMatchInfo(int wins) => playerDataDAO.SetWinSingleMatchInfo(wins);
    public int GetTotalSingleMatch() => playerDataDAO.GetTotalSingleMatch();
    /// <summary>
    /// The amount is open at this level; DataAPIManager passes 1 for each match.
    /// </summary>
    public void AddWinRankedMatchInfo(int amount) => playerDataDAO.AddWinRankedMatchInfo(amount);
    public void AddTotalRankedMatchInfo(int amount) => playerDataDAO.AddTotalRankedMatchInfo(amount);
    public int GetTotalRankedMatchInfo() => playerDataDAO.GetTotalRankedMatchInfo();
    public int GetPlayerInfoTrophy() => playerDataDAO.GetPlayerInfoTrophy();
    public int GetDameBoss() => playerDataDAO.GetDameBoss();
    public void SetDameBoss(int dame) => playerDataDAO.SetDameBoss(dame);

    public PlayerSetting GetPlayerSetting() => playerDataDAO.GetPlayerSetting();
    public bool GetBGM() => playerDataDAO.GetBGM();
    public void SetBGM(bool isOn) => playerDataDAO.SetBGM(isOn);
    public bool GetSound() => playerDataDAO.GetSound();
    public void SetSound(bool isOn) => playerDataDAO.SetSound(isOn);
    public string GetIdSocial() => playerDataDAO.GetIdSocial();
    public void SetIdSocial(string? id) => playerDataDAO.SetIdSocial(id);
    public int GetIdAvatar() => playerDataDAO.GetIdAvatar();
    /// <summary>
    /// The save reads 0 as the social profile picture and other values as a hero id, so 0 is a real
    /// choice and not a missing one.
    /// </summary>
    public void SetIdAvatar(int id) => playerDataDAO.SetIdAvatar(id);

    public int GetTutorialStep() => playerDataDAO.GetTutorialStep();
    public void SetTutorialStep(int step) => playerDataDAO.SetTutorialStep(step);
}
