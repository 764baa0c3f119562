using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Walks a canvas from the back to the front and has its graphics paint, leaving out what cannot be seen.</summary>
sealed class UiPainter
{
    const float Invisible = 0.5f / 255;

    SKCanvas surface = null!;
    Matrix3x2 pixelsToDevice;
    float scale;

    // Paints only what is being unveiled, ahead of the frame.
    bool unveiledOnly;

    /// <param name="unveiledOnly">
    /// Paints only the parts that are being unveiled (<see cref="Preparation.Unveil"/>), which are otherwise left out.
    /// </param>
    public void Paint(Canvas canvas, SKCanvas target, bool unveiledOnly = false)
    {
        var m = target.TotalMatrix;
        pixelsToDevice = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        (surface, scale, this.unveiledOnly) = (target, canvas.Scale, unveiledOnly);

        int saves = surface.Save();
        Paint(canvas.UiRect, Matrix3x2.CreateScale(scale), 1, new Rect(Vector2.Zero, Screen.Size), !unveiledOnly);
        surface.RestoreToCount(saves);
    }

    static Rect Bounds(Vector2 size, in Matrix3x2 m)
    {
        var extent = Vector2.Abs(new(m.M11, m.M12)) * size.X + Vector2.Abs(new(m.M21, m.M22)) * size.Y;
        return new Rect(Vector2.Transform(size / 2, m) - extent / 2, extent);
    }

    /// <param name="drawn">Its graphics are drawn, rather than only passed through to the unveiled parts below.</param>
    void Paint(UiRect rect, in Matrix3x2 toPixels, float opacity, Rect view, bool drawn)
    {
        switch (rect.Unveiling)
        {
            case Unveiling.Waiting:
                return;
            case Unveiling.Painting:
                if (!unveiledOnly) return;
                drawn = true;
                break;
        }
        opacity *= rect.Group?.Alpha ?? 1;
        if (opacity < Invisible || toPixels.GetDeterminant() == 0) return;

        foreach (var graphic in rect.Graphics)
        {
            if (graphic.Withheld || !drawn) continue;
            Enter(toPixels);
            graphic.Draw(surface, rect.Size, opacity);
            Graphic.AfterPainting?.Invoke(graphic);
        }

        if (rect.Clip is not { } clip)
        {
            PaintChildren(rect, toPixels, opacity, view, drawn);
            return;
        }

        var bounds = Bounds(rect.Size, toPixels);
        if (!bounds.Overlaps(view)) return;
        surface.Save();
        Enter(toPixels);
        var whole = SKRect.Create(rect.Size.X, rect.Size.Y);
        if (clip.Radius == default) surface.ClipRect(whole);
        else ClipRounded(whole, clip.Radius, toPixels);
        var narrowed = Rect.Between(Vector2.Max(bounds.Min, view.Min), Vector2.Min(bounds.Max, view.Max));
        PaintChildren(rect, toPixels, opacity, narrowed, drawn);
        surface.Restore();
    }

    void PaintChildren(UiRect rect, in Matrix3x2 toPixels, float opacity, Rect view, bool drawn)
    {
        var reach = view.Expanded(UiRect.Overhang * scale);
        foreach (var child in rect.Children)
        {
            var childToPixels = child.ToParent(scale) * toPixels;
            if (child.IsListItem && !Bounds(child.Size, childToPixels).Overlaps(reach)) continue;
            Paint(child, childToPixels, opacity, view, drawn);
        }
    }

    /// <summary>
    /// Clips by a rounded rectangle, given in the window's pixels where the painting is only moved and scaled (see
    /// <see cref="RoundRect.InPixels"/>).
    /// </summary>
    void ClipRounded(SKRect whole, Corners corners, in Matrix3x2 toPixels)
    {
        if (RoundRect.InPixels(whole, corners, toPixels * pixelsToDevice) is not { } inPixels)
        {
            surface.ClipRoundRect(RoundRect.Of(whole, corners), antialias: true);
            return;
        }
        surface.ResetMatrix();
        surface.ClipRoundRect(inPixels, antialias: true);
        Enter(toPixels);
    }

    void Enter(in Matrix3x2 toPixels)
    {
        var m = toPixels * pixelsToDevice;
        surface.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
