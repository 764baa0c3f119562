/*
 * Holds the palette as static fields, which recipes and the face code import with a static using
 * and name directly.
 */
namespace Tolvane.Game;

/// <summary>The colours that the avatars share, so that they look like one box of toys.</summary>
static class Dyes
{
    /// <summary>
    /// These are not compile-time constants, so they can't be default arguments. That is why
    /// methods such as Shoe take a nullable colour and fall back on one of these.
    /// </summary>
    public static readonly Color
        Ink = Hex(0x2A1E33), Coal = Hex(0x3A3750), Slate = Hex(0x66708F), Steel = Hex(0xA5B4CC), Silver = Hex(0xD5DEEB),
        Snow = Hex(0xFFFFFF), Cream = Hex(0xFFF1D2), Sand = Hex(0xF2CE8F), Toast = Hex(0xDE9A4C), Oak = Hex(0xA9652F),
        Cocoa = Hex(0x6B3B24), Wine = Hex(0xA3203F), Red = Hex(0xEE3440), Coral = Hex(0xFF6B5A), Orange = Hex(0xFF8A1F),
        Gold = Hex(0xFFC226), Lemon = Hex(0xFFE44D), Lime = Hex(0x9BDB3C), Grass = Hex(0x45B843), Pine = Hex(0x1B8752),
        Mint = Hex(0x86EBC4), Teal = Hex(0x17B9B0), Ice = Hex(0xBFECFF), Azure = Hex(0x4FC0FF), Blue = Hex(0x2A78EC),
        Navy = Hex(0x2B3A82), Violet = Hex(0x8A4FE0), Plum = Hex(0x582C8C), Lilac = Hex(0xC7A4FF),
        Magenta = Hex(0xF03F9C),
        Pink = Hex(0xFF9DBB), Rose = Hex(0xFF6F91);

    /// <summary>Skin tones.</summary>
    public static readonly Color Fair = Hex(0xFFD6B8), Peach = Hex(0xFBBF94), Tan = Hex(0xE0A06C), Bronze = Hex(0xB9764A),
    Umber = Hex(0x8C5434);

    /// <summary>
    /// Lets importing files write a one-off colour briefly, as Face does for its Throat.
    /// </summary>
    public static Color Hex(int rgb) => Color.Hex(rgb);
}
