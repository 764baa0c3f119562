using SkiaSharp;

namespace Tolvane.Game;

/// <summary>
/// The aim, as a run of chevrons that flows away from the ball: longer, wider and hotter the harder the throw.
/// Until the aim is set, a band behind the ball shows the pull that makes it.
/// </summary>
public sealed class AimLine : QuadBatch
{
    const int Slices = 12;

    /// <summary>The share of its length at the far end over which it fades out.</summary>
    const float Fade = 0.3f;

    /// <summary>It starts clear of the ball.</summary>
    const float Gap = 0.2f;

    const float BandWidth = 0.11f;

    // The texture's rows: chevrons that tile in the upper half, and plain white for the band in the lower.
    const float ChevronRows = 0.25f, BandRow = 0.08f;

    int dashes;

    public AimLine() => Material = new Material { Texture = Picture, Blend = Blend.Alpha, Unlit = true, Hazy = false, Order = 10 };

    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public Vector3 Aim { get => To - From; set => To = From + value; }

    /// <summary>The aim is final. The line may still sway with the swing, but keeps its number of chevrons.</summary>
    public bool IsSet { get; set; }

    /// <summary>The colour from the weakest aim to the strongest. None of it is green, which would be lost on the grass.</summary>
    public Gradient GdtPower { get; init; } = Gradient.Of(Color.Hex(0x8fe6ff), Color.Hex(0xfff3a0), Color.Hex(0xffb12b), Color.Hex(0xff4b3e));

    public int SegmentsMin { get; init; } = 6;
    public int SegmentsMaxAdd { get; init; } = 2;
    public float WidthMin { get; init; } = 0.3f;
    public float WidthMaxAdd { get; init; } = 0.2f;

    /// <summary>Chevrons that pass in a second.</summary>
    public float UvSpeed { get; init; } = 2;

    static Texture Picture => field ??= Texture.Paint(128, 128, PaintChevron);

    /// <summary>0 for the shortest aim and 1 for the longest.</summary>
    public static float GetNormalisedSpeed(Vector3 vel) => (vel.Length() - Guide.MagMin) / (Guide.MagMax - Guide.MagMin);

    public Color GetColor(float normSpeed) => GdtPower.Evaluate(normSpeed);

    public override void Write(QuadWriter quads)
    {
        float length = Aim.Length();
        if (length <= Gap) return;

        float power = Maths.Clamp01(GetNormalisedSpeed(Aim));
        if (!IsSet || dashes == 0) dashes = SegmentsMin + (int)MathF.Round(power * SegmentsMaxAdd);
        var (heading, color) = (Aim / length, GetColor(power));
        var right = Vector3.Cross(Vector3.Up, heading).Normalized();
        if (!IsSet) WriteBand(quads, right, color);

        var half = right * (WidthMin + power * WidthMaxAdd) / 2;
        float flow = (float)(Time.Now * UvSpeed % 1);
        for (int i = 0; i < Slices; i++)
        {
            var (near, far) = ((float)i / Slices, (i + 1f) / Slices);
            quads.Add(Corner(near, 1), Corner(near, -1), Corner(far, -1), Corner(far, 1));
        }

        QuadCorner Corner(float along, int side) => new(
            From + heading * float.Lerp(Gap, length, along) + half * side,
            new(along * dashes - flow, side > 0 ? ChevronRows : 1),
            (Color32)color.WithAlpha(Maths.Clamp01(Math.Min(along * Slices, (1 - along) / Fade))));
    }

    protected override void OnDestroy() => Material.Destroy();

    static void PaintChevron(SKCanvas canvas)
    {
        using var shape = new SKPathBuilder();
        shape.AddPoly([new(14, 10), new(60, 10), new(114, 48), new(60, 86), new(14, 86), new(64, 48)]);
        using var chevron = shape.Detach();

        // The tint leaves the grey edge a darker shade of the line's colour, which sets it off on grass and on snow.
        using var paint = new SKPaint { IsAntialias = true, Color = new(70, 60, 80), StrokeWidth = 13, StrokeJoin = SKStrokeJoin.Round, IsStroke = true };
        canvas.DrawPath(chevron, paint);
        (paint.Color, paint.Style, paint.StrokeWidth) = (SKColors.White, SKPaintStyle.StrokeAndFill, 4);
        canvas.DrawPath(chevron, paint);
        canvas.DrawRect(0, 108, 128, 18, paint);
    }

    void WriteBand(QuadWriter quads, Vector3 right, Color color)
    {
        var finger = From - Aim / GuideDrag.FingerFactor;
        var (atBall, atFinger) = ((Color32)Color.White.WithAlpha(0.85f), (Color32)color.WithAlpha(0.6f));
        var (uv, half) = (new Vector2(0.5f, BandRow), right * BandWidth / 2);
        quads.Add(new(From + half, uv, atBall), new(From - half, uv, atBall), new(finger - half / 5, uv, atFinger), new(finger + half / 5, uv, atFinger));
    }
}
