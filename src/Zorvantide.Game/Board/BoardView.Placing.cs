/*
 * Carries out placements and reports the cleared lines as match events. A player's tile must pass
 * Accept, then it is placed, the lines are cleared and the damage event is raised, with 0 when no
 * line was full. The opponent's and the boss's placements come with their cells already chosen and
 * are not tested again here. The boss's turn is ended here, after a delay.
 */
namespace Zorvantide.Game.Board;

// The placements of the player, the opponent and the boss.
public sealed partial class BoardView
{
    private const int LongestStreak = 5;

    public void OnPlaceTile(PickTile tile)
    {
        if (!Accept(tile, IsPlayerToMove))
            return;

        // Closed before anything else happens, so that a second tile dropped in the same turn
        // fails Accept and goes back to its slot.
        IsPlayerToMove = false;
        Match.OnPlayerPlaced();
        DataAPIManager.Instance.AddDataTracking(TrackingIndex.PLACED_BLOCK, 1);
        var lines = PlacePlayersTile(tile);
        if (lines > 0)
            CreditAchievements(lines);
        control.CheckCreateTile();
    }

    public void OnPlaceTileAI(PickTile tile, Cell posTile)
    {
        control.PlaceTileOnBoard(tile, posTile);
        var lines = control.GetScore();
        OnDamageHeroHandle?.Invoke(lines, false);
    }

    /// <summary>Lines that the boss's blocks complete are cleared, but hurt nobody.</summary>
    public void OnPlaceTileBoss(List<PickTile> lsTile, List<Cell> lsPosTile)
    {
        // Zip stops at the shorter list, so a tile without a cell is not placed. Lines are counted
        // once, after the last tile.
        foreach (var (tile, cell) in lsTile.Zip(lsPosTile))
            control.PlaceTileOnBoard(tile, cell);
        var lines = control.GetScore();
        OnHeroReceiveDameHandle?.Invoke(0);
        // Each line adds half a second: 2 lines wait 1.1 seconds, none 0.1. The routine is named
        // so that Halt can stop it before it ends the turn.
        RestartRoutine(nameof(DelayTimerBoss), DelayTimerBoss(lines * 0.5f + 0.1f));
    }

    /// <summary>Sends a released tile back to its slot unless it may be placed where it is.</summary>
    private bool Accept(PickTile tile, bool mayMove)
    {
        if (mayMove && tile.IsPlayers && control.CheckCanPlaceTileOnCell(tile, tile.CellBelow))
            return true;
        control.ReturnInitPos(tile);
        control.RemoveAllShadow();
        return false;
    }

    private int PlacePlayersTile(PickTile tile)
    {
        control.PlaceTileOnBoard(tile, tile.CellBelow);
        // Scoring comes before the preview ends: ending it resets the look of the blocks in
        // Counted, which the cleared lines have left by then.
        var lines = control.GetScore();
        control.RemoveAllShadow();
        OnDamageEnemyHandle?.Invoke(lines, false);
        return lines;
    }

    private void CreditAchievements(int lines)
    {
        var achievements = AchievementManager.Instance;
        // One line gives StreakI itself, 3 lines the action two after it, and 5 or more the action
        // four after it.
        achievements.TriggerAction(AchievementAction.StreakI + (Math.Min(lines, LongestStreak) - 1), 1);
        achievements.TriggerActions(AchievementAction.ArrowToTheKnewI, AchievementAction.ArrowToTheKnewVI, lines);
        control.AddCoin(achievements.CheckNewNotify());
    }

    private static IEnumerator<Wait> DelayTimerBoss(float timer)
    {
        yield return Wait.Seconds(timer);
        TurnManager.Instance.EndTurn();
    }
}
