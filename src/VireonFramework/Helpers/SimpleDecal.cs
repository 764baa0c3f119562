namespace Vireon;

/// <summary>Lays a decal on the surface that a ray from its node finds, and takes it away when it goes itself.</summary>
public sealed class SimpleDecal : Component
{
    public enum Activation { OnAwake, OnStart, Scripted }

    public required Template PfbDecal { get; set; }

    /// <summary>Along the world's axes.</summary>
    public Vector3 OriginOffset { get; set; }

    public Vector3 RayDirection { get; set; } = -Vector3.Up;

    /// <summary>The direction does not turn with the node.</summary>
    public bool WorldSpace { get; set; }

    public float RayLength { get; set; } = 10;
    public int Mask { get; set; }

    /// <summary>Degrees about the surface's normal.</summary>
    public float RotOffset { get; set; }

    public Activation ActivationType { get; set; }
    public Node? Decal { get; private set; }

    /// <summary>How far off the surface it lies.</summary>
    public float Offset { get; set; } = 0.001f;

    public void Activate()
    {
        if (TryPlace()) return;
        LogWrap.LogFormat(LogCat.Vireon, "Decal raycast did not hit anything from source object {0} at pos {1}, rot {2}",
            Node.Name, Node.Position, Node.Euler);
    }

    protected override void OnCreate()
    {
        if (ActivationType == Activation.OnAwake) TryPlace();
    }

    // A surface that comes with the same scene is not solid yet at creation, so a miss then gets a second try.
    protected override void OnStart()
    {
        if (ActivationType == Activation.OnStart || (ActivationType == Activation.OnAwake && Decal is null)) Activate();
    }

    protected override void OnDestroy() => Decal?.Destroy();

    bool TryPlace()
    {
        var ray = new Ray(Node.Position + OriginOffset, WorldSpace ? RayDirection : Node.Rotation.Rotate(RayDirection));
        if (!Physics.Cast(ray, RayLength, Mask, out var hit)) return false;
        Decal = PfbDecal.Spawn(hit.Point + hit.Normal * Offset, Quaternion.FromTo(Vector3.Up, hit.Normal));
        Decal.Rotate(new(0, RotOffset, 0));
        return true;
    }
}
