/*
 * Runs tweens, sequences, spline flights and clips on one node by stepping the stage, 60 frames to
 * a second. Callbacks write to a shared log, so a test can check what completed, in which order
 * and how often, beside the values the node has reached.
 */
namespace Zorvantide.Tests.Tweens;

public sealed class TweenTests : WidgetBench
{
    private readonly List<string> log = [];
    private readonly Node node;

    public TweenTests() => node = Stage.Add(new Node("node"));

    [Fact]
    public void A_tween_outlives_deactivation_but_stands_still_at_time_scale_zero()
    {
        node.TweenAnchorX(100, 1).Ease(Ease.Linear).OnComplete(() => log.Add("done"));
        node.SetActive(false);
        Step(30);
        // Half a second has brought X to 50. The 90 frames at scale zero must add nothing, and 30
        // more finish the tween.
        Clock.TimeScale = 0;
        Step(90);
        Assert.Equal(50, node.AnchoredPosition.X, 0.01f);

        Clock.TimeScale = 1;
        Step(30);
        Assert.Equal(100, node.AnchoredPosition.X);
        Assert.Equal(["done"], log);
    }

    [Fact]
    public void Killing_all_from_a_callback_completes_none_of_the_others()
    {
        // Fade and scale run out in the same frame, so KillAll must also stop a tween that is due
        // at that moment.
        node.TweenFade(0, 0.1f).OnComplete(Tween.KillAll);
        node.TweenScale(2, 0.1f).OnComplete(() => log.Add("scale"));
        new Sequence().AppendInterval(0.2f).AppendCallback(() => log.Add("sequence"));
        Step(30);

        Assert.Empty(log);
    }

    [Fact]
    public void A_sequence_chains_from_where_each_step_ended_and_repeats_from_its_start()
    {
        new Sequence(node)
            .Append(node.TweenAnchorX(60, 0.5f))
            .AppendCallback(() => log.Add($"turn at {node.AnchoredPosition.X}"))
            .Append(node.TweenAnchorX(120, 0.5f).Ease(Ease.Linear))
            .Loops(2).OnComplete(() => log.Add($"end in frame {Clock.Frame}"));
        // After 0.75 s the second step is half done: 60 + (120 - 60) / 2 = 90. Had it started from
        // the X at which it was created, 0, it would stand at 60.
        Step(45);
        Assert.Equal(90, node.AnchoredPosition.X, 0.01f);

        Step(90);
        Assert.Equal(["turn at 60", "turn at 60", "end in frame 120"], log);
    }

    [Fact]
    public void A_delayed_yoyo_returns_to_where_it_began()
    {
        node.TweenScale(3, 0.25f).Delay(0.5f).Loops(2, yoyo: true);
        // Set during the delay, this becomes the starting value, so the tween reads its start when
        // the delay ends. It reaches 3 at frame 45 and is back at 2 at frame 60.
        node.SetScale(2);
        Step(45);
        Assert.Equal(3, node.Scale.X, 0.01f);

        Step(15);
        Assert.Equal(2, node.Scale.X);
    }

    [Fact]
    public void A_spline_flight_bulges_sideways_and_lands_on_its_target()
    {
        var target = Stage.Add(new Node("target").At(-1, 400));
        UtilityHandler.MoveAlongSpline(node, target, 1, UtilityHandler.Direction_Define.BOTTOM, 1, Ease.Linear, () => log.Add("landed"));
        Step(30);
        // The target lies slightly to the left, so a straight flight would have a negative X
        // halfway.
        Assert.Equal(1, node.Position.X, 0.02f);

        Step(30);
        Assert.Equal(target.Position, node.Position);
        Assert.Equal(["landed"], log);
    }

    [Fact]
    public void A_replaced_clip_never_completes_and_a_completion_may_play_the_next()
    {
        var player = node.Add(new ClipPlayer(new Clip("in").Fade("", (0, 0), (0.1f, 1)), new Clip("out").Fade("", (0, 1), (0.1f, 0))));
        // The next Play replaces this clip before a frame has passed, so its callback must be
        // dropped.
        player.Play("out", () => log.Add("replaced"));
        player.Play("in", () => player.Play("out", () => log.Add("chained")));
        Step(20);

        Assert.Equal(["chained"], log);
        Assert.Equal(0, node.Alpha);
    }
}
