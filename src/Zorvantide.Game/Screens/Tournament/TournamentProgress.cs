namespace Zorvantide.Game.Screens;

/// <summary>The saved count of matches won in each difficulty, by its game mode.</summary>
public static class TournamentProgress
{
    /// <summary>In the order in which they open.</summary>
    public static readonly IReadOnlyList<int> Modes =
        [GameMode.EasyTournament, GameMode.NormalTournament, GameMode.HardTournament];

    private static DataAPIManager Data => DataAPIManager.Instance;

    public static int Wins(int mode) => Math.Max(0, mode switch
    {
        GameMode.EasyTournament => Data.GetCurrentMatchEasyTournament(),
        GameMode.NormalTournament => Data.GetCurrentMatchNormalTournament(),
        _ => Data.GetCurrentMatchHardTournament(),
    });

    public static void SetWins(int mode, int wins)
    {
        switch (mode)
        {
            case GameMode.EasyTournament: Data.SetCurrentMatchEasyTournament(wins); break;
            case GameMode.NormalTournament: Data.SetCurrentMatchNormalTournament(wins); break;
            default: Data.SetCurrentMatchHardTournament(wins); break;
        }
    }

    public static bool IsCompleted(int mode) => Wins(mode) >= Bracket.maxMatchCount;

    public static bool IsPlayable(int mode) => !IsCompleted(mode) && (mode == GameMode.EasyTournament || IsCompleted(mode - 1));

    /// <summary>Keeps a run for later. The harder ones already last as long as the easy title does.</summary>
    public static void Keep(GamePlayDialogParam run)
    {
        SetWins(run.idModeGame, run.curMatch);
        if (run.idModeGame == GameMode.EasyTournament)
            RealTimeManager.Instance.SaveLastSaveEasyTournament();
    }
}
