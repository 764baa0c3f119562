namespace Tolvane.Engine.Tests;

public class LoudnessTests
{
    static float[] Tone(double hz, float amplitude, double seconds, double phase = 0) =>
        [.. Enumerable.Range(0, Sound.FramesIn(seconds))
            .SelectMany(i => Enumerable.Repeat(amplitude * (float)Math.Sin(Math.Tau * hz * i / Sound.SampleRate + phase), 2))];

    [Fact]
    public void ATonesLoudnessIsItsLevelAndSilenceIsLeftOut()
    {
        // A tone at 1 kHz in both channels is as loud in LUFS as it is in dB below full scale.
        float[] tone = Tone(997, 0.1f, 5);
        Assert.Equal(-20, Loudness.Integrated(tone), 0.05);

        // Counted whole, a tone followed by as much silence would be 3 dB softer; only the blocks across its end count.
        Assert.Equal(-20, Loudness.Integrated([.. tone, .. new float[tone.Length]]), 0.2);

        // The ear's weighting leaves the lowest bass out and lifts the treble.
        Assert.InRange(Loudness.Integrated(Tone(30, 0.1f, 5)), -32, -26);
        Assert.InRange(Loudness.Integrated(Tone(8000, 0.1f, 5)), -17, -15);
        Assert.Equal(Loudness.Silent, Loudness.Integrated(new float[96_000]));
    }

    [Fact]
    public void TheTruePeakIsFoundBetweenTheSamples()
    {
        // A quarter of the sample rate, struck halfway between two peaks, has every sample 3 dB below the wave's top.
        float[] tone = Tone(Sound.SampleRate / 4.0, 0.5f, 1, phase: Math.PI / 4);
        Assert.Equal(-9.03, Loudness.Decibels(tone.Max(MathF.Abs)), 0.05);
        Assert.Equal(-6.02, Loudness.TruePeak(tone), 0.2);
    }

    [Fact]
    public void ALoudLoopIsBroughtToItsLoudnessWithItsPeaksHeldUnderTheCeiling()
    {
        // Loud knocks over a quiet hum: turned up as a whole, the knocks would pass the ceiling.
        var sound = Mixdown.Loop("Knocks", 2, loudness: -20, ceiling: -6, mix =>
        {
            mix.Add(Synth.Sine(2, 220) * 0.05f);
            for (int knock = 0; knock < 4; knock++) mix.Add(Synth.Strike(600, new Overtone(1, 1, 0.1f)), at: knock * 0.5);
        });
        float[] samples = sound.Samples.ToArray();
        Assert.Equal(-20, Loudness.Integrated(samples), 0.5);
        Assert.InRange(Loudness.TruePeak(samples), -7, -5.99);
        Assert.True(Math.Abs(samples[0] - samples[^2]) < 0.02f);
    }
}
