namespace Tolvane.Engine;

/// <summary>Works on the finished picture of the camera on its node, while enabled.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>Must fill the destination.</summary>
    public abstract void Apply(IImagePasses passes, RenderTarget source, RenderTarget destination);
}

/// <summary>The whole-picture steps that the renderer lends to an <see cref="ImageEffect"/>.</summary>
public interface IImagePasses
{
    bool Supports(BloomMaterial material);

    void Copy(RenderTarget source, RenderTarget destination);

    /// <summary>Replaces whatever the destination held.</summary>
    void Draw(RenderTarget source, RenderTarget destination, BloomMaterial material, BloomPass pass);
}

public enum BloomPass
{
    /// <summary>The source with <see cref="BloomMaterial.Glow"/> laid over it.</summary>
    Combine,

    /// <summary>The part of the source above the threshold, averaged over the four offsets.</summary>
    Reduce,

    /// <summary>The source averaged over the four offsets.</summary>
    Blur,
}

/// <summary>The settings of the bloom passes.</summary>
public sealed class BloomMaterial : Asset
{
    /// <summary>z is the brightness at which glow begins, and w multiplies what lies above it.</summary>
    public Vector4 Parameter { get; set; }

    /// <summary>Two of the four places to read, as fractions of the picture from the pixel being drawn.</summary>
    public Vector4 OffsetsA { get; set; }

    /// <summary>The other two.</summary>
    public Vector4 OffsetsB { get; set; }

    public RenderTarget? Glow { get; set; }
}
