namespace Tolvane.Engine;

/// <summary>A pose and a lens: all it takes to turn the world into a picture.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Half the picture's width and height, one unit ahead.</summary>
    public Vector2 HalfSpan => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.DegToRad);

    /// <summary>From the world to a space in which all that is seen lies between -w and w on each axis.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * new Matrix4x4(
            1 / HalfSpan.X, 0, 0, 0,
            0, 1 / HalfSpan.Y, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);

    /// <summary>Where a point appears, from (0, 0) at the lower left to (1, 1); z is how far ahead it is.</summary>
    public Vector3 Project(Vector3 worldPoint)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position);
        var place = local.Z == 0 ? Vector2.Zero : local.AsVector2() / (HalfSpan * local.Z);
        return new((place + Vector2.One) / 2, local.Z);
    }

    /// <summary>The opposite of <see cref="Project"/>.</summary>
    public Vector3 Unproject(Vector2 place, float depth) =>
        Position + Rotation.Rotate(new Vector3((2 * place - Vector2.One) * HalfSpan, 1) * depth);
}
