namespace Tolvane.Engine;

/// <summary>
/// A convex shape that follows its node, on the node's layer. It is solid unless it is a trigger. One that is moved
/// through its node shoves bodies out of its way, and should move less than their radius in a step.
/// </summary>
public abstract class Collider : Component
{
    Matrix4x4 placedAt;
    bool stale = true;
    Vector3 worldCentre;
    Quaternion toWorld, toLocal;

    /// <summary>In the node's space.</summary>
    public Vector3 Centre { get; set => field = Reshaped(value); }

    /// <summary>Lets bodies through and reports them. The triggers on one node count as a single volume.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>In world space, whether the collider is running or not.</summary>
    public Bounds Bounds
    {
        get
        {
            Place();
            return PlacedBounds;
        }
    }

    internal Bounds PlacedBounds { get; private set; }

    /// <summary>The running body that this shape belongs to, if any.</summary>
    internal Body? Body { get; set; }

    protected override void OnEnable() => Node.World!.Physics.Add(this);

    protected override void OnDisable() => Node.World!.Physics.Remove(this);

    /// <summary>Catches up with the node. The other internal members work on the pose taken here.</summary>
    internal void Place()
    {
        var pose = Node.LocalToWorld;
        if (!stale && pose == placedAt) return;
        (placedAt, stale) = (pose, false);
        worldCentre = Vector3.Transform(Centre, pose);
        toWorld = Node.Rotation;
        toLocal = Quaternion.Conjugate(toWorld);
        PlacedBounds = Bounds.Around(worldCentre, 2 * Fit(Vector3.Abs(Node.WorldScale), toWorld));
    }

    /// <summary>From the surface to a point, negative inside; the normal is the way in which it grows.</summary>
    internal float Distance(Vector3 point, out Vector3 normal)
    {
        float distance = LocalDistance(toLocal.Rotate(point - worldCentre), out normal);
        normal = toWorld.Rotate(normal);
        return distance;
    }

    /// <summary>When a sphere moving in a straight line first reaches the surface, if it does within a time.</summary>
    internal bool Sweep(Vector3 from, Vector3 velocity, float radius, float within, out float time)
    {
        const float CloseEnough = 5e-5f;
        const int MostRounds = 32;

        // The distance to a convex shape is convex along any line. So Newton's method never overshoots the first
        // touch, and once the gap stops closing it never closes again. A flat face takes one round.
        time = 0;
        for (int round = 0; round < MostRounds; round++)
        {
            float gap = Distance(from + velocity * time, out var normal) - radius;
            float closing = -Vector3.Dot(velocity, normal);
            if (closing <= 0) return false;
            if (gap <= CloseEnough) break;
            time += gap / closing;
            if (time > within) return false;
        }
        return true;
    }

    /// <summary>Takes on a scale, and returns how far the turned shape reaches along the world's axes.</summary>
    private protected abstract Vector3 Fit(Vector3 scale, Quaternion rotation);

    /// <summary>As <see cref="Distance"/>, about the shape's centre and along its axes, in world units.</summary>
    private protected abstract float LocalDistance(Vector3 point, out Vector3 normal);

    private protected T Reshaped<T>(T value)
    {
        stale = true;
        return value;
    }

    private protected static Vector3 Reach(Vector3 half, Quaternion rotation) =>
        new Bounds(-half, half).Transformed(Matrix4x4.CreateFromQuaternion(rotation)).Max;
}
