namespace Tolvane.Engine;

/// <summary>
/// How loud a stereo sound is to the ear, in LUFS (loudness units below full scale), as broadcasters measure it: a
/// filter that weighs the frequencies as hearing does, the mean power over blocks of 400 ms, and the quiet blocks left
/// out.
/// </summary>
public static class Loudness
{
    const double BlockSeconds = 0.4;
    const int BlocksPerSecond = 10;
    const double Absolute = -70;
    /// <summary>Blocks more than 10 LU below the mean of the rest are left out.</summary>
    const double RelativeShare = 0.1;

    const int Oversampling = 4;
    const int Taps = 12;

    /// <summary>Lower than any sound that has something in it.</summary>
    public const double Silent = -100;

    static readonly float[][] Phases = InterpolationPhases();

    /// <summary>The loudness of the whole, in LUFS. A sound shorter than a block is measured as one block.</summary>
    /// <param name="frames">Interleaved left and right.</param>
    public static double Integrated(ReadOnlySpan<float> frames)
    {
        double[] blocks = Blocks(frames);
        double gate = Mean(blocks, Power(Absolute));
        return Level(Mean(blocks, Math.Max(Power(Absolute), gate * RelativeShare)));
    }

    /// <summary>The loudness of each 400 ms from each tenth of a second on, in LUFS.</summary>
    public static double[] Momentary(ReadOnlySpan<float> frames) => Array.ConvertAll(Blocks(frames), Level);

    /// <summary>
    /// The highest level that the waveform reaches between its samples as well as on them, in dB below full scale, as a
    /// converter would play it: the sound is read four times as finely, near its loudest samples.
    /// </summary>
    public static double TruePeak(ReadOnlySpan<float> frames, int channels = 2)
    {
        float highest = 0;
        foreach (float sample in frames) highest = Math.Max(highest, MathF.Abs(sample));

        // Between two samples the wave cannot rise to twice the larger, short of a tone at the very top of the range.
        float peak = highest;
        for (int frame = 0; frame < frames.Length / channels; frame++)
            if (Loudest(frames, channels, frame) >= highest / 2) peak = Math.Max(peak, PeakAfter(frames, channels, frame));
        return Decibels(peak);
    }

    /// <summary>The highest level, as <see cref="TruePeak"/> reads it, from a frame until just before the next.</summary>
    internal static float PeakAfter(ReadOnlySpan<float> frames, int channels, int frame)
    {
        float peak = Loudest(frames, channels, frame);
        for (int channel = 0; channel < channels; channel++)
            for (int phase = 1; phase < Oversampling; phase++)
                peak = Math.Max(peak, MathF.Abs(Between(frames, channels, channel, frame, Phases[phase])));
        return peak;
    }

    static float Loudest(ReadOnlySpan<float> frames, int channels, int frame)
    {
        float peak = 0;
        for (int channel = 0; channel < channels; channel++) peak = Math.Max(peak, MathF.Abs(frames[frame * channels + channel]));
        return peak;
    }

    public static double Decibels(double amplitude) => amplitude > 0 ? Math.Max(20 * Math.Log10(amplitude), Silent) : Silent;

    /// <summary>The mean power of each block, after the ear's weighting.</summary>
    static double[] Blocks(ReadOnlySpan<float> frames)
    {
        int count = frames.Length / 2, length = (int)(BlockSeconds * Sound.SampleRate), hop = Sound.SampleRate / BlocksPerSecond;
        var (left, right) = (new Weighting(), new Weighting());

        // Powers summed over each tenth of a second; a block is four of them.
        double[] tenths = new double[(count + hop - 1) / hop];
        for (int i = 0; i < count; i++)
        {
            double l = left.Next(frames[2 * i]), r = right.Next(frames[2 * i + 1]);
            tenths[i / hop] += l * l + r * r;
        }
        if (count < length) return [tenths.Sum() / Math.Max(count, 1)];

        int quarter = length / hop;
        double[] blocks = new double[(count - length) / hop + 1];
        for (int block = 0; block < blocks.Length; block++)
        {
            double sum = 0;
            for (int i = 0; i < quarter; i++) sum += tenths[block + i];
            blocks[block] = sum / length;
        }
        return blocks;
    }

    static double Mean(double[] blocks, double above)
    {
        double sum = 0;
        int count = 0;
        foreach (double block in blocks)
            if (block > above) (sum, count) = (sum + block, count + 1);
        return count > 0 ? sum / count : 0;
    }

    static double Power(double lufs) => Math.Pow(10, (lufs + 0.691) / 10);

    static double Level(double power) => power > 0 ? Math.Max(-0.691 + 10 * Math.Log10(power), Silent) : Silent;

    static float Between(ReadOnlySpan<float> frames, int channels, int channel, int frame, float[] taps)
    {
        int count = frames.Length / channels;
        float sum = 0;
        for (int i = 0; i < taps.Length; i++)
        {
            int at = frame - Taps / 2 + 1 + i;
            if (at >= 0 && at < count) sum += taps[i] * frames[at * channels + channel];
        }
        return sum;
    }

    /// <summary>For each fraction of the way to the next sample, the weights of the samples around it: a windowed sinc.</summary>
    static float[][] InterpolationPhases() => [.. Enumerable.Range(0, Oversampling).Select(phase =>
        Enumerable.Range(0, Taps).Select(i =>
        {
            double x = i - (Taps / 2 - 1) - (double)phase / Oversampling;
            double window = 0.5 + 0.5 * Math.Cos(Math.PI * x / (Taps / 2 + 1));
            return (float)(x == 0 ? 1 : window * Math.Sin(Math.PI * x) / (Math.PI * x));
        }).ToArray())];

    /// <summary>
    /// The ear's weighting at 48 kHz: a shelf that lifts what lies above about 1.5 kHz by 4 dB, as the head does, and
    /// a high-pass that leaves out the lowest bass.
    /// </summary>
    sealed class Weighting
    {
        readonly Biquad head = new(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);
        readonly Biquad low = new(1, -2, 1, -1.99004745483398, 0.99007225036621);

        public double Next(double sample) => low.Next(head.Next(sample));
    }

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        public double Next(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
