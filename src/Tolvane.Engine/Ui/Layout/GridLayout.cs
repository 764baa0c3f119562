namespace Tolvane.Engine;

/// <summary>
/// Children in rows of equally wide cells that share the grid's width. A row is as tall as its tallest child, and a
/// child fills its cell unless it has a size of its own.
/// </summary>
public sealed class GridLayout() : LayoutGroup(mirrors: true)
{
    /// <summary>With 0 there are as many as the widest child fits into the grid.</summary>
    public int Columns { get; set => SetForLayout(ref field, value); }

    /// <summary>Between columns and between rows.</summary>
    public Vector2 Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the cells of a last row that is not full go.</summary>
    public Align Justify { get; set => SetForLayout(ref field, value); }

    internal override Demand MeasureWidth()
    {
        var cell = WidestItem();
        int columns = Columns > 0 ? Columns : Math.Max(Items.Count, 1);
        var full = cell * columns + Spacing.X * (columns - 1);
        return Columns > 0 ? full : cell with { Wanted = full.Wanted };
    }

    internal override Demand MeasureHeight(float width)
    {
        var (columns, cellWidth) = Cells(width);
        float height = 0;
        for (int first = 0; first < Items.Count; first += columns)
            height += RowHeight(first, columns, cellWidth) + (first > 0 ? Spacing.Y : 0);
        return Demand.Exactly(height);
    }

    internal override void Arrange(Rect area)
    {
        var (columns, cellWidth) = Cells(area.Width);
        float pitch = cellWidth + Spacing.X, y = area.Y;
        for (int first = 0; first < Items.Count; first += columns)
        {
            int count = Math.Min(columns, Items.Count - first);
            var cell = new Vector2(cellWidth, RowHeight(first, columns, cellWidth));
            float x = area.X + (columns - count) * pitch * Lead(Justify);
            for (int i = 0; i < count; i++)
            {
                var item = Items[first + i];
                float width = WidthIn(cell.X, item, Align.Stretch);
                var size = new Vector2(width, HeightIn(cell.Y, item, Align.Stretch, width));
                Place(item, new Rect(new Vector2(x + i * pitch, y) + (cell - size) / 2, size));
            }
            y += cell.Y + Spacing.Y;
        }
    }

    (int Columns, float Width) Cells(float width)
    {
        int columns = Columns > 0
            ? Columns
            : Math.Max((int)((width + Spacing.X + 0.01f) / MathF.Max(WidestItem().Wanted + Spacing.X, 1)), 1);
        return (columns, MathF.Max((width + Spacing.X) / columns - Spacing.X, 0));
    }

    float RowHeight(int first, int columns, float cellWidth)
    {
        float height = 0;
        for (int i = first; i < Math.Min(first + columns, Items.Count); i++)
            height = MathF.Max(height, Items[i].MeasureHeight(WidthIn(cellWidth, Items[i], Align.Stretch)).Wanted);
        return height;
    }
}
