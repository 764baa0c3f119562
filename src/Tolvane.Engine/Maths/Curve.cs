namespace Tolvane.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A cubic curve through keys. Before the first key and after the last it holds their values.</summary>
public sealed class Curve
{
    readonly CurveKey[] keys;

    /// <param name="keys">At least one, in rising order of time.</param>
    public Curve(params CurveKey[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    public static Curve Linear { get; } = Straight((0, 0), (1, 1));
    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, SlopeIn: 3));
    public static Curve EaseOut { get; } = new(new(0, 0, SlopeOut: 3), new(1, 1));

    /// <summary>Runs a tenth past 1 and settles back.</summary>
    public static Curve Overshoot { get; } = new(new(0, 0, SlopeOut: 4.7f), new(1, 1));

    /// <summary>From 0 to 1 and back to 0.</summary>
    public static Curve ThereAndBack { get; } = new(new(0, 0), new(0.5f, 1), new(1, 0));

    public float EndTime => keys[^1].Time;

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>Flows through the points without passing beyond them, and rests at both ends and at every turn.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((p, i) =>
    {
        float before = Slope(points, i - 1), after = Slope(points, i);
        float slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(p.Time, p.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            var (a, b) = (keys[i - 1], keys[i]);
            float span = b.Time - a.Time, t = (time - a.Time) / span, u = 1 - t;
            return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * u * (a.SlopeOut * u - b.SlopeIn * t);
        }
        return keys[^1].Value;
    }

    static float Slope((float Time, float Value)[] points, int from) =>
        from >= 0 && from + 1 < points.Length && points[from + 1].Time > points[from].Time
            ? (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time)
            : 0;
}
