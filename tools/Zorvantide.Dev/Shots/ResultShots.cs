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

    private static void Switch(ViewIndex view, int mode)
    {
        MenuControl.Instance.OnHide(false);
        ViewManager.Instance.SwithView(view, Match(mode));
    }

    private static Shot View(ViewIndex view, string state, int mode) => new(view + state, _ => Switch(view, mode));

    private static Shot Result(DialogIndex dialog, string state, int mode, int coins, int hero = 1) => new(dialog + state, _ =>
    {
        var result = Match(mode, hero).ToDialogParam();
        (result.curCoin, result.curDame) = (coins, 128);
        Switch(ViewIndex.IngameView, mode);
        DialogManager.Instance.ShowDialog(dialog, result);
    });

    private static Shot League(DialogIndex dialog, int from, int to) =>
        new($"{dialog}", _ => DialogManager.Instance.ShowDialog(dialog, new RankedParam { preRank = from, curRank = to }));

    private static void Win(Driver game, GamePlayParam match)
    {
        match.curCoin = 100;
        ViewManager.Instance.SwithView(ViewIndex.FinishView, match);
        game.Until(nameof(VictoryDialog));
    }

    private static void OfferSecondChance(Driver game)
    {
        Switch(ViewIndex.IngameView, GameMode.Single);
        TurnManager.Instance.ingameView.StuckGameHandle(isPlayerWin: false);
        game.Until(nameof(SecondChanceDialog));
    }

    private static void Swipe(Driver game)
    {
        Switch(ViewIndex.FinishView, GameMode.Single);
        game.Wait(1);
        game.Drag(660, 600, 60, 800, seconds: 0.1);
        game.Wait(0.15);
        game.Press(Canvas.ToWorld(new(60, 820)));
        for (int step = 1; step <= 7; step++)
            game.Move(Canvas.ToWorld(new(60 + 82 * step, 820 - 4 * step * step)));
    }
}
