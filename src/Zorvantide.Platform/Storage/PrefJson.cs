/*
 * Converts between the preference table and its JSON bytes. Parse accepts or refuses a file as a
 * whole, which is how PrefFile tells a damaged save from a good one.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorvantide.Platform.Storage;

/// <summary>The stored form of the preferences: one flat JSON object of texts and numbers.</summary>
internal static class PrefJson
{
    private static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The values, each a string or a double; null if the bytes are anything else than the stored form.</summary>
    public static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            // A root that is not an object throws InvalidOperationException here, which ends as
            // null. Of duplicate names the last wins.
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(stream, Format);
        writer.WriteStartObject();
        // Sorting by ordinal key makes the output independent of the order in which keys were set.
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            // Whatever is not a double must be a string, or the cast throws.
            if (value is double number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// True, null, arrays and nested objects are refused, and so is a number like 1e999, which
    /// overflows to infinity.
    /// </summary>
    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => throw new JsonException(),
    };
}
