namespace Tolvane.Engine;

/// <summary>Surfaces traced by a circle: round the y axis, or along a path.</summary>
static class Sweeps
{
    /// <summary>Turns a profile round the y axis. The picture's seam is at the back.</summary>
    public static MeshDraft Lathe(List<OutlinePoint> profile, int sides)
    {
        var draft = new MeshDraft();
        var circle = Circle(sides);
        float bottom = profile.Min(point => point.Position.Y), top = profile.Max(point => point.Position.Y);
        foreach (var (position, normal) in profile)
        {
            float radius = position.X < 1e-6f ? 0 : position.X, v = Maths.InverseLerp(bottom, top, position.Y);
            for (int side = 0; side <= sides; side++)
            {
                var outward = new Vector3(circle[side].Y, 0, -circle[side].X);
                draft.Add(new(
                    outward * radius + Vector3.UnitY * position.Y,
                    outward * normal.X + Vector3.UnitY * normal.Y,
                    new((float)side / sides, v)));
            }
        }
        draft.Stitch(0, sides + 1);
        return draft;
    }

    /// <summary>A tube with round ends.</summary>
    public static MeshDraft Tube(List<PathSample> path, Func<float, float> radiusAt, Fineness fineness)
    {
        var draft = new MeshDraft();
        float[] radii = [.. path.Select(sample => MathF.Max(radiusAt(sample.Along), 0))];
        int sides = fineness.Sides(radii.Max());
        var circle = Circle(sides);
        var heading = path[0].Direction;
        var across = Vector3.Cross(heading, MathF.Abs(heading.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX).Normalized();

        for (int i = 0; i < path.Count; i++)
        {
            // Each ring turns as little as it can from the last, so the tube never twists.
            across = Quaternion.FromTo(heading, path[i].Direction).Rotate(across);
            heading = path[i].Direction;

            // Where the tube narrows, its surface leans forward; it then meets the ball at either end without a crease.
            int before = Math.Max(i - 1, 0), after = Math.Min(i + 1, path.Count - 1);
            float narrowing =
                (radii[before] - radii[after]) / Vector3.Distance(path[before].Position, path[after].Position);
            float lean = MathF.Asin(Math.Clamp(narrowing, -0.95f, 0.95f));

            int capSteps = Math.Max(fineness.Steps(radii[i], MathF.PI / 2), 2);
            for (int step = capSteps; i == 0 && step > 0; step--)
                AddRing(i, float.Lerp(lean, -MathF.PI / 2, (float)step / capSteps));
            AddRing(i, lean);
            for (int step = 1; i == after && step <= capSteps; step++)
                AddRing(i, float.Lerp(lean, MathF.PI / 2, (float)step / capSteps));
        }
        draft.Stitch(0, sides + 1);
        return draft;

        void AddRing(int index, float lean)
        {
            var (forward, spread) = MathF.SinCos(lean);
            var up = Vector3.Cross(across, heading);
            for (int side = 0; side <= sides; side++)
            {
                var normal = (across * circle[side].X + up * circle[side].Y) * MathF.Max(spread, 0) + heading * forward;
                draft.Add(new(
                    path[index].Position + normal * radii[index], normal, new((float)side / sides, path[index].Along)));
            }
        }
    }

    /// <summary>Cosines and sines round a circle; the last pair is exactly the first, so the seam is tight.</summary>
    static Vector2[] Circle(int sides)
    {
        var circle = new Vector2[sides + 1];
        for (int side = 0; side <= sides; side++)
            (circle[side].Y, circle[side].X) = float.SinCosPi(2f * (side % sides) / sides);
        return circle;
    }
}
