/*
 * Checks the turn clock and what stops, charges or outlives it: skips, pauses, attacks, giving up
 * and time spent away. Most tests create a Bout, which supplies a match, its driver and a bot,
 * then move time forward and compare the visible clock with TurnManager's state. The remaining
 * ones cover the hero's skill, the sound switch and the chat bubbles.
 */
namespace Zorvantide.Tests.Matches;

public sealed class TurnTests
{
    [Fact]
    public void A_match_announces_its_first_turn_before_its_clock_runs()
    {
        using var game = Driver.Veteran();
        var turns = TurnManager.Instance;
        var heard = new List<(int Turn, bool IsPlaying, bool IsEndGame, int Mode)>();
        // Copies the state at the moment of each announcement, because by the time of the
        // assertions it has moved on.
        turns.OnStartTurnHandle += turn => heard.Add((turn, turns.isPlaying, turns.isEndGame, turns.idModeGame));

        new MatchBot(game).Start(GameMode.Ranked).UntilMyTurn();

        var (first, mode) = (heard[0], GameMode.Ranked);
        Assert.Contains(first.Turn, (int[])[0, 1]);
        // The first announcement comes before the match state is set: not playing, still marked as
        // ended, mode 0. Listeners therefore cannot rely on idModeGame during that call, though
        // they can in later ones.
        Assert.Equal((false, true, 0), (first.IsPlaying, first.IsEndGame, first.Mode));
        Assert.All(heard.Skip(1), later => Assert.Equal((true, false, mode), (later.IsPlaying, later.IsEndGame, later.Mode)));
        Assert.Equal((true, false, mode), (turns.isPlaying, turns.isEndGame, turns.idModeGame));
    }

    [Fact]
    public void The_clock_warns_through_its_last_seconds_and_then_costs_one_skip()
    {
        using var bout = new Bout();
        // At 6 the warning has not sounded yet. The five sounds counted below fall between here
        // and the end of the turn.
        bout.Game.Until(() => bout.Game.Text("player_avatar/time") == "6", 16);
        Assert.DoesNotContain("Ingame_TimeRunningOut", bout.Game.Heard);

        bout.Game.Until(() => !bout.Board.IsPlayerToMove, 7);
        bout.Game.Wait(1);

        Assert.Equal(5, bout.Game.Heard.Count(sound => sound == "Ingame_TimeRunningOut"));
        Assert.Equal("Skip (2)", bout.Game.Text("btn_skip"));
        Assert.True(bout.Game.Sees("enemy_avatar/time") && !bout.Game.Sees("player_avatar/time"));
    }

    [Fact]
    public void Time_away_from_the_game_is_charged_to_the_turn_at_the_next_step()
    {
        using var bout = new Bout();
        var left = bout.Turns.RemainingTimeInTurn;

        // A stall, in which no frame is stepped.
        bout.Game.JumpClock(TimeSpan.FromSeconds(8));
        bout.Game.Step();
        // The whole 8 seconds are charged in a single step; the extra 0.12 leaves room for the
        // frame itself.
        Assert.InRange(left - bout.Turns.RemainingTimeInTurn, 8, 8.12);

        // Another 15 seconds, on top of the 8 already charged, exhaust the turn and cost a skip,
        // from 3 down to 2.
        bout.Game.Minimise(TimeSpan.FromSeconds(15));
        Assert.Equal("Skip (2)", bout.Game.Text("btn_skip"));
    }

    [Fact]
    public void Giving_up_stops_the_clock_where_it_stood()
    {
        using var bout = new Bout();
        bout.Game.Until(() => bout.Game.Text("player_avatar/time") == "17", 5);
        bout.Game.Click("btn_pause");
        bout.Game.Click("btnGiveUp");

        bout.Game.Until(nameof(DefeatDialog), 5);
        Assert.Equal("17", bout.Game.Text("player_avatar/time"));
        Assert.False(bout.Game.Sees("enemy_avatar/time"));
    }

    [Fact]
    public void An_opponent_who_outlasts_the_clock_costs_no_skip()
    {
        using var bout = new Bout();
        bout.Bot.Place(bout.Give(Bout.Cube), default);
        // Set by hand to hold up the opponent's move, so that his clock reaches 0 while the player
        // keeps all three skips.
        bout.Match.enemyBaseControl.isUseSkill = true;

        bout.Game.Wait(23);

        Assert.Equal(("Skip (3)", "0"), (bout.Game.Text("btn_skip"), bout.Game.Text("enemy_avatar/time")));
    }

    [Fact]
    public void The_skill_unlocks_after_its_cooldown_and_is_locked_again_in_the_next_match()
    {
        using var bout = new Bout();
        // With 1 hit point left a heal is sure to show. The first click comes while the skill is
        // locked and must change nothing.
        bout.Match.CurHPHero = 1;
        bout.Game.Click("IngameView/skill");
        Assert.Equal(1, bout.Match.CurHPHero);

        bout.Cast();
        Assert.True(bout.Match.CurHPHero > 1 && bout.Game.Sees("skill/lock"));

        bout.IdleUntil(() => !bout.Game.Sees("skill/lock"));
        Assert.Equal("", bout.Game.Text("IngameView/skill"));
        bout.Bot.Start();
        Assert.True(bout.Game.Sees("skill/lock"));
    }

    [Theory]
    [InlineData(GameMode.Single, false)]
    [InlineData(GameMode.Ranked, true)]
    public void Only_a_ranked_match_runs_on_behind_the_pause(int mode, bool runs)
    {
        using var bout = new Bout(mode);
        bout.Game.Escape();
        var left = bout.Turns.RemainingTimeInTurn;

        bout.Game.Wait(5);
        // Of the 5 seconds waited, more than 4 must be gone in a ranked match and fewer in a
        // single one.
        Assert.Equal(runs, bout.Turns.RemainingTimeInTurn < left - 4);

        bout.Game.Click("btnResume");
        bout.Game.Wait(1);
        // One more second follows the resume: about 6 in all when the clock ran on, about 1 when
        // it stood still.
        Assert.InRange(bout.Turns.RemainingTimeInTurn, left - (runs ? 6.3 : 1.2), left - 0.8);
    }

    [Fact]
    public void Leaving_the_pause_does_not_restart_a_clock_that_an_attack_stopped()
    {
        using var bout = new Bout();
        // The attack that follows a completed line stops the clock, and this is the state that
        // closing the pause has to preserve.
        bout.ScoreOneLine();
        bout.Game.Click("btn_pause");
        bout.Game.Wait(1);

        bout.Game.Escape();

        Assert.False(bout.Turns.isPlaying);
        // Shows that the match is not stuck and the turn does come back.
        bout.Bot.UntilMyTurn();
    }

    [Fact]
    public void The_pause_switches_the_sound_off_silently_and_on_with_a_click()
    {
        using var bout = new Bout();
        bout.Game.Click("btn_pause");
        bout.Game.Wait(0.5);
        bout.Game.Heard.Clear();

        bout.Game.Click("btnSound");
        Assert.False(bout.Player.GetPlayerSetting().isOnSound);
        Assert.True(bout.Game.Sees("btnSound/off"));
        bout.Game.Click("btnSound");

        // Two presses give one click: switching off is silent, switching on is heard.
        Assert.Equal(["Click"], bout.Game.Heard);
    }

    [Fact]
    public void A_phrase_replaces_an_emote_and_shows_for_two_seconds()
    {
        using var bout = new Bout(GameMode.Ranked);
        foreach (var button in (string[])["btn_chat", "btn_emo_1", "btn_chat", "btn_text_1"])
        {
            bout.Game.Click(button);
            bout.Game.Wait(0.5);
        }

        // The phrase was sent 0.5 seconds before this wait, so it is 1.8 seconds old afterwards
        // and must vanish within the next 0.3.
        bout.Game.Wait(1.3);
        Assert.Equal("Good luck!", bout.Game.Text("anim_char/chatText"));
        Assert.False(bout.Game.Sees("anim_char/chatEmo"));
        bout.Game.UntilGone("anim_char/chatText", 0.3);
    }
}
