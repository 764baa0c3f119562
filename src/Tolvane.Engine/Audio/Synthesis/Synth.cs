namespace Tolvane.Engine;

/// <summary>One of the ways in which a struck body rings.</summary>
/// <param name="Ratio">Its frequency as a multiple of the body's pitch.</param>
/// <param name="Ring">Seconds until it has fallen by 60 dB.</param>
public readonly record struct Overtone(float Ratio, float Gain, float Ring);

/// <summary>
/// Where signals come from. Each peaks at about 1 and is the same every time, whatever thread makes it. Pitches are in
/// hertz.
/// </summary>
public static class Synth
{
    const float Rate = Sound.SampleRate;

    public static Signal Silence(float seconds) => new(new float[Sound.FramesIn(seconds)]);

    public static Signal Sine(float seconds, Modulation pitch) =>
        Oscillate(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, Modulation pitch) =>
        Oscillate(seconds, pitch, (phase, _) => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f));

    public static Signal Saw(float seconds, Modulation pitch) =>
        Oscillate(seconds, pitch, (phase, step) => SoftSaw(Wrap(phase + 0.5f), step));

    /// <param name="width">The share of a cycle spent high: hollow at a half, reedy towards 0.</param>
    public static Signal Pulse(float seconds, Modulation pitch, float width = 0.5f) => Oscillate(seconds, pitch,
        (phase, step) => (SoftSaw(Wrap(phase + 1 - width), step) - SoftSaw(phase, step)) / (2 * Math.Max(width, 1 - width)));

    /// <summary>A sine bent by another. Whole ratios give keys and brass, and others give bells.</summary>
    /// <param name="depth">The bend in radians. More is brighter, so it usually dies away with the note.</param>
    public static Signal Fm(float seconds, Modulation pitch, float ratio, Modulation depth)
    {
        float[] bend = Sine(seconds, pitch * ratio).Times(depth).Samples;
        int index = 0;
        return Oscillate(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase + bend[index++]));
    }

    /// <summary>White noise; another seed gives another take.</summary>
    public static Signal Noise(float seconds, int seed = 0)
    {
        var dice = new Dice(seed);
        var noise = Silence(seconds);
        foreach (ref float sample in noise.Samples.AsSpan()) sample = dice.Range(-1f, 1f);
        return noise;
    }

    /// <summary>A plucked string.</summary>
    /// <param name="ring">Seconds until it has fallen by 60 dB, which is also its length.</param>
    /// <param name="brightness">From 0, a thumb on gut, to 1, a pick on wire.</param>
    public static Signal Pluck(float pitch, float ring, float brightness = 0.5f, int seed = 0)
    {
        // A burst of noise goes round a delay of one period and is dulled on each trip. Whole samples alone would put
        // high notes out of tune, so an all-pass stage supplies the fraction.
        float period = Rate / pitch;
        float dulling = float.Lerp(0.5f, 0.15f, brightness) * Math.Min(1, MathF.Pow(600 / pitch, 2));
        int delay = Math.Max((int)(period - dulling - 0.5f), 1);
        float fraction = period - dulling - delay, tuning = (1 - fraction) / (1 + fraction);
        float loss = MathF.Pow(0.001f, 1 / (ring * pitch));

        float[] line = PluckedShape(delay, pitch * float.Lerp(1.5f, 16, brightness * brightness), seed);
        var pluck = Silence(ring);
        float last = 0, lastDulled = 0, tuned = 0;
        for (int i = 0; i < pluck.Samples.Length; i++)
        {
            float sample = pluck.Samples[i] = line[i % delay];
            float dulled = loss * float.Lerp(sample, last, dulling);
            line[i % delay] = tuned = tuning * (dulled - tuned) + lastDulled;
            (last, lastDulled) = (sample, dulled);
        }
        return pluck.Times(Modulation.Held(ring, attack: 0.001f)).Normalise();
    }

    /// <summary>A struck body, such as a block, a bar or a bell, as long as its longest overtone rings.</summary>
    public static Signal Strike(float pitch, params Overtone[] overtones)
    {
        var strike = Silence(overtones.Max(overtone => overtone.Ring));
        foreach (var (ratio, gain, ring) in overtones)
        {
            if (pitch * ratio >= Rate / 2) continue;
            var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1 / (ring * Rate)), Math.Tau * pitch * ratio / Rate);
            Complex swing = gain;

            // Twice the ring time is 120 dB down.
            int frames = Math.Min(strike.Samples.Length, Sound.FramesIn(2 * ring));
            for (int i = 0; i < frames; i++, swing *= turn) strike.Samples[i] += (float)swing.Imaginary;
        }
        return strike.Normalise();
    }

    /// <param name="wave">The sample at a phase from 0 to 1, given also how far the phase moves in one sample.</param>
    static Signal Oscillate(float seconds, Modulation pitch, Func<float, float, float> wave)
    {
        float[] samples = pitch.Render(Sound.FramesIn(seconds));
        double phase = 0;
        foreach (ref float sample in samples.AsSpan())
        {
            float step = Math.Clamp(sample / Rate, 0, 0.5f);
            sample = wave((float)phase, step);
            phase += step;
            if (phase >= 1) phase--;
        }
        return new(samples);
    }

    /// <summary>A rising saw whose drop is spread over the samples on either side, which keeps high notes clean.</summary>
    static float SoftSaw(float phase, float step)
    {
        float saw = 2 * phase - 1;
        if (phase < step) return saw + Square(1 - phase / step);
        return 1 - phase < step ? saw - Square(1 - (1 - phase) / step) : saw;
    }

    /// <summary>One period of a string pulled aside near its end, roughened, with nothing left over at 0 Hz.</summary>
    static float[] PluckedShape(int frames, float cutoff, int seed)
    {
        const float PulledAt = 0.2f;
        float[] shape = Noise(frames / Rate, seed).LowPass(cutoff).Normalise().Samples;
        for (int i = 0; i < frames; i++)
        {
            float along = (float)i / frames;
            shape[i] += 2 * Math.Min(along / PulledAt, (1 - along) / (1 - PulledAt));
        }
        float mean = shape.Average();
        return Array.ConvertAll(shape, sample => sample - mean);
    }

    static float Wrap(float phase) => phase - (int)phase;

    static float Square(float value) => value * value;
}
