using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Draws a <see cref="TextField"/>, scrolled so that the caret stays in sight.</summary>
sealed class TextFieldView(TextField owner, TextEditor editor) : Graphic
{
    const float CaretWidth = 2;
    const double BlinkPeriod = 1.06;

    // What a field asks for, in ems and lines. It does not grow with its text.
    const float WantedWidth = 10;
    const int WantedLines = 4;

    static readonly SKPaint Brush = new() { IsAntialias = true };

    readonly TextLayout layout = new();
    readonly List<SKRect> marked = [];

    SKRect page;
    SKPoint scroll;
    SKSize scrolledFor;
    bool changed;
    double? blinkStart;

    /// <summary>The text with any composition in it, laid out on a page that is at least as large as the window.</summary>
    public TextLayout Arranged
    {
        get
        {
            var window = Window;
            bool rightToLeft = layout.Text == "" ? UiRect.RightToLeft : layout.IsRightToLeft;
            var anchor = owner.MultiLine ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft;
            if (rightToLeft) anchor = anchor.ToRight();
            layout.Style = new() { Size = owner.Size, Wrap = owner.MultiLine, Anchor = anchor };

            var size = Vector2.Max(layout.Measure(window.Width), new Vector2(window.Width, window.Height));
            layout.Arrange(size);
            page = SKRect.Create(size.X, size.Y);
            if (changed || scrolledFor != window.Size) Reveal(owner.IsSelected ? CaretIndex : 0, window.Size);
            (changed, scrolledFor) = (false, window.Size);
            return layout;
        }
    }

    public Rect CaretOnScreen
    {
        get
        {
            var caret = CaretArea(CaretIndex, Arranged);
            caret.Offset(Origin);
            float height = UiRect.Size.Y;
            return Rect.Between(
                UiRect.ToScreen(new(caret.Left, height - caret.Top)),
                UiRect.ToScreen(new(caret.Right, height - caret.Bottom)));
        }
    }

    int CaretIndex => editor.Caret + owner.Composition.Length;

    /// <summary>The part of the rectangle through which the page is seen.</summary>
    SKRect Window
    {
        get
        {
            var size = Vector2.Max(UiRect.Size - UiRect.Padding.Total, Vector2.One);
            return SKRect.Create(UiRect.Padding.Left, UiRect.Padding.Top, size.X, size.Y);
        }
    }

    /// <summary>Where the page's upper left corner lies in the rectangle.</summary>
    SKPoint Origin => Window.Location - scroll;

    public override float MeasureWidth() => WantedWidth * owner.Size + UiRect.Padding.Total.X;

    public override float MeasureHeight(float width) =>
        (owner.MultiLine ? WantedLines : 1) * 1.4f * owner.Size + UiRect.Padding.Total.Y;

    public void NoteChange()
    {
        layout.Text = editor.Text.Insert(editor.Caret, owner.Composition);
        (changed, blinkStart) = (true, null);
    }

    public int IndexAt(Vector2 pixel)
    {
        var point = UiRect.FromScreen(pixel);
        return Arranged.IndexAt(new SKPoint(point.X, UiRect.Size.Y - point.Y) - Origin);
    }

    /// <returns>Whether there is anything to scroll.</returns>
    public bool ScrollBy(float units)
    {
        _ = Arranged;
        float hidden = page.Height - Window.Height;
        scroll.Y = Math.Clamp(scroll.Y + units, 0, MathF.Max(hidden, 0));
        return hidden > 0;
    }

    protected override void Paint(SKCanvas canvas, Vector2 size, float opacity)
    {
        var text = Arranged;
        canvas.Save();

        // A little wider than the window, for the caret at either end and for tall letters.
        canvas.ClipRect(SKRect.Inflate(Window, CaretWidth, CaretWidth));
        canvas.Translate(Origin);
        if (owner.IsSelected) PaintMarks(canvas, opacity);
        text.Draw(canvas, page, Color.WithAlpha(Color.A * opacity));

        blinkStart ??= Time.Uptime;
        if (owner.IsSelected && !editor.HasSelection && (Time.Uptime - blinkStart) % BlinkPeriod < BlinkPeriod / 2)
        {
            Brush.Color = Color.ToSkia(opacity);
            canvas.DrawRoundRect(CaretArea(CaretIndex, text), CaretWidth / 2, CaretWidth / 2, Brush);
        }
        canvas.Restore();
    }

    protected override void OnDestroy() => layout.Dispose();

    /// <summary>The selection's highlight, or the line under what is being composed.</summary>
    void PaintMarks(SKCanvas canvas, float opacity)
    {
        bool composing = owner.Composition != "";
        marked.Clear();
        layout.Cover(editor.SelectionStart, composing ? CaretIndex : editor.SelectionEnd, marked);
        Brush.Color = (composing ? Color : owner.SelectionColor).ToSkia(opacity);
        foreach (var area in marked) canvas.DrawRect(composing ? area with { Top = area.Bottom - 1.5f } : area, Brush);
    }

    SKRect CaretArea(int index, TextLayout arranged)
    {
        var caret = arranged.CaretAt(index);

        // Spaces at the end of a wrapped line hang outside the page, where the caret should not follow.
        if (owner.MultiLine) caret.Left = caret.Right = Math.Clamp(caret.Left, 0, page.Width);
        return SKRect.Inflate(caret, CaretWidth / 2, 0);
    }

    void Reveal(int index, SKSize window)
    {
        var caret = CaretArea(index, layout);
        scroll.X = Follow(scroll.X, page.Width - window.Width, caret.MidX, caret.MidX - window.Width);
        scroll.Y = Follow(scroll.Y, page.Height - window.Height, caret.Top, caret.Bottom - window.Height);

        static float Follow(float position, float hidden, float atMost, float atLeast) =>
            MathF.Min(MathF.Max(Math.Clamp(position, 0, MathF.Max(hidden, 0)), atLeast), atMost);
    }
}
