namespace Tolvane.Game;

/// <summary>Makes the sound source beside it follow the mute options, the pause menu and slow motion.</summary>
public sealed class AudioNode : Component
{
    bool silenced;

    public AudCat Cat { get; init; }
    public bool PlayOnStart { get; init; } = true;
    public SoundSource Src => field ??= Node.Get<SoundSource>();

    /// <summary>The volume to come back to after a mute.</summary>
    public float RunVol { get; private set; } = 1;

    public bool IsMute() => AudioWrap.GetMute(Cat);

    public void Play() => AudioWrap.Play(Cat, Src, Src.Clip);

    public void Stop() => AudioWrap.Stop(Src);

    public void ModifyPitch(float mult) => Src.Pitch *= mult;

    public void SkipTo(float normalisedTime)
    {
        if (Src.Clip is { } clip) Src.PlayTime = clip.Length * normalisedTime;
        else LogWrap.LogError($"No clip linked on {Node.Name}");
    }

    protected override void OnCreate() => Stop();

    protected override void OnEnable()
    {
        EventManager.OnMute.Listen(this, Mute);
        EventManager.OnPause.Listen(this, Pause);
        EventManager.OnUnpause.Listen(this, Unpause);
        EventManager.OnTimeScale.Listen(this, TimeScale);
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    void Mute(MuteEventArgs e)
    {
        // A second mute would remember the silence, and an unmute without a mute would undo the template's volume.
        if (e.Cat != Cat || e.Mute == silenced) return;
        silenced = e.Mute;
        if (silenced) RunVol = Src.Volume;
        Src.Volume = silenced ? 0 : RunVol;
    }

    void Pause()
    {
        if (!IsMute()) AudioWrap.Pause(Src);
    }

    void Unpause(UnpauseEventArgs e) => AudioWrap.UnPause(Cat, Src);

    void TimeScale(TimeScaleEventArgs e)
    {
        if (e.From != 0 && e.To != 0) ModifyPitch(e.To / e.From);
    }
}
