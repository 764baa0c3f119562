namespace Vireon;

public enum TweenStyle { Unknown, Pos, Rot, Scale, Alpha, Color }

/// <summary>
/// Takes one property of a panel from a start value to an end value. It belongs to a <see cref="TweenCollection"/>,
/// which initialises and runs it. One made with values is enabled; one made without takes no part.
/// </summary>
public abstract class Tween
{
    protected Tween() { }

    protected Tween(float length, TweenCurve? curve) => (Enabled, Length, Curve) = (true, length, curve);

    public bool Enabled { get; set; }

    /// <summary>Seconds before the start sound and the first value.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds in one pass.</summary>
    public float Length { get; set; }

    public Sound? OnStart { get; init; }
    public float OnStartVol { get; init; } = 1;
    public Sound? OnEnd { get; init; }
    public float OnEndVol { get; init; } = 1;
    public MixerGroup? MixGroup { get; init; }

    /// <summary>Linear when there is none.</summary>
    public TweenCurve? Curve { get; set; }

    /// <summary>Counts real time even if its collection does not, so that it moves while the game stands still.</summary>
    public bool RealTime { get; set; }

    public TweenStyle Style { get; private set; }
    public UiRect? RectTfm { get; private set; }
    public bool Loop { get; private set; }

    /// <summary>Passes when looping; 0 or less is endless.</summary>
    public int LoopLimit { get; private set; }

    public SoundSource? AudStart { get; private set; }
    public SoundSource? AudEnd { get; private set; }

    /// <summary>Ends every run at its next frame. It stands until another run starts.</summary>
    public bool StopCommand { get; private set; }

    public bool IsEnabled => Enabled;

    /// <summary>The time a run takes with its delay; the largest float for an endless one.</summary>
    public float TotalTime =>
        !Enabled ? 0
        : !Loop ? Delay + Length
        : LoopLimit > 0 ? Delay + Length * LoopLimit
        : float.MaxValue;

    internal TweenCollection? Owner { get; set; }

    protected UiRect Panel => RectTfm ?? throw new InvalidOperationException($"{GetType().Name} has not been initialised.");

    protected abstract TweenStyle Kind { get; }
    protected virtual bool CanRun => Enabled;

    bool CountsRealTime => RealTime || Owner is { RealTime: true };
    float Delta => CountsRealTime ? Time.RealDelta : Time.Delta;

    static bool IsTraced => LogWrap.CategoryEnabled(LogCat.Tween);

    /// <summary>Ties the tween to its panel. Relative values count from how the panel stands now.</summary>
    public void Init(UiRect rectTfm, bool loop, int loopLimit)
    {
        if (!Enabled) return;
        (RectTfm, Loop, LoopLimit, Style) = (rectTfm, loop, loopLimit, Kind);
        AudStart = SourceFor(OnStart, OnStartVol);
        AudEnd = SourceFor(OnEnd, OnEndVol);
        ReadPanel();
    }

    /// <summary>Shows the value for time 0, without sound.</summary>
    public void SnapToFrom()
    {
        if (CanRun) Apply(0);
    }

    /// <summary>A new, independent run for the owner to start.</summary>
    public IEnumerator<Wait> Run()
    {
        if (!CanRun) yield break;
        StopCommand = false;
        if (IsTraced) LogDelay(Panel, DescribeStart());
        if (Delay > 0) yield return CountsRealTime ? Wait.RealSeconds(Delay) : Wait.Seconds(Delay);
        AudioWrap.Play(AudCat.Sfx, AudStart, OnStart);

        // Summed as a double, or a loop that has run for hours would drift off its pace.
        double elapsed = 0;
        while ((float)elapsed < Length || ContinueLooping((float)elapsed))
        {
            Apply((float)elapsed);
            Trace((float)elapsed);
            yield return Wait.Frame;
            elapsed += Delta;
            if (StopCommand) yield break;
        }

        Finish();
        AudioWrap.Play(AudCat.Sfx, AudEnd, OnEnd);
        Trace((float)elapsed);
    }

    /// <summary>Silences the start sound, and leaves the property where it is: no end value and no end sound.</summary>
    public void Stop()
    {
        AudioWrap.Stop(AudStart);
        StopCommand = true;
    }

    public bool ContinueLooping(float time) => Loop && (LoopLimit <= 0 || time < Length * LoopLimit);

    public float GetFloat(float from, float to, float time) =>
        Curve.IsAlive() ? GetFloatCurve(from, to, time) : GetFloatLinear(from, to, time);

    public float GetFloatCurve(float from, float to, float time) => float.Lerp(from, to, CurveFactor(time));

    public float GetFloatLinear(float from, float to, float time) => float.Lerp(from, to, LinearFactor(time));

    public Vector3 GetVector3(Vector3 from, Vector3 to, float time) =>
        Curve.IsAlive() ? GetVector3Curve(from, to, time) : GetVector3Linear(from, to, time);

    public Vector3 GetVector3Curve(Vector3 from, Vector3 to, float time) => Vector3.Lerp(from, to, CurveFactor(time));

    public Vector3 GetVector3Linear(Vector3 from, Vector3 to, float time) => Vector3.Lerp(from, to, LinearFactor(time));

    public static float GetNormalisedTime(float time, float length) => TweenCurve.NormalisedTime(time, length);

    public void LogDelay(UiRect rectTfm, string current) => LogWrap.LogFormat(
        LogCat.Tween, "{0} Tween is Starting: <b>Time</b> Delay {1:F3}, Real {2:F3}, Scale {3:F3}\n<b>{4}</b> Current {5}",
        rectTfm.Node.Name, Delay, Time.Uptime, Time.Scale, Style, current);

    public void LogTween(UiRect rectTfm, float elapsed, string from, string to, string current) => LogWrap.LogFormat(
        LogCat.Tween,
        "{0} Tween is Animating: <b>Time</b> Elapsed {1:F3}/{2:F3}, Delta {3:F3}, Real {4:F3}, Scale {5:F3}\n"
        + "<b>{6}</b> From {7}, To {8}, Current {9}",
        rectTfm.Node.Name, elapsed, Length, Delta, Time.Uptime, Time.Scale, Style, from, to, current);

    /// <summary>Takes what the kind needs from the panel, once.</summary>
    protected virtual void ReadPanel() { }

    protected abstract void Apply(float time);

    protected virtual void Finish() => Apply(Length);

    /// <summary>The values as the trace prints them.</summary>
    protected abstract (string From, string To, string Current) Describe();

    protected virtual string DescribeStart() => Describe().Current;

    float LinearFactor(float time) => Length == 0 ? 1 : Maths.Clamp01(GetNormalisedTime(time, Length));

    float CurveFactor(float time) =>
        Length == 0 || Curve is null ? LinearFactor(time) : Curve.Curve.Evaluate(GetNormalisedTime(time, Length));

    SoundSource? SourceFor(Sound? clip, float volume)
    {
        if (clip is null) return null;
        var source = AudioWrap.AddSource(Panel.Node, MixGroup, vol: volume);
        World.Current.Audio.Preload(clip);

        // An out set ends with the panel's removal, which would cut its sound short.
        source?.RingsOut = true;
        return source;
    }

    void Trace(float elapsed)
    {
        if (!IsTraced) return;
        var (from, to, current) = Describe();
        LogTween(Panel, elapsed, from, to, current);
    }
}
