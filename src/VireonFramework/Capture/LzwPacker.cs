/*
 * Extends a run of indices while the dictionary knows it, then writes the run's code and learns
 * the run with one more index. The constructor writes the opening clear code, Add may be called
 * once per row because the run carries over, and Finish must come last. Bits collect in
 * pendingBits and whole bytes in block, which goes out behind its length.
 */
namespace Vireon;

/// <summary>Compresses one GIF frame's palette indices into the file's blocks of variable-width codes.</summary>
sealed class LzwPacker
{
    const int IndexBits = 8, MaxCodeBits = 12;
    const int ClearCode = 1 << IndexBits, EndCode = ClearCode + 1;
    const int NoRun = -1;

    readonly BinaryWriter file;

    /// <summary>The code of each known run, by the code of the run without its last index, and that index.</summary>
    readonly Dictionary<int, int> runs = [];

    readonly byte[] block = new byte[byte.MaxValue];
    int blockLength, pendingBits, pendingCount;
    int codeBits = IndexBits + 1;
    int run = NoRun;

    public LzwPacker(BinaryWriter file)
    {
        this.file = file;
        file.Write((byte)IndexBits);
        WriteBits(ClearCode, codeBits);
    }

    int NextCode => EndCode + 1 + runs.Count;

    public void Add(ReadOnlySpan<byte> indices)
    {
        foreach (byte index in indices)
        {
            // For indices 5, 5, 5 the second looks up 5 << 8 | 5 = 1285, misses, writes 5 and
            // learns code 258; the third hits, so 258 becomes the run.
            int longer = run << IndexBits | index;
            if (run == NoRun)
            {
                run = index;
            }
            else if (runs.TryGetValue(longer, out int code))
            {
                run = code;
            }
            else
            {
                WriteRun();
                Learn(longer);
                run = index;
            }
        }
    }

    public void Finish()
    {
        if (run != NoRun) WriteRun();
        WriteBits(EndCode, codeBits);
        // Seven zero bits push out a partial last byte, and add no byte if none is pending.
        WriteBits(0, 7);
        if (blockLength > 0) WriteBlock();
        file.Write((byte)0);
    }

    void WriteRun()
    {
        WriteBits(run, codeBits);
        // Learn assigns NextCode right after this, so the following code may be that large: 512 no
        // longer fits nine bits.
        if (NextCode == 1 << codeBits && codeBits < MaxCodeBits) codeBits++;
    }

    void Learn(int newRun)
    {
        if (NextCode < 1 << MaxCodeBits)
        {
            runs.Add(newRun, NextCode);
            return;
        }
        // Written at the old width, which the decoder still uses until it has read this code.
        WriteBits(ClearCode, codeBits);
        runs.Clear();
        codeBits = IndexBits + 1;
    }

    void WriteBits(int bits, int count)
    {
        pendingBits |= bits << pendingCount;
        for (pendingCount += count; pendingCount >= 8; pendingCount -= 8, pendingBits >>= 8)
        {
            block[blockLength++] = (byte)pendingBits;
            if (blockLength == block.Length) WriteBlock();
        }
    }

    void WriteBlock()
    {
        file.Write((byte)blockLength);
        file.Write(block, 0, blockLength);
        blockLength = 0;
    }
}
