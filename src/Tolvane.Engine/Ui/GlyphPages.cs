using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>
/// Text that fills the painter's pages of glyphs. The painter keeps the glyphs that it has drawn in pages of a texture
/// and adds a page when those that it has are full, up to <see cref="MostPages"/>; it draws text with a program for
/// each count of pages, so that the first text drawn after a page was added, which may be in the middle of a match,
/// would wait for one. Painted ahead (see <see cref="Preparation.FillGlyphPages"/>), a round a frame, each round draws
/// the letters large, at a size of its own, and then a few words in each way in which the interface draws text, with
/// the count of pages that the letters have reached.
/// </summary>
sealed class GlyphPages : Graphic
{
    /// <summary>The painter's most pages of a kind of glyph.</summary>
    public const int MostPages = 4;

    /// <summary>
    /// Rounds enough to fill all the pages, with some to spare: drawing one after another, the program for four pages is
    /// first needed in the fifth or so.
    /// </summary>
    public const int Rounds = 3 * MostPages;

    static readonly string[] Letters =
        [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789".Select(letter => letter.ToString())];

    /// <summary>
    /// Large, but drawn from the pages: the painter draws filled text larger than about 162 pixels from glyphs of
    /// distances instead, with a program of its own that the interface never needs.
    /// </summary>
    const float LargestSize = 160;

    const float Step = 5;

    static readonly SKPaint Ink = new() { IsAntialias = true, Color = SKColors.White };
    static readonly SKPaint Faded = new() { IsAntialias = true, Color = SKColors.White.WithAlpha(128) };

    /// <summary>How many rounds have been drawn, each at a smaller size.</summary>
    public int Round { get; set; }

    protected override void Paint(SKCanvas canvas, Vector2 size, float opacity)
    {
        // In the window's pixels, which the sizes and the clips are for.
        canvas.Save();
        canvas.ResetMatrix();
        Ink.Style = SKPaintStyle.Fill;
        foreach (var weight in (ReadOnlySpan<FontWeight>)[FontWeight.Heading, FontWeight.Body])
        {
            var large = Fonts.Latin(weight).AtSize(LargestSize - Step * Round);
            // One upon another, since the painter passes by glyphs that fall outside the window.
            foreach (string letter in Letters) canvas.DrawText(letter, 0, LargestSize, SKTextAlign.Left, large, Ink);
        }

        // With what the pages now hold, as a label draws: plainly and clipped to whole pixels, each of them also outlined
        // in a faded layer, as an outlined label fades.
        var font = Fonts.Latin(FontWeight.Body).AtSize(18);
        var words = new SKRect(0, 0, 120, 24);
        for (int layered = 0; layered < 2; layered++)
        {
            for (int clipped = 0; clipped < 2; clipped++)
            {
                int saves = canvas.Save();
                canvas.Translate(130 * clipped, 200 + 30 * layered);
                if (clipped == 1) canvas.ClipRect(words);
                if (layered == 1) canvas.SaveLayer(words, Faded);
                Ink.Style = layered == 1 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                Ink.StrokeWidth = layered == 1 ? 3 : 0;
                canvas.DrawText("Tolvane 0123", 2, 18, SKTextAlign.Left, font, Ink);
                canvas.RestoreToCount(saves);
            }
        }
        canvas.Restore();
    }
}
