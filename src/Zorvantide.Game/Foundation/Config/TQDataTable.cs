using System.Text.Json;

namespace Zorvantide.Game.Foundation;

public abstract class ConfigRow
{
    public int id;
}

/// <summary>A table's rows in design order. Lookups give null when no row matches.</summary>
public abstract class TQDataTable<TRow> : TQDataBase where TRow : ConfigRow
{
    public readonly List<TRow> records = [];

    public override IReadOnlyList<ConfigRow> Rows => records;

    /// <summary>The row with this id, for callers that cannot go on without it.</summary>
    public TRow this[int id] =>
        First(row => row.id, id) ?? throw new KeyNotFoundException($"{GetType().Name} has no row {id}.");

    public virtual TRow? GetConfigByID(int id) => First(row => row.id, id);

    protected TRow? First(Func<TRow, int> column, int key)
    {
        foreach (var row in records)
            if (column(row) == key) return row;
        return null;
    }

    protected TRow? LastNotAbove(Func<TRow, int> column, long value)
    {
        for (var i = records.Count - 1; i >= 0; i--)
            if (column(records[i]) <= value) return records[i];
        return null;
    }

    private protected override void Fill(string json, JsonSerializerOptions format)
    {
        var rows = JsonSerializer.Deserialize<List<TRow>>(json, format);
        if (rows is not { Count: > 0 } || rows.Contains(null!)) throw new FormatException("It has no rows, or a null one.");
        records.AddRange(rows);
    }
}
