namespace Tolvane.Engine;

/// <summary>
/// White pictures for particles to tint, each made on first use. See also <see cref="Texture.SoftDisc"/>.
/// </summary>
public static class ParticleTextures
{
    /// <summary>A disc with a sharp edge.</summary>
    public static Texture Dot => field ??= Mask(64, p => Edge(p.Length() - 0.92f, 0.05f));

    /// <summary>A thin ring at the picture's edge that glows inwards: shock waves, auras.</summary>
    public static Texture Ring => field ??= Mask(256, p =>
    {
        float radius = p.Length(), glow = 0.55f * MathF.Pow(Maths.InverseLerp(0.55f, 0.92f, radius), 2);
        return Edge(radius - 0.98f, 0.015f) * MathF.Max(Edge(0.91f - radius, 0.015f), glow);
    });

    /// <summary>A plump star with five points.</summary>
    public static Texture Star => field ??= Mask(96, p =>
    {
        // All ten half-points are alike, so fold the picture onto one of them.
        float angle = MathF.Abs(Maths.Repeat(MathF.Atan2(p.X, p.Y) + MathF.PI / 5, MathF.Tau / 5) - MathF.PI / 5);
        Vector2 fromTip = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * p.Length() - new Vector2(0, 0.83f);
        var flank = Vector2.Normalize(new(0.24f, -0.5f));
        float outside = Vector2.Dot(fromTip, flank) < 0 ? fromTip.Length() : Vector2.Cross(flank, fromTip);
        return Edge(outside - 0.12f, 0.035f);
    });

    /// <summary>A glint with four rays.</summary>
    public static Texture Sparkle => field ??= Mask(96, p => MathF.Max(
        Edge(MathF.Pow(MathF.Abs(p.X), 0.55f) + MathF.Pow(MathF.Abs(p.Y), 0.55f) - 0.93f, 0.08f),
        0.5f * Maths.SmoothStep(1 - p.Length() / 0.7f)));

    /// <summary>A round cloud, lit from above: smoke, dust.</summary>
    public static Texture Puff => field ??= Picture(96, p =>
    {
        var color = Color.White.WithAlpha(0);
        for (int i = 0; i <= 6; i++)
        {
            // Six billows in a ring, and one in front of them.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 6 + 0.3f);
            var (centre, radius) =
                i < 6 ? (new Vector2(sin, cos) * 0.48f, 0.42f + 0.05f * MathF.Sin(i * 2.4f)) : (Vector2.Zero, 0.55f);
            var within = (p - centre) / radius;
            float cover = Edge(within.Length() - 1, 0.12f);
            float light = 1 - 0.1f * Maths.SmoothStep(0.45f - 0.5f * within.Y - 0.4f * p.Y);
            color = Color.Lerp(color, new(light, light, light), cover / MathF.Max(MathF.Max(color.A, cover), 1e-3f))
                .WithAlpha(MathF.Max(color.A, cover));
        }
        return color;
    });

    /// <summary>1 inside a figure and 0 outside, given the distance outside it.</summary>
    static float Edge(float outside, float softness) => Maths.SmoothStep(0.5f - outside / (2 * softness));

    static Texture Mask(int size, Func<Vector2, float> coverAt) => Picture(size, p => Color.White.WithAlpha(coverAt(p)));

    static Texture Picture(int size, Func<Vector2, Color> colorAt) =>
        Texture.Generate(size, size, uv => colorAt(2 * uv - Vector2.One)).Clamped();
}
