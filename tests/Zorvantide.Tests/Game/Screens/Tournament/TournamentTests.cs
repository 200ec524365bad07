/*
 * Plays whole tournaments through the real screens: choosing a card, watching the bracket, winning
 * matches, then leaving, saving or claiming. Enter goes from the lobby to a cup, WinMatch waits
 * for a match and ends it as won, and ClickAndSettle presses a button and waits for what it leads
 * to. The order matters, since WinMatch needs a match on its way and RunCoins reads the win
 * dialog. Saved progress, the bracket and the coins are checked through Data and
 * TournamentProgress.
 */
using static Zorvantide.Game.Foundation.GameMode;

namespace Zorvantide.Tests.Tournaments;

public sealed class TournamentTests : IDisposable
{
    private const string Win = nameof(WinTournamentDialog), Exit = nameof(ExitTournamentDialog);
    private const string Resume = nameof(ResumeTournamentDialog), Champion = nameof(ChampionDialog);

    private readonly Driver game = Driver.Veteran();

    private static DataAPIManager Data => DataAPIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_three_cups_are_won_in_turn_and_start_afresh_six_hours_after_the_first()
    {
        foreach (int mode in TournamentProgress.Modes)
        {
            Enter(mode);
            WinMatch(Win);
            // Each cup takes three wins: two that end in the win dialog and a third that opens the
            // champion dialog.
            game.Click("btnNext");
            WinMatch(Win);
            game.Click("btnNext");
            WinMatch(Champion);
            bool doubles = mode == HardTournament;
            if (doubles)
                ClickAndSettle("btnClaim_x2", until: "ADS_done");

            var row = ConfigManager.configMode[mode];
            string chest = ConfigManager.configItem[row.idItem].name;
            int bonus = row.reward * (doubles ? 2 : 1);
            // Worked out before the claim. The coins label already holds the bonus and the claim
            // pays it once more, while the chests grow by the bonus alone; for the hard cup both
            // are doubled.
            var promised = (Data.GetCoin() + Amount("reward/lblCoin") + bonus, Data.GetChest(chest) + bonus);

            // Keeps the lobby from opening the win track's chest or paying for achievements.
            Data.ResetBattleReward();
            AchievementManager.Instance.CheckNewNotify();
            game.Click($"{Champion}/btnClaim");
            Assert.Equal(promised, (Data.GetCoin(), Data.GetChest(chest)));
            game.Wait(1);
        }

        game.Restart(later: TimeSpan.FromHours(5));
        OpenCards();
        Assert.Equal(3, game.FindAll("complete/lblTime").Count);
        Assert.False(game.Sees("btn_play"));
        // Five hours on, even the cup won last has less than an hour left, so the wait is counted
        // from the first.
        Assert.StartsWith("00:", game.Text("tournament_2/lblTime"), StringComparison.Ordinal);

        game.JumpClock(TimeSpan.FromHours(1));
        // A little over a second lets the countdown tick past its end.
        game.Wait(1.1);
        // The first play button found must be that of the first card, since the later cups are
        // locked again.
        Assert.Same(game.Find("tournament_0/btn_play"), game.Find("btn_play"));
        Assert.False(game.Sees("complete"));
    }

    [Fact]
    public void The_bracket_is_shown_alone_before_the_draw_and_before_the_semi_final()
    {
        Enter(EasyTournament);
        game.Wait(6);
        AssertShowsOnlyTheBracket();

        WinMatch(Win);
        ClickAndSettle("btnNext", until: nameof(TournamentView));
        AssertShowsOnlyTheBracket();

        // Its own captions: the marks of empty places, the player's tag and the winners' badges.
        void AssertShowsOnlyTheBracket()
        {
            var seen = Sight.Visible(game.Find(nameof(TournamentView)));
            Assert.All(seen.Select(Sight.TextOf).OfType<string>(), text => Assert.Contains(text, (string[])["?", "YOU", "WIN"]));
            // The prize chest has no caption, so it is looked for by its sprite.
            var chest = ItemIcon.Of(ConfigManager.configMode[EasyTournament].idItem);
            Assert.DoesNotContain(seen, node => node.TryGet<Image>()?.Sprite == chest);
        }
    }

    [Fact]
    public void After_a_first_round_won_from_slot_5_the_bracket_stands_as_it_now_is_from_the_first_frame()
    {
        // Seats the player, number 1, in slot 5 with the first round still undecided. Entering
        // with curMatch 1 makes the view move the winners up itself.
        Data.SetTournamentMatch("6-2-3-4-5-1-7-8-0-0-0-0-0-0");
        Data.SetTournamentIcon("9-8-7-6-5-4-3-2");
        ViewManager.Instance.SwithView(ViewIndex.TournamentView,
            new GamePlayParam { idModeGame = EasyTournament, idHero = 1, curMatch = 1 });
        game.Wait(0.1);

        Assert.True(game.Sees("Slot 4/frame_lose") && game.Sees("Slot 5/str_TournamentView_Win"));
        for (int slot = 0; slot < 8; slot++)
        {
            bool won = game.Sees($"Slot {slot}/str_TournamentView_Win");
            // slot ^ 1 is the opponent's place: 4 gives 5 and 5 gives 4. Exactly one of each pair
            // may carry the win badge.
            Assert.NotEqual(won, game.Sees($"Slot {slot ^ 1}/str_TournamentView_Win"));
            Assert.Equal(!won, game.Sees($"Slot {slot}/frame_lose"));
            var (line, track) = (Connector("color", slot), Connector("track", slot));
            // The coloured line is shown for winners only. Each of its two legs must already cover
            // the grey track below it, or the line would still be growing.
            Assert.Equal(won, line.ActiveInHierarchy);
            if (won)
                Assert.All([0, 1], leg => Assert.True(line[leg].Bounds.Contains(track[leg].Bounds), $"line {slot} is whole"));
        }

        for (int slot = 8; slot < Bracket.maxTournamentMatch; slot++)
            Assert.False(game.Sees($"Slot {slot}/str_TournamentView_Win") || game.Sees($"Slot {slot}/frame_lose"));
        // The player has moved from slot 5 to 8 + 5/2 = 10, and no other slot may be marked.
        Assert.Equal(["Slot 10"], game.FindAll("Select").Select(select => select.Parent!.Name));
        Assert.All(Enumerable.Range(0, Bracket.maxTournamentMatch), slot => Assert.Equal(
            game.Find($"group_{slot / 2}/seats")[slot % 2].Position, game.Find($"Slot {slot}").Position));

        // With the 0.1 seconds above this makes 4 seconds without the loading view, which must
        // then come within another 0.2.
        game.Wait(3.9);
        Assert.False(game.Sees(nameof(LoadingView)));
        game.Until(nameof(LoadingView), seconds: 0.2);

        Node Connector(string kind, int slot) => game.Find($"group_{slot / 2}/{kind}")[slot % 2];
    }

    [Fact]
    public void Thinking_twice_about_leaving_counts_the_win_once_and_leaving_pays_its_coins()
    {
        Enter(EasyTournament);
        WinMatch(Win);
        // Remembers the bracket, the run's coins and the sum of all achievement values, the three
        // things a win adds to. Coming back from the exit dialog must not add to them again.
        var counted = Counted();
        int coins = Data.GetCoin() + RunCoins();
        for (int doubt = 0; doubt < 3; doubt++)
        {
            ClickAndSettle("btnExit", until: Exit);
            game.Escape();
            game.Wait(1);
            Assert.Equal(counted, Counted());
        }

        ClickAndSettle("btnExit", until: Exit);
        game.Click("btnExit");
        // Taps the same point again while the dialog is leaving; the coins must still be paid only
        // once and the unsaved run must count no wins.
        game.Tap(Pointer.Position);
        Assert.Equal((coins, 0), (Data.GetCoin(), TournamentProgress.Wins(EasyTournament)));
        game.Until(nameof(BattleView), seconds: 1);

        (string, int, int) Counted() =>
            (Data.GetTournamentMatch(), RunCoins(), (int)Data.GetListAchievement().Sum(record => record.value));
    }

    [Fact]
    public void The_round_dialogs_offer_the_ways_on_and_a_save_only_takes_its_button_away()
    {
        Enter(EasyTournament);
        WinMatch(Win);
        // One win of three leaves two more for the chest, and the exact text also shows that
        // nothing else is offered.
        Assert.Equal("Next match Exit Save 2 more to win this chest 1/3 ROUND WON!", game.Text(Win));

        ClickAndSettle("btnExit", until: Exit);
        Assert.Equal("Save and exit Exit without saving Leaving?", game.Text(Exit));
        game.Escape();
        game.Until(Win);
        game.Wait(1);

        game.WatchAd("btnSave");
        Assert.Equal("Next match Exit 2 more to win this chest 1/3 ROUND WON!", game.Text(Win));
        // The save is in the stored progress at once, without leaving the dialog.
        Assert.Equal(1, TournamentProgress.Wins(EasyTournament));
    }

    [Fact]
    public void The_win_dialog_borrows_the_players_figure_and_the_lobby_gets_it_back()
    {
        int hero = Data.GetCurrentHeroID();
        Enter(EasyTournament);
        WinMatch(Win);
        AssertCelebrates();
        ClickAndSettle("btnExit", until: Exit);
        game.Escape();
        game.Wait(1);
        AssertCelebrates();

        ClickAndSettle("btnExit", until: Exit);
        game.Click("btnExit");
        game.Tap(Pointer.Position);
        game.Until(nameof(BattleView), seconds: 1);
        game.Wait(1);
        // The figure has to be back under its lobby parent, because the same node is lent out and
        // not a copy.
        Assert.Same(game.Find("Chars/charUI"), HeroManager.Instance.heroView.Node.Parent);

        void AssertCelebrates()
        {
            var figure = HeroManager.Instance.heroView;
            Assert.Same(game.Find("scene/chars"), figure.Node.Parent);
            Assert.True(figure.Node.ActiveInHierarchy);
            // currentId counts heroes from zero, while the saved hero id counts from one.
            Assert.Equal(hero, (int)figure.currentId + 1);
            var win = (Act.Direct)figure.AnimController.Repertoire[AnimIndex.Win];
            Assert.Contains(figure.AnimController.animator.Clip!.Name, win.Clips);
            // A second HeroView here would mean that the dialog had made a figure of its own.
            Assert.Single(game.Find(Win).GetAllInChildren<HeroView>());
        }
    }

    /// <summary>
    /// The run can be saved by watching the ad in the win dialog and then leaving, or by the save
    /// button of the exit dialog. Both must pay the same coins and keep the same bracket.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_saved_run_pays_its_coins_and_is_resumed_after_a_restart(bool savesBeforeLeaving)
    {
        Enter(EasyTournament);
        WinMatch(Win);
        // Taken before anything is saved: the balance still lacks the run's coins, which are added
        // here to get the expected total.
        var (bracket, coins) = (Data.GetTournamentMatch(), Data.GetCoin() + RunCoins());
        AchievementManager.Instance.CheckNewNotify();
        if (savesBeforeLeaving)
            game.WatchAd("btnSave");
        else
            ClickAndSettle("btnExit", until: Exit);
        // After an ad save btnExit goes straight to the lobby; otherwise btnNext of the exit
        // dialog saves and leaves.
        ClickAndSettle(savesBeforeLeaving ? "btnExit" : "btnNext", until: nameof(BattleView));
        Assert.Equal(coins, Data.GetCoin());

        game.Restart(later: TimeSpan.FromHours(5));
        Enter(EasyTournament);
        Assert.Equal("Semi-final Resume New tournament Welcome back!", game.Text(Resume));
        game.Escape();
        game.Wait(1);
        // Closing the resume dialog must leave exactly one active figure in the lobby.
        Assert.Single(game.Find(nameof(BattleView)).GetAllInChildren<HeroView>(), hero => hero.Node.ActiveInHierarchy);

        ClickAndSettle("Selection/btn_play", until: Resume);
        ClickAndSettle("btnNext", until: nameof(TournamentView));
        // Resuming shows the bracket as it was saved, with the four winners of the first round,
        // and does not draw a new one.
        Assert.Equal(bracket, Data.GetTournamentMatch());
        Assert.Equal(4, game.FindAll("str_TournamentView_Win").Count);
        Assert.True(game.Sees($"Slot {Bracket.Load().PlayerSlot}/Select"));
    }

    [Fact]
    public void An_ad_that_answers_after_a_new_draw_was_chosen_does_nothing()
    {
        TournamentProgress.Keep(new GamePlayDialogParam { idModeGame = EasyTournament, curMatch = 2 });
        Enter(EasyTournament);
        game.Click("btnNext");
        game.Until("AdInterlude/show");
        // Calls the handler directly while the ad is still on show, so the ad's answer arrives for
        // a run that has just been given up.
        game.Find(Resume).Get<ResumeTournamentDialog>().OnNew();
        ViewManager.Instance.SwithView(ViewIndex.BattleView);
        game.UntilGone("AdInterlude/show");
        game.Wait(1);

        Assert.Equal(ViewIndex.BattleView, ViewManager.Instance.currentView!.viewIndex);
        Assert.Equal(0, TournamentProgress.Wins(EasyTournament));
        // Six empty places at the end mean a fresh draw, so the late answer did not move anyone
        // up.
        Assert.EndsWith("-0-0-0-0-0-0", Data.GetTournamentMatch(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Three wins complete the easy cup, which is card 1 here, and leave card 3 locked because the
    /// middle cup has not been won.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_completed_or_locked_card_starts_nothing_not_even_the_run_chosen_before_it(int index)
    {
        OpenCards();
        game.Click("tournament_0/btn_play");
        game.Wait(0.8);
        // The easy run was chosen while its card was open. Completing it behind the view's back
        // shows whether the play button still starts that earlier choice.
        TournamentProgress.SetWins(EasyTournament, 3);
        game.Find(nameof(BattleView)).GetAllInChildren<TournamentItem>().Single().OnPlayTournament(index);

        game.Click("Selection/btn_play");
        game.Wait(1);

        Assert.Equal(ViewIndex.BattleView, ViewManager.Instance.currentView!.viewIndex);
        Assert.False(game.Sees(Resume));
    }

    private void OpenCards()
    {
        game.Wait(1);
        game.OpenHeroSelection("mode_tournament");
    }

    private void Enter(int mode)
    {
        OpenCards();
        var play = game.Find("btn_play");
        // Makes sure that the first visible play button belongs to the wanted cup, so a wrong
        // unlock fails here and not later in the match.
        Assert.Same(game.Find($"tournament_{mode - EasyTournament}/btn_play"), play);
        game.Click(play);
        game.Wait(0.8);
        game.Click("Selection/btn_play");
        game.Wait(1);
    }

    /// <summary>
    /// Waits for the match view and the player's turn before forcing the win, so the match is fully
    /// running when it is ended. The dialog to expect depends on the round: Win after the first
    /// two, Champion after the third.
    /// </summary>
    private void WinMatch(string dialog)
    {
        game.Until(nameof(IngameView));
        new MatchBot(game).UntilMyTurn();
        MatchBot.Match.StuckGameHandle(isPlayerWin: true);
        game.Until(dialog);
        game.Wait(1);
    }

    /// <summary>
    /// The extra second lets the new screen finish opening, so that the next click or reading meets
    /// it at rest.
    /// </summary>
    private void ClickAndSettle(string button, string until)
    {
        game.Click(button);
        game.Until(until);
        game.Wait(1);
    }

    /// <summary>
    /// Keeps only the digits, so a label such as 1,240 gives 1240; a label without digits makes the
    /// parse throw.
    /// </summary>
    private int Amount(string label) => int.Parse([.. game.Text(label).Where(char.IsDigit)], provider: null);

    /// <summary>
    /// Reads the coins from the run held by the win dialog, so that dialog must be there when this
    /// is called.
    /// </summary>
    private int RunCoins() => game.Find(Win).Get<WinTournamentDialog>().tourParam.curCoin;
}
