namespace Tolvane.Engine;

/// <summary>Plays the states of a controller on the named parts below its node, in game time.</summary>
public sealed class Animator : Component
{
    readonly List<AnimationClip> triggered = new(4);
    readonly List<string> flags = [];
    readonly Dictionary<string, Action> handlers = [];
    Puppet? puppet;
    AnimationClip? clip;
    bool fading;
    double played;
    double overlayTime;
    int lap;
    int nextEvent;

    /// <summary>
    /// Setting it starts again from its idle state. Without one, only <see cref="Sample"/> moves the parts.
    /// </summary>
    public AnimationController? Controller
    {
        get;
        set
        {
            field = value;
            triggered.Clear();
            Enter(value?.Idle, fade: false);
            if (puppet is null) return;
            BindController();
            Show();
        }
    }

    /// <summary>The name of the clip that is playing or fading in; null without a controller.</summary>
    public string? State => clip?.Name;

    /// <summary>
    /// Seconds by which the idle clip and the overlays run ahead, so that neighbours do not move in step.
    /// </summary>
    public float IdleOffset { get; set; }

    Puppet Puppet => puppet ??= new(Node);

    /// <summary>Goes to the state of that name at the next update, or once a clip that must finish has done so.</summary>
    public void Trigger(string state)
    {
        if (Controller is null) return;
        if (Controller.Find(state) is not { } next) Log.Error($"There is no animation state {state}.", this);
        else if (!triggered.Contains(next)) triggered.Add(next);
    }

    /// <summary>Switches the controller's overlays that depend on this flag.</summary>
    public void SetFlag(string flag, bool on)
    {
        flags.Remove(flag);
        if (on) flags.Add(flag);
    }

    public bool HasFlag(string flag) => flags.Contains(flag);

    /// <summary>Calls back whenever a state passes an event of this name, however long the frame.</summary>
    public void On(string eventName, Action handler) =>
        handlers[eventName] = handlers.GetValueOrDefault(eventName) + handler;

    /// <summary>Shows one moment of any clip at once, without its events. It stays while there is no controller.</summary>
    public void Sample(AnimationClip sampled, float seconds)
    {
        Puppet.Pose(sampled, sampled.MomentAfter(seconds));
        Puppet.Apply();
    }

    protected override void OnCreate() => BindController();

    protected override void OnDisable()
    {
        triggered.Clear();
        Enter(Controller?.Idle, fade: false);
    }

    protected override void OnUpdate()
    {
        if (Controller is null || clip is null) return;
        if (triggered.Count > 0 && (clip.Interruptible || played >= clip.Duration))
        {
            Enter(triggered[0], fade: true);
            triggered.RemoveAt(0);
        }
        else if (!clip.Loops && played >= clip.Duration && !ReferenceEquals(clip, Controller.Idle))
        {
            Enter(Controller.Idle, fade: true);
        }

        played += Time.Delta;
        overlayTime += Time.Delta;
        Show();
        AnnounceEvents();
    }

    void BindController()
    {
        var parts = Puppet;
        if (Controller is null) return;
        foreach (var state in Controller.States) parts.Bind(state);
        foreach (var overlay in Controller.Overlays) parts.Bind(overlay.Clip);
    }

    void Enter(AnimationClip? next, bool fade)
    {
        puppet?.Freeze();
        (clip, fading, played, lap, nextEvent) = (next, fade, 0, 0, 0);
    }

    void Show()
    {
        if (Controller is null || clip is null)
        {
            Puppet.Pose(null);
        }
        else
        {
            float weight = fading && played < clip.FadeIn ? Maths.SmoothStep((float)played / clip.FadeIn) : 1;
            Puppet.Pose(
                clip, clip.MomentAfter(ReferenceEquals(clip, Controller.Idle) ? played + IdleOffset : played), weight);
            foreach (var (overlay, flag) in Controller.Overlays)
                if (flag is null || HasFlag(flag)) Puppet.Gather(overlay, overlay.MomentAfter(overlayTime + IdleOffset));
        }
        Puppet.Apply();
    }

    void AnnounceEvents()
    {
        // The fields are read afresh each time round: a handler may swap the controller.
        while (clip is not null && nextEvent < clip.Events.Length)
        {
            var (time, name) = clip.Events[nextEvent];
            if (lap * (double)clip.Duration + time > played) return;
            if (++nextEvent == clip.Events.Length && clip.Loops) (lap, nextEvent) = (lap + 1, 0);
            Log.Guard(handlers.GetValueOrDefault(name), this);
            if (played == 0) return;
        }
    }
}
