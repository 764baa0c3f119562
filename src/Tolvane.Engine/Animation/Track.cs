namespace Tolvane.Engine;

/// <summary>What a track changes about a part, always relative to the part's rest pose.</summary>
public enum Channel
{
    /// <summary>Added to the position, along the parent's axes.</summary>
    MoveX, MoveY, MoveZ,

    /// <summary>Degrees about the part's own axes; more than a full turn is allowed.</summary>
    TurnX, TurnY, TurnZ,

    /// <summary>A factor, 1 at rest.</summary>
    ScaleX, ScaleY, ScaleZ, Scale,

    /// <summary>A factor on the height that keeps the volume: under 1 squashes, over 1 stretches.</summary>
    Stretch,
}

/// <summary>A value at a moment, written as <c>(time, value)</c> or <c>(time, value, ease)</c>.</summary>
/// <param name="Ease">How the value gets here from the key before. Without one it flows through its neighbours.</param>
public readonly record struct Keyframe(float Time, float Value, Curve? Ease = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Curve Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>One channel of one named part over time.</summary>
sealed record Track(string Part, Channel Channel, Func<float, float> ValueAt)
{
    public static Track Through(string part, Channel channel, Keyframe[] keys, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        for (int i = 1; i < keys.Length; i++)
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException($"The keys of {part} {channel} are not in rising order of time.");

        var flow = Flow(keys, loops);
        return new(part, channel, time =>
        {
            int next = 0;
            while (next < keys.Length && keys[next].Time <= time) next++;
            if (next == 0 || next == keys.Length || keys[next].Ease is not { } ease) return flow.Evaluate(time);

            var (from, to) = (keys[next - 1], keys[next]);
            return float.Lerp(from.Value, to.Value, ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
        });
    }

    static Curve Flow(Keyframe[] keys, bool loops)
    {
        List<(float, float)> points = [.. keys.Select(key => (key.Time, key.Value))];
        if (loops && keys.Length > 1)
        {
            // A key borrowed from the laps before and after carries the motion through the seam without a pause.
            var (lap, gain) = (keys[^1].Time - keys[0].Time, keys[^1].Value - keys[0].Value);
            points.Insert(0, (keys[^2].Time - lap, keys[^2].Value - gain));
            points.Add((keys[1].Time + lap, keys[1].Value + gain));
        }
        return Curve.Smooth([.. points]);
    }
}
