namespace Tolvane.Engine;

/// <summary>What a routine yields: when to go on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, IEnumerator<Wait>? inner = null) =>
        (Kind, Duration, Inner) = (kind, duration, inner);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal IEnumerator<Wait>? Inner { get; }

    public static Wait Frame => default;

    /// <summary>Game time, which stands still at a time scale of 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Runs other steps to their end as part of this routine. Costs no frame if they never wait.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Inner, inner: steps);

    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition()) yield return Frame;
    }
}

enum WaitKind { Frame, GameTime, RealTime, Inner }
