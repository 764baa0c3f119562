namespace Tolvane.Engine;

/// <summary>
/// A mono sound in the making, which <see cref="Synth"/> starts and a <see cref="Mixdown"/> finishes. Every step
/// returns a new signal, so one can be used many times over.
/// </summary>
public sealed class Signal(float[] samples)
{
    /// <summary>The resonance at which a filter neither rings nor sags.</summary>
    const float Flat = 0.7071f;

    const int TailFrames = Sound.SampleRate * 3 / 1000;

    public float[] Samples => samples;

    public static Signal operator +(Signal a, Signal b) => a.Plus(b);

    public static Signal operator *(Signal signal, float gain) => signal.Map(sample => sample * gain);

    /// <summary>Gives it a loudness over time.</summary>
    public Signal Times(Modulation loudness)
    {
        float[] result = loudness.Render(samples.Length);
        for (int i = 0; i < result.Length; i++) result[i] *= samples[i];
        return new(result);
    }

    /// <summary>Lays another signal over this one, some seconds in. The result is long enough for both.</summary>
    public Signal Plus(Signal other, float at = 0)
    {
        int offset = Sound.FramesIn(at);
        float[] result = new float[Math.Max(samples.Length, offset + other.Samples.Length)];
        for (int i = 0; i < samples.Length; i++) result[i] = Tapered(i);
        for (int i = 0; i < other.Samples.Length; i++) result[offset + i] += other.Tapered(i);
        return new(result);
    }

    /// <param name="resonance">Above about 1 the filter rings at its cutoff.</param>
    public Signal LowPass(Modulation cutoff, float resonance = Flat) => Filter(cutoff, resonance, low: 1, band: 0);

    /// <summary>Keeps what lies around a frequency. Two or three of these over a saw, added up, make a vowel.</summary>
    /// <param name="resonance">The centre divided by the width of the band.</param>
    public Signal BandPass(Modulation centre, float resonance = 2) =>
        Filter(centre, resonance, low: 0, band: 1 / resonance);

    /// <summary>Squashes the peaks: warm at about 2, fuzzy at 10. A peak of 1 stays 1.</summary>
    public Signal Drive(float amount) => Map(sample => MathF.Tanh(sample * amount) / MathF.Tanh(amount));

    /// <summary>Brings the peak to 1, so that layers can be balanced whatever filtering has taken from them.</summary>
    public Signal Normalise()
    {
        float peak = 0;
        foreach (float sample in samples) peak = Math.Max(peak, MathF.Abs(sample));
        return peak > 0 ? this * (1 / peak) : this;
    }

    /// <summary>A sample with the last few milliseconds faded, so that no layer ends in a click.</summary>
    internal float Tapered(int index)
    {
        int left = samples.Length - 1 - index;
        return left < TailFrames ? samples[index] * left / TailFrames : samples[index];
    }

    Signal Map(Converter<float, float> change) => new(Array.ConvertAll(samples, change));

    /// <summary>Two integrators in a loop, a form that stays stable however fast the cutoff moves.</summary>
    Signal Filter(Modulation cutoff, float resonance, float low, float band)
    {
        float[] result = new float[samples.Length];
        float damping = 1 / resonance, gain = 0, first = 0, second = 0;
        for (int i = 0; i < result.Length; i++)
        {
            if (i % Modulation.Stride == 0)
                gain = MathF.Tan(MathF.PI * Math.Clamp(cutoff.At((float)i / Sound.SampleRate) / Sound.SampleRate, 0, 0.45f));

            float highs = (samples[i] + Mixdown.Floor - (damping + gain) * first - second) / (1 + gain * (damping + gain));
            float mids = gain * highs + first, lows = gain * mids + second;
            (first, second) = (mids + gain * highs, lows + gain * mids);
            result[i] = low * lows + band * mids;
        }
        return new(result);
    }
}
