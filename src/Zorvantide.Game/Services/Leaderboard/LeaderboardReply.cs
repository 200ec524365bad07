using System.Globalization;
using static Zorvantide.Platform.Outside.LeaderboardWire;

namespace Zorvantide.Game.Services;

/// <summary>One listed player. An avatar of 0 or below stands for the social picture of <paramref name="SocialId"/>.</summary>
public sealed record LeaderboardRow(int Rank, string Name, int Score, bool IsGold = false, int Avatar = 1, string SocialId = "")
{
    public bool IsSocial => Avatar <= 0;
}

/// <summary>What the leaderboard server answers: the player's own standing and the rows to show.</summary>
public sealed record LeaderboardReply(int MyRank, int MyScore, IReadOnlyList<LeaderboardRow> Rows)
{
    public const int AvatarCount = 10;

    /// <summary>Null for a text that is no reply at all. A broken entry only ends the listing.</summary>
    public static LeaderboardReply? Parse(string record)
    {
        if (record.Split(FieldSeparator) is not [var rank, var score, var count, var listing, ..]) return null;
        if (Number(rank) is not int myRank || Number(score) is not int myScore || Number(count) is not int entries) return null;

        var rows = new List<LeaderboardRow>();
        foreach (string entry in listing.Split(EntrySeparator).Take(entries))
        {
            string[] fields = entry.Split(EntryFieldSeparator);
            if (fields is [_, "null", ..]) continue;
            if (rows.Count == ListingLength || ParseRow(rows.Count + 1, fields) is not { } row) break;
            rows.Add(row);
        }
        return new LeaderboardReply(myRank, myScore, rows);
    }

    private static LeaderboardRow? ParseRow(int rank, string[] fields)
    {
        if (fields is not [_, var name, var scoreText, ..] || Number(scoreText) is not int score) return null;
        var row = new LeaderboardRow(rank, name, score);
        if (fields is not [_, _, _, { Length: > 0 } userParams, ..]) return row;

        Log.Info("userParams: " + userParams);
        string[] look = userParams.Split('#');
        row = row with { IsGold = look is [_, var mark, ..] && IsSet(mark) };
        return Number(look[0]) switch
        {
            null => null,
            0 when look.Length > 2 => row with { Avatar = 0, SocialId = look[2] },
            // There is no sprite beyond the last avatar, so such a row keeps the first.
            0 or > AvatarCount => row,
            int avatar => row with { Avatar = avatar },
        };
    }

    private static bool IsSet(string mark) => bool.TryParse(mark, out bool set) ? set : Number(mark) is not (null or 0);

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
