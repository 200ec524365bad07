using System.Runtime.InteropServices;

namespace Zorvantide.Platform.Audio;

/// <summary>Turns a sound into samples: lays its tones on a tape, adds the room, closes the loop and levels it.</summary>
internal static class Mixdown
{
    private const float Ceiling = 0.9f;
    private const int FadeOutFrames = Mixer.SampleRate / 100;

    public static unsafe PackedSamples Of(Sound sound)
    {
        var tones = sound.Tones();
        var length = Math.Max(sound.FramesToSilence(tones), sound.Frames) * sound.Channels;
        var longestTone = tones.Max(play => play.Tone.Frames);

        // A piece's tape is some twenty megabytes. Outside the managed heap they go back to the system at once.
        var memory = NativeMemory.AllocZeroed((nuint)(length + longestTone), sizeof(float));
        try
        {
            var tape = new Span<float>(memory, length);
            Record(tones, tape, sound.Channels, scratch: new Span<float>((float*)memory + length, longestTone));
            for (var channel = 0; channel < sound.Channels; channel++)
                Finish(sound, tape, channel);
            return Level(sound, WrapRound(tape, sound.Frames * sound.Channels));
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private static void Record(List<(Tone Tone, Cue Cue)> tones, Span<float> tape, int channels, Span<float> scratch)
    {
        foreach (var plays in tones.GroupBy(play => play.Tone, play => play.Cue))
        {
            var samples = scratch[..plays.Key.Frames];
            ToneSynth.Write(plays.Key, samples);
            foreach (var cue in plays)
            {
                for (var channel = 0; channel < channels; channel++)
                {
                    var gain = cue.Gain * (channels == 1 ? 1 : MathF.Sqrt(1 + Math.Clamp(cue.Pan, -1, 1) * (2 * channel - 1)));
                    var start = Sound.ToFrames(cue.Time) * channels + channel;
                    for (var i = 0; i < samples.Length; i++)
                        tape[start + i * channels] += samples[i] * gain;
                }
            }
        }
    }

    private static void Finish(Sound sound, Span<float> tape, int channel)
    {
        var (room, channels) = (sound.Recipe.Room, sound.Channels);
        var (reverb, rumble) = (new Reverb(sound.Recipe.Tail, channel), Filter.At(25));
        for (var i = channel; i < tape.Length; i += channels)
        {
            var sample = rumble.Pass(tape[i]).High;
            var framesLeft = (tape.Length - 1 - i) / channels;
            tape[i] = (room > 0 ? sample + room * reverb.Next(sample) : sample) * Math.Min((float)framesLeft / FadeOutFrames, 1);
        }
    }

    // What rings on past the end of a loop is heard over its beginning.
    private static Span<float> WrapRound(Span<float> tape, int length)
    {
        for (var i = length; i < tape.Length; i++)
            tape[i % length] += tape[i];
        return tape[..length];
    }

    private static PackedSamples Level(Sound sound, Span<float> tape)
    {
        var gain = MathF.Pow(10, (sound.Loudness - Loudness.Of(tape, sound.Channels, sound.IsMusic)) / 20) / Ceiling;
        foreach (ref var sample in tape)
            sample = Mixer.Limit(sample * gain) * Ceiling;
        return new PackedSamples(tape);
    }
}
