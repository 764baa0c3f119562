namespace Vireon;

public static partial class Util
{
    const float UnitSphereVolume = 4f / 3 * MathF.PI;

    /// <summary>Of a box with these sides.</summary>
    public static float Vol(Vector3 v) => MathF.Abs(v.X * v.Y * v.Z);

    public static float Vol(BoxCollider box) => Vol(box.Size * box.Node.WorldScale);

    /// <summary>Under an uneven scale a sphere stays round, at the largest of the three.</summary>
    public static float Vol(SphereCollider sphere)
    {
        var scale = Vector3.Abs(sphere.Node.WorldScale);
        return UnitSphereVolume * Vol(new Vector3(sphere.Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z))));
    }
}
