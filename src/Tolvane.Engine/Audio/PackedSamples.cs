using System.Buffers.Binary;

namespace Tolvane.Engine;

/// <summary>
/// Samples rounded to 16 bits and packed without further loss, which brings a song to about a quarter of its size.
/// Each is kept as its distance from the line through the two before it, in a code that is short for small numbers.
/// Every block starts afresh, so playing can begin anywhere.
/// </summary>
sealed class PackedSamples
{
    public const int BlockFrames = 256;

    const int WidthBits = 5;

    readonly byte[] bits;
    readonly long[] blockStarts;
    readonly int channels;
    readonly int frames;

    /// <summary>The level of one unit. A quiet sound gets finer ones.</summary>
    readonly float step;

    public PackedSamples(ReadOnlySpan<float> samples, int channels)
    {
        (this.channels, frames) = (channels, samples.Length / channels);
        float peak = 1e-9f;
        foreach (float sample in samples)
            if (float.IsFinite(sample)) peak = Math.Max(peak, MathF.Abs(sample));
        step = MathF.ScaleB(1, (int)MathF.Ceiling(MathF.Log2(peak)) - 15);

        var writer = new BitWriter(samples.Length);
        blockStarts = new long[(frames + BlockFrames - 1) / BlockFrames];
        for (int block = 0; block < blockStarts.Length; block++)
        {
            blockStarts[block] = writer.Position;
            for (int channel = 0; channel < channels; channel++)
                Pack(samples[(block * BlockFrames * channels + channel)..], FramesIn(block), writer);
        }
        bits = writer.ToArray();
    }

    /// <summary>Writes the frames of one block, interleaved, to the start of the span.</summary>
    public void Unpack(int block, Span<float> output)
    {
        long position = blockStarts[block];
        int end = FramesIn(block) * channels;
        for (int channel = 0; channel < channels; channel++)
        {
            int width = (int)Peek(position) & ((1 << WidthBits) - 1), level = 0, slope = 0;
            position += WidthBits;
            for (int i = channel; i < end; i += channels)
            {
                ulong code = Peek(position);
                int extra = BitOperations.TrailingZeroCount(code), length = width + extra;
                int bend = ((int)(code >> (extra + 1)) & ((1 << length) - 1)) + (1 << length) - (1 << width);
                position += extra + 1 + length;
                slope += (bend >> 1) ^ -(bend & 1);
                level += slope;
                output[i] = level * step;
            }
        }
    }

    public float[] UnpackAll()
    {
        float[] samples = new float[frames * channels];
        for (int block = 0; block < blockStarts.Length; block++) Unpack(block, samples.AsSpan(block * BlockFrames * channels));
        return samples;
    }

    int FramesIn(int block) => Math.Min(BlockFrames, frames - block * BlockFrames);

    ulong Peek(long position) =>
        BinaryPrimitives.ReadUInt64LittleEndian(bits.AsSpan((int)(position >> 3))) >> (int)(position & 7);

    void Pack(ReadOnlySpan<float> samples, int count, BitWriter writer)
    {
        // Changes of slope, with the sign in the lowest bit.
        Span<uint> bends = stackalloc uint[count];
        int level = 0, slope = 0, widths = 0;
        for (int i = 0; i < count; i++)
        {
            float sample = samples[i * channels];
            int bend = (float.IsFinite(sample) ? (int)MathF.Round(sample / step) : 0) - level - slope;
            slope += bend;
            level += slope;
            bends[i] = (uint)((bend << 1) ^ (bend >> 31));
            widths += BitOperations.Log2(bends[i]);
        }

        // A number starts with a zero for each bit that it needs beyond the block's usual width, and then a one.
        int width = (widths + count / 2) / count;
        writer.Write((uint)width, WidthBits);
        foreach (uint bend in bends)
        {
            uint raised = bend + (1u << width);
            int length = BitOperations.Log2(raised), extra = length - width;
            writer.Write(1u << extra, extra + 1);
            writer.Write(raised - (1u << length), length);
        }
    }

    sealed class BitWriter(int expectedBytes)
    {
        readonly List<byte> bytes = new(expectedBytes);
        ulong pending;
        int pendingBits;

        public long Position => 8L * bytes.Count + pendingBits;

        public void Write(uint value, int length)
        {
            pending |= (ulong)value << pendingBits;
            for (pendingBits += length; pendingBits >= 8; pendingBits -= 8, pending >>= 8) bytes.Add((byte)pending);
        }

        /// <summary>Padded, since the reader takes eight bytes at a time.</summary>
        public byte[] ToArray() => [.. bytes, (byte)pending, .. new byte[sizeof(ulong)]];
    }
}

/// <summary>Reads the frames of a sound, and keeps the two blocks around the place where it is playing unpacked.</summary>
sealed class FrameReader
{
    const int SlotLength = PackedSamples.BlockFrames * AudioSystem.Channels;

    readonly float[] slots = new float[2 * SlotLength];
    readonly int[] blocks = [-1, -1];

    /// <summary>Call it before reading another sound.</summary>
    public void Clear() => blocks.AsSpan().Fill(-1);

    /// <summary>Left and right, which are the same in a mono sound.</summary>
    public Vector2 Read(Sound sound, int frame)
    {
        var (block, within) = Math.DivRem(frame, PackedSamples.BlockFrames);
        int slot = block & 1, left = slot * SlotLength + within * sound.Channels;
        if (blocks[slot] != block) sound.Packed.Unpack(blocks[slot] = block, slots.AsSpan(slot * SlotLength));
        return new(slots[left], slots[left + sound.Channels - 1]);
    }
}
