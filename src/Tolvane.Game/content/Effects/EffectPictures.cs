using SkiaSharp;

namespace Tolvane.Game;

/// <summary>The pictures that effects need beyond the engine's. White ones are for tinting.</summary>
static class EffectPictures
{
    /// <summary>A ring of four arcs: the local player's shape.</summary>
    public static Texture RoundAura => field ??= Aura(Palette.Mine,
        "M-.46 -.8A.92 .92 0 0 1 .46 -.8A.11 .11 0 0 1 .35 -.61A.7 .7 0 0 0 -.35 -.61A.11 .11 0 0 1 -.46 -.8Z", copies: 4);

    /// <summary>A ring of spikes: the opponent's shape.</summary>
    public static Texture SpikedAura => field ??=
        Aura(Palette.Theirs, "M-.24 -.57L-.27 -.66L0 -.95L.27 -.66L.24 -.57Q0 -.66 -.24 -.57Z", copies: 8);

    public static Texture Arrow => field ??= Outlined("M0 -.85L.72 -.02H.32V.82H-.32V-.02H-.72Z");

    public static Texture Bolt => field ??= Outlined("M.3 -.88L-.55 .14H-.08L-.3 .88L.55 -.2H.08Z");

    public static Texture Drop => field ??=
        Outlined("M0 -.85C.3 -.35 .55 -.05 .55 .3A.55 .55 0 0 1 -.55 .3C-.55 -.05 -.3 -.35 0 -.85Z");

    /// <summary>Three lines along x, in a faint band.</summary>
    public static Texture Slipstream => field ??= Square(64, (canvas, paint) =>
    {
        foreach (float y in (ReadOnlySpan<float>)[-0.8f, -0.14f, 0.52f]) canvas.DrawRect(-1, y, 2, 0.28f, paint);
        paint.Color = new(255, 250, 200, 110);
        canvas.DrawRect(-1, -0.8f, 2, 1.6f, paint);
    });

    /// <summary>The jagged flash of a blow.</summary>
    public static Texture Bang => field ??= Square(128, (canvas, paint) =>
    {
        using var point = SKPath.ParseSvgPathData("M0 .05L-.25 -.42L0 -.98L.25 -.42Z");
        for (int i = 0; i < 9; i++, canvas.RotateDegrees(40))
        {
            canvas.Save();
            canvas.Scale(1, i % 2 == 0 ? 1 : 0.78f);
            canvas.DrawPath(point, paint);
            canvas.Restore();
        }
    });

    /// <summary>Four arms that wind outwards.</summary>
    public static Texture Swirl => field ??= Square(192, (canvas, paint) =>
    {
        using var arm = SKPath.ParseSvgPathData("M.2 0C.3 -.45 -.15 -.95 -.78 -.58C-.35 -.7 .08 -.42 .2 0Z");
        for (int i = 0; i < 4; i++, canvas.RotateDegrees(90)) canvas.DrawPath(arm, paint);
    });

    /// <summary>One of the interface's icons, in its own colours.</summary>
    public static Texture Of(Sprite icon, int size = 128) =>
        Texture.Paint(size, size, canvas => icon.Paint(canvas, SKRect.Create(2, 2, size - 4, size - 4))).Clamped();

    // The white edge keeps it clear on grass, on the mat and on snow alike.
    static Texture Aura(Color side, string edgePath, int copies) => Square(192, (canvas, paint) =>
    {
        using var edge = SKPath.ParseSvgPathData(edgePath);
        paint.Color = SKColors.White.WithAlpha(40);
        canvas.DrawCircle(0, 0, 0.72f, paint);
        Draw(SKColors.White, SKPaintStyle.Stroke);
        Draw(side.ToSkia(), SKPaintStyle.Fill);

        void Draw(SKColor ink, SKPaintStyle style)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (ink, style, 0.08f);
            for (int i = 0; i < copies; i++, canvas.RotateDegrees(360f / copies)) canvas.DrawPath(edge, paint);
        }
    });

    // The grey edge comes out as a darker shade of the tint, which keeps the figure clear against the grass.
    static Texture Outlined(string pathData) => Square(96, (canvas, paint) =>
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        (paint.Color, paint.Style, paint.StrokeWidth) = (new(110, 110, 120), SKPaintStyle.Stroke, 0.2f);
        canvas.DrawPath(path, paint);
        (paint.Color, paint.Style) = (SKColors.White, SKPaintStyle.Fill);
        canvas.DrawPath(path, paint);
    });

    /// <summary>A picture drawn from -1 to 1 in both directions, y down.</summary>
    static Texture Square(int size, Action<SKCanvas, SKPaint> draw) => Texture.Paint(size, size, canvas =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Scale(size / 2f);
        canvas.Translate(1, 1);
        draw(canvas, paint);
    }).Clamped();
}
