/*
 * Poses what comes before and after a match: search, loading, finish, results, second chance and
 * league changes. No match is played; Match makes up the parameters, and Switch hides the menu and
 * jumps to a view with them. Result lays its dialog over the match view, while Win waits for the
 * finish view to bring up the victory dialog by itself.
 */
namespace Zorvantide.Dev;

internal sealed class ResultShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        View(ViewIndex.SearchingView, "", GameMode.Ranked),
        View(ViewIndex.LoadingView, "", GameMode.Ranked),
        View(ViewIndex.LoadingView, "-boss", GameMode.Boss),
        View(ViewIndex.FinishView, "", GameMode.Single),
        new($"{nameof(FinishView)}-hit", Swipe) { Settle = 0 },
        new(nameof(VictoryDialog), game => Win(game, Match(GameMode.Single))) { Settle = 2.6f },
        new($"{nameof(VictoryDialog)}-ranked", game => Win(game, Match(GameMode.Ranked, hero: 8))) { Settle = 2.6f },
        Result(DialogIndex.DefeatDialog, "", GameMode.Single, coins: 0),
        Result(DialogIndex.DefeatDialog, "-ranked", GameMode.Ranked, coins: 20, hero: 5),
        Result(DialogIndex.BossResultDialog, "", GameMode.Boss, coins: 60),
        new(nameof(SecondChanceDialog), OfferSecondChance),
        League(DialogIndex.RankedJoinDialog, from: 0, to: 1),
        League(DialogIndex.RankedPromotionDialog, from: 2, to: 3),
        League(DialogIndex.RankedRelegatedDialog, from: 4, to: 3),
    ];

    private static GamePlayParam Match(int mode, int hero = 1) => new() { idModeGame = mode, idHero = hero, idEnemy = 10 };

    private static void Switch(Driver game, ViewIndex view, int mode)
    {
        MenuControl.Instance.OnHide(false);
        game.JumpTo(view, Match(mode));
    }

    /// <summary>
    /// An enum value joined to a string gives its name, so LoadingView with "-boss" becomes
    /// "LoadingView-boss", the form that Shot asks for.
    /// </summary>
    private static Shot View(ViewIndex view, string state, int mode) => new(view + state, game => Switch(game, view, mode));

    private static Shot Result(DialogIndex dialog, string state, int mode, int coins, int hero = 1) => new(dialog + state, game =>
    {
        var result = Match(mode, hero).ToDialogParam();
        (result.curCoin, result.curDame) = (coins, 128);
        // The view gets parameters of its own, with the default hero; the hero, coins and damage
        // set above reach only the dialog. The view comes first, so that the dialog lies over it.
        Switch(game, ViewIndex.IngameView, mode);
        game.JumpTo(dialog, result);
    });

    private static Shot League(DialogIndex dialog, int from, int to) =>
        new($"{dialog}", game => game.JumpTo(dialog, new RankedParam { preRank = from, curRank = to }));

    private static void Win(Driver game, GamePlayParam match)
    {
        // Set before the jump, which hands the parameters over.
        match.curCoin = 100;
        game.JumpTo(ViewIndex.FinishView, match);
        // Settle then counts from the dialog's arrival, however long the finish view takes.
        game.Until(nameof(VictoryDialog));
    }

    private static void OfferSecondChance(Driver game)
    {
        Switch(game, ViewIndex.IngameView, GameMode.Single);
        // Reports the player as stuck straight to the match view, which spares playing until no
        // move is left. It needs the jump above, which brings that view up.
        TurnManager.Instance.ingameView.StuckGameHandle(isPlayerWin: false);
        game.Until(nameof(SecondChanceDialog));
    }

    private static void Swipe(Driver game)
    {
        Switch(game, ViewIndex.FinishView, GameMode.Single);
        game.Wait(1);
        // A first stroke, finished within a tenth of a second; the second one below is left
        // unfinished.
        game.Drag(660, 600, 60, 800, seconds: 0.1);
        game.Wait(0.15);
        game.Press(Canvas.ToWorld(new(60, 820)));
        // Bends the second stroke: step 1 is at (142, 816), step 7 at (634, 624). The pointer is
        // not released and the shot's Settle is 0, so the picture is taken in mid-stroke.
        for (int step = 1; step <= 7; step++)
            game.Move(Canvas.ToWorld(new(60 + 82 * step, 820 - 4 * step * step)));
    }
}
