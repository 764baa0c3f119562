namespace Tolvane.Engine;

/// <summary>The living particles of one emitter, oldest first.</summary>
sealed class ParticleCloud(ParticleSettings settings)
{
    Particle[] particles = new Particle[Math.Min(ExpectedPeak(settings), settings.Capacity)];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <param name="frame">From the emitter's space to the one in which the particles live.</param>
    /// <param name="age">How long ago within this frame it was born, which keeps a stream even at any frame rate.</param>
    public void Add(Dice dice, in Matrix4x4 frame, Color color, float age)
    {
        if (Count >= settings.Capacity) return;
        if (Count == particles.Length) Array.Resize(ref particles, Math.Min(2 * Count + 16, settings.Capacity));

        var (position, direction) = settings.Nozzle.Draw(dice);
        float scale = ScaleOf(frame);
        var particle = new Particle
        {
            Position = Vector3.Transform(position, frame),
            Velocity = Vector3.TransformNormal(direction * settings.Speed.Draw(dice), frame),
            Lifetime = settings.Lifetime.Draw(dice),
            Size = settings.Size.Draw(dice),
            Angle = settings.Angle.Draw(dice),
            Spin = settings.Spin.Draw(dice),
            Quirk = dice.OnUnitSphere(),
            Scale = scale,
            Color = color,
        };
        if (Advance(ref particle, Flight.Over(age, settings.Drag))) particles[Count++] = particle;
    }

    public void Advance(float seconds)
    {
        var flight = Flight.Over(seconds, settings.Drag);
        int kept = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
            if (Advance(ref particle, flight)) particles[kept++] = particle;
        Count = kept;
    }

    public void Write(QuadWriter quads, Node emitter)
    {
        var frame = settings.FollowsEmitter ? emitter.LocalToWorld : Matrix4x4.Identity;
        var (frameScale, right, forward) = (ScaleOf(frame), emitter.Right, emitter.Forward);
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime, degrees = particle.Angle + particle.Spin * particle.Age;
            float width = particle.Size * particle.Scale * frameScale * (settings.SizeOverLife?.Evaluate(life) ?? 1);
            var size = new Vector2(width, width * settings.Aspect);
            var color = particle.Color * settings.ColorOverLife.Evaluate(life);
            var centre = Vector3.Transform(PlaceOf(particle), frame);
            switch (settings.Facing)
            {
                case ParticleFacing.Flat:
                    var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
                    quads.Add(
                        centre, (right * cos + forward * sin) * size.X, (forward * cos - right * sin) * size.Y, color);
                    break;
                case ParticleFacing.Flight:
                    AddStreak(quads, centre, Vector3.TransformNormal(particle.Velocity, frame), size, color);
                    break;
                case ParticleFacing.Tumbling:
                    AddTumbling(quads, centre, Quaternion.FromAngle(degrees, particle.Quirk), size, color);
                    break;
                default:
                    quads.AddFacing(centre, size, color, degrees);
                    break;
            }
        }
    }

    // A loop rather than a query: the emitter's own loop over the bursts already has its code made, and a query
    // over them would have more made in the frame that first shows an effect.
    static int ExpectedPeak(ParticleSettings settings)
    {
        int burst = 0;
        foreach (var each in settings.Bursts) burst += each.Count;
        return (int)(settings.Rate * settings.Lifetime.Max) + (settings.RatePerUnit > 0 ? 128 : 2)
            + burst * (settings.Loops ? 1 + (int)(settings.Lifetime.Max / settings.Duration) : 1);
    }

    static float ScaleOf(in Matrix4x4 frame) => frame.X.AsVector3().Length();

    static void AddTumbling(QuadWriter quads, Vector3 centre, Quaternion turn, Vector2 size, Color color)
    {
        // Particles are unlit; dimming one as it turns away stands in for the light catching it.
        float facing = MathF.Abs(Vector3.Dot(turn.Rotate(Vector3.UnitZ), (quads.Eye - centre).Normalized()));
        quads.Add(centre, turn.Rotate(Vector3.UnitX) * size.X, turn.Rotate(Vector3.UnitY) * size.Y,
            color.Darker(0.3f * (1 - facing)));
    }

    void AddStreak(QuadWriter quads, Vector3 head, Vector3 velocity, Vector2 size, Color color)
    {
        // Only the motion across the view counts, so one that flies at the camera is a dot and not an edge.
        var sight = (head - quads.Eye).Normalized();
        var seen = velocity - sight * Vector3.Dot(velocity, sight);
        var along = seen.LengthSquared() > 1e-8f ? Vector3.Normalize(seen) : quads.Up;
        var tail = seen * settings.Stretch;
        quads.Add(head - tail / 2, Vector3.Cross(along, sight) * size.X, along * size.Y + tail, color);
    }

    Vector3 PlaceOf(in Particle particle)
    {
        var place = particle.Position;
        if (settings.Wander != 0)
        {
            var phase = particle.Quirk * 20;
            var drift =
                Vector3.Sin(phase + (new Vector3(2.6f, 0, 2.1f) + particle.Quirk) * particle.Age) - Vector3.Sin(phase);
            place += drift with { Y = 0 } * settings.Wander * particle.Scale;
        }
        return place;
    }

    /// <returns>Whether it lives on.</returns>
    bool Advance(ref Particle particle, in Flight flight)
    {
        var pull = new Vector3(0, -settings.Gravity * particle.Scale, 0);
        particle.Position += particle.Velocity * flight.Coasted + pull * flight.Fallen;
        particle.Velocity = particle.Velocity * flight.SpeedKept + pull * flight.Coasted;
        particle.Age += flight.Seconds;
        return particle.Age < particle.Lifetime;
    }

    /// <summary>The exact motion under gravity and drag, so an effect has the same reach at any frame rate.</summary>
    readonly record struct Flight(float Seconds, float SpeedKept, float Coasted, float Fallen)
    {
        public static Flight Over(float seconds, float drag)
        {
            if (drag < 1e-3f) return new(seconds, 1, seconds, seconds * seconds / 2);
            double kept = Math.Exp(-(double)drag * seconds), coasted = (1 - kept) / drag;
            return new(seconds, (float)kept, (float)coasted, (float)((seconds - coasted) / drag));
        }
    }

    struct Particle
    {
        public Vector3 Position, Velocity;

        /// <summary>A direction of its own, for tumbling and wandering.</summary>
        public Vector3 Quirk;

        public Color Color;
        public float Age, Lifetime, Size, Scale, Angle, Spin;
    }
}
