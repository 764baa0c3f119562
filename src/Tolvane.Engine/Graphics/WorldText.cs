using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>
/// Text on a quad, centred on its node. It is painted again whenever its wording or hue changes, but fading it by
/// its colour's alpha, or changing its <see cref="Drawable.Tint"/>, is free. Texts that look alike share one picture,
/// so that the hundredth "+1" of a match costs nothing.
/// </summary>
public sealed class WorldText : QuadBatch
{
    const float PixelsPerEm = 64;
    const int MostPixels = 2048;

    /// <summary>How many pictures are kept; when there would be more, all go and those still shown are painted anew.</summary>
    public const int MostKept = 32;

    static readonly Dictionary<Look, Texture> Kept = [];
    static readonly TextLayout Layout = new();

    Look painted;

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
        var wanted = new Look(Text, Color.WithAlpha(1), OutlineWidth, OutlineColor, Fonts.Preferred);
        var picture = wanted == painted && Material.Texture.IsAlive() ? Material.Texture : PictureOf(wanted);
        (painted, Material.Texture) = (wanted, picture);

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

    /// <summary>
    /// Paints ahead of time what a text of this look will show, and has it copied to the graphics card in the next frame
    /// that is drawn, so that the frame that first shows it need do neither.
    /// </summary>
    public static void Prepare(Stage stage, string text, Color color, float outlineWidth = 0, Color? outlineColor = null)
    {
        var picture = PictureOf(new(text, color.WithAlpha(1), outlineWidth, outlineColor ?? Color.Black, Fonts.Preferred));
        if (stage.IsDrawn) stage.CopiesDue.Add(picture);
    }

    static Texture PictureOf(Look look)
    {
        if (Kept.TryGetValue(look, out var kept) && kept.IsAlive()) return kept;
        if (Kept.Count >= MostKept)
        {
            foreach (var picture in Kept.Values) picture.Destroy();
            Kept.Clear();
        }
        return Kept[look] = Paint(look);
    }

    static Texture Paint(Look look)
    {
        Layout.Text = look.Text;
        Layout.Style = new() { Size = PixelsPerEm, MinSize = 8, Weight = FontWeight.Heading, Wrap = false };
        var effects = new TextEffects { OutlineWidth = look.OutlineWidth * PixelsPerEm, OutlineColor = look.OutlineColor };
        float margin = effects.OutlineWidth + PixelsPerEm / 8;
        var room = Vector2.Min(Layout.Measure() + new Vector2(2 * margin + 1), new(MostPixels));
        var (width, height) = ((int)MathF.Ceiling(room.X), (int)MathF.Ceiling(room.Y));

        var area = new SKRect(margin, margin, width - margin, height - margin);
        return Texture.Paint(width, height, canvas => Layout.Draw(canvas, area, look.Color, effects)).Clamped();
    }

    /// <summary>What decides a text's picture; its size and place on the screen do not.</summary>
    readonly record struct Look(string Text, Color Color, float OutlineWidth, Color OutlineColor, WritingSystem Writing);
}
