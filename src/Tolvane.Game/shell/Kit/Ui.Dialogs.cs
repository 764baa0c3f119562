namespace Tolvane.Game;

// The frames of whole screens.
public static partial class Ui
{
    public const float DialogWidth = 410;

    /// <summary>A window in the middle of the dimmed screen, as tall as its body, with a button that acts as Back does.</summary>
    public static Node Dialog(BackMenu menu, string? titleKey, Color color, params ReadOnlySpan<Node?> body) =>
        Overlay(menu, Window(Title(titleKey), color, () => menu.EvtBack?.Invoke(), body));

    /// <summary>The root of a menu that dims and blocks the screen, pops in and is removed once it has popped out.</summary>
    public static Node Overlay(Menu menu, params ReadOnlySpan<Node?> content) =>
        Layer(menu, Motion.Pop(), Scrim(), Safe(content));

    /// <summary>The root of a menu that covers the screen without blocking it. Its content anchors itself.</summary>
    /// <param name="motion">The menu's own tweens, whose out set ends in <see cref="Menu.Deactivate"/>.</param>
    public static Node Layer(Menu menu, TweenCollection? motion, params ReadOnlySpan<Node?> content)
    {
        menu.Twn = motion;
        motion?.OutEvent += menu.Deactivate;
        return new Node(menu.GetType().Name, menu, motion).With(content).Fill();
    }

    /// <summary>A cream panel under a coloured header. A body too tall for the screen must hold a <see cref="Scroll"/>.</summary>
    /// <param name="close">What the button in the corner does; null leaves the button out.</param>
    public static Node Window(Node title, Color color, Action? close, params ReadOnlySpan<Node?> body) =>
        new Node("Window",
            PanelBox(),
            new Node("Header",
                new Box(color.Lighter(0.16f), Corners.Top(26)) { BottomColor = color, Lip = 4, LipColor = Color.Lerp(color, Palette.Ink, 0.3f) },
                title).Row(justify: Align.Centre).Pad(new Edges(54, 4, 54, 8)).Height(64),
            Column(12, body).Named("Body").Pad(new Edges(16, 14, 16, 22)).Grow(),
            close is null ? null : IconButton("Close", Icons.Close, Palette.Danger, close, 46).IgnoreLayout().Anchor(Spot.TopRight).Margin(7, 6))
        .Column().Prefer(width: DialogWidth).Margin(12);

    public static Node Title(string? key) => Caption(key, 28).OneLine();

    /// <summary>A headline on a banner with folded ends. The banner is the node's own <see cref="Image"/>.</summary>
    public static Node Ribbon(string? key, Color color, float width) =>
        new Node("Ribbon",
            new Image(Icons.Ribbon, color),
            Heading(key, width / 10).Outlined().OneLine().Span(new(0.13f, 0.3f), new(0.87f, 0.93f)))
        .Size(width, width / 4).Aligned(Align.Centre);

    /// <summary>Larger than the screen, so that it still covers it while its menu is popping in.</summary>
    public static Node Scrim() => new Node("Scrim", new Box(Palette.Scrim)).Span(new(-0.5f), new(1.5f));
}
