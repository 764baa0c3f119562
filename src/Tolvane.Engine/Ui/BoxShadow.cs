using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>
/// A soft shadow under a <see cref="Box"/>. Nothing is blurred while painting: one small blurred disc is cut into nine
/// and stretched around the box.
/// </summary>
/// <param name="Blur">How many units it takes to fade out beyond the box's outline.</param>
/// <param name="Drop">How many units lower than the box it lies.</param>
public readonly record struct BoxShadow(Color Color, float Blur = 12, float Drop = 4)
{
    const int BlurTexels = 16;
    const int MaxRadiusTexels = 256;

    static readonly Dictionary<int, SKImage> Discs = [];
    static readonly SKPaint Brush = new();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <param name="covered">Whether the box hides the middle, which is most of the pixels.</param>
    internal void Paint(SKCanvas canvas, SKRect box, float radius, SKColor color, bool covered)
    {
        if (color.Alpha == 0) return;
        float blur = MathF.Max(Blur, 0.5f), texelsPerUnit = BlurTexels / blur;
        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        int radiusTexels = Math.Min((int)(radius * texelsPerUnit / 2) * 2, MaxRadiusTexels);
        var disc = Disc(radiusTexels);

        box.Offset(0, Drop);
        box.Inflate(blur, blur);
        float corner = (radiusTexels + 2 * BlurTexels) / texelsPerUnit;
        float cornerX = MathF.Min(corner, box.Width / 2), cornerY = MathF.Min(corner, box.Height / 2);
        ReadOnlySpan<float> x = [box.Left, box.Left + cornerX, box.Right - cornerX, box.Right];
        ReadOnlySpan<float> y = [box.Top, box.Top + cornerY, box.Bottom - cornerY, box.Bottom];
        ReadOnlySpan<float> u = [0, cornerX * texelsPerUnit, disc.Width - cornerX * texelsPerUnit, disc.Width];
        ReadOnlySpan<float> v = [0, cornerY * texelsPerUnit, disc.Height - cornerY * texelsPerUnit, disc.Height];
        covered &= MathF.Abs(Drop) <= cornerY - blur;

        Brush.Color = color;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if ((covered && row == 1 && column == 1) || x[column + 1] <= x[column] || y[row + 1] <= y[row]) continue;
                var source = new SKRect(u[column], v[row], u[column + 1], v[row + 1]);
                canvas.DrawImage(disc, source, new SKRect(x[column], y[row], x[column + 1], y[row + 1]), Smooth, Brush);
            }
        }
    }

    static SKImage Disc(int radius)
    {
        if (Discs.TryGetValue(radius, out var disc)) return disc;

        // The straight stretch between the corners is long enough for the blur to even out along it.
        int side = 2 * (radius + 2 * BlurTexels) + 2;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Alpha8));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, BlurTexels / 2.6f);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        surface.Canvas.Clear();
        var outline = new SKRect(BlurTexels, BlurTexels, side - BlurTexels, side - BlurTexels);
        surface.Canvas.DrawRoundRect(outline, radius, radius, paint);
        return Discs[radius] = surface.Snapshot();
    }
}
