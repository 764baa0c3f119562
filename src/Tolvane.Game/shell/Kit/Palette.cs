namespace Tolvane.Game;

/// <summary>The colours of the interface. The icons are drawn in the same ones.</summary>
public static class Palette
{
    /// <summary>Text and outlines.</summary>
    public static readonly Color Ink = Color.Hex(0x3b2a4f);

    /// <summary>Text of the second rank.</summary>
    public static readonly Color Muted = Color.Hex(0x7d6c8c);

    public static readonly Color Cream = Color.Hex(0xfff6e0);

    /// <summary>An area sunk into a cream panel.</summary>
    public static readonly Color Well = Color.Hex(0xf1e0bb);

    /// <summary>The main action of a screen, and nothing else on it.</summary>
    public static readonly Color Accent = Color.Hex(0x4cbb35);

    public static readonly Color Primary = Color.Hex(0x3494f0);
    public static readonly Color Neutral = Color.Hex(0x9083b3);
    public static readonly Color Danger = Color.Hex(0xf2504f);
    public static readonly Color Disabled = Color.Hex(0xbdb6c4);
    public static readonly Color Gold = Color.Hex(0xffc930);
    public static readonly Color Amber = Color.Hex(0xf7a11b);
    public static readonly Color Purple = Color.Hex(0xa45af0);
    public static readonly Color Teal = Color.Hex(0x1fb8b0);
    public static readonly Color Pink = Color.Hex(0xf2649a);

    public static readonly Color Mine = Primary;
    public static readonly Color Theirs = Color.Hex(0xff8a2b);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Color Scrim = Color.Hex(0x1d1238).WithAlpha(0.55f);

    /// <summary>Carries white text over the world.</summary>
    public static readonly Color Glass = Color.Hex(0x241845).WithAlpha(0.62f);

    public static readonly Color Shadow = Color.Hex(0x1d1238).WithAlpha(0.35f);
}
