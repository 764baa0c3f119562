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

    /// <summary>
    /// The rounded rectangle moved to the window's pixels by <paramref name="toPixels"/>, with its corners' radii worked
    /// out there, alike; or none if that turns or stretches it, or if it is a circle. Moved there by Skia, which maps each corner on its own, a
    /// pill's corners can come out unequal by a rounding at one place and size and not at the next, and Skia clips by
    /// such a shape with programs of their own, which a frame would then first need in sight, as a screen pops in or a
    /// bar fills. Good until the next call but one, as <see cref="Of"/>.
    /// </summary>
    public static SKRoundRect? InPixels(SKRect rect, Corners corners, in Matrix3x2 toPixels)
    {
        float size = toPixels.M11;
        if (toPixels.M12 != 0 || toPixels.M21 != 0 || toPixels.M22 != size || size <= 0) return null;
        var inPixels = SKRect.Create(rect.Left * size + toPixels.M31, rect.Top * size + toPixels.M32, rect.Width * size,
            rect.Height * size);
        float half = MathF.Min(rect.Width, rect.Height) / 2;
        // A circle stays a circle when Skia moves it, and clipped by one given in the window's pixels it draws what is
        // inside in other ways.
        if (rect.Width == rect.Height && MathF.Min(MathF.Min(corners.TopLeft, corners.TopRight),
                MathF.Min(corners.BottomRight, corners.BottomLeft)) >= half)
            return null;
        // A pill's ends a hair short of half its height, or Skia, fitting them to a height worked out its own way, may
        // shorten some of them by a rounding.
        float limit = MathF.Min(inPixels.Width, inPixels.Height) / 2 * (1 - PillSlack);
        float Fitted(float radius) => MathF.Min(MathF.Min(radius, half) * size, limit);
        return Of(inPixels, new Corners(Fitted(corners.TopLeft), Fitted(corners.TopRight), Fitted(corners.BottomRight),
            Fitted(corners.BottomLeft)));
    }

    /// <summary>How far short of half its height a long pill's ends are, as a part of it: none that an eye sees.</summary>
    const float PillSlack = 1e-5f;
}
