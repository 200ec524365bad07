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

    /// <summary>Retired at the end of a match, or when the player is stuck, until a revive brings it back.</summary>
    private bool isStuck;

    private bool isHurt;

    /// <summary>The flinch under way comes from skill hits alone, so the player's turn goes on after it.</summary>
    private bool isHurtBySkill;

    public BossControl()
    {
        AddState(randomMoveState = new FSMRandomMove(this));
        AddState(attackState = new FSMBossAttack(this));
        AddState(idleState = new FSMBossIdle(this));
    }

    public BossDataBinding dataBinding => Node.Get<BossDataBinding>();

    private static int curTurn => TurnManager.Instance.curTurn;

    /// <summary>Nobody moves once the match's ending has begun, and a retired boss not even then.</summary>
    private bool IsOut => isStuck || BoardView.Instance.IsHalted;

    public override void Setup(Node tileTop)
    {
        var cfBoss = ConfigManager.configBoss.GetConfigByID(BossId)!;
        (lsTurnCount, lsNumberBlock, indexTurnCount) = (cfBoss.GetListTurnCount(), cfBoss.GetListNumberBlock(), 0);
        posTileAI = tileTop;
        ResetListTile();
    }

    /// <summary>Comes back with a full tray. Which side moves after a revive is the match's to say.</summary>
    public override void ResetListTile()
    {
        CancelMove();
        CreateTile(tileCount);
        isStuck = false;
        TurnManager.Instance.Subscribe(StartTurnHandle);
    }

    public override void InActiveListTile()
    {
        base.InActiveListTile();
        isStuck = true;
    }

    public override void CancelMove()
    {
        StopAllRoutines();
        (isHurt, isHurtBySkill, dropTurn) = (false, false, null);
        base.CancelMove();
        LookAtBoard();
        Idle();
    }

    public override void StartTurnHandle(int turn)
    {
        if (indexTurnCount < lsTurnCount.Count && turn >= lsTurnCount[indexTurnCount])
            tileCount = lsNumberBlock[indexTurnCount++];
        LookAtBoard();
        Log.Info($"Boss at turn {turn}: hurt {isHurt}, stuck {isStuck}, {tileCount} blocks");

        // A flinch left over from the player's turn is played again, and the drop waits for its end.
        if (!isHurt)
            PlayTurn();
        else if (!TurnManager.IsPlayerTurn(turn))
            Flinch();
    }

    /// <summary>Flinches, unless the stomping has begun. A skill hit cannot excuse a flinch that a normal hit began.</summary>
    public void OnHurt(bool isSkill)
    {
        if (dropTurn == curTurn)
            return;
        isHurtBySkill = isSkill && (!isHurt || isHurtBySkill);
        Flinch();
    }

    /// <summary>The binding's word that the flinch is over. Only a normal hit in the player's turn ends that turn.</summary>
    public void OnHurtEnd()
    {
        Log.Info($"Boss done with its hurt at turn {curTurn}: by skill {isHurtBySkill}, stuck {isStuck}");
        var endsPlayersTurn = TurnManager.IsPlayerTurn(curTurn) && !isHurtBySkill;
        isHurt = isHurtBySkill = false;
        PlayTurn();
        if (!endsPlayersTurn)
            return;
        TurnManager.Instance.ResumeGame();
        TurnManager.Instance.EndTurn();
    }

    /// <summary>
    /// The boss's part in the turn under way, from its start or from the end of a flinch: it idles through the player's
    /// turns, and in its own drops its blocks unless it is out.
    /// </summary>
    private void PlayTurn()
    {
        if (TurnManager.IsPlayerTurn(curTurn) || IsOut)
        {
            Idle();
            return;
        }

        dropTurn = curTurn;
        LookAtBoard();
        CreateTile(Math.Min(tileCount, lsEmptyBlock.Count));
        GoToState(randomMoveState, lsEmptyBlock);
    }

    private void Flinch()
    {
        isHurt = true;
        dataBinding.PlayAnim(AnimIndexBoss.Hurt, loop: false, timer: 0);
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
