/*
 * Shapes the mouth for Face.Showing, which calls Lips. A hidden mouth stays hidden in every mood;
 * otherwise a strong mood overrides the style, and the rest use the style's own shape. Lines are
 * strokes along the skin, and open mouths are pieces of it cut out by a region in Hollow.
 */
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;

namespace Tolvane.Game;

sealed partial record Face
{
    /// <summary>
    /// Holds an open mouth in front of the skin it was cut from; with no lift the two surfaces
    /// would coincide.
    /// </summary>
    const float MouthLift = 0.9f;

    static readonly Color Throat = Hex(0x6E1730);

    /// <summary>How far an open mouth drops. A wide mouth does not drop further than a chin allows.</summary>
    float Gape => MathF.Min(MouthSize * 1.15f, 13);

    Shape? Lips(Mood mood) => Mouth == MouthStyle.Hidden ? null : mood switch
    {
        Mood.Glad => Laughing(1) + Teeth(),
        Mood.Joy => Laughing(1.25f) + Teeth(),
        Mood.Cross => Gritted(),
        Mood.Sad => Bawling(),
        Mood.Afraid => Gasping(),
        _ => Mouth switch
        {
            MouthStyle.Open => Laughing(0.9f),
            MouthStyle.Grin => Laughing(0.85f),
            MouthStyle.Muzzle => Jowls(),
            MouthStyle.Buck => Lip(-0.3f) + Teeth(),
            MouthStyle.Fangs => Lip(-0.3f) + Teeth(),
            MouthStyle.Frown => Lip(0.3f),
            MouthStyle.Wail => Gasping(),
            _ => Lip(-0.42f),
        },
    };

    Shape Lip(float bow)
    {
        // Keeps the highest point at MouthY whichever way the lip bends. At the default size of 9,
        // a bow of -0.42 puts the middle 3.78 below the corners; a bow of 0.3 lowers the corners
        // by 2.7 instead.
        float w = MouthSize, rise = bow * MathF.Min(w, 13), y = MouthY - MathF.Max(rise, 0);
        return Skin.Stroke(Lines, 1.3f, (-w, y), (-w * 0.55f, y + rise * 0.72f), (0, y + rise),
            (w * 0.55f, y + rise * 0.72f), (w, y));
    }

    Shape Jowls() => Skin.Stroke(Lines, 1.3f, (0, MouthY + 4), (0, MouthY + 1), (0, MouthY + 1),
        (MouthSize * 0.5f, MouthY - 2.6f), (MouthSize, MouthY + 0.5f)).Paired();

    Shape? Teeth() => Mouth switch
    {
        MouthStyle.Buck => Block(Snow, 4.6f, 7.5f, 3).Move(2.6f, -3.4f, -0.6f).Paired().TurnX(8)
            .Move(Skin.Front(0, MouthY - 3).Position),
        MouthStyle.Fangs => Spike(Snow, 3, 9).Turn(10, 0, 180).Move(Skin.Front(MouthSize * 0.6f, MouthY - 2.5f).Position)
            .Paired(),
        _ => null,
    };

    Shape Laughing(float size)
    {
        float w = MouthSize * size, h = Gape * size, top = MouthY + 1;
        // The upper edge meets top at the corners and sags by 0.14 * h between them, about 1.45 at
        // the default size.
        var underLip = Region.Where(p => p.Y - top + 0.14f * h * (1 - p.X * p.X / (w * w)));
        var mouth = Hollow(Region.Oval(0, top, w, h) & underLip);
        if (Glows) return mouth;
        mouth = mouth.Patch(Rose, 0, top - h, w * 0.62f, h * 0.48f);
        return Mouth == MouthStyle.Grin ? mouth.Paint(Snow, Region.Above(top - h * 0.4f)) : mouth;
    }

    Shape Bawling()
    {
        float bottom = MouthY - Gape * 0.8f;
        var mouth = Hollow(Region.Oval(0, bottom, MouthSize * 1.1f, Gape) & Region.Above(bottom));
        return Glows ? mouth : mouth.Patch(Rose, 0, bottom, MouthSize * 0.6f, Gape * 0.4f);
    }

    Shape Gasping() => Hollow(Region.Oval(0, MouthY - Gape * 0.35f, Gape * 0.48f, Gape * 0.6f));

    Shape Gritted()
    {
        float y = MouthY - Gape * 0.3f, h = Gape * 0.42f;
        var mouth = Hollow(Region.Oval(0, y - h, MouthSize * 1.15f, h * 2) & Region.Above(y - h));
        // Smaller than the mouth on all sides, so that a dark rim is left around the teeth. The
        // strip painted after them parts the two rows.
        var teeth = Region.Oval(0, y - h, MouthSize * 1.15f - 1.6f, h * 2 - 1.4f) & Region.Above(y - h + 1.3f);
        return Glows ? mouth : mouth.Paint(Snow, teeth).Paint(Throat, Region.Between(y - 0.9f, y));
    }

    Shape Hollow(Region region) => Print(region, Glows ? Lines : Throat, MouthLift);
}
