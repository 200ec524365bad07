/*
 * Walks through the settings tab: win rates, sound switches, name, avatar, social login and
 * language. InSettings opens the tab on a veteran save, and Reopen restarts the game and comes
 * back, so what is read afterwards was really saved. The picture test holds the web back with
 * SlowWeb, and the language tests compare the visible texts with the translation tables.
 */
namespace Zorvantide.Tests.Screens;

public sealed class SettingViewTests
{
    private static DataAPIManager Player => DataAPIManager.Instance;

    /// <summary>
    /// 1 of 8 is 12.5% and goes down to 12, while 3 of 8 is 37.5% and goes up to 38, each to the
    /// even neighbour. With no matches played the single rate reads 0%, but the ranked one reads
    /// Unranked.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0%\n0/0", "Unranked")]
    [InlineData(2, 3, "67%\n2/3", "67%\n2/3")]
    [InlineData(1, 8, "12%\n1/8", "12%\n1/8")]
    [InlineData(3, 8, "38%\n3/8", "38%\n3/8")]
    public void Win_rates_round_halves_to_even(int wins, int played, string singleRate, string rankedRate)
    {
        using var game = Driver.Veteran();
        var info = Player.GetPlayerInfo();
        (info.singleMatchWin, info.singleMatchTotal, info.rankMatchWin, info.rankMatchTotal) = (wins, played, wins, played);
        game.ClickThrough("tab_settings");
        // The first two labels found are the single and the ranked rate, in that order.
        Assert.Equal([singleRate, rankedRate], game.FindAll("Info/lblNum").Take(2).Select(label => label.Get<Label>().Text));
    }

    [Fact]
    public void The_switches_survive_a_restart_and_the_sound_one_clicks_only_when_it_comes_on()
    {
        using var game = InSettings();
        game.ClickThrough("btnBGM");
        // Drops the sounds made so far, so that the list holds only what the sound switch itself
        // causes.
        game.Heard.Clear();
        game.ClickThrough("btnSound");
        Assert.Empty(game.Heard);

        Reopen(game);
        Assert.True(game.Sees("btnBGM/off") && game.Sees("btnSound/off"));
        game.Heard.Clear();
        game.ClickThrough("btnSound");
        // Switching on has to take effect before the click is played, or this one would stay
        // silent as well.
        Assert.Equal(["Click"], game.Heard);
    }

    [Fact]
    public void A_name_is_kept_only_when_confirmed_and_is_never_read_as_a_text_id()
    {
        using var game = InSettings();
        game.ClickThrough("name/btn_edit");
        // The edit is thrown away by Escape, so the profile keeps the full name although the field
        // has lost its last letter.
        game.Key(Key.Backspace);
        game.Escape();
        game.UntilGone("ChangeNameDialog", seconds: 1);
        Assert.Equal("Marigold", game.Text("profile/name"));

        // What was typed waits in the field for the next time.
        game.ClickThrough("name/btn_edit");
        Assert.Equal("Marigol", game.Text("ChangeNameDialog/lblName"));
        game.Key(Key.SelectAll);
        // The typed name has the form of a text id, so a label that looked it up would show a
        // translation in its place.
        game.Type("str_french");
        game.ClickThrough("btnConfirm");
        Reopen(game);
        Assert.Equal("str_french", game.Text("profile/name"));
    }

    [Fact]
    public void A_locked_heros_avatar_can_be_chosen_once_it_is_bought_and_survives_a_restart()
    {
        using var game = Driver.Veteran(player => player.playerInventory.coin = 10_000);

        // A save begun in another language keeps the hero's name from then.
        Player.GetHeroDataByID(Player.GetIdAvatar() + 1)!.name = "Kaktusko";
        // btnNext moves one page on from the current avatar, to the hero renamed above. The notice
        // must use the name in the save and not the one in the current language.
        game.ClickThrough("tab_settings", "avatar/btn_edit", "btnNext");
        Assert.Equal("Unlock Kaktusko to use this avatar.", game.Text("lblNotice"));
        Assert.True(game.Sees("btnUnlockNow") && !game.Sees("btnConfirm"));

        game.ClickThrough("avatar_3", "btnUnlockNow", "BuyCharacterDialog/btn_buy");
        game.Wait(1);
        game.ClickThrough("UnlockHeroDialog/btnClaim", "btnConfirm");
        Reopen(game);
        // Page 3 of the scroller goes with sprite icon_avatar_2, since the sprites are numbered
        // from zero.
        Assert.Equal("icon_avatar_2", Avatar(game));
        game.ClickThrough("avatar/btn_edit");
        Assert.Equal(3, game.Find("scvAvatar").Get<SnapScroller>().CurrentPage);
    }

    [Fact]
    public void The_avatar_and_name_dialogs_say_no_more_than_their_notice_and_their_buttons()
    {
        using var game = InSettings();
        game.ClickThrough("avatar/btn_edit", "btnNext");
        // Castuky is the hero's name when the save has not been altered. Sorting by ordinal value
        // makes the check independent of the order in the tree.
        Assert.Equal(["Unlock", "Unlock Castuky to use this avatar.", "Your avatar"], TextsOf(game, "ChangeAvatarDialog"));

        game.Escape();
        // Gives the avatar dialog time to close before the next button is clicked.
        game.Wait(0.5);
        game.ClickThrough("name/btn_edit");
        Assert.Equal(["Marigold", "Save", "Your name"], TextsOf(game, "ChangeNameDialog"));
    }

    [Fact]
    public void A_login_brings_name_and_picture_to_the_board_and_a_logout_takes_the_picture_back()
    {
        using var game = Driver.Veteran();
        // The leaderboard is visited before the login, so the session has already shown the old
        // name and picture there.
        game.ClickThrough("tab_leaderboard", "tab_settings", "SOCIAL/btn");
        string name = SocialHelper.MySocialProfileData.Name;
        game.ClickThrough("name/btn_edit");
        Assert.Equal(name, game.Text("ChangeNameDialog/lblName"));
        Reopen(game);
        Assert.Equal((name, "social", "Log out"), (game.Text("profile/name"), Avatar(game), game.Text("SOCIAL")));
        Assert.Equal(($"{name} 0", "social"), Listed());

        game.ClickThrough("tab_settings", "SOCIAL/btn");
        Reopen(game);
        Assert.Equal(("icon_avatar_0", "Log in"), (Avatar(game), game.Text("SOCIAL")));
        // Logging out restores the avatar but not the name: the one brought by the login stays.
        Assert.Equal(($"{name} 0", "icon_avatar_0"), Listed());

        (string, string) Listed()
        {
            game.ClickThrough("tab_leaderboard");
            return (game.Text("slot_ranked"), Avatar(game, "slot_ranked/avatar/icon"));
        }
    }

    [Fact]
    public void The_social_page_can_be_chosen_only_once_its_picture_has_arrived()
    {
        using var game = InSettings();
        var web = new SlowWeb(game, url => url.EndsWith("/picture", StringComparison.Ordinal));
        // avatar_0 is the page of the social picture; choosing it does not log the player in by
        // itself.
        game.ClickThrough("avatar/btn_edit", "avatar_0");
        Assert.False(SocialHelper.IsLogin);
        // The login works, but its picture is still held back, so confirming must leave the saved
        // avatar at 1 and the dialog open.
        game.ClickThrough("btnConnect", "btnConfirm");
        Assert.Equal(1, Player.GetIdAvatar());

        web.DeliverNext();
        game.Step(2);
        game.ClickThrough("btnConfirm");
        Assert.Equal((false, "social"), (game.Sees("ChangeAvatarDialog"), Avatar(game)));
    }

    [Fact]
    public void The_running_language_is_marked_though_none_was_chosen_and_a_choice_is_stored()
    {
        // Sets the running language without a choice by the player, so the settings have to mark
        // what is in use and not what is stored.
        using var game = Driver.Veteran(new DriverOptions { BeforeStart = _ => Localization.Current.Language = "de" });
        game.ClickThrough("tab_settings");
        Assert.Equal("DEUTSCH", game.Text("btn_change"));
        game.ClickThrough("btn_change");
        Assert.Equal("DEUTSCH", game.Text("selected"));

        game.Click("slot_language_fr");
        Assert.True(game.Sees("LoadingDialog"));
        game.UntilGone("LoadingDialog", seconds: 5);
        Assert.Equal("FRANÇAIS", game.Text("btn_change"));

        // Choosing the language already in use closes the list without loading anything.
        game.ClickThrough("btn_change");
        game.Click("slot_language_fr");
        Assert.True(game.Sees("btn_change") && !game.Sees("LoadingDialog"));
        // The stored value is read after the game has quit, so it must have been written by then.
        game.Quit();
        Assert.Equal("fr", game.Saved("LANG"));
    }

    [Fact]
    public void A_language_chosen_in_the_settings_relabels_every_tab_and_is_still_there_after_a_restart()
    {
        using var game = InSettings();
        game.ClickThrough("btn_change");
        game.Click("slot_language_de");
        game.UntilGone("LoadingDialog", seconds: 5);
        Assert.Empty(UntranslatedOnTabs(game));

        game.Restart();
        Assert.Empty(UntranslatedOnTabs(game));
        game.OpenTab("tab_settings");
        Assert.Equal("DEUTSCH", game.Text("btn_change"));
    }

    // What still reads as in English, or as a bare id, on any of the five tabs.
    private static List<string> UntranslatedOnTabs(Driver game)
    {
        // Collects the English texts and then takes away those the current language spells the
        // same, which would otherwise be reported as untranslated. The language is read at the
        // time of the call, so the switch must be finished before it.
        var english = Localization.ReadTable(Content.Folder, Localization.English).Values.ToHashSet();
        english.ExceptWith(Localization.ReadTable(Content.Folder, Localization.Current.Language).Values);
        List<string> left = [];
        foreach (var tab in new[] { "tab_chest", "tab_achievement", "tab_battle", "tab_leaderboard", "tab_settings" })
        {
            game.OpenTab(tab);
            // Looks at everything visible on the stage, bars and tabs included, and names the tab
            // in each finding so that a failure shows where to look.
            left.AddRange(Sight.Visible(game.Stage.Root).Select(Sight.TextOf).OfType<string>()
                .Where(text => english.Contains(text) || Localization.IsId(text)).Select(text => $"{tab}: {text}"));
        }
        return left;
    }

    private static string[] TextsOf(Driver game, string path) =>
        [.. Sight.Visible(game.Find(path)).Select(Sight.TextOf).OfType<string>().Order(StringComparer.Ordinal)];

    private static Driver InSettings() => Driver.Veteran().Prepare(game => game.ClickThrough("tab_settings"));

    private static void Reopen(Driver game)
    {
        game.Restart();
        game.ClickThrough("tab_settings");
    }

    private static string Avatar(Driver game, string path = "profile/avatar/icon_avatar") =>
        game.Find(path).Get<Image>().Sprite!.Name;
}
