/*
 * Passes match results, the rating and tournament progress unchanged to the store. The tournament
 * strings are neither parsed nor checked on the way, so their format is a matter between the
 * callers and the save.
 */
namespace Zorvantide.Game.Foundation;

public sealed partial class DataController
{
    /// <summary>
    /// The store writes the save itself during this call, so the write does not pass through
    /// SaveData and its isReady check. InitData must therefore have finished before a result is
    /// added.
    /// </summary>
    public void AddDataResult(GamePlayDialogParam param, bool isWin) => playerDataDAO.AddDataResult(param, isWin);

    public void AddDataResultTournament(GamePlayDialogParam param, bool isWin) =>
        playerDataDAO.AddDataResultTournament(param, isWin);

    public int GetElo() => playerDataDAO.GetElo();
    /// <summary>
    /// Takes a change to the rating, not a new rating; there is no setter beside it.
    /// </summary>
    public void AddElo(int amount) => playerDataDAO.AddElo(amount);
    public int GetLoseCount() => playerDataDAO.GetLoseCount();
    public void SetLoseCount(int count) => playerDataDAO.SetLoseCount(count);
    public void AddLoseCount(int amount) => playerDataDAO.AddLoseCount(amount);

    public int GetCurrentMatchEasyTournament() => playerDataDAO.GetCurrentMatchEasyTournament();
    public void SetCurrentMatchEasyTournament(int match) => playerDataDAO.SetCurrentMatchEasyTournament(match);
    public int GetCurrentMatchNormalTournament() => playerDataDAO.GetCurrentMatchNormalTournament();
    public void SetCurrentMatchNormalTournament(int match) => playerDataDAO.SetCurrentMatchNormalTournament(match);
    public int GetCurrentMatchHardTournament() => playerDataDAO.GetCurrentMatchHardTournament();
    public void SetCurrentMatchHardTournament(int match) => playerDataDAO.SetCurrentMatchHardTournament(match);
    public string GetTournamentMatch() => playerDataDAO.GetTournamentMatch();
    public void SetTournamentMatch(string bracket) => playerDataDAO.SetTournamentMatch(bracket);
    public string GetTournamentIcon() => playerDataDAO.GetTournamentIcon();
    public void SetTournamentIcon(string icons) => playerDataDAO.SetTournamentIcon(icons);
}
