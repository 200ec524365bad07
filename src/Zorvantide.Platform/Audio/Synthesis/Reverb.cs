namespace Zorvantide.Platform.Audio;

/// <summary>A room for one channel: echoes that grow duller as they go round, then are smeared.</summary>
/// <param name="channel">Each channel's walls stand a little differently, which makes the room wide.</param>
internal sealed class Reverb(int channel)
{
    private const float Brightness = 0.55f;

    private readonly Delay[] echoes = Delays([1061, 1213, 1361, 1499, 1657, 1801], channel);
    private readonly Delay[] smears = Delays([521, 347, 113], channel);

    // Bass stays dry, or the room would be mud.
    private Filter bassCut;

    /// <summary>Empties the room, whose echoes now fall by 60 dB in <paramref name="seconds"/>.</summary>
    public Reverb Silence(float seconds)
    {
        foreach (var echo in echoes)
            echo.Silence(seconds);
        foreach (var smear in smears)
            smear.Silence(seconds);
        bassCut = Filter.At(280);
        return this;
    }

    public float Next(float dry)
    {
        var (input, wet) = (bassCut.Pass(dry).High / echoes.Length, 0f);
        foreach (var echo in echoes)
        {
            echo.Dulled = float.Lerp(echo.Dulled, echo.Oldest, Brightness);
            echo.Push(input + echo.Dulled * echo.Feedback + 1e-15f);
            wet += echo.Dulled;
        }

        foreach (var smear in smears)
        {
            var fed = wet + smear.Oldest / 2;
            wet = smear.Oldest - fed / 2;
            smear.Push(fed);
        }

        return wet;
    }

    private static Delay[] Delays(int[] lengths, int channel) =>
        Array.ConvertAll(lengths, length => new Delay(length + 29 * channel));

    private sealed class Delay(int length)
    {
        public float Feedback;
        public float Dulled;

        private readonly float[] samples = new float[length];
        private int index;

        public void Silence(float seconds)
        {
            (Feedback, Dulled, index) = (MathF.Pow(0.001f, length / (seconds * Mixer.SampleRate)), 0, 0);
            Array.Clear(samples);
        }

        public float Oldest => samples[index];

        public void Push(float sample)
        {
            samples[index] = sample;
            index = index + 1 == samples.Length ? 0 : index + 1;
        }
    }
}
