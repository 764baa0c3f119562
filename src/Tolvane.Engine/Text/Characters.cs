namespace Tolvane.Engine;

/// <summary>What script a character belongs to, and where a line may break.</summary>
static class Characters
{
    const string NeverFirst = "!%),.:;?]}»”’…‥·،؛؟٪、。，．：；！？％）］｝〉》」』】〕〗・ー〜～々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    const string NeverLast = "([{«“‘„¿¡$￥（［｛〈《「『【〔〖";

    public static bool IsArabic(int c) => c is (>= 0x600 and <= 0x6FF) or (>= 0x750 and <= 0x77F);

    public static bool IsHangul(int c) => c is (>= 0xAC00 and <= 0xD7A3) or (>= 0x3131 and <= 0x318E);

    /// <summary>Han characters, kana and their punctuation: square, and written without spaces.</summary>
    public static bool IsWide(int c) =>
        c is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF01 and <= 0xFFE6);

    /// <summary>A space at which a line may end, and which then takes no room.</summary>
    public static bool IsSpace(char c) => c is ' ' or '\u3000' or '\u200B';

    public static bool CanBreakBefore(ReadOnlySpan<char> text, int index)
    {
        char next = text[index];
        if (IsSpace(next) || NeverFirst.Contains(next)) return false;

        // Looking past spaces keeps French quotation marks with their words.
        int last = index - 1;
        while (last >= 0 && IsSpace(text[last])) last--;
        if (last < 0 || text[last] is '\n' or '«' || NeverLast.Contains(text[index - 1])) return false;

        char previous = text[index - 1];
        if (IsSpace(previous) || IsWide(previous) || IsWide(next)) return true;
        return previous is '-' or '–' or '—' or '/' && last > 1 && char.IsLetter(text[last - 1]) && char.IsLetter(next);
    }
}
