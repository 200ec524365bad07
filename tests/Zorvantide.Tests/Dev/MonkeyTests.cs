/*
 * Checks two helpers on a game that starts from Driver.Veteran. Balances is tested by changing the
 * player's holdings through DataAPIManager and reading its verdict. WayHome is tested by leaving
 * the game in a match, a finished cup or an endless wait, and calling Reach to get back to the
 * lobby.
 */
namespace Zorvantide.Tests.Dev;

public sealed class MonkeyTests : IDisposable
{
    private readonly Driver game = Driver.Veteran();

    private static DataAPIManager Player => DataAPIManager.Instance;

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string> Debts => new()
    {
        { "coins", "-1 coins" },
        { "chest", "-1 epicChest" },
        { "fragments", "-1 fragments of the skill of hero 3" },
    };

    [Theory]
    [MemberData(nameof(Debts))]
    public void A_balance_below_nothing_fails_the_run(string debt, string message)
    {
        // Must pass before the debt is made, so that the later failure can only come from the
        // debt.
        Balances.Check(game.Stage);
        switch (debt)
        {
            case "coins": Player.SetCoin(-1); break;
            case "chest": Player.SetChest("epicChest", -1); break;
            // This setter adds to the count: with 5 fragments it is given -6, which leaves the -1
            // that the message names.
            default: Player.SetFragmentSkillHero(3, -1 - Player.GetHeroDataByID(3)!.skill.fragment); break;
        }

        Assert.Contains(message, Assert.Throws<DriverException>(() => Balances.Check(game.Stage)).Message);
    }

    [Fact]
    public void A_restart_may_pay_what_was_due_but_loses_nothing()
    {
        var before = Balances.Of(game.Stage);
        Player.AddCoin(30);
        // Thirty coins more than before must pass, since only a loss is an error here.
        Balances.ExpectKept(before, Balances.Of(game.Stage));

        Player.SetFragmentHero(2, -1);
        var failure = Assert.Throws<DriverException>(() => Balances.ExpectKept(before, Balances.Of(game.Stage)));
        Assert.StartsWith("A restart lost some of the fragments of hero 2", failure.Message);
    }

    [Fact]
    public void The_way_home_gives_up_a_match_and_claims_its_result()
    {
        new MatchBot(game).Start(GameMode.Single).UntilMyTurn();

        new WayHome(game, new Random(1)).Reach();

        Assert.Equal(ViewIndex.BattleView, ViewManager.Instance.currentView?.viewIndex);
        // The right view is not enough, as a dialog can still lie over it, like the LoadingDialog
        // over BattleView in the last test.
        Assert.Empty(DialogManager.Instance.ListShow);
    }

    [Fact]
    public void The_way_home_leaves_a_cup_run_by_its_exit_where_the_back_key_goes_in_circles()
    {
        game.JumpTo(ViewIndex.FinishView, new GamePlayParam { idModeGame = GameMode.EasyTournament, idHero = 1, idEnemy = 2 });
        game.Until(nameof(WinTournamentDialog), seconds: 10);
        game.Wait(1);

        new WayHome(game, new Random(1)).Reach();

        Assert.Equal(ViewIndex.BattleView, ViewManager.Instance.currentView?.viewIndex);
        Assert.Empty(DialogManager.Instance.ListShow);
    }

    [Fact]
    public void A_wait_that_never_ends_is_a_state_without_a_way_home()
    {
        game.JumpTo(DialogIndex.LoadingDialog, new LoadingParam());

        // Only Reach runs inside Throws; an exception from building the WayHome would fail the
        // test.
        var failure = Assert.Throws<DriverException>(new WayHome(game, new Random(1)).Reach);
        Assert.StartsWith("The lobby cannot be reached from BattleView under LoadingDialog.", failure.Message);
    }
}
