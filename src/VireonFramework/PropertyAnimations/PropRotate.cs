namespace Vireon;

/// <summary>Spins its node while it is enabled.</summary>
public sealed class PropRotate : Component
{
    /// <summary>Degrees a second about the node's own axes.</summary>
    public Vector3 Speed { get; set; }

    public void Set(Vector3 speed) => Speed = speed;

    protected override void OnUpdate() => Node.Rotate(Speed * Time.Delta);
}
