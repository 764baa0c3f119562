namespace Tolvane.Game;

/// <summary>A ball's colour at each point of the unit sphere. The badges lie at the poles of y.</summary>
delegate Color Pattern(Vector3 point);

/// <summary>What patterns are made of. A figure is a distance: negative inside it, in radii of the ball.</summary>
static class Motifs
{
    /// <summary>About one pixel of a ball's texture or icon.</summary>
    const float Softness = 0.024f;

    /// <summary>Paints a figure over a colour.</summary>
    public static Color With(this Color under, Color paint, float figure) => figure >= Softness / 2
        ? under
        : Color.Lerp(under, paint, 0.5f - figure / Softness);

    public static Color With(this Color under, int paint, float figure) => under.With(Color.Hex(paint), figure);

    public static Color Blend(int from, int to, float t) => Color.Lerp(Color.Hex(from), Color.Hex(to), t);

    public static Gradient Ramp(params int[] colors) => Gradient.Of([.. colors.Select(Color.Hex)]);

    /// <summary>A line along where a value is 0.</summary>
    public static float Line(float value, float width) => MathF.Abs(value) - width / 2;

    /// <summary>A line at every multiple of a period.</summary>
    public static float Lines(float value, float period, float width) => Line(Offset(value, period), width);

    /// <summary>From the nearest multiple of a period to a value.</summary>
    public static float Offset(float value, float period) => value - period * MathF.Round(value / period);

    /// <summary>Radians round the poles.</summary>
    public static float Longitude(Vector3 point) => MathF.Atan2(point.Z, point.X);

    /// <summary>Radians from the equator.</summary>
    public static float Latitude(Vector3 point) => MathF.Asin(Math.Clamp(point.Y, -1, 1));

    /// <summary>So many stripes from pole to pole.</summary>
    /// <param name="share">How much of the ball they cover.</param>
    /// <param name="shift">Radians by which they are pushed aside at this point.</param>
    public static float Meridians(Vector3 point, int count, float share, float shift = 0) =>
        Lines(Longitude(point) + shift, MathF.Tau / count, share * MathF.Tau / count) * MathF.Sqrt(1.01f - point.Y * point.Y);

    /// <summary>A star with a point at the top.</summary>
    public static float Star(Vector2 place, float radius, int points = 5, float waist = 0.45f)
    {
        float sector = MathF.PI / points, angle = MathF.Abs(Offset(MathF.Atan2(place.X, place.Y), 2 * sector));
        var tip = new Vector2(0, radius);
        var flank = Vector2.Normalize(new Vector2(MathF.Sin(sector), MathF.Cos(sector)) * radius * waist - tip);
        return Vector2.Cross(flank, new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * place.Length() - tip);
    }

    /// <summary>Soft blotches from -1 to 1, about one to a unit.</summary>
    public static float Noise(Vector3 point)
    {
        var corner = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var (x, y, z, t) = ((int)corner.X, (int)corner.Y, (int)corner.Z, point - corner);
        t = t * t * (new Vector3(3) - 2 * t);
        return 2 * float.Lerp(Plane(z), Plane(z + 1), t.Z) - 1;

        float Plane(int k) => float.Lerp(
            float.Lerp(Hash(x, y, k), Hash(x + 1, y, k), t.X),
            float.Lerp(Hash(x, y + 1, k), Hash(x + 1, y + 1, k), t.X), t.Y);
    }

    /// <summary>Blotches with finer ones on top, as clouds and coasts have.</summary>
    public static float Rough(Vector3 point, float seed = 0) =>
        0.75f * Noise(point + new Vector3(seed))
            + 0.3f * Noise(new Vector3(point.Y + point.Z, point.Z - point.X, point.X + point.Y + seed) * 1.7f);

    /// <summary>From 0 to 1, and always the same for the same numbers.</summary>
    public static float Hash(int x, int y, int z)
    {
        uint bits = unchecked((uint)(x * 374761393 + y * 668265263 + z * 1440662683));
        bits = unchecked((bits ^ bits >> 13) * 1274126177);
        return ((bits ^ bits >> 16) & 0xffff) / 65535f;
    }
}
