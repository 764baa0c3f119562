namespace Tolvane.Game;

/// <summary>The catapult's band behind the ball, which shows the pull that makes a line until its aim is set.</summary>
public sealed class PullBand : QuadBatch
{
    const float Width = 0.16f;
    const float KnobSize = 0.2f, KnobRim = 1.3f;

    static readonly Vector2 Solid = new(0.5f);

    public PullBand() => Material = Paint;

    public required AimLine Line { get; init; }

    static Material Paint =>
        field ??= new() { Texture = ParticleTextures.Dot, Blend = Blend.Alpha, Unlit = true, Hazy = false, Order = 10 };

    public override void Write(QuadWriter quads)
    {
        if (Line.IsSet || Line.Aim == Vector3.Zero) return;

        float normSpeed = AimLine.GetNormalisedSpeed(Line.Aim);
        var tint = Line.GetColor(normSpeed);

        // Like rubber, it thins as it is stretched.
        var pull = Line.Aim with { Y = 0 } / GuideDrag.FingerFactor;
        var half = Vector3.Cross(Vector3.Up, pull).Normalized() * Width / 2;
        var (ball, finger, thin) = (Line.From, Line.From - pull, half * (0.7f - 0.4f * normSpeed));
        var color = (Color32)tint;
        quads.Add(
            new(ball + half, Solid, color), new(ball - half, Solid, color),
            new(finger - thin, Solid, color), new(finger + thin, Solid, color));

        // It swells from nothing, since the computer's pull begins inside the ball.
        var knob = new Vector2(KnobSize * Maths.Clamp01(pull.Length() / Guide.MagMin));
        quads.AddFacing(finger, knob * KnobRim, Palette.Ink);
        quads.AddFacing(finger, knob, tint);
    }
}
