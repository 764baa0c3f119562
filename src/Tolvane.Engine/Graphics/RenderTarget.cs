namespace Tolvane.Engine;

/// <summary>A surface that the renderer draws on and keeps to itself; <see cref="IStageCapture"/> reads it back.</summary>
public sealed class RenderTarget(int width, int height) : Asset
{
    public int Width { get; } = Math.Max(width, 1);
    public int Height { get; } = Math.Max(height, 1);
}
