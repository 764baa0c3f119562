using System.Globalization;
using System.Text;

namespace Tolvane.Protocol;

/// <summary>
/// The one rule for a name that other players see: in a room, on a board and in the platform's list of users.
/// </summary>
public static class DisplayNames
{
    const int ZeroWidthNonJoiner = 0x200C, ZeroWidthJoiner = 0x200D;

    /// <summary>
    /// Cuts a name to <see cref="WireLimits.NameLength"/>, and drops what would break its line, turn the text around
    /// it or not be seen at all. Empty if nothing would be seen.
    /// </summary>
    public static string Tidy(string name)
    {
        string shown = string.Concat(name.EnumerateRunes().Where(IsKept).Take(4 * WireLimits.NameLength)).Trim();
        string cut = string.Concat(shown.EnumerateRunes().Take(WireLimits.NameLength)).TrimEnd();
        return cut.EnumerateRunes().Any(rune => !Rune.IsWhiteSpace(rune) && !IsJoiner(rune)) ? cut : "";
    }

    // Format characters are bidirectional controls (U+202E), zero-width spaces (U+200B) and the like. Only the two
    // joiners stay, which Persian and emoji need.
    static bool IsKept(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned => false,
        UnicodeCategory.Format => IsJoiner(rune),
        _ => true,
    };

    static bool IsJoiner(Rune rune) => rune.Value is ZeroWidthNonJoiner or ZeroWidthJoiner;
}
