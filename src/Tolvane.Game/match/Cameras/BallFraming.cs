namespace Tolvane.Game;

/// <summary>
/// Chases a thrown ball and keeps the jack in the picture with it, however short, long or wide the throw.
/// </summary>
public sealed class BallFraming : ShotFraming
{
    /// <summary>What stands in for the jack in a level without one: a spot a little ahead.</summary>
    static readonly Vector3 Ahead = new(0, 0, 7);

    /// <summary>The share of the picture's width that the two may spread over.</summary>
    const float Spread = 0.66f;

    Node? ball, jack;

    protected override void Position(Framing framing)
    {
        if (Shot.Follow is not { IsDestroyed: false } thrown)
        {
            // So that a match which has ended is not kept alive by its last throw.
            (ball, jack) = (null, null);
            return;
        }
        if (thrown != ball) (ball, jack) = (thrown, FindByTag(Tags.Jack));
        var toJack = jack.IsAlive() ? (jack.Position - thrown.Position) with { Y = 0 } : Ahead;

        // While the jack is far off, the camera keeps to the ball's line; then it slides over to between the two.
        float nearness = Maths.SmoothStep(Maths.InverseLerp(16, 3, toJack.Z));
        float widthPerUnit = 2 * MathF.Tan(framing.FieldOfView / 2 * Maths.DegToRad) * Aspect;
        float back = Math.Max(framing.Back, nearness * MathF.Abs(toJack.X) / (Spread * widthPerUnit));

        // Behind whichever is nearer, and higher the farther the ball has run past.
        float overshoot = Math.Max(-toJack.Z, 0);
        var eye = new Vector3(toJack.X * nearness / 2, framing.Height * back / framing.Back + 0.08f * overshoot,
            -back - overshoot);
        var between = ((-eye).Normalized() + (toJack - eye).Normalized()).Normalized();
        (Follow!.Offset, Aim.Offset) = (eye, eye + between * eye.Length());
    }
}
