namespace Tolvane.Engine;

/// <summary>
/// A small room: delay lines that all feed one another, and lose a little treble on each trip. What comes from the left
/// enters it on the left, so a band spread across it stays spread.
/// </summary>
sealed class Reverb
{
    const float Treble = 0.7f;
    const float Smear = 0.6f;

    // Primes, so that the echoes do not pile up on one another.
    readonly Line[] walls = Lines(619, 743, 907, 1069, 1249, 1453, 1693, 1949);
    readonly Line[] leftDiffusers = Lines(113, 181, 293);
    readonly Line[] rightDiffusers = Lines(127, 173, 307);
    readonly float[] keep;
    readonly float[] dulled;
    readonly float level;

    /// <param name="ring">Seconds to fall by 60 dB.</param>
    public Reverb(float ring)
    {
        keep = Array.ConvertAll(walls, wall => MathF.Pow(0.001f, wall.Length / (ring * Sound.SampleRate)));
        dulled = new float[walls.Length];

        // A longer ring gathers more energy; this keeps the room about as loud as the sound in it.
        level = MathF.Sqrt((1 - keep.Average(share => share * share)) * 2 / walls.Length);
    }

    /// <summary>Takes the next frame and gives the room's sound alone.</summary>
    public Vector2 Answer(Vector2 frame)
    {
        float fromLeft = Diffuse(frame.X, leftDiffusers), fromRight = Diffuse(frame.Y, rightDiffusers);

        float left = 0, right = 0;
        for (int i = 0; i < walls.Length; i += 2)
        {
            left += dulled[i] += Treble * (walls[i].Oldest - dulled[i]);
            right += dulled[i + 1] += Treble * (walls[i + 1].Oldest - dulled[i + 1]);
        }

        // Mirroring about the mean spreads each line over all the others, and neither adds energy nor loses any.
        float mirror = 2 * (left + right) / walls.Length;
        for (int i = 0; i < walls.Length; i++)
            walls[i].Push(keep[i] * (dulled[i] - mirror) + (i % 2 == 0 ? fromLeft : fromRight) * (i % 4 < 2 ? 1 : -1));
        return level * new Vector2(left, right);
    }

    /// <summary>All-pass stages turn a click into a burst, which would otherwise come back as separate taps.</summary>
    static float Diffuse(float input, Line[] diffusers)
    {
        input += Mixdown.Floor;
        foreach (var diffuser in diffusers)
        {
            float delayed = diffuser.Oldest, fed = input + Smear * delayed;
            diffuser.Push(fed);
            input = delayed - Smear * fed;
        }
        return input;
    }

    static Line[] Lines(params int[] lengths) => Array.ConvertAll(lengths, length => new Line(length));

    sealed class Line(int length)
    {
        readonly float[] samples = new float[length];
        int index;

        public int Length => samples.Length;
        public float Oldest => samples[index];

        public void Push(float sample)
        {
            samples[index] = sample;
            if (++index == samples.Length) index = 0;
        }
    }
}
