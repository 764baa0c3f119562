namespace Tolvane.Game;

/// <summary>Points on the unit sphere, which divide it into the cells that lie nearest to each.</summary>
sealed class Lattice(Vector3[] centres)
{
    /// <summary>Twelve pentagons, which come first, and twenty hexagons.</summary>
    public static Lattice Football => field ??= new(
    [
        .. Turned(0, 1, 1.618f),
        .. Turned(0, 1.618f, 0.618f),
        .. Turned(1, 1, 1).Concat(Turned(-1, 1, 1)).Distinct(),
    ]);

    /// <summary>Points spread evenly along a spiral from pole to pole, and then pushed about by some amount.</summary>
    public static Lattice Spread(int count, float disorder = 0)
    {
        var dice = new Dice(count);
        return new([.. Enumerable.Range(0, count).Select(i =>
        {
            float y = 1 - (2 * i + 1f) / count, ring = MathF.Sqrt(1 - y * y), turn = i * 2.399963f;
            return Vector3.Normalize(new Vector3(ring * MathF.Cos(turn), y, ring * MathF.Sin(turn))
                + dice.OnUnitSphere() * disorder);
        })]);
    }

    public Cell At(Vector3 point)
    {
        var (nearest, second, best, nextBest) = (0, 0, -2f, -2f);
        for (int i = 0; i < centres.Length; i++)
        {
            float closeness = Vector3.Dot(point, centres[i]);
            if (closeness > best) (second, nextBest, nearest, best) = (nearest, best, i, closeness);
            else if (closeness > nextBest) (second, nextBest) = (i, closeness);
        }
        float border = (best - nextBest) / Vector3.Distance(centres[nearest], centres[second]);
        return new(nearest, second, centres[nearest], point, border);
    }

    // Every sign of y and z, with the axes taken round in turn.
    static IEnumerable<Vector3> Turned(float x, float y, float z) =>
        from b in new[] { y, -y }
        from c in new[] { z, -z }
        from point in new Vector3[] { new(x, b, c), new(b, c, x), new(c, x, b) }
        select Vector3.Normalize(point);
}

/// <summary>A point as seen from the cell that it lies in.</summary>
/// <param name="Neighbour">The cell beyond the nearest edge.</param>
/// <param name="Border">How far it is from the cell's edge.</param>
readonly record struct Cell(int Index, int Neighbour, Vector3 Centre, Vector3 Point, float Border)
{
    /// <summary>How far the point is from the centre.</summary>
    public float Radius => Vector3.Distance(Centre, Point);

    /// <summary>A number of this cell's own, from 0 to 1.</summary>
    public float Luck => Motifs.Hash(Index, 7, 3);

    /// <summary>The point on a flat map round the centre, with y towards the upper pole.</summary>
    public Vector2 Local
    {
        get
        {
            var across = Vector3.Cross(Centre, Vector3.UnitY).Normalized();
            return new(Vector3.Dot(Point, across), Vector3.Dot(Point, Vector3.Cross(across, Centre)));
        }
    }

    public Color Pick(params ReadOnlySpan<int> colors) => Color.Hex(colors[Index % colors.Length]);
}
