namespace Tolvane.Engine;

/// <summary>
/// A part of space, for painting a crisp patch on a shape or trimming it. <c>a &amp; b</c> is where both hold.
/// </summary>
public sealed class Region
{
    Region(params (Func<Vector3, float> Field, bool IsFlat)[] borders) => Borders = borders;

    /// <summary>The region is where every field is negative.</summary>
    internal (Func<Vector3, float> Field, bool IsFlat)[] Borders { get; }

    public static Region Above(float y) => Beyond(Vector3.UnitY, y);

    public static Region Below(float y) => Beyond(-Vector3.UnitY, -y);

    /// <summary>A level band between two heights.</summary>
    public static Region Between(float bottom, float top) => Above(bottom) & Below(top);

    /// <summary>Towards +z, the way that models face.</summary>
    public static Region InFront(float z = 0) => Beyond(Vector3.UnitZ, z);

    public static Region Behind(float z = 0) => Beyond(-Vector3.UnitZ, -z);

    /// <summary>All that lies further than a distance from the origin in one direction.</summary>
    public static Region Beyond(Vector3 direction, float distance = 0)
    {
        var unit = direction.Normalized();
        return new((point => distance - Vector3.Dot(point, unit), true));
    }

    public static Region Box(Vector3 centre, Vector3 size)
    {
        Vector3 min = centre - size / 2, max = centre + size / 2;
        return Beyond(Vector3.UnitX, min.X) & Beyond(-Vector3.UnitX, -max.X)
            & Between(min.Y, max.Y) & InFront(min.Z) & Behind(max.Z);
    }

    /// <summary>An oval on the front half (z above 0), as seen from the front: a belly, a muzzle, an eye patch.</summary>
    /// <param name="tilt">Degrees about z.</param>
    public static Region Oval(float x, float y, float radiusX, float radiusY, float tilt = 0)
    {
        var intoOval = Matrix3x2.CreateTranslation(-x, -y) * Matrix3x2.CreateRotation(-tilt * Maths.DegToRad)
            * Matrix3x2.CreateScale(1 / radiusX, 1 / radiusY);
        float narrowest = MathF.Min(radiusX, radiusY);

        // Closed off behind, so that the back of the shape is not cut up for nothing.
        return Where(point =>
            MathF.Max((Vector2.Transform(point.AsVector2(), intoOval).Length() - 1) * narrowest, -point.Z));
    }

    /// <summary>Any region, by a function that gives about the distance to its border, negative inside.</summary>
    public static Region Where(Func<Vector3, float> distance) => new((distance, false));

    public static Region operator &(Region a, Region b) => new([.. a.Borders, .. b.Borders]);
}
