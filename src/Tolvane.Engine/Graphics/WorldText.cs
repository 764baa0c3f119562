using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>
/// Text on a quad, centred on its node. It is painted again whenever its wording or hue changes, but fading it by
/// its colour's alpha, or changing its <see cref="Drawable.Tint"/>, is free.
/// </summary>
public sealed class WorldText : QuadBatch
{
    const float PixelsPerEm = 64;
    const int MostPixels = 2048;

    readonly TextLayout layout = new();
    (string Text, Color Color, float OutlineWidth, Color OutlineColor, WritingSystem Writing) painted;

    public WorldText() => Material = new Material { Blend = Blend.Alpha };

    public string Text { get; set; } = "";

    /// <summary>The height of an em in the node's units.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>Longer text shrinks to this width, in the node's units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Otherwise it lies in its node's x and y, and reads rightly to someone who looks along the node's z.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>A second place at which the same picture is shown, lying in that node's x and y, for the price of one.</summary>
    public Node? Echo { get; set; }

    public override void Write(QuadWriter quads)
    {
        if (Text.Length == 0) return;
        var wanted = (Text, Color.WithAlpha(1), OutlineWidth, OutlineColor, Fonts.Preferred);
        var picture = wanted == painted && Material.Texture.IsAlive() ? Material.Texture : Repaint();
        painted = wanted;

        var fade = Color.White.WithAlpha(Color.A);
        var size = new Vector2(picture.Width, picture.Height) * (Size / PixelsPerEm);
        size *= Math.Min(MaxWidth / size.X, 1);

        var scaled = size * Node.WorldScale.AsVector2();
        if (FacesCamera) quads.AddFacing(Node.Position, scaled, fade);
        else quads.Add(Node.Position, Node.Right * scaled.X, Node.Up * scaled.Y, fade);

        if (Echo is not { IsRunning: true } echo) return;
        scaled = size * echo.WorldScale.AsVector2();
        quads.Add(echo.Position, echo.Right * scaled.X, echo.Up * scaled.Y, fade);
    }

    protected override void OnDestroy()
    {
        Material.Texture?.Destroy();
        layout.Dispose();
    }

    Texture Repaint()
    {
        layout.Text = Text;
        layout.Style = new() { Size = PixelsPerEm, MinSize = 8, Weight = FontWeight.Heading, Wrap = false };
        var effects = new TextEffects { OutlineWidth = OutlineWidth * PixelsPerEm, OutlineColor = OutlineColor };
        float margin = effects.OutlineWidth + PixelsPerEm / 8;
        var room = Vector2.Min(layout.Measure() + new Vector2(2 * margin + 1), new(MostPixels));
        var (width, height) = ((int)MathF.Ceiling(room.X), (int)MathF.Ceiling(room.Y));

        Material.Texture?.Destroy();
        var area = new SKRect(margin, margin, width - margin, height - margin);
        var picture = Texture.Paint(width, height, canvas => layout.Draw(canvas, area, Color.WithAlpha(1), effects));
        return Material.Texture = picture.Clamped();
    }
}
