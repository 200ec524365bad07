namespace Zorvantide.Local;

/// <summary>A room service inside the process: its clients meet in rooms of two.</summary>
public sealed class RoomHub(TimeProvider time)
{
    private int clients;

    internal TimeProvider Time => time;
    internal List<HubRoom> Rooms { get; } = [];

    /// <summary>A new client, not yet connected.</summary>
    public IRoomService CreateClient() => new RoomClient(this, FormattableString.Invariant($"Player {++clients}"));
}

/// <summary>What the players of one room share. The one who has been there longest is its master client.</summary>
internal sealed class HubRoom(string name)
{
    public const int Capacity = 2;

    public string Name => name;
    public List<RoomClient> Players { get; } = [];
    public Dictionary<string, object> Properties { get; } = [];

    public int Turn { get; set; }
    public TimeSpan TurnDuration { get; set; }
    public DateTimeOffset? TurnDeadline { get; set; }
    public HashSet<RoomClient> Finished { get; } = [];

    public void TellAll(Action<IRoomListener> news)
    {
        foreach (var player in Players) player.Tell(news);
    }
}
