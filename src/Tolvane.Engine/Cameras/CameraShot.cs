namespace Tolvane.Engine;

/// <summary>
/// A view that the <see cref="CameraRig"/> may take: its node's pose and a lens. Of the enabled shots the one with
/// the highest priority is live, and among equals the one enabled last. Stages on the same node, such as
/// <see cref="ShotFollow"/> and <see cref="ShotAim"/>, move it while it is seen; without them it stands still.
/// </summary>
public sealed class CameraShot : Component
{
    long posedInFrame = long.MinValue;

    public int Priority { get; set; }

    /// <inheritdoc cref="Camera.FieldOfView"/>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Seconds that the rig takes to come to this shot; 0 cuts.</summary>
    public float BlendTime { get; set; } = 1;

    /// <summary>What a <see cref="ShotFollow"/> keeps up with. Without it the shot stays where it is.</summary>
    public Node? Follow { get; set; }

    /// <summary>What a <see cref="ShotAim"/> keeps in the picture. Without it the shot keeps its rotation.</summary>
    public Node? LookAt { get; set; }

    protected override void OnEnable() => Node.World!.Shots.Add(this);

    protected override void OnDisable() => Node.World!.Shots.Remove(this);

    /// <summary>Has the stages jump to their marks the next time, instead of trailing there.</summary>
    internal void Forget() => posedInFrame = long.MinValue;

    internal void Pose(Clock clock, Vector2 spread)
    {
        if (IsDestroyed || posedInFrame == clock.Frame) return;
        var frame = new ShotFrame(this, clock.Delta, spread, Snap: posedInFrame != clock.Frame - 1);
        posedInFrame = clock.Frame;

        foreach (var component in Node.Components)
            if (component is ShotStage { Enabled: true } stage) stage.Move(frame);
        foreach (var component in Node.Components)
            if (component is ShotStage { Enabled: true } stage) stage.Turn(frame);
    }
}
