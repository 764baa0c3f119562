/*
 * Checks that a Sound gives back the samples it was made from, for mono and stereo, several
 * lengths, and waves from silence to noise.
 */
namespace Tolvane.Engine.Tests;

public class PackedSamplesTests
{
    [Theory]
    [InlineData(1, 1, 1f)]
    [InlineData(1, 257, 0.001f)]
    [InlineData(2, 256, 1f)]
    [InlineData(2, 5000, 3f)]
    public void SamplesComeBackTrueToSixteenBits(int channels, int frames, float peak)
    {
        var dice = new Dice(1);
        Func<int, float>[] waves =
        [
            _ => 0,
            _ => dice.Range(-1f, 1f),
            i => MathF.Sin(i * 0.01f),
            i => i / channels % 2 == 0 ? 1 : -1,

            // One click in silence has the longest code of all.
            i => i == 100 ? -1 : i == 100 + channels ? 1 : 0,
        ];
        foreach (var wave in waves)
        {
            float[] given = [.. Enumerable.Range(0, frames * channels).Select(i => peak * wave(i))];
            float[] kept = new Sound("Wave", given, channels).Samples.ToArray();
            // The error allowed grows with the peak, so a wave of 3 must not be clipped and one of
            // 0.001 must keep its detail.
            Assert.Equal(given, kept, (a, b) => MathF.Abs(a - b) <= peak / 32768);
        }
    }
}
