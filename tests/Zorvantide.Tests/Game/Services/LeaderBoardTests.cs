/*
 * Checks the leaderboard client from the posted score down to the parsed reply. Some tests use the
 * Driver's own board, others point leaderboardUrl at a FakeServer to see the exact requests or to
 * answer badly. ReadTrophyBoard is the shared way to fetch and parse the ranking, while the parser
 * is also fed raw replies directly. One test runs a plain GameHost on real time, because simulated
 * time could not show that a silent server leaves quitting quick.
 */
using System.Net;
using System.Text;
using Zorvantide.Desktop;

namespace Zorvantide.Tests.Services;

public sealed class LeaderBoardTests
{
    [Fact]
    public void A_score_comes_back_as_a_ranking_also_after_a_restart()
    {
        // The name is full of characters that the wire format uses as separators; it comes back as
        // "Ann".
        using var game = Driver.Veteran(player => player.playerInfo.name = "A~~=^^n@&$n");
        GameUtils.PostNameLeaderboardRank();
        Assert.Empty(ReadTrophyBoard(game).Rows);

        GameUtils.PostScoreLeaderboardRank(340);
        game.Step(2);
        game.Restart();
        Assert.Equal((true, false), (LeaderBoard.Instance.IsOnLeaderboardRank, LeaderBoard.Instance.IsOnLeaderboardBoss));
        Assert.Equal(340, ReadTrophyBoard(game).MyScore);

        // The lower score replaces 340, so the rank board keeps the latest score and not the best.
        GameUtils.PostScoreLeaderboardRank(325);
        DataAPIManager.Instance.SetIdAvatar(0);
        DataAPIManager.Instance.SetIdSocial("77");
        GameUtils.PostParamsLeaderboardRank();
        // Turned on before the read, so that the parameters reach the log checked at the end.
        Log.Verbose = true;

        var board = ReadTrophyBoard(game);
        Assert.Equal((1, 325), (board.MyRank, board.MyScore));
        Assert.Equal([new LeaderboardRow(1, "Ann", 325, IsGold: true, Avatar: 0, SocialId: "77")], board.Rows);
        Assert.Contains("Info: userParams: 0#True#77\n", game.LogText());
    }

    /// <summary>
    /// Four calls make three requests: the update for user "0" is not sent, while a get for "0"
    /// goes out as user 1. Empty names and parameters are left out, and "a&amp;b=c" is sent as
    /// "abc" so that it cannot split the query.
    /// </summary>
    [Fact]
    public void Requests_keep_their_wire_format()
    {
        using var server = new FakeServer(context => context.Response.SendText("0~^0~^0~^"));
        using var game = Driver.Veteran(new DriverOptions { Settings = server.As("leaderboardUrl") });

        LeaderBoard.Instance.GetLeaderboardBoss("0");
        LeaderBoard.Instance.SubmitRank("0", "update", "Nobody", 1, "");
        LeaderBoard.Instance.SubmitRank("u", "update", "a&b=c", 5, "4#True");
        LeaderBoard.Instance.SubmitBoss("u", "updatescore", "", 9, "");

        Assert.Equal(
        [
            "request=get&package_game_name=zorvantide_boss&user_id=1&type=1",
            "request=update&package_game_name=zorvantide_rank&user_id=u&type=3&version=1"
                + "&user_score=5&user_name=abc&user_params=4#True&score_overwrite=1",
            "request=updatescore&package_game_name=zorvantide_boss&user_id=u&type=1&version=1&user_score=9&score_overwrite=0",
        ], server.Asked.Select(target => Encoding.UTF8.GetString(Convert.FromBase64String(target["/?!&;".Length..]))));
    }

    /// <summary>
    /// The error case carries a body that would parse as a valid reply, so the status alone has to
    /// reject it. The silent case relies on the one-second timeout written into the settings.
    /// </summary>
    [Theory]
    [InlineData("error")]
    [InlineData("garbage")]
    [InlineData("silent")]
    [InlineData("hangs up")]
    public void A_bad_server_registers_nobody(string kind)
    {
        using var server = new FakeServer(context => kind switch
        {
            "error" => context.Response.Refuse(HttpStatusCode.InternalServerError, "1~^5~^0~^"),
            "garbage" => context.Response.SendText("<html>Welcome to our lobby</html>"),
            "silent" => FakeServer.NeverAnswer(context),
            _ => Task.Run(context.Abort),
        })
        { TimeoutSeconds = 1 };
        using var game = Driver.Veteran(new DriverOptions { Settings = server.As("leaderboardUrl") });

        GameUtils.PostScoreLeaderboardRank(5);
        game.Step(2);

        // Without this, the test would also pass if no request had been made.
        Assert.NotEmpty(server.Asked);
        Assert.False(LeaderBoard.Instance.IsOnLeaderboardRank);
    }

    [Fact]
    public void On_a_real_clock_the_game_goes_on_and_quits_while_a_server_keeps_silent()
    {
        // The 300-second timeout is far beyond the limit on quitting, so a quick exit cannot come
        // from the request timing out.
        using var server = new FakeServer(FakeServer.NeverAnswer) { TimeoutSeconds = 300 };
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf(SettingsFile.Name), server.As("leaderboardUrl"));
        using var game = new GameHost(new GameOptions(folder.Root));
        bool ended = false;
        game.Stage.Add(new Node("client").With(new LeaderBoard { onGetScoreError = () => ended = true }));

        LeaderBoard.Instance.GetLeaderboardRank("u");
        // Waits until the request has arrived, so that the frames and the quit happen while it is
        // pending.
        Assert.True(SpinWait.SpinUntil(() => !server.Asked.IsEmpty, TimeSpan.FromSeconds(30)));
        for (int frame = 0; frame < 60; frame++) game.Step();
        var quitting = System.Diagnostics.Stopwatch.StartNew();
        game.Quit();

        Assert.False(ended);
        Assert.InRange(quitting.Elapsed.TotalSeconds, 0, 10);
    }

    /// <summary>
    /// A reply is rank, score and row count, each closed by ~^, then rows split by @$ and fields by
    /// !&amp;. A bad header gives null, as does a missing last ~^; a good one without rows gives an
    /// empty list. The count is an upper limit. A row named "null" is skipped and the next takes
    /// its rank, but a malformed row ends the reading. Avatars 11 and 99 become 1, and so does 0
    /// without a social id, while -2 is kept. Gold is read from True or 1.
    /// </summary>
    [Theory]
    [InlineData("12~^340~^2~^x!&Ann!&900!&3#True@$x!&Bo!&870!&0#False#4455", "1 Ann 900 True 3 |2 Bo 870 False 0 4455")]
    [InlineData("5~^120~^0~^", "")]
    [InlineData("1~^1~^3~^x!&A!&3!&@$x!&null!&2!&@$x!&C!&1", "1 A 3 False 1 |2 C 1 False 1 ")]
    [InlineData("1~^1~^9~^x!&A!&3!&4#1@$x!&B!&2!&0#False@$x!&C!&1!&99#maybe", "1 A 3 True 4 |2 B 2 False 1 |3 C 1 False 1 ")]
    [InlineData("1~^1~^3~^x!&A!&3!&2@$x!&B@$x!&C!&1", "1 A 3 False 2 ")]
    [InlineData("1~^1~^2~^x!&A!&3!&-2#True#77@$x!&B!&2!&11#0", "1 A 3 True -2 |2 B 2 False 1 ")]
    [InlineData("1~^1~^2~^x!&A!&3!&two#True@$x!&C!&1", "")]
    [InlineData("1~^1~^1~^x!&A!&3@$x!&B!&2", "1 A 3 False 1 ")]
    [InlineData("1~^one~^0~^", null)]
    [InlineData("1~^1~^0", null)]
    public void A_reply_is_read_as_far_as_it_makes_sense(string reply, string? rows) => Assert.Equal(
        rows?.Split('|', StringSplitOptions.RemoveEmptyEntries),
        LeaderboardReply.Parse(reply)?.Rows
            .Select(row => $"{row.Rank} {row.Name} {row.Score} {row.IsGold} {row.Avatar} {row.SocialId}"));

    /// <summary>
    /// Fetches the current user's board and parses it. The handler is set before the request so
    /// that no reply is missed, and the test fails if none comes within a second.
    /// </summary>
    private static LeaderboardReply ReadTrophyBoard(Driver game)
    {
        game.Step(2);
        string? reply = null;
        LeaderBoard.Instance.onGetLeaderboardRank = text => reply = text;
        LeaderBoard.Instance.GetLeaderboardRank(DataAPIManager.Instance.GetUserID());
        game.Until(() => reply is not null, seconds: 1);
        return LeaderboardReply.Parse(reply!)!;
    }
}
