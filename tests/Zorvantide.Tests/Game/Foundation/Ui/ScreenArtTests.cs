/*
 * Checks that art is made before the screen that shows it is drawn, by collecting what the test's
 * own thread still has to read or rasterise. A test builds a game, attaches a SmallWindow, brings
 * the game to the screen before the one in question and then runs the next step inside MadeWhile.
 * That call first waits for the store to finish what it was asked, so a returned entry is a
 * picture nobody asked for in time. With ahead set, the store's workers are held during the action
 * too, so nothing asked for only then can be made by them.
 */
using System.Collections.Concurrent;
using Zorvantide.Desktop;

namespace Zorvantide.Tests.Ui;

public sealed class ScreenArtTests
{
    [Fact]
    public void Every_view_and_dialog_whose_art_was_made_ready_is_drawn_without_rasterising_anything_itself()
    {
        using var game = Veteran();
        using var window = new SmallWindow(game);
        var store = ArtStore.Current;
        List<string> missed = [];
        foreach (var view in ViewManager.Instance.dicView.Values)
        {
            // Nothing here waits for the art: MadeWhile does so before it runs the draw. Each miss
            // is prefixed with its screen, so a failure names the culprit.
            ViewManager.Instance.ReadyArt(view.viewIndex);
            missed.AddRange(window.MadeWhile(() => window.Draw(view.Node)).Select(what => $"{view.viewIndex}: {what}"));
        }

        foreach (var dialog in DialogManager.Instance.dicDialog.Values)
        {
            dialog.ReadyArt(store);
            missed.AddRange(window.MadeWhile(() => window.Draw(dialog.Node)).Select(what => $"{dialog.dialogIndex}: {what}"));
        }

        Assert.Empty(missed);
    }

    [Fact]
    public void The_leaderboard_shows_medals_and_avatars_made_ready_before_it_opened()
    {
        using var game = Veteran();
        using var window = new SmallWindow(game);
        var board = (LeaderBoardView)ViewManager.Instance.dicView[ViewIndex.LeaderBoardView];
        ViewManager.Instance.SwithView(ViewIndex.LeaderBoardView);
        game.Wait(0.5);
        // The board is opened and drawn once before the measuring starts, so that only what the
        // rows bring with them can be counted.
        window.Draw();
        // Avatar 3, for example, gives the row "id!&player 3!&997!&3#0". The ten rows are joined
        // by "@$" and form the last of the four fields that "~^" parts.
        var rows = Enumerable.Range(1, 10).Select(avatar => $"id!&player {avatar}!&{1000 - avatar}!&{avatar}#0");
        string record = string.Join("~^", "4", "900", "10", string.Join("@$", rows));

        var missed = window.MadeWhile(() =>
        {
            board.OnGetLeaderboard(record, isRank: true);
            window.Play(frames: 10);
        });

        Assert.Empty(missed);
    }

    [Fact]
    public void Every_chest_lists_its_contents_with_art_made_ready_before_the_list_opened()
    {
        using var game = Veteran();
        using var window = new SmallWindow(game);
        var list = DialogManager.Instance.dicDialog[DialogIndex.InfoChestDialog];
        // Asked once, before any chest is chosen, so this single call has to cover the contents of
        // all the records that the loop goes through.
        list.ReadyArt(ArtStore.Current);

        var missed = window.MadeWhile(() =>
        {
            foreach (var kind in ConfigManager.configGroupChest.records)
            {
                game.JumpTo(DialogIndex.InfoChestDialog, new InfoChestParam { data = kind });
                window.Draw(list.Node);
            }
        });

        Assert.Empty(missed);
    }

    [Fact]
    public void The_match_that_the_versus_screen_presents_is_ready_when_it_begins()
    {
        using var game = Veteran();
        using var window = new SmallWindow(game);
        PresentMatch(game, window, GameMode.Ranked);

        var missed = window.MadeWhile(() =>
        {
            // The wait for the match is part of the action, so art made on this thread during the
            // change of view counts as well as that of the ten drawn frames.
            game.Until(nameof(IngameView), seconds: 3);
            window.Play(frames: 10);
        });

        Assert.Empty(missed);
    }

    [Fact]
    public void Whichever_opponent_the_draw_gives_the_versus_screen_is_ready_when_play_is_pressed()
    {
        using var game = SmallWindow.Veteran(SmallWindow.OwnsEveryHero);
        using var window = new SmallWindow(game);
        List<string> missed = [];
        foreach (int opponent in BattleView.Drawable)
        {
            // The lobby is entered again for each draw, and the carousel turned to another hero of the player's.
            SmallWindow.EnterLobby(game);
            game.OpenHeroSelection();
            // The remainder keeps the hero between 1 and HeroCount: an opponent equal to the count
            // is met by hero 1, and one below it by the hero after its own number.
            int hero = 1 + opponent % GameDefines.HeroCount;
            game.BrowseTo(hero);
            // Drawn with the new hero before the measuring starts, so that the lobby's own
            // pictures are not counted against the versus screen.
            window.Draw();

            missed.AddRange(window.MadeWhile(() =>
            {
                // The view is switched to directly, with the opponent given, so that each one that
                // can be drawn gets its turn without relying on chance.
                ViewManager.Instance.SwithView(ViewIndex.LoadingView,
                    new GamePlayParam { idModeGame = GameMode.Single, idHero = hero, idEnemy = opponent });

                // The two sides take a second to slide in.
                window.Play(frames: 70);
            }, ahead: true).Select(what => $"{hero} against {opponent}: {what}"));
        }

        Assert.Empty(missed);
    }

    [Fact]
    public void A_match_asks_for_the_lobby_only_once_it_is_decided_and_the_lobby_is_then_ready()
    {
        using var game = Veteran();
        using var window = new SmallWindow(game);
        var lobby = ViewManager.Instance.dicView[ViewIndex.BattleView].Node;
        // One picture of the lobby serves as the probe: whether the store has been asked for it
        // tells whether the lobby is being made ready.
        var emblem = lobby.Find<Image>("Container/BotFeature/Features/mode_single/art/emblem")!.Sprite!;
        PresentMatch(game, window, GameMode.Single);
        game.Until(nameof(IngameView), seconds: 3);
        // The result is dropped on purpose. The call is there to let the store finish and then
        // play ten frames, after which the undecided match must still not have asked for the
        // lobby.
        window.MadeWhile(() => window.Play(frames: 10));
        Assert.False(ArtStore.Of(game.Stage).IsAskedFor(emblem));

        // Quitting decides the match, and the request for the lobby must follow within this very
        // call, as no step of the game comes before the check.
        MatchBot.Match.QuitGame();
        Assert.True(ArtStore.Of(game.Stage).IsAskedFor(emblem));
        var missed = window.MadeWhile(() =>
        {
            ViewManager.Instance.SwithView(ViewIndex.BattleView);
            window.Play(frames: 30);
        }, ahead: true);

        Assert.Empty(missed);
    }

    // A decided match, and then its finishing swipe if it was won, make ready only the dialogs that can follow them.
    public static TheoryData<int, bool, DialogIndex[], DialogIndex[]> WaysOut => new()
    {
        { GameMode.Single, true, [DialogIndex.VictoryDialog],
            [DialogIndex.DefeatDialog, DialogIndex.SecondChanceDialog, DialogIndex.RankedRelegatedDialog, DialogIndex.WinTournamentDialog] },
        { GameMode.Ranked, false, [DialogIndex.DefeatDialog, DialogIndex.RankedRelegatedDialog],
            [DialogIndex.SecondChanceDialog, DialogIndex.BossResultDialog] },
        { GameMode.Boss, false, [DialogIndex.BossResultDialog, DialogIndex.SecondChanceDialog],
            [DialogIndex.DefeatDialog, DialogIndex.RankedRelegatedDialog] },
        { GameMode.EasyTournament, true, [DialogIndex.WinTournamentDialog, DialogIndex.ChampionDialog],
            [DialogIndex.RankedRelegatedDialog, DialogIndex.DefeatDialog] },
    };

    /// <summary>
    /// Takes one row of WaysOut at a time. A lost ranked match, for example, must have asked for
    /// the pictures of DefeatDialog and RankedRelegatedDialog, but for none that belong to
    /// SecondChanceDialog or BossResultDialog alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_match_makes_ready_only_the_dialogs_that_its_mode_and_outcome_can_lead_to(
        int mode, bool won, DialogIndex[] readied, DialogIndex[] notReadied)
    {
        using var game = Veteran();
        using var window = new SmallWindow(game);
        PresentMatch(game, window, mode);
        new MatchBot(game).UntilMyTurn();
        window.Draw();

        MatchBot.Match.StuckGameHandle(isPlayerWin: won);
        // A win is followed up to FinishView, because the swipe has a share in what is made ready.
        // A loss has no swipe, so a moment after the decision is enough.
        if (won)
            game.Until(nameof(FinishView), seconds: 10);
        else
            game.Wait(0.2);

        var store = ArtStore.Of(game.Stage);
        // The two checks differ in strength: a readied dialog needs all its pictures asked for,
        // while the others are judged only by pictures of their own, since a shared one may be
        // asked for on another screen's behalf. Comparing with an empty list makes a failure name
        // the dialogs.
        Assert.Equal([], readied.Where(dialog => !Pictures(dialog).All(store.IsAskedFor)));
        Assert.Equal([], notReadied.Where(dialog => PicturesApart(dialog, readied).Any(store.IsAskedFor)));
    }

    [Fact]
    public void The_beaten_opponent_is_ready_for_the_finishing_swipe_when_the_match_is_won()
    {
        using var game = Veteran();
        using var window = new SmallWindow(game);
        PresentMatch(game, window, GameMode.Single);
        new MatchBot(game).UntilMyTurn();
        window.Draw();

        // The workers are held from before the decision until the swipe has played, so the beaten
        // opponent's art must have been asked for while the match was still open.
        var missed = window.MadeWhile(() =>
        {
            MatchBot.Match.StuckGameHandle(isPlayerWin: true);
            game.Until(nameof(FinishView), seconds: 10);
            window.Play(frames: 30);
        }, ahead: true);

        Assert.Empty(missed);
    }

    [Fact]
    public void Each_hero_on_the_carousel_stands_in_the_lobby_with_its_pictures_made_ready_before()
    {
        using var game = SmallWindow.Veteran(SmallWindow.OwnsEveryHero);
        using var window = new SmallWindow(game);
        SmallWindow.EnterLobby(game);
        game.OpenHeroSelection();
        window.Draw();

        // With the workers held from here on, opening the selection must already have readied all
        // the heroes; turning the carousel to one comes too late.
        var missed = window.MadeWhile(() =>
        {
            // Going backwards ends the loop on hero 1, so that is the hero whose upgrade is opened
            // below.
            foreach (int hero in Enumerable.Range(1, GameDefines.HeroCount).Reverse())
            {
                game.BrowseTo(hero);
                window.Draw();
            }

            game.Click("Selection/btn_upgrade");
            game.Wait(0.6);
            window.Draw();
        }, ahead: true);

        Assert.Empty(missed);
    }

    [Fact]
    public void The_lobby_ahead_holds_the_chosen_hero_and_its_neighbours_and_the_carousel_every_hero()
    {
        using var game = SmallWindow.Veteran(SmallWindow.OwnsEveryHero);
        using var window = new SmallWindow(game);
        int chosen = DataAPIManager.Instance.GetCurrentHeroID();
        var heroes = Enumerable.Range(1, GameDefines.HeroCount).ToArray();
        // A hero counts as soon as any piece of any of its skins is rasterised. Heroes are
        // numbered from 1 but HeroID from 0, hence the subtraction: hero 1 is looked up as HeroID
        // 0.
        int[] Rasterised() => [.. heroes.Where(hero => SkeletonDataCache.Instance.GetData((GameDefines.HeroID)(hero - 1))
            .PiecesOf(null, everySkin: true).Any(piece => piece.IsRasterised))];

        game.JumpTo(ViewIndex.AchievementView);
        // An empty action is used just for the wait that comes before it, so that the store has
        // finished when the heroes are counted.
        window.MadeWhile(() => { });
        // The neighbours do not wrap round: with hero 4 chosen this expects 3, 4 and 5, but with
        // hero 1 only 1 and 2.
        Assert.Equal(heroes.Where(hero => Math.Abs(hero - chosen) <= 1), Rasterised());

        game.JumpTo(ViewIndex.BattleView);
        game.OpenHeroSelection();
        window.MadeWhile(() => { });
        Assert.Equal(heroes, Rasterised());
    }

    [Fact]
    public void The_first_match_of_a_new_player_is_ready_when_the_versus_screen_gives_way_to_it()
    {
        // Built directly instead of through Veteran, so the player has no progress and is led to
        // the versus screen without a press. The content folder is still given, as it is the
        // source of the art.
        using var game = new Driver(new DriverOptions { Content = new ContentFolder(GameOptions.Content.Root) });
        using var window = new SmallWindow(game);
        game.UntilBooted();
        game.Until(nameof(LoadingView));
        game.Wait(0.5);
        window.Draw();

        var missed = window.MadeWhile(() =>
        {
            game.Until("TutorialIngame", seconds: 5);
            window.Play(frames: 10);
        });

        Assert.Empty(missed);
    }

    [Fact]
    public void The_first_hint_of_a_match_glows_with_art_made_ready_before_the_match_began()
    {
        using var game = Veteran();
        using var window = new SmallWindow(game);
        PresentMatch(game, window, GameMode.Single);
        game.Until(nameof(IngameView), seconds: 3);
        // The match is drawn once without the hint, which leaves the hint's own art as the thing
        // that can be missing afterwards.
        window.Draw();

        var missed = window.MadeWhile(() =>
        {
            AISupportMapControl.Instance.ActiveSupportMapCube(true);
            game.Step();
            window.Draw();
        });

        Assert.Empty(missed);
    }

    [Fact]
    public void A_tile_that_lands_on_the_board_swells_with_art_made_ready_before_the_match_began()
    {
        using var game = Veteran();
        using var window = new SmallWindow(game);
        PresentMatch(game, window, GameMode.Single);
        var bot = new MatchBot(game);
        bot.UntilMyTurn();
        window.Draw();

        var missed = window.MadeWhile(() =>
        {
            // The move is searched on the board and hand as they stand, so the tile is sure to
            // land. A position without any move would throw here instead of passing unnoticed.
            var move = MoveSearch.Best(MatchBot.Occupied, PickTile.ShapesOf(MatchBot.Hand))!.Value;
            bot.Hold(MatchBot.Hand[move.Slot], move.Anchor);
            bot.Drop();
            window.Play(frames: 20);
        });

        Assert.Empty(missed);
    }

    [Fact]
    public void After_the_window_is_resized_the_next_screen_is_drawn_with_art_made_ready_at_the_new_scale()
    {
        using var game = Veteran();
        using var window = new SmallWindow(game);
        ViewManager.Instance.SwithView(ViewIndex.ChestView);
        game.Step();
        window.Draw();
        window.Resize(new Viewport(720, 1280));
        // Resize only swaps the surface; the renderer is given the new size by this draw. It must
        // come before MadeWhile, whose wait then covers the art remade for the larger scale.
        window.Draw();

        var missed = window.MadeWhile(() => window.Draw(DialogManager.Instance.dicDialog[DialogIndex.InfoChestDialog].Node));

        Assert.Empty(missed);
    }

    [Fact]
    public void Without_a_window_no_art_is_read_or_rasterised()
    {
        using var game = Veteran();
        // Unlike MadeWhile, this notes work from whatever thread does it, which is why the
        // collection must be a concurrent one.
        var made = new ConcurrentQueue<string>();
        void Note(string doing, string what, TimeSpan took) => made.Enqueue($"{doing} {what}");
        HeavyWork.Done += Note;
        try
        {
            ViewManager.Instance.SwithView(ViewIndex.LoadingView, new GamePlayParam { idModeGame = GameMode.Single, idHero = 3, idEnemy = 5 });
            game.Wait(1);
            // Real time has to pass here, so that a worker that had wrongly been given something
            // would get to report it.
            Thread.Sleep(500);
        }
        finally
        {
            // The event is static and outlives the test, so a handler left on it would go on
            // collecting the work of other tests.
            HeavyWork.Done -= Note;
        }

        Assert.DoesNotContain(made, work => work.StartsWith("rasterised", StringComparison.Ordinal) || work.StartsWith("read", StringComparison.Ordinal));
        Assert.Equal(0, ArtStore.Current.Pending);
    }

    private static Driver Veteran() => SmallWindow.Veteran();

    /// <summary>
    /// Images without a sprite are dropped by OfType, which skips nulls, so callers can pass each
    /// result to the store.
    /// </summary>
    private static IEnumerable<Sprite> Pictures(Node screen) =>
        screen.GetAllInChildren<Image>().Select(image => image.Sprite).OfType<Sprite>();

    private static IEnumerable<Sprite> Pictures(DialogIndex dialog) => Pictures(DialogManager.Instance.dicDialog[dialog].Node);

    // The pictures of a dialog that no view shows, nor any of the others, so that asking for them tells it was made ready.
    private static Sprite[] PicturesApart(DialogIndex dialog, DialogIndex[] others)
    {
        var elsewhere = others.SelectMany(Pictures)
            .Concat(ViewManager.Instance.dicView.Values.SelectMany(view => Pictures(view.Node))).ToHashSet();
        var apart = Pictures(dialog).Where(sprite => !elsewhere.Contains(sprite)).ToArray();
        // Any over an empty array is false, so without this check a dialog with no picture of its
        // own would pass as not readied whatever the store was asked.
        Assert.True(apart.Length > 0, $"{dialog} shows no picture apart from the others.");
        return apart;
    }

    // The versus screen of a match against hero 5, drawn once so that it readies what comes after it.
    private static void PresentMatch(Driver game, SmallWindow window, int mode)
    {
        ViewManager.Instance.SwithView(ViewIndex.LoadingView, new GamePlayParam { idModeGame = mode, idHero = 3, idEnemy = 5 });
        game.Wait(0.5);
        window.Draw();
    }
}
