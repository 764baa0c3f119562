namespace Tolvane.Engine;

/// <summary>
/// Live mono audio at <see cref="Sound.SampleRate"/>, such as a voice from the network. Any thread may write to it;
/// one <see cref="SoundSource"/> plays it.
/// </summary>
/// <param name="cushion">Seconds gathered before playing starts, and again after a gap, to ride out uneven arrival.</param>
/// <param name="capacity">Seconds held at most. The oldest samples make way, which bounds the lag.</param>
public sealed class SoundStream(float cushion = 0.06f, float capacity = 0.4f)
{
    readonly Lock gate = new();
    readonly float[] ring = new float[Sound.FramesIn(capacity)];
    readonly int cushionFrames = Sound.FramesIn(cushion);
    int oldest;
    int count;
    int waited;
    bool flowing;

    public void Write(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            foreach (float sample in samples)
            {
                ring[(oldest + count) % ring.Length] = sample;
                if (count < ring.Length) count++;
                else oldest = (oldest + 1) % ring.Length;
            }
        }
    }

    /// <summary>Fills the span, with silence where there is nothing to play.</summary>
    internal void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            // A remark shorter than the cushion is played too, once it has waited that long.
            if (!flowing && count < cushionFrames && waited < cushionFrames)
            {
                if (count > 0) waited += output.Length;
                return;
            }

            int taken = Math.Min(count, output.Length);
            for (int i = 0; i < taken; i++) output[i] = ring[(oldest + i) % ring.Length];
            (oldest, count, waited) = ((oldest + taken) % ring.Length, count - taken, 0);
            flowing = taken == output.Length;
        }
    }
}
