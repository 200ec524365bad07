/*
 * Poses the tournament from its cards in the lobby to the champion's dialog. Run makes up the
 * state of a hard tournament from a number of wins, and View and Dialog jump to a screen with it,
 * so no match is played. The two brackets without a win differ only in Settle. The shot of the
 * cards works through saved progress and a restart instead.
 */
namespace Zorvantide.Dev;

internal sealed class TournamentShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new($"{nameof(TournamentItem)}-normal", OpenCardsAsEasyChampion),
        View("-draw", wins: 0) with { Settle = 3.5f },
        View("", wins: 0) with { Settle = 6.5f },
        View("-semi-final", wins: 1) with { Settle = 1.2f },
        View("-final", wins: 2) with { Settle = 3 },
        Dialog(DialogIndex.WinTournamentDialog, wins: 1),
        new($"{nameof(WinTournamentDialog)}-saved", game =>
        {
            // The dialog has to be shown first, since the next line takes it from dicDialog and
            // calls its handler directly.
            game.JumpTo(DialogIndex.WinTournamentDialog, Run(wins: 1).ToDialogParam());
            ((WinTournamentDialog)DialogManager.Instance.dicDialog[DialogIndex.WinTournamentDialog]).OnSave_Reward(true);
        }) { Settle = 3 },
        Dialog(DialogIndex.ExitTournamentDialog, wins: 1),
        Dialog(DialogIndex.ResumeTournamentDialog, wins: 2),
        Dialog(DialogIndex.ChampionDialog, wins: 3),
    ];

    /// <summary>
    /// The wins also serve as the index of the current match, from 0, and bring 120 coins each: 2
    /// wins give curMatch 2, the final, and 240 coins.
    /// </summary>
    private static GamePlayParam Run(int wins)
    {
        var mode = ConfigManager.configMode[GameMode.HardTournament];
        return new()
        {
            idModeGame = mode.id,
            idHero = 1,
            idEnemy = 2,
            curMatch = wins,
            curCoin = 120 * wins,
            bonusReward = mode.reward,
            idItemBonus = mode.idItem,
        };
    }

    private static Shot View(string state, int wins) =>
        new(nameof(TournamentView) + state, game => game.JumpTo(ViewIndex.TournamentView, Run(wins)));

    private static Shot Dialog(DialogIndex dialog, int wins) =>
        new($"{dialog}", game => game.JumpTo(dialog, Run(wins).ToDialogParam())) { Settle = 3 };

    private static void OpenCardsAsEasyChampion(Driver game)
    {
        TournamentProgress.SetWins(GameMode.EasyTournament, Bracket.maxMatchCount);
        RealTimeManager.Instance.SaveLastPlayTournament();
        // Wins and time of play are saved before this restart, so the lobby comes up with them in
        // place and 95 minutes gone since that play.
        game.Restart(later: TimeSpan.FromMinutes(95));
        game.Wait(1);
        game.Click("mode_tournament");
    }
}
