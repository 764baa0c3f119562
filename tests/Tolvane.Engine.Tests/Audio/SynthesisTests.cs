/*
 * Tests the synthesis from single tones up to whole phrases, mostly by measuring how strong chosen
 * frequencies are in the result. LevelAt does that measuring on one channel, and Left takes that
 * channel out of a finished stereo sound. Signals are measured directly, while mixdowns are also
 * checked for their peak, their ending and their seam.
 */
namespace Tolvane.Engine.Tests;

public class SynthesisTests
{
    /// <summary>The amplitude at one frequency, through a window that keeps its neighbours out.</summary>
    static double LevelAt(ReadOnlySpan<float> samples, double hz)
    {
        Complex sum = 0;
        for (int i = 0; i < samples.Length; i++)
            sum += samples[i] * (1 - Math.Cos(Math.Tau * i / samples.Length))
                * Complex.FromPolarCoordinates(1, Math.Tau * hz * i / Sound.SampleRate);
        // The window averages 1 and a sine puts half its amplitude at its own frequency, hence the
        // doubling. At 0 Hz the result is twice the mean offset.
        return 2 * sum.Magnitude / samples.Length;
    }

    static float[] Left(Sound sound) => [.. sound.Samples.ToArray().Where((_, i) => i % 2 == 0)];

    [Theory]
    [InlineData("A2", 110)]
    [InlineData("Bb3", 233.08)]
    [InlineData("F#5", 739.99)]
    [InlineData("C7", 2093)]
    public void EverySourceIsInTuneAndCentredOnZero(string note, double hz)
    {
        float pitch = Note.Hz(note);
        Signal[] signals =
        [
            Synth.Sine(0.5f, pitch), Synth.Triangle(0.5f, pitch), Synth.Saw(0.5f, pitch), Synth.Pulse(0.5f, pitch, 0.2f),
            Synth.Fm(0.5f, pitch, 2, 1), Synth.Pluck(pitch, 0.5f, brightness: 0), Synth.Pluck(pitch, 0.5f, brightness: 1),
            Synth.Strike(pitch, new(1, 1, 0.5f), new(20, 0.2f, 0.1f)),
        ];
        Assert.All(signals, signal =>
        {
            // Of five pitches from 12 cents flat to 12 cents sharp, the true one has to be the
            // strongest.
            int cents = Enumerable.Range(-2, 5).Select(i => i * 6)
                .MaxBy(off => LevelAt(signal.Samples, hz * Math.Pow(2, off / 1200.0)));
            Assert.Equal(0, cents);
            Assert.InRange(LevelAt(signal.Samples, 0), 0, 0.01);
            Assert.InRange(signal.Samples.Max(MathF.Abs), 0.75f, 1.001f);
        });
    }

    [Theory]
    [InlineData(125, 1, 0.063)]
    [InlineData(1000, 0.707, 1)]
    [InlineData(8000, 0.013, 0.057)]
    public void FiltersKeepTheirOwnPartOfTheSpectrum(float hz, double low, double band)
    {
        var tone = Synth.Sine(0.2f, hz);
        Assert.Equal(low, LevelAt(tone.LowPass(1000).Samples, hz), 0.005);
        Assert.Equal(band, LevelAt(tone.BandPass(1000).Samples, hz), 0.005);
    }

    [Fact]
    public void ALoopSoundsTheSameWhereverItsSeamFalls()
    {
        static float[] Struck(double at) => Left(Mixdown.Loop("Loop", 0.5, peak: -6, mix =>
            mix.Add(Synth.Pluck(220, ring: 0.7f), at).Room(0.4f, ring: 0.6f)));

        // Struck 0.05 seconds before the seam, the late note must ring on round it, and then match
        // the early one when shifted.
        float[] early = Struck(0), late = Struck(0.45);
        int shift = Sound.FramesIn(0.45);
        Assert.InRange(early.Select((sample, i) => MathF.Abs(sample - late[(i + shift) % late.Length])).Max(), 0, 1e-4f);
    }

    [Fact]
    public void ASoundWithAnEndPeaksAsAskedAndEndsWithoutAClick()
    {
        // The cut falls after 10.3 waves, well away from a zero crossing, so only a fade can end
        // it quietly.
        var sound = Mixdown.Once("Cut short", 0.1, peak: -6.0206f, mix => mix.Add(Synth.Sine(1, 103) * 9, pan: -1));
        float[] left = Left(sound);
        Assert.Equal(0.5f, left.Max(MathF.Abs), 1e-4f);
        Assert.InRange(left[^20..].Max(MathF.Abs), 0, 1e-3f);
        // Odd samples belong to the right channel, which is empty as the sound is panned hard
        // left.
        Assert.Equal(0, sound.Samples[1001]);
    }

    [Fact]
    public void APhrasePutsItsNotesChordsAndRestsInTheirSteps()
    {
        int made = 0;
        Signal Organ(float pitch, float seconds)
        {
            made++;
            return Synth.Sine(seconds, pitch);
        }

        float[] left = Left(Mixdown.Once("Tune", 1.1, peak: 0, mix =>
            mix.Play(Organ, "A3 - | . A3+E4? A3?", step: 0.1, times: 2, transpose: 12)));
        // The bar line takes no step, so the phrase has five and is played twice. The eleventh
        // chunk is the silence left after it.
        string Heard(double hz) => string.Concat(left.Chunk(Sound.FramesIn(0.1))
            .Select(step => LevelAt(step, hz) switch { > 0.7 => '#', > 0.3 => '+', _ => '.' }));

        Assert.Equal("##.++##.++.", Heard(440));
        Assert.Equal("...+....+..", Heard(659.26));
        // A note is made once for each pitch and length: A for two steps, A for one and E for one.
        // Repeats and softer notes use these again.
        Assert.Equal(3, made);
        Assert.Throws<FormatException>(() => new Phrase("C4 H4"));
    }
}
