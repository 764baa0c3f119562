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
}
