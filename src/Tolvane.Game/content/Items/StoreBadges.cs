/*
 * Registers a painter for each platform in each configured language, under the platform's prefix
 * followed by the language, so a lookup must join the same two. Painting centres a glyph and its
 * translated label as one group.
 */
using SkiaSharp;

namespace Tolvane.Game;

/// <summary>The lettering of the button that leads to another game's store page, for each platform and language.</summary>
static class StoreBadges
{
    public const string PrefixAos = "AppStoreAos-";
    public const string PrefixIos = "AppStoreIos-";

    const float Width = 240, Height = 44, Glyph = 28;

    public static void Register(ResourceLibrary resources)
    {
        foreach (var language in VireonManager.Settings.Langs)
        {
            resources.Register(PrefixAos + language, () => Badge(Icons.Link, language));
            resources.Register(PrefixIos + language, () => Badge(Icons.Cart, language));
        }
    }

    static Sprite Badge(Sprite glyph, Language language) => Sprite.Painted(Width, Height, canvas =>
    {
        using var text = new TextLayout
        {
            Text = Loc.Get("GetGame", language),
            Style = new() { Size = 22, MinSize = 12, Weight = FontWeight.Heading, Wrap = false },
        };
        // Capped at the room beside the glyph. A label that reaches the cap makes left 0, so the
        // group fills the badge; without the cap, left would turn negative and push the glyph off
        // the edge.
        float textWidth = MathF.Min(text.Measure().X, Width - Glyph - Ui.Gap);
        float left = (Width - Glyph - Ui.Gap - textWidth) / 2;
        glyph.Paint(canvas, SKRect.Create(left, (Height - Glyph) / 2, Glyph, Glyph));
        text.Draw(canvas, SKRect.Create(left + Glyph + Ui.Gap, 0, textWidth, Height), Color.White);
    });
}
