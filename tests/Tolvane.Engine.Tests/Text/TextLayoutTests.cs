/*
 * Checks text from characters to pixels: which font serves a character, how mixed directions are
 * ordered, where lines break, how text is fitted to a box, and where ink and carets land. Shape
 * runs the shaping alone and exposes cells and glyphs, Arranged lays text out in a box of a given
 * size, and InkOf draws into a bitmap and measures the marks. Fonts.Preferred is shared static
 * state that affects both font choice and direction, so it is put back after each test.
 */
using System.Text;
using System.Xml.Linq;
using SkiaSharp;

namespace Tolvane.Engine.Tests;

public sealed class TextLayoutTests : IDisposable
{
    static readonly TextStyle Plain = new() { Size = 20, Anchor = TextAnchor.UpperLeft };

    /// <summary>
    /// xUnit calls this after each test case, so a language chosen by one cannot leak into the
    /// next.
    /// </summary>
    public void Dispose() => Fonts.Preferred = WritingSystem.Latin;

    /// <summary>
    /// The first text also holds a tab, a line break and an invisible direction mark, which must
    /// not be reported as missing.
    /// </summary>
    [Theory]
    [InlineData("Größe ¿Qué? cœur « où » ação Ёжик № 5 – 3 × 2 € ₽ ★ ✓ →\tx\r\n\u200Ey", false)]
    [InlineData("ボウルを投げよう！「挑戦」 공을 굴리세요 投掷滚球，赢取金币。 ارمِ الكرة؟", false)]
    [InlineData("ไทย", true)]
    [InlineData("ok 😀", true)]
    public void FindsAFontForEveryOfferedScriptAndReportsTheRest(string text, bool missing) =>
        Assert.Equal(missing, new TextLayout { Text = text }.HasMissingGlyphs);

    /// <summary>
    /// Takes the value of each element two levels below the root. Tags are not parsed here, so any
    /// markup is checked as plain characters too.
    /// </summary>
    [Fact]
    public void EveryTextOfTheStringTableHasItsGlyphs() => Assert.DoesNotContain(
        XDocument.Load(AssetFiles.PathOf("LocTable.xml")).Root!.Elements().Elements().Select(element => element.Value),
        text => Shape(text).HasMissingGlyphs);

    [Theory]
    [InlineData(20932, 16, 47)] // JIS level 1
    [InlineData(949, 16, 40)] // KS X 1001 hangul
    [InlineData(20936, 16, 54)] // GB 2312 level 1
    [InlineData(20936, 56, 87)] // and level 2
    public void HoldsTheCommonCharactersWhole(int codePage, int firstRow, int lastRow)
    {
        // Builds each two-byte code as 0xA0 plus row and 0xA0 plus cell, so row 16, cell 1 is B0
        // A1. A row has 94 cells, except that row 47 of the Japanese set ends at 51, which makes
        // 31 · 94 + 51 = 2965 characters.
        byte[] bytes =
        [
            .. from row in Enumerable.Range(firstRow, lastRow - firstRow + 1)
               from cell in Enumerable.Range(1, row == 47 && codePage == 20932 ? 51 : 94)
               from part in new[] { row, cell }
               select (byte)(0xA0 + part),
        ];
        string text = CodePagesEncodingProvider.Instance.GetEncoding(codePage)!.GetString(bytes);
        // Guards the test itself: pairs that failed to decode would collapse into the same
        // replacement character and lower the distinct count.
        Assert.Equal(bytes.Length / 2, text.Distinct().Count());
        Assert.False(new TextLayout { Text = text }.HasMissingGlyphs);
    }

    /// <summary>
    /// 直角 can be served by either font and follows the language. In 直す the kana takes the whole
    /// text, 直 included, to the other font, so that one word does not mix two styles.
    /// </summary>
    [Theory]
    [InlineData(WritingSystem.Japanese, "直角", "MPLUS")]
    [InlineData(WritingSystem.Chinese, "直角", "NotoSansSC")]
    [InlineData(WritingSystem.Chinese, "直す", "MPLUS")]
    [InlineData(WritingSystem.Chinese, "日本語", "MPLUS")]
    [InlineData(WritingSystem.Japanese, "简体中文", "NotoSansSC")]
    public void HanFollowsTheLanguageButStaysInOneFont(WritingSystem language, string text, string font)
    {
        Fonts.Preferred = language;
        Assert.All(Shape(text).Cells.ToArray(), cell => Assert.StartsWith(font, cell.Face.Name, StringComparison.Ordinal));
    }

    // Capitals stand for Arabic letters, so that the cases can be read in any editor.
    [Theory]
    [InlineData("ABC 120 DE", "ED 120 CBA")]
    [InlineData("ABC 1,250.5 DE!", "!ED 1,250.5 CBA")]
    [InlineData("AB 3/10", "3/10 BA")]
    [InlineData("AB 50%", "%50 BA")]
    [InlineData("AB google play 2 CD.", ".DC google play 2 BA")]
    [InlineData("AB (cd) EF", "FE )cd( BA")]
    [InlineData("AB cd (ef)", "cd (ef) BA")]
    [InlineData("won by ABC 12!", "won by 12 CBA!")]
    [InlineData("12 ABC", "CBA 12")]
    [InlineData("3 - 1", "3 - 1")]
    public void OrdersMixedDirections(string logical, string visual) => Assert.Equal(visual, LeftToRight(logical));

    [Fact]
    public void InArabicASentenceMayStartWithALatinWord()
    {
        // The first strong letter is Latin, so the line runs left to right and the full stop stays
        // at the right end.
        Assert.Equal("bob CBA.", LeftToRight("bob ABC."));
        Fonts.Preferred = WritingSystem.Arabic;
        // With Arabic preferred the same text runs right to left, which moves the full stop to the
        // left. Text with no Arabic letters keeps its direction even then.
        Assert.Equal(".CBA bob", LeftToRight("bob ABC."));
        Assert.Equal("bob won.", LeftToRight("bob won."));
    }

    [Fact]
    public void JoinsArabicLettersAndMirrorsBrackets()
    {
        // The letter alone, first, middle and last in a word must give four different glyphs.
        Assert.Equal(4, new[] { GlyphAt("ع", 0), GlyphAt("ععع", 0), GlyphAt("ععع", 1), GlyphAt("ععع", 2) }.Distinct().Count());
        // Index 2 is the opening bracket, which has to be drawn with the closing one's glyph when
        // the text runs right to left.
        Assert.Equal(GlyphAt(")", 0), GlyphAt("ع (ع)", 2));
    }

    /// <summary>
    /// Width is given in ems and a bar marks each new line. Spaces stay at the end of their line,
    /// newlines belong to no line, and a final newline opens an empty one. Closing marks may not
    /// start a line nor opening ones end it: three characters fit in あいう。えお, yet う moves down with
    /// its full stop. A number is split only if it is too long for a line by itself.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.2f, "one two |three")]
    [InlineData("a\n\nb\n", 9, "a||b|")]
    [InlineData("Power-up", 3.8f, "Power-|up")]
    [InlineData("oui gagné !", 4.5f, "oui |gagné !")]
    [InlineData("„0000“ 00", 4, "„0000“ |00")]
    [InlineData("00000000", 2, "000|000|00")]
    [InlineData("あいう。えお", 3, "あい|う。え|お")]
    [InlineData("投掷「滚球」", 3, "投掷|「滚|球」")]
    [InlineData("赢取1000金币", 3.5f, "赢取|1000金|币")]
    [InlineData("공을 굴리세요", 5, "공을 |굴리세요")]
    public void BreaksLines(string text, float ems, string expected)
    {
        // The height of 1000 is ample, so only the width shapes the result.
        var layout = Arranged(text, Plain, ems * 20, 1000);
        Assert.Equal(expected, string.Join('|', Enumerable.Range(0, layout.LineCount).Select(i => text[layout.RangeOfLine(i)])));
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void CentredLinesAreEvenedOut()
    {
        var layout = Arranged("00 00 00 00 00 00", Plain with { Anchor = TextAnchor.MiddleCentre }, 150, 100);
        // Characters 0 to 8 are three of the six pairs with their spaces, so both lines hold
        // three, where plain filling would crowd the first.
        Assert.Equal((2, 0..9), (layout.LineCount, layout.RangeOfLine(0)));
    }

    [Fact]
    public void ShrinksBeforeItSplitsAWordOrCutsTheText()
    {
        var style = Plain with { MinSize = 10 };
        Assert.Equal(20, Arranged("0000000000", style, 120, 25).FittedSize);

        // Ten digits need 120 at size 20, so a width of 90 allows 20 · 90/120 = 15.
        var shrunk = Arranged("0000000000", style, 90, 100);
        Assert.Equal((1, false), (shrunk.LineCount, shrunk.Overflows));
        Assert.InRange(shrunk.FittedSize, 14.8f, 15.05f);

        // One line would need a size near 8.3, below the minimum of 10. Since shrinking cannot
        // save the word, it is split at full size.
        var split = Arranged("0000000000", style, 50, 100);
        Assert.Equal((20f, true, false), (split.FittedSize, split.SplitsWord, split.Overflows));

        // Even at size 10 no more than three pairs fit a width of 40, so nine pairs need at least
        // three lines and the limit of two forces a cut.
        var cut = Arranged("00 00 00 00 00 00 00 00 00", style with { MaxLines = 2 }, 40, 100);
        Assert.Equal((10f, 2, true), (cut.FittedSize, cut.LineCount, cut.Overflows));
    }

    [Theory]
    [InlineData("A long line that has to be cut short")]
    [InlineData("سطر طويل يجب أن يتم اختصاره هنا")]
    public void CutTextStaysInsideItsBox(string text)
    {
        var ink = InkOf(new TextLayout { Text = text, Style = new() { Wrap = false } }, SKRect.Create(100, 50, 100, 40));
        // The box spans x 100 to 200. Ink has to come close to both edges as well as stay inside,
        // so a cut that drops too much fails too, in either direction of writing.
        Assert.InRange(ink.Left, 99, 112);
        Assert.InRange(ink.Right, 188, 201);
    }

    [Theory]
    [InlineData("The quick brown fox jumps over the lazy dog")]
    [InlineData("ボウルをジャックのできるだけ近くに転がそう。")]
    [InlineData("دحرج الكرة 3 مرات لتقترب من الهدف")]
    public void FitsABoxOfItsMeasuredSize(string text)
    {
        var layout = new TextLayout { Text = text, Style = new() { Size = 17.3f } };
        // Odd sizes such as 17.3 and 133.3 bring out rounding differences between measuring and
        // arranging. With infinite width the text is wrapped only by its own line breaks.
        foreach (float width in (float[])[90, 133.3f, 250, float.PositiveInfinity])
        {
            layout.Arrange(layout.Measure(width));
            Assert.False(layout.Overflows || layout.SplitsWord);
        }
    }

    [Fact]
    public void SitsAtEachOfTheNineAnchors()
    {
        foreach (var anchor in Enum.GetValues<TextAnchor>())
        {
            var ink = InkOf(new TextLayout { Text = "00", Style = Plain with { Anchor = anchor } }, SKRect.Create(300, 150));
            // Anchors are numbered row by row, three to a row. The text is 24 wide and 25 high, so
            // its middle lies at 12, 150 or 288 across and at 12.5, 75 or 137.5 down.
            Assert.Equal(12 + (int)anchor % 3 * 138, ink.MidX, tolerance: 1.5);
            Assert.Equal(12.5 + (int)anchor / 3 * 62.5, ink.MidY, tolerance: 1.5);
        }
    }

    /// <summary>
    /// Unknown tags, a closing tag without its opening one and a colour that cannot be read all
    /// remain visible as typed.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#f00>b<color=cyan>c</color></color>", true, "abc")]
    [InlineData("1 < 2 <i>x</b> <color=#zz>", true, "1 < 2 <i>x</b> <color=#zz>")]
    [InlineData("<b>name</b>", false, "<b>name</b>")]
    public void OnlyKnownTagsVanishAndOnlyFromRichText(string text, bool rich, string shown) =>
        Assert.Equal(shown, Shape(text, rich).Text.ToString());

    [Fact]
    public void TagsNest()
    {
        var cells = Shape("<color=#ff000080>a<b><color=blue>b</color>c</b></color>d", rich: true).Cells.ToArray();
        var red = new SKColor(255, 0, 0, 128);
        // Closing the blue tag brings back the red around it, not the default. The null for d
        // means that no tag gives it a colour.
        Assert.Equal([red, SKColors.Blue, red, null], cells.Select(cell => cell.Color));
        Assert.Equal([false, true, true, false], cells.Select(cell => cell.Face == Fonts.Latin(FontWeight.Heading)));
    }

    [Theory]
    [InlineData("one two\nthree four five")]
    [InlineData("مرحبا بكم في الملعب")]
    public void AClickOnACaretFindsThatCaret(string text)
    {
        // The width of 100 forces wraps, so carets at line starts and ends are tried as well.
        var layout = Arranged(text, Plain, 100, 500);
        for (int i = 0; i <= text.Length; i++)
        {
            var caret = layout.CaretAt(i);
            // Taking the caret's middle height makes the lookup choose the right line, not just
            // the right x.
            Assert.Equal(i, layout.IndexAt(new SKPoint(caret.Left, caret.MidY)));
        }
    }

    static TextLayout Arranged(string text, TextStyle style, float width, float height)
    {
        var layout = new TextLayout { Text = text, Style = style };
        layout.Arrange(new Vector2(width, height));
        return layout;
    }

    static ShapedText Shape(string text, bool rich = false)
    {
        var shaped = new ShapedText();
        shaped.Shape(text, FontWeight.Body, rich);
        return shaped;
    }

    static ushort GlyphAt(string text, int index)
    {
        var shaped = Shape(text);
        return shaped.GlyphsOf(shaped.Cells[index])[0].Id;
    }

    /// <summary>
    /// Turns capitals into Arabic letters, lays the text out and lists the characters by their left
    /// edge. The result is spelled with the logical characters, so a mirrored bracket shows as
    /// typed, as in ")cd(". The width of 1000 keeps the text on one line, without which left edges
    /// could not be compared.
    /// </summary>
    static string LeftToRight(string logical)
    {
        string text = string.Concat(logical.Select(c => char.IsAsciiLetterUpper(c) ? (char)(c - 'A' + 'ب') : c));
        var layout = Arranged(text, Plain, 1000, 100);
        return string.Concat(Enumerable.Range(0, text.Length).OrderBy(LeftEdge).Select(i => logical[i]));

        float LeftEdge(int index)
        {
            List<SKRect> cover = [];
            layout.Cover(index, index + 1, cover);
            // Single also demands that one character is covered by exactly one rectangle.
            return cover.Single().Left;
        }
    }

    /// <summary>
    /// Returns the smallest rectangle around the drawn pixels. The bitmap is larger than the box of
    /// a cut text, so ink that spills out is caught. Faint edge pixels, up to alpha 64, are
    /// ignored, and a drawing with no ink at all makes Aggregate throw.
    /// </summary>
    static SKRect InkOf(TextLayout layout, SKRect area)
    {
        using var bitmap = new SKBitmap(300, 150);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        layout.Draw(canvas, area, Color.Black);
        return bitmap.Pixels.Index()
            .Where(pixel => pixel.Item.Alpha > 64)
            .Select(pixel => SKRect.Create(pixel.Index % 300, pixel.Index / 300, 1, 1))
            .Aggregate(SKRect.Union);
    }
}
