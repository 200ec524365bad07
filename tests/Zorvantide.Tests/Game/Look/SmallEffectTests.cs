/*
 * Plays small visual effects forward by a set number of frames and compares positions, scales,
 * line ends and particle counts with worked values. Each test puts its nodes on the bench's stage
 * and then calls Step. Frames add up from one check to the next, so changing one step shifts the
 * moments of the later checks.
 */
namespace Zorvantide.Tests.Look;

public sealed class SmallEffectTests : WidgetBench
{
    [Fact]
    public void A_shine_waits_its_delay_crosses_rests_and_comes_round_again()
    {
        var shine = new Node("shine").Sized(100, 50);
        var card = Show(new GlimmerUI { delay = 1 }, new Node("card", shine).Sized(500, 50)).Node;
        // The shine hides at (500 + 100) / 2 = 300 to either side. It waits 60 frames, crosses at
        // 5 units a frame until frame 180, rests until 240 and starts over, so at frame 270 it
        // stands at -300 + 30 * 5 = -150.
        foreach (var (frames, x) in ((int, float)[])[(60, -300), (60, 0), (90, 300), (60, -150)])
        {
            Step(frames);
            Assert.Equal(x, shine.AnchoredPosition.X, 0.1f);
        }

        card.Reactivate();
        Step(50);
        Assert.Equal(-300, shine.AnchoredPosition.X);
    }

    [Fact]
    public void A_board_line_starts_at_the_origin_and_follows_its_ends_or_its_points()
    {
        var (from, to) = (Stage.Add(new Node("from").At(100, 0)), Stage.Add(new Node("to").At(0, 200)));
        var cases = new (Action<LineScript> Set, Vector2 From, Vector2 To)[]
        {
            (line => line.startTrans = from, Vector2.Zero, Vector2.Zero),
            (line => (line.startTrans, line.endTrans) = (from, to), new(1, 0), new(0, 2)),
            (line => (line.startPoint, line.endPoint) = (new(1, 1), new(2, 3)), new(1, 1), new(2, 3)),
            (line => (line.startTrans, line.startPoint) = (from, new(1, 1)), Vector2.Zero, Vector2.Zero),
        };
        foreach (var (set, start, end) in cases)
        {
            var renderer = new LineRenderer();
            // These ends differ from the expected ones, so the two zero cases pass only if the
            // script itself resets the line.
            renderer.SetPoints(new(5, 5), new(6, 6));
            set(Show(new LineScript(), new Node("line").With(renderer)));
            Step();
            Assert.Equal((start, end), (renderer.From, renderer.To));
        }
    }

    [Fact]
    public void Two_bounces_peak_twice_end_at_rest_and_call_back_once()
    {
        var (chest, calls) = (Stage.Add(new Node("chest").Scaled(0.7f)), 0);
        new ZoomBounceAnim(chest, 2, 0.5f).DoAnim(chest, 1, false, () => calls++);
        // Each bounce takes 60 frames and peaks halfway, at 0.7 + 0.5 = 1.2.
        foreach (var scale in (float[])[1.2f, 0.7f, 1.2f, 0.7f])
        {
            Assert.Equal(0, calls);
            Step(30);
            Assert.Equal(scale, chest.Scale.X, 0.03f);
        }

        Step(5);
        Assert.Equal((1, 0.7f), (calls, chest.Scale.X));
    }

    [Fact]
    public void An_upgrade_gathers_and_then_bursts_exactly_once()
    {
        foreach (var sprite in (string[])["glow", "rays", "shock", "streak", "star", "twinkle", "arrow_up"])
            WriteContent($"Effects/{sprite}.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>""");
        var upgrade = Stage.Add(Effects.Upgrade("upgrade", holdSeconds: 1));
        var (hold, burst) = (upgrade.Find<ParticleSystem>("hold"), upgrade.Find<ParticleSystem>("burst"));
        (int, bool, bool)[] story = [(55, true, false), (30, false, true), (120, false, false)];
        // The last 120 frames would show a second hold or burst if the effect looped.
        foreach (var (frames, holding, bursting) in story)
        {
            Step(frames);
            Assert.Equal((holding, bursting), (hold.ParticleCount > 0, burst.ParticleCount > 0));
        }
    }
}
