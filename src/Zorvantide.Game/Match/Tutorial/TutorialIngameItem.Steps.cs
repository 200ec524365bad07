/*
 * Runs the script as a chain of numbered steps. DoStepTutorial shows a step, aims the spotlight
 * and starts what belongs to it; DoneStepTutorial goes on to the next. Text panels call it when
 * they have slid out, the placements and the opponent's move through OnEndTutorialStep once an
 * attack is reported, and the cast through OnClickSkillTutorial. FindSteps must have run once
 * before StartScript.
 */
namespace Zorvantide.Game.Match;

// The ten steps: text panels that pass by themselves, two placements, the opponent's move and one cast.
public sealed partial class TutorialIngameItem
{
    private const int maxStepCount = 10;

    /// <summary>Seconds that a text panel stays in.</summary>
    private const float timer = 4;

    private const string step1Str = "0066660000555500005555000055550000222200001111000011110000999900";
    private const string step2Str = "0000000000000000000000007772277777722777000000000000000000000000";
    private const string step3Str = "0003300000033000000880003382283333822833000880000003300000033000";

    // The tile and the cell of each scripted placement.
    private static readonly int[] indexStep = [3, 2, 2];
    /// <summary>
    /// Entry 0 is the first drag, 1 the opponent's move and 2 the last drag. indexStep has the same
    /// order.
    /// </summary>
    private static readonly Cell[] lsDataPlaceTile = [new(4, 3), new(3, 3), new(3, 3)];

    private readonly List<Node> lsStepTutorial = [];
    private Spotlight spotlight = null!;
    /// <summary>
    /// Index into lsDataPlaceTile, read through TargetCell. It is 0 from the start, 1 once
    /// DoTurnEnemy has waited and 2 from step 9.
    /// </summary>
    private int stepDataTile;

    public int step { get; private set; }

    public void DoStepTutorial(int index)
    {
        // Hides just the step before, so steps have to be played in order.
        if (index > 0)
            lsStepTutorial[index - 1].SetActive(false);
        lsStepTutorial[index].SetActive(true);
        spotlight.Target = lsStepTutorial[index].TryFind("focus");
        // Ends what earlier steps left moving. It stands before the switch, so the tweens that the
        // new step starts from there are spared.
        if (index is 3 or 5 or 9)
            Tween.KillAll();
        if (index is 3 or 6 or 7 or 8)
            DataAPIManager.Instance.AddDataTracking(index == 3 ? TrackingIndex.TUTORIAL_STEP_1 : TrackingIndex.TUTORIAL_STEP_2, 1);

        switch (index)
        {
            case 2: AskForFirstMove(); break;
            case 3: LetEnemyMove(); break;
            case 4: SetLastBoard(); break;
            case 5: skill.SetUsable(true); break;
            case 6: enemyControl.OnScare(); break;
            case 9: AskForLastMove(); break;
        }

        // Steps 0, 1, 4, 6, 7 and 8 have a panel and pass by themselves.
        if (lsStepTutorial[index].TryFind("Panel") is { } panel)
            DoMovePanelTutorial(panel);
    }

    public void DoneStepTutorial()
    {
        // After step 9 the counter becomes 10 and nothing more is shown; OnGameOver closes the
        // match.
        if (++step < maxStepCount)
            DoStepTutorial(step);
    }

    /// <summary>
    /// Listens to both sides' attacks, so it ends steps 2, 3 and 9 alike. The 5 seconds leave time
    /// for the hit to play out; the arguments are there to fit the event.
    /// </summary>
    public void OnEndTutorialStep(int dame, bool isSkill)
    {
        EndGuidedMove();
        RestartRoutine(nameof(DelayShowTutorial), DelayShowTutorial(5));
    }

    public void OnClickSkillTutorial()
    {
        // Hiding the step takes its button away, so the cast cannot be tapped twice.
        lsStepTutorial[step].SetActive(false);
        spotlight.Target = null;
        skill.SetUsable(false);
        heroControl.OnSkillTutorial(this);
        RestartRoutine(nameof(DelayShowTutorial), DelayShowTutorial(1));
    }

    /// <summary>
    /// Adds to the list without clearing it, so a second run would also subscribe the click twice.
    /// </summary>
    private void FindSteps()
    {
        spotlight = Node.Find<Spotlight>("spotlight");
        for (int i = 0; i < maxStepCount; i++)
            lsStepTutorial.Add(Node.Find(FormattableString.Invariant($"Step_{i}")));
        Node.Find<Button>("Step_5/Anim").Clicked += OnClickSkillTutorial;
    }

    private void StartScript()
    {
        // DoStepTutorial(0) hides nothing, so steps still visible from an earlier run are cleared
        // here.
        lsStepTutorial.ForEach(each => each.SetActive(false));
        DoStepTutorial(step = stepDataTile = 0);
    }

    private void AskForFirstMove()
    {
        Turns.SetupTutorial(this);
        tile = Board.CreateBoardByTutorialStep(step1Str, indexStep[0], null);
        GuideMove(commonOffset: new(0.37f, 0), handOffset: new(0.58f, -0.58f));
    }

    private void LetEnemyMove()
    {
        tile = null;
        highlightTurn.SetActive(false);
        Board.CreateBoardByTutorialStep(step2Str, indexStep[1], tileTop);
        RestartRoutine(nameof(DoTurnEnemy), DoTurnEnemy(3));
    }

    /// <summary>
    /// Prepares the board for step 9 while the panels of steps 4 to 8 play. Until then the turns
    /// are paused, and the tile is not the player's until GuideMove makes it so.
    /// </summary>
    private void SetLastBoard()
    {
        KeepPlayersTurn();
        Turns.PauseGame();
        tile = Board.CreateBoardByTutorialStep(step3Str, indexStep[2], null);
        tile.IsPlayers = false;
    }

    private void AskForLastMove()
    {
        // Has to precede GuideMove, which reads TargetCell.
        stepDataTile++;
        Turns.ResumeGame();
        KeepPlayersTurn();
        GuideMove(commonOffset: new(0.33f, 0.31f - BoardModel.CUBE_SIZE), handOffset: new(0.58f, -0.29f));
    }

    private static void KeepPlayersTurn()
    {
        Turns.StartTurn();
        Turns.StartTurn();
    }

    /// <summary>
    /// One panel takes about 6 seconds: 1 to slide in, 4 to be read and 1 to slide out, after which
    /// the next step starts.
    /// </summary>
    private void DoMovePanelTutorial(Node panel) => panel.At(0, -Canvas.Height).TweenAnchorY(0, 1).Ease(Ease.OutCubic)
        .OnComplete(() => RestartRoutine(nameof(DelayShowPanel), DelayShowPanel(timer, panel, -Canvas.Height)));

    private IEnumerator<Wait> DelayShowPanel(float seconds, Node panel, float y)
    {
        yield return Wait.Seconds(seconds);
        panel.TweenAnchorY(y, 1).Ease(Ease.InQuad).OnComplete(DoneStepTutorial);
    }

    private IEnumerator<Wait> DelayShowTutorial(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DoneStepTutorial();
    }

    private IEnumerator<Wait> DoTurnEnemy(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The increment comes first: the index goes from 0 to 1, and the board gets the cell (3,
        // 3).
        Board.DoTurnTutorial(lsDataPlaceTile[++stepDataTile]);
    }
}
