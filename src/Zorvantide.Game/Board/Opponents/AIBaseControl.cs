namespace Zorvantide.Game.Board;

/// <summary>The base of whatever plays tiles against the player.</summary>
public abstract class AIBaseControl : FSMSystem
{
    public const float TrayScale = 0.2f;
    public const float TraySpacing = 0.6f;

    public readonly List<PickTile> lsTile = [];
    public Node posTileAI = null!;

    public abstract void Setup(Node tileTop);

    /// <summary>A fresh hand after a revive.</summary>
    public virtual void ResetListTile()
    {
    }

    public virtual void SetupEnemyControl(HeroBaseControl enemyControl)
    {
    }

    /// <summary>Retires from the match.</summary>
    public virtual void InActiveListTile()
    {
        TurnManager.Instance.OnStartTurnHandle -= StartTurnHandle;
        lsTile.ForEach(tile => tile.Hide());
    }

    /// <summary>Forgets the move that is under way, because the match is ending.</summary>
    public virtual void CancelMove() => lsTile.ForEach(tile => tile.ReturnToSlot());

    public abstract void StartTurnHandle(int turn);

    protected void LayOutTray() => PickTile.DealRow(lsTile, posTileAI.Position, new Vector2(0, TraySpacing), TrayScale);
}
