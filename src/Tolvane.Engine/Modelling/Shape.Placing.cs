namespace Tolvane.Engine;

/// <summary>A place on a shape's skin, for setting another shape <see cref="Shape.On"/> it.</summary>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);

// Moving, turning, copying. Angles are in degrees, and every turn and scale is about the origin.
public sealed partial class Shape
{
    public Shape Move(float x, float y, float z) => Move(new(x, y, z));

    public Shape Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moves it up or down until its lowest point is at this height.</summary>
    public Shape Standing(float y = 0) =>
        Edit((draft, _) => draft.Transform(Matrix4x4.CreateTranslation(0, y - draft.Bounds.Min.Y, 0)));

    /// <summary>Turns about z, then x, then y, as nodes do.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.FromEuler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>A positive turn tips the top forwards, to +z.</summary>
    public Shape TurnX(float degrees) => Turn(degrees, 0, 0);

    /// <summary>A positive turn takes the front towards +x.</summary>
    public Shape TurnY(float degrees) => Turn(0, degrees, 0);

    /// <summary>A positive turn tips the top towards -x.</summary>
    public Shape TurnZ(float degrees) => Turn(0, 0, degrees);

    /// <summary>Turns its top to point in a direction.</summary>
    public Shape Pointing(Vector3 direction) => Turn(Quaternion.FromTo(Vector3.UnitY, direction));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Shape Transform(Matrix4x4 matrix)
    {
        float growth = MathF.Max(
            matrix.X.AsVector3().Length(), MathF.Max(matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length()));
        return new(fineness => build(fineness with { Scale = fineness.Scale * growth }).Transform(matrix));
    }

    /// <summary>
    /// Sets it on another shape's skin, upright, with its front (+z) facing out: eyes, buttons, windows.
    /// </summary>
    public Shape On(SurfacePoint point) => Turn(Quaternion.LookAlong(point.Normal)).Move(point.Position);

    /// <summary>Its mirror image across x = 0.</summary>
    public Shape Flipped() => Scale(-1, 1, 1);

    /// <summary>It and its mirror image across x = 0.</summary>
    public Shape Paired() => Copies([Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1)]);

    /// <summary>Copies spread evenly round an axis through the origin; y unless another is given.</summary>
    public Shape Around(int count, Vector3? axis = null) => Copies([.. Enumerable.Range(0, count)
        .Select(i => Matrix4x4.CreateFromQuaternion(Quaternion.FromAngle(360f * i / count, axis ?? Vector3.UnitY)))]);

    /// <summary>Copies a step apart, with the middle of the row where the shape was.</summary>
    public Shape Row(int count, Vector3 step) =>
        At([.. Enumerable.Range(0, count).Select(i => step * (i - (count - 1) / 2f))]);

    /// <summary>A copy at each place.</summary>
    public Shape At(params Vector3[] places) => Copies([.. places.Select(Matrix4x4.CreateTranslation)]);

    /// <summary>The skin that is seen from the front (+z) at this x and y.</summary>
    public SurfacePoint Front(float x, float y) => Surface(new(new(x, y, Bounds.Max.Z + 1), -Vector3.UnitZ));

    /// <summary>The skin that is seen from above at this x and z.</summary>
    public SurfacePoint Top(float x, float z) => Surface(new(new(x, Bounds.Max.Y + 1, z), -Vector3.UnitY));

    /// <summary>The outermost skin in a direction from the middle of its bounds.</summary>
    public SurfacePoint Towards(Vector3 direction) =>
        Surface(new(Bounds.Centre + direction.Normalized() * Bounds.Size.Length(), -direction));

    SurfacePoint Surface(Ray ray) =>
        Measured.Hit(ray)
            ?? throw new ArgumentException($"A line from {ray.Origin} along {ray.Direction} misses the shape.");

    Shape Copies(Matrix4x4[] placements) => Edit((original, _) =>
    {
        var all = new MeshDraft();
        foreach (var placement in placements) all.Append(original.Copy().Transform(placement));
        return all;
    });
}
