namespace Tolvane.Engine;

/// <summary>
/// A value over the seconds of a sound, such as its pitch, its loudness or a filter's cutoff. Wherever one is asked
/// for, a number or a <see cref="Curve"/> will do.
/// </summary>
public sealed class Modulation(Func<float, float> at)
{
    /// <summary>Samples between two readings; a straight line joins them.</summary>
    internal const int Stride = 16;

    public static implicit operator Modulation(float value) => new(_ => value);

    public static implicit operator Modulation(Curve curve) => new(curve.Evaluate);

    public static Modulation operator *(Modulation a, Modulation b) => new(t => a.At(t) * b.At(t));

    /// <summary>Slides from one frequency to another at an even musical pace, and stays there.</summary>
    public static Modulation Glide(float from, float to, float seconds) =>
        new(t => from * MathF.Pow(to / from, t < seconds ? t / seconds : 1));

    /// <summary>Swings around 1. On a pitch it is a vibrato (0.06 is a semitone), on a loudness a tremolo.</summary>
    public static Modulation Wobble(float rate, float depth) => new(t => 1 + depth * MathF.Sin(MathF.Tau * rate * t));

    /// <summary>The loudness of something struck: up to 1 in the attack, then down by 60 dB in the ring time.</summary>
    public static Modulation Struck(float ring, float attack = 0.002f) =>
        new(t => t < attack ? Maths.SmoothStep(t / attack) : MathF.Pow(0.001f, (t - attack) / ring));

    /// <summary>
    /// The loudness of something held: up to 1 in the attack, easing to the sustain level over about the decay time,
    /// and down to nothing over the release, which begins when the hold time is up.
    /// </summary>
    public static Modulation Held(
        float hold, float attack = 0.01f, float release = 0.1f, float sustain = 1, float decay = 0.2f) => new(t =>
        (t < attack ? Maths.SmoothStep(t / attack) : float.Lerp(1, sustain, Maths.Decay(3 / decay, t - attack)))
        * (t <= hold ? 1 : 1 - Maths.SmoothStep((t - hold) / release)));

    public float At(float seconds) => at(seconds);

    /// <summary>One value for each sample.</summary>
    internal float[] Render(int frames)
    {
        float[] values = new float[frames];
        float next = at(0);
        for (int start = 0; start < frames; start += Stride)
        {
            float value = next;
            next = at((float)(start + Stride) / Sound.SampleRate);
            float step = (next - value) / Stride;
            for (int i = start, end = Math.Min(start + Stride, frames); i < end; i++, value += step) values[i] = value;
        }
        return values;
    }
}
