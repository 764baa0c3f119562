namespace Tolvane.Game;

/// <summary>
/// The line of the lead ring, whose radius is its node's scale. Its width follows the camera's distance instead, so
/// that a small ring shows from afar and a large one does not cover the green.
/// </summary>
public sealed class LeadBand : QuadBatch
{
    const int Segments = 96;
    const float NearWidth = 0.05f, WidthPerDistance = 0.005f, FlattestSlant = 0.2f;

    /// <summary>How far inside the line its glow reaches, in widths of the line.</summary>
    const float GlowDepth = 4;

    /// <summary>It fades out over this distance beyond the green, instead of running through the scenery.</summary>
    const float Overhang = 0.25f;

    const float TurnsPerSecond = 0.02f;

    static readonly Material Paint = new() { Blend = Blend.Alpha, Unlit = true, Order = -60 };

    Node? rink;

    public LeadBand() => Material = Paint;

    public required ParticleEmitter ColorSource { get; init; }

    /// <summary>Tells the sides apart without colour: the opponent's ring is the broken one.</summary>
    public bool Broken { get; set; }

    public override void Write(QuadWriter quads)
    {
        var color = ColorSource.StartColor?.Evaluate(0) ?? Color.White;
        float start = (float)(Time.Now * TurnsPerSecond % 1);

        var from = SpokeAt(start, quads.Eye);
        for (int i = 1; i <= Segments; i++)
        {
            var to = SpokeAt(start + (float)i / Segments, quads.Eye);
            AddStrip(quads, from, to, -GlowDepth, color.WithAlpha(0), 0, color.WithAlpha(0.45f));
            if (!Broken || i % 4 != 0)
            {
                AddStrip(quads, from, to, -0.8f, Color.White, 0.8f, Color.White);
                AddStrip(quads, from, to, -0.5f, color, 0.5f, color);
            }
            from = to;
        }
    }

    protected override void OnCreate() => rink = FindByTag(Tags.Rink);

    /// <summary>Between two spokes, from one offset from the circle to another, in widths of the line.</summary>
    static void AddStrip(QuadWriter quads, Spoke a, Spoke b, float inner, Color inside, float outer, Color outside)
    {
        if (a.Opacity + b.Opacity > 0)
            quads.Add(a.At(inner, inside), a.At(outer, outside), b.At(outer, outside), b.At(inner, inside));
    }

    Spoke SpokeAt(float turns, Vector3 eye)
    {
        float radius = Node.WorldScale.X;
        var outwards = new Vector3(float.SinPi(2 * turns), 0, float.CosPi(2 * turns));
        var point = Node.Position + outwards * radius;

        // Where the line crosses the view it is seen at a slant, and has to be that much wider on the ground.
        var sight = point - eye;
        float seen = MathF.Max(Vector3.Cross(outwards, sight.Normalized()).Length(), FlattestSlant);
        float width = MathF.Min(MathF.Max(NearWidth, WidthPerDistance * sight.Length() / seen), radius / GlowDepth);

        var place = rink?.ToLocal(point) ?? Vector3.Zero;
        float inside = MathF.Min(RinkMeasures.HalfWidth - MathF.Abs(place.X), RinkMeasures.FarEnd - place.Z);
        return new(point, outwards * width, Maths.Clamp01(1 + inside / Overhang));
    }

    readonly record struct Spoke(Vector3 Point, Vector3 Across, float Opacity)
    {
        public QuadCorner At(float widths, Color color) =>
            new(Point + Across * widths, default, (Color32)color.WithAlpha(color.A * Opacity));
    }
}
