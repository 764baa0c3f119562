using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>
/// The stereo buffer in which a sound is put together. In a loop, whatever runs past the end, be it a note or the room's
/// ring, comes round to the beginning, so there is no seam.
/// </summary>
public sealed class Mixdown
{
    /// <summary>Added where a signal feeds back: numbers that have all but died away are very slow to work with.</summary>
    internal const float Floor = 1e-18f;

    const float FadeSeconds = 0.02f;

    readonly float[] samples;
    readonly bool loops;

    // Music repeats its notes a great deal, and making them is most of its cost.
    readonly Dictionary<(Instrument, float Pitch, float Seconds), Signal> played = [];

    Mixdown(int length, bool loops) => (samples, this.loops) = (new float[2 * length], loops);

    // A song is many megabytes, so it is mixed in the very array that is handed to the sound.
    Span<Vector2> Frames => MemoryMarshal.Cast<float, Vector2>(samples.AsSpan());

    /// <summary>A sound with an end, made when it is first needed. What runs past the end is faded out.</summary>
    /// <param name="peak">The level of its loudest sample, in dB below full scale.</param>
    public static Sound Once(string name, double seconds, float peak, Action<Mixdown> compose) =>
        Recipe(name, seconds, peak, compose, loops: false);

    /// <summary>A seamless loop, made when it is first needed.</summary>
    /// <inheritdoc cref="Once" path="/param"/>
    public static Sound Loop(string name, double seconds, float peak, Action<Mixdown> compose) =>
        Recipe(name, seconds, peak, compose, loops: true);

    /// <param name="at">Seconds from the beginning.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Mixdown Add(Signal signal, double at = 0, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var gains = gain * new Vector2(left, right);
        var frames = Frames;
        int index = Sound.FramesIn(at);
        for (int i = 0; i < signal.Samples.Length; i++, index++)
        {
            if (index < 0 || index >= frames.Length)
            {
                if (!loops) continue;
                index = Around(index);
            }
            frames[index] += gains * signal.Tapered(i);
        }
        return this;
    }

    /// <param name="step">Seconds in each step of the phrase.</param>
    /// <param name="times">How often it is played, end to end.</param>
    /// <param name="transpose">Semitones up.</param>
    /// <param name="swing">The share of a step by which every second one comes late; a third is a shuffle.</param>
    public Mixdown Play(
        Instrument instrument, Phrase phrase, double step, double at = 0, float gain = 1, float pan = 0, int times = 1,
        int transpose = 0, float swing = 0)
    {
        for (int round = 0; round < times; round++)
            foreach (var note in phrase.Notes)
            {
                float pitch = Note.Shift(note.Pitch, transpose), seconds = (float)(note.Steps * step);
                if (!played.TryGetValue((instrument, pitch, seconds), out var signal))
                    played[(instrument, pitch, seconds)] = signal = instrument(pitch, seconds);
                int place = round * phrase.Steps + note.Step;
                Add(signal, at + (place + place % 2 * swing) * step, gain * note.Gain, pan);
            }
        return this;
    }

    /// <summary>Puts what has been added so far in a room. What is added afterwards, such as a bass, stays dry.</summary>
    /// <param name="amount">The room's level beside the sound itself: 0.1 is a hint, and 0.5 a hall.</param>
    /// <param name="ring">Seconds until the room has fallen by 60 dB.</param>
    public Mixdown Room(float amount, float ring = 0.5f)
    {
        var room = new Reverb(ring);
        if (loops)
            for (int i = -Sound.FramesIn(1.5 * ring); i < 0; i++) room.Answer(Frames[Around(i)]);
        foreach (ref var frame in Frames) frame += amount * room.Answer(frame);
        return this;
    }

    static Sound Recipe(string name, double seconds, float peak, Action<Mixdown> compose, bool loops) =>
        new(name, seconds, channels: 2, make: () =>
        {
            var mix = new Mixdown(Sound.FramesIn(seconds), loops);
            compose(mix);
            return mix.Finish(MathF.Pow(10, -MathF.Abs(peak) / 20));
        });

    int Around(int index) => (index % Frames.Length + Frames.Length) % Frames.Length;

    float[] Finish(float wantedPeak)
    {
        int fade = loops ? 0 : Math.Min(Sound.FramesIn(FadeSeconds), Frames.Length / 4);
        for (int i = 0; i < fade; i++) Frames[^(i + 1)] *= Maths.SmoothStep((float)i / fade);

        float peak = 0;
        foreach (float sample in samples) peak = Math.Max(peak, MathF.Abs(sample));

        // An empty room must not be turned up until its floor can be heard.
        float gain = peak > 1e-9f ? wantedPeak / peak : 0;
        foreach (ref float sample in samples.AsSpan()) sample *= gain;
        return samples;
    }
}
