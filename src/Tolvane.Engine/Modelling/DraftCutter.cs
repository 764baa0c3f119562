namespace Tolvane.Engine;

/// <summary>
/// Divides a draft's triangles without opening cracks: whether and where an edge is split depends only on its two
/// ends, so the triangles on both sides of it always agree.
/// </summary>
sealed class DraftCutter(MeshDraft draft)
{
    readonly Dictionary<(int, int), int> splits = [];

    /// <summary>Halves edges, and their halves in turn, for as long as the test on their two ends asks for it.</summary>
    public void Refine(Func<Vector3, Vector3, bool> isTooLong)
    {
        splits.Clear();
        var coarse = draft.Triangles;
        draft.Triangles = new(coarse.Count);
        foreach (var face in coarse) Divide(face);

        void Divide(Triangle face)
        {
            // The longest edge goes first, which keeps the pieces from becoming slivers.
            (Triangle Face, float Length) longest = (face, 0);
            for (int edge = 0; edge < 3; edge++, face = face.Rolled)
            {
                var (from, to) = InOrder(face.A, face.B);
                Vector3 a = draft.PositionOf(from), b = draft.PositionOf(to);
                float length = Vector3.DistanceSquared(a, b);
                if (length > longest.Length && isTooLong(a, b)) longest = (face, length);
            }
            if (longest.Length == 0)
            {
                draft.Triangles.Add(face);
                return;
            }
            int middle = Split(longest.Face.A, longest.Face.B, field: null);
            Divide(longest.Face with { B = middle });
            Divide(longest.Face with { A = middle });
        }
    }

    /// <summary>Cuts along the region's border and sorts the triangles by the side they are on.</summary>
    public (List<Triangle> Inside, List<Triangle> Outside) Separate(Region region, Fineness fineness)
    {
        float tolerance = fineness.Tolerance;
        foreach (var (field, isFlat) in region.Borders)
        {
            if (!isFlat) RefineAlong(field, tolerance, bendLimit: 0.03f / fineness.Detail);
            Cut(field, snap: tolerance * 0.05f);
        }

        List<Triangle> inside = [], outside = [];
        foreach (var face in draft.Triangles) (IsInside(face, region) ? inside : outside).Add(face);
        return (inside, outside);
    }

    /// <summary>Gives the triangles edges wherever the field passes through zero.</summary>
    /// <param name="snap">A vertex this near the cut counts as on it.</param>
    public void Cut(Func<Vector3, float> field, float snap)
    {
        splits.Clear();
        var vertices = draft.Vertices;
        sbyte[] sides = new sbyte[vertices.Length];
        for (int i = 0; i < sides.Length; i++)
        {
            float value = field(vertices[i].Position);
            sides[i] = (sbyte)(value > snap ? 1 : value < -snap ? -1 : 0);
        }

        var faces = draft.Triangles;
        for (int i = 0, count = faces.Count; i < count; i++)
        {
            var face = faces[i];
            if (!Crosses(face.A, face.B) && !Crosses(face.B, face.C) && !Crosses(face.C, face.A)) continue;

            while (!Crosses(face.A, face.B) || Crosses(face.B, face.C)) face = face.Rolled;
            int onAB = Split(face.A, face.B, field);
            faces[i] = face with { A = onAB };
            if (Crosses(face.C, face.A))
            {
                int onCA = Split(face.C, face.A, field);
                faces.Add(new(face.A, onAB, onCA));
                faces.Add(new(onAB, face.C, onCA));
            }
            else
            {
                faces.Add(face with { B = onAB });
            }
        }

        bool Crosses(int from, int to) => sides[from] * sides[to] < 0;
    }

    /// <summary>
    /// Cuts the draft's whole extent in a direction into equal layers. Doing them all at once matters: one cut after
    /// another would also divide the diagonals that the cuts before had added.
    /// </summary>
    public void Slice(Vector3 direction, int layers)
    {
        var (min, max) = draft.Extent(direction);
        if (layers < 2 || max <= min) return;

        Dictionary<((int, int) Edge, int Level), int> crossings = [];
        List<(int Vertex, float Level)> rim = [];
        List<int> piece = [];
        var whole = draft.Triangles;
        draft.Triangles = new(whole.Count);
        foreach (var face in whole)
        {
            rim.Clear();
            Walk(face.A, face.B);
            Walk(face.B, face.C);
            Walk(face.C, face.A);

            float lowest = MathF.Floor(rim.Min(point => point.Level)), highest = rim.Max(point => point.Level);
            for (float floor = lowest; floor == lowest || floor < highest; floor++)
            {
                piece.Clear();
                foreach (var (vertex, level) in rim)
                    if (level >= floor && level <= floor + 1) piece.Add(vertex);
                for (int i = 2; i < piece.Count; i++) draft.Triangles.Add(new(piece[0], piece[i - 1], piece[i]));
            }
        }

        void Walk(int from, int to)
        {
            float start = LevelOf(from), end = LevelOf(to);
            rim.Add((from, start));
            int step = end > start ? 1 : -1;
            for (int level = step * ((int)MathF.Floor(step * start) + 1); step * level < step * end; level += step)
                rim.Add((Crossing(InOrder(from, to), level), level));
        }

        int Crossing((int From, int To) edge, int level)
        {
            if (crossings.TryGetValue((edge, level), out int known)) return known;
            float t = Maths.InverseLerp(LevelOf(edge.From), LevelOf(edge.To), level);
            return crossings[(edge, level)] =
                draft.Add(DraftVertex.Lerp(draft.Vertices[edge.From], draft.Vertices[edge.To], t));
        }

        float LevelOf(int vertex)
        {
            float level = layers * (Vector3.Dot(draft.PositionOf(vertex), direction) - min) / (max - min);
            return MathF.Abs(level - MathF.Round(level)) < 2e-3f ? MathF.Round(level) : level;
        }
    }

    /// <summary>Shortens the edges near a curved border until they can follow it.</summary>
    void RefineAlong(Func<Vector3, float> field, float tolerance, float bendLimit) => Refine((a, b) =>
    {
        float length = Vector3.Distance(a, b);
        if (length < 4 * tolerance) return false;
        var centre = (a + b) / 2;
        float atA = field(a), atB = field(b), middle = field(centre), allowed = MathF.Max(tolerance, bendLimit * length);
        if (MathF.Abs(middle) >= 0.55f * length) return false;
        if (MathF.Abs(middle - (atA + atB) / 2) > allowed) return true;

        // An edge that meets the border head on feels none of its curve, so look to the sides as well.
        return atA * atB < 0
            && MathF.Abs(Bulge(Vector3.UnitX) + Bulge(Vector3.UnitY) + Bulge(Vector3.UnitZ)) > 5 * allowed;

        float Bulge(Vector3 axis) => (field(centre + axis * length / 2) + field(centre - axis * length / 2)) / 2 - middle;
    });

    bool IsInside(Triangle face, Region region)
    {
        Vector3 a = draft.PositionOf(face.A), b = draft.PositionOf(face.B), c = draft.PositionOf(face.C);

        // The corners decide, not the centre: a sliver's centre can lie between a curved border and its chord.
        foreach (var (field, _) in region.Borders)
            if (field(a) + field(b) + field(c) + 0.01f * field((a + b + c) / 3) >= 0) return false;
        return true;
    }

    /// <summary>The vertex where an edge meets the field's zero, or at its middle without a field.</summary>
    int Split(int from, int to, Func<Vector3, float>? field)
    {
        var edge = InOrder(from, to);
        if (splits.TryGetValue(edge, out int known)) return known;
        var (a, b) = (draft.Vertices[edge.Item1], draft.Vertices[edge.Item2]);
        return splits[edge] =
            draft.Add(DraftVertex.Lerp(a, b, field is null ? 0.5f : FindZero(field, a.Position, b.Position)));
    }

    static float FindZero(Func<Vector3, float> field, Vector3 a, Vector3 b)
    {
        (float At, float Value) low = (0, field(a)), high = (1, field(b));
        float t = 0;
        for (int round = 0; round < 6; round++)
        {
            t = float.Lerp(low.At, high.At, low.Value / (low.Value - high.Value));
            float value = field(Vector3.Lerp(a, b, t));
            if (MathF.Abs(value) < 1e-6f) break;
            if (value < 0 == low.Value < 0) low = (t, value);
            else high = (t, value);
        }
        return t;
    }

    // By position, not by index: an edge along a crease or a seam exists twice, and both must round alike.
    (int, int) InOrder(int i, int j)
    {
        Vector3 a = draft.PositionOf(i), b = draft.PositionOf(j);
        return (a.X != b.X ? a.X < b.X : a.Y != b.Y ? a.Y < b.Y : a.Z < b.Z) ? (i, j) : (j, i);
    }
}
