using System.Collections.Immutable;

namespace Tolvane.Engine;

/// <summary>
/// A movement of named parts, relative to their rest pose, so that one clip fits any body. Parts that a body lacks
/// are skipped, and tracks on the same part add up. Each call returns a new clip.
/// </summary>
/// <example><code>
/// AnimationClip.Once("Hop", 0.8f)
///     .Keys("Body", Channel.Stretch, (0.15f, 0.8f), (0.3f, 1.15f), (0.6f, 0.85f))
///     .Keys("Body", Channel.MoveY, (0.15f, 0), (0.35f, 0.5f, Curve.EaseOut), (0.55f, 0, Curve.EaseIn))
///     .Event(0.55f, "Landed");
/// </code></example>
public sealed record AnimationClip
{
    AnimationClip(string name, float duration, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        (Name, Duration, Loops) = (name, duration, loops);
    }

    /// <summary>Also the name of its state in a controller, and of the trigger that starts it.</summary>
    public string Name { get; init; }

    public float Duration { get; }
    public bool Loops { get; }

    /// <summary>Seconds over which it takes over from the pose before.</summary>
    public float FadeIn { get; init; } = 0.15f;

    /// <summary>When false, triggers wait for the clip's end, so that none of its events is lost.</summary>
    public bool Interruptible { get; init; } = true;

    internal ImmutableArray<Track> Tracks { get; private init; } = [];
    internal ImmutableArray<(float Time, string Name)> Events { get; private init; } = [];

    public static AnimationClip Once(string name, float duration) => new(name, duration, loops: false);

    public static AnimationClip Loop(string name, float duration) => new(name, duration, loops: true);

    /// <summary>Adds a keyed track. Unless keys say otherwise, it is at rest at the clip's start and at its end.</summary>
    public AnimationClip Keys(string part, Channel channel, params ReadOnlySpan<Keyframe> keys)
    {
        float rest = RestValue(channel);
        List<Keyframe> all = [.. keys];
        if (all is [] or [{ Time: > 0 }, ..]) all.Insert(0, new(0, rest));
        if (all[^1].Time < Duration) all.Add(new(Duration, Loops ? all[0].Value : rest));
        return With(Track.Through(part, channel, [.. all], Loops));
    }

    /// <summary>Adds a value that stays for the whole clip.</summary>
    public AnimationClip Hold(string part, Channel channel, float value) => With(new(part, channel, _ => value));

    /// <summary>Adds a sine wave about the rest pose. The phase is in cycles.</summary>
    public AnimationClip Sway(string part, Channel channel, float amount, float cycles = 1, float phase = 0) =>
        With(new(part, channel,
            time => RestValue(channel) + amount * float.SinPi(2 * (cycles * time / Duration + phase))));

    /// <summary>Adds a wave between two moments that swells and dies down: a waving hand, a shiver, a giggle.</summary>
    public AnimationClip Shake(string part, Channel channel, float amount, float cycles, float from, float to) =>
        With(new(part, channel, time =>
        {
            float t = Maths.InverseLerp(from, to, time), swell = Maths.SmoothStep(MathF.Min(t, 1 - t) / 0.15f);
            return RestValue(channel) + amount * swell * float.SinPi(2 * cycles * t);
        }));

    /// <summary>Has the other side do, in mirror image, all that one part does so far.</summary>
    public AnimationClip Mirror(string part, string otherSide) => this with
    {
        Tracks = Tracks.AddRange(Tracks.Where(track => track.Part == part).Select(track =>
            track.Channel is Channel.MoveX or Channel.TurnY or Channel.TurnZ
                ? new Track(otherSide, track.Channel, time => -track.ValueAt(time))
                : track with { Part = otherSide })),
    };

    /// <summary>Adds a moment that the animator announces; see <see cref="Animator.On"/>.</summary>
    public AnimationClip Event(float time, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(time);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Duration);
        return this with { Events = [.. Events.Add((time, name)).OrderBy(e => e.Time)] };
    }

    public override string ToString() => Name;

    /// <summary>The moment of the clip that shows after it has played for so long.</summary>
    internal float MomentAfter(double seconds) =>
        (float)(Loops ? seconds - Math.Floor(seconds / Duration) * Duration : Math.Clamp(seconds, 0, Duration));

    static float RestValue(Channel channel) => channel >= Channel.ScaleX ? 1 : 0;

    AnimationClip With(Track track) => this with { Tracks = Tracks.Add(track) };
}
