/*
 * Checks how a figure's binding turns a request into a chain of clips, a shot and a completion.
 * Show puts a hero on a stage and Act makes a request, then Watch steps the stage and writes down
 * each clip as it starts. The handlers write into the same story, so its order shows what came
 * before what. Errors logged by the stage are gathered too, and Dispose fails the test if any
 * remain.
 */
using Zorvantide.Desktop;

namespace Zorvantide.Tests.Combatants;

public sealed class BindingTests : IDisposable
{
    private readonly List<string> story = [], errors = [];
    private readonly Stage stage;

    public BindingTests() => stage = new Stage(new StageOptions(GameOptions.Content, TimeProvider.System, 1, (level, message) =>
    {
        if (level == LogLevel.Error) errors.Add(message);
    }));

    public void Dispose()
    {
        // Disposed before the check, so that errors logged while closing count as well.
        stage.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void Every_attack_of_every_hero_fires_once_with_its_strength_and_then_completes()
    {
        foreach (var hero in Cast.Heroes)
        {
            var binding = Show(hero);
            for (var strength = 1; strength <= 5; strength++)
            {
                foreach (var weakest in (AnimIndex[])[AnimIndex.Attack1_, AnimIndex.AttackDown1_])
                {
                    // Clip names of attacks begin with "A" and are left out, which leaves the shot
                    // and the completion. The sum relies on the five strengths following each
                    // other in AnimIndex.
                    var told = Act(binding, weakest + strength - 1).Where(line => !line.StartsWith('A'));
                    Assert.Equal([$"fire {strength}", "done"], told);
                }
            }
        }
    }

    [Theory]
    [InlineData(7, AnimIndex.Attack2_, 0, "Attack2_", "1,2,2,2,2,2,3,fire 2,4,done")]
    [InlineData(6, AnimIndex.AttackDown1_, 0, "AttackDown1_", "1,fire 1,2,2,2,2,2,2,2,3,4,done")]
    [InlineData(3, AnimIndex.Attack2_, 2, "Attack123_", "1,2,2,2,3,fire 2,4,done")]
    [InlineData(3, AnimIndex.Attack2_, -1, "Attack123_", "1,3,fire 2,4,done")]
    [InlineData(5, AnimIndex.Hurt5, 0, "Hurt5_", "1,2,2,2,2,3,done")]
    [InlineData(1, AnimIndex.Click, 0, "Win_", "1,done")]
    [InlineData(1, AnimIndex.Finish_L, 0, "Finish_", "L")]
    public void Request_plays_its_steps_in_order(int hero, AnimIndex request, int timer, string prefix, string expected) =>
        Assert.Equal(expected, string.Join(',', Act(Show(Cast.Heroes[hero - 1]), request, timer)).Replace(prefix, ""));

    [Fact]
    public void Hurt_ends_an_attack_without_its_shot_or_its_completion()
    {
        var boar = Show(Cast.Heroes[3]);
        boar.PlayAnim(AnimIndex.Attack3_, loop: false, 0, () => story.Add("attack done"));
        stage.Step();
        Assert.True(boar.IsAboutToFire);

        // Had the attack kept its completion, "attack done" would appear in the story as well.
        Assert.Equal(["Hurt1", "done"], Act(boar, AnimIndex.Hurt1));
        Assert.False(boar.IsAboutToFire);
    }

    [Fact]
    public void Request_made_inside_a_completion_keeps_its_own()
    {
        var boar = Show(Cast.Heroes[3]);
        // The second request is made while the first completion is still running. Clearing the
        // stored completion after the call would lose the new one.
        boar.PlayAnim(AnimIndex.Hurt1, loop: false, 0,
            () => boar.PlayAnim(AnimIndex.Hurt2, loop: false, 0, () => story.Add("second")));

        // Watches without Act, which would make a request of its own.
        Assert.Equal(["Hurt1", "Hurt2", "second"], Watch(boar));
    }

    [Fact]
    public void Request_made_as_the_weapon_leaves_is_not_overrun()
    {
        var boar = Show(Cast.Heroes[3]);
        // Replaces the handler set by Show, so no "fire" line appears. The attack must neither go
        // on to its next clip nor report its completion after the hurt has begun.
        boar.onFireEvent = _ => boar.PlayAnim(AnimIndex.Hurt1, loop: false);

        Assert.Equal(["Attack1_1", "Attack1_2", "Hurt1"], Act(boar, AnimIndex.Attack1_));
    }

    [Fact]
    public void Missing_clips_are_logged_but_never_stop_the_match()
    {
        var boar = Show(Cast.Heroes[3]);
        // Gives the figure the boss's skeleton, which lacks the clips requested below.
        boar.Skeleton.Data = SkeletonData.Load(Cast.Boss);

        // The shot and the completion still come, so a match that waits for them can go on.
        Assert.Equal(["fire 4", "done"], Act(boar, AnimIndex.AttackDown4_));
        Assert.Equal(["done"], Act(boar, AnimIndex.Hurt2));
        boar.PlayAnim(AnimIndex.Scare, loop: true);
        Assert.Null(boar.animator.Clip);
        // Each of the three requests logs one error. They are expected here and cleared, or
        // Dispose would fail the test.
        Assert.Equal(3, errors.Count);
        errors.Clear();
    }

    [Fact]
    public void Chicky_keeps_the_bomb_of_its_last_attack()
    {
        var chicky = Show(Cast.Heroes[2]);
        Act(chicky, AnimIndex.AttackDown4_);
        Act(chicky, AnimIndex.Hurt1);

        Assert.Equal("Weapon 4", chicky.Skeleton.Skin);
    }

    [Fact]
    public void Second_emote_replaces_the_first_and_an_unknown_one_changes_nothing()
    {
        var emote = stage.Add(BaseEmoAnimation.Layout(8)).Get<BaseEmoAnimation>();
        // Emote 4 is the last valid request and replaces those before it. The -1 after it must
        // leave it playing.
        foreach (var index in (int[])[0, 2, 4, -1]) emote.PlayEmo(index);

        Assert.Equal("Tucgian", emote.emoAnimState.Clip!.Name);
    }

    private BaseDataBinding Show(Cast.Hero hero)
    {
        stage.Add(new Node("hero").With(new SkeletonView { Data = hero.Figure }).With(hero.Binding));
        hero.Binding.onFireEvent = strength => story.Add($"fire {strength}");
        return hero.Binding;
    }

    private List<string> Act(BaseDataBinding binding, AnimIndex request, int timer = 0)
    {
        // Drops what earlier requests left behind, so that the story covers this request alone.
        story.Clear();
        binding.PlayAnim(request, loop: false, timer, () => story.Add("done"));
        return Watch(binding);
    }

    /// <summary>Three seconds of the story: each clip as it starts, among what the handlers add.</summary>
    private List<string> Watch(BaseDataBinding binding)
    {
        for (var frame = 0; frame < 4 * Stage.FrameRate; frame++, stage.Step())
        {
            // A time of zero marks a clip that has just started, so a repeated step is written
            // down once for each start. The stage steps only after this check, or the first clip
            // would be missed.
            if (binding.animator is { Time: 0, Clip: { } clip }) story.Add(clip.Name);
        }

        return story;
    }
}
