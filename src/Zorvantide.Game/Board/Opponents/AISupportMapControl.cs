namespace Zorvantide.Game.Board;

/// <summary>The hint: when the player hesitates and a line can be completed, glowing cubes blink where the tile should go.</summary>
public sealed class AISupportMapControl : AIBaseControl
{
    public const int maxSupportCubeValue = 9;

    public readonly FSMCheckCanGetScore checkGetScoreState;
    public readonly FSMShowSupport showSupportState;
    public readonly FSMEmptyState emptyState;
    public readonly List<Node> lsSupportMapCube = [];

    public AISupportMapControl()
    {
        AddState(emptyState = new FSMEmptyState(this));
        AddState(checkGetScoreState = new FSMCheckCanGetScore(this));
        AddState(showSupportState = new FSMShowSupport(this));
    }

    public static AISupportMapControl Instance => Stage.Current.Get<AISupportMapControl>();

    protected override void OnCreate() => Stage.Current.Provide(this);

    public override void Setup(Node? tileTop)
    {
        while (lsSupportMapCube.Count < maxSupportCubeValue)
        {
            var cube = Content.Instantiate("Tiles/cube_glow");
            cube.SetParent(Node);
            lsSupportMapCube.Add(cube);
        }

        CancelMove();
        TurnManager.Instance.Subscribe(StartTurnHandle);
    }

    public override void StartTurnHandle(int turn)
    {
        CancelMove();
        if (BoardView.Instance.IsPlayerToMove && !TurnManager.Instance.isEndGame)
            GoToState(checkGetScoreState, BoardView.Instance.GetDataAI());
    }

    public override void CancelMove() => GoToState(emptyState);

    public void ActiveSupportMapCube(bool isActive) => ShowCubes(isActive ? maxSupportCubeValue : 0);

    public void OnStopSupportMap()
    {
        InActiveListTile();
        CancelMove();
    }

    /// <summary>Shows the first few glow cubes and hides the others.</summary>
    public void ShowCubes(int count)
    {
        for (var i = 0; i < lsSupportMapCube.Count; i++)
            lsSupportMapCube[i].SetActive(i < count);
    }
}
