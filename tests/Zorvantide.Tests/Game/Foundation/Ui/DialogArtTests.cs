/*
 * Checks that the pictures a dialog needs are made before it opens, so that none has to be made
 * during the opening. Each Opening names a dialog, shapes the save, reaches the screen below and
 * then opens the dialog. The test runs these steps in that order, with a small window that draws
 * the game and reports pictures made too late. The helpers further down drive the game to the
 * screens that several rows share.
 */
namespace Zorvantide.Tests.Ui;

public sealed class DialogArtTests
{
    // How to reach the screen that opens a dialog, and the opening itself, which the screen must have readied ahead.
    private sealed record Opening(string Dialog, Action<PlayerData> Save, Action<Driver> Reach, Action<Driver> Open);

    /// <summary>
    /// Names must be unique, since the test looks its row up by name; the skill dialogs therefore
    /// carry the hero's number. Ranks 1 to 2 count as a promotion and 3 to 2 as a relegation.
    /// </summary>
    private static readonly Opening[] Openings =
    [
        new("DailyGiftDialog", MissedADay, Lobby, game => game.Click("btnDailyGifts")),
        new("SuperGiftDialog", _ => { }, Lobby, game => game.Click("btnSuperGift")),
        new("HeroUpgradeDialog", Collector, Upgrades, game => game.Click("card/btn_upgrade")),
        new("SkillUpgradeDialog", Collector, Upgrades, game => game.Click("Skills/btn_upgrade")),
        .. Enumerable.Range(1, GameDefines.HeroCount).Select(hero =>
            new Opening($"SkillInfoDialog of hero {hero}", SmallWindow.OwnsEveryHero, game => Browse(game, hero),
                game => game.Click("btn_Skill"))),
        new("RankedPromotionDialog", _ => { }, game => Decided(game, GameMode.Ranked), game => Announce(game, DialogIndex.RankedPromotionDialog, 1, 2)),
        new("RankedRelegatedDialog", _ => { }, game => Decided(game, GameMode.Ranked), game => Announce(game, DialogIndex.RankedRelegatedDialog, 3, 2)),
        new("RankedGiftDialog", player => player.playerInfo.rankMatchTotal = 1, Board, game => game.Click("btn_info")),
        new("ChangeAvatarDialog", _ => { }, Settings, game => game.Click("avatar/btn_edit")),
        new("BuyCharacterDialog", _ => { }, game =>
        {
            // This dialog opens from the avatar dialog, so reaching it includes opening that one
            // and paging on to an avatar with an unlock button.
            Settings(game);
            game.ClickThrough("avatar/btn_edit", "btnNext");
        }, game => game.Click("btnUnlockNow")),
        new("LoadingDialog", _ => { }, Settings, game =>
        {
            // Both clicks belong to the measured opening, so pictures missed by the language list
            // count as well as those of the loading dialog.
            game.ClickThrough("btn_change");
            game.Click("slot_language_fr");
        }),
        new("UnlockHeroDialog", Rich, game => Browse(game, hero: 4), game => game.Click("btn_buy")),
        new("UnlockFeatureDialog", _ => { }, Lobby,
            game => game.JumpTo(DialogIndex.UnlockFeatureDialog, new UnlockFeatureParam { data = ConfigManager.configMode[GameMode.Boss] })),
        new("VictoryDialog", _ => { }, game => Finish(game, GameMode.Single), game => game.Until(nameof(VictoryDialog))),
        new("WinTournamentDialog", _ => { }, game => Finish(game, GameMode.EasyTournament), game => game.Until(nameof(WinTournamentDialog))),
        new("BossResultDialog", _ => { }, game => Decided(game, GameMode.Boss),
            game => game.JumpTo(DialogIndex.BossResultDialog, new GamePlayDialogParam { idModeGame = GameMode.Boss, idHero = 1 })),
    ];

    public static TheoryData<string> Dialogs => [.. Openings.Select(opening => opening.Dialog)];

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void A_dialog_shows_the_pictures_that_it_sets_as_it_opens_made_ready_by_the_screen_below(string dialog)
    {
        var opening = Openings.Single(opening => opening.Dialog == dialog);
        using var game = SmallWindow.Veteran(opening.Save);
        // The window has to exist before the screen is reached, because screens ready their
        // pictures only for a game that is being drawn. It is also disposed of before the game it
        // draws.
        using var window = new SmallWindow(game);
        opening.Reach(game);
        game.Wait(1);
        // Gives the pictures already asked for a chance to be made before measuring begins.
        window.Draw();

        // What it shows as it opens was made before; what it shows later was made while the opening played.
        var missed = window.MadeWhile(() =>
        {
            opening.Open(game);
            // Covers the first half second of the opening; the next call covers three seconds more
            // and marks its finds as later.
            window.Play(frames: Stage.FrameRate / 2);
        }, ahead: true);
        missed.AddRange(window.MadeWhile(() => window.Play(frames: 3 * Stage.FrameRate)).Select(what => $"later: {what}"));

        Assert.Empty(missed);
    }

    // Each screen is entered again now that a window draws the game, so that it readies what it leads to.
    private static void Lobby(Driver game) => SmallWindow.EnterLobby(game);

    private static void Upgrades(Driver game)
    {
        Lobby(game);
        game.OpenUpgrades();
    }

    private static void Browse(Driver game, int hero)
    {
        Lobby(game);
        game.OpenHeroSelection();
        game.BrowseTo(hero);
    }

    private static void Board(Driver game)
    {
        Lobby(game);
        game.OpenTab("tab_leaderboard");
    }

    private static void Settings(Driver game)
    {
        Lobby(game);
        game.OpenTab("tab_settings");
    }

    // A match won, whose finishing swipe opens the result.
    private static void Finish(Driver game, int mode)
    {
        // Passing through another view first means that the finish is entered afresh, whatever
        // view the game was in.
        game.JumpTo(ViewIndex.AchievementView);
        game.JumpTo(ViewIndex.FinishView, new GamePlayParam { idModeGame = mode, idHero = 3, idEnemy = 2 });
    }

    private static void Match(Driver game, int mode)
    {
        // The same detour as in Finish, here on the way to a match still being played.
        game.JumpTo(ViewIndex.AchievementView);
        game.JumpTo(ViewIndex.IngameView, new GamePlayParam { idModeGame = mode, idHero = 1, idEnemy = 2 });
    }

    // They open once the match is lost, which is when it readies its ways out.
    private static void Decided(Driver game, int mode)
    {
        Match(game, mode);
        // Asks for the closing pictures directly instead of playing the match to its end.
        ViewManager.Instance.ReadyArtForTheEnd(new GamePlayParam { idModeGame = mode }, isPlayerWin: false);
    }

    // The match has just been claimed.
    private static void Announce(Driver game, DialogIndex dialog, int from, int to) =>
        game.JumpTo(dialog, new RankedParam { preRank = from, curRank = to });

    /// <summary>
    /// Of the days before the current one, index 3, the gift at index 1 was not taken, and today's
    /// is still open.
    /// </summary>
    private static void MissedADay(PlayerData player) =>
        (player.playerSave.curDaily, player.playerSave.dailyGiftReceive, player.playerSave.isGetDailyGift) = (3, "1-0-1-0-0-0-0-", false);

    private static void Collector(PlayerData player)
    {
        // Hero and skill both get fragments, because one save serves both upgrade dialogs.
        var hero = player.playerDeck.heroes[0];
        (hero.fragment, hero.skill.fragment) = (99, 99);
    }

    /// <summary>
    /// Coins enough to buy hero 4, whose purchase opens the unlock dialog.
    /// </summary>
    private static void Rich(PlayerData player) => player.playerInventory.coin = 99999;

}
