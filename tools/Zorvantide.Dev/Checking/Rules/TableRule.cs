/*
 * Gives the rules about tables their shared tests for number lists and ids, and puts table and row
 * in front of each fault.
 */
namespace Zorvantide.Dev;

/// <summary>A rule about design tables. A fault names the table and the row.</summary>
public abstract class TableRule : ContentRule
{
    /// <summary>
    /// Compares each value with the next: 1, 2, 2 fails, while an empty or single-entry list
    /// passes.
    /// </summary>
    protected static bool Rises(IEnumerable<int> values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);

    /// <summary>
    /// The default of -1 makes an empty list fail.
    /// </summary>
    protected static bool RisesFromZero(IEnumerable<int> values) => values.FirstOrDefault(-1) == 0 && Rises(values);

    protected static bool HaveLength(int length, params NumberList[] lists) => lists.All(list => list.Count == length);

    protected void RequireIds(TQDataBase table, int count) => RequireIds(table, [.. Enumerable.Range(1, count)]);

    protected void RequireIds(TQDataBase table, int[] ids) => Require(
        table.Rows.Select(row => row.id).SequenceEqual(ids), $"{table.GetType().Name}: the ids must be {string.Join(", ", ids)}");

    /// <summary>
    /// Cuts "Data" off the type's name, so a ConfigGiftData with id 2 reads "ConfigGift row 2".
    /// </summary>
    protected void Require(ConfigRow row, bool holds, string demand) =>
        Require(holds, $"{row.GetType().Name[..^"Data".Length]} row {row.id}: {demand}");
}
