/*
 * Runs a LocalHost on a temporary folder and a virtual clock and checks the leaderboard's text
 * replies. xUnit makes a new instance for each test and calls InitializeAsync before it and
 * DisposeAsync after it, so no test sees another's scores. Register builds an update request, Ask
 * encodes a query and throws on an error, and Send passes a raw query on and returns the reply as
 * it is. A reply gives the caller's rank, score and the number of rows listed, parted by "~^",
 * then the rows, parted by "@$", with "!&" between their fields.
 */
using System.Net;
using System.Text;

namespace Zorvantide.Tests.Local;

public sealed class LeaderboardServerTests : IAsyncLifetime
{
    private const string Trophies = "package_game_name=zorvantide_rank&type=3";
    private const string Boss = "package_game_name=zorvantide_boss&type=1";

    private readonly TempFolder folder = new();
    /// <summary>
    /// One minute before Monday, so a jump of two minutes crosses into the new week.
    /// </summary>
    private readonly VirtualClock time = new(new DateTime(2026, 3, 8, 23, 59, 0)); // a Sunday
    /// <summary>
    /// Set by InitializeAsync, which xUnit runs before the test's body.
    /// </summary>
    private LocalHost host = null!;

    [Fact]
    public async Task Every_reply_gives_the_callers_standing_and_a_listing_without_user_ids()
    {
        // A caller without a score gets three zeros and no rows.
        Assert.Equal("0~^0~^0~^", await Ask($"request=get&{Trophies}&user_id=ann-id"));

        await Register(Trophies, "ann-id", "Ann", 300);
        await Register(Trophies, "bo-id", "Bo", 900);

        // The name's Base64 holds a "+", and of two equal scores the earlier one leads.
        Assert.Equal("3~^300~^3~^1!&Bo!&900!&3#True@$2!&Ann!&300!&3#True@$3!&>>>é!&300!&3#True",
            await Register(Trophies, "cy-id", ">>>é", 300));
    }

    /// <summary>
    /// With overwrite 1 the 40 replaces the 50 though it is lower. With 0 the higher score stays:
    /// 40 leaves 50, and 60 replaces it.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 40)]
    [InlineData(0, 40, 50)]
    [InlineData(0, 60, 60)]
    public async Task A_score_replaces_the_old_one_or_keeps_the_best(int overwrite, int sent, int kept)
    {
        await Register(Boss, "ann", "Ann", 50);

        Assert.Equal($"1~^{kept}~^1~^1!&Ann!&{kept}!&3#True",
            await Ask($"request=updatescore&{Boss}&user_id=ann&user_score={sent}&score_overwrite={overwrite}"));
    }

    [Fact]
    public async Task Monday_empties_only_the_weekly_board_and_names_outlast_it()
    {
        await Register(Trophies, "ann", "Ann", 300);
        await Register(Boss, "ann", "Ann", 50);

        time.Jump(TimeSpan.FromMinutes(2));

        // The trophies board, type 3, keeps its score over Monday. The boss board, type 1, is the
        // one found empty below.
        Assert.StartsWith("1~^300~^1~^", await Ask($"request=get&{Trophies}&user_id=ann"));
        // The name is stored although the caller has no score on this board now, and the
        // characters "~", "@", "^" and "$", which separators are made of, are dropped:
        // "An~@~^$^nie" becomes "Annie".
        Assert.Equal("0~^0~^0~^", await Ask($"request=updatename&{Boss}&user_id=ann&user_name=An~@~^$^nie"));
        // Sent with overwrite 0, so the old 50 would win over 7 if it had outlasted Monday. The
        // request carries no name or parameters, so both shown here come from what was stored
        // before.
        Assert.Equal("1~^7~^1~^1!&Annie!&7!&3#True",
            await Ask($"request=updatescore&{Boss}&user_id=ann&user_score=7&score_overwrite=0"));
    }

    [Fact]
    public async Task The_listing_ends_at_a_hundred_but_the_rank_does_not()
    {
        // u1 has the lowest score of 101 players and so rank 101, one past the end of the listing.
        // The rows run from P101 at rank 1 to P2 at rank 100.
        for (int score = 1; score <= 101; score++) await Register(Trophies, $"u{score}", $"P{score}", score);

        string reply = await Ask($"request=get&{Trophies}&user_id=u1");

        Assert.StartsWith("101~^1~^100~^1!&P101!&101", reply);
        Assert.EndsWith("@$100!&P2!&2!&3#True", reply);
    }

    [Fact]
    public async Task Malformed_and_oversized_requests_get_400_and_change_nothing()
    {
        // An update is answered in the same form as a get, so this reply can be compared with the
        // one at the end.
        string before = await Register(Trophies, "ann", "Ann", 300);
        // The queries go wrong in different ways: an unknown request, a score that is no number,
        // an overwrite other than 0 or 1, a parameter given twice, an update without name and
        // parameters, an empty user, a name or a whole query that is too long, and an unknown
        // board type.
        string[] plain =
        [
            $"request=delete&{Trophies}&user_id=ann",
            $"request=updatescore&{Trophies}&user_id=ann&user_score=lots&score_overwrite=1",
            $"request=updatescore&{Trophies}&user_id=ann&user_score=1&score_overwrite=2",
            $"request=updatescore&{Trophies}&user_id=ann&user_score=1&user_score=2&score_overwrite=1",
            $"request=update&{Trophies}&user_id=ann&user_score=1&score_overwrite=1",
            $"request=updatename&{Trophies}&user_id=&user_name=X",
            $"request=updatename&{Trophies}&user_id=ann&user_name={new string('x', 200)}",
            $"request=updatename&{Trophies}&user_id=ann&user_name=X&padding={new string('x', 20_000)}",
            "request=get&package_game_name=zorvantide_rank&type=9&user_id=ann",
        ];

        // The last four skip LeaderboardWire.Encode and reach the server just as they are written.
        foreach (string query in plain.Select(LeaderboardWire.Encode).Concat(["", "request=get", "!&;***", "!&;/w=="]))
            Assert.Equal($"the server answered {HttpStatusCode.BadRequest:D}", (await Send(query)).Error);
        Assert.Equal(before, await Ask($"request=get&{Trophies}&user_id=ann"));
    }

    [Theory]
    [InlineData(0)] // not a database any more
    [InlineData(4096)] // opens, but its tables are rubbish
    public async Task A_damaged_file_is_set_aside_and_the_boards_start_anew(int soundBytes)
    {
        await Register(Trophies, "ann", "Ann", 300);
        // The host is shut down before its file is read and overwritten. InitializeAsync then
        // starts a new one on the same folder.
        await host.DisposeAsync();
        string file = Path.Combine(folder.Root, LeaderboardStore.FileName);
        byte[] damaged = File.ReadAllBytes(file);
        // The first soundBytes bytes stay as they were and the rest is overwritten: with 0 the
        // whole file, with 4096 all that follows the first 4096 bytes.
        damaged.AsSpan(soundBytes).Fill(0xAB);
        File.WriteAllBytes(file, damaged);
        await InitializeAsync();

        await Register(Trophies, "bo", "Bo", 20);

        // Bo is first of one, so Ann's 300 did not survive the damage.
        Assert.Equal("1~^20~^1~^1!&Bo!&20!&3#True", await Ask($"request=get&{Trophies}&user_id=bo"));
        // The damaged file is kept byte for byte under a new name.
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
    }

    public Task InitializeAsync()
    {
        host = new LocalHost(folder.Root, time);
        return Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        // The host goes first because it works in the folder that is disposed of next.
        await host.DisposeAsync();
        folder.Dispose();
    }

    /// <summary>
    /// Overwrite is 1 here, so the score sent is the score kept, whatever the board held.
    /// </summary>
    private Task<string> Register(string board, string user, string name, int score) =>
        Ask($"request=update&{board}&user_id={user}&user_score={score}&user_name={name}&user_params=3#True&score_overwrite=1");

    private async Task<string> Ask(string query)
    {
        var reply = await Send(LeaderboardWire.Encode(query));
        return reply.Error is null ? Encoding.UTF8.GetString(reply.Body) : throw new HttpRequestException(reply.Error);
    }

    /// <summary>
    /// Does not throw on a refusal, which lets the test of malformed requests read the error.
    /// </summary>
    private Task<WebReply> Send(string rawQuery) => host.Get(new Uri($"{new OutsideSettings().LeaderboardUrl}?{rawQuery}"));
}
