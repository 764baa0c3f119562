namespace Tolvane.Services;

/// <summary>Tells speech from a quiet room, frame by frame.</summary>
sealed class VoiceDetector(float threshold)
{
    // Bridges the gaps between words, and keeps their soft endings.
    static readonly int Hold = Sound.FramesIn(0.4);

    int held;

    public bool Hears(ReadOnlySpan<float> frame)
    {
        float sum = 0, squares = 0;
        foreach (float sample in frame) (sum, squares) = (sum + sample, squares + sample * sample);

        // About the mean, since a cheap microphone rests well off zero.
        float mean = sum / frame.Length, power = squares / frame.Length - mean * mean;
        held = power >= threshold * threshold ? Hold : Math.Max(held - frame.Length, 0);
        return held > 0;
    }
}
