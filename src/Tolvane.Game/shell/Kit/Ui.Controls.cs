namespace Tolvane.Game;

// What the player operates. Each control is named after its key or the given name.
public static partial class Ui
{
    const float Lip = 5;

    /// <summary>A pill with a text of the string table, and perhaps an icon before it.</summary>
    public static Node Button(string key, Color color, Action? click, Sprite? icon = null) =>
        Button(key, color, click, Row(8, icon is null ? null : Icon(icon, 28), Caption(key))).MinSize(110, 54);

    /// <summary>A pill around any content.</summary>
    public static Node Button(string name, Color color, Action? click, Node content) =>
        Keycap(name, new Button(click), color, Corners.Pill, content.Pad(16, 4)).MinSize(48, 48);

    public static Node IconButton(string name, Sprite icon, Color color, Action? click, float size = 50) =>
        Keycap(name, new Button(click), color, Corners.Pill, Icon(icon, size * 0.54f)).Size(size, size + 2).Aligned(Align.Centre);

    /// <summary>A button with square shoulders, for a tile or a row of a list. In white it is a card that can be pressed.</summary>
    public static Node Tile(string name, Color color, Action? click, Node content) =>
        Keycap(name, new Button(click), color, 18, content.Pad(10, 7)).MinSize(48, 48);

    /// <summary>A white tile that leads somewhere: a glyph on a spot of colour, and a text of the string table.</summary>
    public static Node Entry(string key, Sprite icon, Color color, Action? click) =>
        Tile(key, Color.White, click, Row(8, Disc(color, 40, Icon(icon, 24)), Heading(key, 18).Leading().Grow())).Height(62);

    /// <summary>A round switch for a setting that is silenced while the toggle is on: then it is grey and struck out.</summary>
    public static Node MuteToggle(string name, Sprite icon, Sprite iconMuted, Color color, Action<bool>? changed, float size = 50)
    {
        var (heard, muted) = (Icon(icon, size * 0.56f), Icon(iconMuted, size * 0.56f));
        var toggle = new Toggle(changed) { OnMark = muted, OffMark = heard };
        return Keycap(name, toggle, color, Corners.Pill, Stack(heard, muted), onColor: Palette.Neutral)
            .Size(size, size + 2).Aligned(Align.Centre);
    }

    /// <summary>One of a row of tabs, which shows its page while it is chosen.</summary>
    public static Node Tab(string name, ToggleGroup group, Node page, Color color, Node content)
    {
        var toggle = new Toggle { Group = group, OnMark = page };
        // A page that shows for the first time is a screen of its own.
        toggle.Changed += on =>
        {
            if (on) Menu.UnveilPage(page, name);
        };
        return Keycap(name, toggle, Color.White, 16, content.Pad(4), onColor: color).MinSize(48, 52);
    }

    /// <summary>A tab with a picture over a text of the string table, which turns white on the chosen one.</summary>
    public static Node IconTab(string key, ToggleGroup group, Node page, Color color, Sprite icon, float textSize = 15)
    {
        var caption = Heading(key, textSize).Named("Caption").OneLine().Get<Label>();
        var tab = Tab(key, group, page, color, Column(0, Icon(icon, 36), caption.Node));
        tab.Get<Toggle>().Changed += on => caption.Color = on ? Color.White : Palette.Ink;
        return tab;
    }

    /// <summary>A box to type in, with a text that shows while it is empty.</summary>
    public static Node Field(string name, TextField field, Node hint)
    {
        field.Placeholder = hint.Named("Hint").Leading().Fill().Get<Label>();
        if (field.MultiLine) field.Placeholder.Anchor = TextAnchor.UpperLeft;
        var box = new Box(Color.White, 14) { Border = 2, BorderColor = Palette.Well.Darker(0.15f) };
        return new Node(name, box, field, hint).Pad(14, 12);
    }

    /// <summary>Gives a control the white edge and the shadow that set it off from sky and grass.</summary>
    public static Node Rimmed(this Node control, float width = 2.5f)
    {
        var box = control.Get<Box>();
        (box.Border, box.Shadow) = (width, new(Palette.Shadow, 4 * width, 2 * width));
        return control;
    }

    /// <summary>White lettering for a coloured button or header.</summary>
    public static Node Caption(string? key, float size = 21) => Heading(key, size, Color.White).Embossed();

    /// <summary>Sets white text off from a bright ground.</summary>
    public static Node Embossed(this Node text)
    {
        var label = text.Get<Label>();
        (label.ShadowColor, label.ShadowOffset) = (Palette.Ink.WithAlpha(0.4f), new Vector2(0, -1.5f));
        return text;
    }

    /// <summary>Does what a button is for, and has it ignore the second tap of a double one.</summary>
    public static void Lockout(Menu menu, Button button, Action action)
    {
        menu.StartRoutine(Rest());
        action();

        IEnumerator<Wait> Rest()
        {
            button.Interactable = false;
            yield return Wait.Seconds(0.333f);
            button.Interactable = true;
        }
    }

    static Node Keycap(string name, Control control, Color color, Corners radius, Node content, Color? onColor = null)
    {
        var box = new Box(color, radius) { Lip = Lip };
        var face = new Node("Face", content).Column(justify: Align.Centre).Grow();
        return new Node(name,
            box,
            control,
            new ButtonLook(control, box, color) { OnColor = onColor },
            new SelectableFx { TfmIcon = face.UiRect },
            face).Column().Pad(new Edges(Bottom: Lip));
    }
}
