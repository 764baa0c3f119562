namespace Tolvane.Engine;

/// <summary>Stays round: it grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    internal float PlacedRadius { get; private set; }

    private protected override Vector3 Fit(Vector3 scale, Quaternion rotation) =>
        new(PlacedRadius = Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));

    private protected override float LocalDistance(Vector3 point, out Vector3 normal)
    {
        // Sideways from the very centre, so that two balls made in one spot do not stack.
        float length = point.Length();
        normal = length > 0 ? point / length : Vector3.UnitX;
        return length - PlacedRadius;
    }
}

public sealed class BoxCollider : Collider
{
    Vector3 half;

    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    private protected override Vector3 Fit(Vector3 scale, Quaternion rotation) =>
        Reach(half = Vector3.Abs(Size) * scale / 2, rotation);

    private protected override float LocalDistance(Vector3 point, out Vector3 normal)
    {
        // On an edge the top face wins, so a ball sunk to its middle in a join between floors comes straight up.
        const float Tie = 5e-5f;

        var beyond = Vector3.Abs(point) - half;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        float distance = outside.Length();
        if (distance > Tie) outside /= distance;
        else if (beyond.Y + Tie >= Math.Max(beyond.X, beyond.Z)) (distance, outside) = (beyond.Y, Vector3.UnitY);
        else (distance, outside) = beyond.X >= beyond.Z ? (beyond.X, Vector3.UnitX) : (beyond.Z, Vector3.UnitZ);
        normal = Vector3.CopySign(outside, point);
        return distance;
    }
}

/// <summary>Flat-ended, standing along its node's y axis.</summary>
public sealed class CylinderCollider : Collider
{
    float radius, halfHeight;

    public float Radius { get; set => field = Reshaped(value); } = 0.5f;
    public float Height { get; set => field = Reshaped(value); } = 1;

    private protected override Vector3 Fit(Vector3 scale, Quaternion rotation)
    {
        (radius, halfHeight) = (Radius * Math.Max(scale.X, scale.Z), Height * scale.Y / 2);
        return Reach(new(radius, halfHeight, radius), rotation);
    }

    private protected override float LocalDistance(Vector3 point, out Vector3 normal)
    {
        var level = point with { Y = 0 };
        float fromAxis = level.Length();
        var outwards = fromAxis > 0 ? level / fromAxis : Vector3.UnitX;
        var endwards = new Vector3(0, MathF.CopySign(1, point.Y), 0);
        float side = fromAxis - radius, end = MathF.Abs(point.Y) - halfHeight;
        if (side <= 0 || end <= 0)
        {
            normal = side > end ? outwards : endwards;
            return Math.Max(side, end);
        }

        float fromRim = MathF.Sqrt(side * side + end * end);
        normal = (outwards * side + endwards * end) / fromRim;
        return fromRim;
    }
}
