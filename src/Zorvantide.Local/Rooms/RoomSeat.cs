/*
 * Gives one client its view of a room whose state lives in the shared HubRoom, so the seats of a
 * room read and change the same turn, deadline and properties. BeginTurn opens a turn and SendMove
 * collects the moves. The turn ends once everyone present has moved or CheckTurnTime finds the
 * deadline passed; both ways lead through EndTurn.
 */
namespace Zorvantide.Local;

/// <summary>One client's place in a room of the hub.</summary>
internal sealed class RoomSeat(HubRoom room, RoomClient client, TimeProvider time) : IRoom
{
    public HubRoom Shared => room;
    public string Name => room.Name;
    public int PlayerCount => room.Players.Count;
    public bool IsMasterClient => room.Players.IndexOf(client) == 0;
    public IReadOnlyDictionary<string, object> Properties => room.Properties;
    public int Turn => room.Turn;

    public TimeSpan TurnDuration
    {
        get => room.TurnDuration;
        set => room.TurnDuration = value;
    }

    public void SetProperty(string key, object value)
    {
        room.Properties[key] = value;
        room.TellAll(player => player.OnRoomPropertyChanged(key, value));
    }

    public void BeginTurn()
    {
        room.Turn++;
        room.TurnDeadline = time.GetUtcNow() + room.TurnDuration;
        room.Finished.Clear();
    }

    public void SendMove(string move)
    {
        int turn = room.Turn;
        room.TellAll(player => player.OnPlayerMove(client.Nickname, turn, move));
        // Add is false for a second move in one turn, so that move is told to all but cannot
        // complete the turn again.
        if (room.Finished.Add(client) && room.Finished.Count == PlayerCount) EndTurn(player => player.OnTurnCompleted());
    }

    public void CheckTurnTime()
    {
        // Without a deadline the comparison is false, so a turn that has ended cannot time out.
        if (time.GetUtcNow() >= room.TurnDeadline) EndTurn(player => player.OnTurnTimeEnds());
    }

    private void EndTurn(Action<IRoomListener> news)
    {
        room.TurnDeadline = null;

        // Once one player has begun the next turn the news is stale, and would make the other end that one too.
        int ended = room.Turn;
        room.TellAll(player =>
        {
            if (room.Turn == ended) news(player);
        });
    }
}
