namespace Tolvane.Engine;

// Space is left-handed: x right, y up, z forward. Matrices multiply row vectors, as System.Numerics has it.
public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool transformStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The local rotation in degrees about x, y and z.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Resolved.localToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved.worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless an uneven scale lies above a turn.</summary>
    public Vector3 WorldScale => Resolved.worldScale;

    public Matrix4x4 LocalToWorld => Resolved.localToWorld;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    Node Resolved
    {
        get
        {
            if (transformStale) ResolveTransform();
            return this;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromEuler(degrees));

    /// <summary>Turns about an axis given in world space.</summary>
    public void RotateAbout(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.FromAngle(degrees, worldAxis) * Rotation;

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.LookAlong(worldPoint - Position);

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var above = Parent?.WorldScale ?? Vector3.One;
        if (above.X * above.Y * above.Z != 0) LocalScale = scale / above;
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        InvalidateTransform();
    }

    void InvalidateTransform()
    {
        // A stale node has only stale descendants, so the walk can stop here.
        if (transformStale) return;
        transformStale = true;
        foreach (var child in children) child.InvalidateTransform();
    }

    void ResolveTransform()
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
        worldScale = Parent is null ? localScale : Parent.WorldScale * localScale;
        transformStale = false;
    }
}
