using static System.FormattableString;
using static Zorvantide.Platform.Outside.LeaderboardWire;

namespace Zorvantide.Local;

public sealed record RankedPlayer(string Name, int Score, string Params);

/// <summary>A board as one player sees it. Rank and score are 0 for someone without a score on it.</summary>
public sealed record Ranking(int Rank, int Score, IReadOnlyList<RankedPlayer> Top)
{
    public string ToReply() => string.Join(FieldSeparator,
        Invariant($"{Rank}"), Invariant($"{Score}"), Invariant($"{Top.Count}"), string.Join(EntrySeparator, Top.Select(Entry)));

    // An entry starts with its place and never with the user id, which is all that a write needs.
    private static string Entry(RankedPlayer player, int index) =>
        string.Join(EntryFieldSeparator, Invariant($"{index + 1}"), player.Name, Invariant($"{player.Score}"), player.Params);
}
