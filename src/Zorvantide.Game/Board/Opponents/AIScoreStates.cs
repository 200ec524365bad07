namespace Zorvantide.Game.Board;

/// <summary>Chooses the placement of the highest value, or on a miss the first that fits.</summary>
public sealed class FSMPlaceTileState(AIScoreControl parent) : FSMState
{
    public override void OnEnter(object? data)
    {
        var isMiss = Rng.Range(0, AIScoreControl.MAX_PERCENT) < parent.percentMissScore;
        var move = MoveSearch.Best(BitBoard.Parse((string)data!), PickTile.ShapesOf(parent.lsTile), isMiss);
        parent.GoToState(parent.delayTurnAIState, move);
    }
}

/// <summary>Chooses a placement that leaves the player a line to complete.</summary>
public sealed class FSMSupportPlaceTileForPlayer(AIScoreControl parent) : FSMState
{
    public override void OnEnter(object? data)
    {
        var lsTilePlayer = PickTile.ShapesOf(BoardView.Instance.GetListTilePlayer());
        var move = MoveSearch.PlaceTileOnMap(BitBoard.Parse((string)data!), PickTile.ShapesOf(parent.lsTile), lsTilePlayer);
        parent.GoToState(parent.delayTurnAIState, move);
    }
}

/// <summary>Seems to think, may cast its skill, then plays the chosen move; without one it reports itself stuck.</summary>
public sealed class FSMDelayTurnAI(AIScoreControl parent) : FSMState
{
    public const float minTimerDelay = 4.5f;
    private const float StuckDelay = 0.5f;

    private Move? choice;
    private float timer;

    public override void OnEnter(object? data)
    {
        choice = (Move?)data;
        parent.isStuck = choice is null;
        timer = StuckDelay;
        if (choice is not { } move)
            return;

        // It ponders every block in sight, also those that a skill has picked and that are still to go.
        var blocksAfter = BitBoard.Parse(BoardView.Instance.GetDataAI()).Count + parent.lsTile[move.Slot].Shape.Cubes.Count;
        timer = ThinkingSeconds(Rng.Range(3, 5), blocksAfter, move);

        var match = TurnManager.Instance.ingameView;
        if (WantsSkill(match.gameParam.idEnemy, match.CurHPEnemy < match.maxHPEnemy, move))
            match.OnSkillEnemy();
    }

    /// <summary>How long the computer seems to think: longer on a fuller board, and half as long over a line.</summary>
    /// <param name="seconds">A whole number of seconds drawn for this turn, 3 or 4.</param>
    public static float ThinkingSeconds(int seconds, int blocksAfter, Move move)
    {
        var thinking = seconds + 0.05f * blocksAfter;
        return Math.Max(minTimerDelay, move.Scores ? thinking / 2 : thinking);
    }

    /// <summary>Healing is kept for a wound, and what strengthens an attack for a move that attacks.</summary>
    public static bool WantsSkill(int idHero, bool isHurt, Move move) => (GameDefines.HeroID)(idHero - 1) switch
    {
        GameDefines.HeroID.AutoBot => isHurt,
        GameDefines.HeroID.SpartanBoy or GameDefines.HeroID.Shaker => move.Scores,
        _ => true,
    };

    public override void OnUpdate()
    {
        if (TurnManager.Instance.isPlaying)
            timer -= Clock.DeltaTime;
        if (timer > 0 || parent.enemyBaseControl.isUseSkill)
            return;

        if (choice is { } move)
        {
            parent.GoToState(parent.moveTileState, move);
            return;
        }

        timer = float.PositiveInfinity;
        BoardView.Instance.EnemyStuck(true);
    }
}

/// <summary>Slides the chosen tile onto the board.</summary>
public sealed class FSMMoveTileState(AIScoreControl parent) : FSMState
{
    public override void OnEnter(object? data)
    {
        var move = (Move)data!;
        var tile = parent.lsTile[move.Slot];
        tile.SlideTo(move.Anchor, () =>
        {
            BoardView.Instance.OnPlaceTileAI(tile, move.Anchor);
            parent.CheckCreateTile();
        });
    }
}
