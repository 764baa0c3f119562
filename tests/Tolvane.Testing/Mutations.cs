/*
 * Makes an endless variety of bad messages from good ones, for tests of how a reader copes.
 * Results are made lazily, and the same seed and input give the same sequence, so a failure can be
 * repeated.
 */
namespace Tolvane.Testing;

/// <summary>Hostile input: noise, and sound messages with something done to them.</summary>
public static class Mutations
{
    static readonly int[] Extremes =
        [0, -1, 1, int.MaxValue, int.MinValue, 0x10001, 0x20001, 0x7FC00000 /* NaN */, 0x7F800000 /* infinity */];

    public static IEnumerable<byte[]> Of(IReadOnlyList<byte[]> sound, int count, int seed = 1)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // A copy, since some cases below write in place. No sound message may be empty.
            byte[] bytes = [.. sound[random.Next(sound.Count)]];
            int at = random.Next(bytes.Length);
            switch (random.Next(7))
            {
                case 0: bytes = Noise(random.Next(1, 80)); break;
                case 1: bytes = bytes[..Math.Max(at, 1)]; break;
                case 2: bytes = [.. bytes[..at], .. Noise(random.Next(1, 40)), .. bytes[at..]]; break;
                case 3: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                case 4: random.NextBytes(bytes.AsSpan(at)); break;
                // Writes four bytes or none: at 7 of 10, only three are left and the message stays
                // sound.
                case 5: BitConverter.TryWriteBytes(bytes.AsSpan(at), Extremes[random.Next(Extremes.Length)]); break;
            }
            yield return bytes;
        }

        byte[] Noise(int length)
        {
            byte[] noise = new byte[length];
            random.NextBytes(noise);
            return noise;
        }
    }
}
