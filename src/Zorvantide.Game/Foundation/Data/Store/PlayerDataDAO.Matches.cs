/*
 * Declares the operations for match results, the rating and tournaments that DataController calls
 * on the store.
 */
namespace Zorvantide.Game.Foundation;

public partial interface PlayerDataDAO
{
    /// <summary>
    /// An implementation must write the save too, because DataController does not call SaveData
    /// after it.
    /// </summary>
    void AddDataResult(GamePlayDialogParam param, bool isWin);

    void AddDataResultTournament(GamePlayDialogParam param, bool isWin);

    int GetElo();
    void AddElo(int amount);
    int GetLoseCount();
    void SetLoseCount(int count);
    void AddLoseCount(int amount);

    int GetCurrentMatchEasyTournament();
    void SetCurrentMatchEasyTournament(int match);
    int GetCurrentMatchNormalTournament();
    void SetCurrentMatchNormalTournament(int match);
    int GetCurrentMatchHardTournament();
    void SetCurrentMatchHardTournament(int match);
    string GetTournamentMatch();
    /// <summary>
    /// Receives the whole bracket, not a single slot.
    /// </summary>
    void SetTournamentMatch(string bracket);
    string GetTournamentIcon();
    void SetTournamentIcon(string icons);
}
