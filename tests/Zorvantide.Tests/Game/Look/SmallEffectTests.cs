namespace Zorvantide.Tests.Look;

public sealed class SmallEffectTests : WidgetBench
{
    [Fact]
    public void A_shine_waits_its_delay_crosses_rests_and_comes_round_again()
    {
        var shine = new Node("shine").Sized(100, 50);
        var card = Show(new GlimmerUI { delay = 1 }, new Node("card", shine).Sized(500, 50)).Node;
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
    public void Two_bounces_peak_twice_end_at_rest_and_call_back_once()
    {
        var (chest, calls) = (Stage.Add(new Node("chest").Scaled(0.7f)), 0);
        new ZoomBounceAnim(chest, 2, 0.5f).DoAnim(chest, 1, false, () => calls++);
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
        foreach (var (frames, holding, bursting) in story)
        {
            Step(frames);
            Assert.Equal((holding, bursting), (hold.ParticleCount > 0, burst.ParticleCount > 0));
        }
    }
}
