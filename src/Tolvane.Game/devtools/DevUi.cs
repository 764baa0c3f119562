namespace Tolvane.Game;

/// <summary>The kit's widgets with texts that are not in the string table: the developers' screens are in English.</summary>
static class DevUi
{
    /// <summary>A scene's whole interface: one window in front of a meadow.</summary>
    public static Node Page(string title, Color color, float width, params ReadOnlySpan<Node?> body) => Canvas(
        Ui.Meadow(), Ui.Safe(Window(title, color, body).Prefer(width: width)));

    /// <summary>The interface of a scene that shows a world: a panel along the bottom.</summary>
    public static Node Dock(float width, params ReadOnlySpan<Node?> rows) =>
        Canvas(Ui.Safe(Ui.Panel(Ui.Column(8, rows)).Prefer(width: width).Anchor(Spot.Bottom).Margin(12)));

    public static Node Canvas(params ReadOnlySpan<Node?> content) =>
        new Node("Canvas", new Canvas(), new QuitOnEscapeOrBack()).With(content);

    public static Node Window(string title, Color color, params ReadOnlySpan<Node?> body) =>
        Ui.Window(Ui.Value(title, 28, Color.White).Embossed(), color, close: null, body);

    public static Node Text(string text = "", float size = 17, Color? color = null) =>
        new("Text", new Label(text, size, color ?? Palette.Ink) { Literal = true });

    public static Node Note(string text) => Text(text, 16, Palette.Muted);

    public static Node Button(string text, Color color, Action click, Sprite? icon = null) =>
        Ui.Button(text, color, click,
            Ui.Row(6, icon is null ? null : Ui.Icon(icon, 24), Ui.Value(text, 18, Color.White).Embossed()));

    /// <summary>Keys of the keyboard, and what they do.</summary>
    public static Node Hint(string keys, string effect) =>
        Ui.Row(6, Ui.Pill(Palette.Ink, Ui.Value(keys, 14, Color.White)), Text(effect, 15).OneLine());

    public static Node Slider(string name, Color color, Action<float> changed, float value = 0)
    {
        var fill = new Node("Fill", new Box(color, Corners.Pill));
        var handle = new Node("Handle", new Box(Color.White, Corners.Pill) { Border = 3, BorderColor = color }).Size(28);
        var slider = new Slider(changed) { Fill = fill, Handle = handle };
        slider.SetQuietly(value);
        var track = new Node("Track", new Box(Palette.Well.Darker(0.1f), Corners.Pill), fill, handle).Fill().Margin(14, 16);
        return new Node(name, new Box(Color.White.WithAlpha(0)), slider, track).Height(44).MinSize(120);
    }

    /// <summary>The newest lines of the log, for components that have no other way to speak.</summary>
    public static Node Console(int lines, float height)
    {
        var text = Text("", 15, Color.White);
        text.Get<Label>().Anchor = TextAnchor.UpperLeft;
        return new Node("Console", new Box(Palette.Ink, 14), text.With(new LogTail(lines)).Fill()).Pad(14, 10).Height(height);
    }

    sealed class LogTail(int limit) : Component
    {
        readonly Queue<string> lines = [];

        protected override void OnEnable()
        {
            // Workers write to the log too.
            var world = World.Current;
            Action<LogEntry> listener = entry => world.Post(() => Show(entry.Text));
            Log.Written += listener;
            WhenDisabled(() => Log.Written -= listener);
        }

        void Show(string entry)
        {
            if (IsDestroyed) return;
            lines.Enqueue(entry.Split('\n')[0]);
            if (lines.Count > limit) lines.Dequeue();
            Node.Get<Label>().Text = string.Join('\n', lines);
        }
    }
}
