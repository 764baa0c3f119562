namespace Tolvane.Engine;

/// <summary>Carries all bodies through one step together, from each impact to the next, so that none is missed.</summary>
sealed class Solver(
    List<Body> bodies, List<Collider> solids, ContactTracker contacts, TriggerTracker visits)
{
    /// <summary>A path that cuts less deep than this is no hit, so a ball rolls level over a join in the floor.</summary>
    public const float Graze = 5e-4f;

    /// <summary>Bodies stop this short of what they strike, so that rounding never leaves them inside it.</summary>
    const float Clearance = 1e-4f;

    const float RestSpeed = 1e-3f;

    /// <summary>A surface is ground when its normal rises at least this much: about 45 degrees of slope.</summary>
    const float GroundRise = 0.7f;

    /// <summary>A body that meets more surfaces than this in a step is wedged, and stays put for the rest of it.</summary>
    const int MostImpacts = 12;

    const int MostShoves = 4;

    float stepLength;

    public void Run(float seconds)
    {
        stepLength = seconds;
        foreach (var body in bodies)
            if (CanStrike(body)) Settle(body);

        for (float elapsed = 0; ;)
        {
            var (striker, struck, time) = NextImpact(Math.Max(seconds - elapsed, 0));
            foreach (var body in bodies)
            {
                if (time == 0 || body.Motion == Vector3.Zero) continue;
                visits.Sweep(body, elapsed, time);
                body.Shift(body.Motion * time);
            }
            if (striker is null) return;

            elapsed += time;
            Collide(striker, struck!, overlapping: false);
        }
    }

    /// <summary>The box that a body's sphere stays within for a time.</summary>
    public static Bounds Path(Body body, float seconds)
    {
        Vector3 from = body.Centre, to = from + body.Motion * seconds;
        var margin = new Vector3(body.Shape!.PlacedRadius + Graze);
        return new Bounds(Vector3.Min(from, to) - margin, Vector3.Max(from, to) + margin);
    }

    static bool CanStrike(Body body) => body is { InverseMass: > 0, Shape: { IsRunning: true, IsTrigger: false } };

    /// <summary>Gets a body out of whatever it overlaps and rests it on what it lies on. For most that is all.</summary>
    void Settle(Body body)
    {
        for (int shove = 0; shove < MostShoves; shove++)
        {
            if (Nearest(body) is not var (other, gap, normal)) return;
            bool overlapping = gap < -Clearance;
            Collide(body, other, overlapping);
            if (!overlapping) return;

            float otherGive = other.Body?.InverseMass ?? 0;
            float share = otherGive > 0 ? otherGive / (otherGive + body.InverseMass) : 0;
            var apart = normal * (Clearance - gap);
            body.Shift(apart * (1 - share));
            if (share > 0) other.Body!.Shift(apart * -share);
        }
    }

    void Roll(Body body, Vector3 ground)
    {
        body.HasRolled = true;
        var along = body.Velocity - ground * Vector3.Dot(body.Velocity, ground);
        body.Velocity -= along * Maths.Decay(body.RollingDrag, stepLength);
        if (body.Velocity.LengthSquared() < RestSpeed * RestSpeed) body.Velocity = Vector3.Zero;
    }

    (Collider Other, float Gap, Vector3 Normal)? Nearest(Body body)
    {
        (Collider, float Gap, Vector3)? nearest = null;
        var around = Path(body, 0);
        foreach (var other in solids)
        {
            if (!around.Overlaps(other.PlacedBounds) || other.Node == body.Node) continue;
            float gap = other.Distance(body.Centre, out var normal) - body.Shape!.PlacedRadius;
            if (gap < (nearest?.Gap ?? Graze)) nearest = (other, gap, normal);
        }
        return nearest;
    }

    /// <summary>The first impact within a time; without one, all of the time.</summary>
    (Body? Striker, Collider? Struck, float Time) NextImpact(float within)
    {
        (Body? Striker, Collider?, float Time) first = (null, null, within);
        foreach (var body in bodies)
        {
            if (body.Motion == Vector3.Zero || body.Shape is not { IsRunning: true, IsTrigger: false } shape) continue;
            var path = Path(body, within);
            foreach (var other in solids)
            {
                if (!path.Overlaps(other.Body is { } moving ? Path(moving, within) : other.PlacedBounds)) continue;
                if (other.Node == body.Node || body.InverseMass + (other.Body?.InverseMass ?? 0) == 0) continue;

                var motion = body.Motion - (other.Body?.Motion ?? Vector3.Zero);
                if (motion.LengthSquared() * within * within < Graze * Graze / 4) continue;
                if (other.Sweep(body.Centre, motion, shape.PlacedRadius - Graze, within, out _)
                    && other.Sweep(body.Centre, motion, shape.PlacedRadius + Clearance, first.Time, out float time)
                    && (time < first.Time || first.Striker is null))
                {
                    first = (body, other, time);
                }
            }
        }
        return first;
    }

    /// <summary>Notes a contact, and takes out of both sides' motion whatever would carry one into the other.</summary>
    void Collide(Body body, Collider other, bool overlapping)
    {
        var second = other.Body;
        CountImpact(body.InverseMass > 0 ? body : second ?? body);
        float distance = other.Distance(body.Centre, out var normal);
        var motion = body.Motion - (second?.Motion ?? Vector3.Zero);
        if (!overlapping && Vector3.Dot(motion, normal) >= 0) return;

        var drive = body.Drive - (second?.Drive ?? Vector3.Zero);
        bool driven = Vector3.Dot(drive, normal) < -RestSpeed;
        var contact = new Contact(other, body.Centre - normal * distance, normal, motion);
        bool fresh = contacts.Touch(body.Shape!, contact, driven);

        // Ground only ever deflects a move: a ball that lands in its stride must not stumble.
        bool stop = fresh && driven && (second is not null || normal.Y < GroundRise);
        Block(body, normal, stop);
        if (second is not null) Block(second, -normal, stop);

        float closing = Vector3.Dot((second?.Motion ?? Vector3.Zero) - body.Motion, normal);
        float give = body.InverseMass + (second?.InverseMass ?? 0);
        if (closing <= 0 || give == 0) return;
        var change = normal * closing;
        body.Velocity += change * (body.InverseMass / give);
        second?.Velocity -= change * (second.InverseMass / give);
        if (normal.Y >= GroundRise && !body.HasRolled) Roll(body, normal);
    }

    static void Block(Body body, Vector3 normal, bool stop)
    {
        if (body.IsKinematic) return;
        body.Drive = stop ? Vector3.Zero : body.Drive - normal * Math.Min(Vector3.Dot(body.Drive, normal), 0);
    }

    static void CountImpact(Body body)
    {
        if (++body.Impacts > MostImpacts) (body.Drive, body.Velocity, body.InverseMass) = (default, default, 0);
    }
}
