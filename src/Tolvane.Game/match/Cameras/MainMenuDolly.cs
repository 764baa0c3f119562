namespace Tolvane.Game;

/// <summary>A body that travels with the menu's camera, and sets off the backdrop's triggers as it goes.</summary>
public sealed class MainMenuDolly : Component
{
    public required Node? Target { get; init; }
    public Body Rbody { get; private set; } = null!;
    public bool Follow { get; private set; } = true;

    protected override void OnCreate() => Rbody = Node.Get<Body>();

    protected override void OnEnable() => EventManager.OnCamera.Listen(this, OnCamera);

    protected override void OnPhysicsStep()
    {
        if (Follow && Target.IsAlive()) Rbody.MoveTo(Target.Position);
    }

    void OnCamera(CameraEventArgs e)
    {
        if (e.Id == Vcam.MainMenu) Follow = e.Enable;
        else if (e.DisableOthers) Follow = false;
    }
}
