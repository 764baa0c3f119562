namespace Tolvane.Engine;

/// <summary>Takes pictures of the world as it stands. Each is a new texture, which the caller owns.</summary>
public interface IStageCapture
{
    /// <summary>The whole screen with its user interface, at a multiple of its size.</summary>
    Texture Frame(int scale = 1);

    /// <summary>What one camera sees, enabled or not, drawn on a target and read back.</summary>
    Texture View(Camera camera, RenderTarget target);

    /// <summary>The meshes of one tree, which may be dormant, in studio light on a transparent background.</summary>
    Texture Model(Node model, ModelShot shot);
}
