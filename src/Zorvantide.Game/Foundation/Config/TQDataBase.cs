using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvantide.Game.Foundation;

/// <summary>A design table, stored as the JSON file "Config/" followed by its class name.</summary>
public abstract class TQDataBase
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public abstract IReadOnlyList<ConfigRow> Rows { get; }

    /// <exception cref="InvalidDataException">The table is missing or malformed; the message says which and why.</exception>
    public static TTable Load<TTable>() where TTable : TQDataBase, new()
    {
        var table = new TTable();
        var path = $"Config/{typeof(TTable).Name}.json";
        try
        {
            table.Fill(Content.ReadText(path), Format);
            return table;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            throw new InvalidDataException($"The table {path} cannot be read. {error.Message}", error);
        }
    }

    private protected abstract void Fill(string json, JsonSerializerOptions format);
}
