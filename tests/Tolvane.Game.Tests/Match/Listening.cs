namespace Tolvane.Game.Tests;

/// <summary>
/// What a mastering engineer reads off a finished sound, beside its loudness and true peak (<see cref="Loudness"/>):
/// where its power lies, how wide it is, and how much of it is new.
/// </summary>
static class Listening
{
    const int Window = 8192;
    const double Rate = Sound.SampleRate;

    /// <summary>The share of the power of the sum of both channels that lies between two frequencies, in dB.</summary>
    public static double Share(double[] spectrum, double from, double to)
    {
        double total = spectrum.Sum(), band = 0;
        for (int bin = 0; bin < spectrum.Length; bin++)
            if (Hz(bin) >= from && Hz(bin) < to) band += spectrum[bin];
        return 10 * Math.Log10(Math.Max(band, 1e-30) / Math.Max(total, 1e-30));
    }

    /// <summary>
    /// The mean power spectrum of the sum of both channels. The windows overlap by half and begin half a window early,
    /// so that every sample counts alike, the first as much as any.
    /// </summary>
    /// <param name="frames">Interleaved left and right.</param>
    public static double[] Spectrum(ReadOnlySpan<float> frames)
    {
        double[] sum = new double[Window / 2];
        for (int start = -Window / 2; start < frames.Length / 2; start += Window / 2) Add(sum, Power(frames, start, Window));
        return sum;
    }

    /// <summary>
    /// The power in each third of an octave from 100 Hz up, over about a tenth of a second: as long as a click or a
    /// knock is heard, and a moment of a song.
    /// </summary>
    public static double[] Thirds(ReadOnlySpan<float> frames, int start)
    {
        double[] power = Power(frames, start, Moment), thirds = new double[ThirdBands];
        for (int bin = 1; bin < power.Length; bin++)
        {
            int band = (int)Math.Floor(3 * Math.Log2(bin * Rate / Moment / 100));
            if (band >= 0 && band < ThirdBands) thirds[band] += power[bin];
        }
        return thirds;
    }

    /// <summary>Frames in one moment that <see cref="Thirds"/> reads.</summary>
    public const int Moment = 4096;

    /// <summary>Bands of a third of an octave from 100 Hz to about 16 kHz.</summary>
    public const int ThirdBands = 22;

    /// <summary>How alike left and right are: 1 for mono, 0 for two unrelated channels.</summary>
    public static double Correlation(ReadOnlySpan<float> frames)
    {
        double ll = 0, rr = 0, lr = 0, l = 0, r = 0;
        int count = frames.Length / 2;
        for (int i = 0; i < count; i++)
        {
            double left = frames[2 * i], right = frames[2 * i + 1];
            (l, r, ll, rr, lr) = (l + left, r + right, ll + left * left, rr + right * right, lr + left * right);
        }
        double covariance = lr - l * r / count;
        return covariance / Math.Sqrt((ll - l * l / count) * (rr - r * r / count));
    }

    /// <summary>The step from the last frame back to the first, beside the steps between neighbours that are rarely passed.</summary>
    public static (double Seam, double Rare) SeamJump(float[] frames)
    {
        int count = frames.Length / 2;
        double Step(int from, int to) =>
            Math.Max(Math.Abs(frames[2 * to] - frames[2 * from]), Math.Abs(frames[2 * to + 1] - frames[2 * from + 1]));

        double[] steps = new double[count - 1];
        for (int i = 0; i < steps.Length; i++) steps[i] = Step(i, i + 1);
        Array.Sort(steps);
        return (Step(count - 1, 0), steps[(int)(0.999 * (steps.Length - 1))]);
    }

    /// <summary>
    /// Seconds of bars that are not heard earlier in the sound. A bar that differs from an earlier one by less than a
    /// tenth of its power, which leaves a room's tail from the bar before it, is heard again.
    /// </summary>
    public static double DistinctSeconds(float[] frames, double barSeconds)
    {
        int bar = (int)Math.Round(barSeconds * Rate), bars = frames.Length / 2 / bar, distinct = 0;
        var barsOf = Enumerable.Range(0, bars).Select(i => frames.AsMemory(2 * i * bar, 2 * bar)).ToArray();
        for (int i = 0; i < bars; i++)
        {
            var now = barsOf[i].Span;
            double power = 0;
            foreach (float sample in now) power += sample * sample;
            bool heard = false;
            for (int j = 0; j < i && !heard; j++)
            {
                var then = barsOf[j].Span;
                double difference = 0;
                for (int k = 0; k < now.Length && difference < 0.1 * power; k++) difference += (now[k] - then[k]) * (now[k] - then[k]);
                heard = difference < 0.1 * power;
            }
            if (!heard) distinct++;
        }
        return distinct * barSeconds;
    }

    static double Hz(int bin) => bin * Rate / Window;

    static void Add(double[] sum, double[] power)
    {
        for (int i = 0; i < sum.Length; i++) sum[i] += power[i];
    }

    /// <summary>The power spectrum of one window of the sum of both channels, faded at its edges; zeros outside the sound.</summary>
    static double[] Power(ReadOnlySpan<float> frames, int start, int length)
    {
        var data = new Complex[length];
        int count = frames.Length / 2;
        for (int i = Math.Max(0, -start); i < length && start + i < count; i++)
        {
            double fade = 0.5 - 0.5 * Math.Cos(Math.Tau * i / length);
            data[i] = fade * (frames[2 * (start + i)] + frames[2 * (start + i) + 1]) / 2;
        }
        Transform(data);
        return [.. data.Take(length / 2).Select(value => value.Magnitude * value.Magnitude)];
    }

    /// <summary>A fast Fourier transform in place, of a length that is a power of two.</summary>
    static void Transform(Complex[] data)
    {
        int n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j |= bit;
            if (i < j) (data[i], data[j]) = (data[j], data[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (int start = 0; start < n; start += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (data[start + k], w * data[start + k + length / 2]);
                    (data[start + k], data[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
