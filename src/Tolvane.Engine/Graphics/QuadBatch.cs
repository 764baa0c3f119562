namespace Tolvane.Engine;

/// <summary>Unlit, blended, two-sided quads that are laid out afresh for each camera: particles, lines, text.</summary>
public abstract class QuadBatch : Drawable
{
    /// <summary>Gives the colour, texture, blend and order. An opaque one is blended by alpha all the same.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>Adds this frame's quads, in world space.</summary>
    public abstract void Write(QuadWriter quads);
}
