namespace Zorvantide.Tests.Match;

public sealed class TurnTests
{
    [Fact]
    public void The_clock_warns_through_its_last_seconds_and_then_costs_one_skip()
    {
        using var duel = new Duel();
        duel.Game.Until(() => duel.Game.Text("player_avatar/time") == "6", 16);
        Assert.DoesNotContain("Ingame_TimeRunningOut", duel.Game.Heard);

        duel.Game.Until(() => !duel.Board.IsPlayerToMove, 7);
        duel.Game.Wait(1);

        Assert.Equal(5, duel.Game.Heard.Count(sound => sound == "Ingame_TimeRunningOut"));
        Assert.Equal("Skip (2)", duel.Game.Text("btn_skip"));
        Assert.True(duel.Game.Sees("enemy_avatar/time") && !duel.Game.Sees("player_avatar/time"));
    }

    [Fact]
    public void An_opponent_who_outlasts_the_clock_costs_no_skip()
    {
        using var duel = new Duel();
        duel.Bot.Place(duel.Give(Duel.Cube), default);
        duel.Match.enemyBaseControl.isUseSkill = true;

        duel.Game.Wait(23);

        Assert.Equal(("Skip (3)", "0"), (duel.Game.Text("btn_skip"), duel.Game.Text("enemy_avatar/time")));
    }

    [Fact]
    public void The_skill_unlocks_after_its_cooldown_and_is_locked_again_in_the_next_match()
    {
        using var duel = new Duel();
        duel.Match.CurHPHero = 1;
        duel.Game.Click("IngameView/skill");
        Assert.Equal(1, duel.Match.CurHPHero);

        duel.Cast();
        Assert.True(duel.Match.CurHPHero > 1 && duel.Game.Sees("skill/lock"));

        duel.IdleUntil(() => !duel.Game.Sees("skill/lock"));
        duel.Bot.Start();
        Assert.True(duel.Game.Sees("skill/lock"));
    }

    [Theory]
    [InlineData(GameMode.Single, false)]
    [InlineData(GameMode.Ranked, true)]
    public void Only_a_ranked_match_runs_on_behind_the_pause(int mode, bool runs)
    {
        using var duel = new Duel(mode);
        duel.Game.Escape();
        var left = duel.Turns.RemainingTimeInTurn;

        duel.Game.Wait(5);
        Assert.Equal(runs, duel.Turns.RemainingTimeInTurn < left - 4);

        duel.Game.Click("btnResume");
        duel.Game.Wait(1);
        Assert.InRange(duel.Turns.RemainingTimeInTurn, left - (runs ? 6.3 : 1.2), left - 0.8);
    }

    [Fact]
    public void Leaving_the_pause_does_not_restart_a_clock_that_an_attack_stopped()
    {
        using var duel = new Duel();
        duel.ScoreOneLine();
        duel.Game.Click("btn_pause");
        duel.Game.Wait(1);

        duel.Game.Escape();

        Assert.False(duel.Turns.isPlaying);
        duel.Bot.UntilMyTurn();
    }

    [Fact]
    public void The_pause_switches_the_sound_off_silently_and_on_with_a_click()
    {
        using var duel = new Duel();
        duel.Game.Click("btn_pause");
        duel.Game.Wait(0.5);
        duel.Game.Heard.Clear();

        duel.Game.Click("btnSound");
        Assert.False(duel.Player.GetPlayerSetting().isOnSound);
        Assert.True(duel.Game.Sees("btnSound/off"));
        duel.Game.Click("btnSound");

        Assert.Equal(["Click"], duel.Game.Heard);
    }

    [Fact]
    public void A_phrase_replaces_an_emote_and_shows_for_two_seconds()
    {
        using var duel = new Duel(GameMode.Ranked);
        foreach (var button in (string[])["btn_chat", "btn_emo_1", "btn_chat", "btn_text_1"])
        {
            duel.Game.Click(button);
            duel.Game.Wait(0.5);
        }

        duel.Game.Wait(1.3);
        Assert.Equal("Good luck!", duel.Game.Text("anim_char/chatText"));
        Assert.False(duel.Game.Sees("anim_char/chatEmo"));
        duel.Game.UntilGone("anim_char/chatText", 0.3);
    }
}
