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
        Recipe(name, seconds, compose, loops: false, mix => mix.PeakGain(peak));

    /// <summary>A seamless loop, made when it is first needed.</summary>
    /// <inheritdoc cref="Once" path="/param"/>
    public static Sound Loop(string name, double seconds, float peak, Action<Mixdown> compose) =>
        Recipe(name, seconds, compose, loops: true, mix => mix.PeakGain(peak));

    /// <summary>
    /// A seamless loop brought to a loudness, such as a song, which should sit at one level beside the others whatever
    /// its instruments.
    /// </summary>
    /// <param name="loudness">In LUFS, as <see cref="Engine.Loudness"/> measures it.</param>
    /// <param name="ceiling">The true peak that it may not pass, in dB below full scale; it is made quieter instead.</param>
    public static Sound Loop(string name, double seconds, float loudness, float ceiling, Action<Mixdown> compose) =>
        Recipe(name, seconds, compose, loops: true, mix =>
        {
            // The few moments that stand far above the rest, where struck notes meet, are held down first, so that the
            // whole need not be turned down for their sake.
            // Holding them down takes a little from the loudness, which is then made up, so it may take more than one go.
            float most = MathF.Pow(10, -MathF.Abs(ceiling) / 20), gain = mix.LoudnessGain(loudness), peak = mix.TruePeak();
            for (int round = 0; round < 3 && gain * peak > most; round++)
            {
                mix.Limit(most / gain * MathF.Pow(0.97f, round));
                (gain, peak) = (mix.LoudnessGain(loudness), mix.TruePeak());
            }
            return Math.Min(gain, most / peak);
        });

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

    /// <summary>
    /// Lifts what lies above a frequency, and leaves what lies below: a little air over a mix that would sound dull on
    /// its own.
    /// </summary>
    /// <param name="decibels">The lift at the top, which is reached about an octave above the frequency.</param>
    public Mixdown Brighten(float hz, float decibels)
    {
        // A one-pole low-pass in the form that keeps its cutoff true up to the top of the range; what it leaves out is
        // the treble, which is added again.
        float share = MathF.Pow(10, decibels / 20) - 1, tan = MathF.Tan(MathF.PI * hz / Sound.SampleRate), gain = tan / (1 + tan);
        var state = Vector2.Zero;
        var frames = Frames;
        Vector2 Below(Vector2 frame)
        {
            var change = gain * (frame - state);
            var low = change + state;
            state = low + change;
            return low;
        }
        if (loops)
            for (int i = -Sound.FramesIn(0.05); i < 0; i++) Below(frames[Around(i)]);
        foreach (ref var frame in frames) frame += share * (frame - Below(frame));
        return this;
    }

    /// <param name="level">The gain that brings the finished mix to the level it should have.</param>
    static Sound Recipe(string name, double seconds, Action<Mixdown> compose, bool loops, Func<Mixdown, float> level) =>
        new(name, seconds, channels: 2, make: () =>
        {
            var mix = new Mixdown(Sound.FramesIn(seconds), loops);
            compose(mix);
            return mix.Finish(level);
        });

    int Around(int index) => (index % Frames.Length + Frames.Length) % Frames.Length;

    float[] Finish(Func<Mixdown, float> level)
    {
        int fade = loops ? 0 : Math.Min(Sound.FramesIn(FadeSeconds), Frames.Length / 4);
        for (int i = 0; i < fade; i++) Frames[^(i + 1)] *= Maths.SmoothStep((float)i / fade);

        float gain = level(this);
        foreach (ref float sample in samples.AsSpan()) sample *= gain;
        return samples;
    }

    float TruePeak() => MathF.Pow(10, (float)Engine.Loudness.TruePeak(samples) / 20);

    float LoudnessGain(float loudness)
    {
        double measured = Engine.Loudness.Integrated(samples);
        return measured > Engine.Loudness.Silent ? MathF.Pow(10, (loudness - (float)measured) / 20) : 0;
    }

    /// <summary>
    /// Turns the mix down wherever it would pass a level, a little ahead of the peak and back up over a tenth of a
    /// second: so quickly that a struck note seems no softer, and so smoothly that nothing crackles.
    /// </summary>
    void Limit(float level)
    {
        if (!float.IsFinite(level) || level <= 0) return;
        const float Margin = 0.95f;
        float attack = Maths.Decay(1 / 0.0015f, 1f / Sound.SampleRate), release = Maths.Decay(1 / 0.1f, 1f / Sound.SampleRate);
        var frames = Frames;
        float[] gains = new float[frames.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            // Between two samples the wave can rise higher than on either, so that is read too where it may matter.
            float peak = Math.Max(MathF.Abs(frames[i].X), MathF.Abs(frames[i].Y));
            if (peak >= level / 2) peak = Engine.Loudness.PeakAfter(samples, 2, i);
            gains[i] = Math.Min(1, Margin * level / peak);
        }

        // Back up after a peak going forwards, and down before one going backwards. A loop goes round twice, so that
        // its end and its beginning know of each other.
        int rounds = loops ? 2 : 1;
        float gain = 1;
        for (int i = 0; i < rounds * frames.Length; i++)
        {
            ref float at = ref gains[i % frames.Length];
            at = gain = Math.Min(at, gain + (1 - gain) * release);
        }
        gain = 1;
        for (int i = rounds * frames.Length - 1; i >= 0; i--)
        {
            ref float at = ref gains[i % frames.Length];
            at = gain = Math.Min(at, gain + (1 - gain) * attack);
        }
        for (int i = 0; i < frames.Length; i++) frames[i] *= gains[i];
    }

    float PeakGain(float peak)
    {
        float highest = 0;
        foreach (float sample in samples) highest = Math.Max(highest, MathF.Abs(sample));

        // An empty room must not be turned up until its floor can be heard.
        return highest > 1e-9f ? MathF.Pow(10, -MathF.Abs(peak) / 20) / highest : 0;
    }
}
