namespace Tolvane.Engine;

/// <summary>
/// Plays clips one after another, round and round, on an animator that has no controller. It can be scrubbed.
/// </summary>
public sealed class Timeline(params AnimationClip[] clips) : Component
{
    public Animator? Target { get; set; }
    public bool IsPlaying { get; set; }
    public float Duration { get; } = clips.Sum(clip => clip.Duration);

    /// <summary>Seconds from the start, kept within the duration.</summary>
    public float Position { get; set => field = Math.Clamp(value, 0, Duration); }

    /// <summary>The clip at the position.</summary>
    public AnimationClip Current => Locate().Clip;

    protected override void OnUpdate()
    {
        if (IsPlaying) Position = Maths.Repeat(Position + Time.Delta, Duration);
    }

    protected override void OnLateUpdate()
    {
        var (clip, seconds) = Locate();
        if (Target.IsAlive()) Target.Sample(clip, seconds);
    }

    (AnimationClip Clip, float Seconds) Locate()
    {
        var (index, seconds) = (0, Position);
        while (index < clips.Length - 1 && seconds >= clips[index].Duration) seconds -= clips[index++].Duration;
        return (clips[index], seconds);
    }
}
