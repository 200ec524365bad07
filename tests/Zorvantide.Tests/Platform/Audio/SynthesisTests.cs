namespace Zorvantide.Tests.Platform;

public sealed class SynthesisTests
{
    [Theory]
    [InlineData("sine note=A4 for=1", 440)]
    [InlineData("saw hz=110 up=12 for=1", 220)]
    [InlineData("string note=A5 for=1", 880)]
    [InlineData("square chords=Dm for=1 : 5", 440)]
    [InlineData("triangle chords=F#m for=1 : 10", 880)]
    public void A_note_sounds_in_tune(string layer, float hertz)
    {
        var pcm = Book($"Test\n  {layer}")["Test"].Synthesise().ToPcm();

        var strongest = Enumerable.Range(-120, 241).MaxBy(tenths => Strength(pcm, hertz * Math.Pow(2, tenths / 120.0)));
        Assert.Equal(0, strongest);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        var sound = Book("Test tempo=120 loop=2\n  sine at=1.5 for=0.5")["Test"];
        var pcm = sound.Synthesise().ToPcm();

        Assert.Equal(Mixer.SampleRate, pcm.Length);
        Assert.Equal(pcm[^2000..].Max(), pcm[..2000].Max(), tolerance: 60.0);
        Assert.InRange(pcm[20000..30000].Max(), 0, 1);
    }

    [Fact]
    public void A_family_shares_a_recipe_but_not_its_voice()
    {
        var book = Book("*_Hurt\n  *_Voice for=0.5\nOwl_Voice\n  sine hz=300\nBat_Voice\n  sine hz=900");

        var (owl, bat) = (book["Owl_Hurt"].Synthesise().ToPcm(), book["Bat_Hurt"].Synthesise().ToPcm());

        Assert.True(Strength(owl, 300) > 20 * Strength(owl, 900));
        Assert.True(Strength(bat, 900) > 20 * Strength(bat, 300));
    }

    [Theory]
    [InlineData("sine decya=1", "line 2: \"decya\" means nothing")]
    [InlineData("sine hz=0", "line 2: 0 is not above zero")]
    [InlineData("sine : C4 H4", "line 2: \"H4\" is not a note")]
    [InlineData("sine : C4 D4\n  | E4", "line 2: bar 2 has 1 steps")]
    [InlineData("Tuba", "no recipe \"Tuba\"")]
    [InlineData("Test", "plays itself")]
    public void A_malformed_recipe_says_what_is_wrong(string layer, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Book($"Test\n  {layer}")["Test"]).Message);

    [Theory]
    [InlineData("", new short[] { 0, 0, 0 }, "is mostly silence")]
    [InlineData("", new short[] { 0, 32767, 0 }, "clips")]
    [InlineData("", new short[] { 0, 900, 900 }, "clicks at an end")]
    [InlineData("loop=1", new short[] { 900, 0, 0 }, "clicks at the seam")]
    public void The_measurements_catch_a_bad_recording(string settings, short[] thirds, string fault)
    {
        var pcm = thirds.SelectMany(sample => Enumerable.Repeat(sample, 3000)).ToArray();

        Assert.Contains(fault, new Recording(Book($"Test {settings}\n  sine")["Test"], pcm).Faults());
    }

    [Fact]
    public void Packing_keeps_a_faint_passage_as_clean_as_a_loud_one()
    {
        float[] wave = [.. Enumerable.Range(0, 2048).Select(i => MathF.Sin(i * 0.3f) * (i < 1024 ? 1 : 0.001f))];

        var packed = new PackedSamples(wave);

        Assert.All(wave.Index(), sample => Assert.Equal(sample.Item, packed[sample.Index], sample.Index < 1024 ? 4e-3 : 4e-6));
    }

    private static RecipeBook Book(string text) => new([("Test.sound", text)]);

    private static double Strength(short[] pcm, double hertz) => pcm.Take(Mixer.SampleRate / 4)
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
