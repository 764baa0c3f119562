namespace Tolvane.Engine;

/// <summary>
/// A soft dark spot on level ground under its node, which spreads and fades as the node rises. It is the only
/// shadow at low detail; at high detail a fainter one stays to seat the object on the ground.
/// </summary>
public sealed class BlobShadow : QuadBatch
{
    const float Lift = 0.006f;
    const float HighDetailShare = 0.5f;

    // Before all other blended things, which lie on top of the ground and its shadows.
    static readonly Material Spot = new() { Texture = Texture.SoftDisc, Color = Color.Hex(0x0B2230), Order = -100 };

    public BlobShadow() => Material = Spot;

    /// <summary>Of the object that casts it, before the node's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    public float Opacity { get; set; } = 0.5f;

    /// <summary>The ground's height in the world.</summary>
    public float GroundHeight { get; set; }

    /// <summary>The height above the ground at which nothing is left of it.</summary>
    public float FadeHeight { get; set; } = 4;

    public override void Write(QuadWriter quads)
    {
        var position = Node.Position;
        float height = position.Y - GroundHeight;
        if (height < -Lift || height >= FadeHeight) return;

        float risen = Maths.Clamp01(height / FadeHeight);
        float width = 2.9f * Radius * MathF.Abs(Node.WorldScale.X) * (1 + risen);
        float opacity = Opacity * (1 - risen) * (Node.World?.Stage.Detail == Detail.High ? HighDetailShare : 1);
        quads.Add(position with { Y = GroundHeight + Lift }, Vector3.UnitX * width, Vector3.UnitZ * width,
            Color.White.WithAlpha(opacity));
    }
}
