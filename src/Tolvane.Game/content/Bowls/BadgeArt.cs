/*
 * Draws each badge twice from one design: as a small texture for the ball and as a full icon.
 * MaterialOf and IconOf both call DrawFace for the field and emblem, so the two match; IconOf
 * alone adds DrawFrame and the glints. The badge's Id picks the design, and its grade gives the
 * trim, the polish and the extras. Drawing runs from back to front, so the order of the calls
 * decides what covers what.
 */
namespace Tolvane.Game;

/// <summary>A badge's material and its icon: an emblem on a coloured field, in a frame that shows its grade.</summary>
static class BadgeArt
{
    const int TexturePixels = 128;
    /// <summary>
    /// The metal shows in the 4 units between these radii. The ball's texture reaches to 24, which
    /// leaves 1.5 of them.
    /// </summary>
    const float FieldRadius = 22.5f, RimRadius = 26.5f;

    /// <summary>By id: a picture in assets/icons/badges and the colour behind it.</summary>
    static readonly (string Emblem, int Field)[] Designs =
    [
        ("star", 0x2f6fd6), ("heart", 0xffc2d6), ("clover", 0xe6f7b8), ("moon", 0x3a3f9c),
        ("drop", 0xd4f3ff), ("daisy", 0x4fbf5a), ("gem", 0x4a2a8c), ("apple", 0xfff0b0),
        ("paw", 0xf7a85a), ("note", 0xffd95a), ("cherries", 0xd9f7e6), ("anchor", 0x1f5fa8),
        ("bolt", 0x5a2fb0), ("fish", 0x8fe0ff), ("toadstool", 0xbfe88a), ("umbrella", 0x6f8fd6),
        ("ice-cream", 0x8fe8d4), ("sun", 0x4fb4ff), ("butterfly", 0xffe6a8), ("kite", 0xbfe6ff),
        ("acorn", 0xffe08a), ("boat", 0x7fd4ff), ("cactus", 0xffc48a), ("snowflake", 0x2f7dd6),
        ("flame", 0x5a1f4a), ("cat", 0x9fe0c9), ("bee", 0xa8dcff), ("key", 0x3f8f7d),
        ("pizza", 0x6fcf7d), ("ghost", 0x5a4a9c), ("rainbow", 0x7fcfff), ("frog", 0xffe9a0),
        ("cog", 0xf2803f), ("cupcake", 0xc9b0ff), ("dice", 0xd63f55), ("whale", 0xd0f5ff),
        ("planet", 0x1f1a5c), ("owl", 0x2f6f8f), ("lighthouse", 0x27408f), ("fox", 0x5fb86f),
        ("balloon", 0xa8e4ff), ("turtle", 0xffe2a0), ("rocket", 0x2a1f73), ("penguin", 0x8fdcf5),
        ("potion", 0x2f4f6b), ("compass", 0x1f7d8c), ("octopus", 0x4fc4e8), ("volcano", 0x6b3f8f),
        ("comet", 0x171452), ("robot", 0xf2a03f), ("castle", 0x6f9fe8), ("swords", 0x9c2440),
        ("pearl", 0x12708f), ("wizard", 0x2fa8b8), ("unicorn", 0xb48ff5), ("lion", 0x2f5fb8),
        ("cup", 0xb8243f), ("phoenix", 0x4a1440), ("dragon", 0x8c1f33), ("crown", 0x5a1fa8),
    ];

    // On the ball there is no room for the frame, but the rim still shows its metal.
    public static Material MaterialOf(BadgeDef badge) => Grade.Of(badge).Polish($"Badge{badge.Id}",
        IconCanvas.Texture(TexturePixels, reach: FieldRadius + 1.5f, icon =>
        {
            // Twice the rim's radius, to fill the square texture's corners: they lie 24 * 1.414 =
            // 33.9 from the centre, beyond a disc of 26.5.
            icon.Disc(2 * RimRadius, Grade.Of(badge).Trim);
            DrawFace(icon, badge);
        }));

    public static Sprite IconOf(BadgeDef badge) => IconCanvas.Sprite(icon =>
    {
        var grade = Grade.Of(badge);
        // The frame goes first, since the field has to cover the middle of its disc.
        DrawFrame(icon, grade);
        DrawFace(icon, badge);
        icon.Glints(grade.Glints);
    });

    static void DrawFace(IconCanvas icon, BadgeDef badge)
    {
        // The Id is a plain index, so it must be from 0 to 59, and moving an entry gives its look
        // to another badge.
        var (emblem, rgb) = Designs[badge.Id];
        var field = Color.Hex(rgb);
        icon.Disc(FieldRadius, field.Lighter(0.15f), field.Darker(0.08f));
        // Ten rays, each some 18 degrees wide, fill about half the circle. They end at 22.2,
        // inside the field, and lie under the emblem because it is drawn last.
        if (Grade.Of(badge).Glints > 0) icon.Around(10, "M0 0L-3.5 -22.2H3.5Z", Color.White.WithAlpha(0.2f));
        icon.Ring(FieldRadius, Palette.Ink, 1.5f);
        icon.Picture(Sprite.Icon($"badges/{emblem}"), side: 37);
    }

    static void DrawFrame(IconCanvas icon, Grade grade)
    {
        var (light, dark) = (grade.Trim.Lighter(0.45f), grade.Trim.Darker(0.16f));
        icon.Ring(RimRadius, Palette.Ink, 4.5f);
        // The silver, gold and jewel ornaments stick out past the rim. They come before the rim's
        // disc, which hides their inner ends.
        if (grade == Grade.Silver) icon.Around(16, "M-5 -24.5A5 5 0 0 1 5 -24.5Z", dark, outline: 2);
        if (grade == Grade.Gold) icon.Around(16, "M-5.5 -24L0 -30L5.5 -24Z", Palette.Amber, outline: 1.9f);
        if (grade == Grade.Jewel) icon.Around(8, "M-10 -23L-4 -29.8H4L10 -23Z", Palette.Purple, outline: 2);
        icon.Disc(RimRadius, light, dark);
        // Rivets sit on the metal, from 23.7 to 25.9, so they must follow the disc. The jewel
        // grade's white studs do too, and share the count of 8 with its purple plates to land on
        // them.
        if (grade == Grade.Bronze) icon.Around(12, "M-1.1 -24.8a1.1 1.1 0 1 0 2.2 0a1.1 1.1 0 1 0 -2.2 0",
            grade.Trim.Darker(0.45f));
        if (grade == Grade.Jewel) icon.Around(8, "M0 -29L2.6 -26.2L0 -23.4L-2.6 -26.2Z", Color.White);
    }
}
