namespace Tolvane.Engine;

/// <summary>
/// Emits and draws particles, in game time. It starts afresh whenever it is enabled, and disabling it removes its
/// particles. An effect is a node with one or more of these in its tree.
/// </summary>
/// <example><code>
/// new Node("Hit", new ParticleEmitter(sparks), new ParticleEmitter(shockWave))
/// </code></example>
public sealed class ParticleEmitter : QuadBatch
{
    const float HeadStartStep = 0.1f;

    readonly ParticleCloud cloud;
    Dice? dice;
    Vector3? lastPosition;
    double played;
    float dueByTime, dueByDistance;

    public ParticleEmitter(ParticleSettings settings)
    {
        Settings = settings;
        cloud = new(settings);
        Material = new()
        {
            Texture = settings.Texture,
            Blend = Blend.Alpha,
            Order = settings.Order,
            AlwaysOnTop = settings.AlwaysOnTop,
            Unlit = true,
        };
    }

    public ParticleSettings Settings { get; }

    /// <summary>When set, new particles take a colour from anywhere along it instead of the settings' colours.</summary>
    public Gradient? StartColor { get; set; }

    public bool IsEmitting { get; private set; }
    public int Count => cloud.Count;

    /// <summary>Still emitting, or some of its particles are left.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    // Dice of its own: what is only seen must not disturb the numbers that decide the game.
    Dice Dice =>
        dice ??= new(unchecked((int)(World.Current.StructureVersion * 2654435761 + Time.Frame * 40503 + Slot * 7919)));

    /// <summary>Whether any emitter on or below a node is playing.</summary>
    public static bool AnyPlaying(Node node)
    {
        foreach (var component in node.Components)
            if (component is ParticleEmitter { IsPlaying: true }) return true;
        foreach (var child in node.Children)
            if (AnyPlaying(child)) return true;
        return false;
    }

    /// <summary>Starts emitting from the beginning, and from wherever it is next seen. Living particles stay.</summary>
    public void Play() => (IsEmitting, played, dueByTime, dueByDistance, lastPosition) = (true, 0, 0, 0, null);

    /// <summary>Stops emitting and lets the particles live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => cloud.Clear();

    public override void Write(QuadWriter quads) => cloud.Write(quads, Node);

    protected override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (IsEmitting && played == 0)
            for (float left = Settings.HeadStart; left > 0; left -= HeadStartStep) Advance(MathF.Min(left, HeadStartStep));
        if (Time.Delta > 0) Advance(Time.Delta);
    }

    void Advance(float seconds)
    {
        cloud.Advance(seconds);
        if (!IsEmitting) return;

        Vector3 here = Node.Position, before = lastPosition ?? here;
        double from = played - Settings.Delay, to = (played += seconds) - Settings.Delay;
        double end = Settings.Loops ? to : Math.Min(to, Settings.Duration);
        lastPosition = here;
        if (to <= 0) return;

        // Each stream's births are spread over the share of this frame in which it was emitting.
        float first = (float)(Math.Max(-from, 0) / seconds), last = (float)((end - from) / seconds);
        Stream(ref dueByTime, Settings.Rate * seconds);
        Stream(ref dueByDistance, Settings.RatePerUnit * Vector3.Distance(before, here));

        foreach (var burst in Settings.Bursts)
        {
            double rounds = Settings.Loops ? Math.Max(Math.Ceiling((from - burst.Time) / Settings.Duration), 0) : 0;
            for (double at = burst.Time + rounds * Settings.Duration; at >= from && at < to; at += Settings.Duration)
            {
                for (int i = 0; i < burst.Count; i++) Add(here, (float)(to - at));
                if (!Settings.Loops) break;
            }
        }

        // A one-off with nothing more to give is over, however long its round.
        if (!Settings.Loops && to > LastBirth()) Stop();

        void Stream(ref float due, float perFrame)
        {
            float amount = MathF.Min(perFrame * (last - first), Settings.Capacity);
            if (amount <= 0) return;
            for (due += amount; due >= 1; due--)
            {
                float share = float.Lerp(last, first, (due - 1) / amount);
                Add(Vector3.Lerp(before, here, share), (1 - share) * seconds);
            }
        }
    }

    float LastBirth()
    {
        float latest = Settings.Rate > 0 || Settings.RatePerUnit > 0 ? Settings.Duration : 0;
        foreach (var burst in Settings.Bursts) latest = MathF.Max(latest, burst.Time);
        return latest;
    }

    void Add(Vector3 origin, float age)
    {
        var frame = Settings.FollowsEmitter ? Matrix4x4.Identity : Node.LocalToWorld with { Translation = origin };
        cloud.Add(Dice, frame,
            StartColor?.Evaluate(Dice.Value) ?? Settings.Colors[Dice.Range(0, Settings.Colors.Length)], age);
    }
}
