namespace Tolvane.Engine;

/// <summary>
/// A clipped window on its first child, moved up and down by the wheel, by dragging or by its bar. It asks for the
/// size of that content and scrolls when it is given less. Further children, such as the bar, should ignore layout.
/// </summary>
public sealed class ScrollView() : LayoutGroup(mirrors: true), IDragReceiver, IWheelReceiver
{
    const float UnitsPerNotch = 90;

    // Faster than this, a press only stops the list: the player cannot have aimed at a row.
    const float CatchSpeed = 120;

    readonly ScrollAxis axis = new();

    // Requests wait for the next layout, so that they hold for rows added in the same frame.
    float? wantedFraction;
    (Node Node, Align? Align)? wantedInView;

    UiRect? content;
    Rect window;
    float contentHeight;
    Vector2? draggedFrom;

    public Scrollbar? Bar { get; init => (field = value)?.View = this; }

    /// <summary>Units scrolled down.</summary>
    public float Scrolled => axis.Position;

    bool IDragReceiver.DragsAtOnce => MathF.Abs(axis.Speed) > CatchSpeed;

    /// <summary>Brings a node of the content into view.</summary>
    /// <param name="align">Where in the view it should lie; by default the view moves as little as it can.</param>
    public void ScrollIntoView(Node node, Align? align = null)
    {
        wantedInView = (node, align);
        InvalidateLayout();
    }

    bool IWheelReceiver.OnWheel(Vector2 notches)
    {
        if (notches.Y == 0 || axis.Range == 0) return false;
        axis.GlideTo(axis.Destination - notches.Y * UnitsPerNotch);
        return true;
    }

    bool IDragReceiver.OnDragStart(PointerEvent pointer)
    {
        // A drag across the view is left to a receiver around it, or remains a click.
        var travel = Vector2.Abs(pointer.Position - pointer.PressedAt);
        if (axis.Range == 0 || travel.Y < travel.X) return false;

        draggedFrom = pointer.PressedAt;
        axis.Grab();
        return true;
    }

    void IDragReceiver.OnDrag(PointerEvent pointer)
    {
        if (draggedFrom is not { } from) return;
        var moved = UiRect.FromScreen(pointer.Position) - UiRect.FromScreen(from);
        draggedFrom = pointer.Position;
        axis.Pull(moved.Y, Time.RealDelta);
        MoveContent();
    }

    void IDragReceiver.OnDragEnd(PointerEvent pointer) => draggedFrom = null;

    /// <param name="fraction">0 at the top, where a list starts, and 1 at the bottom.</param>
    internal void ScrollTo(float fraction)
    {
        wantedFraction = fraction;
        InvalidateLayout();
    }

    internal override Demand MeasureWidth() => Items is [var first, ..] ? first.MeasureWidth() : default;

    internal override Demand MeasureHeight(float width) =>
        new(0, 0, Items is [var first, ..] ? first.MeasureHeight(width).Wanted : 0);

    internal override void Arrange(Rect area)
    {
        if (Mirrors && UiRect.RightToLeft) area = area with { X = UiRect.Size.X - area.Max.X };
        (content, window) = (Items is [var first, ..] ? first : null, area);
        contentHeight = MathF.Max(content?.MeasureHeight(area.Width).Wanted ?? 0, area.Height);
        content?.Place(area with { Height = contentHeight });

        axis.SetRange(contentHeight - area.Height);
        if (wantedFraction is { } fraction) axis.JumpTo(fraction * axis.Range);
        if (wantedInView is var (node, align)) Reveal(node, align);
        (wantedFraction, wantedInView) = (null, null);
        MoveContent();
    }

    protected override void OnCreate()
    {
        if (Node.Find<Clip>() is null) Node.Add<Clip>();
    }

    protected override void OnUpdate()
    {
        if (draggedFrom is not null || axis.IsAtRest) return;
        axis.Advance(Time.RealDelta);
        MoveContent();
    }

    protected override void OnDisable()
    {
        draggedFrom = null;
        axis.JumpTo(axis.Destination);
        InvalidateLayout();
    }

    void Reveal(Node node, Align? align)
    {
        if (content is null || !node.IsRunning || !node.IsWithin(content.Node)) return;
        if (node.Find<UiRect>() is not { } target) return;

        // The content's own padding stays in view around the node, for what stands out over its edges.
        float atStart = content.Margin.Top - content.Padding.Top;
        for (var rect = target; rect is not null && rect != content; rect = rect.Parent) atStart += rect.Corner.Y;
        float atEnd = atStart + content.Padding.Top + target.Size.Y + content.Padding.Bottom - window.Height;
        axis.JumpTo(align is { } wanted
            ? float.Lerp(atStart, atEnd, Lead(wanted))
            : MathF.Min(MathF.Max(axis.Destination, atEnd), atStart));
    }

    void MoveContent()
    {
        if (content is { IsDestroyed: false })
            content.MoveCorner(window.Min + new Vector2(content.Margin.Left, content.Margin.Top - Scrolled));
        Bar?.Show(1 - (wantedFraction ?? axis.Fraction), share: axis.Range > 0 ? window.Height / contentHeight : 1);
    }
}
