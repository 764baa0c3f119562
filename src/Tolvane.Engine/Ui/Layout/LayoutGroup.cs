namespace Tolvane.Engine;

/// <summary>Places a node's active children, and lets the node fit around them. A node has at most one.</summary>
public abstract class LayoutGroup : UiComponent
{
    private protected LayoutGroup(bool mirrors) => Mirrors = mirrors;

    /// <summary>
    /// Whether left and right swap while <see cref="Gui.RightToLeft"/> is on: for the order of the children, for padding
    /// and margins, and for the anchors of children that ignore layout.
    /// </summary>
    public bool Mirrors { get; set => SetForLayout(ref field, value); }

    /// <summary>The children that take part.</summary>
    private protected List<UiRect> Items { get; } = [];

    internal LayoutGroup Gather()
    {
        Items.Clear();
        foreach (var child in UiRect.Children)
            if (!child.IgnoresLayout) Items.Add(child);
        return this;
    }

    internal abstract Demand MeasureWidth();

    internal abstract Demand MeasureHeight(float width);

    internal abstract void Arrange(Rect area);

    /// <summary>The share of the spare room that lies before something so aligned.</summary>
    private protected static float Lead(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    private protected static float WidthIn(float room, UiRect item, Align align) =>
        align == Align.Stretch && item.Width is null ? item.Stretched(room, axis: 0) : item.MeasureWidth().FittedTo(room);

    private protected static float HeightIn(float room, UiRect item, Align align, float width) =>
        align == Align.Stretch && item.Height is null
            ? item.Stretched(room, axis: 1)
            : item.MeasureHeight(width).FittedTo(room);

    private protected Demand WidestItem()
    {
        Demand widest = default;
        foreach (var item in Items) widest = Demand.Max(widest, item.MeasureWidth());
        return widest;
    }

    internal void Place(UiRect item, Rect slot)
    {
        if (Mirrors && UiRect.RightToLeft)
        {
            // The margin changes sides too.
            float shift = item.Margin.Right - item.Margin.Left;
            slot = slot with { X = UiRect.Size.X - slot.Max.X + shift };
        }
        item.Place(slot);
    }
}
