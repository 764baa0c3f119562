/*
 * Computes samples on demand: Open marks the present moment, and each Read makes those that have
 * fallen due since, leaving what does not fit for the next call.
 */
namespace Tolvane.Services;

/// <summary>Stands in for a microphone with a steady note, on the world's clock.</summary>
public sealed class ToneMicrophone : IMicrophone
{
    public const float Pitch = 440;

    /// <summary>
    /// Also sets the phase of the sine, so that consecutive reads join without a click.
    /// </summary>
    long taken;

    public float Loudness { get; set; } = 0.3f;
    public bool IsOpen { get; private set; }

    static long Due => (long)Math.Round(Time.Uptime * Sound.SampleRate);

    public bool Open()
    {
        taken = Due;
        return IsOpen = true;
    }

    public int Read(Span<float> samples)
    {
        int count = (int)Math.Min(samples.Length, Due - taken);
        for (int i = 0; i < count; i++)
            samples[i] = Loudness * (float)Math.Sin(Math.Tau * Pitch * taken++ / Sound.SampleRate);
        return count;
    }

    public void Close() => IsOpen = false;
}
