/*
 * Takes the hint from search to display, each state moving on through the parent's GoToState. The
 * search runs once, on entering FSMCheckCanGetScore, and its move is held until the wait is over.
 * FSMShowSupport then blinks until the control cancels it, which leads to FSMEmptyState.
 */
namespace Zorvantide.Game.Board;

public sealed class FSMEmptyState(AISupportMapControl parent) : FSMState
{
    public override void OnEnter() => parent.ActiveSupportMapCube(false);
}

/// <summary>Finds the player's best placement and, if it scores, gives the player some time to find it too.</summary>
public sealed class FSMCheckCanGetScore(AISupportMapControl parent) : FSMState
{
    public const float timerGoToNextState = 5;

    private Move? best;
    private float timer;

    public override void OnEnter(object? data)
    {
        best = MoveSearch.Best(BitBoard.Parse((string)data!), PickTile.ShapesOf(BoardView.Instance.GetListTilePlayer()));
        timer = timerGoToNextState;
    }

    public override void OnUpdate()
    {
        timer -= Clock.DeltaTime;
        // Filling a line is worth at least 64 + 1000 = 1064, while sixteen lines of seven cells
        // give only 784, so Scores picks out completed lines.
        if (timer <= 0 && best is { Scores: true } move && BoardView.Instance.IsPlayerToMove)
            parent.GoToState(parent.showSupportState, move);
    }
}

/// <summary>Blinks the glow cubes while the turn clock runs.</summary>
public sealed class FSMShowSupport(AISupportMapControl parent) : FSMState
{
    public const float timerActiveSupportCubeAnim = 1;
    /// <summary>
    /// The length of the whole blink, not of its dark part: 1 second lit, then 0.2 dark.
    /// </summary>
    public const float timerInactiveSupportCubeAnim = 1.2f;

    private int lenLsSupportMap;
    private float timer;

    public override void OnEnter(object? data)
    {
        var move = (Move)data!;
        var tile = BoardView.Instance.GetListTilePlayer()[move.Slot];
        var cubes = tile.Shape.Cubes;
        // Cubes are offsets from the anchor: anchor (2, 3) with offset (0, 1) lights cell (2, 4).
        for (var i = 0; i < cubes.Count; i++)
            parent.lsSupportMapCube[i].Position = BoardModel.GetWorldPositionFromGridPosition(move.Anchor + cubes[i]);
        lenLsSupportMap = cubes.Count;
        timer = 0;
    }

    public override void OnUpdate()
    {
        // The remainder carries over, so 1.21 becomes 0.01 and the rhythm does not drift.
        timer = (timer + Clock.DeltaTime) % timerInactiveSupportCubeAnim;
        var isLit = TurnManager.Instance.isPlaying && timer < timerActiveSupportCubeAnim;
        parent.ShowCubes(isLit ? lenLsSupportMap : 0);
    }
}
