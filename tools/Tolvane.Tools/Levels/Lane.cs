namespace Tolvane.Tools;

/// <summary>The line that a ball thrown at some angle takes over the green, seen from above, with its banks.</summary>
readonly record struct Lane(float Angle)
{
    /// <summary>Where the centre of a ball turns at a kerb.</summary>
    const float Side = 4;

    static Vector2 Start => new(RinkMeasures.Ball.X, RinkMeasures.Ball.Z);

    /// <summary>How far the ball rolls before its first bank.</summary>
    public float ToBank => Side / MathF.Abs(Direction.X);

    Vector2 Direction => new(MathF.Sin(Angle * Maths.DegToRad), MathF.Cos(Angle * Maths.DegToRad));

    public Vector2 At(float distance)
    {
        var point = Start + Direction * distance;
        while (MathF.Abs(point.X) > Side) point.X = MathF.CopySign(2 * Side, point.X) - point.X;
        return point;
    }

    /// <summary>Degrees to the right of straight ahead, up to the second bank.</summary>
    public float HeadingAt(float distance) => distance < ToBank ? Angle : -Angle;

    /// <summary>How near the first so many units of it come to a point.</summary>
    public float DistanceTo(Vector2 point, float length)
    {
        float nearest = float.MaxValue;
        for (float distance = 0; distance < length; distance += 0.1f) nearest = Math.Min(nearest, Vector2.Distance(At(distance), point));
        return nearest;
    }
}

/// <summary>The ground that an obstacle stands on.</summary>
static class Footprint
{
    /// <summary>The circles that a ball can hit.</summary>
    public static (Vector2 Centre, float Radius)[] Of(CS obstacle)
    {
        if (obstacle.Rsc != ChRsc.ObsArch) return [(obstacle.Spot, Obstacle.BumperRadius)];
        var (sin, cos) = MathF.SinCos(obstacle.Rot.Y * Maths.DegToRad);
        var arm = new Vector2(cos, -sin) * Obstacle.PostOffset;
        return [(obstacle.Spot - arm, Obstacle.PostRadius), (obstacle.Spot + arm, Obstacle.PostRadius)];
    }

    /// <summary>The free ground between an obstacle and a point.</summary>
    public static float Gap(CS obstacle, Vector2 point) => Of(obstacle).Min(part => Vector2.Distance(part.Centre, point) - part.Radius);

    public static float Gap(CS obstacle, CS other) => Of(other).Min(part => Gap(obstacle, part.Centre) - part.Radius);

    public static float Gap(CS obstacle, Lane lane, float length) => Of(obstacle).Min(part => lane.DistanceTo(part.Centre, length) - part.Radius);

    extension(CS spawn)
    {
        public Vector2 Spot => new(spawn.Pos.X, spawn.Pos.Z);
    }
}
