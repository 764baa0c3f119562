using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>
/// A text shaped, fitted into a box and ready to draw. It redoes only what a change calls for, so measuring and
/// drawing an unchanged text allocates nothing. Positions count from the box's upper left, y down. Main thread only.
/// </summary>
public sealed partial class TextLayout : IDisposable
{
    // In ems. The baseline centres capitals and digits in their line.
    const float LineHeight = 1.25f;
    const float Baseline = 0.98f;

    // The air above and below a line may stick out of a tight box before the text starts to shrink.
    const float Air = 0.25f;

    readonly ShapedText shaped = new();
    readonly LineBreaker breaker;
    readonly List<TextLine> lines = [];
    readonly GlyphPainter painter = new();

    (string?, FontWeight, bool, WritingSystem) shapedFor;
    (TextStyle, Vector2)? arrangedFor;
    (TextStyle, float)? measuredFor;
    Vector2 measured;
    Vector2 naturalEms;
    Vector2 box;
    float top;

    public TextLayout() => breaker = new LineBreaker(shaped);

    /// <summary>In reading order, as it is typed. Joining and right-to-left ordering happen here and nowhere else.</summary>
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    public bool HasMissingGlyphs => Shaped.HasMissingGlyphs;

    /// <summary>Whether the first paragraph runs right to left.</summary>
    public bool IsRightToLeft => Shaped.Cells is [{ InRightToLeftParagraph: true }, ..];

    /// <summary>The size after shrinking, as last arranged.</summary>
    public float FittedSize { get; private set; }

    /// <summary>Whether the text, as last arranged, was cut short or sticks out even at its smallest.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Whether a word, as last arranged, had to be split over two lines.</summary>
    public bool SplitsWord { get; private set; }

    public int LineCount => lines.Count;

    ShapedText Shaped
    {
        get
        {
            var wanted = (Text, Style.Weight, Style.RichText, Fonts.Preferred);
            if (wanted == shapedFor) return shaped;
            shaped.Shape(Text, Style.Weight, Style.RichText);
            breaker.Break(float.PositiveInfinity);
            naturalEms = new(breaker.Widest, breaker.Lines.Count);
            (shapedFor, arrangedFor, measuredFor) = (wanted, null, null);
            return shaped;
        }
    }

    /// <summary>From one baseline to the next, in ems. Arabic reaches further up and down than Latin.</summary>
    float Pitch => Style.LineSpacing * (shaped.HasArabic ? 1.5f : shaped.HasWide ? 1.35f : LineHeight);

    int MaxLines => Style.MaxLines > 0 ? Style.MaxLines : int.MaxValue;

    /// <summary>The room that the text takes at its full size when its lines are at most so wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        _ = Shaped;
        if (!Style.Wrap || width >= naturalEms.X * Style.Size) return SizeOf(naturalEms.X, (int)naturalEms.Y);
        if (measuredFor == (Style, width)) return measured;
        breaker.Break(width / Style.Size);
        measuredFor = (Style, width);
        return measured = SizeOf(breaker.Widest, breaker.Lines.Count);
    }

    /// <summary>The least width at which the text keeps its full size and its words whole.</summary>
    public float MeasureNarrowest()
    {
        float natural = Measure().X;
        return Style.Wrap ? Math.Max(breaker.LongestWord() * Style.Size, natural / MaxLines) : natural;
    }

    /// <summary>Fits the text into a box of this size.</summary>
    public void Arrange(Vector2 size)
    {
        _ = Shaped;
        if (arrangedFor == (Style, size)) return;
        (arrangedFor, box) = ((Style, size), size);

        // A smaller whole word is better than a split one, but there is no use in shrinking for a word that never fits.
        float smallest = Math.Min(Style.MinSize ?? Style.Size, Style.Size);
        FittedSize = LargestFit(smallest, wholeWords: true) ?? LargestFit(smallest, wholeWords: false) ?? smallest;
        Overflows = !Fits(FittedSize, wholeWords: false) && shaped.Text.Length > 0;
        SplitsWord = breaker.SplitsWord;

        if (Overflows)
            breaker.Cut(Math.Max(LinesThatFit(FittedSize), 1), box.X / FittedSize, Ellipsis.Width(Style.Weight));
        else if (Style.Anchor.Share().X == 0.5f && breaker.Lines.Count > naturalEms.Y && !SplitsWord)
            breaker.Balance();

        lines.Clear();
        lines.AddRange(breaker.Lines);
        top = (box.Y - HeightOf(lines.Count) * FittedSize) * Style.Anchor.Share().Y;
        painter.Clear();
        for (int i = 0; i < lines.Count; i++) Place(i);
    }

    /// <summary>Arranges the text in a rectangle of a canvas whose y runs down, and draws it.</summary>
    public void Draw(SKCanvas canvas, SKRect area, Color color, in TextEffects effects = default)
    {
        Arrange(new Vector2(area.Width, area.Height));
        painter.Draw(canvas, area.Location, FittedSize, color, effects, effectScale: FittedSize / Style.Size);
    }

    /// <summary>Frees what was kept for drawing. The layout can still be used.</summary>
    public void Dispose()
    {
        painter.Clear();
        arrangedFor = null;
    }

    Vector2 SizeOf(float widest, int lineCount) => new Vector2(widest, HeightOf(Math.Min(lineCount, MaxLines))) * Style.Size;

    float HeightOf(int lineCount) => LineHeight + (lineCount - 1) * Pitch;

    int LinesThatFit(float size) =>
        (int)Math.Min(Math.Floor((box.Y / size + Air + LineBreaker.Tolerance - LineHeight) / Pitch) + 1, MaxLines);

    bool Fits(float size, bool wholeWords)
    {
        breaker.Break(Style.Wrap ? box.X / size : float.PositiveInfinity);
        return breaker.Lines.Count <= LinesThatFit(size)
            && breaker.Widest <= box.X / size + LineBreaker.Tolerance
            && !(wholeWords && breaker.SplitsWord);
    }

    float? LargestFit(float smallest, bool wholeWords)
    {
        if (Fits(Style.Size, wholeWords)) return Style.Size;
        if (!Fits(smallest, wholeWords)) return null;
        var (fits, tooLarge) = (smallest, Style.Size);
        for (int i = 0; i < 7; i++)
        {
            float size = (fits + tooLarge) / 2;
            if (Fits(size, wholeWords)) fits = size;
            else tooLarge = size;
        }
        return fits;
    }

    float TopOf(int line) => top + line * Pitch * FittedSize;

    float LeftOf(TextLine line) => (box.X - line.Width * FittedSize) * Style.Anchor.Share().X;

    void Place(int index)
    {
        var line = lines[index];
        var cells = shaped.Cells;

        // The body of Arabic letters hangs lower than that of Latin ones.
        float baseline = TopOf(index) + (line.RightToLeft ? Baseline - 0.07f : Baseline) * FittedSize;
        float x = LeftOf(line);
        if (line is { EndsInEllipsis: true, RightToLeft: true }) x += PlaceEllipsis(x, baseline);

        int count = line.InkEnd - line.Start;
        var order = count <= 512 ? stackalloc int[count] : new int[count];
        for (int i = 0; i < order.Length; i++) order[i] = line.Start + i;
        Bidi.Reorder(order, shaped.Levels);
        foreach (int i in order)
        {
            ref var cell = ref cells[i];
            cell.X = x;
            foreach (var glyph in shaped.GlyphsOf(cell))
                painter.Add(cell.Face, cell.Color, glyph.Id, new Vector2(x, baseline) + glyph.Offset * FittedSize);
            x += cell.Advance * FittedSize;
        }
        if (line is { EndsInEllipsis: true, RightToLeft: false }) PlaceEllipsis(x, baseline);

        // Spaces at the end hang outside the line, where a caret can still pass through them.
        if (line.RightToLeft) x = LeftOf(line);
        foreach (ref var cell in cells[line.InkEnd..line.End])
        {
            float advance = cell.Advance * FittedSize;
            cell.X = line.RightToLeft ? x - advance : x;
            x += line.RightToLeft ? -advance : advance;
        }
    }

    float PlaceEllipsis(float x, float baseline)
    {
        painter.Add(Fonts.Latin(Style.Weight), null, Ellipsis.Glyph(Style.Weight), new Vector2(x, baseline));
        return Ellipsis.Width(Style.Weight) * FittedSize;
    }

    static class Ellipsis
    {
        public static ushort Glyph(FontWeight weight) =>
            Fonts.Latin(weight).Shaper.TryGetNominalGlyph('…', out uint glyph) ? (ushort)glyph : default;

        public static float Width(FontWeight weight) =>
            (float)Fonts.Latin(weight).Shaper.GetHorizontalGlyphAdvance(Glyph(weight)) / FontFace.UnitsPerEm;
    }
}
