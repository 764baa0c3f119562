/*
 * Builds a sample dialog from plain nodes: a header, a list of languages, a text field, a slider
 * and a button. Build puts the parts together, most of them from a helper each, and passes the
 * caller's callbacks to the controls, which also work without them. The helpers keep no state of
 * their own; looks that change, such as a card's border or the button's depth, are set by handlers
 * of the controls' state changes.
 */
namespace Tolvane.Game;

/// <summary>The sample scene's dialog: a scrolling list in every language, and one of each control.</summary>
public static class SampleDialog
{
    static readonly Color Cream = Color.Hex(0xFFF6E3);
    static readonly Color Sand = Color.Hex(0xEBDBB9);
    static readonly Color Ink = Color.Hex(0x4A3A2C);
    static readonly Color Blue = Color.Hex(0x3C9BF0);
    static readonly Color Green = Color.Hex(0x4CC24A);

    /// <summary>
    /// The list follows this order, and the first entry is the one chosen at the start. A new pair
    /// here is all that a new row needs.
    /// </summary>
    static readonly (string Language, string Line)[] Lines =
    [
        ("English", "Roll all 4 bowls as close to the jack as you can."),
        ("العربية", "دحرج الكرات الـ 4 في Tolvane نحو الكرة الهدف."),
        ("日本語", "4個のボウルをできるだけジャックの近くに転がそう。"),
        ("Русский", "Подкатите все 4 шара как можно ближе к джеку."),
        ("Deutsch", "Rolle alle 4 Kugeln so nah wie möglich an die Zielkugel."),
        ("한국어", "공 4개를 잭에 최대한 가깝게 굴리세요."),
        ("简体中文", "把4个球尽量滚到目标球附近。"),
        ("Español (España)", "¡Acerca las 4 bolas al boliche todo lo que puedas!"),
        ("Español (México)", "¡Rueda las 4 bolas lo más cerca posible del bolín!"),
        ("Français", "Faites rouler les 4 boules au plus près du cochonnet."),
        ("Bahasa Indonesia", "Gelindingkan 4 bola sedekat mungkin ke bola sasaran."),
        ("Italiano", "Fai rotolare le 4 bocce il più vicino possibile al boccino."),
        ("Português", "Role as 4 bolas o mais perto possível do bolim."),
    ];

    /// <summary>The dialog, to be put under a canvas.</summary>
    /// <param name="roll">What its button does.</param>
    /// <param name="setPower">Hears its slider, which runs from 0 to 1.</param>
    /// <param name="named">Hears what is entered in its text field.</param>
    public static Node Build(Action? roll = null, Action<float>? setPower = null, Action<string>? named = null) => new Node(
        "SampleDialog",
        new Box(Cream, 26) { Lip = 6, LipColor = Sand, Shadow = new BoxShadow(Color.Black.WithAlpha(0.4f), 22, 8) },
        new Node(
            "Header",
            new Box(Blue.Lighter(0.18f), Corners.Top(26)) { BottomColor = Blue },
            new Label("Tolvane", 30, weight: FontWeight.Heading) { ShadowOffset = new(0, -2) }).Height(60),
        List(),
        new Node("Name", Text("Name", 18), Field(named).Grow()).Row(12).Pad(20, 0),
        new Node("Power", Text("Power", 18), Dial(setPower).Grow()).Row(12).Pad(20, 0),
        new Node("Roll", Pill("Roll", Green, roll)).Stack().Pad(new Edges(Bottom: 20)))
        .Column(6).Prefer(width: 380).MaxSize(height: 520).Margin(16);

    /// <summary>
    /// Captions use the default heading weight; Choice asks for the body weight for its sample
    /// line.
    /// </summary>
    static Node Text(string text, float size, FontWeight weight = FontWeight.Heading) =>
        new("Text", new Label(text, size, Ink, weight) { Anchor = TextAnchor.MiddleLeft, Mirrors = true });

    static Node List()
    {
        // One group is shared by all the rows, so that choosing one releases the one before.
        var choices = new ToggleGroup();
        // The scrollbar is 8 wide with a margin of 8, so it takes 16 at the right edge; the
        // padding of 24 there leaves 8 between it and the rows.
        var rows = new Node("Rows", [.. Lines.Select((line, i) => Choice(line.Language, line.Line, choices, i == 0))])
            .Column(8).Pad(new Edges(16, 8, 24, 8));
        // The thumb must stay ahead of the Scrollbar in the arguments: they are evaluated in
        // order, and the Scrollbar uses the variable that the thumb's node sets.
        var track = new Node(
            "Scrollbar",
            new UiRect { PointerReach = 8 },
            new Box(Sand, Corners.Pill),
            new Node("Thumb", new Box(Blue, Corners.Pill)).As(out var thumb),
            new Scrollbar { Thumb = thumb }.As(out var bar));
        // The track ignores the layout, so it lies over the list's right edge and takes no space
        // from the rows.
        return new Node(
            "List",
            new ScrollView { VerticalBar = bar },
            rows,
            track.IgnoreLayout().Width(8).Anchor(Spot.Right).FillHeight().Margin(8));
    }

    static Node Choice(string language, string line, ToggleGroup group, bool chosen)
    {
        var row = new Node(
            language,
            new Box(Color.White, 16) { Border = 2, BorderColor = Sand }.As(out var card),
            new Node("Texts", Text(language, 19), Text(line, 15, FontWeight.Body)).Column().Grow(),
            new Node(
                "Ring",
                new Box(Cream, Corners.Pill) { Border = 3, BorderColor = Sand },
                new Node("Dot", new Box(Green, Corners.Pill)).Size(16).As(out var dot)).Size(30),
            new Toggle { Group = group, IsOn = chosen, OnMark = dot }.As(out var toggle));
        // The border is blue in every state but Normal. Which row is chosen is shown by the dot,
        // the toggle's OnMark.
        toggle.StateChanged += state => card.BorderColor = state == ControlState.Normal ? Sand : Blue;
        return row.Row(10).Pad(14, 9);
    }

    static Node Field(Action<string>? submitted)
    {
        var field = new TextField { Color = Ink, Size = 18 };
        // Adding a null handler changes nothing, so the field needs no listener.
        field.Submitted += submitted;
        return new Node("Field", new Box(Color.White, 12) { Border = 2, BorderColor = Sand }, field).Height(44).Pad(12, 0);
    }

    /// <summary>
    /// The side padding of 14 is half the handle's 28, which leaves room for a handle centred on
    /// either end of the track. Fill and Handle are assigned before Value, so the slider has its
    /// parts when it is given 0.6.
    /// </summary>
    static Node Dial(Action<float>? changed) => new Node(
        "Slider",
        new Node(
            "Track",
            new Box(Sand, Corners.Pill),
            new Node("Fill", new Box(Blue, Corners.Pill)).As(out var fill),
            new Node(
                "Handle",
                new Box(Color.White, Corners.Pill)
                {
                    Border = 4,
                    BorderColor = Blue,
                    Shadow = new BoxShadow(Color.Black.WithAlpha(0.3f), 4, 2),
                }).Size(28).As(out var handle)).Height(12).FillWidth(),
        new Slider(changed) { Fill = fill, Handle = handle, Value = 0.6f })
        .Height(44).Pad(14, 0);

    static Node Pill(string caption, Color color, Action? clicked)
    {
        // One number serves as the depth of the face's lip, the limit for its sinking and the
        // padding below the caption, so they change together.
        const float Lip = 6;
        var node = new Node(
            caption,
            new Box(color, Corners.Pill) { Lip = Lip }.As(out var face),
            new Node("Caption", new Label(caption, 24, weight: FontWeight.Heading)).As(out var label),
            new Button(clicked).As(out var button));
        button.StateChanged += state =>
        {
            face.Color = state == ControlState.Hovered ? color.Lighter(0.12f) : color;
            // Pressed, the face sinks by 6 - 2 = 4, so 2 of the lip stay in view; in any other
            // state it is back at 0.
            face.Sink = state == ControlState.Pressed ? Lip - 2 : 0;
            // Reads the Sink just set, so it has to come after it: the caption moves down by 4
            // with the pressed face and returns with it.
            label.UiRect.Offset = new Vector2(0, -face.Sink);
        };
        // The bottom padding equals the lip, which keeps the caption centred on the face and not
        // on the face and lip together.
        return node.Size(200, 58).Pad(new Edges(16, 0, 16, Lip));
    }
}
