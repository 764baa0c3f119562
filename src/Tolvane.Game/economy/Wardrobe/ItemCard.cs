namespace Tolvane.Game;

/// <summary>The parts that the cards of avatars, balls and badges have in common.</summary>
static class ItemCard
{
    /// <summary>Tints the picture of what is still locked, which should be enticing all the same.</summary>
    public static readonly Color Faded = Color.White.WithAlpha(0.6f);

    /// <summary>Lies under the content of the card that is in use.</summary>
    public static readonly Template Highlight = new(() => new Node("Highlight",
        new Box(Palette.Gold.Lighter(0.72f), 18)
        {
            BottomColor = Palette.Gold.Lighter(0.3f),
            Border = 3.5f,
            BorderColor = Palette.Amber,
            BlocksPointer = false,
        },
        new Node("Beams", new Clip(), Ui.Rays(260, Color.White).Offset(0, 22)).Fill().Margin(7))
        .IgnoreLayout().Fill().Margin(new Edges(Bottom: -5)));

    /// <summary>A white card that is one button, with a picture at its head.</summary>
    public static Node Build(Action click, Node picture, params ReadOnlySpan<Node?> rest)
    {
        var content = Ui.Column(3, [picture, .. rest]).Grow();
        var card = Ui.Tile("Card", Color.White, click, content);
        content.Pad(7);
        return card;
    }

    /// <summary>The strip at a card's foot that says what a tap would do.</summary>
    public static Node Foot(Color color, params ReadOnlySpan<Node?> items) => Ui.Pill(color, items).Pad(8, 0).Height(30);

    public static Node NewMarker() => Ui.Badge(Ui.Caption("New", 14)).Offset(2, 4).Shown(false);
}
