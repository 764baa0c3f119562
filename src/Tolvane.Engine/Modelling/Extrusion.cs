namespace Tolvane.Engine;

/// <summary>A slab along z with rounded edges.</summary>
static class Extrusion
{
    /// <summary>
    /// The faces are the outline, shrunk, and the rim swells outwards from them back to its full size. Going that way
    /// round, a bevel too large for a notch only overlaps inside the solid, where it cannot be seen.
    /// </summary>
    public static MeshDraft Build(List<OutlinePoint> outline, float depth, float bevel, Fineness fineness)
    {
        Vector2 min = outline[0].Position, max = min;
        foreach (var (position, _) in outline) (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        Vector2 size = max - min, centre = (min + max) / 2;
        bevel = Math.Clamp(bevel, 0, 0.499f * MathF.Min(depth, MathF.Min(size.X, size.Y)));

        // A square edge strays from the rounded one by (√2 - 1) of the bevel, at the corner.
        if (bevel * (MathF.Sqrt(2) - 1) < fineness.Tolerance) bevel = 0;
        var shrink = (size - new Vector2(2 * bevel)) / size;
        outline = [.. outline.Select(point =>
            new OutlinePoint(centre + (point.Position - centre) * shrink, Vector2.Normalize(point.Normal / shrink)))];

        var draft = new MeshDraft();
        var rim = bevel > 0 ? WithRoundCorners(outline, bevel, fineness) : outline;
        int steps = bevel > 0 ? fineness.Steps(bevel, MathF.PI / 2) : 0;
        for (int step = steps; step >= 0; step--) AddRow(1, step);
        for (int step = 0; step <= steps; step++) AddRow(-1, step);
        draft.Stitch(0, rim.Count);

        Vector2[] corners = [.. outline.Skip(1)
            .Where((point, i) => point.Position != outline[i].Position).Select(point => point.Position)];
        var faces = Triangulate(corners);
        AddFace(1);
        AddFace(-1);
        return draft;

        void AddRow(int side, int step)
        {
            var (lift, swell) = float.SinCosPi(step == 0 ? 0 : 0.5f * step / steps);
            foreach (var (position, normal) in rim)
                Add(position + normal * (bevel * swell), side * (depth / 2 - bevel * (1 - lift)),
                    new(normal * swell, side * lift));
        }

        void AddFace(int side)
        {
            int first = draft.Vertices.Length;
            foreach (var corner in corners) Add(corner, side * (depth / 2), Vector3.UnitZ * side);
            foreach (var (a, b, c) in faces)
                draft.Triangles.Add(
                    side > 0 ? new(first + a, first + b, first + c) : new(first + a, first + c, first + b));
        }

        // Seen from +z, x runs to the left.
        void Add(Vector2 position, float z, Vector3 normal) =>
            draft.Add(new(new(position, z), normal, new Vector2(max.X - position.X, position.Y - min.Y) / size));
    }

    static List<OutlinePoint> WithRoundCorners(List<OutlinePoint> outline, float bevel, Fineness fineness)
    {
        List<OutlinePoint> rim = [outline[0]];
        foreach (var point in outline.Skip(1))
        {
            var last = rim[^1];
            float turn = point.Position == last.Position ? Outline.Turn(last.Normal, point.Normal) : 0;
            if (turn > 0)
            {
                rim.RemoveAt(rim.Count - 1);
                Outline.AddArc(rim, point.Position, 0, last.Normal, turn, fineness.Steps(bevel, turn));
                rim[^1] = point;
            }
            else
            {
                rim.Add(point);
            }
        }
        return rim;
    }

    /// <summary>Clips one ear after another off a polygon that runs anticlockwise, the shortest cut first.</summary>
    static List<Triangle> Triangulate(Vector2[] corners)
    {
        List<Triangle> faces = [];
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        while (left.Count > 2)
        {
            (int At, float Cut) best = (-1, float.MaxValue);
            for (int i = 0; i < left.Count; i++)
            {
                var ear = EarAt(i);
                float cut = Vector2.DistanceSquared(corners[ear.A], corners[ear.C]);
                if (cut < best.Cut && IsFree(ear)) best = (i, cut);
            }

            // What is left has no area, or the outline crosses itself.
            if (best.At < 0) break;
            faces.Add(EarAt(best.At));
            left.RemoveAt(best.At);
        }
        return faces;

        Triangle EarAt(int i) => new(left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsFree(Triangle ear)
        {
            Vector2 a = corners[ear.A], b = corners[ear.B], c = corners[ear.C];
            if (Vector2.Cross(b - a, c - b) <= 0) return false;
            foreach (int other in left)
            {
                var p = corners[other];
                if (p != a && p != b && p != c
                    && Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0
                    && Vector2.Cross(a - c, p - c) >= 0)
                    return false;
            }
            return true;
        }
    }
}
