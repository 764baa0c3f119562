using static Tolvane.Game.Carpentry;

namespace Tolvane.Game;

/// <summary>One of the crowd: a skittle of a person, about 1.1 high, in little more than a hundred triangles.</summary>
static class Spectator
{
    const float HeadRadius = 0.29f, HeadHeight = 0.86f;

    static readonly Color[] Skins =
        [Color.Hex(0xFFD9B3), Color.Hex(0xF5BE8E), Color.Hex(0xD2935F), Color.Hex(0x9C6643), Color.Hex(0xFFE0C7)];
    static readonly Color[] Hairs =
        [Color.Hex(0x59382A), Color.Hex(0x30263C), Color.Hex(0xF5C04A), Color.Hex(0xC9562C), Color.Hex(0xE8E4EE)];

    public static Shape Make(Theme theme, Dice dice, int number)
    {
        Color skin = dice.Pick(Skins), shirt = dice.Pick(theme.Colors.Festive);
        var head = Shape.Group(
            Shape.Sphere(1).Paint(skin.Lighter(0.1f)),
            Spot(0.14f, Soot, 6).Scale(1, 1.35f, 1).Move(0, 0, 0.99f).TurnY(22).Paired(),
            Spot(0.24f, Color.Hex(0xB8354A), 6).TurnZ(30).Keep(Region.Below(0)).Move(0, 0, 1).TurnX(17),
            theme.Hat(number) ?? Cap(dice.Pick(Hairs)));
        var arm = Beam(new(0.2f, 0.48f, 0), new(0.47f, 1.02f, 0.08f), 0.07f, skin, 3, 0.085f);
        return Shape.Group(
            Turned(shirt, 6, (0.33f, 0), (0.3f, 0.45f), (0.12f, 0.66f)),
            head.Scale(HeadRadius).Move(0, HeadHeight, 0),
            dice.Range(0, 3) switch { 0 => arm.Paired(), 1 => arm, _ => null });
    }

    /// <summary>Covers the top and the back of the head, as hair or a woolly hat does.</summary>
    public static Shape Cap(Color color) => Turned(color, 6, (1.14f, 0.1f), (0.85f, 0.85f), (0, 1.18f)).TurnX(-24);
}
