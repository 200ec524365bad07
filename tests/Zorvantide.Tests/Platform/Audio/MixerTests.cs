/*
 * Plays short clips through a Mixer and compares the samples it gives out. Each test has its own
 * mixer, and a sound moves on only as frames are mixed or skipped, so positions can be counted
 * exactly. Output is stereo with left and right in turn, and a mono clip sounds the same on both
 * sides.
 */
namespace Zorvantide.Tests.Platform;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void Overlapping_sounds_add_up_and_end_while_a_loop_goes_on()
    {
        // Two frames of left and right: (0.25, 0) and (0, 0.25).
        var music = new AudioSource(mixer) { Clip = new AudioClip("stereo", 2, 2).Fill(new([0.25f, 0, 0, 0.25f])), Loop = true };
        music.Play();
        music.PlayOneShot(Tone(0.125f, frames: 3));

        // The tone adds 0.125 to both sides for three frames. The loop starts over at the third,
        // giving 0.25 + 0.125 on the left, and the fourth holds the music alone.
        Assert.Equal([0.375f, 0.125f, 0.125f, 0.375f, 0.375f, 0.125f, 0, 0.25f], Mix(4));
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_loud_sum_stays_within_full_scale()
    {
        var source = new AudioSource(mixer);
        for (var i = 0; i < 3; i++)
            source.PlayOneShot(Tone(0.5f, frames: 10));

        // Three tones of 0.5 add up to 1.5, which has to come out just under or at 1.
        Assert.InRange(Mix(1)[0], 0.95f, 1);
    }

    [Fact]
    public void Stopping_fades_out_instead_of_clicking()
    {
        var source = Playing(Tone(0.5f, frames: 1000));
        source.Stop();

        var tail = Mix(300);
        Assert.False(source.IsPlaying);
        // The first sample is still near 0.5 and the last of the 300 frames is silent, so the
        // level falls in between rather than at once.
        Assert.InRange(tail[0], 0.49f, 0.5f);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void A_muted_sound_runs_on_but_a_paused_one_waits()
    {
        var source = Playing(Tone(0.5f, frames: 1000));
        mixer.Paused = true;
        // Twice the clip's length goes by while paused. Had the sound run on, it would have ended
        // and the next frame could not give 0.5.
        Assert.All(Mix(2000), sample => Assert.Equal(0, sample));
        mixer.Paused = false;
        Assert.Equal(0.5f, Mix(1)[0]);

        source.Mute = true;
        Assert.Equal(0, Mix(500)[^1]);
        // 1 frame heard, 500 muted and 500 skipped make 1001, one more than the clip has, so it
        // ends although it was muted.
        mixer.Skip(500);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_long_loop_plays_every_sample_in_order_and_round_again(int channels)
    {
        const int Frames = 700;
        float[] wave = [.. Enumerable.Range(0, Frames * channels).Select(i => MathF.Sin(i * 0.013f) * 0.5f)];
        var packed = new PackedSamples(wave, channels);
        var music = new AudioSource(mixer) { Clip = new AudioClip("long", Frames, channels).Fill(packed), Loop = true };
        music.Play();

        // The pieces make 1377 frames, and the second one runs over the loop's end at frame 700.
        float[] heard = [.. Mix(300), .. Mix(1000), .. Mix(77)];

        // Expected values come from the packed samples, not from the wave, since packing rounds.
        // The second index picks the last channel, which for a mono clip is the first one again.
        var played = Enumerable.Range(0, heard.Length / 2).SelectMany(frame => new[]
            { packed[frame % Frames * channels], packed[frame % Frames * channels + channels - 1] });
        Assert.Equal(played, heard);
    }

    private static AudioClip Tone(float level, int frames) =>
        new AudioClip("tone", frames).Fill(new([.. Enumerable.Repeat(level, frames)]));

    private AudioSource Playing(AudioClip clip)
    {
        var source = new AudioSource(mixer) { Clip = clip };
        source.Play();
        return source;
    }

    private float[] Mix(int frames)
    {
        // Two samples a frame, left and right.
        var stereo = new float[frames * 2];
        mixer.Mix(stereo);
        return stereo;
    }
}
