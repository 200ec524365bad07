/*
 * Turns a dash-joined cell into a read-only list of whole numbers, and back into text for JSON.
 * The converter reads through Parse, so a malformed cell fails while its table loads, not when a
 * level is looked up. After that, the indexer accepts any index.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvantide.Game.Foundation;

/// <summary>A table cell such as "5-10-20": one number per level or slot. Reading outside it gives 0.</summary>
[JsonConverter(typeof(Converter))]
public sealed class NumberList : IReadOnlyList<int>
{
    private readonly int[] entries;

    private NumberList(int[] entries) => this.entries = entries;

    public static NumberList Empty { get; } = new([]);

    public int Count => entries.Length;

    /// <summary>
    /// An empty list gives 0, because the index -1 lies outside it.
    /// </summary>
    public int LastEntry => this[Count - 1];

    public int this[int index] => index >= 0 && index < entries.Length ? entries[index] : 0;

    /// <summary>
    /// NumberStyles.None admits digits alone, so a sign, a blank or a missing number throws:
    /// "5--10" fails on its middle entry.
    /// </summary>
    public static NumberList Parse(string text) => new(Array.ConvertAll(text.Split('-'), entry =>
        int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a list of numbers joined by \"-\".")));

    /// <summary>The index of the last entry that is not above <paramref name="value"/>; 0 when there is none.</summary>
    public int ThresholdIndex(int value)
    {
        // For 0-50-80 and a value of 60, the walk passes 80 and stops at index 1. An empty list
        // starts at -1, which Max lifts to 0.
        var index = entries.Length - 1;
        while (index > 0 && entries[index] > value) index--;
        return Math.Max(index, 0);
    }

    public IEnumerator<int> GetEnumerator() => entries.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Join('-', entries);

    private sealed class Converter : JsonConverter<NumberList>
    {
        public override NumberList Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Parse(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, NumberList value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
