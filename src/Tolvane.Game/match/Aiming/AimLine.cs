using SkiaSharp;

namespace Tolvane.Game;

/// <summary>
/// The aim, as a run of chevrons that flows away from the ball: longer, wider and hotter the harder the throw.
/// </summary>
public sealed class AimLine : QuadBatch
{
    /// <summary>
    /// It is drawn this many times as long as the aim, as a road's arrows are, because it is seen at a slant.
    /// </summary>
    const float Stretch = 2.2f;

    const int Slices = 16;

    /// <summary>The share of its length at the far end over which it fades out.</summary>
    const float Fade = 0.25f;

    int chevrons;

    public AimLine() => Material = MatLine;

    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public Vector3 Aim { get => To - From; set => To = From + value; }

    /// <summary>The aim is final. The line may still sway with the swing, but keeps its number of chevrons.</summary>
    public bool IsSet { get; set; }

    /// <summary>
    /// The colour from the weakest aim to the strongest. None of it is green, which would be lost on the grass.
    /// </summary>
    public Gradient GdtPower { get; init; } =
        Gradient.Of(Color.White, Color.Hex(0xffe94d), Color.Hex(0xffa51f), Color.Hex(0xff5a3c));

    public int SegmentsMin { get; init; } = 6;
    public int SegmentsMaxAdd { get; init; } = 2;
    public float WidthMin { get; init; } = 0.42f;
    public float WidthMaxAdd { get; init; } = 0.2f;

    /// <summary>Chevrons that pass in a second.</summary>
    public float UvSpeed { get; init; } = 2;

    internal static Texture Chevrons => MatLine.Texture!;

    static Material MatLine => field ??= new()
    {
        Texture = Texture.Paint(128, 128, PaintChevron),
        Blend = Blend.Alpha,
        Unlit = true,
        Hazy = false,
        Order = 10,
    };

    /// <summary>0 for the shortest aim and 1 for the longest.</summary>
    public static float GetNormalisedSpeed(Vector3 vel) => Maths.InverseLerp(Guide.MagMin, Guide.MagMax, vel.Length());

    public Color GetColor(float normSpeed) => GdtPower.Evaluate(normSpeed);

    public override void Write(QuadWriter quads)
    {
        if (Aim == Vector3.Zero) return;
        float normSpeed = GetNormalisedSpeed(Aim);
        if (!IsSet || chevrons == 0) chevrons = SegmentsMin + (int)MathF.Round(normSpeed * SegmentsMaxAdd);

        // Level, although a ball that has grown since the line was laid gives the aim a slight rise.
        var run = Aim with { Y = 0 } * Stretch;
        var half = Vector3.Cross(Vector3.Up, run).Normalized() * (WidthMin + normSpeed * WidthMaxAdd) / 2;
        var (color, flow) = (GetColor(normSpeed), (float)(Time.Now * UvSpeed % 1));
        for (int i = 0; i < Slices; i++)
        {
            var (near, far) = ((float)i / Slices, (i + 1f) / Slices);
            quads.Add(Corner(near, 1), Corner(near, -1), Corner(far, -1), Corner(far, 1));
        }

        QuadCorner Corner(float along, int side) => new(
            From + run * along + half * side,
            new(along * chevrons - flow, side > 0 ? 0 : 1),
            (Color32)color.WithAlpha(Math.Min(along * Slices, (1 - along) / Fade)));
    }

    // Tinted, the grey becomes a deep shade of the line's colour, which sets the chevrons off on grass and on snow.
    static void PaintChevron(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new(90, 60, 70, 105) };
        canvas.DrawRect(0, 6, 128, 116, paint);

        using var outline = new SKPathBuilder();
        outline.AddPoly([new(6, 16), new(76, 16), new(124, 64), new(76, 112), new(6, 112), new(54, 64)]);
        using var chevron = outline.Detach();
        paint.Color = SKColors.White;
        canvas.DrawPath(chevron, paint);
    }
}
