namespace Tolvane.Game;

/// <summary>
/// The widgets from which every screen is built. Each returns a dormant node that the engine's layout calls can go on
/// from, and <see cref="Bind"/> hands a part of it to a field. This file has what only shows or arranges.
/// </summary>
public static partial class Ui
{
    public const float Gap = 10;
    public const float BodySize = 19;

    /// <summary>Hands the first such component on or under the node to a field, and goes on with the node.</summary>
    public static Node Bind<T>(this Node node, out T part) where T : class
    {
        part = node.FindBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{node.Name} holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>The name by which tests and tours find it.</summary>
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Shown(this Node node, bool shown)
    {
        node.Active = shown;
        return node;
    }

    /// <summary>A text of the string table, which follows the language. With no key, code gives it one later.</summary>
    public static Node Text(string? key, float size = BodySize, Color? color = null) =>
        Localised(key, new Label("", size, color ?? Palette.Ink));

    public static Node Heading(string? key, float size = 23, Color? color = null) =>
        Localised(key, new Label("", size, color ?? Palette.Ink, FontWeight.Heading));

    /// <summary>A number or a name: one line, shown as it stands in every language.</summary>
    public static Node Value(string text = "", float size = 21, Color? color = null) =>
        new("Value", new Label(text, size, color ?? Palette.Ink, FontWeight.Heading) { Wrap = false, Literal = true });

    /// <summary>Gives a text the ink outline that lets it stand over the world; ink itself turns white.</summary>
    public static Node Outlined(this Node text)
    {
        var label = text.Get<Label>();
        if (label.Color == Palette.Ink) label.Color = Color.White;
        (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, 1.2f + label.Size / 16);
        (label.ShadowColor, label.ShadowOffset) = (Palette.Ink, new Vector2(0, -label.Size / 14));
        return text;
    }

    /// <summary>Sets a text against the side on which reading begins.</summary>
    public static Node Leading(this Node text)
    {
        var label = text.Get<Label>();
        (label.Anchor, label.Mirrors) = (TextAnchor.MiddleLeft, true);
        return text;
    }

    public static Node OneLine(this Node text)
    {
        text.Get<Label>().Wrap = false;
        return text;
    }

    public static Node Icon(Sprite? sprite, float size, Color? tint = null) =>
        new Node("Icon", new Image(sprite, tint)).Size(size).Aligned(Align.Centre);

    /// <summary>Content on a round spot of colour, such as the white glyph that heads a row.</summary>
    public static Node Disc(Color color, float size, Node content) =>
        new Node("Disc", new Box(color.Lighter(0.22f), Corners.Pill) { BottomColor = color, BlocksPointer = false }, content)
            .Size(size).Aligned(Align.Centre);

    /// <summary>The picture at the head of a dialog, on a sunny ground.</summary>
    public static Node Showcase(Color color, Node content) =>
        new Node("Showcase",
            new Box(color.Lighter(0.62f), 18) { BottomColor = color.Lighter(0.4f) },
            new Node("Beams", new Clip { Radius = 18 }, Rays(440, Color.White.WithAlpha(0.8f))).IgnoreLayout().Fill(),
            content).Column(justify: Align.Centre).Pad(Gap);

    /// <summary>Slowly turning sunbeams, to go behind a prize. They take no room.</summary>
    public static Node Rays(float size, Color? tint = null) =>
        Icon(Icons.Rays, size, tint).Named("Rays").With(Motion.Spin(30)).IgnoreLayout();

    public static Node Row(params ReadOnlySpan<Node?> items) => Row(Gap, items);

    public static Node Row(float gap, params ReadOnlySpan<Node?> items) => Group("Row", items).Row(gap, justify: Align.Centre);

    /// <summary>A row whose items are equally wide and tall, such as the buttons at the foot of a dialog.</summary>
    public static Node EvenRow(params ReadOnlySpan<Node?> items) => Group("Row", items).Row(Gap, Align.Stretch, even: true);

    public static Node Column(params ReadOnlySpan<Node?> items) => Column(Gap, items);

    public static Node Column(float gap, params ReadOnlySpan<Node?> items) => Group("Column", items).Column(gap);

    public static Node Grid(int columns, params ReadOnlySpan<Node?> items) => Group("Grid", items).Grid(columns, Gap);

    public static Node Stack(params ReadOnlySpan<Node?> items) => Group("Stack", items).Stack();

    /// <summary>Takes the room that is left over in a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    /// <summary>A cream panel that floats over the world.</summary>
    public static Node Panel(Node content) => Framed("Panel", PanelBox(), content).Pad(new Edges(16, 14, 16, 20));

    /// <summary>A white card: one entry of a list.</summary>
    public static Node Card(Node content, Color? color = null) =>
        Framed("Card", new Box(color ?? Color.White, 16) { Lip = 3, LipColor = color?.Darker(0.15f) ?? Palette.Well.Darker(0.1f) }, content)
            .Pad(new Edges(12, 8, 12, 11));

    /// <summary>An area sunk into a panel.</summary>
    public static Node Well(Node content) => Framed("Well", new Box(Palette.Well, 18), content).Pad(Gap);

    /// <summary>A row on a pill of colour, such as a counter or a tag. It lets the pointer through.</summary>
    public static Node Pill(Color color, params ReadOnlySpan<Node?> items) =>
        Row(6, items).Named("Pill").With(new Box(color, Corners.Pill) { BlocksPointer = false }).Pad(12, 3);

    /// <summary>A currency's icon and an amount.</summary>
    public static Node Price(Currency curr, int amount, Color? color = null) =>
        Row(4, Icon(Inventory.GetIcon(curr), 26), Value($"{amount}", 20, color)).Named("Price");

    /// <summary>A red bubble for a parent's upper corner, around a white count or a word such as "New".</summary>
    public static Node Badge(Node text) =>
        new Node("Badge", new Box(Palette.Danger, Corners.Pill) { Border = 2, BlocksPointer = false }, Motion.Breathe(), text.OneLine())
            .Row(justify: Align.Centre).Pad(8, 2).MinSize(26, 26).NoShrink()
            .IgnoreLayout().Anchor(Spot.TopRight).Margin(new Edges(Top: -8, Right: -6));

    /// <summary>A progress bar: a <see cref="Slider"/> that the player cannot move.</summary>
    public static Node Bar(Color color, float height = 22)
    {
        var fill = new Node("Fill", new Box(color.Lighter(0.3f), Corners.Pill) { BottomColor = color, StaysWithin = true });
        return new Node("Bar",
            new Box(Palette.Ink.WithAlpha(0.8f), Corners.Pill),
            new CanvasGroup { BlocksPointer = false },
            new Node("Track", new Clip { Radius = Corners.Pill }, fill).Fill().Margin(3),
            new Slider { Fill = fill, Interactable = false }).Height(height);
    }

    /// <summary>
    /// Bars filled to each shape that a fill takes as it grows: narrower than it is tall, round, and long. The painter
    /// draws each with programs of its own, and a bar that fills in sight, as the experience does after a match, passes
    /// through them all.
    /// </summary>
    public static Node BarFills()
    {
        const float width = 200, height = 22, track = width - 6, tall = height - 6;
        return Column(4, [.. ((float[])[tall / 3, tall, tall * 1.5f, track]).Select(filled =>
        {
            var bar = Bar(Palette.Gold, height).Bind(out Slider slider).Width(width);
            slider.Value = filled / track;
            return bar;
        })]);
    }

    /// <summary>Content that scrolls when it is taller than its room, with a slim bar in the margin beside it.</summary>
    public static Node Scroll(Node content)
    {
        var thumb = new Node("Thumb", new Box(Palette.Neutral.WithAlpha(0.6f), Corners.Pill));
        var bar = new Node("Scrollbar", new Scrollbar { Thumb = thumb }.As(out var scrollbar), thumb)
            .IgnoreLayout().Anchor(Spot.Right, pin: Spot.Left).FillHeight().Width(9).Pad(2, 6);
        return new Node("Scroll", new Node("View", new ScrollView { Bar = scrollbar }, content).Fill(), bar)
            .Stack().Mirrors(true);
    }

    static Node Localised(string? key, Label label) => new(key ?? "Text", label, new LocText { Key = key ?? "" });

    static Node Group(string name, ReadOnlySpan<Node?> items) => new(name, items);

    static Node Framed(string name, Box box, Node content) => new Node(name, box, content).Column(justify: Align.Centre);

    static Box PanelBox() => new(Palette.Cream, 26) { Lip = 6, LipColor = Palette.Well.Darker(0.14f), Shadow = new(Palette.Shadow, 18, 8) };
}
