using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>A rounded rectangle or pill, filled with <see cref="Graphic.Color"/>. It blocks the pointer unless told not to.</summary>
public sealed class Box : Graphic
{
    static readonly SKPaint Brush = new() { IsAntialias = true };

    SKShader? gradient;
    (Color Top, Color Bottom, float Height) gradientMadeFor;

    public Box() => BlocksPointer = true;

    public Box(Color color, Corners radius = default) : this() => (Color, Radius) = (color, radius);

    public Corners Radius { get; set; }

    /// <summary>Makes the fill a gradient, from the box's colour at the top to this.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The width of a line just inside the face's edge.</summary>
    public float Border { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>The height of an edge that shows under the face, as on a key. It is part of the rectangle.</summary>
    public float Lip { get; set; }

    /// <summary>By default a darker shade of the fill.</summary>
    public Color? LipColor { get; set; }

    /// <summary>The units by which the face is pushed down into its lip.</summary>
    public float Sink { get; set; }

    public BoxShadow? Shadow { get; set; }

    /// <summary>
    /// Keeps the box within its rectangle, its whole pixels rounded down rather than to the nearest, for one that a clip
    /// of its own shape holds, as a bar's track holds its fill (see <see cref="Image.StaysWithin"/>).
    /// </summary>
    public bool StaysWithin { get; set; }

    protected override void Paint(SKCanvas canvas, Vector2 size, float opacity)
    {
        size = (StaysWithin ? Image.Within(size * PixelsPerUnit) : Vector2.Round(size * PixelsPerUnit)) / PixelsPerUnit;
        if (size.X <= 0 || size.Y <= Lip) return;

        float sink = MathF.Min(Sink, Lip);
        var body = new SKRect(0, sink, size.X, size.Y);
        var face = new SKRect(0, sink, size.X, size.Y - Lip + sink);
        bool opaque = opacity * Color.A * (BottomColor?.A ?? 1) >= 1;

        if (Shadow is { } shadow)
            shadow.Paint(canvas, body, Radius.Largest, shadow.Color.ToSkia(opacity * Color.A), opaque);
        if (Lip > sink) PaintLip(canvas, face, opacity, opaque);
        if (Color.A > 0 || BottomColor?.A > 0) PaintFace(canvas, face, opacity);
        if (Border > 0)
        {
            Brush.Color = BorderColor.ToSkia(opacity);
            canvas.DrawRoundRectDifference(RoundRect.Of(face, Radius), RoundRect.Of(face, Radius, Border), Brush);
        }
    }

    protected override void OnDestroy() => gradient?.Dispose();

    void PaintLip(SKCanvas canvas, SKRect face, float opacity, bool opaque)
    {
        // Only the lower end is drawn: a large panel would otherwise be filled twice.
        float bottom = face.Bottom + Lip - face.Top;
        float rounding = MathF.Min(Radius.Largest, MathF.Min(face.Width, face.Height) / 2);
        var lip = new SKRect(face.Left, MathF.Max(face.Bottom - 2 * rounding, face.Top), face.Right, bottom);

        canvas.Save();
        if (!opaque) canvas.ClipRoundRect(RoundRect.Of(face, Radius), SKClipOperation.Difference, antialias: true);
        Brush.Color = (LipColor ?? (BottomColor ?? Color).Darker(0.28f)).ToSkia(opacity);
        canvas.DrawRoundRect(RoundRect.Of(lip, Radius), Brush);
        canvas.Restore();
    }

    void PaintFace(SKCanvas canvas, SKRect face, float opacity)
    {
        canvas.Save();
        canvas.Translate(0, face.Top);
        Brush.Color = (BottomColor is null ? Color : Color.White).ToSkia(opacity);
        if (BottomColor is { } bottom) Brush.Shader = Gradient(bottom, face.Height);

        // Ending under a solid border keeps the fill from showing as a fringe around it.
        float inset = BorderColor.A >= 1 ? Border / 2 : 0;
        canvas.DrawRoundRect(RoundRect.Of(SKRect.Create(face.Size), Radius, inset), Brush);
        Brush.Shader = null;
        canvas.Restore();
    }

    SKShader Gradient(Color bottom, float height)
    {
        var wanted = (Color, bottom, MathF.Round(height));
        if (gradient is not null && gradientMadeFor == wanted) return gradient;
        gradient?.Dispose();
        gradientMadeFor = wanted;
        return gradient = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, height), [Color.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
    }
}
