namespace Zorvantide.Dev;

/// <summary>How a <see cref="MatchBot"/> plays. Each number is a chance from 0 to 1, per turn unless it says otherwise.</summary>
public sealed record BotStyle
{
    /// <summary>Always the best move, and the skill as soon as it is ready.</summary>
    public static readonly BotStyle Careful = new();

    /// <summary>The best move, as the hint scores it, after as long a thought as the computer takes.</summary>
    public static readonly BotStyle Hinted = new() { Thinks = true };

    /// <summary>Plays as the computer does at the player's rating: it misses, helps, casts and thinks as that would.</summary>
    public static readonly BotStyle Computer = new() { Thinks = true, IsComputer = true };

    /// <summary>Does everything that a player can, at any moment.</summary>
    public static readonly BotStyle Erratic = new()
    {
        Blunders = 0.2,
        Casts = 0.7,
        Skips = 0.04,
        Dawdles = 0.3,
        TimeOuts = 0.01,
        Fumbles = 0.1,
        Meddles = 0.06,
        GiveUps = 0.03,
        Revives = 0.7,
    };

    /// <summary>Waits before each move as long as the computer would.</summary>
    public bool Thinks { get; init; }

    /// <summary>Chooses its moves and casts its skill by the computer's rules, at the player's rating.</summary>
    public bool IsComputer { get; init; }

    /// <summary>Any move that fits, instead of the best.</summary>
    public double Blunders { get; init; }

    /// <summary>When the skill is ready.</summary>
    public double Casts { get; init; } = 1;

    public double Skips { get; init; }

    /// <summary>Waits up to six seconds before moving.</summary>
    public double Dawdles { get; init; }

    /// <summary>Holds a tile until the clock runs out.</summary>
    public double TimeOuts { get; init; }

    /// <summary>Drags something to anywhere.</summary>
    public double Fumbles { get; init; }

    /// <summary>Per second, whoever's turn it is: pauses, or presses what should not answer.</summary>
    public double Meddles { get; init; }

    /// <summary>Per pause.</summary>
    public double GiveUps { get; init; }

    /// <summary>Per second chance.</summary>
    public double Revives { get; init; }
}
