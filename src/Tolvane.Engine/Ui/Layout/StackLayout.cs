namespace Tolvane.Engine;

/// <summary>Children on top of one another, each where its anchors say, in a node that fits the largest.</summary>
public sealed class StackLayout() : LayoutGroup(mirrors: false)
{
    internal override Demand MeasureWidth() => WidestItem();

    internal override Demand MeasureHeight(float width)
    {
        Demand tallest = default;
        foreach (var item in Items) tallest = Demand.Max(tallest, item.MeasureHeight(item.AnchoredWidth(width)));
        return tallest;
    }

    internal override void Arrange(Rect area)
    {
        foreach (var item in Items) Place(item, item.AnchoredSlot(area));
    }
}
