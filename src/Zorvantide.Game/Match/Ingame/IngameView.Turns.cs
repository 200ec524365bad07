namespace Zorvantide.Game.Match;

// What happens at each turn's start, and the skip rule.
public sealed partial class IngameView
{
    public const int maxSkipCount = 3;

    public int curTurn;
    public bool isPlayerStuck;
    public int skipCount;

    public void StartTurnHandle(int turn)
    {
        if (!IsUnderway)
            return;

        curTurn = turn;
        var isPlayers = TurnManager.IsPlayerTurn(turn);
        (isPlayers ? enemyOrNone : player)?.Stand.Logic.OnAnimIdleOrScare();
        AllowMove(isPlayers);
        hud.ShowTurn(isPlayers);
        if (turn == 1)
            hud.AnnounceFirstTurn();

        OnUpdateTurn();
        BoardView.Instance.StartTurnHandle(turn);
        UpdateHPHero();
    }

    /// <summary>The turn goes on while the hero attacks, but there is nothing more to do in it.</summary>
    public void OnPlayerPlaced() => AllowMove(false);

    /// <summary>Passes the player's turn, by choice or because its time is up. The third skip loses the match.</summary>
    public void OnSkipTurn()
    {
        if (!BoardView.Instance.IsPlayerToMove)
            return;

        BoardView.Instance.PassTurn(curTurn);
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Ingame_TimeUp);
        skipCount--;
        hud.ShowSkips(skipCount);
        hud.AnnounceSkip(skipCount);
        if (skipCount == 0)
            Decide(isPlayerWin: false);
    }

    private void AllowMove(bool isAllowed)
    {
        noTouch.SetActive(!isAllowed);
        hud.AllowSkip(isAllowed);
    }

    private void RefillSkips() => hud.ShowSkips(skipCount = maxSkipCount);
}
