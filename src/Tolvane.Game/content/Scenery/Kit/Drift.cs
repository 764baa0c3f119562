namespace Tolvane.Game;

/// <summary>The themes' weather. None of it is round, so that nothing in the air is taken for a bowl or a coin.</summary>
static class Drift
{
    static readonly Texture Leaf = Texture.Generate(32, 32, at =>
        Color.White.WithAlpha(Maths.Clamp01(16 * (1.8f * at.Y * (1 - at.Y) - MathF.Abs(at.X - 0.5f)))));

    /// <summary>
    /// Something light that sinks over the whole rink, and has been doing so since before anyone looked.
    /// </summary>
    public static ParticleSettings Falling(int count, params Color[] colors) => new()
    {
        Loops = true,
        Rate = count / 7f,
        Lifetime = 7,
        HeadStart = 7,
        Capacity = count + 10,
        Nozzle = Nozzle.Box(20, 4, 44),
        Speed = (-0.95f, -0.6f),
        Wander = 0.5f,
        Colors = [.. colors],
        Texture = ParticleTextures.Sparkle,
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.1f, Color.White), (0.9f, Color.White),
            (1, Color.White.WithAlpha(0))),
    };

    /// <summary>Petals or leaves.</summary>
    public static ParticleSettings Fluttering(int count, params Color[] colors) => Falling(count, colors) with
    {
        Texture = Leaf,
        Size = (0.08f, 0.12f),
        Aspect = 1.9f,
        Facing = ParticleFacing.Tumbling,
        Angle = (0, 360),
        Spin = (-140, 140),
    };
}
