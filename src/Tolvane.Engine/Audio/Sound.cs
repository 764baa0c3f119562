namespace Tolvane.Engine;

/// <summary>
/// A piece of audio at <see cref="SampleRate"/>, mono or interleaved stereo. One given as a recipe is made on a worker
/// thread when somebody is about to hear it, so it holds up no frame and costs a run without sound nothing.
/// </summary>
public sealed class Sound : Asset
{
    public const int SampleRate = 48_000;

    readonly Lazy<PackedSamples> samples;
    int ordered;

    public Sound(string name, float[] samples, int channels = 1)
        : this(name, channels, samples.Length / Math.Max(channels, 1)) =>
        this.samples = new(new PackedSamples(samples, channels));

    /// <param name="seconds">What the recipe makes is cut or padded to this length.</param>
    /// <param name="make">Runs at most once, on any thread, so it must leave the world alone.</param>
    public Sound(string name, double seconds, Func<float[]> make, int channels = 1)
        : this(name, channels, FramesIn(seconds)) => samples = new(() => Make(make));

    Sound(string name, int channels, int frames)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        (Name, Channels, Frames, samples) = (name, channels, frames, null!);
    }

    public int Channels { get; }

    /// <summary>Samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>In seconds; known before the samples are.</summary>
    public float Length => (float)Frames / SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>A copy of the samples. It waits for them if they are not ready, or makes them on this thread.</summary>
    public ReadOnlySpan<float> Samples => Packed.UnpackAll();

    internal PackedSamples Packed => samples.Value;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal void MakeInBackground()
    {
        if (!IsReady && Interlocked.Exchange(ref ordered, 1) == 0) Task.Run(() => samples.Value);
    }

    PackedSamples Make(Func<float[]> make)
    {
        float[] made = [];
        Log.Guard(() => made = make(), this);
        Array.Resize(ref made, Frames * Channels);
        return new(made, Channels);
    }
}
