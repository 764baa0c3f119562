namespace Tolvane.Game;

/// <summary>The ways in which the interface moves. All run on real time, so that they go on under a pause.</summary>
public static class Motion
{
    const float In = 0.25f;
    const float Out = 0.12f;

    /// <summary>Comes with a slight overshoot and leaves faster.</summary>
    public static TweenCollection Pop(float delay = 0, float from = 0.8f) => new()
    {
        RealTime = true,
        InScale = new(from, 1, In, Curve.Overshoot) { Delay = delay },
        InAlpha = new(0, 1, Out) { Delay = delay },
        OutScale = new(1, 0.9f, Out, Curve.EaseIn),
        OutAlpha = new(1, 0, Out),
    };

    /// <summary>Comes from so many units away, and leaves the same way.</summary>
    public static TweenCollection Slide(float x, float y, float delay = 0) => new()
    {
        RealTime = true,
        InPos = new(new(x, y), Vector2.Zero, In, Curve.Overshoot) { Delay = delay },
        InAlpha = new(0, 1, Out) { Delay = delay },
        OutPos = new(Vector2.Zero, new(x, y), Out, Curve.EaseIn),
        OutAlpha = new(1, 0, Out),
    };

    public static TweenCollection Fade(float seconds = In) => new()
    {
        RealTime = true,
        InAlpha = new(0, 1, seconds),
        OutAlpha = new(1, 0, seconds / 2),
    };

    /// <summary>Swells once each time its loops are run, as a counter does when it changes.</summary>
    public static TweenCollection Pulse() => new()
    {
        RealTime = true,
        LoopInit = TweenInit.Scripted,
        LoopLimit = 1,
        LoopScale = Swell(1.3f, In),
    };

    /// <summary>Swells gently for ever, to draw the eye.</summary>
    public static TweenCollection Breathe(float scale = 1.08f) => new() { RealTime = true, LoopScale = Swell(scale, 1.2f) };

    public static TweenCollection Spin(float seconds = 1) => new() { RealTime = true, LoopRot = new(0, -360, seconds) };

    static TweenScale Swell(float scale, float seconds) => new(1, scale, seconds, Curve.ThereAndBack);
}
