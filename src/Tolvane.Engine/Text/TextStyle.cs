namespace Tolvane.Engine;

/// <summary>Where text sits in its box: three rows of three columns, in reading order.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCentre, UpperRight,
    MiddleLeft, MiddleCentre, MiddleRight,
    LowerLeft, LowerCentre, LowerRight,
}

/// <summary>Latin and Cyrillic come in both weights; the other scripts have one that suits either.</summary>
public enum FontWeight { Body, Heading }

public static class TextAnchorExtensions
{
    /// <summary>The anchor of the same row in the left column.</summary>
    public static TextAnchor ToLeft(this TextAnchor anchor) => anchor - (int)anchor % 3;

    /// <summary>The anchor of the same row in the right column.</summary>
    public static TextAnchor ToRight(this TextAnchor anchor) => anchor.ToLeft() + 2;

    /// <summary>With left and right swapped.</summary>
    public static TextAnchor Mirrored(this TextAnchor anchor) => anchor.ToRight() - (int)anchor % 3;

    /// <summary>The share of the spare room that lies to the left of the text and above it.</summary>
    internal static Vector2 Share(this TextAnchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}

/// <summary>Everything that decides where the glyphs of a text go.</summary>
public readonly record struct TextStyle()
{
    /// <summary>The height of an em.</summary>
    public float Size { get; init; } = 20;

    /// <summary>Text that does not fit shrinks down to this size, and is then cut short. Null keeps the size.</summary>
    public float? MinSize { get; init; }

    public FontWeight Weight { get; init; }
    public TextAnchor Anchor { get; init; } = TextAnchor.MiddleCentre;
    public bool Wrap { get; init; } = true;

    /// <summary>0 for any number.</summary>
    public int MaxLines { get; init; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Whether <c>&lt;b&gt;</c> and <c>&lt;color=…&gt;</c> are tags. Never for what a player wrote.</summary>
    public bool RichText { get; init; }
}

/// <summary>What sets text off from a busy background. Lengths shrink along with the text.</summary>
public readonly record struct TextEffects()
{
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>To the right and up; zero for no shadow.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.35f);
}
