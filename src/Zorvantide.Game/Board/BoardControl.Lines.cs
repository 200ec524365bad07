/*
 * Clears full lines in two stages. GetScore recounts each row and column, marks the cells of the
 * full ones as leaving and starts a DestroyLine routine for each such line, so its caller has the
 * number before the bursting is over. Until they are emptied, leaving cells stay in Occupied and
 * keep new tiles out, but they have dropped out of Counted and cannot score twice.
 */
using static Zorvantide.Game.Board.BoardModel;

namespace Zorvantide.Game.Board;

// Finding and clearing full rows and columns.
public sealed partial class BoardControl
{
    private const float ClearStep = 0.05f;

    /// <summary>Clears every full row and column and tells how many there were. Their blocks then burst one by one.</summary>
    public int GetScore()
    {
        // The counts must be taken before the marking, since Counted leaves out leaving cells and
        // the full lines would then read as incomplete. A full row crossing a full column gives 2
        // lines from 15 cells.
        CountRowAndCol();
        model.MarkLeaving(model.Counted.FullLines());
        var lines = ClearFull(model.countRow, DestroyRowBlock) + ClearFull(model.countCol, DestroyColBlock);
        if (lines > 0)
            SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Ingame_QuarnExplosion);
        return lines;
    }

    public int GetMaxValueCountRowAndCol()
    {
        CountRowAndCol();
        return Math.Max(model.countRow.Max(), model.countCol.Max());
    }

    private void CountRowAndCol()
    {
        for (var i = 0; i < BOARD_SIZE; i++)
        {
            model.countRow[i] = (model.Counted & BitBoard.Row(i)).Count;
            model.countCol[i] = (model.Counted & BitBoard.Column(i)).Count;
        }
    }

    private int ClearFull(int[] counts, Func<int, IEnumerator<Wait>> destroy)
    {
        var lines = 0;
        for (var index = 0; index < BOARD_SIZE; index++)
        {
            if (counts[index] < BOARD_SIZE)
                continue;
            lines++;
            StartRoutine(destroy(index));
        }

        return lines;
    }

    private IEnumerator<Wait> DestroyRowBlock(int index) => DestroyLine(index);

    private IEnumerator<Wait> DestroyColBlock(int index) => DestroyLine(BOARD_SIZE + index);

    private IEnumerator<Wait> DestroyLine(int line)
    {
        lineFlashes[line].Reactivate();
        var effects = new List<Node>(BOARD_SIZE);
        foreach (var cell in BitBoard.Line(line))
        {
            effects.Add(model[cell].Explode());
            // Two crossing lines share a cell. The first routine to reach it empties it, and a
            // block put there since is no longer leaving, so the second routine must not empty it.
            if (model.Leaving.Contains(cell))
                model.Empty(cell);
            yield return Wait.Seconds(ClearStep);
        }

        yield return Wait.Seconds(0.1f);
        foreach (var effect in effects)
        {
            yield return Wait.Seconds(ClearStep);
            CubeExplosion.Despawn(effect);
        }
    }
}
