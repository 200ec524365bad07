/*
 * Writes sound recipes as text, has them synthesised and measures the result. Book turns the text
 * into a RecipeBook, whose recipes are made either by Synthesise or by a Synthesiser that is used
 * again. Strength tells how much of one frequency a recording holds, which is how pitch and voice
 * are checked. Other tests cover the complaints about malformed recipes, the faults a Recording
 * reports and the precision of packed samples.
 */
namespace Zorvantide.Tests.Platform;

public sealed class SynthesisTests
{
    /// <summary>
    /// In the second case, 12 semitones up from 110 Hz is one octave, so 220 Hz is expected.
    /// </summary>
    [Theory]
    [InlineData("sine note=A4 for=1", 440)]
    [InlineData("saw hz=110 up=12 for=1", 220)]
    [InlineData("string note=A5 for=1", 880)]
    [InlineData("square chords=Dm for=1 : 5", 440)]
    [InlineData("triangle chords=F#m for=1 : 10", 880)]
    public void A_note_sounds_in_tune(string layer, float hertz)
    {
        var pcm = Book($"Test\n  {layer}")["Test"].Synthesise().ToPcm();

        // Tries 241 pitches, from an octave below to an octave above, in steps of a tenth of a
        // semitone. Offset 0 is the expected pitch itself and has to be the strongest.
        var strongest = Enumerable.Range(-120, 241).MaxBy(tenths => Strength(pcm, hertz * Math.Pow(2, tenths / 120.0)));
        Assert.Equal(0, strongest);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // At 120 beats a minute the two beats of the loop last one second. The sine fills the last
        // half beat, so what rings on after it has to wrap round to the start.
        var sound = Book("Test tempo=120 loop=2\n  sine at=1.5 for=0.5")["Test"];
        var pcm = sound.Synthesise().ToPcm();

        Assert.Equal(Mixer.SampleRate, pcm.Length);
        // The peak just after the seam must come within 60 of the peak just before it.
        Assert.Equal(pcm[^2000..].Max(), pcm[..2000].Max(), tolerance: 60.0);
        // Between the ring at the start and the note near the end there must be silence.
        Assert.InRange(pcm[20000..30000].Max(), 0, 1);
    }

    [Fact]
    public void A_family_shares_a_recipe_but_not_its_voice()
    {
        // "Owl_Hurt" matches "*_Hurt" with "Owl" for the star, and the same word goes into
        // "*_Voice", which makes it Owl_Voice.
        var book = Book("*_Hurt\n  *_Voice for=0.5\nOwl_Voice\n  sine hz=300\nBat_Voice\n  sine hz=900");

        var (owl, bat) = (book["Owl_Hurt"].Synthesise().ToPcm(), book["Bat_Hurt"].Synthesise().ToPcm());

        Assert.True(Strength(owl, 300) > 20 * Strength(owl, 900));
        Assert.True(Strength(bat, 900) > 20 * Strength(bat, 300));
    }

    // Every kind of wave, filter, mouth and room, in notes, chords and a family's recipe.
    private const string Band = """
        Song music tempo=150 loop=8 room=0.4 tail=0.6
          Pluck chords=Am,F : 1 3 5 * | 8 - 10 o
          Hum gain=0.5 swing=0.2 : C4+E4 . x G4 | . A4 - -
          Beat times=8 every=1 fade=0.9 rise=0.5 pan=0.5
        Pluck
          string detune=0.1 decay=0.6 pan=-0.4
        Hum
          saw throat=1 say=aeo lowpass=800,2000 vibrato=5,0.3 q=2 release=0.2
          square up=-12 bandpass=300,900 tremolo=6,0.5 gain=0.3
        Beat
          noise highpass=2000 decay=0.08 drive=2
          triangle hz=90,40 glide=0.1 decay=0.2 gain=0.5
        *_Hit loudness=-19 room=0.2
          *_Voice for=0.3 bend=0,-2 say=uo
        Owl_Voice
          sine hz=300 fm=2,3,0.2 breath=0.1 throat=1.2 sustain=0.5 decay=0.1
        """;

    [Fact]
    public void A_synthesiser_that_made_other_sounds_makes_each_as_a_new_one_would()
    {
        var (book, reused) = (Book(Band), new Synthesiser());
        // Makes another sound first, so that each sound in the loop follows a different one.
        // Anything carried over from the sound before would show as a difference.
        reused.Make(book["Owl_Hit"]);

        foreach (var name in new[] { "Song", "Owl_Hit", "Song" })
            Assert.Equal(book[name].Synthesise().ToPcm(), reused.Make(book[name]).ToPcm());
    }

    [Fact]
    public void Making_a_sound_again_takes_no_memory_beyond_its_samples()
    {
        var (book, synthesiser) = (Book(Band), new Synthesiser());
        // Both sounds are made once before counting, so that working memory the synthesiser keeps
        // is already there when the loop measures.
        synthesiser.Make(book["Song"]);
        synthesiser.Make(book["Owl_Hit"]);

        foreach (var name in new[] { "Song", "Owl_Hit" })
        {
            // For 64,000 samples the limit below would be 64,000 + 4 * 1001 + 128 = 68,132 bytes.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var samples = synthesiser.Make(book[name]);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            // A byte a sample, a scale to every 64, and the headers of the two arrays and their holder.
            Assert.InRange(allocated, 0, samples.Length + 4 * (samples.Length / 64 + 1) + 128);
        }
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

    /// <summary>
    /// The three values are the levels of a recording's three equal parts. 0, 900, 900 stops
    /// abruptly at its end, while the looped 900, 0, 0 jumps from 0 to 900 where its end meets its
    /// start.
    /// </summary>
    [Theory]
    [InlineData("", new short[] { 0, 0, 0 }, "is mostly silence")]
    [InlineData("", new short[] { 0, 32767, 0 }, "clips")]
    [InlineData("", new short[] { 0, 900, 900 }, "clicks at an end")]
    [InlineData("loop=1", new short[] { 900, 0, 0 }, "clicks at the seam")]
    public void The_measurements_catch_a_bad_recording(string settings, short[] thirds, string fault)
    {
        // 9000 samples in all. They are measured in place of synthesised ones, and the recipe only
        // supplies settings such as the loop.
        var pcm = thirds.SelectMany(sample => Enumerable.Repeat(sample, 3000)).ToArray();

        Assert.Contains(fault, new Recording(Book($"Test {settings}\n  sine")["Test"], pcm).Faults());
    }

    [Fact]
    public void Packing_keeps_a_faint_passage_as_clean_as_a_loud_one()
    {
        // The second half is a thousandth as loud. The change comes at 1024, which is 16 blocks of
        // 64, so no block holds both levels.
        float[] wave = [.. Enumerable.Range(0, 2048).Select(i => MathF.Sin(i * 0.3f) * (i < 1024 ? 1 : 0.001f))];

        var packed = new PackedSamples(wave);

        // Rounding is off by at most half a step: 1 / 127 / 2 is about 0.0039 for the loud half
        // and a thousandth of that for the faint one, just inside the two limits.
        Assert.All(wave.Index(), sample => Assert.Equal(sample.Item, packed[sample.Index], sample.Index < 1024 ? 4e-3 : 4e-6));
    }

    private static RecipeBook Book(string text) => new([("Test.sound", text)]);

    /// <summary>
    /// Turns each sample of the first quarter second by the angle the given frequency has reached
    /// and adds them up. A tone of that frequency adds up in one direction, while others largely
    /// cancel out.
    /// </summary>
    private static double Strength(short[] pcm, double hertz) => pcm.Take(Mixer.SampleRate / 4)
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
