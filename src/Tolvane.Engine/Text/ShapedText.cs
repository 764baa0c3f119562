using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>
/// A text turned into glyphs, in reading order and measured in ems, so that one shaping serves every size and
/// every way of breaking it into lines.
/// </summary>
sealed class ShapedText
{
    static readonly HarfBuzzSharp.Buffer Buffer = new();

    // Left to itself the shaper takes the system's language, and with it other letter forms on some machines.
    static readonly Language AnyLanguage = new("und");

    readonly List<char> characters = [];
    readonly List<Cell> cells = [];
    readonly List<byte> levels = [];
    readonly List<Glyph> glyphs = [];

    /// <summary>The text without its tags. Cells and levels have the same indices.</summary>
    public ReadOnlySpan<char> Text => CollectionsMarshal.AsSpan(characters);

    public Span<Cell> Cells => CollectionsMarshal.AsSpan(cells);
    public Span<byte> Levels => CollectionsMarshal.AsSpan(levels);

    public bool HasMissingGlyphs { get; private set; }
    public bool HasArabic { get; private set; }
    public bool HasWide { get; private set; }

    public ReadOnlySpan<Glyph> GlyphsOf(in Cell cell) =>
        CollectionsMarshal.AsSpan(glyphs).Slice(cell.FirstGlyph, cell.GlyphCount);

    public void Shape(string text, FontWeight weight, bool rich)
    {
        characters.Clear();
        cells.Clear();
        glyphs.Clear();
        (HasMissingGlyphs, HasArabic, HasWide) = (false, false, false);

        Read(text, weight, rich);
        CollectionsMarshal.SetCount(levels, characters.Count);
        foreach (var paragraph in Text.Split('\n'))
        {
            bool rightToLeft = Bidi.Resolve(Text[paragraph], Levels[paragraph], Fonts.Preferred == WritingSystem.Arabic);
            foreach (ref var cell in Cells[paragraph]) cell.InRightToLeftParagraph = rightToLeft;
            ShapeParagraph(paragraph.Start.Value, paragraph.End.Value);
        }
    }

    /// <summary>Drops the tags and gives each character its font and colour.</summary>
    void Read(ReadOnlySpan<char> text, FontWeight weight, bool rich)
    {
        var han = Fonts.HanFor(text);
        var markup = new Markup();
        for (int length; !text.IsEmpty; text = text[length..])
        {
            if (rich && (length = markup.ReadTag(text)) > 0) continue;

            Rune.DecodeFromUtf16(text, out var rune, out length);
            var category = Rune.GetUnicodeCategory(rune);
            bool control = category == UnicodeCategory.Control;
            bool attached = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format && cells.Count > 0;
            var face = attached ? cells[^1].Face
                : Fonts.For(control ? ' ' : rune.Value, markup.Bold ? FontWeight.Heading : weight, han);
            HasArabic |= Characters.IsArabic(rune.Value);
            HasWide |= Characters.IsWide(rune.Value) || Characters.IsHangul(rune.Value);

            foreach (char c in text[..length])
            {
                characters.Add(!control || c == '\n' ? c : c == '\t' ? ' ' : '\u200B');
                cells.Add(new Cell { Face = face, Color = markup.Color });
            }
        }
    }

    void ShapeParagraph(int start, int end)
    {
        for (int next = start; start < end; start = next)
        {
            while (next < end && cells[next].Face == cells[start].Face && levels[next] == levels[start]) next++;
            ShapeRun(start, next);
        }
    }

    void ShapeRun(int start, int end)
    {
        Buffer.ClearContents();
        Buffer.AddUtf16(Text, start, end - start);
        Buffer.Direction = levels[start] % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        Buffer.Language = AnyLanguage;
        Buffer.GuessSegmentProperties();
        cells[start].Face.Shaper.Shape(Buffer);

        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int index = (int)infos[i].Cluster;
            ref var cell = ref Cells[index];
            if (cell.GlyphCount++ == 0)
            {
                cell.FirstGlyph = glyphs.Count;
                cell.CanBreakBefore = Characters.CanBreakBefore(Text, index);
            }
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / FontFace.UnitsPerEm;
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, offset + new Vector2(cell.Advance, 0)));
            cell.Advance += (float)positions[i].XAdvance / FontFace.UnitsPerEm;
            HasMissingGlyphs |= infos[i].Codepoint == 0;
        }
    }

    /// <summary>One character. Of several that are drawn as one, the first has all the glyphs and all the width.</summary>
    public struct Cell
    {
        public FontFace Face;
        public SKColor? Color;
        public float Advance;
        public int FirstGlyph;
        public int GlyphCount;
        public bool CanBreakBefore;
        public bool InRightToLeftParagraph;

        /// <summary>The left edge in its box, once the text is arranged; not in ems.</summary>
        public float X;
    }

    /// <param name="Offset">From the left end of its cell's baseline, y down.</param>
    public readonly record struct Glyph(ushort Id, Vector2 Offset);
}
