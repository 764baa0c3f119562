namespace Tolvane.Engine;

/// <summary>A small room: delay lines that all feed one another, and lose a little treble on each trip.</summary>
sealed class Reverb
{
    const float Treble = 0.6f;
    const float Smear = 0.6f;

    // Primes, so that the echoes do not pile up on one another.
    readonly Line[] walls = Lines(619, 743, 907, 1069, 1249, 1453, 1693, 1949);
    readonly Line[] diffusers = Lines(113, 181, 293);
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
        // All-pass stages turn a click into a burst, which would otherwise come back as separate taps.
        float input = (frame.X + frame.Y) / 2 + Mixdown.Floor;
        foreach (var diffuser in diffusers)
        {
            float delayed = diffuser.Oldest, fed = input + Smear * delayed;
            diffuser.Push(fed);
            input = delayed - Smear * fed;
        }

        float left = 0, right = 0;
        for (int i = 0; i < walls.Length; i += 2)
        {
            left += dulled[i] += Treble * (walls[i].Oldest - dulled[i]);
            right += dulled[i + 1] += Treble * (walls[i + 1].Oldest - dulled[i + 1]);
        }

        // Mirroring about the mean spreads each line over all the others, and neither adds energy nor loses any.
        float mirror = 2 * (left + right) / walls.Length;
        for (int i = 0; i < walls.Length; i++) walls[i].Push(keep[i] * (dulled[i] - mirror) + (i % 4 < 2 ? input : -input));
        return level * new Vector2(left, right);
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
