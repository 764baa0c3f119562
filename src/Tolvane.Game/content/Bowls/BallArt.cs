/*
 * Turns a ball's pattern, a function from a direction on the ball to a colour, into a texture and
 * an icon. MaterialOf samples it over the mesh's uv and adds the badge's trim; IconOf rebuilds a
 * sphere from a flat disc and has Shade light it. Both look up BallPatterns.All by the ball's Id
 * and take trim, polish or glints from its grade.
 */
namespace Tolvane.Game;

/// <summary>A ball's material and its icon, both from its one pattern.</summary>
static class BallArt
{
    const int TextureWidth = 256, TextureHeight = 128;
    const float IconRadius = 27.5f;
    const int MostIconPixels = 320;

    // The icon's ball has no badges. It leans, with its poles near its edge.
    static readonly Quaternion IconPose =
        Quaternion.Inverse(Quaternion.FromEuler(-15, 0, 0) * Quaternion.FromEuler(0, 0, -32));
    /// <summary>
    /// Points towards the light: left, up and to the viewer, whose side is negative z.
    /// </summary>
    static readonly Vector3 IconLight = Vector3.Normalize(new(-0.45f, 0.55f, -0.7f));

    public static Material MaterialOf(BallDef ball)
    {
        // The entry in All is a factory. It is called once here, so its lattices and ramps are not
        // rebuilt for each pixel.
        var (pattern, grade) = (BallPatterns.All[ball.Id](), Grade.Of(ball));
        float badgeEdge = MathF.Cos(BowlMesh.BadgeAngle);
        return grade.Polish($"Ball{ball.Id}", Texture.Generate(TextureWidth, TextureHeight, uv =>
        {
            var point = BowlMesh.DirectionAt(uv);
            // Below zero within BadgeAngle of either pole, where the badge sits. Outside that,
            // trim runs to 0.035 and a dark line to 0.055.
            float fromBadge = 1.7f * (badgeEdge - MathF.Abs(point.Y));
            return fromBadge < 0
                ? grade.Trim
                : pattern(point).With(grade.Trim.Darker(0.45f), fromBadge - 0.055f).With(grade.Trim, fromBadge - 0.035f);
        }));
    }

    /// <summary>It is shaded when it is first shown, and at no more pixels than it then covers.</summary>
    public static Sprite IconOf(BallDef ball) => IconCanvas.Sprite(icon =>
    {
        var (pattern, grade) = (BallPatterns.All[ball.Id](), Grade.Of(ball));
        // At 2 pixels per unit this gives 110; at 6 it would be 330 and is held to 320.
        int pixels = Math.Clamp((int)MathF.Ceiling(2 * IconRadius * icon.PixelsPerUnit), 8, MostIconPixels);
        icon.Disc(IconRadius, Texture.Generate(pixels, pixels, uv => Shade(pattern, 2 * uv - Vector2.One)));
        icon.Ring(IconRadius, Palette.Ink, 3);
        icon.Stroke("M-20.5 -6A21 21 0 0 1 -10 -18.5", Color.White.WithAlpha(0.5f + 0.4f * grade.Gloss), 3.2f);
        icon.Glints(grade.Glints);
    });

    static Color Shade(Pattern pattern, Vector2 place)
    {
        // The cut lies slightly outside the circle, so pixels on its edge still get a colour.
        // There 1 - length squared is negative, hence the Max before the root.
        if (place.LengthSquared() > 1.1f) return Color.Clear;
        var normal = Vector3.Normalize(new(place, -MathF.Sqrt(MathF.Max(1 - place.LengthSquared(), 0))));
        float light = Vector3.Dot(normal, IconLight);
        // The pose is stored inverted, to take a direction in the icon back to the ball's own
        // axes.
        var color = pattern(IconPose.Rotate(normal));
        var shadow = color * Color.Hex(0xa898cc);
        // Shadow gives way to full colour as light goes from -0.1 to 0.55, and the highlight grows
        // from 0.75 to 1.
        return Color.Lerp(shadow, color, Maths.SmoothStep((light + 0.1f) / 0.65f))
            .Lighter(0.16f * Maths.SmoothStep((light - 0.75f) / 0.25f));
    }
}
