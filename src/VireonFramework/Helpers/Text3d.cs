namespace Vireon;

/// <summary>A text that stands in the world.</summary>
public sealed class Text3d : Component
{
    public WorldText? TxtBody { get; set; }

    public void SetText(string text) => TxtBody?.Text = text;

    public void SetColor(Color color) => TxtBody?.Color = color;

    public void Deactivate() => Node.Destroy();
}
