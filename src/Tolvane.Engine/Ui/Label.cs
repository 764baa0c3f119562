using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Text that asks for the room it needs. Given less it wraps, then shrinks, then ends in "…".</summary>
public sealed class Label : Graphic
{
    const float SmallestShare = 0.55f;
    const float SmallestReadable = 9;

    readonly TextLayout layout = new();

    public Label(string text = "", float size = 20, Color? color = null, FontWeight weight = FontWeight.Body) =>
        (Text, Size, Color, Weight) = (text, size, color ?? Color.White, weight);

    /// <summary>In reading order and unshaped, whatever the script. Null counts as empty.</summary>
    [AllowNull]
    public string Text { get; set => SetForLayout(ref field, value ?? ""); } = "";

    /// <summary>The height of an em, in units.</summary>
    public float Size { get; set => SetForLayout(ref field, value); }

    /// <summary>How far it may shrink: by default to a little over half, and not at all if set to its size.</summary>
    public float? MinSize { get; set; }

    public FontWeight Weight { get; set => SetForLayout(ref field, value); }
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCentre;

    /// <summary>Whether a left and a right <see cref="Anchor"/> swap while <see cref="Gui.RightToLeft"/> is on.</summary>
    public bool Mirrors { get; set; }

    public bool Wrap { get; set => SetForLayout(ref field, value); } = true;

    /// <inheritdoc cref="TextStyle.MaxLines"/>
    public int MaxLines { get; set => SetForLayout(ref field, value); }

    /// <inheritdoc cref="TextStyle.LineSpacing"/>
    public float LineSpacing { get; set => SetForLayout(ref field, value); } = 1;

    /// <summary>Shows <c>&lt;b&gt;</c> and <c>&lt;color=…&gt;</c> as they stand. For anything that a player wrote.</summary>
    public bool Literal { get; set => SetForLayout(ref field, value); }

    /// <summary>In units, outside the letters.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <inheritdoc cref="TextEffects.ShadowOffset"/>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = new TextEffects().ShadowColor;

    /// <summary>Whether the text does not fit its rectangle even at its smallest.</summary>
    public bool Overflows => Arranged.Overflows;

    /// <summary>Whether a word is too long for a line even at the smallest size.</summary>
    public bool SplitsWord => Arranged.SplitsWord;

    public bool HasMissingGlyphs => Layout.HasMissingGlyphs;

    /// <summary>The size at which it is drawn, after shrinking.</summary>
    public float FittedSize => Arranged.FittedSize;

    public int LineCount => Arranged.LineCount;

    TextLayout Layout
    {
        get
        {
            layout.Text = Text;
            layout.Style = new TextStyle
            {
                Size = Size,
                MinSize = MinSize ?? MathF.Max(Size * SmallestShare, SmallestReadable),
                Weight = Weight,
                Anchor = Mirrors && IsAttached && UiRect.RightToLeft ? Anchor.Mirrored() : Anchor,
                Wrap = Wrap,
                MaxLines = MaxLines,
                LineSpacing = LineSpacing,
                RichText = !Literal,
            };
            return layout;
        }
    }

    TextLayout Arranged
    {
        get
        {
            Node.World?.Gui.UpdateLayout();
            Layout.Arrange(UiRect.Size);
            return layout;
        }
    }

    public override float MeasureWidth() => Layout.Measure().X;

    public override float MeasureNarrowest() => Layout.MeasureNarrowest();

    public override float MeasureHeight(float width) => Layout.Measure(width).Y;

    protected override void Paint(SKCanvas canvas, Vector2 size, float opacity) =>
        Layout.Draw(canvas, SKRect.Create(size.X, size.Y), Color.WithAlpha(Color.A * opacity), new TextEffects
        {
            OutlineWidth = OutlineWidth,
            OutlineColor = OutlineColor,
            ShadowOffset = ShadowOffset,
            ShadowColor = ShadowColor,
        });

    protected override void OnDestroy() => layout.Dispose();
}
