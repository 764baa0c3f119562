namespace Tolvane.Engine;

/// <summary>
/// A ball that physics moves; its shape is the <see cref="SphereCollider"/> on its node. During physics steps and
/// their reports the node is where the body is. For the rest of the frame it is between the last two steps, so that
/// it and whatever follows it look smooth at any frame rate. Setting the node's position teleports the body.
/// </summary>
public sealed class Body : Component
{
    Vector3 position, previous;
    Vector3 shown;
    Vector3? destination;

    public float Mass { get; set => field = Math.Max(value, 1e-6f); } = 1;

    /// <summary>The rate per second at which velocity dies away while the body is on the ground.</summary>
    public float RollingDrag { get; set; } = 4;

    /// <summary>Only <see cref="MoveTo"/> moves it, through anything. It is still struck, and enters triggers.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>What gravity and impulses have given it. <see cref="MoveTo"/> leaves it alone.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees per second about a world axis. It turns the node and affects nothing else.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the last step left it. Setting it teleports.</summary>
    public Vector3 Position
    {
        get
        {
            NoticeTeleport();
            return position;
        }
        set
        {
            Show(position = previous = value);
            destination = null;
        }
    }

    internal SphereCollider? Shape { get; private set; }

    /// <summary>The middle of the sphere while a step runs.</summary>
    internal Vector3 Centre { get; private set; }

    /// <summary>The velocity that carries out this step's <see cref="MoveTo"/>.</summary>
    internal Vector3 Drive { get; set; }

    /// <summary>How many surfaces it has met in this step.</summary>
    internal int Impacts { get; set; }

    /// <summary>Whether the ground has had its drag on it in this step.</summary>
    internal bool HasRolled { get; set; }

    /// <summary>0 for a body that does not give way.</summary>
    internal float InverseMass { get; set; }

    internal Vector3 Motion => IsKinematic ? Drive : Drive + Velocity;

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>
    /// Travels to a point during the next step, on top of its velocity. The move ends exactly where it strikes a wall
    /// or a body, so that a listener can rebound from there; if the next move presses on, the body slides instead.
    /// </summary>
    public void MoveTo(Vector3 point) => destination = point;

    protected override void OnEnable()
    {
        position = previous = shown = Node.Position;
        Node.World!.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Restore();
        destination = null;
        Shape?.Body = null;
        Shape = null;
        Node.World!.Physics.Remove(this);
    }

    internal void BeginStep(float seconds, Vector3 gravity)
    {
        previous = Position;
        if (!Shape.IsAlive()) Shape = Node.Find<SphereCollider>();
        Shape?.Body = this;
        Centre = Shape?.Bounds.Centre ?? position;
        Drive = destination is { } point ? (point - position) / seconds : Vector3.Zero;
        (destination, Impacts, HasRolled, InverseMass) = (null, 0, false, IsKinematic ? 0 : 1 / Mass);
        if (!IsKinematic) Velocity += gravity * seconds;
    }

    /// <summary>Moves the body, and its node and shape with it.</summary>
    internal void Shift(Vector3 by)
    {
        Show(position += by);
        Centre += by;
        Shape?.Place();
    }

    internal void Restore() => Show(Position);

    internal void Present(float blend, float seconds)
    {
        NoticeTeleport();
        Show(previous + (position - previous) * blend);
        if (IsKinematic || AngularVelocity == Vector3.Zero) return;
        Node.RotateAbout(AngularVelocity, AngularVelocity.Length() * seconds);
    }

    void NoticeTeleport()
    {
        if (Node.Position != shown) position = previous = shown = Node.Position;
    }

    void Show(Vector3 point)
    {
        if (Node.Position != point) Node.Position = point;

        // Read back, because a parent's transform rounds it.
        shown = Node.Position;
    }
}
