namespace Tolvane.Engine;

/// <summary>
/// Keeps a mix within full scale. It turns a loud passage down as a whole, and rounds off the peaks that come too fast
/// for that. Below the threshold it changes nothing.
/// </summary>
sealed class Limiter
{
    const float Threshold = 0.9f;

    static readonly float Attack = Maths.Decay(1 / 0.0003f, 1f / Sound.SampleRate);
    static readonly float Release = Maths.Decay(1 / 0.15f, 1f / Sound.SampleRate);

    float envelope = Threshold;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            // One broken sample must not reach the speakers, nor stay in the envelope for good.
            if (!float.IsFinite(frame.X + frame.Y)) frame = Vector2.Zero;

            float peak = Math.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            envelope = peak > envelope ? float.Lerp(envelope, peak, Attack) : Math.Max(envelope * (1 - Release), Threshold);
            frame *= Threshold / envelope;
            if (peak > Threshold) frame = new(Round(frame.X), Round(frame.Y));
        }
    }

    static float Round(float sample)
    {
        const float Headroom = 1 - Threshold;
        float excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * excess / (excess + Headroom), sample);
    }
}
