/*
 * Drives the hint through three states, restarted by each turn start. On the player's turn
 * checkGetScoreState receives the board's snapshot, waits, and hands a scoring move to
 * showSupportState, which places and blinks the cubes in lsSupportMapCube. emptyState hides them
 * and is where every cancelled hint ends. Setup has to run first, as it fills that shared list and
 * subscribes to the turns.
 */
namespace Zorvantide.Game.Board;

/// <summary>
/// The hint: when the player hesitates and a line can be completed, glowing cubes blink where the tile should go.
/// </summary>
public sealed class AISupportMapControl : AIBaseControl
{
    /// <summary>
    /// The largest number of cubes a hinted shape may have, since showSupportState takes one list
    /// entry for each.
    /// </summary>
    public const int maxSupportCubeValue = 9;
    public const string GlowArt = "Tiles/cube_glow";

    public readonly FSMCheckCanGetScore checkGetScoreState;
    public readonly FSMShowSupport showSupportState;
    public readonly FSMEmptyState emptyState;
    public readonly List<Node> lsSupportMapCube = [];

    public AISupportMapControl()
    {
        AddState(checkGetScoreState = new FSMCheckCanGetScore(this));
        AddState(showSupportState = new FSMShowSupport(this));
        AddState(emptyState = new FSMEmptyState(this));
    }

    public static AISupportMapControl Instance => Stage.Current.Get<AISupportMapControl>();

    public static Node Layout() =>
        new Node("Hints").Sorted(SortingLayer.Default, MatchOrder.Preview).With<AISupportMapControl>();

    public static Node GlowCubeLayout() => Kit.Image("cube_glow", GlowArt).With(new Pulse(0.05f, period: 0.6f));

    protected override void OnCreate() => Stage.Current.Provide(this);

    public override void Setup(Node? tileTop)
    {
        // Tops the list up instead of refilling it, so a second Setup reuses the cubes already
        // made.
        while (lsSupportMapCube.Count < maxSupportCubeValue)
            lsSupportMapCube.Add(Content.Instantiate("Tiles/cube_glow", Node));

        CancelMove();
        TurnManager.Instance.Subscribe(StartTurnHandle);
    }

    public override void StartTurnHandle(int turn)
    {
        // Comes before the check, so that a hint from the last turn also vanishes when the player
        // is not to move.
        CancelMove();
        if (BoardView.Instance.IsPlayerToMove && !TurnManager.Instance.isEndGame)
            GoToState(checkGetScoreState, BoardView.Instance.GetDataAI());
    }

    public override void CancelMove() => GoToState(emptyState);

    public void ActiveSupportMapCube(bool isActive) => ShowCubes(isActive ? maxSupportCubeValue : 0);

    public void OnStopSupportMap()
    {
        // Ends the turn subscription, so no later turn can restart the hint; CancelMove then
        // clears what is showing.
        InActiveListTile();
        CancelMove();
    }

    /// <summary>Shows the first few glow cubes and hides the others.</summary>
    public void ShowCubes(int count)
    {
        // A count of 4 lights entries 0 to 3, the same ones that showSupportState has positioned.
        for (var i = 0; i < lsSupportMapCube.Count; i++)
            lsSupportMapCube[i].SetActive(i < count);
    }
}
