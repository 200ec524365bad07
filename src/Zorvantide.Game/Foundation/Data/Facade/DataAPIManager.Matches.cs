/*
 * Passes match results, the rating, the count of defeats and tournament progress to the
 * DataController. The easy, normal and hard tournaments each have their own current match, while
 * the save holds a single bracket string and a single icon string.
 */
namespace Zorvantide.Game.Foundation;

// Match results, the rating and the running tournaments.
public sealed partial class DataAPIManager
{
    /// <summary>Also writes the save.</summary>
    public void AddDataResult(GamePlayDialogParam param, bool isWin) => dataController.AddDataResult(param, isWin);

    public void AddDataResultTournament(GamePlayDialogParam param, bool isWin) =>
        dataController.AddDataResultTournament(param, isWin);

    public int GetElo() => dataController.GetElo();
    public void AddElo(int amount) => dataController.AddElo(amount);
    public int GetLoseCount() => dataController.GetLoseCount();
    /// <summary>
    /// Set replaces the run of defeats, whereas AddLoseCount changes it by an amount.
    /// </summary>
    public void SetLoseCount(int count) => dataController.SetLoseCount(count);
    public void AddLoseCount(int amount) => dataController.AddLoseCount(amount);

    public int GetCurrentMatchEasyTournament() => dataController.GetCurrentMatchEasyTournament();
    public void SetCurrentMatchEasyTournament(int match) => dataController.SetCurrentMatchEasyTournament(match);
    public int GetCurrentMatchNormalTournament() => dataController.GetCurrentMatchNormalTournament();
    public void SetCurrentMatchNormalTournament(int match) => dataController.SetCurrentMatchNormalTournament(match);
    public int GetCurrentMatchHardTournament() => dataController.GetCurrentMatchHardTournament();
    public void SetCurrentMatchHardTournament(int match) => dataController.SetCurrentMatchHardTournament(match);
    /// <summary>
    /// The bracket travels as text with "-" between its slots, and a new save holds 14 zeros.
    /// Nothing here parses or checks it.
    /// </summary>
    public string GetTournamentMatch() => dataController.GetTournamentMatch();
    public void SetTournamentMatch(string bracket) => dataController.SetTournamentMatch(bracket);
    public string GetTournamentIcon() => dataController.GetTournamentIcon();
    /// <summary>
    /// The icons use the same form, with eight entries in a new save.
    /// </summary>
    public void SetTournamentIcon(string icons) => dataController.SetTournamentIcon(icons);
}
