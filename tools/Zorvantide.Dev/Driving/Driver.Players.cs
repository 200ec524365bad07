namespace Zorvantide.Dev;

public sealed partial class Driver
{
    /// <summary>A first run, just past the splash.</summary>
    public static Driver Fresh(DriverOptions? options = null) => new Driver(options).Prepare(game => game.UntilBooted());

    /// <summary>A player in the lobby, who is past the tutorial and has taken today's gift.</summary>
    public static Driver Veteran(DriverOptions? options = null) => Fresh(options); // PENDING: the veteran's save.

    public void UntilBooted() => Until(() => !Sees("InitView"), what: "the splash to end");
}
