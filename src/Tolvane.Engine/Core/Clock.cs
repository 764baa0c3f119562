namespace Tolvane.Engine;

/// <summary>The world's time. It moves only when the host steps the world.</summary>
public sealed class Clock
{
    /// <summary>A longer frame counts as this long in game time, which also caps the physics catch-up.</summary>
    public const float MaxFrameTime = 0.25f;

    double uptime;
    double unsimulated;
    float frameDelta;

    /// <summary>Game seconds since the last frame, or the step's length inside a physics step.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>The frame's length whatever the time scale.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since the start, stalls included. Any thread may read it.</summary>
    public double Uptime => Volatile.Read(ref uptime);

    public long Frame { get; private set; }

    public float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Game seconds in one physics step.</summary>
    public float PhysicsStep { get; set => field = Math.Max(value, 1e-4f); } = 0.02f;

    public bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public float PhysicsBlend => Maths.Clamp01((float)(unsimulated / PhysicsStep));

    internal void BeginFrame(double realSeconds)
    {
        Frame++;
        Volatile.Write(ref uptime, uptime + realSeconds);
        RealDelta = (float)Math.Min(realSeconds, MaxFrameTime);
        frameDelta = RealDelta * Scale;
        Now += frameDelta;
        unsimulated += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the physics phase.</summary>
    internal bool TakePhysicsStep()
    {
        InPhysicsStep = unsimulated + 1e-7 >= PhysicsStep;
        if (InPhysicsStep) unsimulated -= PhysicsStep;
        return InPhysicsStep;
    }
}
