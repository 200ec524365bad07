namespace Zorvantide.Platform.Audio;

/// <summary>
/// Samples from -1 to 1 as steps of a scale that every millisecond or so has to itself, so that the rounding noise rises
/// and falls with the sound and stays hidden under it. The steps are kept as how far each one lies from where the two
/// before it in its channel point, in as few bits as those distances need: some five a sample where 16-bit PCM takes
/// sixteen. Each block can be read on its own, which is how a voice reads them, a few blocks at a time.
/// </summary>
public sealed class PackedSamples
{
    private const int Block = 64, BlocksPerAnchor = 32, MostShift = 9;

    private readonly int channels;
    private readonly float[] scales;
    private readonly byte[] shifts, lengths, bits;
    private readonly int[] anchors;

    /// <param name="channels">Interleaved channels, each of which is followed on its own; one reads any sound right.</param>
    public PackedSamples(ReadOnlySpan<float> samples, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        (Length, this.channels) = (samples.Length, channels);
        var blocks = (samples.Length + Block - 1) / Block;
        (scales, shifts, lengths) = (new float[blocks], new byte[blocks], new byte[blocks]);
        anchors = new int[(blocks + BlocksPerAnchor - 1) / BlocksPerAnchor];

        // Measured first, so that the bits are allocated once at their size.
        Span<int> codes = stackalloc int[Block];
        var total = 0;
        for (var block = 0; block < blocks; block++)
        {
            var part = Codes(samples, block, codes);
            (shifts[block], var length) = Cheapest(part);
            lengths[block] = (byte)((length + 7) / 8);
            if (block % BlocksPerAnchor == 0)
                anchors[block / BlocksPerAnchor] = total;
            total += lengths[block];
        }

        bits = new byte[total];
        for (var block = 0; block < blocks; block++)
            Write(Codes(samples, block, codes), shifts[block], bits.AsSpan(OffsetOf(block), lengths[block]));
    }

    public int Length { get; }

    /// <summary>One sample; <see cref="Read"/> is the way to read many.</summary>
    public float this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Length, nameof(index));
            Span<float> one = stackalloc float[1];
            Read(index, one);
            return one[0];
        }
    }

    /// <summary>Fills <paramref name="into"/> with the samples from <paramref name="start"/> on.</summary>
    public void Read(int start, Span<float> into)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)start + (uint)into.Length, (uint)Length, nameof(start));
        Span<int> steps = stackalloc int[Block];
        for (var done = 0; done < into.Length;)
        {
            var (block, within) = Math.DivRem(start + done, Block);
            var count = Decode(block, steps);
            var scale = scales[block];
            var taken = Math.Min(count - within, into.Length - done);
            for (var i = 0; i < taken; i++)
                into[done + i] = steps[within + i] * scale;
            done += taken;
        }
    }

    public short[] ToPcm()
    {
        var samples = new float[Length];
        Read(0, samples);
        return Array.ConvertAll(samples, sample => (short)(sample * short.MaxValue));
    }

    // The steps of a block as distances from where the two before them in the channel point, folded to count up from 0.
    private Span<int> Codes(ReadOnlySpan<float> samples, int block, Span<int> codes)
    {
        var part = samples.Slice(block * Block, Math.Min(Block, samples.Length - block * Block));
        var scale = 0f;
        foreach (var sample in part)
            scale = Math.Max(scale, MathF.Abs(sample) / sbyte.MaxValue);
        scales[block] = scale;

        Span<int> steps = stackalloc int[Block];
        for (var i = 0; i < part.Length; i++)
        {
            steps[i] = scale > 0 ? (sbyte)MathF.Round(part[i] / scale) : 0;
            var distance = steps[i] - Expected(steps, i);
            codes[i] = distance << 1 ^ distance >> 31;
        }

        return codes[..part.Length];
    }

    private int Expected(Span<int> steps, int i) =>
        i >= 2 * channels ? 2 * steps[i - channels] - steps[i - 2 * channels] : i >= channels ? steps[i - channels] : 0;

    // Each code as its high part in ones ended by a zero, then its low bits: the split that costs the block fewest bits.
    private static (byte Shift, int Bits) Cheapest(Span<int> codes)
    {
        var (best, fewest) = (0, int.MaxValue);
        for (var shift = 0; shift <= MostShift; shift++)
        {
            var cost = 0;
            foreach (var code in codes)
                cost += (code >> shift) + 1 + shift;
            if (cost < fewest)
                (best, fewest) = (shift, cost);
        }

        return ((byte)best, fewest);
    }

    private static void Write(Span<int> codes, int shift, Span<byte> into)
    {
        var at = 0;
        foreach (var code in codes)
        {
            for (var high = code >> shift; high > 0; high--, at++)
                into[at >> 3] |= (byte)(1 << (at & 7));
            at++;
            for (var bit = 0; bit < shift; bit++, at++)
                into[at >> 3] |= (byte)((code >> bit & 1) << (at & 7));
        }
    }

    private int Decode(int block, Span<int> steps)
    {
        var count = Math.Min(Block, Length - block * Block);
        var from = bits.AsSpan(OffsetOf(block), lengths[block]);
        var shift = shifts[block];
        var at = 0;
        for (var i = 0; i < count; i++)
        {
            var high = 0;
            for (; Bit(from, at) == 1; at++)
                high++;
            at++;
            var code = high << shift;
            for (var bit = 0; bit < shift; bit++, at++)
                code |= Bit(from, at) << bit;
            steps[i] = (code >> 1 ^ -(code & 1)) + Expected(steps, i);
        }

        return count;
    }

    private static int Bit(ReadOnlySpan<byte> from, int at) => from[at >> 3] >> (at & 7) & 1;

    private int OffsetOf(int block)
    {
        var offset = anchors[block / BlocksPerAnchor];
        for (var before = block - block % BlocksPerAnchor; before < block; before++)
            offset += lengths[before];
        return offset;
    }
}
