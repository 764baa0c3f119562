namespace Tolvane.Engine;

public enum WritingSystem { Latin, Arabic, Chinese, Japanese, Korean }

/// <summary>The shipped fonts, and which of them draws which character. Each is opened when first needed.</summary>
public static class Fonts
{
    static readonly FontFace Body = new("Nunito-SemiBold");
    static readonly FontFace Heading = new("Nunito-ExtraBold");
    static readonly FontFace Arabic = new("NotoSansArabic-SemiBold");
    static readonly FontFace Japanese = new("MPLUSRounded1c-Bold");
    static readonly FontFace Korean = new("NotoSansKR-SemiBold");
    static readonly FontFace Chinese = new("NotoSansSC-SemiBold");

    /// <summary>
    /// How the player's language is written. It picks the forms of the characters that Chinese and Japanese share,
    /// and the direction of a sentence that starts with a Latin word and goes on in Arabic.
    /// </summary>
    public static WritingSystem Preferred { get; set; }

    internal static FontFace Latin(FontWeight weight) => weight == FontWeight.Heading ? Heading : Body;

    /// <summary>One font for all the Han characters of a text, since a word in two fonts looks broken.</summary>
    internal static FontFace HanFor(ReadOnlySpan<char> text)
    {
        bool japanese = Preferred == WritingSystem.Japanese || text.ContainsAnyInRange('\u3041', '\u30FA');
        var (first, second) = japanese ? (Japanese, Chinese) : (Chinese, Japanese);
        return HasAllHan(first, text) || !HasAllHan(second, text) ? first : second;
    }

    /// <summary>The font for a character; the Latin one, which then draws a box, if none has it.</summary>
    internal static FontFace For(int codePoint, FontWeight weight, FontFace han)
    {
        var latin = Latin(weight);
        var likely = Characters.IsArabic(codePoint) ? Arabic
            : Characters.IsHangul(codePoint) ? Korean
            : Characters.IsWide(codePoint) ? han
            : latin;
        foreach (var face in (ReadOnlySpan<FontFace>)[likely, Japanese, Chinese])
            if (face.Has(codePoint)) return face;
        return latin;
    }

    static bool HasAllHan(FontFace face, ReadOnlySpan<char> text)
    {
        foreach (char c in text)
            if (Characters.IsWide(c) && !face.Has(c)) return false;
        return true;
    }
}
