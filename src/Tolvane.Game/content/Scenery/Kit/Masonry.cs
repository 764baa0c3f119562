using static Tolvane.Game.Carpentry;

namespace Tolvane.Game;

/// <summary>What buildings are made of. Fronts face +z, and roofs stand on the origin.</summary>
static class Masonry
{
    public static readonly Color Glass = Color.Hex(0x58B4EE);

    /// <summary>Level boards or courses of brick, in two shades.</summary>
    public static Shape Walls(float width, float height, float depth, Color color, int courses = 6) =>
        Block(width, height, depth, color, 0.1f).Stripes(courses, color, color.Darker(0.07f));

    /// <summary>Slopes on all four sides in overlapping courses.</summary>
    /// <param name="top">The share of its width and depth that is left at the top.</param>
    public static Shape HipRoof(float width, float height, float depth, Color color, float top = 0, int courses = 3) =>
        Square(Shape.Many(courses, i =>
        {
            float low = (float)i / courses, high = (i + 1f) / courses;
            return Turned(color.Lighter(0.06f * i), 4,
                (0.9f * float.Lerp(1, top, low), low), (float.Lerp(1, top, low) + 0.02f, low),
                (float.Lerp(1, top, high), high), (0, high));
        })).Scale(width, height, depth);

    /// <summary>A triangle of wall under two slopes, whose ridge runs along z.</summary>
    public static Shape Gable(float width, float height, float depth, Color wall, Color roof, float thickness = 0.28f) =>
        Cutout(Outline.Polygon((-width / 2, 0), (width / 2, 0), (0, height)), wall, depth)
            + Slopes(width, height, depth + 0.8f, roof, thickness);

    /// <summary>The two slopes of a <see cref="Gable"/> alone.</summary>
    public static Shape Slopes(float width, float height, float depth, Color color, float thickness)
    {
        float length = float.Hypot(width / 2, height) + 0.7f;
        return Block(length, thickness, depth, color, thickness / 2.5f).Move(length / 2 - thickness / 2, 0, 0)
            .TurnZ(-MathF.Atan2(height, width / 2) * Maths.RadToDeg).Move(0, height, 0).Paired();
    }

    /// <summary>A hollow-sloped roof whose corners sweep up.</summary>
    public static Shape SweptRoof(float width, float height, float depth, Color tiles, Color eaves, float top = 0.3f)
    {
        var roof = Square(Turned(tiles, 4, (1, 0.1f), (0.45f + 0.55f * top, 0.4f), (top, 1), (0, 1))
            .Paint(tiles, tiles.Lighter(0.2f))
            + Turned(eaves, 4, (0.5f, 0), (1, -0.04f), (1, 0.1f)));
        return roof.Divided(0.3f)
            .Deform(point => point + Vector3.UnitY * 0.42f * MathF.Pow(4 * point.X * point.Z, 2))
            .Scale(width, height, depth);
    }

    /// <summary>Centred on the origin, with four panes.</summary>
    public static SetPiece Window(float width, float height, Color frame, bool lit = false)
    {
        var panes = Panel(width / 2 - 0.05f, height / 2 - 0.05f, Glass)
            .Row(2, new(width / 2 + 0.03f, 0, 0)).Row(2, new(0, height / 2 + 0.03f, 0)).Move(0, 0, 0.1f);
        var surround = Plank(width + 0.26f, height + 0.26f, 0.14f, frame).Move(0, -height / 2 - 0.13f, 0);
        return lit
            ? new SetPiece(surround, panes.Paint(Color.Hex(0xFFB347), Lamplight))
            : surround + panes.Paint(Glass, Glass.Lighter(0.55f));
    }

    public static Shape Door(float width, float height, Color color, Color frame) =>
        Arch(width + 0.3f, height + 0.15f, frame, 0.14f) + Arch(width, height, color, 0.22f)
            + Bead(0.09f, Brass).Move(width * 0.3f, height * 0.42f, 0.15f);

    /// <summary>A round-topped board that stands on the origin.</summary>
    public static Shape Arch(float width, float height, Color color, float depth) => Cutout(Outline.Polygon(
    [
        (width / 2, 0),
        .. Enumerable.Range(0, 7)
            .Select(i => (width / 2 * float.CosPi(i / 6f), height - width / 2 * (1 - float.SinPi(i / 6f)))),
        (-width / 2, 0),
    ]), color, depth);

    public static Shape Clock(float radius, Color rim) => Spot(radius * 1.18f, rim, 14)
        + Spot(radius, Chalk, 14).Move(0, 0, 0.03f)
        + Shape.Many(2, i =>
            Panel(0.16f * radius, (0.8f - 0.22f * i) * radius, Soot).Move(0, 0.3f * radius, 0.06f).TurnZ(55 - 115 * i));

    /// <summary>A pole with a pennant that flies towards +x.</summary>
    public static Shape Flag(float height, Color color) => Post(0.05f, height, Chalk, 4)
        + Bead(0.13f, Brass).Move(0, height, 0)
        + Cutout(Outline.Polygon((-0.36f, 0), (0.36f, 0), (0, 1.4f)), color).Swaying(height, 0, 2.5f).TurnZ(-90)
            .Move(0, height - 0.5f, 0);

    /// <summary>Two rails and their uprights, along x.</summary>
    public static Shape Railing(float length, float height, Color color, float spacing = 0.6f) =>
        Plank(length, 0.1f, 0.1f, color).At(new(0, height, 0), new(0, 0.15f, 0))
        + Beam(default, new(0, height, 0), 0.055f, color).Row((int)(length / spacing) + 1, new(spacing, 0, 0));

    /// <summary>Makes a four-sided turning of radius 1 into a square with sides of 1.</summary>
    static Shape Square(Shape turning) => turning.Faceted().TurnY(45).Scale(MathF.Sqrt(0.5f), 1, MathF.Sqrt(0.5f));
}
