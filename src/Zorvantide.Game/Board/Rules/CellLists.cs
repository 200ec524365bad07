namespace Zorvantide.Game.Board;

public static class CellLists
{
    /// <summary>Takes that many cells out of the list, or all of them when it holds fewer.</summary>
    public static List<Cell> TakeAtRandom(this List<Cell> cells, int count)
    {
        var taken = new List<Cell>();
        while (taken.Count < count && cells.Count > 0)
        {
            var index = Rng.Range(0, cells.Count);
            taken.Add(cells[index]);
            cells.RemoveAt(index);
        }

        return taken;
    }
}
