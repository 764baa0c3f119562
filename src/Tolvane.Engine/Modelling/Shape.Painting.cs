namespace Tolvane.Engine;

// Paint covers what was there, and moves with the shape afterwards.
public sealed partial class Shape
{
    public Shape Paint(Color color) => Edit((draft, _) => Fill(draft, color));

    /// <summary>A blend from its bottom to its top.</summary>
    public Shape Paint(Color bottom, Color top) => Paint(Gradient.Of(bottom, top));

    /// <summary>A gradient over its whole extent in a direction; upwards unless another is given.</summary>
    public Shape Paint(Gradient gradient, Vector3? direction = null) => Edit((draft, fineness) =>
    {
        var along = direction ?? Vector3.UnitY;
        var (min, max) = draft.Extent(along);
        return Blend(draft, point => gradient.Evaluate(Maths.InverseLerp(min, max, Vector3.Dot(point, along))), fineness);
    });

    /// <summary>Patches with sharp edges, however coarse the shape: its triangles are cut along their borders.</summary>
    public Shape Paint(Color color, params Region[] patches) =>
        Edit((draft, fineness) => patches.Aggregate(draft, (painted, patch) => Patch(painted, patch, color, fineness)));

    /// <summary>Level stripes of equal height, from the bottom up, taking the colours in turn.</summary>
    public Shape Stripes(int count, params Color[] colors) => Stripes(Vector3.UnitY, count, colors);

    /// <summary>Stripes of equal width that follow each other in a direction.</summary>
    public Shape Stripes(Vector3 direction, int count, params Color[] colors) => Edit((draft, _) =>
    {
        var (min, max) = draft.Extent(direction);
        new DraftCutter(draft).Slice(direction, count);
        return Zones(draft, count, colors, point => Maths.InverseLerp(min, max, Vector3.Dot(point, direction)));
    });

    /// <summary>Slices round the y axis, taking the colours in turn: a beach ball, a parasol, a tent.</summary>
    public Shape Wedges(int count, params Color[] colors) => Edit((draft, fineness) =>
    {
        var cutter = new DraftCutter(draft);
        for (int i = 0; i < (count % 2 == 0 ? count / 2 : count); i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / count);
            cutter.Cut(point => point.X * cos - point.Z * sin, fineness.Tolerance * 0.05f);
        }
        return Zones(draft, count, colors, point => Maths.Repeat(MathF.Atan2(point.X, point.Z) / MathF.Tau, 1));
    });

    /// <summary>Darkens the paint towards its bottom, as if less light got there. It seats a prop on the ground.</summary>
    public Shape Shaded(float amount = 0.25f) => Edit((draft, _) =>
    {
        var (min, max) = draft.Bounds;
        foreach (ref var vertex in draft.Vertices)
            vertex.Color = vertex.Color.Darker(amount * Maths.InverseLerp(max.Y, min.Y, vertex.Position.Y));
        return draft;
    });

    /// <summary>Changes the paint that is there, keeping its pattern.</summary>
    public Shape Repaint(Func<Color, Color> change) => Edit((draft, _) =>
    {
        foreach (ref var vertex in draft.Vertices) vertex.Color = change(vertex.Color);
        return draft;
    });

    static MeshDraft Fill(MeshDraft draft, Color color)
    {
        foreach (ref var vertex in draft.Vertices) vertex.Color = color;
        return draft;
    }

    static MeshDraft Patch(MeshDraft draft, Region region, Color color, Fineness fineness)
    {
        var (inside, outside) = new DraftCutter(draft).Separate(region, fineness);
        return draft.Extract(outside).Append(Fill(draft.Extract(inside), color));
    }

    /// <summary>Colours whole triangles by which of the equal shares of 0 to 1 their middle falls in.</summary>
    static MeshDraft Zones(MeshDraft draft, int count, Color[] colors, Func<Vector3, float> shareAt)
    {
        var painted = new MeshDraft();
        foreach (var zone in draft.Triangles.GroupBy(ColorIndex))
            painted.Append(Fill(draft.Extract([.. zone]), colors[zone.Key]));
        return painted;

        int ColorIndex(Triangle face)
        {
            var middle = (draft.PositionOf(face.A) + draft.PositionOf(face.B) + draft.PositionOf(face.C)) / 3;
            return Math.Min((int)(shareAt(middle) * count), count - 1) % colors.Length;
        }
    }

    static MeshDraft Blend(MeshDraft draft, Func<Vector3, Color> colorAt, Fineness fineness)
    {
        // Vertices are added only where blending between the existing ones would visibly miss the colour.
        float shortest = draft.Bounds.Size.Length() / (10 * fineness.Detail);
        new DraftCutter(draft).Refine((a, b) =>
        {
            if (Vector3.Distance(a, b) < shortest) return false;
            Color wanted = colorAt((a + b) / 2), blended = Color.Lerp(colorAt(a), colorAt(b), 0.5f);
            return new Vector4(wanted.R - blended.R, wanted.G - blended.G, wanted.B - blended.B, wanted.A - blended.A)
                .Length() > 0.04f;
        });
        foreach (ref var vertex in draft.Vertices) vertex.Color = colorAt(vertex.Position);
        return draft;
    }
}
