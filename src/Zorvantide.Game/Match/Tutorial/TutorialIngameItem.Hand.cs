namespace Zorvantide.Game.Match;

// A guided placement: the gap glows, and a hand keeps carrying a ghost of the tile there.
public sealed partial class TutorialIngameItem
{
    private const float DragSeconds = 2, NearTray = 0.1f;

    private PickTile? tile;
    private Node? commonGO, handGO;

    /// <summary>The cell on which the script wants the next tile's anchor cube.</summary>
    public Cell TargetCell => lsDataPlaceTile[stepDataTile];

    protected override void Update()
    {
        if (tile is not null && handGO is not null)
            handGO.Alpha = Vector2.Distance(tile.Node.Position, tile.InitPos) < NearTray ? 1 : 0;
    }

    /// <param name="commonOffset">From the target cell to the middle of the gap.</param>
    /// <param name="handOffset">From the tray to where the hand sets out.</param>
    private void GuideMove(Vector2 commonOffset, Vector2 handOffset)
    {
        tile!.IsPlayers = true;
        highlightTurn.SetActive(true);
        commonGO = lsStepTutorial[step].Find("Common");
        commonGO.Position = Board.GetPositionBlock(TargetCell.Row, TargetCell.Col) + commonOffset;
        commonGO.SetActive(true);
        handGO = lsStepTutorial[step].Find("Hand");
        handGO.Position = tileBot.Position + handOffset;
        handGO.SetActive(true);
        foreach (var cube in handGO.Find("ghost").GetAllInChildren<Image>())
            cube.Sprite = tile.Sprite;
        RestartRoutine(nameof(DelayAniationHand), DelayAniationHand(0.5f, handGO));
    }

    private void EndGuidedMove()
    {
        StopRoutine(nameof(DelayAniationHand));
        commonGO?.SetActive(false);
        handGO?.SetActive(false);
        (commonGO, handGO, spotlight.Target) = (null, null, null);
    }

    private IEnumerator<Wait> DelayAniationHand(float seconds, Node hand)
    {
        var (start, goal) = (hand.Position, Board.GetPositionBlock(TargetCell.Row + 1, TargetCell.Col + 1));
        var ghost = hand.Find("ghost").Faded(0);
        yield return Wait.Seconds(seconds);
        while (true)
        {
            hand.Position = start;
            hand.TweenMove(goal, DragSeconds).Ease(Ease.InOutSine);
            ghost.Faded(0).TweenFade(0.7f, DragSeconds / 2);
            yield return Wait.Seconds(DragSeconds + seconds);
        }
    }
}
