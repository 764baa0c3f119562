namespace Tolvane.Engine;

// Widths are settled before heights, because wrapped text is as tall as its width makes it. Layout counts y downwards
// from the parent's upper left corner, and the sizes that a parent deals in include the child's margin.
public sealed partial class UiRect
{
    Demand? widthDemand;
    Demand heightDemand;
    float heightMeasuredAt = float.NaN;

    internal bool NeedsLayout { get; private set; } = true;

    /// <summary>The upper left corner from the parent's, before offset, scale and rotation.</summary>
    internal Vector2 Corner { get; private set; }

    internal Vector2 OuterMax => MaxSize + Margin.Total;

    Vector2 PivotFromCorner => new Vector2(Pivot.X, 1 - Pivot.Y) * Size;

    internal void Invalidate()
    {
        for (var rect = this; rect is not null; rect = rect.Parent)
            (rect.NeedsLayout, rect.widthDemand, rect.heightMeasuredAt) = (true, null, float.NaN);
    }

    internal Demand MeasureWidth() => widthDemand ??=
        Settle(Width is { } width ? Demand.Exactly(width) : ContentWidth(), MinSize.X, MaxSize.X) + Margin.Total.X;

    internal Demand MeasureHeight(float outerWidth)
    {
        if (outerWidth == heightMeasuredAt) return heightDemand;
        float width = MathF.Max(outerWidth - Margin.Total.X, 0);
        var demand = Height is { } height ? Demand.Exactly(height) : ContentHeight(width);
        heightMeasuredAt = outerWidth;
        return heightDemand = Settle(demand, MinSize.Y, MaxSize.Y) + Margin.Total.Y;
    }

    /// <summary>The width that its anchors give it in a parent with this much room.</summary>
    internal float AnchoredWidth(float room) => AnchorMin.X == AnchorMax.X
        ? Pinned(MeasureWidth(), room)
        : Stretched(room * (AnchorMax.X - AnchorMin.X), axis: 0);

    /// <summary>The size of a rectangle that is stretched over some room, as far as its limits let it.</summary>
    internal float Stretched(float room, int axis) =>
        MathF.Max(MathF.Min(room, OuterMax[axis]), MinSize[axis] + Margin.Total[axis]);

    /// <summary>The slot that its anchors give it in an area of the parent.</summary>
    internal Rect AnchoredSlot(Rect area)
    {
        float width = AnchoredWidth(area.Width);
        float height = AnchorMin.Y == AnchorMax.Y
            ? Pinned(MeasureHeight(width), area.Height)
            : Stretched(area.Height * (AnchorMax.Y - AnchorMin.Y), axis: 1);

        var anchor = (AnchorMin + AnchorMax) / 2;
        var pin = Pin ?? anchor;
        if (AnchorMin.X != AnchorMax.X) pin.X = 0.5f;
        if (AnchorMin.Y != AnchorMax.Y) pin.Y = 0.5f;
        return new Rect(
            area.X + anchor.X * area.Width - pin.X * width,
            area.Y + (1 - anchor.Y) * area.Height - (1 - pin.Y) * height,
            width,
            height);
    }

    /// <summary>Puts the rectangle and its margin in a slot of the parent.</summary>
    internal void Place(Rect slot)
    {
        Resize(Vector2.Max(slot.Size - Margin.Total, Vector2.Zero));
        MoveCorner(slot.Min + new Vector2(Margin.Left, Margin.Top));
    }

    internal void MoveCorner(Vector2 corner)
    {
        var kept = Offset;
        Corner = corner;
        restingPosition = (corner + PivotFromCorner - Parent!.PivotFromCorner) * new Vector2(1, -1);
        Offset = kept;
    }

    /// <summary>Takes a size, and lays the children out if that or anything among them has changed.</summary>
    internal void Resize(Vector2 size)
    {
        bool resized = size != Size;
        if (!resized && !NeedsLayout) return;
        Size = size;
        if (resized)
            for (int i = 0; i < Node.Components.Count; i++) (Node.Components[i] as UiComponent)?.NoteResize();
        NeedsLayout = false;

        var whole = new Rect(Vector2.Zero, size);
        var padded = new Rect(new Vector2(Padding.Left, Padding.Top), Vector2.Max(size - Padding.Total, Vector2.Zero));
        Layout?.Gather().Arrange(padded);
        foreach (var child in Children)
        {
            if (Layout is null) child.Place(child.AnchoredSlot(child.IgnoresLayout ? whole : padded));
            else if (child.IgnoresLayout) Layout.Place(child, child.AnchoredSlot(whole));
        }
    }

    // A parent without a size is only a point to hang things on, and squeezes nothing.
    static float Pinned(Demand demand, float room) => room > 0 ? demand.FittedTo(room) : demand.Wanted;

    static Demand Preferring(float size, Demand content) =>
        new(MathF.Min(content.Least, size), MathF.Min(content.Least, size), size);

    // Rounded up, so that no rounding error on the way back wraps a text that was measured to fit.
    static float Roomy(float size) => size > 0 ? MathF.Ceiling(size + 0.01f) : 0;

    Demand Settle(Demand demand, float min, float max) =>
        (Shrinks ? demand : Demand.Exactly(demand.Wanted)).Within(min, max);

    Demand ContentWidth()
    {
        var demand = Layout is null ? default : Layout.Gather().MeasureWidth() + Padding.Total.X;
        if (PreferredWidth is { } preferred) return Preferring(preferred, demand);
        foreach (var graphic in Graphics)
        {
            float wanted = Roomy(graphic.MeasureWidth());
            demand = Demand.Max(demand, new(0, MathF.Min(Roomy(graphic.MeasureNarrowest()), wanted), wanted));
        }
        return demand;
    }

    Demand ContentHeight(float width)
    {
        var padding = Padding.Total;
        var demand = Layout is null ? default : Layout.Gather().MeasureHeight(MathF.Max(width - padding.X, 0)) + padding.Y;
        if (PreferredHeight is { } preferred) return Preferring(preferred, demand);
        foreach (var graphic in Graphics)
        {
            float wanted = Roomy(graphic.MeasureHeight(width));
            demand = Demand.Max(demand, new(0, wanted, wanted));
        }
        return demand;
    }
}
