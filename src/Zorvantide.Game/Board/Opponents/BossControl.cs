namespace Zorvantide.Game.Board;

/// <summary>The boss, who stomps single blocks onto random empty cells: more of them the longer the fight lasts.</summary>
public sealed partial class BossControl : AIBaseControl
{
    private const int BossId = 1, CalmEmptyCells = 50;

    public readonly FSMRandomMove randomMoveState;
    public readonly FSMBossAttack attackState;
    public readonly FSMBossIdle idleState;

    /// <summary>The cells of this turn's blocks, in the order in which they fall.</summary>
    public readonly List<Cell> lsMoveTile = [];

    /// <summary>Blocks a turn. A fight starts with what the last one reached, until its schedule says otherwise.</summary>
    public int tileCount = 3;

    /// <summary>The cells that were empty when the turn began, less those picked for the drop.</summary>
    public List<Cell> lsEmptyBlock = [];

    private List<int> lsTurnCount = [], lsNumberBlock = [];
    private int indexTurnCount;
    private int? dropTurn;
    private bool isHurt;

    /// <summary>A normal hit is being acted out, and the player's turn ends with it.</summary>
    private bool isTurnWaiting;

    public BossControl()
    {
        AddState(randomMoveState = new FSMRandomMove(this));
        AddState(attackState = new FSMBossAttack(this));
        AddState(idleState = new FSMBossIdle(this));
    }

    public BossDataBinding dataBinding => Node.Get<BossDataBinding>();

    private static int curTurn => TurnManager.Instance.curTurn;

    public override void Setup(Node tileTop)
    {
        var cfBoss = ConfigManager.configBoss.GetConfigByID(BossId)!;
        (lsTurnCount, lsNumberBlock, indexTurnCount) = (cfBoss.GetListTurnCount(), cfBoss.GetListNumberBlock(), 0);
        posTileAI = tileTop;
        ResetListTile();
    }

    public override void ResetListTile()
    {
        CancelMove();
        CreateTile(tileCount);
        TurnManager.Instance.Subscribe(StartTurnHandle);
    }

    public override void CancelMove()
    {
        StopAllRoutines();
        (isHurt, isTurnWaiting, dropTurn) = (false, false, null);
        base.CancelMove();
        LookAtBoard();
        Idle();
    }

    public override void StartTurnHandle(int turn)
    {
        if (BoardView.Instance.IsHalted)
            return;

        if (indexTurnCount < lsTurnCount.Count && turn >= lsTurnCount[indexTurnCount])
            tileCount = lsNumberBlock[indexTurnCount++];
        LookAtBoard();
        if (!isHurt)
            Act();
        else if (!TurnManager.IsPlayerTurn(turn))
            OnHurt(isSkill: true);
    }

    /// <summary>Flinches, unless the stomping has begun.</summary>
    public void OnHurt(bool isSkill)
    {
        if (dropTurn == curTurn)
            return;
        isHurt = true;
        isTurnWaiting |= !isSkill;
        dataBinding.PlayAnim(AnimIndexBoss.Hurt, loop: false, timer: 0);
    }

    /// <summary>The binding's word that the flinch is over.</summary>
    public void OnHurtEnd()
    {
        var endsTurn = isTurnWaiting;
        isHurt = isTurnWaiting = false;
        Act();
        if (!endsTurn)
            return;
        TurnManager.Instance.ResumeGame();
        TurnManager.Instance.EndTurn();
    }

    private void Act()
    {
        if (TurnManager.IsPlayerTurn(curTurn) || BoardView.Instance.IsHalted)
        {
            Idle();
            return;
        }

        dropTurn = curTurn;
        LookAtBoard();
        CreateTile(Math.Min(tileCount, lsEmptyBlock.Count));
        GoToState(randomMoveState, lsEmptyBlock);
    }

    private static List<Cell> GetListEmptyBlock(string data) => (~BitBoard.Parse(data)).ToList();

    private void LookAtBoard() => lsEmptyBlock = GetListEmptyBlock(BoardView.Instance.GetDataAI());

    private void Idle() => GoToState(idleState, lsEmptyBlock.Count >= CalmEmptyCells ? AnimIndexBoss.Idle1 : AnimIndexBoss.Idle2);
}

public sealed class FSMRandomMove(BossControl parent) : FSMState
{
    public override void OnEnter(object? data)
    {
        parent.lsMoveTile.Clear();
        parent.lsMoveTile.AddRange(((List<Cell>)data!).TakeAtRandom(parent.lsTile.Count));
        parent.GoToState(parent.attackState);
    }
}

public sealed class FSMBossAttack(BossControl parent) : FSMState
{
    public override void OnEnter() => parent.dataBinding.PlayAnim(AnimIndexBoss.Attack, loop: false, timer: 0);
}

public sealed class FSMBossIdle(BossControl parent) : FSMState
{
    public override void OnEnter(object? data) => parent.dataBinding.PlayAnim((AnimIndexBoss)data!, loop: true, timer: 0);
}
