/*
 * Follows a new player from the first match through the lobby stages that teach the game, and
 * checks that progress survives restarts. Newcomer does what the hints ask, while the saved
 * tutorial step tells which stage is reached. A stage shows Step_0 and then Step_1, and the saved
 * step rises only once the stage is complete. Tests begin either with a fresh save or, through
 * StartAt, at a given stage.
 */
namespace Zorvantide.Tests.Tutorial;

public sealed class FirstHourTests : IDisposable
{
    /// <summary>
    /// Assigned by the test itself, since the starting save differs; Dispose needs it to be set.
    /// </summary>
    private Driver game = null!;

    private Newcomer Player => new(game);

    private static DataAPIManager Save => DataAPIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_is_led_by_the_pointer_from_the_splash_to_the_first_level_up()
    {
        game = Driver.Fresh();

        Player.WinFirstMatch();
        Assert.Equal((1, 1), (Save.GetTutorialStep(), Save.GetTotalSingleMatch()));
        Assert.NotNull(game.CoverOf(game.Find("Step_0")));
        Player.TakeBonus();

        Player.FollowBothHints();
        game.Until("IngameView");
        Assert.Equal(2, Save.GetTutorialStep());
        new MatchBot(game).PlayAndClaim();

        // After a win the lobby shows its reward track first, and the next stage waits for the next visit.
        game.Wait(3);
        if (!game.Sees("Step_0"))
            Player.VisitLobbyAgain();
        Player.FollowBothHints();
        Player.ClaimChest();
        Assert.Equal(3, Save.GetTutorialStep());

        game.OpenTab("tab_battle");
        Player.FollowBothHints();
        game.Until(() => Save.GetLevelHero(1) == 2);
        // Restarting makes the following checks read what was saved, not what was in memory.
        game.Restart();

        Assert.Equal((4, 2), (Save.GetTutorialStep(), Save.GetLevelHero(1)));
        Assert.Empty(DialogManager.Instance.ListShow);
    }

    [Fact]
    public void Quitting_at_any_stage_never_traps_the_player()
    {
        game = Driver.Fresh();
        foreach (int step in (int[])[0, 3, 5, 9])
        {
            Player.PlayToStep(step);
            game.Restart();
        }

        Player.PlayToStep(9);
        Player.DoStep();
        game.Until("FinishView");
        // Two restarts in a row before the finish is played out must not lose the win, as the
        // bonus is still there to take.
        game.Restart();
        game.Restart();
        Player.TakeBonus();

        for (int stage = 1; stage <= 3; stage++)
        {
            game.Until("Step_0");
            // Quitting at either hint keeps the stage. Only after both have been followed does a
            // restart find the step one higher.
            game.Restart();
            Player.FollowHint("Step_0");
            game.Until("Step_1");

            // A day later the bonus comes between the player and the hint.
            game.Restart(TimeSpan.FromDays(1));
            Player.TakeBonus();
            Assert.Equal(stage, Save.GetTutorialStep());
            Player.FollowBothHints();
            game.Restart();
            Assert.Equal(stage + 1, Save.GetTutorialStep());
        }

        game.Play();
        game.Until("IngameView");
    }

    [Fact]
    public void The_free_chest_is_there_even_if_the_player_has_just_opened_one()
    {
        StartAt(2);
        // Uses up the free chest beforehand. The stage must still be able to open one, and must
        // leave none over.
        ChestKinds.OfItem(ItemId.FreeChest).TakeOne();

        Player.FollowBothHints();

        Assert.True(game.Sees("ChestRandomView"));
        Assert.Equal((3, 0), (Save.GetTutorialStep(), Save.GetChest("freeChest")));
    }

    /// <summary>
    /// Below 2 fragments the hero is given 2, not just the difference: 0 becomes 2 and 1 becomes 3.
    /// With 2 already there, nothing is added.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    public void The_first_hero_is_given_the_fragments_that_it_lacks(int before, int after)
    {
        StartAt(3);
        Save.GetHeroDataByID(1)!.fragment = before;

        Player.FollowHint("Step_0");
        game.Until("Step_1");

        Assert.Equal(after, Save.GetHeroDataByID(1)!.fragment);
    }

    private void StartAt(int stage)
    {
        game = Driver.Veteran(player => player.playerSave.tutorialStep = stage);
        game.Until("Step_0");
    }
}
