/*
 * Walks through the lobby's panels, from the mode cards to the tournament list, the hero selection
 * and the upgrades, and checks what each way forward or back keeps. Choosing a card sets the mode,
 * browsing sets the hero, and the play button passes both on to the next view, which the bench
 * notes in Views. Looking at a hero and owning it are separate: a locked hero can be shown, but
 * the saved choice stays with an owned one. Several tests click again before a panel has finished
 * moving, so their waits matter.
 */
namespace Zorvantide.Tests.Lobby;

public sealed class LobbyPanelTests : LobbyBench
{
    [Theory]
    [InlineData("mode_single", GameMode.Single, ViewIndex.LoadingView)]
    [InlineData("mode_ranked", GameMode.Ranked, ViewIndex.SearchingView)]
    [InlineData("mode_boss", GameMode.Boss, ViewIndex.LoadingView)]
    public void Play_sends_the_chosen_mode_and_hero_on_their_way(string card, int mode, ViewIndex next)
    {
        Start();
        Game.OpenHeroSelection(card);
        Game.BrowseTo(heroId: 8);
        Game.Click("Selection/btn_play");

        var (view, param) = Assert.Single(Views);
        var match = Assert.IsType<GamePlayParam>(param);
        Assert.Equal((next, mode, 8), (view, match.idModeGame, match.idHero));
        Assert.InRange(match.idEnemy, 1, GameDefines.HeroCount);
        Assert.False(Game.Sees("uiMainTab") || Game.Sees("uiTopBar"));
    }

    /// <summary>
    /// Opponents are drawn at random, so the counts are ranges. At an elo of -100 at least 50 of 60
    /// draws must be heroes 1 to 3, while at 200 no more than 28 may be.
    /// </summary>
    [Theory]
    [InlineData(-100, 50, 60)]
    [InlineData(200, 8, 28)]
    public void A_struggling_player_mostly_meets_the_three_easy_heroes(int elo, int fewestOfSixty, int mostOfSixty)
    {
        Start(player => player.playerSave.elo = elo);
        var lobby = Game.Find("BattleView").Get<BattleView>();
        int easy = 0;
        for (int match = 0; match < 60; match++)
        {
            lobby.OnPlayBtn();
            easy += lobby.gameParam!.idEnemy <= 3 ? 1 : 0;
        }

        Assert.InRange(easy, fewestOfSixty, mostOfSixty);
    }

    [Fact]
    public void Above_the_tournament_panel_play_resumes_a_bracket_or_starts_a_new_one()
    {
        Start();
        var lobby = Game.Find("BattleView").Get<BattleView>();
        Game.OpenHeroSelection("mode_tournament");
        (lobby.gameParam, lobby.dialogParam) = (null, new GamePlayDialogParam());
        lobby.OnChooseBtn(lobby.selection);
        Game.Wait(0.8);
        Game.Click("Selection/btn_play");
        Assert.Equal((DialogIndex.ResumeTournamentDialog, 1), (Assert.Single(Dialogs).Index, lobby.dialogParam.idHero));

        CloseDialogs();
        lobby.gameParam = new GamePlayParam();
        Game.Click("Selection/btn_play");
        Assert.Equal((ViewIndex.TournamentView, 1), (Assert.Single(Views).Index, lobby.gameParam.idHero));
    }

    [Fact]
    public void A_mode_opens_with_the_win_that_reaches_its_milestone()
    {
        // Three wins are enough for the ranked mode but one short of the boss mode, so one card
        // opens and the other does not.
        Start(player => player.playerInfo.singleMatchWin = 3);
        Assert.Contains("3/4", Game.Text("mode_boss"), StringComparison.Ordinal);

        Game.OpenHeroSelection("mode_boss");
        Assert.False(Game.Sees("Selection"));
        Game.OpenHeroSelection("mode_ranked");
        Assert.True(Game.Sees("Selection"));
    }

    [Fact]
    public void The_cards_name_their_modes_and_the_track_and_carousel_only_count_and_show()
    {
        Start(player => player.playerInfo.singleMatchWin = 3);
        Assert.Equal(("0/3", "Single Match", "Ranked Match", "Boss Fight Win 4 single matches 3/4"),
            (Game.Text("chest_now"), Game.Text("mode_single"), Game.Text("mode_ranked"), Game.Text("mode_boss")));

        Game.OpenHeroSelection();
        Assert.Equal("", Game.Text("scvSelection"));
    }

    [Fact]
    public void Going_back_forgets_the_mode_and_a_second_card_cannot_change_it_in_passing()
    {
        Start();
        Game.OpenHeroSelection("mode_boss");
        GoBack();
        // Had the boss mode been kept, it would show up in the final check. The ranked card is
        // clicked with no wait in between, while the panel is already changing, and must not
        // replace the single mode.
        Game.Click("mode_single");
        Game.Click("mode_ranked");
        Game.Wait(0.8);
        Game.Click("Selection/btn_play");

        Assert.Equal(GameMode.Single, Assert.IsType<GamePlayParam>(Views[0].Param).idModeGame);
    }

    [Fact]
    public void Escape_steps_back_one_panel_at_a_time_to_the_quit_question()
    {
        Start();
        Game.OpenUpgrades();
        // This press is followed at once by the one in GoBack. The second arrives during the
        // change of panels and must not skip one.
        Game.Escape();
        GoBack();
        Assert.True(Game.Sees("Selection") && !Game.Sees("CommonDialog"));

        Game.Escape();
        GoBack();
        Assert.True(Game.Sees("Features") && !Game.Sees("CommonDialog"));

        // The first press raises the quit question and the second dismisses it, so the game must
        // still be running.
        GoBack();
        GoBack();
        Assert.False(Game.Sees("CommonDialog") || Game.Stage.QuitRequested);

        GoBack();
        Game.Click("btnYes");
        Assert.True(Game.Stage.QuitRequested);
    }

    [Fact]
    public void A_locked_hero_can_be_looked_at_but_the_last_owned_one_stays_chosen()
    {
        Start();
        Game.OpenHeroSelection();
        Game.BrowseTo(heroId: 8);
        // Taps the neighbour to the right of hero 8 in the carousel, which is locked.
        Game.Tap(360 + 136, 897);
        Game.Wait(0.5);
        Assert.Equal(("SHARKER", "Level 0"), (Game.Text("Chars/name"), Game.Text("Chars/level")));
        Assert.True(Game.Sees("btn_buy") && !Game.Sees("btn_play"));

        GoBack();
        Assert.Equal("SPARTAN BOY", Game.Text("Chars/name"));
        // The restart shows that the owned hero was saved and not just remembered by the panel.
        Game.Restart();
        Assert.Equal("SPARTAN BOY", Game.Text("Chars/name"));
    }

    [Fact]
    public void Backing_out_over_the_tournament_card_keeps_the_hero_and_only_the_mode_panel_returns_to_the_chosen_one()
    {
        Start();
        Game.OpenHeroSelection("mode_tournament");
        Game.Click("tournament_0/btn_play");
        Game.Wait(0.8);
        Game.BrowseTo(heroId: 8);
        Game.BrowseTo(heroId: 9);

        GoBack();
        // Still in the tournament, one panel back, the locked hero stays in view. The next step
        // back returns to hero 8.
        Assert.True(Game.Sees("Tournament/btn_back"));
        Assert.Equal("SHARKER", Game.Text("Chars/name"));

        GoBack();
        Assert.Equal("SPARTAN BOY", Game.Text("Chars/name"));
        Assert.Equal(8, Player.GetCurrentHeroID());
    }

    [Fact]
    public void The_hero_can_be_tapped_again_after_its_cheer_was_cut_short()
    {
        Start();
        Game.Click("anim_idle_char");
        // Holds on to the same button, which is disabled during the cheer. Opening the selection
        // cuts the cheer short and must enable it again.
        var tap = Game.Find("anim_idle_char").Get<Button>();
        Assert.False(tap.Interactable);

        Game.OpenHeroSelection();
        Assert.True(tap.Interactable);
    }
}
