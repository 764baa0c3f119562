namespace Tolvane.Engine;

/// <summary>
/// Plays sounds from its node, in real time whatever the time scale. What it reports follows the world's clock and not
/// the sound device, so a run goes the same way whether or not anybody listens.
/// </summary>
public sealed class SoundSource : Component
{
    Playback? current;
    float cue;

    /// <summary>What <see cref="Play()"/> plays. Changing it stops the one that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            StopCurrent();
        }
    }

    public MixerGroup? Group { get; set; }
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 16); } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Lets a sound that is no loop finish after the node has gone, as on a button that closes its menu.</summary>
    public bool RingsOut { get; set; }

    /// <summary>From 0, heard the same everywhere, to 1, heard from where the node is.</summary>
    public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    /// <summary>Up to this distance it plays at full volume. From there it falls off in a straight line.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>From this distance on it is silent.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>How much closing in on the listener raises the pitch, 1 being as in air.</summary>
    public float Doppler { get; set; }

    /// <summary>Whether the clip or a stream is playing or waiting out its delay. One-shots do not count.</summary>
    public bool IsPlaying => current is { Paused: false };

    public bool IsPaused => current is { Paused: true };

    /// <summary>Seconds into the clip. Setting it jumps there, and is where the next play starts.</summary>
    public float PlayTime
    {
        get => (float)(current?.Position ?? cue);
        set
        {
            cue = Math.Max(value, 0);
            if (current is not { Sound: { } sound, Paused: var paused, Delay: var delay }) return;
            StopCurrent();
            current = Audio.Start(this, sound, null, cue, delay);
            current.Paused = paused;
        }
    }

    // Not IsRunning: a sibling may play from its creation step, before this component has been enabled.
    internal bool CanPlay => Enabled && !IsDestroyed && Node.IsRunning;

    AudioSystem Audio => Node.World!.Audio;

    /// <summary>Starts the clip afresh.</summary>
    public void Play() => PlayAfter(0);

    public void Play(Sound clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayAfter(double realSeconds)
    {
        if (!CanPlay || !Clip.IsAlive()) return;
        StopCurrent();
        current = Audio.Start(this, Clip, null, cue, realSeconds);
        cue = 0;
    }

    /// <summary>Plays a stream in place of the clip, until it is stopped. Pitch does not apply.</summary>
    public void Play(SoundStream stream)
    {
        if (!CanPlay) return;
        StopCurrent();
        current = Audio.Start(this, null, stream, 0, 0);
    }

    /// <summary>Plays a sound once, over whatever else the source is playing.</summary>
    public void PlayOneShot(Sound sound, float volumeScale = 1)
    {
        if (CanPlay && sound.IsAlive()) Audio.StartOneShot(this, sound, volumeScale);
    }

    /// <summary>Holds the clip and the one-shots where they are.</summary>
    public void Pause() => ForEachPlayback(static playback => playback.Paused = true);

    public void Resume() => ForEachPlayback(static playback => playback.Paused = false);

    /// <summary>Ends the clip and the one-shots, and goes back to the clip's beginning.</summary>
    public void Stop()
    {
        ForEachPlayback(static playback => playback.Cut());
        cue = 0;
    }

    protected override void OnEnable()
    {
        if (Clip is not null) Audio.Preload(Clip);
        if (PlayOnEnable && current is null) Play();
    }

    protected override void OnDisable() => ForEachPlayback(static playback => playback.LoseSource());

    /// <summary>A jump that no play has followed by the next frame is spent.</summary>
    internal void NoteAdvance(Playback playback)
    {
        if (current == playback) cue = 0;
    }

    internal void Forget(Playback playback)
    {
        if (current == playback) current = null;
    }

    void StopCurrent() => current?.Cut();

    void ForEachPlayback(Action<Playback> action)
    {
        if (Node.World is null) return;
        foreach (var playback in Audio.Playbacks)
            if (playback.Source == this) action(playback);
    }
}
