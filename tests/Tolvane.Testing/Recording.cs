using Tolvane.Services;

namespace Tolvane.Testing;

/// <summary>What the speakers would have played.</summary>
public sealed record Recording(float[] Left, float[] Right)
{
    public float Peak => Left.Concat(Right).Max(MathF.Abs);

    /// <summary>Steps the world, and mixes each frame's worth of sound as a device would.</summary>
    public static Recording Of(TestWorld test, double seconds)
    {
        List<float> left = [], right = [];
        float[] block = new float[Sound.FramesIn(test.FrameTime) * AudioSystem.Channels];
        for (int frame = 0; frame < Math.Round(seconds / test.FrameTime); frame++)
        {
            test.Step();
            test.World.Audio.Mix(block);
            for (int i = 0; i < block.Length; i++) (i % 2 == 0 ? left : right).Add(block[i]);
        }
        return new([.. left], [.. right]);
    }

    /// <summary>Whether a frame's worth of one channel is loud, and mostly a <see cref="ToneMicrophone"/>'s pitch.</summary>
    public static bool IsTone(float[] block)
    {
        var atPitch = block.Select((sample, i) =>
            sample * Complex.FromPolarCoordinates(1, Math.Tau * ToneMicrophone.Pitch * i / Sound.SampleRate))
            .Aggregate(Complex.Add);
        double amplitude = 2 * atPitch.Magnitude / block.Length;
        return amplitude > 0.1 && amplitude * amplitude / 2 > 0.8 * block.Average(sample => sample * sample);
    }
}
