namespace Vireon;

/// <summary>
/// The shape of a movement: a factor over a time from 0 to 1. Factors outside 0 to 1 overshoot. Wherever one is asked
/// for, a plain curve such as <c>Curve.EaseOut</c> will do.
/// </summary>
public sealed class TweenCurve(Curve curve) : Asset
{
    public Curve Curve => curve;

    public static implicit operator TweenCurve(Curve curve) => new(curve);

    /// <summary>How far a repeating pass has come. It wraps to 0, so only the very end of the first pass gives 1.</summary>
    internal static float NormalisedTime(float time, float length) => time == length ? 1 : time % length / length;

    /// <summary>Which step of a ring of equal steps is under way, and how far it has come.</summary>
    internal static (int Index, float Blend) StepOfCycle(float time, float cycleLength, int steps)
    {
        // Both come from one number. Rounded apart, they could disagree at a boundary and flash a wrong colour.
        float position = time % cycleLength / cycleLength * steps;
        int index = Math.Min((int)position, steps - 1);
        return (index, position - index);
    }
}
