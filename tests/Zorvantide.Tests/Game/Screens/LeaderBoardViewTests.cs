/*
 * Drives the leaderboard screen from a veteran save that Contender gives 1240 trophies, 8620 boss
 * damage and one ranked match, then reads the labels and sprites on show. A board is filled by the
 * game's own web, by a SlowWeb that holds chosen replies back, or by Reply, which hands a record
 * straight to the ranked callback and steps one frame. The tests with late replies or pictures put
 * SlowWeb in place before they open the tab, because a request made earlier would go past it.
 */
namespace Zorvantide.Tests.Screens;

public sealed class LeaderBoardViewTests
{
    [Fact]
    public void Both_boards_list_the_players_real_scores_and_follow_a_rename_across_a_restart()
    {
        using var game = Contender();
        game.ClickThrough("tab_leaderboard");
        Assert.Equal(("Marigold 1240", "Marigold 1240"), (game.Text("slot_ranked"), game.Text("main_user")));
        game.ClickThrough("btn_info", "RankedGiftDialog/btn_cancel", "tab_boss");
        Assert.Equal(("Marigold 8620", "Marigold 8620"), (game.Text("slot_boss"), game.Text("main_user")));
        Assert.False(game.Sees("btn_info"));

        game.ClickThrough("tab_settings", "name/btn_edit");
        game.Type(" II");
        game.ClickThrough("btnConfirm");
        game.Restart();
        game.ClickThrough("tab_leaderboard");
        Assert.Equal("Marigold II 1240", game.Text("slot_ranked"));
        game.ClickThrough("tab_boss");
        Assert.Equal("Marigold II 8620", game.Text("slot_boss"));
    }

    [Fact]
    public void A_full_board_scrolls_to_its_hundredth_row_with_a_handful_of_rows_and_a_shorter_reply_hides_the_rest()
    {
        using var game = Contender();
        game.FillLeaderboards(rivals: 104);
        game.ClickThrough("tab_leaderboard");
        Assert.Equal("51 Marigold 1240", game.Text("main_user"));

        game.Drag(360, 1000, 360, 600);
        game.Wheel(-100);
        game.Wait(1);
        // Picks the last row by position, the smallest Y being the end of the list, and not by the
        // order of the nodes.
        var last = game.FindAll("slot_ranked").MinBy(row => row.Position.Y)!;
        Assert.Equal(("100", "515"), (last.Find<Label>("number/lblNum").Text, last.Find<Label>("trophy/lblNum").Text));
        // A row ranked 100 sits in a parent of at most ten children, so rows must be reused while
        // scrolling and not made one per record.
        Assert.InRange(last.Parent!.ChildCount, 8, 10);

        // The first record puts the player 7th with 5 points above a single row. The second has no
        // separators at all, and the board must go on showing the first.
        Reply(game, "7~^5~^1~^1!&Ann!&900!&3#True");
        Reply(game, "no board at all");
        Assert.Equal(("Ann 900", "7 Marigold 5"), (game.Text("slot_ranked"), game.Text("main_user")));
    }

    [Fact]
    public void A_board_reads_as_its_rows_alone_with_the_player_among_them_like_anyone_else()
    {
        using var game = Contender();
        game.ClickThrough("tab_leaderboard");
        Reply(game, "2~^1240~^2~^1!&Ann!&1300!&3#True@$1!&Marigold!&1240!&1#True");
        // Text joins what is visible under the node, so the exact match also rules out stray
        // captions or a separate row for the player.
        Assert.Equal("Ann 1300 Marigold 1240", game.Text("scvRanked"));
        Assert.False(game.Sees("highlight"));

        game.ClickThrough("tab_boss");
        // Reply feeds only the ranked callback, so the boss record is handed over here and needs
        // its own step.
        LeaderBoard.Instance.onGetLeaderboardBoss!("1~^8620~^1~^1!&Marigold!&8620!&1#True");
        game.Step();
        Assert.Matches(@"^New week in \d+:\d\d:\d\d Marigold 8620$", game.Text("scvBoss"));
    }

    [Fact]
    public void A_late_reply_stays_on_its_own_board()
    {
        using var game = Contender();
        game.FillLeaderboards(rivals: 60);
        var web = new SlowWeb(game, url => url.Contains("leaderboard", StringComparison.Ordinal));
        game.ClickThrough("tab_leaderboard", "tab_boss");
        // The oldest held reply belongs to the ranked board, opened first. The boss board is on
        // show by now, so it must keep rank 0 with the saved damage and list no rows.
        web.DeliverNext();
        game.Step(2);
        Assert.Equal("0 Marigold 8620", game.Text("main_user"));
        Assert.False(game.Sees("slot_boss"));

        game.ClickThrough("tab_ranked");
        web.DeliverNext();
        game.Step(2);
        Assert.Equal("51 Marigold 1240", game.Text("main_user"));
    }

    [Fact]
    public void A_late_picture_lands_only_on_the_row_that_still_shows_its_owner()
    {
        using var game = Contender();
        var web = new SlowWeb(game, url => url.Contains("picture", StringComparison.Ordinal));
        game.ClickThrough("tab_leaderboard");
        Reply(game, "0~^0~^1~^1!&Bo!&870!&0#False#4455");
        Assert.Equal("icon_avatar_0", Avatar());

        Reply(game, "0~^0~^1~^1!&Ann!&900!&3#True");
        // Bo's picture arrives after his row has gone to Ann, who must keep her chosen avatar 3,
        // drawn as icon_avatar_2.
        web.DeliverNext();
        game.Step(2);
        Assert.Equal("icon_avatar_2", Avatar());

        // Nothing is delivered between this reply and the check, so the picture that came too late
        // for Bo's first row must have been kept for him.
        Reply(game, "0~^0~^1~^1!&Bo!&870!&0#False#4455");
        Assert.Equal("social", Avatar());

        string Avatar() => game.Find("slot_ranked/avatar/icon").Get<Image>().Sprite!.Name;
    }

    [Fact]
    public void A_players_picture_is_asked_for_once_however_often_they_are_shown()
    {
        using var game = Contender();
        var web = new SlowWeb(game, url => url.Contains("picture", StringComparison.Ordinal));
        game.ClickThrough("tab_leaderboard");
        Reply(game, "0~^0~^4~^1!&Bo!&870!&0#False#4455@$1!&Cy!&860!&3#True@$1!&Bo!&850!&0#False#4455@$1!&Di!&840!&0#True#88");
        // The owner's number is the last but one part of the address. Bo is listed twice with
        // 4455, yet that number may appear once only; the order of asking does not matter.
        Assert.Equal(["4455", "88"], web.Asked.Select(url => url.Split('/')[^2]).Order());

        web.DeliverNext();
        web.DeliverNext();
        game.Step(2);
        string[] avatars = [.. game.FindAll("avatar/icon").Select(icon => icon.Get<Image>().Sprite!.Name)];
        // Four rows and the player's own row; Cy is the one who chose an avatar.
        Assert.Equal((5, 3, 1), (avatars.Length, avatars.Count(name => name == "social"), avatars.Count(name => name == "icon_avatar_2")));
    }

    [Fact]
    public void An_avatar_below_zero_shows_the_first_one_until_a_social_picture_comes()
    {
        using var game = Contender();
        var web = new SlowWeb(game, url => url.Contains("picture", StringComparison.Ordinal));
        game.ClickThrough("tab_leaderboard");
        // The row has no number after its flag, yet one picture is still asked for. Avatar -2 is
        // drawn as icon_avatar_0 in the meantime.
        Reply(game, "0~^0~^1~^1!&Ed!&830!&-2#False");
        var avatar = game.Find("slot_ranked/avatar/icon").Get<Image>();
        Assert.Equal(("icon_avatar_0", 1), (avatar.Sprite!.Name, web.Asked.Count));

        web.DeliverNext();
        game.Step(2);
        Assert.Equal("social", avatar.Sprite!.Name);
    }

    [Fact]
    public void The_boss_board_counts_down_to_Monday_and_then_shows_the_new_week()
    {
        // This is a Sunday, 30 seconds before midnight. After a wait of 30 seconds the countdown
        // starts again from seven days, 168 hours, and so reads 167:59, with last week's row gone.
        using var game = Contender(new DriverOptions { Now = new DateTime(2026, 3, 8, 23, 59, 30) });
        game.ClickThrough("tab_leaderboard", "tab_boss");
        Assert.StartsWith("New week in 00:00:", game.Text("str_LeaderBoardView_Refresh"), StringComparison.Ordinal);
        Assert.True(game.Sees("slot_boss"));

        game.Wait(30);
        Assert.StartsWith("New week in 167:59:", game.Text("str_LeaderBoardView_Refresh"), StringComparison.Ordinal);
        Assert.False(game.Sees("slot_boss"));
    }

    [Fact]
    public void Offline_it_says_so_and_shows_the_saved_scores()
    {
        using var game = Contender(new DriverOptions { Settings = """{ "offline": true }""" });
        // The notice has to be dismissed with btnOK before the board is read. The rank is 0
        // because no reply brought one.
        game.ClickThrough("tab_leaderboard", "btnOK");
        Assert.Equal("0 Marigold 1240", game.Text("main_user"));
        Assert.False(game.Sees("slot_ranked"));

        ViewManager.Instance.SwithView(ViewIndex.BattleView);
        Assert.False(game.Sees("LeaderBoardView"));
    }

    private static Driver Contender(DriverOptions? options = null) => Driver.Veteran(player =>
    {
        var info = player.playerInfo;
        (info.trophies, info.bestBossDamage, info.rankMatchTotal) = (1240, 8620, 1);
    }, options);

    /// <summary>
    /// A record starts with the player's rank, score and the number of rows, parted by ~^, and the
    /// rows follow, parted by @$. In 7~^5~^1~^1!&amp;Ann!&amp;900!&amp;3#True the player is 7th
    /// with 5 points and Ann has 900. Her avatar 3 shows icon_avatar_2, one lower; a number after
    /// the flag, as in #False#4455, names the owner of a social picture.
    /// </summary>
    private static void Reply(Driver game, string record)
    {
        LeaderBoard.Instance.onGetLeaderboardRank!(record);
        game.Step();
    }
}
