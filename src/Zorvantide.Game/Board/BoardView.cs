/*
 * Passes calls from the match on to the board's control and to whichever opponent is in ai, and
 * raises the events that tell of damage and stuck sides. The Set...Mode methods choose the
 * opponent, and OnSetup then prepares the board and that opponent and lifts the halt. PutAway
 * reverses this at the end: it halts the moves, stops the routines and empties the hands and the
 * board.
 */
namespace Zorvantide.Game.Board;

/// <summary>The one door to the board: it holds the opponent and turns placements into the events of a match.</summary>
public sealed partial class BoardView : Component
{
    public BoardControl control = null!;
    /// <summary>
    /// The opponent in play, at first the default one. PutAway leaves it in place, so a boss or
    /// online opponent stays until another is set.
    /// </summary>
    public AIBaseControl ai = null!;
    public AIBaseControl defaultAIControl = null!;

    public event DamageHeroHandle? OnDamageHeroHandle;

    public event DamageEnemyHandle? OnDamageEnemyHandle;

    public event HeroReceiveDameHandle? OnHeroReceiveDameHandle;

    public event EnemyReceiveDameHandle? OnEnemyReceiveDameHandle;

    public event StuckGameHandle? OnStuckGameHandle;

    public static BoardView Instance => Stage.Current.Get<BoardView>();

    private static IngameView Match => TurnManager.Instance.ingameView;

    protected override void OnCreate()
    {
        Stage.Current.Provide(this);
        control = Node.Get<BoardControl>();
        ai = defaultAIControl = Node.GetInChildren<AIScoreControl>();
    }

    public void OnSetup(Node tileTop, Node tileBot)
    {
        // A cast cut short by PutAway never reaches the step that clears this flag, and a leftover
        // would keep the computer held in the new match.
        isOpponentsRemovalDue = false;
        control.Setup(tileBot);
        // Sets up the opponent that is in ai at this moment, so the mode has to be chosen before.
        ai.Setup(tileTop);
        // Without this StartTurnHandle would never let the player move, since the board starts out
        // halted and PutAway halts it again.
        Resume();
    }

    /// <summary>Clears the board off the screen. Whoever set it up calls this on leaving.</summary>
    public void PutAway()
    {
        // Halting returns the player's tiles to their slots, so it must come before
        // control.PutAway, which empties that hand.
        Halt();
        // Stops the routines of this component, such as a pending skipped turn. Those started on
        // the control, line bursts and block removal among them, end in control.PutAway.
        StopAllRoutines();
        ai.InActiveListTile();
        ai.lsTile.Clear();
        AISupportMapControl.Instance.OnStopSupportMap();
        control.PutAway();
    }

    public void OnSetupEnemyControl(HeroBaseControl enemyControl) => ai.SetupEnemyControl(enemyControl);

    public void SetAINormalMode() => ai = defaultAIControl;

    public void SetAIBossMode(AIBaseControl bossAI) => ai = bossAI;

    public void SetOnlineMode(AIBaseControl enemyControl) => ai = enemyControl;

    /// <summary>
    /// Records the damage before raising the event. Code here that raises the event directly, such
    /// as a boss placement with 0, leaves the tracking untouched.
    /// </summary>
    public void OnHeroReceiveDame(int dame)
    {
        DataAPIManager.Instance.AddDataTracking(TrackingIndex.HURTED, dame);
        OnHeroReceiveDameHandle?.Invoke(dame);
    }

    public void OnEnemyReceiveDame(int dame) => OnEnemyReceiveDameHandle?.Invoke(dame);

    public List<PickTile> CreateListTile(List<PickTile> lsTile) => control.CreateListTile(lsTile);

    public List<PickTile> CreateListTileBoss(List<PickTile> lsTile, int count) => control.CreateListTileBoss(lsTile, count);

    public List<PickTile> CreateListTileEnemy(List<PickTile> lsTile, string data) => control.CreateListTileEnemy(lsTile, data);

    public List<PickTile> GetListTilePlayer() => control.GetListTilePlayer();

    public void CheckCanPlaceOnBoardAI(List<PickTile> lsTile) => control.CheckCanPlaceOnBoardAI(lsTile);

    /// <summary>
    /// Tests the one given cell as the tile's anchor, whereas the control's method of the same name
    /// tries the whole board.
    /// </summary>
    public bool CheckCanPlaceTileOnBoard(PickTile tile, Cell cell) => control.CheckCanPlaceTileOnCell(tile, cell);

    public void ShowShadownOnMap(PickTile tile) => control.ShowShadownOnMap(tile);

    /// <summary>The board as 64 characters in reading order: "1" for an occupied cell, "0" for an empty one.</summary>
    public string GetDataAI() => control.ConvertGridmapToData();

    public Vector2 GetPositionBlock(int i, int j) => BoardModel.GetWorldPositionFromGridPosition(new Cell(i, j));

    public int GetMaxValueCountRowAndCol() => control.GetMaxValueCountRowAndCol();

    public int GetBlockCountOnMap() => control.GetBlockCountOnMap();

    /// <summary>The coins of the achievements that the player's clears completed in this match.</summary>
    public int GetTotalCoin() => control.GetTotalCoin();

    public float GetPercentHP() => control.GetPercentHP();

    /// <summary>
    /// Stored as a fraction, not out of a hundred: 30 of 120 gives 0.25. A maxHP of zero does not
    /// throw but stores infinity or NaN.
    /// </summary>
    public void SetPercentHP(float curHP, float maxHP) => control.SetPercentHP(curHP / maxHP);
}
