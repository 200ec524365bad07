using static System.FormattableString;

namespace Zorvantide.Game.Services;

/// <summary>The glue between a match and a room of two. No screen connects to the room service, so in play it idles.</summary>
public sealed partial class OnlineControl : Component, IRoomListener
{
    private const float MAX_FIND_PLAYER_TIME = 2;

    private static readonly TimeSpan timeTurnDuration = TimeSpan.FromSeconds(20);

    private string transferData = "";
    private bool isPlayerArrive;
    private bool isChangingRoom;
    private float timeWaiting = MAX_FIND_PLAYER_TIME;

    public static OnlineControl Instance => Stage.Current.Get<OnlineControl>();

    /// <summary>Whether the room service reports a connection, which is what makes a match a two-player one.</summary>
    public static bool IsConnected => Stage.Current.Find<OnlineControl>() is { Service.IsConnected: true };

    public IRoomService Service { get; private set; } = null!;
    public int countFindRoom { get; private set; }

    private IRoom? Room => Service.Room;

    /// <summary>Plays through this client of the room service from now on.</summary>
    public void Use(IRoomService service)
    {
        Service = service;
        service.Listener = this;
    }

    public void MakeTurn(float posFirstBlock_x, float posFirstBlock_y, Action? callback)
    {
        transferData += Invariant($"{posFirstBlock_x}{posFirstBlock_y}");
        Room?.SendMove(transferData);
        OnTurnCompleted();
        callback?.Invoke();
    }

    public void SkipTurn(Action? callback) => MakeTurn(0, 0, callback);

    /// <summary>The master client ends even turns and the other player odd ones.</summary>
    public void StartTurn()
    {
        if (Room is { } room && room.IsMasterClient == (room.Turn % 2 == 0)) room.BeginTurn();
    }

    public void OnTurnCompleted()
    {
        if (Room?.PlayerCount > 1) StartTurn();
    }

    public void OnTurnTimeEnds() => OnTurnCompleted();

    public void OnPlayerMove(string player, int turn, string move) =>
        Log.Info(Invariant($"OnTurnFinished: {player} turn: {turn} action: {move}"));

    public void OnJoinedRoom()
    {
        if (Room is not { } room) return;
        room.TurnDuration = timeTurnDuration;
        isPlayerArrive = room.PlayerCount == 2;

        // Whoever was here first may have set up before this side could hear it.
        hasOtherSideSetUp = GetIDHeroProperty() != -1;
        if (!isPlayerArrive) return;
        if (room.Turn == 0) StartTurn();
        MakeTurn(0, 0, null);
    }

    public void OnPlayerEnteredRoom(string player)
    {
        isPlayerArrive = true;
        hasOtherSideSetUp = false;
        Log.Info("Other player arrived " + player);
    }

    public void OnPlayerLeftRoom(string player) => Log.Info("Other player disconnected! " + player);

    public void OnLeftRoom()
    {
        Log.Info("OnLeftRoom()");

        // The search leaves one room only to join another, for which it needs the connection.
        if (!isChangingRoom) Service.Disconnect();
        isChangingRoom = false;
    }

    protected override void OnCreate()
    {
        if (Stage.Current.Find<OnlineControl>() is not null) return;
        Stage.Current.Provide(this);
        Use(Stage.Current.Get<IRoomService>());
    }

    protected override void Update()
    {
        Service.Dispatch();
        if (Room is not { } own || isPlayerArrive) return;
        timeWaiting -= Clock.DeltaTime;
        if (timeWaiting > 0) return;

        timeWaiting = MAX_FIND_PLAYER_TIME;
        countFindRoom++;
        JoinAnotherRoom(own.Name);
    }

    private void JoinAnotherRoom(string ownRoom)
    {
        if (Service.Rooms.FirstOrDefault(room => room.PlayerCount <= 1 && room.Name != ownRoom) is not { } waiting) return;
        isChangingRoom = true;
        if (Service.LeaveRoom()) Service.JoinRoom(waiting.Name);
        else isChangingRoom = false;
    }
}
