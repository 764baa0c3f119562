using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>Everything that is playing, and the software mixer that turns it into what the speakers get.</summary>
public sealed class AudioSystem(World world)
{
    public const int SampleRate = Sound.SampleRate;
    public const int Channels = 2;

    /// <summary>One more than this takes the place of the oldest. As many spent players are kept for reuse.</summary>
    public const int MaxOneShots = 48;

    // Kept only up to a number, or a rare crowd of loops on top of the one-shots would be held for good.
    readonly Stack<Playback> spare = [];
    readonly Lock mixing = new();
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();
    volatile bool isHeard;

    /// <summary>The clock that sounds play by, in seconds.</summary>
    public double Now => world.Time.Uptime;

    internal List<Playback> Playbacks { get; } = [];
    internal int SparePlaybacks => spare.Count;
    internal List<SoundListener> Listeners { get; } = [];
    internal Node? Listener => Listeners is [.., var last] ? last.Node : null;

    /// <summary>Has a sound made ahead of its first use, if anybody is listening, so that it then starts on time.</summary>
    public void Preload(Sound sound)
    {
        if (isHeard) sound.MakeInBackground();
    }

    /// <summary>
    /// Fills the span with the next interleaved stereo frames of what was playing at the end of the last step. Any
    /// thread may call it.
    /// </summary>
    public void Mix(Span<float> output)
    {
        isHeard = true;
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        for (int start = 0; start < frames.Length; start += Voice.BlockFrames)
        {
            var block = frames.Slice(start, Math.Min(Voice.BlockFrames, frames.Length - start));
            lock (mixing)
            {
                foreach (var voice in voices) voice.MixInto(block);
                limiter.Process(block);
            }
        }
    }

    internal Playback Start(SoundSource source, Sound? sound, SoundStream? stream, double position, double delay)
    {
        if (sound is not null) Preload(sound);
        var playback = spare.TryPop(out var used) ? used : new();
        playback.Begin(source, sound, stream, position, delay);
        Playbacks.Add(playback);
        return playback;
    }

    internal void StartOneShot(SoundSource source, Sound sound, float volumeScale)
    {
        int playing = 0;
        for (int i = Playbacks.Count - 1; i >= 0; i--)
            if (Playbacks[i] is { OneShotScale: not null, Source: not null } && ++playing >= MaxOneShots) Playbacks[i].Cut();
        Start(source, sound, null, 0, 0).OneShotScale = Math.Max(volumeScale, 0);
    }

    internal void BeginFrame(double realSeconds)
    {
        foreach (var playback in Playbacks) playback.Advance(realSeconds);
    }

    /// <summary>Hands the mixer the frame's changes all at once, so it never hears a source that is half set up.</summary>
    internal void EndFrame()
    {
        lock (mixing)
        {
            voices.Clear();
            for (int i = 0; i < Playbacks.Count; i++)
            {
                var playback = Playbacks[i];
                playback.Steer(Listener, world.Time.RealDelta, held: world.App.InBackground);
                if (playback.IsSpent)
                {
                    playback.Clear();
                    if (spare.Count < MaxOneShots) spare.Push(playback);
                    continue;
                }
                Playbacks[voices.Count] = playback;
                voices.Add(playback.Voice);
            }
            Playbacks.RemoveRange(voices.Count, Playbacks.Count - voices.Count);
        }
    }
}
