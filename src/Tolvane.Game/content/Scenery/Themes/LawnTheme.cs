/*
 * Makes the summer scenery, relying more than anything on the ready-made pieces of Furniture and
 * Flora, with private builders for the props that are found only here. Where a piece is
 * symmetrical, one side is built and Paired mirrors it. Numbers are divided or multiplied before
 * they pick a colour, so that the choice of colour does not run in step with the choice of kind.
 * Topiary is an instance method because it reads Colors; the other private builders are static.
 */
using static Tolvane.Game.Carpentry;
using static Tolvane.Game.Masonry;

namespace Tolvane.Game;

/// <summary>A summer's day at the club: a white pavilion, a tea tent, parasols and hot-air balloons.</summary>
sealed class LawnTheme : Theme
{
    static readonly Color Red = Color.Hex(0xF2554E), Teal = Color.Hex(0x1FB8B0), Pink = Color.Hex(0xFF8FBA);
    static readonly Color Violet = Color.Hex(0xA874F5);
    static readonly Color[] Leaves = [Color.Hex(0x6CCB45), Color.Hex(0x3FB55A), Color.Hex(0x9AD943)];

    /// <summary>
    /// Only the haze is set here; the rest of the sky keeps the defaults of Sky.
    /// </summary>
    public override Sky Sky { get; } = new() { HazeStart = 45, HazeEnd = 290 };

    /// <summary>
    /// The order of the festive colours matters: the billboard's flags take the first three, and
    /// Border counts on Chalk being at index 3.
    /// </summary>
    public override ThemeColors Colors { get; } = new()
    {
        Turf = Color.Hex(0x72D247),
        Meadow = Color.Hex(0x55B947),
        Path = Color.Hex(0xE9D3B0),
        Hedge = Color.Hex(0x35A550),
        Mat = Color.Hex(0x1F6B52),
        Poster = (Color.Hex(0x7FDBFF), Color.Hex(0x2E8BF0)),
        Festive = [Red, Brass, Teal, Chalk, Violet, Pink],
    };

    public override SetPiece Clubhouse()
    {
        var cream = Color.Hex(0xFFF3D6);
        // The walls end at 4.1 and the roof starts at 4, so they overlap, and the white trim from
        // 3.75 to 4.05 covers the join.
        var hall = Block(16, 0.5f, 8.4f, Colors.Timber, 0.1f) + Walls(14, 3.6f, 5, cream).Move(0, 0.5f, -1)
            + HipRoof(16.4f, 2.5f, 8.6f, Red, top: 0.45f).Move(0, 4, -0.3f)
            + Plank(16.2f, 0.3f, 8.4f, Chalk).Move(0, 3.75f, -0.3f);
        // This is the right half only. The railing, 5.6 long about x 4.8, runs from the first post
        // at 2 to the last at 7.6, and mirroring it leaves an opening 4 wide for the door.
        var verandah = Post(0.15f, 3.3f, Chalk).Move(0, 0.5f, 3.6f).At(new(2, 0, 0), new(4.8f, 0, 0), new(7.6f, 0, 0))
            + Railing(5.6f, 0.9f, Chalk, 0.7f).Move(4.8f, 0.5f, 3.6f);
        var porch = Gable(5, 2, 3.4f, cream, Red).Move(0, 3.9f, 2.5f) + Clock(0.6f, Teal).Move(0, 4.7f, 4.25f)
            + Door(1.7f, 2.6f, Teal, Chalk).Move(0, 0.5f, 1.5f)
            + Block(3.6f, 0.25f, 1.2f, Colors.Timber.Lighter(0.2f)).Move(0, 0, 4.6f);
        // The arch is 1.76 deep in a block of 1.7, so it shows by 0.03 on the front and on the
        // back.
        var turret = Block(1.7f, 1.4f, 1.7f, Chalk) + Arch(0.7f, 0.95f, Deeper(Teal), 1.76f).Move(0, 0.3f, 0)
            + HipRoof(2.4f, 1.2f, 2.4f, Teal, courses: 2).Move(0, 1.4f, 0) + Flag(1.5f, Brass).Move(0, 2.4f, 0);
        var windows = SetPiece.Many(2, i => Window(1.4f, 1.5f, Teal).Move(3.3f + 2.4f * i, 2.4f, 1.5f)).Paired();
        return (hall + verandah.Paired() + porch + turret.Move(0, 6.4f, -0.3f) + windows).Shading(9, 5);
    }

    public override SetPiece Landmark() => new SetPiece(Post(3, 2.7f, Chalk, 16).Wedges(16, Chalk, Brass)
        + Arch(1.7f, 2.1f, Color.Hex(0x8A4B38), 0.3f).Move(0, 0, 2.9f)
        + Furniture.Canopy(3.5f, 2.6f, Red, 16).Move(0, 2.9f, 0) + Flag(1.4f, Teal).Move(0, 5.3f, 0)).Shading(3.6f);

    /// <summary>
    /// Poplars come at 1, 4, 7 and so on. Dividing by 3 gives them 0, 1, 2 and so each green in
    /// turn, where the number itself would pick the same one every time.
    /// </summary>
    public override SetPiece Tree(int number) => number % 3 == 1
        ? Flora.Poplar(number, Leaves.Cycle(number / 3))
        : Flora.RoundTree(number, Leaves.Cycle(number / 2), fruit: number % 4 == 0 ? Red : null);

    public override Shape DistantTree(int number) =>
        Flora.DistantTree(Color.Lerp(Leaves.Cycle(number), Colors.Hedge, 0.4f));

    public override SetPiece Skyline(int number) => Skylines.Hill(number, Leaves.Cycle(number).Lighter(0.1f));

    public override SetPiece Ornament(int number) => number switch
    {
        0 => Furniture.Bench(Chalk, Teal) + Furniture.Balloons(Red, Brass, Violet).Move(1.1f, 0.3f, -0.3f),
        1 => TeaTable(Teal),
        2 => Topiary(),
        3 => Deckchair(Red).At(-0.6f, 0) + Deckchair(Teal).At(0.6f, 0.1f, -8),
        4 => TeaTable(Pink),
        _ => IceCreamCart(),
    };

    /// <summary>
    /// Even flowers are white. The odd ones step by 5 through six colours, so successive borders
    /// take indices 0, 5, 4, 3, 2, 1; number 3 therefore comes out white throughout.
    /// </summary>
    public override SetPiece Border(int number) =>
        Flora.Bed(3, Colors.Hedge, i => Flora.Flower(Colors.Festive.Cycle(i % 2 == 0 ? 3 : number * 5)));

    public override SetPiece Fence() => Furniture.PicketFence(Chalk);

    public override Shape? Hat(int number) =>
        number % 4 == 0
            ? Turned(Color.Hex(0xFFE08A), 7, (1.6f, 0.45f), (0.85f, 0.6f), (0.75f, 1.2f), (0, 1.25f)).TurnX(-12)
            : null;

    public override SetPiece BillboardCrest() =>
        Shape.Many(3, i => Flag(1.1f, Colors.Festive[i]).Move(3.2f * (i - 1), 0, 0));

    public override IEnumerable<Mover> Movers() =>
    [
        Mover.Drifting(() => HotAirBalloon(Red, Brass), new(new(-19, 9, 72), 0), new(7, 2, 0), 50),
        Mover.Drifting(() => HotAirBalloon(Violet, Chalk), new(new(30, 12, 92), 0), new(-9, -2, 0), 64),
    ];

    /// <summary>
    /// The ropes end at height 1.5, just above the mouth of the envelope at 1.4, so basket and
    /// balloon look joined.
    /// </summary>
    static Shape HotAirBalloon(Color one, Color other) =>
        Shape.Lathe(Outline.Smooth((0.6f, 1.4f), (2.1f, 3.6f), (2.3f, 5.2f), (0, 7)), 12).Wedges(12, one, other)
        + Post(0.5f, 0.7f, Flora.Bark, 6, 0.6f) + Beam(new(0.5f, 0.7f, 0), new(0.6f, 1.5f, 0), 0.05f, Soot, 3).Around(4);

    static SetPiece TeaTable(Color color) =>
        new SetPiece(Post(0.05f, 2.3f, Chalk) + Furniture.Canopy(1.35f, 0.6f, color).Move(0, 2.15f, 0)
        + Turned(Chalk, 10, (0.62f, 0.55f), (0.6f, 0.8f), (0, 0.8f)) + Post(0.2f, 0.18f, Pink, 8).Move(0.25f, 0.8f, 0.2f)
        + Turned(color, 7, (0.2f, 0), (0.14f, 0.35f), (0.28f, 0.4f), (0.26f, 0.5f), (0, 0.52f)).Move(1, 0, 0).Paired())
            .Shading(1.3f);

    /// <summary>
    /// The cloth is two flat quads, back and seat, made two-sided so that it can be seen from
    /// behind as well. Its edges, at 0.35, meet the inside of the rails, which are centred on 0.39.
    /// </summary>
    static SetPiece Deckchair(Color color) => new SetPiece(
        (Shape.Quad(0.7f, 1.1f).TurnX(52).Move(0, 0.68f, -0.34f)
            + Shape.Quad(0.7f, 0.6f).TurnX(-14).Move(0, 0.32f, 0.29f))
            .Stripes(Vector3.UnitX, 5, color, Chalk).TwoSided()
        + (Beam(new(0.39f, 0, 0.2f), new(0.39f, 1.15f, -0.7f), 0.045f, Flora.Bark.Lighter(0.3f))
            + Beam(new(0.39f, 0, -0.8f), new(0.39f, 0.42f, 0.62f), 0.045f, Flora.Bark.Lighter(0.3f))).Paired())
                .Shading(0.55f, 0.8f);

    /// <summary>
    /// The lower ball reaches up to 2.02 and the upper one down to 1.95, so they overlap and hide
    /// the top of the stem.
    /// </summary>
    SetPiece Topiary() =>
        new SetPiece(Turned(Color.Hex(0xE5824F), 8, (0.35f, 0), (0.5f, 0.55f), (0.57f, 0.56f), (0.57f, 0.7f), (0, 0.68f))
        + Post(0.06f, 2, Flora.Bark, 4) + Blob(0.62f, Colors.Hedge.Lighter(0.1f)).Move(0, 1.4f, 0)
        + Blob(0.4f, Leaves[0]).Move(0, 2.35f, 0)).Shading(0.7f);

    /// <summary>
    /// The wheels touch the ground, as their radius equals their height of 0.38. The cone's tip
    /// starts at 1.1, sunk 0.1 into the top of the cart.
    /// </summary>
    static SetPiece IceCreamCart() => new SetPiece(Shape.Group(
        Block(1.7f, 0.85f, 0.9f, Chalk).Stripes(Vector3.UnitX, 7, Pink, Chalk).Move(0, 0.35f, 0),
        (Spot(0.38f, Teal, 10) + Spot(0.12f, Brass, 6).Move(0, 0, 0.02f)).Move(0.45f, 0.38f, 0.48f).Paired(),
        Turned(Color.Hex(0xF0B45E), 8, (0, 0), (0.34f, 0.9f)).Move(0, 1.1f, 0),
        Blob(0.38f, Pink).Move(0, 2.1f, 0),
        Blob(0.3f, Chalk).Move(0, 2.5f, 0),
        Bead(0.11f, Red).Move(0, 2.85f, 0))).Shading(1.1f, 0.7f);
}
