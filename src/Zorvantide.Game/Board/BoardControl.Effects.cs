using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Board;

// Blocks that leave the board without completing a line.
public sealed partial class BoardControl
{
    private const float CrumbleSeconds = 1;

    private static readonly Vector2 AngelOffset = new(0.3f, 0.5f);

    /// <summary>
    /// Angels hover over random blocks, crack them and take them away. The angels stay for the caller to send off. The
    /// hands are not looked at again, so a tile greyed at the turn's start stays grey until the next turn starts.
    /// </summary>
    public IEnumerator<Wait> GetListBlockDestroyBySkill(int count)
    {
        var cells = PickBlocks(count);
        model.MarkDoomed(cells);
        var picked = cells.ConvertAll(cell => (Cell: cell, model[cell].Generation));

        // A picked block may be cleared meanwhile, and its cell even filled again.
        List<Cell> StillThere() =>
            [.. picked.Where(p => model.Counted.Contains(p.Cell) && model[p.Cell].Generation == p.Generation)
                .Select(p => p.Cell)];

        SoundManager.Instance.PlaySoundFx(Bunnie_SkillInit);
        SpawnOver(StillThere(), BoardPools.Angel, AngelOffset);
        yield return Wait.Seconds(3.3f);

        SoundManager.Instance.PlaySoundFx(Bunnie_SkillFire);
        var cracks = SpawnOver(StillThere(), BoardPools.Shatter);
        yield return Wait.Seconds(2);

        SoundManager.Instance.PlaySoundFx(Bunnie_SkillExplosion);
        var doomed = StillThere();
        SpawnOver(doomed, BoardPools.SkillExplosion);
        doomed.ForEach(model.Empty);
        cracks.ForEach(crack => BoardPools.Despawn(BoardPools.Shatter, crack));
    }

    public IEnumerator<Wait> DestroyBlockBySkillOnBossMode(int count)
    {
        var picked = PickBlocks(count);
        var effects = picked.ConvertAll(cell => model[cell].Explode());
        picked.ForEach(model.Empty);
        yield return Wait.Seconds(0.5f);

        effects.ForEach(CubeExplosion.Despawn);
        CheckStuck();
    }

    /// <summary>The end of a match: what is left on the board turns to stone and bursts.</summary>
    public IEnumerator<Wait> GrayScaleAllMap()
    {
        if (model.countBlockOnBoard == 0)
            yield break;

        SoundManager.Instance.PlaySoundFx(Ingame_GrayscaleQuarn);
        foreach (var cell in model.Counted)
            After(Rng.Range(0f, 1.5f), model[cell].GrayScaleBlock);
        yield return Wait.Seconds(2);

        // Blocks may have been taken meanwhile, and an empty board makes no sound.
        if (model.countBlockOnBoard > 0)
            SoundManager.Instance.PlaySoundFx(Ingame_ClearQuarn);
        foreach (var cell in model.Counted)
            model[cell].DestroyBlock(CrumbleSeconds);
        yield return Wait.Seconds(CrumbleSeconds);

        // The blocks end their own destroy in this frame, and the board is emptied only after them.
        yield return Wait.EndOfFrame;
        model.EmptyAll();
    }

    private List<Cell> PickBlocks(int count) => GetListBlockOnBoard().TakeAtRandom(count);

    private List<Node> SpawnOver(List<Cell> cells, int pool, Vector2 offset = default) =>
        cells.ConvertAll(cell => BoardPools.Spawn(pool, model[cell].Node.Position + offset));
}
