namespace Zorvantide.Game.Screens;

/// <summary>
/// The saved knock-out of eight that the three difficulties share. Slots 0 to 7 are the first round, 8 to 11 the
/// semi-finals and 12 and 13 the final; each holds a contestant's number, or 0 while it is undecided.
/// </summary>
public sealed class Bracket
{
    public const int maxMatchCount = 3, maxTournamentIcon = 8, maxTournamentMatch = 14, maxHeroCount = 10;

    /// <summary>The player's number among the contestants.</summary>
    public const int Player = 1;

    private const int Undecided = 0;

    private readonly int[] matches, icons;

    private Bracket(int[] matches, int[] icons) => (this.matches, this.icons) = (matches, icons);

    /// <summary>The furthest slot that the player has reached.</summary>
    public int PlayerSlot => Array.LastIndexOf(matches, Player);

    public int NextOpponentHero => HeroIn(PlayerSlot ^ 1);

    public int this[int slot] => matches[slot];

    /// <summary>Draws and saves a new bracket. The last hero never takes part.</summary>
    public static Bracket Draw()
    {
        int[] icons = [.. Enumerable.Range(0, maxTournamentIcon).Select(_ => Rng.Range(1, maxHeroCount))];
        int[] matches = [.. Enumerable.Range(1, maxTournamentIcon), .. new int[maxTournamentMatch - maxTournamentIcon]];
        int seat = Rng.Range(0, maxTournamentIcon);
        (matches[0], matches[seat]) = (matches[seat], Player);
        return new Bracket(matches, icons).Save();
    }

    /// <summary>The saved bracket, or a new one if that is damaged.</summary>
    public static Bracket Load()
    {
        var data = DataAPIManager.Instance;
        var saved = new Bracket(Parse(data.GetTournamentMatch()), Parse(data.GetTournamentIcon()));
        return saved.IsSound() ? saved : Draw();
    }

    /// <summary>Where the winner of a slot's pair goes; past the last slot for the final.</summary>
    public static int SlotAfter(int slot) => maxTournamentIcon + slot / 2;

    /// <summary>How many wins it takes to reach a slot.</summary>
    public static int RoundOf(int slot) => slot switch { < 8 => 0, < 12 => 1, _ => 2 };

    public int HeroIn(int slot) => icons[matches[slot] - 1];

    public SlotState StateOf(int slot)
    {
        int winner = matches.ElementAtOrDefault(SlotAfter(slot));
        return matches[slot] == Undecided ? SlotState.Empty
            : winner == Undecided ? SlotState.InPlay
            : winner == matches[slot] ? SlotState.Advanced
            : SlotState.Eliminated;
    }

    /// <summary>
    /// Saves the bracket as it stands after so many wins of the player. The other pairs are decided at even odds, once.
    /// </summary>
    public Bracket AdvanceTo(int wins)
    {
        for (int slot = maxTournamentIcon; slot < maxTournamentMatch; slot++)
        {
            if (RoundOf(slot) > wins)
                matches[slot] = Undecided;
            else if (matches[slot] == Undecided)
                matches[slot] = PairBefore(slot) is var pair && pair.Contains(Player) ? Player : pair[Rng.Range(0, 2)];
        }

        return Save();
    }

    private static int[] Parse(string? text) =>
        [.. (text ?? "").Split('-').Select(entry => int.TryParse(entry, out int number) ? number : -1)];

    private int[] PairBefore(int slot) => matches.AsSpan(2 * (slot - maxTournamentIcon), 2).ToArray();

    private bool IsSound() =>
        matches.Length == maxTournamentMatch && icons.Length >= maxTournamentIcon
        && icons[..maxTournamentIcon].All(hero => hero is >= 1 and <= maxHeroCount)
        && matches[..maxTournamentIcon].Order().SequenceEqual(Enumerable.Range(1, maxTournamentIcon))
        && Enumerable.Range(maxTournamentIcon, maxTournamentMatch - maxTournamentIcon).All(FollowsFromItsPair);

    // The rounds up to the player's are decided and the later ones are not; the player has lost no pair.
    private bool FollowsFromItsPair(int slot) =>
        RoundOf(slot) > RoundOf(PlayerSlot) ? matches[slot] == Undecided
        : PairBefore(slot).Contains(Player) ? matches[slot] == Player
        : PairBefore(slot).Contains(matches[slot]);

    private Bracket Save()
    {
        DataAPIManager.Instance.SetTournamentIcon(string.Join('-', icons));
        DataAPIManager.Instance.SetTournamentMatch(string.Join('-', matches));
        return this;
    }
}

public enum SlotState { Empty, InPlay, Advanced, Eliminated }
