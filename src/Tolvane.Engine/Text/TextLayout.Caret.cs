using SkiaSharp;

namespace Tolvane.Engine;

// For editing, on the text as last arranged. An index is the place before a character of the text without its tags.
public sealed partial class TextLayout
{
    /// <summary>The characters that a line holds, without its line break.</summary>
    public Range RangeOfLine(int line) => lines[line].Start..lines[line].End;

    /// <summary>The line of a caret. Where a line wraps, the place belongs to the next line.</summary>
    public int LineOf(int index)
    {
        int line = lines.Count - 1;
        while (line > 0 && lines[line].Start > index) line--;
        return line;
    }

    /// <summary>The last place on a line at which a caret stays on that line.</summary>
    public int EndOfLine(int line)
    {
        int end = lines[line].End;
        if (LineOf(end) == line) return end;
        do end--;
        while (end > lines[line].Start && shaped.Cells[end].GlyphCount == 0);
        return end;
    }

    /// <summary>A caret as a rectangle of no width.</summary>
    public SKRect CaretAt(int index)
    {
        int line = LineOf(index);
        return SKRect.Create(CaretX(lines[line], index), TopOf(line), 0, LineHeight * FittedSize);
    }

    /// <summary>The place nearest to a point.</summary>
    public int IndexAt(SKPoint point)
    {
        float row = ((point.Y - top) / FittedSize - LineHeight / 2) / Pitch;
        return IndexOnLine((int)Math.Clamp(MathF.Round(row), 0, lines.Count - 1), point.X);
    }

    /// <summary>The place on a line that is nearest to an x.</summary>
    public int IndexOnLine(int line, float x)
    {
        int nearest = EndOfLine(line);
        float least = Math.Abs(CaretX(lines[line], nearest) - x);
        for (int i = nearest - 1; i >= lines[line].Start; i--)
        {
            float distance = Math.Abs(CaretX(lines[line], i) - x);
            if (shaped.Cells[i].GlyphCount > 0 && distance < least) (nearest, least) = (i, distance);
        }
        return nearest;
    }

    /// <summary>Adds the rectangles that cover some characters: several in one line where directions mix.</summary>
    public void Cover(int start, int end, List<SKRect> rectangles)
    {
        for (int line = 0; line < lines.Count; line++)
        {
            int firstOfLine = rectangles.Count;
            for (int i = Math.Max(start, lines[line].Start); i < Math.Min(end, lines[line].End); i++)
            {
                var cell = shaped.Cells[i];
                if (cell.Advance == 0) continue;
                var area = SKRect.Create(cell.X, TopOf(line), cell.Advance * FittedSize, LineHeight * FittedSize);
                if (rectangles.Count > firstOfLine && SKRect.Inflate(area, 0.01f, 0).IntersectsWith(rectangles[^1]))
                    rectangles[^1] = SKRect.Union(rectangles[^1], area);
                else
                    rectangles.Add(area);
            }
        }
    }

    /// <summary>The caret trails the character before it, so it stays with what has just been typed.</summary>
    float CaretX(TextLine line, int index)
    {
        if (line.Start == line.End) return LeftOf(line);
        bool trailing = index > line.Start;
        int at = trailing ? Math.Min(index, line.End) - 1 : line.Start;
        while (at > line.Start && shaped.Cells[at].GlyphCount == 0) at--;

        bool rightToLeft = at >= line.InkEnd ? line.RightToLeft : shaped.Levels[at] % 2 == 1;
        return shaped.Cells[at].X + (trailing != rightToLeft ? shaped.Cells[at].Advance * FittedSize : 0);
    }
}
