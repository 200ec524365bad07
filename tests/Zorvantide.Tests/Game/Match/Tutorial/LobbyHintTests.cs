/*
 * Checks that the lobby hints leave the menu usable and that a stage ends correctly when the
 * player strays from the hints. Tests enter at a saved stage through StartAt, then open tabs, the
 * hero selection or a match, and compare the saved step and the visible hints. A stage moves on by
 * exactly one, whether through the hints or by the player's own route.
 */
namespace Zorvantide.Tests.Tutorial;

/// <summary>The lobby's hints lead, and the lobby stays the player's to use underneath them.</summary>
public sealed class LobbyHintTests : IDisposable
{
    private Driver game = null!;

    private Newcomer Player => new(game);

    private static DataAPIManager Save => DataAPIManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_menu_works_under_a_hint_and_the_hint_stays_with_the_player(int stage)
    {
        StartAt(stage);

        game.OpenTab("tab_settings");
        Assert.True(game.Sees("SettingView"));
        Assert.True(game.Sees("Step_0"));

        game.OpenTab("tab_battle");
        Player.FollowHint("Step_0");
        game.Until("Step_1");
        // The first hint alone does not complete the stage, even after a detour through the
        // settings.
        Assert.Equal(stage, Save.GetTutorialStep());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Choosing_the_heroes_twice_ends_the_stage(int stage)
    {
        StartAt(stage);

        game.OpenHeroSelection();
        game.Until("Step_1");
        game.Click("Selection/btn_back");
        game.Wait(0.6);
        // Going back and opening the selection again counts as finishing, although Step_1 itself
        // was never followed.
        game.OpenHeroSelection();
        game.Wait(1);

        Assert.Equal(stage + 1, Save.GetTutorialStep());
        Assert.False(game.Sees("TutorialIngameDialog"));
    }

    [Fact]
    public void Playing_before_the_second_hint_ends_the_stage_once()
    {
        StartAt(1);

        game.OpenHeroSelection();
        game.Click("Selection/btn_play");
        game.Wait(2);

        // Leaving for a match before Step_1 must add one step, not two.
        Assert.Equal(2, Save.GetTutorialStep());
    }

    [Fact]
    public void A_player_with_nothing_to_upgrade_still_gets_the_second_hint()
    {
        StartAt(3);
        // Leaves the hero without fragments, so there is no upgrade for the second hint to lead
        // to.
        Save.AddLevelHero(1, fragments: 0);

        Player.FollowHint("Step_0");
        game.Wait(1);

        Assert.True(game.Sees("Step_1"));
        Assert.Equal(3, Save.GetTutorialStep());
    }

    [Theory]
    [InlineData(1, "mode_tournament")]
    [InlineData(2, "mode_single")]
    [InlineData(3, "mode_single")]
    public void A_match_begun_under_a_hint_can_be_paused_and_the_stage_waits_for_the_lobby(int stage, string card)
    {
        StartAt(stage);

        game.OpenHeroSelection(card);
        // The tournament card opens a list first, so one more button lies before the hero
        // selection.
        if (card == "mode_tournament")
        {
            game.Click("tournament_0/btn_play");
            game.Wait(0.8);
        }
        game.Click("Selection/btn_play");
        game.Until(nameof(IngameView));
        var bot = new MatchBot(game);
        bot.UntilMyTurn();
        game.Escape();
        game.Wait(0.5);

        Assert.True(game.Sees(nameof(PauseDialog)));
        // A hint left on top of the match could cover the pause dialog or take its input.
        Assert.False(game.Sees("Step_0") || game.Sees("Step_1"));

        game.Click("btnResume");
        game.Wait(0.5);
        // Forces a defeat as a quick way back to the lobby. The second chance has to be declined
        // before the result can be claimed.
        MatchBot.Match.StuckGameHandle(isPlayerWin: false);
        game.Until(nameof(SecondChanceDialog));
        game.Wait(1);
        game.Click("SecondChanceDialog/btn_cancel");
        game.Click(bot.ReachClaim());
        game.Until("Step_0");
        // The match itself must not have advanced the stage; its first hint is simply shown again.
        Assert.Equal(stage, Save.GetTutorialStep());
    }

    /// <summary>
    /// Waits until the first hint is visible, so tests can act on it at once.
    /// </summary>
    private void StartAt(int stage)
    {
        game = Driver.Veteran(player => player.playerSave.tutorialStep = stage);
        game.Until("Step_0");
    }
}
