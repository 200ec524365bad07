/*
 * Tests particle effects and trails by stepping the stage, then counting live particles or reading
 * pixels. Most emitters are variations of Dot, one particle that lives a second at full opacity,
 * so the expected numbers follow from the few values a test changes. A second is 60 steps, and
 * pixel positions are measured from the middle of the picture with y upwards.
 */
using SkiaSharp;

namespace Zorvantide.Tests.Particles;

public sealed class ParticleTests : WidgetBench
{
    private static readonly Emitter Dot = new("dot") { Burst = 1, Life = 1, Fade = Curve.One };

    /// <summary>
    /// The art has to exist before a test shows an effect that uses "dot".
    /// </summary>
    public ParticleTests() =>
        WriteContent("dot.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><path d="M0,0H20V20H0Z" fill="#FFF"/></svg>""");

    [Fact]
    public void An_effect_waits_out_its_delays_hides_itself_and_replays_when_shown_again()
    {
        var effect = Show(new ParticleSystem(Dot with { Burst = 3, Life = 0.25f }, Dot with { Delay = 1 }) { HidesWhenDone = true },
            new("fx"));
        for (var play = 0; play < 2; play++)
        {
            // The steps add up to frames 1, 31 and 71. The burst of three is gone after 15 frames,
            // and the delayed particle flies from about frame 60 to 120. The 60 further steps
            // therefore pass its end and the node hides itself.
            Assert.Equal([3, 0, 1], ((int[])[1, 30, 40]).Select(frames => CountAfter(effect, frames)));
            Step(60);
            Assert.False(effect.Node.ActiveSelf);
            effect.Node.SetActive(true);
        }
    }

    [Fact]
    public void A_stream_keeps_its_rate_and_after_a_stop_only_its_last_particles_fly()
    {
        var stream = Show(new ParticleSystem(Dot with { Burst = 0, Rate = 20 }, Dot with { Repeats = true }), new("fx"));
        // At 20 a second and a life of one second about 20 particles are in flight, plus the one
        // of the repeating burst.
        Assert.InRange(CountAfter(stream, 600), 20, 22);
        stream.Stop();
        // Half a second after the stop about half of the stream is left; 31 more frames take it
        // past the full life of the youngest particle.
        Assert.InRange(CountAfter(stream, 30), 9, 11);
        Assert.Equal(0, CountAfter(stream, 31));
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 100)]
    public void A_particle_flies_falls_and_takes_the_start_colour(bool inWorld, int x)
    {
        var thrown = Dot with { Direction = 0, Speed = 200, Gravity = 800, InWorld = inWorld };
        var effect = Show(new ParticleSystem(thrown) { StartColor = new(1, 0, 0) }, new("fx"));
        Step();
        // The particle is launched before the node moves. In half a second it flies 200 * 0.5 =
        // 100 across and falls 800 * 0.5 * 0.5 / 2 = 100. In the world it ends at x 100; otherwise
        // it is carried along with the node to 300.
        effect.Node.At(200, 0);
        Step(30);
        Assert.Equal(SKColors.Red, PixelAt(x, -100));
    }

    [Fact]
    public void Particles_allocate_nothing_and_leave_the_dice_of_the_rules_alone()
    {
        Show(new ParticleSystem(Dot with { Rate = 200, Speed = (50, 300), Life = (0.02f, 0.2f) }), new("fx"));
        Assert.Equal(0, IdleAllocation());
        // The first number from a fresh generator with the same seed must equal the next one from
        // Rng, which shows that the particles drew none from it.
        Assert.Equal(new Random(Stage.Options.Seed).Next(0, 1_000_000), Rng.Range(0, 1_000_000));
    }

    [Fact]
    public void A_trail_marks_the_way_but_not_the_jump_between_two_flights()
    {
        var trail = Show(new TrailRenderer(1) { Width = 40 }, new("weapon"));
        var night = PixelAt(0, 0);
        Fly(y: 0);
        Assert.NotEqual(night, PixelAt(150, 0));
        trail.Node.Reactivate();
        Fly(y: 400);
        // A trail joined across the jump would run from (200, 0) to (0, 400) and so cross (100,
        // 200). The other pixel shows that the first flight's trail has gone as well.
        Assert.Equal([night, night], [PixelAt(150, 0), PixelAt(100, 200)]);

        void Fly(float y)
        {
            for (var x = 0; x <= 200; x += 20)
            {
                trail.Node.At(x, y);
                Step();
            }
        }
    }

    private int CountAfter(ParticleSystem system, int frames)
    {
        Step(frames);
        return system.ParticleCount;
    }

    private SKColor PixelAt(int x, int y)
    {
        Draw();
        return Pixels.GetPixel(Pixels.Width / 2 + x, Pixels.Height / 2 - y);
    }
}
