using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;

namespace Tolvane.Game;

/// <summary>Skulls, and the hair, ears and noses that fit them.</summary>
static class Heads
{
    /// <summary>A child's head with full cheeks, unpainted.</summary>
    public static readonly Shape Skull = Shape.Lathe((0, -39), (30, -33), (46, -7), (39, 24), (0, 42)).Scale(1, 1, 0.9f)
        .Detail(1.2f);

    /// <summary>An animal's: wider and flatter, unpainted.</summary>
    public static readonly Shape WideSkull = Shape.Lathe((0, -38), (34, -31), (50, -8), (40, 23), (0, 39))
        .Scale(1, 1, 0.84f).Detail(1.2f);

    /// <summary>A short muzzle for the <see cref="WideSkull"/>, unpainted.</summary>
    public static readonly Shape Muzzle = Shape.Ellipsoid(19, 15, 15).Move(0, -17, 33);

    /// <summary>The skull with ears and a nose.</summary>
    public static Shape Human(Color skin) => Shape.Group(
        Skull.Paint(skin),
        Blob(skin, 7, 9, 5).Move(46, -8, 3).Paired(),
        Blob(Color.Lerp(skin, Coral, 0.22f), 4.4f, 3.6f, 4).Move(0, -11, 41));

    public static Face HumanFace(Color skin, Color brows, Color iris) =>
        new(Skull)
        {
            Eyes = EyeStyle.Round,
            EyeSize = 8.6f,
            EyeAt = (18.5f, -3),
            MouthY = -20,
            Iris = iris,
            Brows = brows,
            Blush = Color.Lerp(skin, Rose, 0.5f),
        };

    /// <summary>For a <see cref="WideSkull"/> with a <see cref="Muzzle"/>.</summary>
    public static Face MuzzleFace { get; } = new(WideSkull + Muzzle)
    {
        EyeAt = (22, 1),
        Mouth = MouthStyle.Muzzle,
        MouthY = -19.5f,
    };

    /// <summary>Hair from the brow to the nape.</summary>
    public static Shape Hair(Color color) =>
        Turned(color, (0, -4), (43, -4), (50, 5), (39, 32), (0, 47)).Scale(1, 1, 0.97f).TurnX(-42).Move(0, 1, -1);

    /// <summary>Locks that fall on the brow, each at an x and swept by so many degrees.</summary>
    public static Shape Fringe(Color color, params (float X, float Sweep)[] locks) => Shape.Group(locks.Select(each =>
        Petal(color, MathF.Abs(each.X) > 30 ? 17 : 24, 35, 12).Move(0, -17, 0.8f).TurnZ(180 + each.Sweep)
            .On(Skull.Front(each.X, 28 - MathF.Abs(each.X) * 0.3f))));

    /// <summary>Hair that hangs behind the cheeks, down to a height.</summary>
    public static Shape LongHair(Color color, float end) =>
        Turned(color, (0, end + 6), (34, end + 4), (47, end + 20), (45, 8), (0, 40)).Scale(1, 1, 0.55f).Move(0, 0, -23)
        + Petal(color, 25, 16 - end, 40).TurnZ(187).Move(43, 12, -8).Paired();

    /// <summary>A ball covered in curls: hair, wool, a pom-pom.</summary>
    public static Shape Curls(Color color, Vector3 radii, float curl, int count, float lowest = -0.8f, Func<Vector3,
        bool>? where = null) => Shape.Group(
    [
        Blob(color.Darker(0.08f), radii.X, radii.Y, radii.Z).Detail(0.6f),
        .. Scatter(count, lowest).Where(way => where?.Invoke(way) ?? true)
            .Select(way => Turned(color, (curl * 0.9f, -curl * 0.45f), (curl * 0.85f, curl * 0.5f), (0, curl))
                .Detail(0.75f).Pointing(way).Move(way * radii * 0.93f)),
    ]);

    public static Shape Moustache(Color color, float length = 22) =>
        Horn(color, 6.5f, 1.5f, V(5, 0, 0), V(length * 0.65f, -3, -2), V(length, 4, -5)).Paired();

    public static Shape Spectacles(Color color, float radius = 13.5f, float thickness = 2) => Shape.Group(
        (Hoop(color, radius, thickness).TurnY(14).Move(19, -3, 42)
            + Cord(color, thickness * 0.8f, V(19 + radius, -1, 38), V(46, 0, 14), V(46, 0, 2))).Paired(),
        Cord(color, thickness * 0.9f, V(radius - 19, 0, 45), V(19 - radius, 0, 45)));

    /// <summary>Pushed up on the forehead.</summary>
    public static Shape Goggles(Color frame, Color strap) => Shape.Group(
        Drum(strap, 45, 9, 42).Move(0, 0, -2),
        (Hoop(frame, 11, 4) + Blob(Ice, 10, 10, 4).Patch(Snow, 3, 3, 3, 3)).TurnY(16).Move(15, 0, 43).Paired()).TurnX(-16)
            .Move(0, 20, 0);

    public static Shape RoundEar(Color fur, Color inside, float radius) =>
        Blob(fur, radius, radius, radius * 0.5f).Patch(inside, 0, 0, radius * 0.58f, radius * 0.6f)
            .Move(0, radius * 0.6f, 0);

    public static Shape PointedEar(Color fur, Color inside, float width, float length, Color? tip = null)
    {
        var ear = Petal(fur, width, length, width * 0.45f).Patch(inside, 0, length * 0.44f, width * 0.27f, length * 0.3f);
        return (tip is { } color ? ear.Paint(color, Region.Above(length * 0.76f)) : ear).Move(0, -length * 0.22f, 0);
    }

    /// <summary>A rounded triangle with a glint.</summary>
    public static Shape Nose(Color color, float size = 7) =>
        Blob(color, size, size * 0.72f, size * 0.65f).Taper(1.2f, 0.55f)
            + Blob(color.Lighter(0.55f), size * 0.3f, size * 0.14f, size * 0.2f)
            .Move(size * 0.2f, size * 0.38f, size * 0.5f);

    public static Shape Whiskers(Color color, Vector3 at) =>
        Horn(color, 1.1f, 0.6f, V(8, 0, 0), V(30, 0, -3)).Fanned(3, 30).Move(at).Paired();

    /// <summary>Fur that sticks out from both cheeks.</summary>
    public static Shape CheekTufts(Color color, float length = 30) =>
        Petal(color, 19, length, 14).Fanned(2, 34).TurnZ(-104).Move(36, -13, 8).Paired();
}
