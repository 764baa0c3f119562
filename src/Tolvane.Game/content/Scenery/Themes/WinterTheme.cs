/*
 * Builds the shapes and colours of a snowy mountain scene by overriding what Theme asks for. Cabin
 * makes both the main house and the wings of the clubhouse, and Bulb makes the lights along its
 * roof as well as those that Hanging returns. Presents appears under the big tree, as an ornament
 * and, scaled down, on the sledge. Several positions are worked out from another piece's size,
 * such as the lights from the roof's slope, so a change to one measurement has to be followed
 * through to the others.
 */
using static Tolvane.Game.Carpentry;
using static Tolvane.Game.Masonry;

namespace Tolvane.Game;

/// <summary>A winter's afternoon in the mountains: a log lodge, firs, snowmen, presents and strings of lights.</summary>
sealed class WinterTheme : Theme
{
    static readonly Color Snow = Color.Hex(0xFAFDFF), Berry = Color.Hex(0xE8403F), Needles = Color.Hex(0x1F8F6B);
    static readonly Color Logs = Color.Hex(0xBF7A45);
    static readonly Color Ice = Color.Hex(0x8FD8FA), Violet = Color.Hex(0xB07CF5);
    static readonly Color[] Bulbs = [Color.Hex(0xFF5A5A), Lamplight, Color.Hex(0x5CF08A), Color.Hex(0x5CC4FF)];

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x3F72D6),
        Horizon = Color.Hex(0xE2E4FA),
        CloudShade = Color.Hex(0xC6CCF2),
        Cloudiness = 0.45f,
        SunTint = Color.Hex(0xDCE2F5),
        AmbientAbove = Color.Hex(0xA6B8E0),
        AmbientBelow = Color.Hex(0xB4BCD8),
        HazeStart = 45,
        HazeEnd = 320,
    };

    public override ThemeColors Colors { get; } = new()
    {
        Turf = Color.Hex(0x4DBFA0),
        Meadow = Color.Hex(0xEAF2FC),
        Path = Color.Hex(0xB4CBEB),
        Sand = Color.Hex(0xBFE4F7),
        Timber = Color.Hex(0xC98550),
        Joinery = Color.Hex(0xD9433F),
        Hedge = Needles,
        Mat = Color.Hex(0xB52F3A),
        Poster = (Ice, Color.Hex(0x3B4FB8)),
        Festive = [Berry, Color.Hex(0x2FB86B), Brass, Ice, Violet],
    };

    /// <summary>
    /// Starts from the falling preset and replaces only the size and the spin.
    /// </summary>
    public override ParticleSettings Weather =>
        Drift.Falling(150, Color.White) with { Size = (0.12f, 0.22f), Spin = (-60, 60) };

    public override float HangingStep => 0.55f;

    public override SetPiece Clubhouse()
    {
        // The wing is 4.6 wide and set at 5.6, so its inner side is at 3.3, half a unit inside the
        // main cabin's wall at 3.8, and no gap opens between them.
        var wing = Cabin(4.6f, 2.9f, 1.7f, 4.5f) + Window(1.6f, 1.3f, Berry, lit: true).Move(0.3f, 1.7f, 2.25f);
        var balcony = Plank(5.6f, 0.2f, 1, Logs.Darker(0.25f)) + Railing(5.4f, 0.8f, Chalk, 0.45f).Move(0, 0.15f, 0.45f);
        // The smoke is three puffs that grow from 0.35 to 0.63 in radius as they rise and drift
        // sideways.
        var chimney = Block(1, 2.8f, 1, Color.Hex(0x9C9CB8)) + Block(1.25f, 0.35f, 1.25f, Snow, 0.15f).Move(0, 2.7f, 0)
            + Shape.Many(3, i =>
                Blob(0.35f + 0.14f * i, Snow).Move(0.35f * i, 3.5f + 0.8f * i, 0).Swaying(0.2f * i, 2, 2));
        // The bulbs follow the gable: it falls 3.45 over a half width of 3.8, about 0.91 for each
        // unit across, and the string falls 0.437 for each 0.48. They hang at z = 3.5 because the
        // snow on the roof is 7 deep, one more than the walls. Change the cabin's size and these
        // numbers must change too.
        var lights = SetPiece.Many(9, i => Bulb(i).At(0, 0, 0, 1.3f).Move(0.1f + 0.48f * i, 7.65f - 0.437f * i, 3.5f)).Paired();
        return (Cabin(7.6f, 4.3f, 3.45f, 6) + wing.Move(5.6f, 0, -0.6f).Paired()
            + Door(1.5f, 2.5f, Berry, Chalk).Move(0, 0, 3)
            + Shape.Torus(0.32f, 0.11f).Paint(Needles).TurnX(90).Move(0, 1.75f, 3.2f)
            + Window(1.2f, 1.2f, Chalk, lit: true).Move(2.4f, 1.7f, 3).Paired()
            + Window(1.6f, 1.5f, Chalk, lit: true).Move(0, 5.1f, 3)
            + balcony.Move(0, 3.3f, 3.5f) + chimney.Move(2.4f, 5.4f, -0.5f) + lights).Shading(8.5f, 4);
    }

    public override SetPiece Landmark()
    {
        // Thirty baubles at steps of 12 degrees go once round the tree, taking its three tiers in
        // turn and changing between a low and a high place after each three. The radius shrinks as
        // the bauble rises, which keeps it on the slope. For i = 4 the tier is 1 and the rise
        // 0.45, giving a height of 3.785 and a distance of 0.949. Four colours over three tiers
        // bring each colour to each tier.
        var baubles = SetPiece.Many(30, i =>
        {
            int tier = i % 3;
            float radius = 2.1f - 0.52f * tier, rise = 0.15f + 0.3f * (i / 3 % 2);
            return SetPiece.Glowing(Bead(0.17f, Bulbs.Cycle(i))
                .Move(0, 1.2f + 1.55f * tier + rise * 2.3f, radius * (1 - rise) + 0.08f).TurnY(12 * i));
        });
        var star = SetPiece.Glowing(Cutout(Outline.Star(5, 0.6f, 0.27f), Color.Hex(0xFFD84A), 0.15f).Move(0, 6.7f, 0));
        // The tree is scaled only after the baubles and star are added, so they stay in place on
        // it.
        return (Flora.Fir(Needles) + baubles + star).At(0, 0, 0, 1.4f) + Presents().At(0, 2.4f, 0, 1.3f);
    }

    /// <summary>
    /// The remainder is taken first, so the mix towards blue is 0, 0.4 or 0.8.
    /// </summary>
    public override SetPiece Tree(int number) =>
        Flora.Fir(Color.Lerp(Needles, Color.Hex(0x2B7F94), number % 3 * 0.4f), Snow).At(0, 0, 0, 1.1f);

    public override Shape DistantTree(int number) =>
        Flora.DistantFir(Needles, number % 2 == 0 ? Snow : Ice.Lighter(0.4f));

    public override SetPiece Skyline(int number) => Skylines.Mountain(number, Color.Hex(0x7F95D6), Snow).Scale(1.1f);

    /// <summary>
    /// The second cane is turned by 180 degrees, so the two crooks curl away from each other.
    /// </summary>
    public override SetPiece Ornament(int number) => number switch
    {
        0 => Snowman(Berry),
        1 => Furniture.LampPost(Soot, lit: true) + Flora.Fir(Needles, Snow).At(1.2f, -0.3f, 0, 0.36f),
        2 => Presents(),
        3 => Sledge(),
        4 => Snowman(Violet).At(0, 0, 0, 1.2f),
        _ => CandyCane().At(-0.5f, 0, 0, 1.15f) + CandyCane().At(0.5f, 0.2f, 180),
    };

    /// <summary>
    /// The three firs stand at -1, 0 and 1, the middle one 0.2 out of line, and grow from 0.17 to
    /// 0.23 in scale.
    /// </summary>
    public override SetPiece Border(int number) => number % 2 == 0
        ? SetPiece.Many(3, i => Flora.Fir(Needles, Snow).At(i - 1, i % 2 * 0.2f, 20 * i, 0.17f + 0.03f * i))
        : Snowdrift(3) + Flora.Bush(Needles, Berry).At(0.4f, 0, 0, 0.7f);

    public override SetPiece Fence() => Furniture.RailFence(Logs, Logs.Darker(0.2f))
        + Block(Furniture.FenceLength, 0.14f, 0.2f, Snow, 0.06f).Move(0, 0.9f, 0)
        + Snowdrift(Furniture.FenceLength).Detail(0.7f);

    public override SetPiece Hanging(int number) => Bulb(number);

    /// <summary>
    /// Returns Shape where the other themes return Shape?, since here no number goes without a hat.
    /// Doubling the number still visits all five colours: 0, 2, 4, 1, 3.
    /// </summary>
    public override Shape Hat(int number) => Spectator.Cap(Colors.Festive.Cycle(number * 2))
        + Bead(0.36f, Snow).Move(0, 1.3f, -0.45f);

    /// <summary>
    /// The icicles hang in a repeating pattern of 0.3, 0.62 and 0.46 long. They span -3.41 to 3.41,
    /// inside the snow's half width of 3.9.
    /// </summary>
    public override SetPiece BillboardCrest() => Block(7.8f, 0.5f, 0.7f, Snow, 0.24f).Move(0, -0.15f, 0)
        + Shape.Many(12, i =>
            Spike(0.12f, 0.3f + i * 2 % 3 * 0.16f, Snow, 4).TurnZ(180).Move(0.62f * (i - 5.5f), -0.1f, 0.28f));

    public override IEnumerable<Mover> Movers() =>
        [Mover.Drifting(() => Sleigh(), new(new(-26, 13, 70), 0), new(14, 2.5f, 0), 40)];

    /// <summary>
    /// The bulb is 0.18 from middle to top and is lowered by 0.17, so it hangs from the origin, and
    /// callers place the point it hangs from.
    /// </summary>
    static SetPiece Bulb(int number) =>
        SetPiece.Glowing(Bead(0.12f, Bulbs.Cycle(number)).Scale(1, 1.5f, 1).Move(0, -0.17f, 0));

    /// <summary>
    /// The snow reaches half a unit past the walls at front and back and lies 0.34 above the gable.
    /// </summary>
    static Shape Cabin(float width, float height, float gable, float depth) => Walls(width, height, depth, Logs, 8)
        + (Gable(width, gable, depth, Logs.Lighter(0.2f), Logs.Darker(0.35f))
            + Slopes(width, gable, depth + 1, Snow, 0.5f).Move(0, 0.34f, 0)).Move(0, height, 0);

    /// <summary>
    /// The dome is 1.2 wide before scaling, so dividing by 1.15 makes the drift about 4% longer
    /// than asked, and drifts along a fence run into each other.
    /// </summary>
    static Shape Snowdrift(float length) =>
        Shape.Dome(0.6f, 0.4f).Scale(length / 1.15f, 1, 1).Paint(Color.Hex(0xDDE8FA), Snow);

    /// <summary>
    /// The balls have radii 0.62, 0.475 and 0.33 at heights 0.5, 1.22 and 1.78. Each sinks into the
    /// one below, and the lowest goes 0.12 into the ground. The scarf, hat, nose, eyes and buttons
    /// are placed by these numbers and do not follow if the balls change.
    /// </summary>
    static SetPiece Snowman(Color scarf) => new SetPiece(Shape.Group(
        Shape.Many(3, i => Shape.Sphere(0.62f - 0.145f * i).Paint(Snow).Move(0, 0.5f + i * (0.8f - 0.08f * i), 0)),
        Post(0.36f, 0.16f, scarf, 8, 0.32f).Move(0, 1.5f, 0)
            + Plank(0.17f, 0.5f, 0.06f, scarf).TurnX(-18).Move(0.2f, 1.08f, 0.47f),
        Turned(Soot, 8, (0, 0), (0.42f, 0), (0.42f, 0.05f), (0.25f, 0.05f), (0.28f, 0.45f), (0, 0.45f)).TurnZ(8)
            .Move(0, 2.02f, 0),
        Spike(0.065f, 0.36f, Color.Hex(0xFF8A2B), 5).TurnX(90).Move(0, 1.8f, 0.3f),
        Bead(0.05f, Soot).At(new(0.12f, 1.9f, 0.28f), new(-0.12f, 1.9f, 0.28f), new(0, 1.25f, 0.48f), new(0, 0.78f, 0.56f),
            new(0, 0.52f, 0.62f)),
        Beam(new(0.4f, 1.3f, 0), new(1, 1.75f, 0), 0.035f, Flora.Bark).Paired())).Shading(0.7f);

    /// <summary>
    /// The boxes take the first three festive colours by index. The ribbon is red only on the
    /// third, because the first box is red itself. Ribbons are 0.03 wider than the box and 0.02
    /// higher, so they show on its faces. The middle present is full size and set back; the outer
    /// two are 0.62 of it.
    /// </summary>
    SetPiece Presents() => SetPiece.Many(3, i =>
    {
        var ribbon = i == 2 ? Berry : Chalk;
        return new SetPiece(Block(1, 0.9f, 1, Colors.Festive[i], 0.06f) + Plank(1.03f, 0.92f, 0.2f, ribbon)
            + Plank(0.2f, 0.92f, 1.03f, ribbon)
            + Bead(0.22f, ribbon).Scale(1.2f, 0.8f, 0.7f).TurnZ(30).Move(0.22f, 1.05f, 0).Paired()).Shading(0.75f)
                .At(0.9f * (i - 1), i == 1 ? -0.3f : 0.3f, 25 * i, i == 1 ? 1 : 0.62f);
    });

    /// <summary>
    /// The arc has radius 0.3 and is moved by -0.3, which brings one of its ends exactly over the
    /// post.
    /// </summary>
    static SetPiece CandyCane() => new SetPiece(Post(0.1f, 1.6f, Chalk).Stripes(new Vector3(0.6f, 1, 0), 8, Berry, Chalk)
        + Shape.Arc(0.3f, 0.1f).Stripes(Vector3.UnitX, 5, Berry, Chalk).Move(-0.3f, 1.6f, 0)).Shading(0.3f);

    /// <summary>
    /// The seat's top is at 0.32 + 0.1 = 0.42, where the presents are set down. Two struts on one
    /// side, mirrored along the length, make four.
    /// </summary>
    SetPiece Sledge() => new SetPiece(Block(1.9f, 0.1f, 0.85f, Berry, 0.04f).Move(0, 0.32f, 0)
        + Shape.Tube(0.045f, 0.045f, new(-1, 0.05f, 0), new(0.8f, 0.05f, 0), new(1.2f, 0.3f, 0), new(1, 0.6f, 0))
            .Paint(Brass).At(new(0, 0, 0.4f), new(0, 0, -0.4f))
        + Post(0.04f, 0.32f, Brass, 4).At(new(0.6f, 0, 0.4f), new(0.6f, 0, -0.4f)).Paired()
        + Presents().Solid!.Scale(0.65f).Move(0, 0.42f, 0)).Shading(1.2f, 0.6f);

    /// <summary>Seen from the side, flying towards +x.</summary>
    static Shape Sleigh()
    {
        // One flat outline serves both deer; its thickness of 0.4 comes from Cutout.
        var deer = Cutout(Outline.Polygon((-1.1f, -0.7f), (-0.5f, -0.2f), (0.4f, -0.2f), (1.1f, -0.55f), (0.7f, 0.1f),
            (0.85f, 0.6f), (1.3f, 0.65f), (0.85f, 1),
            (0.8f, 1.6f), (0.4f, 1.5f), (0.6f, 1), (0.35f, 0.4f), (-0.8f, 0.45f)), Flora.Bark, 0.4f);
        var sleigh = Cutout(Outline.Polygon((-1.2f, -0.3f), (1, -0.3f), (1.5f, 0.6f), (0.5f, 0.2f), (-0.5f, 0.3f),
            (-1.5f, 1.1f)), Berry, 0.8f)
            + Plank(3, 0.12f, 0.9f, Brass).Move(0, -0.65f, 0) + Blob(0.6f, Needles).Move(-0.4f, 0.75f, 0);
        // Sleigh, deer and rein are tilted as one, nose up by 8 degrees, close to the climb of the
        // drift in Movers: 2.5 up for 14 along, about 10 degrees.
        return (sleigh + deer.At(new(3.4f, 0.2f, 0), new(6, 0.6f, 0))
            + Beam(new(1.3f, 0.5f, 0), new(6.5f, 1, 0), 0.05f, Brass, 3)).TurnZ(8);
    }
}
