/*
 * Turns a raw query into a request that can be applied, or into null. Parse splits the decoded
 * text into key and value pairs, checks the fields that all verbs share, then lets the verb decide
 * which optional fields it requires and copies. The others stay null, and IsWrite follows from
 * what was copied.
 */
using System.Globalization;

namespace Zorvantide.Local;

/// <summary>How long a board keeps its scores.</summary>
public enum BoardPeriod
{
    /// <summary>
    /// The query's type is cast to this enum, so the order of the members is part of the protocol:
    /// 0 is Daily, 3 is AllTime.
    /// </summary>
    Daily,
    Weekly,
    Monthly,
    AllTime,
}

/// <summary>A well-formed request. What its verb does not write is null.</summary>
public sealed record LeaderboardRequest(string Board, BoardPeriod Period, string UserId)
{
    private const int MaxQueryLength = 2048;
    private const int MaxIdLength = 64;
    private const int MaxTextLength = 128;

    public int? Score { get; init; }
    public bool Overwrite { get; init; }
    public string? Name { get; init; }
    public string? Params { get; init; }

    public bool IsWrite => Score is not null || Name is not null || Params is not null;

    /// <summary>Reads the raw query, as it stood after the "?". Null when anything about it is wrong.</summary>
    public static LeaderboardRequest? Parse(string rawQuery)
    {
        if (rawQuery.Length > MaxQueryLength || Pairs(LeaderboardWire.Decode(rawQuery)) is not { } pairs) return null;
        if (Id(pairs, "package_game_name") is not { } board || Id(pairs, "user_id") is not { } user) return null;
        if (Number(pairs, "type") is not int type || !Enum.IsDefined((BoardPeriod)type)) return null;

        int? overwrite = Number(pairs, "score_overwrite");
        // A score counts only beside an overwrite of 0 or 1. With 2, or with none, it is null and
        // the verbs that need a score fail.
        int? score = overwrite is 0 or 1 ? Number(pairs, "user_score") : null;
        string? name = Text(pairs, "user_name");
        string? userParams = Text(pairs, "user_params");
        var request = new LeaderboardRequest(board, (BoardPeriod)type, user) { Overwrite = overwrite == 1 };

        return pairs.GetValueOrDefault("request") switch
        {
            "get" => request,
            "update" when score is not null && name is not null && userParams is not null =>
                request with { Score = score, Name = name, Params = userParams },
            "updatescore" when score is not null => request with { Score = score },
            "updatename" when name is not null => request with { Name = name },
            "updateparams" when userParams is not null => request with { Params = userParams },
            _ => null,
        };
    }

    private static Dictionary<string, string>? Pairs(string? query)
    {
        if (query is null) return null;
        var pairs = new Dictionary<string, string>();
        foreach (string pair in query.Split('&'))
        {
            // A pair needs exactly one "=", so "a", "a=b=c" and the empty piece in "a=1&&b=2" fail
            // the whole query, as does a repeated key.
            if (pair.Split('=') is not [var key, var value] || !pairs.TryAdd(key, value)) return null;
        }
        return pairs;
    }

    private static string? Id(Dictionary<string, string> pairs, string key) =>
        pairs.GetValueOrDefault(key) is { Length: > 0 and <= MaxIdLength } id ? id : null;

    /// <summary>
    /// Unlike an id, a text may be empty. Its length is measured before it is cleaned.
    /// </summary>
    private static string? Text(Dictionary<string, string> pairs, string key) =>
        pairs.GetValueOrDefault(key) is { Length: <= MaxTextLength } text ? LeaderboardWire.Clean(text) : null;

    /// <summary>
    /// Takes "-5" but no blanks or thousands separators. A missing key, or a number too large for
    /// an int, gives null.
    /// </summary>
    private static int? Number(Dictionary<string, string> pairs, string key) =>
        int.TryParse(pairs.GetValueOrDefault(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            ? number
            : null;
}
