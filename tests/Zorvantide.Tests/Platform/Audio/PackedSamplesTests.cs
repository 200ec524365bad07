/*
 * Checks PackedSamples against a plain model of its rounding, and the memory it takes. Made
 * generates a named sound and Stepped rounds it as one signed byte a sample would, on a scale of
 * its own for each block of 64. What is read back must equal that model exactly, from any of
 * several starting points.
 */
namespace Zorvantide.Tests.Platform;

public sealed class PackedSamplesTests
{
    /// <summary>
    /// The lengths include a single sample, one sample past a block of 64, and an odd count over
    /// two channels.
    /// </summary>
    public static TheoryData<string, int, int> Sounds => new()
    {
        { "silence", 1, 300 },
        { "one sample", 1, 1 },
        { "a block and one", 2, 65 },
        { "a loud and a faint sine", 1, 4000 },
        { "a loud and a faint sine", 2, 4001 },
        { "noise at full scale", 1, 3000 },
        { "noise at full scale", 2, 3000 },
        { "a square at full scale", 2, 3000 },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sample_comes_back_as_its_step_of_its_block(string sound, int channels, int length)
    {
        var samples = Made(sound, length);
        var packed = new PackedSamples(samples, channels);
        var expected = Stepped(samples);

        // 63 and 64 lie on either side of the first block's edge. Starts beyond a short sound are
        // left out, so the sound of one sample is read from 0 only.
        foreach (var start in new[] { 0, 1, 63, 64, length / 2, length - 1 }.Where(start => start >= 0 && start < length))
        {
            var read = new float[length - start];
            packed.Read(start, read);
            Assert.Equal(expected[start..], read);
        }

        Assert.Equal(expected[^1], packed[length - 1]);
    }

    [Fact]
    public void Music_takes_well_under_a_byte_a_sample()
    {
        var music = Made("a loud and a faint sine", 200_000);

        // Counted for this thread only, so other threads do not disturb the figure. Temporary
        // arrays that the constructor makes on this thread count too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var packed = new PackedSamples(music, channels: 2);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(music.Length, packed.Length);
        // 200,000 samples may take at most 150,000 bytes.
        Assert.InRange(bytes, 0, music.Length * 3 / 4);
    }

    // The steps that a byte a sample would keep: each sample rounded on the scale of its block of 64.
    private static float[] Stepped(float[] samples) => [.. samples.Select((sample, i) =>
    {
        // The last block may be shorter: of 65 samples, the one at index 64 is a block by itself.
        var block = samples.AsSpan((i / 64) * 64, Math.Min(64, samples.Length - (i / 64) * 64)).ToArray();
        // The loudest sample of a block lands on step 127, so a faint block gets finer steps than
        // a loud one.
        var scale = block.Max(other => MathF.Abs(other) / sbyte.MaxValue);
        // A silent block has scale 0 and would divide by zero, so it gives 0 directly.
        return scale > 0 ? (sbyte)MathF.Round(sample / scale) * scale : 0;
    })];

    private static float[] Made(string sound, int length)
    {
        // The fixed seed makes the same noise at each call.
        var noise = new Random(7);
        return [.. Enumerable.Range(0, length).Select(i => sound switch
        {
            "a loud and a faint sine" => MathF.Sin(i * 0.05f) * (i % 3000 < 1500 ? 0.9f : 0.002f),
            "noise at full scale" => noise.NextSingle() * 2 - 1,
            "a square at full scale" => i / 50 % 2 == 0 ? 1f : -1f,
            "one sample" or "a block and one" => 0.5f - i * 0.01f,
            _ => 0f,
        })];
    }
}
