namespace Tolvane.Engine;

/// <summary>
/// Text that the player edits. It draws the text, selection and caret inside its rectangle's padding, over whatever
/// graphics its node has. Escape leaves the field, and Tab goes on to the next.
/// </summary>
public sealed class TextField : Control, IDragReceiver, IWheelReceiver
{
    const double DoubleClickTime = 0.4;

    readonly TextEditor editor = new();
    readonly TextFieldView view;

    long keysReadInFrame;
    double lastPressTime = double.NegativeInfinity;
    bool selectingWord;

    // What the input method was composing for another field when this one was selected.
    string? foreignComposition;
    Rect? announcedCaret;

    public TextField() => view = new TextFieldView(this, editor);

    /// <summary>The player has changed the text. Setting <see cref="Text"/> does not raise it.</summary>
    public event Action<string>? Edited;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => editor.Text;
        set
        {
            editor.SelectAll();
            editor.Insert(value);
            Refresh();
        }
    }

    /// <summary>The greatest length that can be entered from now on, or 0 for any.</summary>
    public int Limit { get => editor.Limit; set => editor.Limit = value; }

    public bool MultiLine { get => editor.MultiLine; init => editor.MultiLine = value; }

    /// <summary>A label that the field shows only while it is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <inheritdoc cref="Label.Size"/>
    public float Size { get; set => SetForLayout(ref field, value); } = 20;

    public Color Color { get => view.Color; set => view.Color = value; }
    public Color SelectionColor { get; set; } = Color.Hex(0x3D9BFF).WithAlpha(0.4f);

    public int Caret => editor.Caret;
    public string Selection => editor.Selection;

    public override bool TakesKeyboard => true;

    bool IDragReceiver.DragsAtOnce => true;

    /// <summary>What the input method is composing at the caret; not yet part of the text.</summary>
    internal string Composition { get; private set; } = "";

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!IsHeld || Composition != "") return;

        int index = view.IndexAt(pointer.Position);
        selectingWord = index == editor.Caret && Time.Uptime - lastPressTime < DoubleClickTime;
        lastPressTime = Time.Uptime;
        editor.MoveTo(index, extend: Input.IsHeld(Key.Shift));
        if (selectingWord) editor.SelectWord();
        Refresh();
    }

    bool IDragReceiver.OnDragStart(PointerEvent pointer) => IsInteractable;

    void IDragReceiver.OnDrag(PointerEvent pointer)
    {
        if (selectingWord || Composition != "" || pointer.Position == pointer.PressedAt) return;
        editor.MoveTo(view.IndexAt(pointer.Position), extend: true);
        Refresh();
    }

    bool IWheelReceiver.OnWheel(Vector2 notches) => MultiLine && view.ScrollBy(-notches.Y * 2 * Size);

    protected override void OnCreate()
    {
        Node.Add(view);
        Refresh();
    }

    protected override void OnDestroy() => view.DestroyNow();

    protected override void OnSelect()
    {
        // The keys of this frame came before whatever selected the field.
        (keysReadInFrame, foreignComposition) = (Time.Frame, Input.Composition);
        Refresh();
        AnnounceCaret();
    }

    protected override void OnDeselect()
    {
        // Clicking a button must not lose the last letters, nor a syllable that is still being composed.
        string before = Text;
        if (keysReadInFrame != Time.Frame) ReadTyping();
        if (Composition != "") editor.Insert(Composition);
        (Composition, announcedCaret) = ("", null);
        App.Window.StopTextInput();
        Refresh();
        if (Text != before) Log.Guard(Edited, Text, this);
    }

    protected override void OnUpdate()
    {
        if (IsSelected && !IsInteractable) Node.World!.Gui.Select(null);
        if (!IsSelected || keysReadInFrame == Time.Frame) return;

        var before = (Text, editor.Caret, editor.Mark, Composition);
        ReadTyping();

        // While an input method is composing, the keys are meant for it.
        var key = Composition == "" ? Input.KeyStroke : Key.None;
        if (Composition != "") Input.Consume(Key.Escape);
        Edit(key);

        if (before != (Text, editor.Caret, editor.Mark, Composition)) Refresh();
        AnnounceCaret();
        if (Text != before.Text) Log.Guard(Edited, Text, this);
        Leave(key);
    }

    void ReadTyping()
    {
        keysReadInFrame = Time.Frame;
        if (Input.TypedText != "") editor.Insert(Input.TypedText);
        Composition = ReferenceEquals(Input.Composition, foreignComposition) ? "" : Input.Composition;
        if (Composition != "" && editor.HasSelection) editor.Insert("");
    }

    void Edit(Key key)
    {
        // Some layouts type with Control and Alt held together.
        bool command = (Input.IsHeld(Key.Control) && !Input.IsHeld(Key.Alt)) || Input.IsHeld(Key.Command);
        bool shift = Input.IsHeld(Key.Shift);
        switch (key)
        {
            case Key.Backspace: editor.DeleteTo(editor.Previous(word: command)); break;
            case Key.Delete: editor.DeleteTo(editor.Next(word: command)); break;
            case Key.Enter when MultiLine: editor.Insert("\n"); break;
            case Key.A when command: editor.SelectAll(); break;
            case Key.C or Key.X when command && editor.HasSelection:
                App.Window.Clipboard = editor.Selection;
                if (key == Key.X) editor.Insert("");
                break;
            case Key.V when command:
            case Key.Insert when shift:
                if (App.Window.Clipboard is { Length: > 0 } pasted) editor.Insert(pasted);
                break;
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                editor.MoveTo(Destination(key, command, shift), extend: shift);
                break;
        }
    }

    int Destination(Key key, bool far, bool extending)
    {
        var layout = view.Arranged;
        int line = layout.LineOf(editor.Caret);
        float x = layout.CaretAt(editor.Caret).Left;
        bool forwards = (key == Key.Right) != layout.IsRightToLeft;
        return key switch
        {
            Key.Home => far ? 0 : layout.RangeOfLine(line).Start.Value,
            Key.End => far ? Text.Length : layout.EndOfLine(line),
            Key.Up => line == 0 ? 0 : layout.IndexOnLine(line - 1, x),
            Key.Down => line == layout.LineCount - 1 ? Text.Length : layout.IndexOnLine(line + 1, x),
            _ when editor.HasSelection && !extending => forwards ? editor.SelectionEnd : editor.SelectionStart,
            _ => forwards ? editor.Next(word: far) : editor.Previous(word: far),
        };
    }

    void Leave(Key key)
    {
        if (!IsSelected) return;
        var gui = Node.World!.Gui;
        if (key == Key.Tab)
        {
            var fields = Node.Root.FindAllBelow<TextField>().FindAll(other => other.IsRunning && other.IsInteractable);
            int step = Input.IsHeld(Key.Shift) ? fields.Count - 1 : 1;
            gui.Select(fields[(fields.IndexOf(this) + step) % fields.Count]);
        }
        else if (key == Key.Escape || (key == Key.Enter && !MultiLine))
        {
            Input.Consume(key);
            gui.Select(null);
            if (key == Key.Enter) Log.Guard(Submitted, Text, this);
        }
    }

    void Refresh()
    {
        Placeholder?.Enabled = Text == "" && Composition == "";
        view.NoteChange();
    }

    void AnnounceCaret()
    {
        var caret = view.CaretOnScreen;
        if (caret != announcedCaret) App.Window.StartTextInput(caret);
        announcedCaret = caret;
    }
}
