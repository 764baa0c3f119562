namespace Tolvane.Engine;

/// <summary>
/// A clipped window on its first child, moved by the wheel, by dragging or by its bars. It asks for the size of that
/// content and scrolls when it is given less. Further children, such as bars, should ignore layout.
/// </summary>
public sealed class ScrollView() : LayoutGroup(mirrors: true), IDragReceiver, IWheelReceiver
{
    const float UnitsPerNotch = 90;

    // Faster than this, a press only stops the list: the player cannot have aimed at a row.
    const float CatchSpeed = 120;

    readonly ScrollAxis[] axes = [new(), new()];

    // Requests wait for the next layout, so that they hold for rows added in the same frame.
    readonly float?[] wantedFractions = new float?[2];
    (Node Node, Align? Align, bool Glide)? wantedInView;

    UiRect? content;
    Rect window;
    Vector2 contentSize;
    Vector2? draggedFrom;

    public bool Horizontal { get; set => SetForLayout(ref field, value); }
    public bool Vertical { get; set => SetForLayout(ref field, value); } = true;

    public Scrollbar? HorizontalBar { get; init => (field = value)?.View = this; }
    public Scrollbar? VerticalBar { get; init => (field = value)?.View = this; }

    /// <summary>From 0 to 1 on each axis: x is 0 at the left end, and y is 1 at the top, where a list starts.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(wantedFractions[0] ?? axes[0].Fraction, 1 - (wantedFractions[1] ?? axes[1].Fraction));
        set
        {
            ScrollAxisTo(0, value.X);
            ScrollAxisTo(1, value.Y);
        }
    }

    /// <summary>Units scrolled to the right and down.</summary>
    public Vector2 Scrolled => new(axes[0].Position, axes[1].Position);

    bool IDragReceiver.DragsAtOnce => new Vector2(axes[0].Speed, axes[1].Speed).Length() > CatchSpeed;

    /// <summary>Brings a node of the content into view.</summary>
    /// <param name="align">Where in the view it should lie; by default the view moves as little as it can.</param>
    /// <param name="glide">Whether to move there over a moment instead of at once.</param>
    public void ScrollIntoView(Node node, Align? align = null, bool glide = false)
    {
        wantedInView = (node, align, glide);
        InvalidateLayout();
    }

    bool IWheelReceiver.OnWheel(Vector2 notches)
    {
        // Most mice have one wheel, so it also serves a view that only moves sideways.
        var move = new Vector2(Vertical ? notches.X : notches.X - notches.Y, -notches.Y) * UnitsPerNotch;
        bool used = false;
        for (int i = 0; i < 2; i++)
        {
            if (move[i] == 0 || axes[i].Range == 0) continue;
            axes[i].GlideTo(axes[i].Destination + move[i]);
            used = true;
        }
        return used;
    }

    bool IDragReceiver.OnDragStart(PointerEvent pointer)
    {
        // A drag across the view is left to one around it, or remains a click.
        var travel = Vector2.Abs(pointer.Position - pointer.PressedAt);
        if (!(axes[0].Range > 0 && travel.X >= travel.Y) && !(axes[1].Range > 0 && travel.Y >= travel.X)) return false;

        draggedFrom = pointer.PressedAt;
        foreach (var axis in axes) axis.Grab();
        return true;
    }

    void IDragReceiver.OnDrag(PointerEvent pointer)
    {
        if (draggedFrom is not { } from) return;
        var moved = UiRect.FromScreen(pointer.Position) - UiRect.FromScreen(from);
        draggedFrom = pointer.Position;
        axes[0].Pull(-moved.X, Time.RealDelta);
        axes[1].Pull(moved.Y, Time.RealDelta);
        MoveContent();
    }

    void IDragReceiver.OnDragEnd(PointerEvent pointer) => draggedFrom = null;

    internal void ScrollAxisTo(int axis, float normalized)
    {
        if (float.IsNaN(normalized)) return;
        wantedFractions[axis] = Maths.Clamp01(axis == 0 ? normalized : 1 - normalized);
        InvalidateLayout();
    }

    internal override Demand MeasureWidth()
    {
        var demand = Items is [var first, ..] ? first.MeasureWidth() : default;
        return Horizontal ? new Demand(0, 0, demand.Wanted) : demand;
    }

    internal override Demand MeasureHeight(float width)
    {
        var demand = Items is [var first, ..] ? first.MeasureHeight(ContentWidth(first, width)) : default;
        return Vertical ? new Demand(0, 0, demand.Wanted) : demand;
    }

    internal override void Arrange(Rect area)
    {
        if (Mirrors && UiRect.RightToLeft) area = area with { X = UiRect.Size.X - area.Max.X };
        (content, window, contentSize) = (Items is [var first, ..] ? first : null, area, area.Size);
        if (content is not null)
        {
            contentSize.X = ContentWidth(content, area.Width);
            if (Vertical) contentSize.Y = MathF.Max(content.MeasureHeight(contentSize.X).Wanted, area.Height);
            content.Place(new Rect(area.Min, contentSize));
        }

        for (int i = 0; i < 2; i++)
        {
            axes[i].SetRange(contentSize[i] - area.Size[i]);
            if (wantedFractions[i] is { } fraction) axes[i].JumpTo(fraction * axes[i].Range);
            wantedFractions[i] = null;
        }
        if (wantedInView is var (node, align, glide)) Reveal(node, align, glide);
        wantedInView = null;
        MoveContent();
    }

    protected override void OnCreate()
    {
        if (Node.Find<Clip>() is null) Node.Add<Clip>();
    }

    protected override void OnUpdate()
    {
        if (draggedFrom is not null || (axes[0].IsAtRest && axes[1].IsAtRest)) return;
        foreach (var axis in axes) axis.Advance(Time.RealDelta);
        MoveContent();
    }

    protected override void OnDisable()
    {
        draggedFrom = null;
        foreach (var axis in axes) axis.JumpTo(axis.Destination);
        InvalidateLayout();
    }

    float ContentWidth(UiRect item, float room) => Horizontal ? MathF.Max(item.MeasureWidth().Wanted, room) : room;

    void Reveal(Node node, Align? align, bool glide)
    {
        if (content is null || !node.IsRunning || !node.IsWithin(content.Node) || node.Find<UiRect>() is not { } target) return;

        var corner = new Vector2(content.Margin.Left, content.Margin.Top);
        for (var rect = target; rect is not null && rect != content; rect = rect.Parent) corner += rect.Corner;
        for (int i = 0; i < 2; i++)
        {
            float atStart = corner[i], atEnd = corner[i] + target.Size[i] - window.Size[i];
            float position = align is { } wanted
                ? float.Lerp(atStart, atEnd, Lead(wanted))
                : MathF.Min(MathF.Max(axes[i].Destination, atEnd), atStart);
            if (glide) axes[i].GlideTo(position);
            else axes[i].JumpTo(position);
        }
    }

    void MoveContent()
    {
        if (content is { IsDestroyed: false })
            content.MoveCorner(window.Min + new Vector2(content.Margin.Left, content.Margin.Top) - Scrolled);
        HorizontalBar?.Show(NormalizedPosition.X, VisibleShare(0));
        VerticalBar?.Show(NormalizedPosition.Y, VisibleShare(1));
    }

    float VisibleShare(int axis) => axes[axis].Range > 0 ? window.Size[axis] / contentSize[axis] : 1;
}
