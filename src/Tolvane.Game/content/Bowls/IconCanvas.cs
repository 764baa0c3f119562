using SkiaSharp;

namespace Tolvane.Game;

/// <summary>Draws in the manner of the interface's icons, on 64 units with the origin in the middle and y down.</summary>
sealed class IconCanvas(SKCanvas canvas, SKPaint paint)
{
    const float Side = 64;

    static readonly (float X, float Y, float Size)[] GlintPlaces = [(22, -22, 8.5f), (-23, 21, 6.5f), (24.5f, 21, 5)];

    public float PixelsPerUnit => canvas.TotalMatrix.ScaleX;

    /// <summary>Nothing is drawn until the sprite is shown.</summary>
    public static Sprite Sprite(Action<IconCanvas> draw) =>
        Engine.Sprite.Painted(Side, Side, canvas => Draw(canvas, 1, draw));

    /// <summary>The middle of an icon, so far out from the origin.</summary>
    public static Texture Texture(int pixels, float reach, Action<IconCanvas> draw) =>
        Engine.Texture.Paint(pixels, pixels, canvas =>
        {
            canvas.Scale(pixels / Side);
            Draw(canvas, Side / 2 / reach, draw);
        }).Clamped();

    public void Disc(float radius, Color color) => canvas.DrawCircle(0, 0, radius, Brush(color));

    /// <summary>A disc whose colour runs from its top to its bottom.</summary>
    public void Disc(float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(-radius / 3, -radius), new(radius / 3, radius), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        Disc(radius, shader);
    }

    /// <summary>A disc cut from a square picture.</summary>
    public void Disc(float radius, Texture picture)
    {
        float scale = 2 * radius / picture.Width;
        using var image = picture.ToImage();
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScaleTranslation(scale, scale, -radius, -radius));
        Disc(radius, shader);
    }

    public void Ring(float radius, Color color, float width) => canvas.DrawCircle(0, 0, radius, Brush(color, width));

    /// <param name="path">In the notation of SVG.</param>
    public void Stroke(string path, Color color, float width) => Path(path, Brush(color, width), copies: 1);

    /// <summary>Copies of a figure, spread evenly round the origin, with an ink outline if it has a width.</summary>
    public void Around(int copies, string path, Color color, float outline = 0)
    {
        if (outline > 0) Path(path, Brush(Palette.Ink, 2 * outline), copies);
        Path(path, Brush(color), copies);
    }

    public void Picture(Sprite sprite, float side) => sprite.Paint(canvas, SKRect.Create(-side / 2, -side / 2, side, side));

    public void Glints(int count)
    {
        foreach (var (x, y, size) in GlintPlaces.AsSpan(0, count))
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(size);
            Around(1, "M0 -1Q.18 -.18 1 0Q.18 .18 0 1Q-.18 .18 -1 0Q-.18 -.18 0 -1Z", Color.Hex(0xfff07a),
                outline: 1.1f / size);
            canvas.Restore();
        }
    }

    static void Draw(SKCanvas canvas, float zoom, Action<IconCanvas> draw)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(Side / 2, Side / 2);
        canvas.Scale(zoom);
        draw(new(canvas, paint));
    }

    void Disc(float radius, SKShader shader)
    {
        Brush(Color.White).Shader = shader;
        canvas.DrawCircle(0, 0, radius, paint);
        paint.Shader = null;
    }

    void Path(string path, SKPaint brush, int copies)
    {
        using var figure = SKPath.ParseSvgPathData(path);
        for (int i = 0; i < copies; i++, canvas.RotateDegrees(360f / copies)) canvas.DrawPath(figure, brush);
    }

    SKPaint Brush(Color color, float strokeWidth = 0)
    {
        (paint.Color, paint.StrokeWidth) = (color.ToSkia(), strokeWidth);
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        return paint;
    }
}
