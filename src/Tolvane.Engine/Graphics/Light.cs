namespace Tolvane.Engine;

/// <summary>The sun, shining along its node's forward axis. Of several, the one enabled last shines.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFD994);
    public float Intensity { get; set; } = 1;

    /// <summary>How much of this light a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 0.9f;

    /// <summary>How far from the camera shadows reach. Shorter is sharper.</summary>
    public float ShadowDistance { get; set; } = 50;

    protected override void OnEnable() => Node.World!.Stage.Lights.Add(this);

    protected override void OnDisable() => Node.World!.Stage.Lights.Remove(this);
}
