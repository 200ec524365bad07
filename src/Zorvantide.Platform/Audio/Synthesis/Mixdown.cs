using System.Runtime.InteropServices;

namespace Zorvantide.Platform.Audio;

/// <summary>Turns a sound into samples: lays its tones on a tape, adds the room, closes the loop and levels it.</summary>
internal static class Mixdown
{
    private const float Ceiling = 0.9f;
    private const int FadeOutFrames = Mixer.SampleRate / 100;

    public static unsafe PackedSamples Of(Sound sound, Synthesiser work)
    {
        var tones = sound.Tones(work.Tones);
        var length = Math.Max(sound.FramesToSilence(tones), sound.Frames) * sound.Channels;
        var longestTone = 0;
        foreach (var (tone, _) in tones)
            longestTone = Math.Max(longestTone, tone.Frames);

        // A piece's tape is some twenty megabytes. Outside the managed heap they go back to the system at once.
        var memory = NativeMemory.AllocZeroed((nuint)(length + longestTone), sizeof(float));
        try
        {
            var tape = new Span<float>(memory, length);
            Record(tones, tape, sound.Channels, new Span<float>((float*)memory + length, longestTone), work);
            for (var channel = 0; channel < sound.Channels; channel++)
                Finish(sound, tape, channel, work);
            return Level(sound, WrapRound(tape, sound.Frames * sound.Channels), work);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    // Equal tones are made once, in the order in which each first plays, and laid down at each of their cues in turn.
    private static void Record(
        List<(Tone Tone, Cue Cue)> tones, Span<float> tape, int channels, Span<float> scratch, Synthesiser work)
    {
        var order = work.Order(tones.Count);
        var firsts = work.Firsts;
        firsts.Clear();
        for (var i = 0; i < tones.Count; i++)
        {
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firsts, tones[i].Tone, out var played);
            first = played ? first : firsts.Count - 1;
            order[i] = (long)first << 32 | (uint)i;
        }
        order.Sort();

        var samples = Span<float>.Empty;
        for (var k = 0; k < order.Length; k++)
        {
            var (tone, cue) = tones[(int)order[k]];
            if (k == 0 || order[k] >> 32 != order[k - 1] >> 32)
            {
                samples = scratch[..tone.Frames];
                work.ToneSynth.Write(tone, samples);
            }

            for (var channel = 0; channel < channels; channel++)
            {
                var gain = cue.Gain * (channels == 1 ? 1 : MathF.Sqrt(1 + Math.Clamp(cue.Pan, -1, 1) * (2 * channel - 1)));
                var start = Sound.ToFrames(cue.Time) * channels + channel;
                for (var i = 0; i < samples.Length; i++)
                    tape[start + i * channels] += samples[i] * gain;
            }
        }
    }

    private static void Finish(Sound sound, Span<float> tape, int channel, Synthesiser work)
    {
        var (room, channels, rumble) = (sound.Recipe.Room, sound.Channels, Filter.At(25));
        var reverb = room > 0 ? work.Room(channel, sound.Recipe.Tail) : null;
        for (var i = channel; i < tape.Length; i += channels)
        {
            var sample = rumble.Pass(tape[i]).High;
            var framesLeft = (tape.Length - 1 - i) / channels;
            var wet = reverb is null ? sample : sample + room * reverb.Next(sample);
            tape[i] = wet * Math.Min((float)framesLeft / FadeOutFrames, 1);
        }
    }

    // What rings on past the end of a loop is heard over its beginning.
    private static Span<float> WrapRound(Span<float> tape, int length)
    {
        for (var i = length; i < tape.Length; i++)
            tape[i % length] += tape[i];
        return tape[..length];
    }

    private static PackedSamples Level(Sound sound, Span<float> tape, Synthesiser work)
    {
        var slices = work.Slices(Loudness.Slices(tape.Length, sound.Channels));
        var gain = MathF.Pow(10, (sound.Loudness - Loudness.Of(tape, sound.Channels, sound.IsMusic, slices)) / 20) / Ceiling;
        foreach (ref var sample in tape)
            sample = Mixer.Limit(sample * gain) * Ceiling;
        return new PackedSamples(tape, sound.Channels);
    }
}
