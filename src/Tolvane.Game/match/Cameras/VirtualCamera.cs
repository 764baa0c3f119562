namespace Tolvane.Game;

/// <summary>Lets the camera event switch the shot on its node on and off, and give it its targets.</summary>
public sealed class VirtualCamera : Component
{
    public required Vcam Id { get; init; }
    public CameraShot Vcam { get; private set; } = null!;

    protected override void OnCreate() => Vcam = Node.Get<CameraShot>();

    protected override void OnEnable() => EventManager.OnCamera.Listen(this, OnCamera);

    void OnCamera(CameraEventArgs e)
    {
        if (e.Id == Id) (Vcam.LookAt, Vcam.Follow, Vcam.Enabled) = (e.LookAt, e.Follow, e.Enable);

        // Its next event brings it targets again, so it need not keep a ball that is gone alive until then.
        else if (e.DisableOthers) (Vcam.LookAt, Vcam.Follow, Vcam.Enabled) = (null, null, false);
    }
}
