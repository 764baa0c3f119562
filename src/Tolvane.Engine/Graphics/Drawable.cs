namespace Tolvane.Engine;

/// <summary>Something that cameras see while it is enabled, if their mask has its node's layer.</summary>
public abstract class Drawable : Component
{
    /// <summary>At high detail. Only opaque meshes cast.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>At high detail. Turning it off makes a large surface cheaper to draw.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Multiplies the colour of this one object, leaving its shared materials alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Its place in the stage's list.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => Node.World!.Stage.Add(this);

    protected override void OnDisable() => Node.World!.Stage.Remove(this);
}
