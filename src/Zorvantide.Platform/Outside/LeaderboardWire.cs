using System.Text;

namespace Zorvantide.Platform.Outside;

/// <summary>What a leaderboard server and its clients agree on.</summary>
public static class LeaderboardWire
{
    public const string QueryMark = "!&;";
    public const string FieldSeparator = "~^";
    public const string EntrySeparator = "@$";
    public const string EntryFieldSeparator = "!&";
    public const int ListingLength = 100;

    // Taking out "&" takes care of the entry field separator too.
    private static readonly string[] Reserved = ["&", "=", FieldSeparator, EntrySeparator];

    public static string Encode(string query) => QueryMark + Convert.ToBase64String(Encoding.UTF8.GetBytes(query));

    /// <summary>The plain query inside an encoded one, or null when it is not one.</summary>
    public static string? Decode(string encoded)
    {
        if (!encoded.StartsWith(QueryMark, StringComparison.Ordinal)) return null;
        var buffer = new byte[encoded.Length];
        if (!Convert.TryFromBase64Chars(encoded.AsSpan(QueryMark.Length), buffer, out int length)) return null;
        var bytes = buffer.AsSpan(0, length);
        return System.Text.Unicode.Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : null;
    }

    /// <summary>A value without anything that would split a query or a listing.</summary>
    public static string Clean(string value)
    {
        // Removing one separator can close the gap in another, as in "~~^^".
        int before;
        do
        {
            before = value.Length;
            foreach (string mark in Reserved) value = value.Replace(mark, "", StringComparison.Ordinal);
        } while (value.Length != before);
        return value;
    }
}
