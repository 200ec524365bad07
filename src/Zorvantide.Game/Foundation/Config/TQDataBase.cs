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
        Read(typeof(TTable).Name, json => table.Fill(json, Format));
        return table;
    }

    /// <summary>Hands a table's text to its parser, and names the table in whatever goes wrong.</summary>
    internal static void Read(string name, Action<string> parse)
    {
        var path = $"Config/{name}.json";
        try
        {
            parse(Content.ReadText(path));
        }
        catch (Exception error) when (error.IsFileFailure() || error is JsonException or FormatException)
        {
            throw new InvalidDataException($"The table {path} cannot be read. {error.Message}", error);
        }
    }

    private protected abstract void Fill(string json, JsonSerializerOptions format);
}
