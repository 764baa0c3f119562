using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>
/// Children one after another. Spare room goes to those that grow. Where room is short the largest give way first, so
/// a long text wraps, or a list scrolls, before anything small beside it is touched.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    const float Tolerance = 0.005f;

    readonly List<Share> shares = [];
    readonly int axis;

    private protected LineLayout(int axis, Align align) : base(mirrors: true) => (this.axis, Align) = (axis, align);

    public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the children go across the line.</summary>
    public Align Align { get; set => SetForLayout(ref field, value); }

    /// <summary>Where they go along it when none grows. <see cref="Align.Stretch"/> widens the gaps.</summary>
    public Align Justify { get; set => SetForLayout(ref field, value); }

    /// <summary>Divides the line equally, whatever each child wants.</summary>
    public bool Even { get; set => SetForLayout(ref field, value); }

    float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    private protected Align AlignOf(UiRect item) => item.Align ?? Align;

    /// <summary>What an item asks for along the line, when the line is this broad.</summary>
    private protected abstract Demand DemandOf(UiRect item, float breadth);

    private protected Demand MeasureLength(float breadth)
    {
        Demand sum = default, largest = default;
        foreach (var item in Items)
        {
            var demand = DemandOf(item, breadth);
            (sum, largest) = (sum + demand, Demand.Max(largest, demand));
        }
        return (Even ? largest * Items.Count : sum) + Gaps;
    }

    /// <summary>Where each item starts along a line and how long it is.</summary>
    private protected ReadOnlySpan<Share> Divide(float length, float breadth)
    {
        CollectionsMarshal.SetCount(shares, Items.Count);
        var line = CollectionsMarshal.AsSpan(shares);
        float room = MathF.Max(length - Gaps, 0);
        for (int i = 0; i < line.Length; i++)
        {
            var demand = Even ? Demand.Exactly(room / line.Length) : DemandOf(Items[i], breadth);
            line[i] = new Share { Demand = demand, Size = demand.Wanted };
        }

        if (Total(line) > room + Tolerance) Squeeze(line, room, belowSnug: false);
        else Spread(line, room);
        if (Total(line) > room + Tolerance) Squeeze(line, room, belowSnug: true);

        float spare = room - Total(line);
        bool widensGaps = Justify == Align.Stretch && line.Length > 1;
        float gap = Spacing + (widensGaps ? MathF.Max(spare, 0) / (line.Length - 1) : 0);
        float next = widensGaps ? 0 : spare * Lead(Justify);
        foreach (ref var share in line)
        {
            share.Start = next;
            next += share.Size + gap;
        }
        return line;
    }

    static float Total(Span<Share> line)
    {
        float total = 0;
        foreach (ref var share in line) total += share.Size;
        return total;
    }

    /// <summary>Lowers a ceiling on the sizes until they fit or all rest on their floors.</summary>
    static void Squeeze(Span<Share> line, float room, bool belowSnug)
    {
        float fits = 0, tooHigh = room;
        for (int step = 0; step < 24; step++)
        {
            float ceiling = (fits + tooHigh) / 2, total = 0;
            foreach (ref var share in line) total += Under(share, ceiling);
            if (total <= room) fits = ceiling;
            else tooHigh = ceiling;
        }
        foreach (ref var share in line) share.Size = Under(share, fits);

        float Under(in Share share, float ceiling) =>
            MathF.Max(MathF.Min(share.Size, ceiling), belowSnug ? share.Demand.Least : share.Demand.Snug);
    }

    void Spread(Span<Share> line, float room)
    {
        // What one cannot take because of its limit goes to the others in the next round.
        for (int round = 0; round < line.Length; round++)
        {
            float spare = room - Total(line), weight = 0;
            for (int i = 0; i < line.Length; i++)
                if (line[i].Size < Items[i].OuterMax[axis]) weight += Items[i].Grow;
            if (spare <= Tolerance || weight <= 0) return;

            for (int i = 0; i < line.Length; i++)
            {
                float headroom = MathF.Max(Items[i].OuterMax[axis] - line[i].Size, 0);
                line[i].Size += MathF.Min(spare * Items[i].Grow / weight, headroom);
            }
        }
    }

    private protected struct Share
    {
        public Demand Demand;
        public float Start;
        public float Size;
    }
}

/// <summary>Children side by side, by default centred in the row's height.</summary>
public sealed class RowLayout() : LineLayout(axis: 0, Align.Centre)
{
    internal override Demand MeasureWidth() => MeasureLength(0);

    internal override Demand MeasureHeight(float width)
    {
        var line = Divide(width, 0);
        Demand tallest = default;
        for (int i = 0; i < line.Length; i++) tallest = Demand.Max(tallest, Items[i].MeasureHeight(line[i].Size));
        return tallest;
    }

    internal override void Arrange(Rect area)
    {
        var line = Divide(area.Width, 0);
        for (int i = 0; i < line.Length; i++)
        {
            var align = AlignOf(Items[i]);
            float height = HeightIn(area.Height, Items[i], align, line[i].Size);
            float y = area.Y + (area.Height - height) * Lead(align);
            Place(Items[i], new Rect(area.X + line[i].Start, y, line[i].Size, height));
        }
    }

    private protected override Demand DemandOf(UiRect item, float breadth) => item.MeasureWidth();
}

/// <summary>Children from the top down, by default as wide as the column.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1, Align.Stretch)
{
    internal override Demand MeasureWidth() => WidestItem();

    internal override Demand MeasureHeight(float width) => MeasureLength(width);

    internal override void Arrange(Rect area)
    {
        var line = Divide(area.Height, area.Width);
        for (int i = 0; i < line.Length; i++)
        {
            var align = AlignOf(Items[i]);
            float width = WidthIn(area.Width, Items[i], align);
            float x = area.X + (area.Width - width) * Lead(align);
            Place(Items[i], new Rect(x, area.Y + line[i].Start, width, line[i].Size));
        }
    }

    private protected override Demand DemandOf(UiRect item, float breadth) =>
        item.MeasureHeight(WidthIn(breadth, item, AlignOf(item)));
}
