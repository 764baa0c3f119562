namespace Tolvane.Engine;

/// <summary>
/// Moves the bodies and answers questions about the colliders. A layer mask has bit n set for layer n.
/// A scene holds a few dozen colliders, so plain lists with a test of bounds beat any tree.
/// </summary>
public sealed class PhysicsWorld
{
    readonly List<Body> bodies = [];
    readonly List<Collider> solids = [];
    readonly List<Collider> triggers = [];
    readonly ContactTracker contacts = new();
    readonly TriggerTracker visits;
    readonly Solver solver;

    internal PhysicsWorld()
    {
        visits = new TriggerTracker(triggers);
        solver = new Solver(bodies, solids, contacts, visits);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The nearest solid or trigger along a ray. One that holds the ray's origin is passed through.</summary>
    public bool Cast(Ray ray, float length, int layerMask, out RayHit hit)
    {
        hit = default;
        foreach (var list in (ReadOnlySpan<List<Collider>>)[solids, triggers])
            foreach (var collider in list)
            {
                if (!Prepare(collider, layerMask) || collider.Distance(ray.Origin, out _) < 0) continue;
                if (!collider.Sweep(ray.Origin, ray.Direction, 0, length, out float distance)) continue;
                collider.Distance(ray.At(distance), out var normal);
                hit = new RayHit(collider, ray.At(distance), normal, length = distance);
            }
        return hit.Collider is not null;
    }

    /// <summary>Whether any solid or trigger reaches into a sphere.</summary>
    public bool Overlaps(Vector3 centre, float radius, int layerMask)
    {
        foreach (var list in (ReadOnlySpan<List<Collider>>)[solids, triggers])
            foreach (var collider in list)
                if (Prepare(collider, layerMask) && collider.Distance(centre, out _) <= radius) return true;
        return false;
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Add(Collider collider) => (collider.IsTrigger ? triggers : solids).Add(collider);

    internal void Remove(Collider collider) => (collider.IsTrigger ? triggers : solids).Remove(collider);

    /// <summary>Puts nodes back from where they were drawn to where their bodies are.</summary>
    internal void Restore()
    {
        foreach (var body in bodies) body.Restore();
    }

    internal void Step(float seconds)
    {
        if (bodies.Count == 0) return;
        foreach (var body in bodies) body.BeginStep(seconds, Gravity);
        foreach (var collider in solids) collider.Place();
        foreach (var collider in triggers) collider.Place();

        solver.Run(seconds);
        contacts.EndStep();
        visits.EndStep(bodies);

        // Only now does game code run, so it may add, remove or move anything.
        visits.Report();
        contacts.Report();
    }

    internal void Present(Clock clock)
    {
        foreach (var body in bodies) body.Present(clock.PhysicsBlend, clock.Delta);
    }

    static bool Prepare(Collider collider, int layerMask)
    {
        if ((layerMask & 1 << collider.Node.Layer) == 0) return false;
        collider.Place();
        return true;
    }
}
