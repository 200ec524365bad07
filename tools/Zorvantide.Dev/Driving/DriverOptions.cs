namespace Zorvantide.Dev;

public sealed record DriverOptions
{
    /// <summary>A Wednesday noon, far from the turn of the day and of the week.</summary>
    public static readonly DateTime DefaultNow = new(2026, 3, 4, 12, 0, 0);

    /// <summary>Null for a temporary folder that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Null for the game's own.</summary>
    public ContentFolder? Content { get; init; }

    public DateTime Now { get; init; } = DefaultNow;

    /// <summary>The game waits for its web requests, so that a run repeats exactly.</summary>
    public bool Lockstep { get; init; } = true;

    /// <summary>Stored as the player's choice before the first start.</summary>
    public string? Language { get; init; }

    /// <summary>Written to settings.json before the first start.</summary>
    public string? Settings { get; init; }

    /// <summary>Runs at every start, before the first scene: the place to set preferences or to replace a service.</summary>
    public Action<Stage>? BeforeStart { get; init; }
}
