namespace Tolvane.Game;

/// <summary>The pin that bobs over the jack. Far away it grows, so that it never gets small on the screen.</summary>
sealed class JackPin : QuadBatch
{
    const float NearSize = 0.55f, SizePerDistance = 0.052f;
    const float TipBelowNode = 0.68f;
    const float PopTime = 0.4f;

    float age;

    internal static Texture Picture => Pin.Texture!;

    static Material Pin => field ??= new()
    {
        Texture = EffectPictures.Of(Sprite.Icon("jack-pin")),
        Blend = Blend.Alpha,
        Unlit = true,
        Hazy = false,
    };

    public JackPin() => Material = Pin;

    public override void Write(QuadWriter quads)
    {
        float distance = Vector3.Distance(quads.Eye, Node.Position);
        float size = MathF.Max(NearSize, distance * SizePerDistance) * Curve.Overshoot.Evaluate(age / PopTime);
        float hop = 0.16f * size * MathF.Abs(float.SinPi(1.3f * age));
        var tip = Node.Position + Vector3.UnitY * (hop - TipBelowNode);

        // It gets out of the way of a camera that comes right up to it.
        quads.AddFacing(tip + quads.Up * size / 2, new(size), Color.White.WithAlpha(Maths.InverseLerp(1, 2, distance)));
    }

    protected override void OnUpdate() => age += Time.Delta;
}
