using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Lends out Skia's rounded rectangle, which is an object, so that painting one allocates nothing.</summary>
static class RoundRect
{
    static readonly SKRoundRect[] Pool = [new(), new()];
    static int next;

    /// <summary>Good until the next call but one, which is enough for the two edges of a ring.</summary>
    /// <param name="inset">Moves the outline inwards, keeping it parallel.</param>
    public static SKRoundRect Of(SKRect rect, Corners corners, float inset = 0)
    {
        float limit = MathF.Min(rect.Width, rect.Height) / 2;
        rect.Inflate(-MathF.Min(inset, limit), -MathF.Min(inset, limit));
        var (topLeft, topRight, bottomRight, bottomLeft) = corners;
        var shape = Pool[next ^= 1];
        shape.SetRectRadii(rect, [Radius(topLeft), Radius(topRight), Radius(bottomRight), Radius(bottomLeft)]);
        return shape;

        SKPoint Radius(float wanted)
        {
            float radius = MathF.Max(MathF.Min(wanted, limit) - inset, 0);
            return new SKPoint(radius, radius);
        }
    }
}
