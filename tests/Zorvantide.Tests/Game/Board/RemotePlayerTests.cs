/*
 * Plays against a remote opponent whose messages travel through a RoomHub inside the process. One
 * client belongs to the game's OnlineControl, the other is the peer that the tests speak for. Send
 * writes a property of the shared room, and EnemyControl turns it into a hand, a move, a skill or
 * a defeat on this board. The constructor brings the match to the peer's turn, with the tiles 1, 3
 * and 4 in its hand.
 */
using Zorvantide.Local;
using Zorvantide.Platform.Outside;

namespace Zorvantide.Tests.Matches;

public sealed class RemotePlayerTests : IDisposable
{
    private readonly Bout bout = new();
    private readonly IRoomService peer;

    public RemotePlayerTests()
    {
        var hub = new RoomHub(TimeProvider.System);
        var own = hub.CreateClient();
        peer = hub.CreateClient();
        // The game gets its client before that client connects and joins. The peer must have
        // created the room by the time it is joined.
        OnlineControl.Instance.Use(own);
        own.Connect();
        peer.Connect();
        peer.CreateRoom("arena");
        own.JoinRoom("arena");

        var tray = bout.Board.ai.posTileAI;
        // Hides the computer's tiles before EnemyControl takes over the same tray.
        bout.Board.ai.InActiveListTile();
        bout.Board.SetOnlineMode(EnemyControl.Instance);
        EnemyControl.Instance.Setup(tray);
        bout.Skip();
        Send("IDHero", Bout.Autobot);
        // Two digits name one tile, so this hand is 1, 3 and 4.
        Send("ListTile", "010304");
    }

    private static string Tray =>
        string.Join(' ', EnemyControl.Instance.lsTile.Where(tile => tile.IsShown).Select(tile => tile.Node.Name));

    [Fact]
    public void The_peers_hand_move_and_skill_reach_this_board()
    {
        Assert.Equal("1 3 4", Tray);

        // X is the row, Y the column and Z the place in the hand from 0. Place 1 holds tile 3, a
        // square, which lands with its upper left corner on (0, 1).
        Send("Move", new Vector3(0, 1, 1));
        Assert.Equal((Bout.Picture(".##", ".##"), "1 4", true), (bout.Cells, Tray, bout.Board.IsPlayerToMove));

        for (var turn = 0; turn < 6; turn++)
            bout.Turns.EndTurn();
        // From a single point of health, healing by the skill shows as a plain rise.
        bout.Match.CurHPEnemy = 1;
        Send("Skill", true);
        Assert.True(bout.Match.CurHPEnemy > 1);
    }

    [Fact]
    public void The_peers_tile_slides_onto_the_board_at_its_own_size()
    {
        // Handed over directly, because Send would wait half a second and miss the slide under
        // way.
        EnemyControl.Instance.ReceiveData(new Vector3(0, 1, 1));

        bout.Game.Wait(0.15);
        Assert.Equal(Vector2.One, EnemyControl.Instance.tileMove!.Node.Scale);
    }

    [Fact]
    public void Malformed_hands_and_impossible_moves_are_ignored()
    {
        // In turn: too few tiles, number 31 above the thirty, number 0 below the first, a
        // character that is no digit, and one tile too many. The hand from the constructor must
        // survive them all.
        foreach (var hand in (string[])["0102", "010231", "000102", "01020x", "01020304"])
            Send("ListTile", hand);
        Send("Move", new Vector3(0, 0, 0));

        // Used, out of the hand, on a block, over the edge, not a number.
        Vector3[] impossible = [new(5, 5, 0), new(5, 5, 3), new(5, 5, -2), new(0, 0, 1), new(7, 7, 1), new(float.NaN, 4, 1)];
        foreach (var move in impossible)
            Send("Move", move);

        Assert.Equal((Bout.Picture("#"), "3 4"), (bout.Cells, Tray));
    }

    [Fact]
    public void A_stuck_peer_loses()
    {
        // This value in Z says that the peer has no move left, so row and column do not matter.
        Send("Move", new Vector3(0, 0, EnemyControl.stuckValue));

        bout.Game.Until("FinishView", 3);
    }

    public void Dispose() => bout.Dispose();

    /// <summary>
    /// Sets a property under the "Master" prefix for the peer, which created the room, and gives
    /// the game half a second to receive it and act on it.
    /// </summary>
    private void Send(string property, object value)
    {
        peer.Room!.SetProperty("Master" + property, value);
        bout.Game.Wait(0.5);
    }
}
