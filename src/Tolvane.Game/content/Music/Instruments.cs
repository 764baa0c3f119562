/*
 * Turns a pitch and a note length into a Signal, one method for each voice, so that a Song can
 * name a voice as a delegate. The shared signature means that some arguments go unused: struck and
 * plucked voices mostly ring for a fixed time, and most drums ignore the pitch. Noise drums are
 * built on Hiss, and the two gliding voices on Blown.
 */
namespace Tolvane.Game;

/// <summary>The band, which also plays the fanfares and chimes. Each is an <see cref="Instrument"/>.</summary>
static class Instruments
{
    public static Signal Marimba(float pitch, float seconds) =>
        Synth.Strike(pitch, new(1, 1, 0.75f), new(3.93f, 0.3f, 0.16f), new(9.2f, 0.06f, 0.04f));

    public static Signal Xylophone(float pitch, float seconds) =>
        Synth.Strike(pitch, new(1, 1, 0.38f), new(3.01f, 0.45f, 0.12f), new(6.2f, 0.12f, 0.04f));

    /// <summary>
    /// The note's length is added to the ring, so held notes sound on: 0.5 s gives 1.6. Bell does
    /// likewise, with twice the length.
    /// </summary>
    public static Signal Vibes(float pitch, float seconds) =>
        Synth.Strike(pitch, new(1, 1, 1.1f + seconds), new(4, 0.16f, 0.35f)).Times(Modulation.Wobble(5, 0.16f));

    public static Signal Bell(float pitch, float seconds) =>
        Synth.Strike(pitch, new(1, 1, 0.7f + 2 * seconds), new(2, 0.25f, 0.6f), new(4.16f, 0.16f, 0.2f));

    public static Signal Ukulele(float pitch, float seconds) => Synth.Pluck(pitch, 0.55f, brightness: 0.5f);

    public static Signal Harp(float pitch, float seconds) => Synth.Pluck(pitch, 1.3f, brightness: 0.4f);

    public static Signal Harpsichord(float pitch, float seconds) => Synth.Pluck(pitch, 0.45f, brightness: 0.8f);

    public static Signal Piano(float pitch, float seconds) =>
        Synth.Fm(0.9f, pitch, ratio: 1, Modulation.Struck(0.8f) * 1.3f).Times(Modulation.Struck(0.9f, 0.004f));

    /// <summary>
    /// The modulation starts at 1.9 and sinks towards 0.5, about 0.85 after 0.1 s, so a note opens
    /// bright and turns mellow. The extra 0.08 s leaves room for the release.
    /// </summary>
    public static Signal Bass(float pitch, float seconds) =>
        Synth.Fm(seconds + 0.08f, pitch, ratio: 1, new Modulation(t => 0.5f + 1.4f * MathF.Exp(-t * 14)))
            .Times(Modulation.Held(seconds, 0.006f, 0.08f, sustain: 0.45f, decay: 0.35f));

    public static Signal Whistle(float pitch, float seconds) => Blown(pitch, seconds, vibrato: 0.008f, scoop: 0.97f);

    public static Signal Theremin(float pitch, float seconds) => Blown(pitch, seconds, vibrato: 0.022f, scoop: 0.91f);

    /// <summary>
    /// Two saws 0.4 percent apart beat slowly, at 1.76 Hz for a 440 Hz note, and are halved because
    /// they add up. The filter opens from 1.5 times the pitch to about 4.2 times within 0.05 s,
    /// then closes again, which gives the blare at the start.
    /// </summary>
    public static Signal Brass(float pitch, float seconds) =>
        (Synth.Saw(seconds + 0.14f, pitch) + Synth.Saw(seconds + 0.14f, pitch * 1.004f))
            .LowPass(new Modulation(t => pitch * (1.5f + 3 * Math.Min(t / 0.05f, 1) * MathF.Exp(-t * 2))))
            .Times(Modulation.Held(seconds * 0.9f, 0.02f, 0.12f, sustain: 0.75f)) * 0.5f;

    /// <summary>
    /// The saws lie 0.3 percent either side of the note, so the pair stays in tune. The tail of 0.4
    /// s matches the release; a shorter one would cut it off.
    /// </summary>
    public static Signal Strings(float pitch, float seconds) =>
        (Synth.Saw(seconds + 0.4f, pitch * 0.997f) + Synth.Saw(seconds + 0.4f, pitch * 1.003f))
            .LowPass(2600).Times(Modulation.Held(seconds, 0.35f, 0.4f)) * 0.5f;

    public static Signal Kick(float pitch, float seconds) =>
        Synth.Sine(0.2f, Modulation.Glide(130, 50, 0.07f)).Times(Modulation.Struck(0.2f));

    /// <summary>A drum for fills, tuned an octave below the note that it is given.</summary>
    public static Signal Tom(float pitch, float seconds) =>
        Synth.Sine(0.3f, Modulation.Glide(pitch * 0.75f, pitch / 2, 0.06f)).Times(Modulation.Struck(0.3f))
            .Plus(Hiss(0.03f, 1800, 0.7f) * 0.25f);

    public static Signal Brush(float pitch, float seconds) => Hiss(0.16f, 2400, 0.8f, attack: 0.004f);

    /// <summary>A closed cymbal, tapped lightly.</summary>
    public static Signal Hat(float pitch, float seconds) => Hiss(0.06f, 9500, 1.2f, attack: 0.001f);

    /// <summary>
    /// The slow attack of 0.012 s, against the Hat's 0.001, makes a swish instead of a tick.
    /// </summary>
    public static Signal Shaker(float pitch, float seconds) => Hiss(0.08f, 7500, 1.5f, attack: 0.012f);

    public static Signal Block(float pitch, float seconds) => Synth.Strike(880, new(1, 1, 0.08f), new(2.4f, 0.4f, 0.03f));

    /// <summary>
    /// Hiss has already normalised each of the three bands, so their sum can be too loud and is
    /// normalised again.
    /// </summary>
    public static Signal Sleigh(float pitch, float seconds) =>
        (Hiss(0.2f, 6300, 14, 0.004f) + Hiss(0.24f, 8200, 18, 0.01f) + Hiss(0.1f, 10_000, 3, 0.002f)).Normalise();

    /// <summary>A struck band of noise.</summary>
    public static Signal Hiss(float seconds, Modulation centre, float resonance, float attack = 0.002f, int seed = 0) =>
        Synth.Noise(seconds, seed).BandPass(centre, resonance).Times(Modulation.Struck(seconds, attack)).Normalise();

    /// <summary>A pure tone that slides up to its note, and gains vibrato as it is held.</summary>
    static Signal Blown(float pitch, float seconds, float vibrato, float scoop)
    {
        // Vibrato grows over the first 0.25 s, so short notes stay nearly plain. At 0.022, a 440
        // Hz note then swings by about 9.7 Hz either way, 5.6 times a second.
        var tone = Modulation.Glide(pitch * scoop, pitch, 0.05f)
            * new Modulation(t => 1 + vibrato * Math.Min(t * 4, 1) * MathF.Sin(MathF.Tau * 5.6f * t));
        // For a 1 s note the release begins at 0.92 s and ends at 1.01 s, within the 1.1 s of
        // tone, so it does not end in a click.
        return Synth.Fm(seconds + 0.1f, tone, ratio: 1, depth: 0.25f).Times(Modulation.Held(seconds * 0.92f, 0.03f, 0.09f, 0.8f));
    }
}
