namespace Tolvane.Engine;

/// <summary>Walks a canvas from the front to the back for the first rectangle that catches the pointer.</summary>
static class HitTester
{
    public static UiRect? Find(Canvas canvas, Vector2 pixel) =>
        Find(canvas.UiRect, canvas.FromScreen(pixel with { Y = Screen.Height - pixel.Y }), canvas.Scale);

    static UiRect? Find(UiRect rect, Vector2 point, float scale)
    {
        if (rect.Group is { BlocksPointer: false }) return null;

        // A screen that is still being unveiled takes the pointer where it will show, so that a click meant for it
        // reaches nothing behind it, but none of its parts does.
        if (rect.Unveiling != Unveiling.None) return Covers(rect, point, 0) ? rect : null;

        if (rect.Clip is null || Covers(rect, point, 0))
        {
            for (int i = rect.Children.Count - 1; i >= 0; i--)
            {
                var child = rect.Children[i];
                if (!Matrix3x2.Invert(child.ToParent(scale), out var toChild)) continue;
                var inChild = Vector2.Transform(point, toChild);
                if (child.IsListItem && !Covers(child, inChild, UiRect.Overhang)) continue;
                if (Find(child, inChild, scale) is { } hit) return hit;
            }
        }
        return Covers(rect, point, rect.PointerReach) && Catches(rect) ? rect : null;
    }

    static bool Covers(UiRect rect, Vector2 point, float reach) =>
        point.X >= -reach && point.Y >= -reach && point.X <= rect.Size.X + reach && point.Y <= rect.Size.Y + reach;

    static bool Catches(UiRect rect)
    {
        foreach (var graphic in rect.Graphics)
            if (graphic.BlocksPointer) return true;
        return rect.HasReceiver;
    }
}
