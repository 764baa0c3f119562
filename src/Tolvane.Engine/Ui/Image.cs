using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>The way in which an image appears as its fill amount rises. The two turning ones start at the top.</summary>
public enum FillDirection { Rightwards, Leftwards, Upwards, Clockwise, Anticlockwise }

/// <summary>A sprite in a rectangle, multiplied by <see cref="Graphic.Color"/>. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    /// <summary>The most tints that are kept; one more lets go of them all.</summary>
    public const int MostTints = 2048;

    static readonly SKPaint Brush = new() { IsAntialias = true };
    // Never from smaller copies, which would be made for a picture only once it was first drawn much reduced, in an
    // entrance's first frames, so that the same picture at rest would be drawn from one level or several depending on
    // what came before it, each with programs of its own. The reduced states pass in a few frames.
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Degrees, too few to be seen, and beyond the painter's own tolerance.</summary>
    const float HalfTurnMargin = 0.05f;

    // Shared and kept, so that a colour that pulses stops making filters after its first beat.
    static readonly Dictionary<(SKColor, bool), SKColorFilter> Tints = [];

    (SKImage Raster, SKShader Shader)? pie;

    public Image(Sprite? sprite = null, Color? color = null) => (Sprite, Color) = (sprite, color ?? Color.White);

    public Sprite? Sprite { get; set => SetForLayout(ref field, value); }

    /// <summary>Centres the sprite in its own shape instead of stretching it over the rectangle.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>
    /// Keeps the picture within the rectangle, a whole number of pixels that is rounded down rather than to the nearest,
    /// for a picture that a clip of the same shape frames. A picture a fraction of a pixel beyond the clip's pixels is
    /// scissored by the painter, with programs of its own, and whether it goes beyond them changes as it moves or grows.
    /// </summary>
    public bool StaysWithin { get; set; }

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Drains the sprite of its colours before tinting it, as for something locked.</summary>
    public bool Greyed { get; set; }

    public override float MeasureWidth() => Sprite.IsAlive() ? UiRect.Height * Aspect(Sprite) ?? Sprite.Size.X : 0;

    public override float MeasureHeight(float width) =>
        Sprite.IsAlive() ? (UiRect.Width is null ? MathF.Min(width, Sprite.Size.X) : width) / Aspect(Sprite) : 0;

    protected override void Paint(SKCanvas canvas, Vector2 size, float opacity)
    {
        if (!Sprite.IsAlive() || !(FillAmount > 0) || Color.A <= 0 || size.X <= 0 || size.Y <= 0) return;
        var gui = World.Current.Gui;
        gui.NoteShown(Sprite);
        if (Sprite.IsBlank)
        {
            Sprite.ShownBlank = true;
            return;
        }

        var shown = KeepAspect ? Sprite.Size * MathF.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y) : size;
        var (pixels, corner) = Placement(size * PixelsPerUnit, shown * PixelsPerUnit, StaysWithin);

        // An animated scale reuses the resting picture, or one a power of two larger where that would blur.
        var matrix = canvas.TotalMatrix;
        float zoom = new Vector2(matrix.ScaleX, matrix.SkewY).Length() / PixelsPerUnit;
        float detail = zoom < 1.3f ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom)));
        if (Sprite.Raster((int)(pixels.X * detail), (int)(pixels.Y * detail), gui) is not { } raster) return;

        canvas.Save();
        canvas.Scale(1 / PixelsPerUnit);
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(pixels.X / raster.Width, pixels.Y / raster.Height);
        Brush.Color = Color.White.ToSkia(Color.A * opacity);
        Brush.ColorFilter = Tint(Color.WithAlpha(1).ToSkia(), Greyed);
        bool turning = FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise;
        if (turning && FillAmount < 1) PaintPie(canvas, raster);
        else PaintStrip(canvas, raster);
        canvas.Restore();
    }

    protected override void OnDestroy() => pie?.Shader.Dispose();

    /// <summary>
    /// The picture's size in whole pixels and its corner, on a whole pixel of the rectangle, both in the canvas's
    /// pixels: centred, and within the rectangle if it <paramref name="staysWithin"/>.
    /// </summary>
    internal static (Vector2 Pixels, Vector2 Corner) Placement(Vector2 rectangle, Vector2 shown, bool staysWithin)
    {
        var pixels = Vector2.Max(staysWithin ? Within(shown) : Vector2.Round(shown), Vector2.One);
        return (pixels, Vector2.Round((rectangle - pixels) / 2));
    }

    /// <summary>Whole pixels, rounded down; a hair short of a whole pixel, within the painter's tolerance, counts as it.</summary>
    internal static Vector2 Within(Vector2 pixels) => new(MathF.Floor(pixels.X + 1e-3f), MathF.Floor(pixels.Y + 1e-3f));

    static float Aspect(Sprite sprite) => sprite.Size.X / sprite.Size.Y;

    static SKColorFilter? Tint(SKColor color, bool greyed)
    {
        if (color == SKColors.White && !greyed) return null;
        if (Tints.TryGetValue((color, greyed), out var known)) return known;
        if (Tints.Count == MostTints)
        {
            foreach (var filter in Tints.Values) filter.Dispose();
            Tints.Clear();
        }

        var (r, g, b) = (color.Red / 255f, color.Green / 255f, color.Blue / 255f);
        return Tints[(color, greyed)] = !greyed
            ? SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix([.. Luminance(r), .. Luminance(g), .. Luminance(b), 0, 0, 0, 1, 0]);

        static float[] Luminance(float gain) => [0.3f * gain, 0.59f * gain, 0.11f * gain, 0, 0];
    }

    void PaintStrip(SKCanvas canvas, SKImage raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        var part = FillDirection switch
        {
            FillDirection.Leftwards => new SKRect(width * (1 - FillAmount), 0, width, height),
            FillDirection.Upwards => new SKRect(0, height * (1 - FillAmount), width, height),
            _ => new SKRect(0, 0, width * FillAmount, height),
        };
        // Skia samples a picture that lands at its own size on whole pixels by the nearest texel, with programs of its
        // own, and whether one lands so depends on the layout around it, such as the width of a number nearby. A
        // sixty-fourth of a pixel keeps every picture off them, which no eye tells apart.
        if (OnWholePixels(canvas.TotalMatrix)) canvas.Translate(1 / 64f, 0);
        canvas.DrawImage(raster, part, part, Smooth, Brush);
    }

    /// <summary>Whether the matrix maps a canvas's pixels at their own size onto whole pixels.</summary>
    internal static bool OnWholePixels(SKMatrix m) =>
        m.SkewX == 0 && m.SkewY == 0 && MathF.Abs(m.ScaleX - 1) < 1e-4f && MathF.Abs(m.ScaleY - 1) < 1e-4f &&
        MathF.Abs(m.TransX - MathF.Round(m.TransX)) < 1e-3f && MathF.Abs(m.TransY - MathF.Round(m.TransY)) < 1e-3f;

    void PaintPie(SKCanvas canvas, SKImage raster)
    {
        if (pie?.Raster != raster)
        {
            pie?.Shader.Dispose();
            pie = (raster, raster.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth));
        }

        // An oval half as large again as the picture takes in its corners. The painter has a program of its own for a
        // wedge within about a hundredth of a degree of half a turn, which a clock may come upon by chance at any time;
        // so it is never asked for one.
        var oval = SKRect.Inflate(SKRect.Create(raster.Width, raster.Height), raster.Width / 4f, raster.Height / 4f);
        float sweep = FillAmount * 360;
        if (MathF.Abs(sweep - 180) < HalfTurnMargin) sweep = 180 + HalfTurnMargin;
        Brush.Shader = pie.Value.Shader;
        canvas.DrawArc(oval, -90, FillDirection == FillDirection.Clockwise ? sweep : -sweep, true, Brush);
        Brush.Shader = null;
    }
}
