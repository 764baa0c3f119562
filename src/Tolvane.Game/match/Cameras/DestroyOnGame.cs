namespace Tolvane.Game;

/// <summary>Its node lasts only until the first match begins.</summary>
public sealed class DestroyOnGame : Component
{
    public void Deactivate() => Node.Destroy();

    protected override void OnEnable() => EventManager.OnGame.Listen(this, Deactivate);
}
