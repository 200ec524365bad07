/*
 * Forwards reads and writes to the profile, settings and progress records of the loaded save. A
 * save must have been loaded or created first, and a change stays in memory until SaveData runs.
 */
namespace Zorvantide.Game.Foundation;

// The player's name, statistics, settings and tutorial step.
public sealed partial class PlayerDataLocal
{
    public string GetUUID() => playerData.uuid;
    /// <summary>
    /// Hands out the live record, not a copy, so a change made to it is part of the next save.
    /// </summary>
    public PlayerInfo GetPlayerInfo() => Info;
    public string GetNameInfo() => Info.name;
    public void SetNameInfo(string name) => Info.name = name;

    public int GetWinSingleMatchInfo() => Info.singleMatchWin;
    public void SetWinSingleMatchInfo(int wins) => Info.singleMatchWin = wins;
    public int GetTotalSingleMatch() => Info.singleMatchTotal;
    public void AddWinRankedMatchInfo(int amount) => Info.rankMatchWin += amount;
    public void AddTotalRankedMatchInfo(int amount) => Info.rankMatchTotal += amount;
    public int GetTotalRankedMatchInfo() => Info.rankMatchTotal;
    public int GetPlayerInfoTrophy() => Info.trophies;
    public int GetDameBoss() => Info.bestBossDamage;
    public void SetDameBoss(int dame) => Info.bestBossDamage = dame;

    public PlayerSetting GetPlayerSetting() => Setting;
    public bool GetBGM() => Setting.isOnBGM;
    public void SetBGM(bool isOn) => Setting.isOnBGM = isOn;
    public bool GetSound() => Setting.isOnSound;
    public void SetSound(bool isOn) => Setting.isOnSound = isOn;
    public string GetIdSocial() => Setting.idSocial;
    /// <summary>
    /// Null is stored as the empty text, so GetIdSocial has a string to return after a call without
    /// an id.
    /// </summary>
    public void SetIdSocial(string? id) => Setting.idSocial = id ?? "";
    public int GetIdAvatar() => Setting.idAvatar;
    public void SetIdAvatar(int id) => Setting.idAvatar = id;

    public int GetTutorialStep() => Save.tutorialStep;
    public void SetTutorialStep(int step) => Save.tutorialStep = step;
}
