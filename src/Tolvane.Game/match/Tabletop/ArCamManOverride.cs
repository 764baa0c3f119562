namespace Tolvane.Game;

/// <summary>Gives a camera the device's pose and lens in every frame.</summary>
public class ArCameraDriver : Component
{
    public required ArSession Session { get; init; }
    public required Camera Cam { get; init; }

    protected override void OnUpdate() => Drive(Session.Pose.Position, scale: 1);

    /// <param name="scale">Units of the world to a metre of the room.</param>
    protected void Drive(Vector3 position, float scale)
    {
        (Cam.Node.LocalPosition, Cam.Node.LocalRotation) = (position, Session.Pose.Rotation);
        (Cam.FieldOfView, Cam.Near, Cam.Far) = (ArSession.FieldOfView, ArSession.Near * scale, ArSession.Far * scale);
    }
}

/// <summary>
/// Once the anchor is placed, magnifies the device's distance from it. The rink keeps its size and its physics, and
/// only looks small.
/// </summary>
public sealed class ArCamManOverride : ArCameraDriver
{
    public static readonly Template<ArCamManOverride> Template = new(() =>
    {
        var camera = new Camera();
        return new Node("ArCamParent",
            ArSession.Build(camera).As(out var session),
            new Node("ArCam", camera) { Tag = Tags.ArCam },
            new ArCamManOverride { Session = session.Get<ArSession>(), Cam = camera });
    });

    public float InvScale { get; private set; } = 1;
    public bool Anchored { get; private set; }

    protected override void OnCreate()
    {
        InvScale = 1 / ArManager.Scale;
        base.OnUpdate();
    }

    protected override void OnEnable() => EventManager.OnArAnchored.Listen(this, OnArAnchored);

    protected override void OnUpdate()
    {
        var anchor = ArManager.TfmAnchor.Position;
        if (Anchored) Drive(anchor + (Session.Pose.Position - anchor) * InvScale, InvScale);
        else base.OnUpdate();
    }

    void OnArAnchored()
    {
        Anchored = true;
        Session.Magnify(ArManager.TfmAnchor.Position, InvScale, drop: RinkModel.PlinthHeight);
        OnUpdate();
    }
}
