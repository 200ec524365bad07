/*
 * Passes profile, statistics and settings requests to the DataController. Single-match wins and
 * boss damage are handed over as values to set, whereas the ranked counters go up by one per call.
 * GetPlayerInfo and GetPlayerSetting return whole records, beside getters for single values.
 */
namespace Zorvantide.Game.Foundation;

// The player's name, statistics, settings and tutorial step.
public sealed partial class DataAPIManager
{
    /// <summary>
    /// The DataController and the store call this GetUUID, so search for that name when following
    /// the call.
    /// </summary>
    public string GetUserID() => dataController.GetUUID();
    public PlayerInfo GetPlayerInfo() => dataController.GetPlayerInfo();
    public string GetNameInfo() => dataController.GetNameInfo();
    public void SetNameInfo(string name) => dataController.SetNameInfo(name);

    public int GetWinSingleMatchInfo() => dataController.GetWinSingleMatchInfo();
    public void SetWinSingleMatchInfo(int wins) => dataController.SetWinSingleMatchInfo(wins);
    public int GetTotalSingleMatch() => dataController.GetTotalSingleMatch();
    /// <summary>
    /// The amount is fixed at 1, so call this once per win. The total has its own call,
    /// AddTotalRankedMatchInfo.
    /// </summary>
    public void AddWinRankedMatchInfo() => dataController.AddWinRankedMatchInfo(1);
    public void AddTotalRankedMatchInfo() => dataController.AddTotalRankedMatchInfo(1);
    public int GetTotalRankedMatchInfo() => dataController.GetTotalRankedMatchInfo();
    public int GetPlayerInfoTrophy() => dataController.GetPlayerInfoTrophy();
    public int GetDameBoss() => dataController.GetDameBoss();
    public void SetDameBoss(int dame) => dataController.SetDameBoss(dame);

    public PlayerSetting GetPlayerSetting() => dataController.GetPlayerSetting();
    public bool GetBGM() => dataController.GetBGM();
    public void SetBGM(bool isOn) => dataController.SetBGM(isOn);
    public bool GetSound() => dataController.GetSound();
    public void SetSound(bool isOn) => dataController.SetSound(isOn);
    public string GetIdSocial() => dataController.GetIdSocial();
    /// <summary>
    /// Null is accepted here; in the save, an empty id stands for a player who is not signed in.
    /// </summary>
    public void SetIdSocial(string? id) => dataController.SetIdSocial(id);
    public int GetIdAvatar() => dataController.GetIdAvatar();
    public void SetIdAvatar(int id) => dataController.SetIdAvatar(id);

    public int GetTutorialStep() => dataController.GetTutorialStep();
    public void SetTutorialStep(int step) => dataController.SetTutorialStep(step);
}
