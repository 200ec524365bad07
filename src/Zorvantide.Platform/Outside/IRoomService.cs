namespace Zorvantide.Platform.Outside;

public sealed record RoomInfo(string Name, int PlayerCount);

/// <summary>One client of a multiplayer room service.</summary>
public interface IRoomService
{
    IRoomListener? Listener { get; set; }
    bool IsConnected { get; }
    IReadOnlyList<RoomInfo> Rooms { get; }

    /// <summary>The room this client is in, if any.</summary>
    IRoom? Room { get; }

    void Connect();
    void Disconnect();

    /// <summary>Each of the three answers whether the request was accepted.</summary>
    bool CreateRoom(string name);
    bool JoinRoom(string name);
    bool LeaveRoom();

    /// <summary>Hands what has happened since the last call to the listener, on the calling thread.</summary>
    void Dispatch();
}

/// <summary>A room as one of its players sees it: shared properties and numbered turns.</summary>
public interface IRoom
{
    string Name { get; }
    int PlayerCount { get; }
    bool IsMasterClient { get; }
    IReadOnlyDictionary<string, object> Properties { get; }

    /// <summary>0 until the first turn has begun.</summary>
    int Turn { get; }

    TimeSpan TurnDuration { get; set; }

    void SetProperty(string key, object value);
    void BeginTurn();

    /// <summary>Sends this player's finishing move of the current turn.</summary>
    void SendMove(string move);
}

public interface IRoomListener
{
    void OnJoinedRoom();
    void OnLeftRoom();
    void OnPlayerEnteredRoom(string player);
    void OnPlayerLeftRoom(string player);
    void OnRoomPropertyChanged(string key, object value);
    void OnPlayerMove(string player, int turn, string move);
    void OnTurnCompleted();
    void OnTurnTimeEnds();
}
