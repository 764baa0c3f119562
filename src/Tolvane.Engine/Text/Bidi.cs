using System.Globalization;

namespace Tolvane.Engine;

/// <summary>
/// Orders text that mixes directions, by Unicode's rules for text without explicit embeddings. Each character gets
/// a level: even runs left to right, odd right to left, and a higher level is nested in a lower.
/// </summary>
static class Bidi
{
    const string Opening = "([{（";
    const string Closing = ")]}）";

    enum Kind : byte { Left, Right, Digit, ArabicDigit, Sign, Separator, Unit, Mark, Neutral }

    /// <summary>Fills in the levels of one paragraph and tells whether it runs right to left.</summary>
    /// <param name="leanRight">Any right-to-left letter decides the direction, not only a leading one.</param>
    public static bool Resolve(ReadOnlySpan<char> text, Span<byte> levels, bool leanRight)
    {
        levels.Clear();
        if (!text.ContainsAnyInRange('\u0590', '\u08FF') && !text.Contains('\u200F')) return false;

        var kinds = text.Length <= 1024 ? stackalloc Kind[text.Length] : new Kind[text.Length];
        for (int i = 0; i < text.Length; i++) kinds[i] = Classify(text[i]);
        int first = leanRight ? kinds.IndexOf(Kind.Right) : kinds.IndexOfAny(Kind.Left, Kind.Right);
        var paragraph = first < 0 ? Kind.Left : kinds[first];

        ResolveNumbers(kinds, paragraph);
        ResolveBrackets(text, kinds, paragraph);
        ResolveNeutrals(kinds, paragraph);
        for (int i = 0; i < text.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && paragraph == Kind.Left ? 0 : 2);
        return paragraph == Kind.Right;
    }

    /// <summary>Puts the indices of one line's characters, given in reading order, into order from left to right.</summary>
    public static void Reorder(Span<int> indices, ReadOnlySpan<byte> levels)
    {
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0, end; start < indices.Length; start = end + 1)
            {
                for (end = start; end < indices.Length && levels[indices[end]] >= level;) end++;
                indices[start..end].Reverse();
            }
        }
    }

    static Kind Classify(char c) => c switch
    {
        '\u200E' => Kind.Left,
        '\u200F' => Kind.Right,
        (>= '0' and <= '9') or (>= '\u06F0' and <= '\u06F9') => Kind.Digit,
        (>= '\u0660' and <= '\u0669') or '\u066B' or '\u066C' => Kind.ArabicDigit,
        '+' or '-' or '−' => Kind.Sign,
        ',' or '.' or '/' or ':' or '،' or '\u00A0' or '\u202F' => Kind.Separator,
        '#' or '%' or '°' or '±' or '٪' => Kind.Unit,
        _ => char.GetUnicodeCategory(c) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.Format => Kind.Mark,
            UnicodeCategory.CurrencySymbol => Kind.Unit,
            _ when c is >= '\u0590' and <= '\u08FF' => Kind.Right,
            _ => char.IsLetter(c) ? Kind.Left : Kind.Neutral,
        },
    };

    /// <summary>Joins separators and units to their numbers, and numbers to the Latin words before them.</summary>
    static void ResolveNumbers(Span<Kind> kinds, Kind paragraph)
    {
        var letter = Kind.Neutral;
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Mark) kinds[i] = i > 0 ? kinds[i - 1] : paragraph;
            else if (kinds[i] is Kind.Left or Kind.Right) letter = kinds[i];
            else if (kinds[i] == Kind.Digit && letter == Kind.Right) kinds[i] = Kind.ArabicDigit;
        }

        for (int i = 1; i < kinds.Length - 1; i++)
        {
            bool joins = (kinds[i - 1], kinds[i])
                is (Kind.Digit, Kind.Sign or Kind.Separator) or (Kind.ArabicDigit, Kind.Separator);
            if (joins && kinds[i + 1] == kinds[i - 1]) kinds[i] = kinds[i - 1];
        }
        for (int i = 1; i < kinds.Length; i++)
            if (kinds[i] == Kind.Unit && kinds[i - 1] == Kind.Digit) kinds[i] = Kind.Digit;
        for (int i = kinds.Length - 2; i >= 0; i--)
            if (kinds[i] == Kind.Unit && kinds[i + 1] == Kind.Digit) kinds[i] = Kind.Digit;

        letter = paragraph;
        foreach (ref var kind in kinds)
        {
            if (kind is Kind.Left or Kind.Right) letter = kind;
            else if (kind is Kind.Sign or Kind.Separator or Kind.Unit) kind = Kind.Neutral;
            else if (kind == Kind.Digit && letter == Kind.Left) kind = Kind.Left;
        }
    }

    /// <summary>Gives both brackets of a pair one direction, so that they still face each other.</summary>
    static void ResolveBrackets(ReadOnlySpan<char> text, Span<Kind> kinds, Kind paragraph)
    {
        var before = paragraph;
        for (int open = 0; open < text.Length; open++)
        {
            if (Partner(text, open) is > 0 and int close)
            {
                var inside = Kind.Neutral;
                foreach (var kind in kinds[(open + 1)..close])
                    if (kind != Kind.Neutral && inside != paragraph) inside = Side(kind);
                if (inside != Kind.Neutral) kinds[open] = kinds[close] = inside == before ? inside : paragraph;
            }
            if (kinds[open] != Kind.Neutral) before = Side(kinds[open]);
        }
    }

    static int Partner(ReadOnlySpan<char> text, int open)
    {
        int pair = Opening.IndexOf(text[open]);
        for (int i = open, depth = 0; pair >= 0 && i < text.Length; i++)
        {
            if (text[i] == Opening[pair]) depth++;
            else if (text[i] == Closing[pair] && --depth == 0) return i;
        }
        return -1;
    }

    /// <summary>Spaces and punctuation follow their neighbours if those agree, and the paragraph if not.</summary>
    static void ResolveNeutrals(Span<Kind> kinds, Kind paragraph)
    {
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            for (end = start; end < kinds.Length && kinds[end] == Kind.Neutral;) end++;
            var before = start > 0 ? Side(kinds[start - 1]) : paragraph;
            var after = end < kinds.Length ? Side(kinds[end]) : paragraph;
            kinds[start..end].Fill(before == after ? before : paragraph);
        }
    }

    /// <summary>To their neighbours, numbers that belong to no Latin word count as right to left.</summary>
    static Kind Side(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;
}
