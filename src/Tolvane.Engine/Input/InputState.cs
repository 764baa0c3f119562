namespace Tolvane.Engine;

/// <summary>
/// The keyboard and pointer as this frame sees them. The host reports events as they come, and each frame takes
/// them up to and including the next change of a button or key. So a click shorter than a frame is seen as a press
/// and then a release, each at the place where it happened.
/// </summary>
public sealed class InputState
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly Queue<Report> reports = [];
    readonly Switch[] keys = new Switch[KeyCount];
    readonly Switch[] places = new Switch[KeyCount];
    readonly Switch[] buttons = new Switch[3];
    readonly List<Touch> touches = [];

    enum Kind { Move, Leave, Button, Wheel, Key, Text, Composition }

    /// <summary>On a touch device the left button is a finger, and <see cref="Touches"/> reports it.</summary>
    public bool MouseIsFinger { get; set; }

    /// <summary>Whether <see cref="Touch.Pressure"/> is measured.</summary>
    public bool HasPressure { get; set; }

    /// <summary>In pixels from the lower left corner.</summary>
    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseDelta { get; private set; }
    public bool MouseInWindow { get; private set; }

    /// <summary>Notches turned in this frame; positive y is away from the user.</summary>
    public Vector2 Wheel { get; private set; }

    public ListView<Touch> Touches => new(touches);

    /// <summary>The key that went down or repeated in this frame, for editing text.</summary>
    public Key KeyStroke { get; private set; }

    /// <summary>What was typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>What an input method is still composing.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>Reported events that no frame has taken yet.</summary>
    public bool HasBacklog => reports.Count > 0;

    public bool IsHeld(Key key) => keys[(int)key].Held;

    /// <summary>
    /// Whether the key in a place is held, whatever the player's layout prints on it. A place is named by the key that
    /// a US keyboard has there, so on a French one <see cref="Key.W"/> is the key marked Z.
    /// </summary>
    public bool IsHeldAt(Key place) => places[(int)place].Held;
    public bool WentDown(Key key) => keys[(int)key] is { Held: true, Changed: true };
    public bool WentUp(Key key) => keys[(int)key] is { Held: false, Changed: true };

    public bool IsHeld(MouseButton button) => buttons[(int)button].Held;
    public bool WentDown(MouseButton button) => buttons[(int)button] is { Held: true, Changed: true };
    public bool WentUp(MouseButton button) => buttons[(int)button] is { Held: false, Changed: true };

    /// <summary>Hides this frame's press from later readers, as when Escape has only left a text field.</summary>
    public void Consume(Key key) => keys[(int)key].Changed = false;

    public void ReportMove(Vector2 position) => reports.Enqueue(new(Kind.Move, Vector: position));
    public void ReportLeave() => reports.Enqueue(new(Kind.Leave));
    public void ReportButton(MouseButton button, bool down) => reports.Enqueue(new(Kind.Button, (int)button, down));
    public void ReportWheel(Vector2 notches) => reports.Enqueue(new(Kind.Wheel, Vector: notches));

    /// <summary>A key reported down while it is held is a repeat. Without a layout, each key is in its US place.</summary>
    public void ReportKey(Key key, bool down) => ReportKey(key, key, down);

    /// <param name="key">What the layout prints on it; none where that is no key of ours, as a Cyrillic letter is not.</param>
    /// <param name="place">See <see cref="IsHeldAt"/>.</param>
    public void ReportKey(Key key, Key place, bool down) => reports.Enqueue(new(Kind.Key, (int)key, down, Place: (int)place));

    public void ReportText(string text) => reports.Enqueue(new(Kind.Text, Text: text));
    public void ReportComposition(string text) => reports.Enqueue(new(Kind.Composition, Text: text));

    internal void BeginFrame()
    {
        foreach (ref var key in keys.AsSpan()) key.Changed = false;
        foreach (ref var place in places.AsSpan()) place.Changed = false;
        foreach (ref var button in buttons.AsSpan()) button.Changed = false;
        (MouseDelta, Wheel, KeyStroke, TypedText) = (default, default, Key.None, "");

        while (reports.TryDequeue(out var report))
        {
            Apply(report);
            if (report.Kind is Kind.Button or Kind.Key) break;
        }
        UpdateTouches();
    }

    void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                if (MouseInWindow) MouseDelta += report.Vector - MousePosition;
                (MousePosition, MouseInWindow) = (report.Vector, true);
                break;
            case Kind.Leave:
                MouseInWindow = false;
                break;
            case Kind.Button:
                buttons[report.Index].Set(report.Down);
                break;
            case Kind.Wheel:
                Wheel += report.Vector;
                break;
            case Kind.Key:
                if (report.Index != (int)Key.None) keys[report.Index].Set(report.Down);
                if (report.Place != (int)Key.None) places[report.Place].Set(report.Down);
                if (report.Down) KeyStroke = (Key)report.Index;
                break;
            case Kind.Text:
                TypedText += report.Text;
                Composition = "";
                break;
            case Kind.Composition:
                Composition = report.Text;
                break;
        }
    }

    void UpdateTouches()
    {
        touches.Clear();
        if (!MouseIsFinger) return;

        if (WentDown(MouseButton.Left))
            touches.Add(new(0, TouchPhase.Began, MousePosition));
        else if (WentUp(MouseButton.Left))
            touches.Add(new(0, TouchPhase.Ended, MousePosition, MouseDelta));
        else if (IsHeld(MouseButton.Left))
            touches.Add(new(0, MouseDelta == default ? TouchPhase.Stationary : TouchPhase.Moved, MousePosition, MouseDelta));
    }

    readonly record struct Report(
        Kind Kind, int Index = 0, bool Down = false, Vector2 Vector = default, string Text = "", int Place = 0);

    struct Switch
    {
        public bool Held;
        public bool Changed;

        public void Set(bool held) => (Held, Changed) = (held, held != Held);
    }
}
