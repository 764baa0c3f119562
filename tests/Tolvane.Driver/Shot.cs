using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>A throw as the aim line shows it.</summary>
/// <param name="Angle">Degrees to the right of straight ahead; a drag allows less than 30 either way.</param>
/// <param name="Length">Of the line, which a drag makes from 1 to 4 long. The ball rolls about ten times as far.</param>
public readonly record struct Shot(float Angle, float Length)
{
    const float ShortestDrag = 1.001f * Guide.MagMin * GuideDrag.FingerFactor;
    const float WidestDrag = Guide.ForwardAngLimit - 0.05f;

    /// <summary>The drag that doubles at low speed stops a ball this much sooner.</summary>
    const float Shortfall = 0.23f;

    public Vector3 Aim => Quaternion.FromAngle(Angle, Vector3.Up).Rotate(Vector3.Forward) * Length;

    /// <summary>The drag that comes nearest to stopping a ball on a spot of an empty green.</summary>
    public static Shot To(Vector3 spot)
    {
        var way = (spot - RinkMeasures.Ball) with { Y = 0 };
        return new(
            Math.Clamp(MathF.Atan2(way.X, way.Z) * Maths.RadToDeg, -WidestDrag, WidestDrag),
            Math.Clamp((way.Length() + Shortfall) * ComputerThrower.VelFudge, ShortestDrag, Guide.MagMax));
    }

    /// <summary>At full strength through a spot.</summary>
    public static Shot Through(Vector3 spot) => To(spot) with { Length = Guide.MagMax };
}
