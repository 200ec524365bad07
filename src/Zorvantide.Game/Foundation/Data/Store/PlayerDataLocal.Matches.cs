/*
 * Books the outcome of a match into the player's statistics and balance, and holds the counters
 * that tournaments resume from. Ordinary matches go through AddDataResult, which ends by saving.
 * Tournament matches go through AddDataResultTournament, which changes memory only, so its result
 * reaches the store with the next SaveData. In both, the mode picks the statistics to change, and
 * coins are added whatever the mode.
 */
namespace Zorvantide.Game.Foundation;

// Match results, the rating and the running tournaments.
public sealed partial class PlayerDataLocal
{
    public int GetElo() => Save.elo;
    /// <summary>
    /// The sum is capped at MAX_ELO; a negative amount lowers the rating.
    /// </summary>
    public void AddElo(int amount) => Save.elo = Math.Min(Save.elo + amount, GameDefines.MAX_ELO);
    public int GetLoseCount() => Save.loseCount;
    public void SetLoseCount(int count) => Save.loseCount = count;
    public void AddLoseCount(int amount) => Save.loseCount += amount;

    public int GetCurrentMatchEasyTournament() => Save.curMatchEasyTournament;
    public void SetCurrentMatchEasyTournament(int match) => Save.curMatchEasyTournament = match;
    public int GetCurrentMatchNormalTournament() => Save.curMatchNormalTournament;
    public void SetCurrentMatchNormalTournament(int match) => Save.curMatchNormalTournament = match;
    public int GetCurrentMatchHardTournament() => Save.curMatchHardTournament;
    public void SetCurrentMatchHardTournament(int match) => Save.curMatchHardTournament = match;
    public string GetTournamentMatch() => Save.tournamentMatch;
    public void SetTournamentMatch(string bracket) => Save.tournamentMatch = bracket;
    public string GetTournamentIcon() => Save.tournamentIcon;
    public void SetTournamentIcon(string icons) => Save.tournamentIcon = icons;

    public void AddDataResult(GamePlayDialogParam param, bool isWin)
    {
        var wins = isWin ? 1 : 0;
        switch (param.idModeGame)
        {
            case GameMode.Single:
                Info.singleMatchWin += wins;
                Info.singleMatchTotal++;
                break;
            case GameMode.Ranked:
                Info.rankMatchWin += wins;
                Info.rankMatchTotal++;
                break;
            case GameMode.Boss:
                // Keeps the best damage so far: 300 after a best of 500 leaves 500.
                Info.bestBossDamage = Math.Max(Info.bestBossDamage, param.curDame);
                break;
        }

        // A loss of trophies stops at zero: 10 trophies and a change of -30 give 0, not -20.
        Info.trophies = Math.Max(Info.trophies + param.trophy, 0);
        AddCoin(param.curCoin);
        SaveData();
    }

    public void AddDataResultTournament(GamePlayDialogParam param, bool isWin)
    {
        var wins = isWin ? 1 : 0;
        switch (param.idModeGame)
        {
            case GameMode.EasyTournament:
                Info.easyTournamentWin += wins;
                // The match number is taken from the dialog's data after a defeat as well as a
                // win.
                Save.curMatchEasyTournament = param.curMatch;
                break;
            case GameMode.NormalTournament:
                Info.normalTournamentWin += wins;
                Save.curMatchNormalTournament = param.curMatch;
                break;
            case GameMode.HardTournament:
                Info.hardTournamentWin += wins;
                Save.curMatchHardTournament = param.curMatch;
                break;
        }

        // The bonus needs a win: with 100 coins and a bonus of 50, a win adds 150 and a defeat
        // 100.
        AddCoin(param.curCoin + (isWin ? param.bonusReward : 0));
    }
}
