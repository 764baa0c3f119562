namespace Tolvane.Engine;

public enum ScreenOrientation { Automatic, Portrait, Landscape }

/// <summary>The surface that the game is drawn on, in pixels from its lower left corner. The host keeps it current.</summary>
public sealed class ScreenState
{
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public float Dpi { get; set; } = 96;

    /// <summary>The part that no notch or system bar covers.</summary>
    public Rect SafeArea { get; private set; } = new(0, 0, 1280, 720);

    public Vector2 Size => new(Width, Height);
    public float Aspect => Height > 0 ? (float)Width / Height : 1;
    public ScreenOrientation Orientation => Height > Width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    public void Resize(int width, int height, Rect? safeArea = null) =>
        (Width, Height, SafeArea) = (width, height, safeArea ?? new Rect(0, 0, width, height));
}
