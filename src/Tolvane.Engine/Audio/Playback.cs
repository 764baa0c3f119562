namespace Tolvane.Engine;

/// <summary>
/// One playing of a sound as the main thread sees it. It keeps the time that the game is told, and once a frame steers
/// the <see cref="Engine.Voice"/> that is heard, which runs on the device's clock a little behind.
/// </summary>
sealed class Playback
{
    /// <summary>How long a voice whose time is over may stand still, unmade or unmixed, before it is given up.</summary>
    const double Patience = 0.5;

    const float SpeedOfSound = 343;

    /// <summary>A faster change of distance is a camera cut and not a movement.</summary>
    const float FastestApproach = 60;

    /// <summary>How far off the middle a sound at the listener's side is put; one ear alone is unpleasant.</summary>
    const float PanWidth = 0.7f;

    MixerGroup? group;
    Vector2 ownGain;
    float pitch;
    float lastDistance;
    float approach;
    double idle;
    bool loops;
    bool over;
    bool cut;

    public Voice Voice { get; } = new();

    /// <summary>Null once it has been cut or rings out alone.</summary>
    public SoundSource? Source { get; private set; }

    /// <summary>Null for a stream.</summary>
    public Sound? Sound { get; private set; }

    /// <summary>Set for a one-shot only.</summary>
    public float? OneShotScale { get; set; }

    public double Position { get; private set; }
    public double Delay { get; private set; }
    public bool Paused { get; set; }

    public bool IsSpent => (cut && Voice.IsQuiet) || (over && (Voice.IsFinished || idle > Patience));

    public void Begin(SoundSource source, Sound? sound, SoundStream? stream, double position, double delay)
    {
        (Source, Sound, Position, Delay) = (source, sound, position, Math.Max(delay, 0));
        (OneShotScale, Paused, over, cut) = (null, false, false, false);
        (lastDistance, approach, idle) = (float.NaN, 0, 0);
        Voice.Load(sound, stream, position);
    }

    public void Cut()
    {
        End();
        (Source, cut) = (null, true);
    }

    public void LoseSource()
    {
        if (Source is not { RingsOut: true } source || Sound is null || Paused || Loops(source))
        {
            Cut();
            return;
        }
        ReadSource(source, source.Node.World!.Audio.Listener, 0);
        source.Forget(this);
        Source = null;
    }

    public void Advance(double seconds)
    {
        Source?.NoteAdvance(this);
        if (over) idle += seconds;
        if (over || Paused) return;

        double waited = Math.Min(Delay, seconds);
        Delay -= waited;
        Position += (seconds - waited) * (Source?.Pitch ?? pitch);
        if (Sound is null || Position < Sound.Length) return;
        if (Source is not null && Loops(Source)) Position %= Sound.Length;
        else End();
    }

    /// <summary>Call with the mixer's lock held.</summary>
    public void Steer(Node? listener, float seconds, bool held)
    {
        if (Sound is { IsDestroyed: true }) Cut();
        if (Source is { CanPlay: false }) LoseSource();
        if (Source is not null) ReadSource(Source, listener, seconds);
        if (Voice.TakeMoved()) idle = 0;
        Voice.Gain = ownGain * (group?.Gain ?? 1);
        Voice.Speed = pitch;
        Voice.Loops = loops;
        Voice.Held = held || cut || Paused || Delay > 0;
    }

    /// <summary>Lets go of everything, so that a spare playback keeps no node or sound alive.</summary>
    public void Clear()
    {
        (Source, Sound, group) = (null, null, null);
        Voice.Load(null, null, 0);
    }

    bool Loops(SoundSource source) => source.Loop && OneShotScale is null && !over;

    void End()
    {
        over = true;
        Source?.Forget(this);
    }

    void ReadSource(SoundSource source, Node? listener, float seconds)
    {
        (group, pitch, loops) = (source.Group, source.Pitch, Loops(source));
        ownGain = new Vector2(source.Volume * (OneShotScale ?? 1));
        if (listener is null || source.SpatialBlend == 0) return;

        var offset = source.Node.Position - listener.Position;
        float distance = offset.Length();
        float loudness = distance >= source.MaxDistance
            ? 0
            : 1 - Maths.InverseLerp(source.MinDistance, source.MaxDistance, distance);
        float pan = PanWidth * Vector3.Dot(offset, listener.Right) / Math.Max(distance, 1);
        var placed = loudness * new Vector2(Math.Min(1 - pan, 1), Math.Min(1 + pan, 1));
        ownGain *= Vector2.Lerp(Vector2.One, placed, source.SpatialBlend);

        float closing = (lastDistance - distance) / seconds;
        if (MathF.Abs(closing) < FastestApproach) approach = float.Lerp(approach, closing, Maths.Decay(10, seconds));
        lastDistance = distance;
        pitch *= Math.Max(1 + source.Doppler * source.SpatialBlend * approach / SpeedOfSound, 0);
    }
}
