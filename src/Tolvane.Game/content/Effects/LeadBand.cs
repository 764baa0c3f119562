namespace Tolvane.Game;

/// <summary>
/// The line of the lead ring, whose radius is its node's scale. Its width follows the camera's distance instead, so
/// that a small ring shows from afar and a large one does not cover the green.
/// </summary>
public sealed class LeadBand : QuadBatch
{
    const int Segments = 72;
    const float NearWidth = 0.06f, WidthPerDistance = 0.009f;
    const float TurnsPerSecond = 0.02f;

    static readonly Material Paint = new() { Blend = Blend.Alpha, Unlit = true, Order = -60 };

    public LeadBand() => Material = Paint;

    public required ParticleEmitter ColorSource { get; init; }

    /// <summary>Tells the sides apart without colour: the opponent's ring is the broken one.</summary>
    public bool Broken { get; set; }

    public override void Write(QuadWriter quads)
    {
        var color = ColorSource.StartColor?.Evaluate(0) ?? Color.White;
        float radius = Node.WorldScale.X;
        float half = MathF.Min(MathF.Max(NearWidth, WidthPerDistance * Vector3.Distance(quads.Eye, Node.Position)), radius / 2) / 2;

        AddRing(quads, MathF.Max(radius - 10 * half, 0), radius, color.WithAlpha(0), color.WithAlpha(0.45f), broken: false);
        AddRing(quads, radius - 1.6f * half, radius + 1.6f * half, Color.White, Color.White, Broken);
        AddRing(quads, radius - half, radius + half, color, color, Broken);
    }

    void AddRing(QuadWriter quads, float inner, float outer, Color inside, Color outside, bool broken)
    {
        var centre = Node.Position;
        float start = (float)(Time.Now * TurnsPerSecond % 1);
        for (int i = 0; i < Segments; i++)
        {
            if (broken && i % 4 == 3) continue;
            Vector3 from = Spoke(start + (float)i / Segments), to = Spoke(start + (i + 1f) / Segments);
            quads.Add(
                new QuadCorner(centre + from * inner, default, (Color32)inside), new(centre + from * outer, default, (Color32)outside),
                new(centre + to * outer, default, (Color32)outside), new QuadCorner(centre + to * inner, default, (Color32)inside));
        }
    }

    static Vector3 Spoke(float turns) => new(float.SinPi(2 * turns), 0, float.CosPi(2 * turns));
}
