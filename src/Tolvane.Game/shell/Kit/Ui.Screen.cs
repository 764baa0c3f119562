namespace Tolvane.Game;

// Fitting a screen to the window.
public static partial class Ui
{
    /// <summary>The strip along the top in which the main menu keeps its counters.</summary>
    public const float TopBar = 65;

    /// <summary>Whether there is room for two dialogs side by side.</summary>
    public static bool IsWide => Screen.Aspect >= 1.25f;

    /// <summary>Covers the part of the screen that no notch hides. Its content anchors itself.</summary>
    public static Node Safe(params ReadOnlySpan<Node?> content) => new Node("Safe").Fill().With(new SafeArea()).With(content);

    /// <summary>Adjusts a node for the window's shape, and again when that changes. Both should set the same things.</summary>
    public static Node ByShape(this Node node, Action<Node> wide, Action<Node> tall) =>
        node.With(new ShapeWatcher(wide, tall));

    /// <summary>A row of equally tall items in a wide window, and a column in a tall one.</summary>
    public static Node SideBySide(params ReadOnlySpan<Node?> items)
    {
        var row = new RowLayout { Spacing = 16, Align = Align.Stretch };
        var column = new ColumnLayout { Spacing = Gap };
        return new Node("SideBySide", row, column).With(items).ByShape(
            wide: _ => (row.Enabled, column.Enabled) = (true, false),
            tall: _ => (row.Enabled, column.Enabled) = (false, true));
    }

    /// <summary>A painted sky and meadow that fill the screen, for a scene without a world.</summary>
    public static Node Meadow(params ReadOnlySpan<Node?> inSky) =>
        new Node("Sky", new Box(Color.Hex(0x3fa4f5)) { BottomColor = Color.Hex(0xd8f6ff) }).Fill().With(inSky).With(
            new Node("Meadow", new Image(Icons.Meadow) { KeepAspect = false })
                .Anchor(Spot.Bottom).FillWidth().MinSize(1100).Height(260));

    sealed class ShapeWatcher(Action<Node> wide, Action<Node> tall) : Component
    {
        bool? arrangedWide;

        protected override void OnEnable() => Arrange();

        protected override void OnUpdate() => Arrange();

        void Arrange()
        {
            if (arrangedWide == IsWide) return;
            arrangedWide = IsWide;
            (IsWide ? wide : tall)(Node);
        }
    }
}
