/*
 * Checks the scripted first match: its fixed course of hit points and turns, the pace of the
 * thrown weapons, and its patience with slow, wrong or hasty input. Newcomer plays up to a wanted
 * step, and the tests then compare the script's step with TurnManager's turn and the hit point
 * bars. A fresh save starts the match, so a Driver is created for each test.
 */
namespace Zorvantide.Tests.Tutorial;

public sealed class FirstMatchTests : IDisposable
{
    private readonly Driver game = Driver.Fresh();

    private Newcomer Player => new(game);

    private static PickTile Tile => MatchBot.Hand[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_script_trades_hits_heals_and_keeps_the_turn_with_the_player()
    {
        (int Step, int Turn, string Hero, string Enemy)[] script =
            [(2, 1, "8", "8"), (3, 2, "8", "4"), (4, 5, "6", "4"), (6, 5, "8", "4"), (9, 7, "8", "4")];
        // Rows hold step, turn, player's and opponent's hit points. The opponent drops from 8 to
        // 4, then the player from 8 to 6; by step 6 the player is back at 8 while the turn is
        // still 5, so healing did not end it.
        foreach (var expected in script)
        {
            Player.PlayToStep(expected.Step);
            Assert.Equal(expected, (Newcomer.Script.step, TurnManager.Instance.curTurn,
                game.Text("player_play_field/hp_bar"), game.Text("enemy_play_field/hp_bar")));
        }

        Player.DoStep();
        game.Until(() => game.Text("enemy_play_field/hp_bar") == "0", seconds: 3);
        game.Until("FinishView", seconds: 3);
        Assert.False(game.Sees("TutorialIngameDialog"));
    }

    [Fact]
    public void The_first_win_keeps_the_players_share_of_hit_points_and_counts_as_an_easy_game()
    {
        // Adds count and progress, so an achievement shows up whether it is complete or only under
        // way.
        int Done(string name) =>
            DataAPIManager.Instance.GetListAchievement().Where(a => a.name == name).Sum(a => a.count + a.progress);

        Player.WinFirstMatch();

        Assert.Equal((1, 0), (Done("EasyGame"), Done("TryHard")));
    }

    [Fact]
    public void The_players_weapon_flies_quicker_than_the_opponents()
    {
        // Counts the frames from the weapon's appearance to its disappearance, so it must be
        // called before the weapon has gone.
        int Flight(string weapon)
        {
            game.Until(weapon, seconds: 10);
            var frames = 0;
            for (; game.Sees(weapon); frames++) game.Step();
            return frames;
        }

        Player.PlayToStep(2);
        Player.DoStep();
        var thrown = Flight("WeaponPlayer");
        Player.PlayToStep(3);
        Assert.Equal((18, 30), (thrown, Flight("WeaponEnemy")));
    }

    [Fact]
    public void A_slow_or_clumsy_player_is_waited_for_and_shown_the_way_again()
    {
        Player.PlayToStep(2);
        // Neither a long wait nor the back key may move the script on; step 2 and turn 1 are
        // checked at the end.
        game.Wait(45);
        game.Escape();
        var bot = new MatchBot(game);
        // Holding the tile hides the pointing hand, and dropping it on a wrong cell brings the
        // hand back.
        bot.Hold(Tile, new Cell(0, 0));
        Assert.False(game.Sees("Step_2/Hand"));

        bot.Drop();
        game.Wait(0.5);

        Assert.True(game.Sees("Step_2/Hand"));
        Assert.Equal((2, 1), (Newcomer.Script.step, TurnManager.Instance.curTurn));
        Player.PlayToStep(3);
    }

    [Fact]
    public void Eager_input_neither_places_the_last_tile_early_nor_skips_a_step()
    {
        Player.PlayToStep(5);
        // Taken once, so the second tap hits the same spot even if the button has moved or gone.
        // Two taps may advance the script only from 5 to 6.
        var skill = Driver.CentreOf(game.Find("Anim"));
        game.Tap(skill);
        game.Tap(skill);

        // Right after the cast no dimmer lies over the tray.
        new MatchBot(game).Place(Tile, new Cell(3, 3));
        game.Wait(5);

        // The tile is still in the tray, so the early placement was refused.
        Assert.True(Tile.IsShown);
        Assert.Equal(6, Newcomer.Script.step);
    }
}
