namespace Zorvantide.Dev;

/// <summary>The pictures of one area of the game.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>How to get one screen before the camera, in a game of its own.</summary>
/// <param name="Name">The view's or dialog's class; "Class-state" for a further state of it.</param>
public sealed record Shot(string Name, Action<Driver> Open)
{
    /// <summary>The game that <see cref="Open"/> is given.</summary>
    public Func<DriverOptions, Driver> Start { get; init; } = Driver.Veteran;

    /// <summary>Seconds left to the entrance animations.</summary>
    public float Settle { get; init; } = 1.5f;

    public static IEnumerable<Shot> All() => Discovery.All<IShotList>().SelectMany(list => list.Shots);

    public Driver Pose(DriverOptions options) => Start(options).Prepare(game =>
    {
        Open(game);
        game.Wait(Settle);
    });
}
