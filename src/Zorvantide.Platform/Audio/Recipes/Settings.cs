/*
 * Splits words into a dictionary from which reading a key removes it, whether or not its value
 * then parses. A caller asks for the settings it knows and finally calls RequireAllRead, which
 * rejects any left over. An absent key gives null or false, while a malformed value throws
 * FormatException.
 */
using System.Globalization;

namespace Zorvantide.Platform.Audio;

/// <summary>The "key=value" words of one line. Reading a setting uses it up, so that a misspelt one is left over.</summary>
internal sealed class Settings
{
    private readonly Dictionary<string, string> unread = [];

    public Settings(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            // Only the first "=" splits, so "a=b=c" gives "a" the value "b=c". A bare word gets an
            // empty value, which is enough for Flag.
            var pair = word.Split('=', 2);
            if (!unread.TryAdd(pair[0], pair.ElementAtOrDefault(1) ?? ""))
                throw new FormatException($"\"{pair[0]}\" is set twice");
        }
    }

    public bool Flag(string key) => unread.Remove(key);

    public string? Text(string key) => unread.Remove(key, out var text) ? text : null;

    public float? Number(string key) => Text(key) is { } text ? Parse(text) : null;

    public float? Positive(string key) => Text(key) is { } text ? ParsePositive(text) : null;

    public float[]? Numbers(string key, int count) => Text(key)?.Split(',') switch
    {
        null => null,
        var items when items.Length == count => Array.ConvertAll(items, ParsePositive),
        _ => throw new FormatException($"\"{key}\" takes {count} numbers"),
    };

    public Contour? Contour(string key) => Contour(key, Parse);

    /// <summary>Frequencies, kept as octaves so that a sweep between them is even to the ear.</summary>
    public Contour? Octaves(string key) => Contour(key, text => MathF.Log2(ParsePositive(text)));

    /// <summary>
    /// Has to come after the other reads, since it throws on any key still in the dictionary.
    /// </summary>
    public void RequireAllRead()
    {
        if (unread.Count > 0)
            throw new FormatException($"\"{unread.Keys.First()}\" means nothing here");
    }

    private Contour? Contour(string key, Converter<string, float> parse) =>
        Text(key) is { } text ? new Contour(Array.ConvertAll(text.Split(','), parse)) : null;

    /// <summary>
    /// The invariant culture makes "0.5" read alike on every machine; NaN and infinities are
    /// refused.
    /// </summary>
    private static float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number");

    private static float ParsePositive(string text) =>
        Parse(text) is > 0 and var number ? number : throw new FormatException($"{text} is not above zero");
}
