namespace Zorvantide.Game.Board;

// The boss's blocks on their way from its rack to the board.
public sealed partial class BossControl
{
    public const float TILE_OFFSET_DISTANCE = 0.5f;
    private const float RackMargin = 38, FallSeconds = 0.3f;

    /// <summary>The place of the first block, with a rack that grows to the right to hold the others.</summary>
    public static Node TrayLayout(string name) =>
        new(name, Kit.Image("rack", "Ui/Match/tray_boss").Pivoted(0, 0.5f).At(-RackMargin, -3));

    /// <summary>The binding's word that a stomp has ended: its block falls onto its cell.</summary>
    public void PlaceTileOnBoard(int step)
    {
        var target = BoardModel.GetWorldPositionFromGridPosition(lsMoveTile[step]);
        var block = lsTile[step].Node;
        block.KillTweens();
        block.Position = target;
        block.Scaled(2).TweenScale(BoardModel.SCALE_BLOCK, FallSeconds).Ease(Ease.InCubic).OnComplete(() =>
        {
            SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Boss_FallQuarns);
            BoardPools.Spawn(BoardPools.BossLanding, target);
        });
    }

    /// <summary>The binding's word that the last stomp has ended. The player's armour blows the fallen blocks away.</summary>
    public void OnAttackEnd()
    {
        if (TurnManager.Instance.ingameView.armor != 0)
            StartRoutine(DestroyAllMoveBoss());
        else
            After(0.5f, () => BoardView.Instance.OnPlaceTileBoss(lsTile, lsMoveTile));
        Idle();
    }

    private void CreateTile(int count)
    {
        PickTile.DealRow(BoardView.Instance.CreateListTileBoss(lsTile, count), posTileAI.Position, new Vector2(TILE_OFFSET_DISTANCE, 0));

        var rack = posTileAI.Find("rack");
        rack.Size = rack.Size with { X = Math.Max(0, count - 1) * TILE_OFFSET_DISTANCE * Canvas.PixelsPerUnit + 2 * RackMargin };
    }

    private IEnumerator<Wait> DestroyAllMoveBoss()
    {
        yield return Wait.Seconds(0.5f);
        var effects = lsTile.ConvertAll(block => CubeExplosion.Spawn(block.Node.Position, block.Sprite));
        lsTile.ForEach(block => block.Hide());
        yield return Wait.Seconds(0.5f);

        effects.ForEach(CubeExplosion.Despawn);
        TurnManager.Instance.EndTurn();
    }
}
