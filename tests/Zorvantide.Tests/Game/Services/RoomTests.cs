/*
 * Lets two OnlineControl objects meet through one in-memory room service and checks pairing, turns
 * and the properties that one side sends the other. Own is the game's instance and peer a second
 * one with its own client. Meet must run before anything that needs a shared room, and
 * StartMatchAgainstPeer then puts the remote opponent on the board. Game time moves only through
 * the Driver, so each exchange needs a Wait or Step before its effect is checked.
 */
namespace Zorvantide.Tests.Services;

public sealed class RoomTests : IDisposable
{
    private const int Croco = 5;

    private readonly Driver game = Driver.Veteran();
    private readonly OnlineControl peer = new();

    private static OnlineControl Own => OnlineControl.Instance;

    [Fact]
    public void Two_who_wait_in_rooms_of_their_own_find_each_other_and_take_turns()
    {
        Assert.False(OnlineControl.IsConnected);
        Meet();
        // Either side may end up as master, so the roles are read from the room and not assumed.
        var (joiner, master) = Own.Service.Room!.IsMasterClient ? (peer, Own) : (Own, peer);
        var room = master.Service.Room!;
        Assert.Equal((true, 0), (joiner.Service.IsConnected, room.Turn));

        // No turn has started yet, so the joiner's skip must leave the count at 0.
        joiner.SkipTurn(null);
        Assert.Equal(0, room.Turn);
        master.StartTurn();
        game.Wait(19);
        Assert.Equal(1, room.Turn);
        // This makes 21 seconds in all: the turn was still running at 19 and has now passed by
        // itself.
        game.Wait(2);
        Assert.Equal(2, room.Turn);

        joiner.Service.LeaveRoom();
        game.Step();
        Assert.False(joiner.Service.IsConnected);
    }

    [Theory]
    [InlineData("first", "second")]
    [InlineData("second", "first")]
    public void Two_who_search_in_the_same_frame_both_get_a_room(string earlier, string later)
    {
        var sides = new Dictionary<string, OnlineControl>();
        foreach (string name in new[] { earlier, later })
        {
            var side = sides[name] = new OnlineControl();
            side.Use(game.Host.Services.Rooms.CreateClient());
            game.Stage.Add(new Node(name).With(side));
        }
        // Both rows connect in name order, so only the order on the stage differs between them.
        // The final assertion shows that this order decides which side counts a room search.
        foreach (var (name, side) in sides.OrderBy(entry => entry.Key))
        {
            side.Service.Connect();
            side.Service.CreateRoom(name);
        }

        game.Wait(5);

        var (first, second) = (sides["first"].Service.Room, sides["second"].Service.Room);
        Assert.Equal((2, 2, first?.Name), (first?.PlayerCount, second?.PlayerCount, second?.Name));
        Assert.NotEqual(first!.IsMasterClient, second!.IsMasterClient);
        Assert.Equal((1, 0), (sides[earlier].countFindRoom, sides[later].countFindRoom));
    }

    [Fact]
    public void The_peers_hand_move_and_skill_reach_the_board_and_nonsense_does_not()
    {
        Meet();
        var tray = StartMatchAgainstPeer();
        Assert.Equal(-1, Own.GetIDHeroProperty());

        // Two digits stand for each tile, counted from 1: "010203" gives pool indices 0, 1 and 2.
        // The later "013103" holds a 31 and must leave the tray as it was.
        peer.SetListTileProperty("010203");
        peer.SetupPlayerProperties(Croco, levelSkill: 1, levelHero: 1);
        peer.SetListTileProperty("013103");
        peer.SetMoveProperty(2, 2, 7);
        peer.SetMoveProperty(9, 9, 1);
        game.Wait(1);
        Assert.Equal((Croco, 0), (Own.GetIDHeroProperty(), MatchBot.Occupied.Count));
        Assert.Equal([0, 1, 2], tray.lsTile.Select(tile => tile.PoolIndex));

        // After the set-up, (0, 0, 0) is a move like any other: the first tile into the corner.
        int cubes = tray.lsTile[0].Shape.Cubes.Count;
        peer.SetMoveProperty(0, 0, 0);
        game.Wait(1);
        // Tile 0 has already been placed, so playing it again must add no cubes.
        peer.SetMoveProperty(4, 4, 0);
        game.Wait(1);
        Assert.Equal(cubes, MatchBot.Occupied.Count);

        for (int turn = 0; turn < 12; turn++) TurnManager.Instance.EndTurn();
        // Read after the turns have ended, so that only a later loss of health counts as the
        // skill's effect.
        int before = MatchBot.Match.CurHPHero;
        peer.SetSkillActiveProperty(true);
        game.Until(() => MatchBot.Match.CurHPHero < before, seconds: 10);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each side opens a room of its own, and within five seconds both must be in one with two
    /// players. The peer joins the stage so that it is updated along with the game.
    /// </summary>
    private void Meet()
    {
        peer.Use(game.Host.Services.Rooms.CreateClient());
        game.Stage.Add(new Node("peer").With(peer));
        foreach (var (side, room) in new[] { (Own, "mine"), (peer, "theirs") })
        {
            side.Service.Connect();
            side.Service.CreateRoom(room);
        }
        game.Wait(5);
        Assert.Equal((2, 2), (Own.Service.Room?.PlayerCount, peer.Service.Room?.PlayerCount));
    }

    // No screen installs the remote opponent, so the test seats it in the computer's place.
    private EnemyControl StartMatchAgainstPeer()
    {
        new MatchBot(game).Start(enemy: Croco);
        var computer = MatchBot.Board.ai;
        // The computer has to be unhooked and its pending move cancelled before the remote side
        // takes over, or both would play the same seat. The remote opponent reuses the computer's
        // tile positions.
        TurnManager.Instance.OnStartTurnHandle -= computer.StartTurnHandle;
        computer.CancelMove();
        MatchBot.Board.SetOnlineMode(EnemyControl.Instance);
        EnemyControl.Instance.Setup(computer.posTileAI!);
        return EnemyControl.Instance;
    }
}
