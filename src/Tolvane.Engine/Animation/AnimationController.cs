using System.Collections.Immutable;

namespace Tolvane.Engine;

/// <summary>
/// The states of an <see cref="Animator"/>, one for each clip. It starts in the idle state, a trigger leads to the
/// state of the same name, and a clip that ends leads back to idle. Any number of animators may share one.
/// </summary>
public sealed class AnimationController(AnimationClip idle, params AnimationClip[] actions) : Asset
{
    public AnimationClip Idle => idle;

    /// <summary>The idle clip, then the others.</summary>
    public ImmutableArray<AnimationClip> States { get; } = [idle, .. actions];

    /// <summary>Clips that play on top of every state: blinking, or the posture of one kind of body.</summary>
    public ImmutableArray<AnimationOverlay> Overlays { get; init; } = [];

    public AnimationClip? Find(string state)
    {
        foreach (var clip in States)
            if (clip.Name == state) return clip;
        return null;
    }
}

/// <param name="Flag">It plays only while the animator has this flag set; always when null.</param>
public readonly record struct AnimationOverlay(AnimationClip Clip, string? Flag = null);
