namespace Tolvane.Engine;

/// <summary>The characters from Start up to End. Those from InkEnd on are spaces, which Width (in ems) leaves out.</summary>
readonly record struct TextLine(int Start, int InkEnd, int End, float Width, bool RightToLeft)
{
    public bool EndsInEllipsis { get; init; }
}

/// <summary>Breaks shaped text into lines. Widths are in ems.</summary>
sealed class LineBreaker(ShapedText shaped)
{
    // Text must still fit a box that was measured from it, whatever rounding has done since.
    public const float Tolerance = 0.005f;

    public List<TextLine> Lines { get; } = [];
    public float Widest { get; private set; }

    /// <summary>Whether a word was longer than a line.</summary>
    public bool SplitsWord { get; private set; }

    public void Break(float width)
    {
        Lines.Clear();
        (Widest, SplitsWord) = (0, false);
        foreach (var paragraph in shaped.Text.Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var line = LineOf(start, FindEnd(start, end, width));
                Lines.Add(line);
                Widest = Math.Max(Widest, line.Width);
                start = line.End;
            }
            while (start < end);
        }
    }

    public float LongestWord()
    {
        float longest = 0, word = 0;
        for (int i = 0; i < shaped.Text.Length; i++)
        {
            if (shaped.Cells[i].CanBreakBefore || shaped.Text[i] == '\n') word = 0;
            word += shaped.Cells[i].Advance;
            if (!Characters.IsSpace(shaped.Text[i])) longest = Math.Max(longest, word);
        }
        return longest;
    }

    /// <summary>Evens out the lines without adding one, so that no last word stands alone under a full line.</summary>
    public void Balance()
    {
        var (count, tooNarrow, enough) = (Lines.Count, Widest / 2, Widest);
        for (int i = 0; i < 6; i++)
        {
            float width = (tooNarrow + enough) / 2;
            Break(width);
            if (Lines.Count > count || SplitsWord) tooNarrow = width;
            else enough = width;
        }
        Break(enough);
    }

    /// <summary>Drops the lines after a count and shortens those over a width, ending each cut in an ellipsis.</summary>
    public void Cut(int count, float width, float ellipsisWidth)
    {
        bool dropped = Lines.Count > count;
        if (dropped) Lines.RemoveRange(count, Lines.Count - count);
        for (int i = 0; i < Lines.Count; i++)
        {
            var line = Lines[i];
            if (line.Width <= width + Tolerance && !(dropped && i == count - 1)) continue;

            int end = line.Start;
            for (float x = ellipsisWidth; end < line.InkEnd && (x += shaped.Cells[end].Advance) <= width;) end++;
            line = LineOf(line.Start, end);
            Lines[i] = line with { End = line.InkEnd, Width = line.Width + ellipsisWidth, EndsInEllipsis = true };
        }
    }

    int FindEnd(int start, int end, float width)
    {
        var cells = shaped.Cells;
        float x = 0;
        for (int i = start, lastChance = start; i < end; i++)
        {
            if (cells[i].CanBreakBefore) lastChance = i;
            x += cells[i].Advance;
            if (x <= width + Tolerance || i == start || cells[i].GlyphCount == 0) continue;
            if (Characters.IsSpace(shaped.Text[i])) continue;
            if (lastChance > start) return lastChance;
            SplitsWord = true;
            return i;
        }
        return end;
    }

    TextLine LineOf(int start, int end)
    {
        int inkEnd = end;
        while (inkEnd > start && Characters.IsSpace(shaped.Text[inkEnd - 1])) inkEnd--;
        float width = 0;
        foreach (ref var cell in shaped.Cells[start..inkEnd]) width += cell.Advance;
        return new(start, inkEnd, end, width, start < shaped.Cells.Length && shaped.Cells[start].InRightToLeftParagraph);
    }
}
