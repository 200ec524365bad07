/*
 * Gives one player a seat in the hub's shared rooms. Creating, joining and leaving change the hub
 * at once and queue the resulting news in each affected client's inbox; Dispatch, called regularly
 * by the owner, checks the turn time and delivers it. A client holds at most one seat and needs a
 * connection to get one.
 */
namespace Zorvantide.Local;

/// <summary>A client of the hub. Requests take effect at once; the news of them waits for <see cref="Dispatch"/>.</summary>
internal sealed class RoomClient(RoomHub hub, string nickname) : IRoomService
{
    private readonly Queue<Action<IRoomListener>> inbox = [];
    private RoomSeat? seat;

    public string Nickname => nickname;
    public IRoomListener? Listener { get; set; }
    public bool IsConnected { get; private set; }
    public IRoom? Room => seat;

    /// <summary>
    /// A snapshot built on each read, so rooms may change or vanish before a caller joins one.
    /// </summary>
    public IReadOnlyList<RoomInfo> Rooms =>
        IsConnected ? [.. hub.Rooms.Select(room => new RoomInfo(room.Name, room.Players.Count))] : [];

    public void Connect() => IsConnected = true;

    public void Disconnect()
    {
        // Does nothing without a seat; with one, the OnLeftRoom news is still delivered after the
        // disconnection.
        LeaveRoom();
        IsConnected = false;
    }

    public bool CreateRoom(string name)
    {
        if (!IsConnected || seat is not null || Find(name) is not null) return false;
        hub.Rooms.Add(new HubRoom(name));
        return JoinRoom(name);
    }

    public bool JoinRoom(string name)
    {
        if (!IsConnected || seat is not null || Find(name) is not { Players.Count: < HubRoom.Capacity } room) return false;
        // Told before this client is added, so it does not hear of its own arrival.
        room.TellAll(other => other.OnPlayerEnteredRoom(nickname));
        room.Players.Add(this);
        seat = new RoomSeat(room, this, hub.Time);
        Tell(own => own.OnJoinedRoom());
        return true;
    }

    public bool LeaveRoom()
    {
        if (seat?.Shared is not { } room) return false;
        seat = null;
        room.Players.Remove(this);
        room.Finished.Remove(this);
        // A room lives only as long as someone sits in it, which also frees its name.
        if (room.Players.Count == 0) hub.Rooms.Remove(room);
        room.TellAll(other => other.OnPlayerLeftRoom(nickname));
        Tell(own => own.OnLeftRoom());
        return true;
    }

    public void Dispatch()
    {
        seat?.CheckTurnTime();

        // What the listener's reactions cause waits for the next call, as it would on a network.
        for (int waiting = inbox.Count; waiting > 0; waiting--)
        {
            // Taken out before the listener is checked, so news that arrives with no listener is
            // dropped rather than kept.
            var news = inbox.Dequeue();
            if (Listener is not null) news(Listener);
        }
    }

    public void Tell(Action<IRoomListener> news) => inbox.Enqueue(news);

    private HubRoom? Find(string name) => hub.Rooms.Find(room => room.Name == name);
}
