/*
 * Builds the shapes and colours of a town park by overriding what Theme asks for. Bandstand and
 * Lodge make up the clubhouse, Tower makes the skyline, and the other helpers serve the ornaments
 * and the two things that drift across the sky. Variants are chosen from a piece's number by
 * remainders, often with a multiplier that shares no factor with the length of the colour list, so
 * that the whole list gets used. A change to the length of Leaves or Towers therefore needs a look
 * at those sums.
 */
using static Tolvane.Game.Carpentry;
using static Tolvane.Game.Masonry;

namespace Tolvane.Game;

/// <summary>
/// The town park in early autumn: a bandstand, a fountain, iron railings and the city beyond the trees.
/// </summary>
sealed class ParkTheme : Theme
{
    static readonly Color Iron = Color.Hex(0x24695C), Copper = Color.Hex(0x4CC4A8), Brick = Color.Hex(0xDD6B4B);
    static readonly Color Stone = Color.Hex(0xEBDDC6), Water = Color.Hex(0x6FD3F7), Red = Color.Hex(0xE8483F);
    /// <summary>
    /// BillboardCrest reads all five by index and Weather the first, third and fifth, so a shorter
    /// list would fail there.
    /// </summary>
    static readonly Color[] Leaves =
        [Color.Hex(0xFFC533), Color.Hex(0x7CC242), Color.Hex(0xFA8A33), Color.Hex(0x4FAE52), Color.Hex(0xEB5B3C)];
    static readonly Color[] Towers =
        [Color.Hex(0x7FA6DC), Color.Hex(0xE8A68F), Color.Hex(0x9D9BDD), Color.Hex(0xF0D5A8), Color.Hex(0x6FB9CC)];

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x3494F0),
        Horizon = Color.Hex(0xE4F3F0),
        CloudShade = Color.Hex(0xDCD9EA),
        Cloudiness = 0.65f,
        HazeStart = 45,
        HazeEnd = 270,
    };

    public override ThemeColors Colors { get; } = new()
    {
        Turf = Color.Hex(0x80C94A),
        Meadow = Color.Hex(0x86B843),
        Path = Color.Hex(0xE3B189),
        Timber = Color.Hex(0xBE7C48),
        Joinery = Stone,
        Hedge = Color.Hex(0x4A9C45),
        Mat = Color.Hex(0x7A3440),
        Poster = (Color.Hex(0xFFD873), Color.Hex(0xF5833A)),
        Festive = [Red, Chalk, Copper, Brass, Color.Hex(0x6F7BE0)],
    };

    public override ParticleSettings Weather => Drift.Fluttering(36, Leaves[0], Leaves[2], Leaves[4]);

    /// <summary>
    /// A lodge is 4.2 wide, so at 6.6 its inner wall is at 4.5, the radius of the bandstand's stone
    /// edge, and the two just meet.
    /// </summary>
    public override SetPiece Clubhouse() =>
        (Bandstand() + Lodge().Move(6.6f, 0, -2).Paired()).Shading(9, 5);

    public override SetPiece Landmark()
    {
        // The water lies between the basin's floor at 0.5 and its rim at 0.8. It is slightly wider
        // than the opening, 2.85 against 2.8, and has the same 14 sides, so its edge is buried in
        // the stone and no gap shows.
        var basin = Turned(Stone, 14, (3.1f, 0), (3.2f, 0.8f), (2.8f, 0.8f), (2.8f, 0.5f)).Shaded(0.15f)
            + Patch(2.85f, Water, 14).Move(0, 0.62f, 0);
        var stem = Turned(Stone, 10, (0.7f, 0.5f), (0.35f, 1.9f), (1.7f, 2.5f), (1.7f, 2.7f), (0.25f, 2.7f), (0.2f, 3.7f),
            (0.85f, 4.05f), (0.85f, 4.2f), (0, 4.2f));
        // Five arcs leave the top at 4.2 and land at 2.7, on the edge of the middle bowl. Eight
        // straight falls go on from that edge to 0.6, just under the water of the basin. Only this
        // water sways, so it is kept apart from the stone.
        var jets = Shape.Tube(0.07f, 0.14f, new(0, 4.2f, 0), new(0, 5.6f, 0.5f), new(0, 5, 1.3f), new(0, 2.7f, 1.6f))
            .Around(5)
            + Beam(new(0, 2.6f, 1.7f), new(0, 0.6f, 2.1f), 0.06f, Water, 4, 0.16f).Around(8);
        return new SetPiece(basin + stem, jets.Paint(Water, Chalk).Swaying(0, 0, 0.7f)).Shading(3.3f);
    }

    /// <summary>
    /// Shape repeats after four numbers and colour after five, so a pairing of the two comes back
    /// only after twenty.
    /// </summary>
    public override SetPiece Tree(int number) => number % 4 == 1
        ? Flora.Poplar(number, Leaves.Cycle(number))
        : Flora.RoundTree(number, Leaves.Cycle(number));

    /// <summary>
    /// Steps of three through five colours visit them all: 0, 3, 1, 4, 2.
    /// </summary>
    public override Shape DistantTree(int number) =>
        Flora.DistantTree(Color.Lerp(Leaves.Cycle(number * 3), Colors.Hedge, 0.25f)).Scale(0.85f);

    /// <summary>
    /// Four numbers are set aside for each piece, so no two pieces ask for the same tower number.
    /// The towers are 7 wide and 9.5 apart, and the second and fourth stand 6 further along z.
    /// </summary>
    public override SetPiece Skyline(int number) =>
        Shape.Many(4, i => Tower(number * 4 + i).Move(9.5f * (i - 1.5f), 0, i % 2 * 6));

    public override SetPiece Ornament(int number) => number switch
    {
        0 => Furniture.Bench(Colors.Timber.Lighter(0.2f), Iron) + Bin().At(1.55f, 0),
        1 => Furniture.LampPost(Iron, lit: false) + Flora.Bush(Colors.Hedge, Chalk).At(1, -0.3f),
        2 => DuckPond(),
        3 => Picnic(),
        4 => Furniture.LampPost(Iron, lit: false) + Flora.Rock(1, Stone.Darker(0.15f)).At(-0.9f, 0.2f),
        _ => Furniture.Bench(Iron.Lighter(0.15f), Soot) + Furniture.Balloons(Red, Brass).Move(-1, 0.5f, -0.3f),
    };

    public override SetPiece Border(int number) => number % 2 == 0
        ? Flora.Bed(3, Colors.Hedge, i => Flora.Flower(i % 2 == 0 ? Brass : Leaves[4]))
        : SetPiece.Many(2, i => Flora.Bush(Leaves.Cycle(number + 2 * i)).At(1.5f * i - 0.75f, 0, 0, 0.7f));

    /// <summary>
    /// There is a pier at the right-hand end only, so lengths set end to end get one pier at each
    /// joint, not two. The railing stops 0.25 short of the end, just clear of the pier's half width
    /// of 0.21.
    /// </summary>
    public override SetPiece Fence() => Plank(Furniture.FenceLength, 0.4f, 0.35f, Brick)
        + Railing(Furniture.FenceLength - 0.5f, 0.8f, Iron, 0.4f).Move(0, 0.4f, 0)
        + (Plank(0.42f, 1.35f, 0.42f, Brick) + HipRoof(0.58f, 0.25f, 0.58f, Stone, courses: 1).Move(0, 1.35f, 0))
            .Move(Furniture.FenceLength / 2, 0, 0);

    public override Shape? Hat(int number) => number % 3 == 0
        ? Spectator.Cap(Colors.Festive.Cycle(number))
            + Patch(0.7f, Colors.Festive.Cycle(number), 5).TurnX(-8).Move(0, 0.55f, 0.95f)
        : null;

    /// <summary>
    /// The leaves fan from -66 to 66 degrees with the longest in the middle. Each is 0.02 thicker
    /// than the last, so that where they overlap their faces do not lie in one plane.
    /// </summary>
    public override SetPiece BillboardCrest() => Shape.Many(5, i =>
        Cutout(Outline.Leaf(1.5f - 0.25f * Math.Abs(i - 2), 0.7f), Leaves[i], 0.1f + 0.02f * i).TurnZ(33 * (i - 2)));

    /// <summary>
    /// Airship already returns a SetPiece and can be passed by name. Kite returns a Shape, and the
    /// lambda gives the implicit conversion to SetPiece a place to happen. The airship's nose is
    /// along +z, so its turn of 80 degrees points it nearly along +x, the way it drifts.
    /// </summary>
    public override IEnumerable<Mover> Movers() =>
    [
        Mover.Drifting(Airship, new(new(-24, 14, 85), 80), new(16, 1, 0), 90),
        Mover.Drifting(() => Kite(), new(new(-10, 9.5f, 38), 180), new(1.5f, 0.8f, 0), 7),
    ];

    static SetPiece Bandstand()
    {
        // The deck's top is at 0.8 + 0.2 = 1, the height at which the posts, railings and band
        // instruments stand. The posts are 3.8 high and so meet the roof at 4.8.
        var deck = Turned(Brick, 8, (4.3f, 0), (4.3f, 0.8f)) + Post(4.5f, 0.2f, Stone, 8).Move(0, 0.8f, 0);
        var roof = Turned(Copper, 8, (0, 0), (5, 0), (2.6f, 1.2f), (1, 2.7f), (0, 2.7f))
            .Wedges(8, Copper, Copper.Darker(0.1f))
            + Turned(Chalk, 8, (4.6f, -0.45f), (4.8f, 0));
        var cupola = Post(0.75f, 0.8f, Chalk, 8) + Shape.Dome(1, 1).Paint(Copper).Move(0, 0.8f, 0)
            + Spike(0.16f, 1.1f, Brass, 5).Move(0, 1.7f, 0);
        var drum = (Post(0.65f, 0.6f, Red, 10) + Patch(0.55f, Chalk).Move(0, 0.61f, 0)).TurnX(90).Move(-1.3f, 1.65f, 1);
        var tuba = Turned(Brass, 8, (0.35f, 0), (0.42f, 0.6f), (0.2f, 1.1f), (0.7f, 1.8f), (0, 1.4f)).TurnX(15)
            .Move(1.3f, 1, 1);
        // Deck, roof and posts share the half step of 22.5 degrees, which puts the posts at the
        // corners and a flat side to the front. Railings at 45, 90 and 135 degrees are mirrored to
        // close six sides, leaving the back open and the front free for the steps, which are 0.9,
        // 0.6 and 0.3 high.
        return Shape.Group(
            (deck + roof.Move(0, 4.8f, 0)).Faceted().TurnY(22.5f),
            Post(0.14f, 3.8f, Iron).Move(0, 1, 4).TurnY(22.5f).Around(8),
            Shape.Many(3, i => Railing(3, 0.9f, Chalk, 0.5f).Move(0, 1, 3.7f).TurnY(45 + 45 * i)).Paired(),
            Shape.Many(3, i => Block(2.8f, 0.9f - 0.3f * i, 0.6f, Stone).Move(0, 0, 4.3f + 0.5f * i)),
            cupola.Move(0, 7.4f, 0),
            drum,
            tuba);
    }

    static SetPiece Lodge() => Walls(4.2f, 3, 4, Brick) + Gable(4.2f, 1.9f, 4, Stone, Color.Hex(0x5F6FA8)).Move(0, 3, 0)
        + Spot(0.4f, Iron).Move(0, 3.7f, 2.03f) + Window(1.8f, 1.4f, Chalk).Move(0, 1.7f, 2);

    static Shape Tower(int number)
    {
        var color = Towers.Cycle(number * 3);
        // The remainder is taken before the 4 is added, so there are 4 to 8 floors: numbers 0 to 4
        // give 4, 6, 8, 5 and 7.
        int floors = 4 + number * 7 % 5;
        float height = 2.4f * floors;
        var roof = (number % 3) switch
        {
            0 => HipRoof(7.4f, 3.5f, 7.4f, Deeper(color), courses: 1),
            1 => Plank(4.4f, 2, 4.4f, color) + Spike(0.3f, 5, Chalk, 3),
            _ => Plank(7.6f, 0.6f, 7.6f, color.Lighter(0.4f)),
        };
        // Row spreads its copies evenly about the middle. With two rows fewer than floors, the
        // lowest windows are at 5.8 whatever the height: for 4 floors the rows are at 5.8 and 8.2
        // on a wall of 9.6.
        return Plank(7, height, 7, color) + roof.Move(0, height, 0)
            + Panel(1.2f, 1.3f, color.Lighter(0.6f)).Row(3, new(2, 0, 0)).Row(floors - 2, new(0, 2.4f, 0))
                .Move(0, height / 2 + 2.2f, 3.7f);
    }

    static SetPiece Bin() => new SetPiece(Post(0.26f, 0.7f, Iron, 8, 0.32f)
        + Turned(Brass, 8, (0.35f, 0.7f), (0.25f, 0.88f), (0, 0.92f))).Shading(0.4f);

    static SetPiece DuckPond()
    {
        // Used twice below. The second is scaled down and painted over in one colour to make a
        // duckling.
        var duck = Blob(0.26f, Chalk).Scale(1, 0.8f, 1.35f).Move(0, 0.14f, 0)
            + Blob(0.16f, Iron.Lighter(0.15f)).Move(0, 0.45f, 0.22f)
            + Spike(0.07f, 0.2f, Brass, 4).TurnX(90).Move(0, 0.43f, 0.35f);
        return Turned(Stone, 12, (1.35f, 0), (1.28f, 0.16f), (1.1f, 0.16f), (1.08f, 0))
            + Patch(1.12f, Water, 12).Move(0, 0.08f, 0)
            + duck.TurnY(70).Move(-0.35f, 0.08f, 0.2f).Swaying()
            + duck.Scale(0.65f).Paint(Brass).TurnY(60).Move(0.45f, 0.08f, -0.1f).Swaying(0.4f);
    }

    /// <summary>
    /// Alternating by i alone gives a chequered cloth only because a row has five squares, an odd
    /// number: the square behind is i + 5, which has the other colour. With an even count the
    /// colours would form stripes.
    /// </summary>
    SetPiece Picnic() => Shape.Many(25, i =>
        Shape.Quad(0.42f, 0.42f).Paint(i % 2 == 0 ? Red : Chalk).Move(0.42f * (i % 5 - 2), 0.03f, 0.42f * (i / 5 - 2)))
        + (Block(0.75f, 0.42f, 0.5f, Colors.Timber.Lighter(0.3f))
            + Shape.Arc(0.3f, 0.035f).Paint(Flora.Bark).Move(0, 0.4f, 0)).Move(-0.3f, 0.03f, -0.4f)
        + Turned(Copper, 6, (0.12f, 0), (0.12f, 0.35f), (0.04f, 0.48f), (0.04f, 0.62f), (0, 0.62f)).Move(0.55f, 0, -0.2f)
        + Blob(0.13f, Leaves[0]).At(new(0.1f, 0.15f, 0.4f), new(0.38f, 0.15f, 0.5f));

    /// <summary>
    /// The balloon is built standing on its tail and then laid down, so its wedges become stripes
    /// from nose to tail. The fins are set at y = -3 before their own turn, which carries them to
    /// the back; the cabin is added afterwards, already level.
    /// </summary>
    static SetPiece Airship() => Shape.Ellipsoid(2.1f, 5.5f, 2.1f).Wedges(8, Chalk, Red).TurnX(90)
        + Cutout(Outline.Polygon((0, 0), (2.6f, -1.6f), (2.6f, -2.6f), (0, -2.2f)), Red, 0.2f).Around(4).Move(0, -3, 0)
            .TurnX(90)
        + Block(1.1f, 0.9f, 2.8f, Iron).Move(0, -2.8f, 0.3f);

    /// <summary>
    /// The tail starts below the lower tip at -1, and each bead hangs 0.4 lower than the last with
    /// a larger sway value. The tilt comes last so that kite and tail lean together.
    /// </summary>
    static Shape Kite() => (Cutout(Outline.Polygon((0, -1), (0.65f, 0.2f), (0, 0.8f), (-0.65f, 0.2f)), Red)
        .Stripes(Vector3.UnitX, 2, Red, Brass)
        + Shape.Many(4, i =>
            Bead(0.14f, i % 2 == 0 ? Chalk : Red).Move(0.12f * i, -1.35f - 0.4f * i, 0).Swaying(0.2f * i))).TurnZ(20);
}
