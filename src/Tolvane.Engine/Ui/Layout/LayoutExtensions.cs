namespace Tolvane.Engine;

/// <summary>How a template says where its nodes go. Each call sets what <see cref="UiRect"/> describes and returns the node.</summary>
public static class LayoutExtensions
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, added if it has none.</summary>
        public UiRect UiRect => node.Find<UiRect>() ?? node.Add<UiRect>();

        public Node Row(float spacing = 0, Align align = Align.Centre, Align justify = Align.Start, bool even = false) =>
            node.With(new RowLayout { Spacing = spacing, Align = align, Justify = justify, Even = even });

        public Node Column(float spacing = 0, Align align = Align.Stretch, Align justify = Align.Start, bool even = false) =>
            node.With(new ColumnLayout { Spacing = spacing, Align = align, Justify = justify, Even = even });

        public Node Stack() => node.With(new StackLayout());

        /// <inheritdoc cref="GridLayout.Columns"/>
        public Node Grid(int columns, float spacing = 0, Align justify = Align.Start) =>
            node.With(new GridLayout { Columns = columns, Spacing = new Vector2(spacing), Justify = justify });

        /// <summary>Says whether the node's group, which it must have by now, flips for right-to-left reading.</summary>
        public Node Mirrors(bool mirrors)
        {
            node.Get<LayoutGroup>().Mirrors = mirrors;
            return node;
        }

        public Node Size(float width, float height) => node.Width(width).Height(height);

        public Node Size(float side) => node.Size(side, side);

        public Node Width(float width) => node.Set(rect => rect.Width = width);

        public Node Height(float height) => node.Set(rect => rect.Height = height);

        public Node Prefer(float? width = null, float? height = null) => node.Set(rect =>
            (rect.PreferredWidth, rect.PreferredHeight) = (width ?? rect.PreferredWidth, height ?? rect.PreferredHeight));

        public Node MinSize(float? width = null, float? height = null) =>
            node.Set(rect => rect.MinSize = new(width ?? rect.MinSize.X, height ?? rect.MinSize.Y));

        public Node MaxSize(float? width = null, float? height = null) =>
            node.Set(rect => rect.MaxSize = new(width ?? rect.MaxSize.X, height ?? rect.MaxSize.Y));

        public Node Grow(float share = 1) => node.Set(rect => rect.Grow = share);

        public Node NoShrink() => node.Set(rect => rect.Shrinks = false);

        /// <summary>Its place across its parent's row or column.</summary>
        public Node Aligned(Align align) => node.Set(rect => rect.Align = align);

        public Node Pad(Edges padding) => node.Set(rect => rect.Padding = padding);

        public Node Pad(float x, float y) => node.Pad(new Edges(x, y, x, y));

        public Node Margin(Edges margin) => node.Set(rect => rect.Margin = margin);

        public Node Margin(float x, float y) => node.Margin(new Edges(x, y, x, y));

        /// <summary>Pins the node to a <see cref="Spot"/> of its parent: by the same spot of its own, or by another.</summary>
        public Node Anchor(Vector2 spot, Vector2? pin = null) =>
            node.Set(rect => (rect.AnchorMin, rect.AnchorMax, rect.Pin) = (spot, spot, pin));

        /// <summary>Stretches the node over a part of its parent.</summary>
        public Node Span(Vector2 min, Vector2 max) => node.Set(rect => (rect.AnchorMin, rect.AnchorMax) = (min, max));

        public Node Fill() => node.Span(Vector2.Zero, Vector2.One);

        /// <summary>After <c>Anchor(Spot.Top)</c>, say, this makes a bar along that edge.</summary>
        public Node FillWidth() => node.Span(node.UiRect.AnchorMin with { X = 0 }, node.UiRect.AnchorMax with { X = 1 });

        public Node FillHeight() => node.Span(node.UiRect.AnchorMin with { Y = 0 }, node.UiRect.AnchorMax with { Y = 1 });

        public Node Pivot(Vector2 spot) => node.Set(rect => rect.Pivot = spot);

        public Node Offset(float x, float y) => node.Set(rect => rect.Offset = new Vector2(x, y));

        public Node IgnoreLayout() => node.Set(rect => rect.IgnoresLayout = true);

        Node Set(Action<UiRect> change)
        {
            change(node.UiRect);
            return node;
        }
    }
}
