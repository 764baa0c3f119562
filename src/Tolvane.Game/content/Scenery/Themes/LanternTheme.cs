/*
 * Makes the new year scenery by composing shared architectural pieces into the set pieces that
 * Theme asks for. SweptRoof tops the pagoda, the gate, the gong and the billboard, and Lantern
 * hangs from most of the same structures and from the bunting, so a change to Lantern is seen in
 * many places. Storey makes the walls of both the tower and its wings. CloudPine and Tangerines
 * are instance methods because they read the hedge colour from Colors; the other builders need
 * only the static palette.
 */
using static Tolvane.Game.Carpentry;
using static Tolvane.Game.Masonry;

namespace Tolvane.Game;

/// <summary>The lunar new year: a pagoda and its gate among blossom, red lanterns, bamboo and misty crags.</summary>
sealed class LanternTheme : Theme
{
    static readonly Color Lacquer = Color.Hex(0xE5392F), Jade = Color.Hex(0x1FA091), Paper = Color.Hex(0xFFF0D2);
    static readonly Color Stone = Color.Hex(0xD5CBD6);
    static readonly Color[] Blossom = [Color.Hex(0xFFB3CE), Color.Hex(0xFF8FB8), Color.Hex(0xFFD6E2)];
    static readonly Color Bamboo = Color.Hex(0x86CF4E), CherryBark = Color.Hex(0x7A4640);

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x4D9BFA),
        Horizon = Color.Hex(0xFFE0E0),
        CloudShade = Color.Hex(0xFFCFCB),
        Cloudiness = 0.4f,
        AmbientAbove = Color.Hex(0xB2B0CE),
        AmbientBelow = Color.Hex(0xBCA59E),
        HazeStart = 45,
        HazeEnd = 230,
    };

    /// <summary>
    /// Lacquer stands twice among the six festive colours, so whatever cycles through them shows
    /// red twice as often as the rest.
    /// </summary>
    public override ThemeColors Colors { get; } = new()
    {
        Turf = Color.Hex(0x5FC866),
        Meadow = Color.Hex(0x48B06C),
        Path = Stone,
        Sand = Color.Hex(0xFFF0D0),
        Timber = Color.Hex(0xC98A4B),
        Joinery = Lacquer,
        Hedge = Color.Hex(0x27945E),
        Mat = Color.Hex(0xB82A2E),
        Poster = (Color.Hex(0xFF9A3C), Color.Hex(0xDB2B2B)),
        Festive = [Lacquer, Brass, Jade, Lacquer, Blossom[1], Paper],
    };

    public override ParticleSettings Weather => Drift.Fluttering(70, Blossom);

    public override float HangingStep => 1.35f;

    public override SetPiece Clubhouse()
    {
        // The wing is 4.6 wide and goes to x 5 below, so its inner wall is at 2.7, just inside the
        // tower's at 2.8, and the two join without a gap.
        var wing = Storey(4.6f, 2.4f, 3.6f, windows: 2)
            + SweptRoof(6.2f, 1.5f, 5.2f, Jade, Brass, 0.45f).Move(0, 2.4f, 0);
        // The storeys are 5.6, 4.3 and 3 wide and start at 0, 3.8 and 6.2. Each upper one sinks
        // 0.2 into the roof below it: the ground floor's roof ends at 2.9 + 1.1 = 4. These heights
        // depend on one another, and on the finial at 9.1, so change them together.
        var tower = SetPiece.Many(3, floor =>
        {
            float width = 5.6f - 1.3f * floor, height = floor == 0 ? 2.9f : 1.5f;
            return (Storey(width, height, width, windows: floor == 0 ? 0 : 3 - floor)
                + SweptRoof(width + 2.8f, floor == 2 ? 1.6f : 1.1f, width + 2.8f, Jade, Brass, floor == 2 ? 0.04f : 0.5f)
                    .Move(0, height, 0)
                + Lantern().Move(width / 2 + 1.15f, height + 0.1f, width / 2 + 1.15f).Paired())
                .Move(0, floor == 0 ? 0 : 1.4f + 2.4f * floor, 0);
        });
        var finial = Turned(Brass, 6, (0.3f, 0), (0.12f, 0.3f), (0.32f, 0.55f), (0.1f, 0.8f), (0, 1.5f)).Move(0, 9.1f, 0);
        // The disc of radius 1.25 is later raised by 1.25, so that it rests on the floor. The
        // small steps in z keep its layers from lying in one plane.
        var door = Spot(1.25f, Brass, 16) + Spot(1.08f, Lacquer, 16).Move(0, 0, 0.03f)
            + Panel(0.07f, 2.1f, Brass).Move(0, 0, 0.06f);
        return (Block(15.5f, 0.5f, 7.6f, Stone, 0.1f) + Block(3.4f, 0.25f, 1.2f, Stone).Move(0, 0, 4.2f)
            + (tower + finial + door.Move(0, 1.25f, 2.85f) + wing.Move(5, 0, -0.6f).Paired())
                .Move(0, 0.5f, 0)).Shading(8.5f, 4.5f);
    }

    public override SetPiece Landmark() => (Shape.Group(
        (Post(0.3f, 5, Lacquer, 8) + Block(0.9f, 0.6f, 0.9f, Stone)).Move(2.3f, 0, 0).Paired(),
        Block(6, 0.36f, 0.4f, Lacquer).At(new(0, 3.7f, 0), new(0, 4.7f, 0)),
        Block(1.5f, 0.8f, 0.5f, Brass).Move(0, 4, 0),
        SweptRoof(7.4f, 1.2f, 2.2f, Jade, Brass, 0.6f).Move(0, 5.05f, 0))
        + SetPiece.Many(3, i => Lantern().At(0, 0, 0, 1.3f).Move(1.3f * (i - 1), 3.7f, 0))).Shading(3, 1);

    /// <summary>
    /// The Each call belongs to the second branch only, so the round blossom trees are widened and
    /// flattened and the pines keep their shape.
    /// </summary>
    public override SetPiece Tree(int number) => number % 4 == 1
        ? CloudPine() : Flora.RoundTree(number, Blossom.Cycle(number), CherryBark)
        .Each(shape => shape.Scale(1.15f, 0.9f, 1.15f));

    /// <summary>
    /// The number is halved before it picks a blossom. Multiples of 3 have already become firs, so
    /// the number itself would leave only remainders 1 and 2 and miss the first of the three
    /// colours.
    /// </summary>
    public override Shape DistantTree(int number) =>
        number % 3 == 0 ? Flora.DistantFir(Colors.Hedge, Jade) : Flora.DistantTree(Blossom.Cycle(number / 2))
            .Scale(1.1f, 0.85f, 1.1f);

    /// <summary>
    /// The three crags differ in height by the remainder: number 0 gives factors of 0.55, 0.81 and
    /// 1.07, or about 10, 15 and 20 high. The profile starts at -1, which buries the foot.
    /// </summary>
    public override SetPiece Skyline(int number) => Shape.Many(3, i =>
        Shape.Lathe(Outline.Smooth((9, -1), (6, 8), (4, 16), (0, 19)), 8)
            .Scale(1, 0.55f + 0.13f * ((number + 2 * i) % 5), 1)
            .Paint(Color.Hex(0x9FD3BF), Color.Hex(0x2F9487)).Move(12 * (i - 1), 0, i % 2 * 7));

    public override SetPiece Ornament(int number) => number switch
    {
        0 => Drum(),
        1 => Grove() + StoneLantern().At(0.9f, 0.7f),
        2 => Tangerines(),
        3 => Gong(),
        4 => Grove() + Flora.Rock(2, Stone).At(-0.8f, 0.6f),
        _ => StoneLantern().At(0, 0, 0, 1.25f),
    };

    public override SetPiece Border(int number) => number % 2 == 0
        ? Flora.Bed(3, Colors.Hedge, i => Flora.Flower(i % 3 == 0 ? Lacquer : Blossom.Cycle(i)))
        : Flora.Bush(Colors.Hedge, Blossom[1]).At(-0.6f, 0, 0, 0.75f) + Flora.Rock(number, Stone).At(0.8f, 0, 0, 0.75f);

    public override SetPiece Fence() => Plank(Furniture.FenceLength, 1.15f, 0.25f, Paper)
        + Plank(0.26f, 1.2f, 0.34f, Lacquer).Move(Furniture.FenceLength / 2, 0, 0)
        + Cutout(Outline.Polygon((-0.4f, 0), (0.4f, 0), (0, 0.35f)), Jade, Furniture.FenceLength).TurnY(90)
            .Move(0, 1.15f, 0)
        + (Spot(0.38f, Lacquer) + Spot(0.27f, Deeper(Jade)).Move(0, 0, 0.01f)).Move(0, 0.62f, 0.14f);

    public override SetPiece Hanging(int number) => Lantern(number % 3 == 1 ? Color.Hex(0xFFB02E) : null);

    public override Shape? Hat(int number) => number % 5 == 0
        ? Spectator.Cap(Lacquer) + Bead(0.3f, Brass).Move(0, 1.25f, -0.4f) : null;

    /// <summary>
    /// The roof is 9 long on an edge of 7, so the lanterns at 4.2 hang clear of the billboard's
    /// sides, which end at 3.5.
    /// </summary>
    public override SetPiece BillboardCrest() =>
        SweptRoof(9, 1.1f, 1.8f, Jade, Brass, 0.7f)
            + Lantern().At(0, 0, 0, 1.4f).Move(4.2f, 0, 0.4f).Paired();

    /// <summary>
    /// Each group is 18 wide, with lanterns at staggered heights of 0, 3.9, 1.3, 5.2 and 2.6. The
    /// loops last 30 and 39 seconds, so the two groups do not move in step.
    /// </summary>
    public override IEnumerable<Mover> Movers() => Enumerable.Range(0, 2).Select(i => Mover.Drifting(
        () => SetPiece.Many(5, n => SkyLantern().Move(4.5f * n - 9, n * 3 % 5 * 1.3f, n % 2 * 6)),
        new(new(36 * i - 18, 9, 62), 180 * i), new(2, 3.5f, 0), 30 + 9 * i));

    /// <summary>It hangs from the origin.</summary>
    static SetPiece Lantern(Color? paper = null) => new(
        Turned(Brass, 4, (0.14f, -0.14f), (0, 0))
            + Turned(Brass, 4, (0, -0.95f), (0.06f, -0.9f), (0.02f, -0.66f), (0.14f, -0.6f)),
        Turned(Lacquer, 7, (0.12f, -0.62f), (0.32f, -0.48f), (0.32f, -0.26f), (0.12f, -0.12f))
            .Paint(Color.Hex(0xFF8A3D), paper ?? Lacquer));

    static SetPiece SkyLantern() =>
        SetPiece.Glowing(Turned(Paper, 6, (0, 0), (0.35f, 0), (0.6f, 0.95f), (0, 1.25f))
            .Paint(Lamplight, Color.Hex(0xFF6A3D)));

    /// <summary>
    /// The windows are centred whatever their count: two stand at -0.9 and 0.9, one at 0, and none
    /// adds nothing. Dividing by 2f matters, as whole-number division would push an even row off
    /// centre. Mirroring two posts gives all four corners.
    /// </summary>
    static SetPiece Storey(float width, float height, float depth, int windows) => Plank(width, height, depth, Paper)
        + Post(0.2f, height, Lacquer).At(new(width / 2, 0, depth / 2), new(width / 2, 0, -depth / 2)).Paired()
        + Plank(width + 0.1f, 0.3f, depth + 0.1f, Lacquer).Move(0, height - 0.3f, 0)
        + SetPiece.Many(windows, i => Window(1.05f, 0.4f * height, Lacquer, lit: true)
            .Move(1.8f * (i - (windows - 1) / 2f), 0.45f * height, depth / 2));

    /// <summary>
    /// The boughs start at 2.6, a little below the trunk's top at 2.8, so their ends are hidden in
    /// the wood. Each runs to the centre of its own pad of needles.
    /// </summary>
    SetPiece CloudPine()
    {
        Vector3[] pads = [new(0.2f, 5.6f, 0), new(-1.5f, 4.2f, 0.2f), new(1.6f, 3.2f, 0.3f)];
        return new SetPiece(Beam(default, new(-0.4f, 2.8f, 0), 0.42f, CherryBark, 6, 0.26f) + Shape.Many(3, i =>
            Beam(new(-0.4f, 2.6f, 0), pads[i], 0.24f, CherryBark, 5, 0.12f)
            + Blob(1.5f, Colors.Hedge.Lighter(0.1f)).Scale(1, 0.5f, 1).Move(pads[i]).Swaying(0.2f * i))).Shading(2.2f);
    }

    /// <summary>
    /// The canes fan outwards, from 8 degrees on the left to -8 on the right. Their heights of 2.4,
    /// 3, 3.6, 2.7 and 3.3 come from the remainder, which avoids an even staircase.
    /// </summary>
    static SetPiece Grove() => new SetPiece(Shape.Many(5, i =>
    {
        float height = 2.4f + 0.3f * (i * 2 % 5);
        var leaf = Cutout(Outline.Polygon((0, 0), (0.11f, 0.3f), (0, 0.8f), (-0.11f, 0.3f)), Flora.Stalk, 0.01f);
        return (Post(0.08f, height, Bamboo, 4).Stripes(4, Bamboo, Bamboo.Darker(0.16f))
            + Shape.Many(3, n => leaf.TurnZ(n % 2 == 0 ? 50 : -55).Move(0, height - 0.4f * n, 0)))
            .Swaying(0.2f * i, 0, 1).TurnZ(4 * (2 - i)).Move(0.24f * (i - 2), 0, i % 2 * 0.3f);
    })).Shading(0.9f);

    /// <summary>
    /// The lamp runs from 0.86 to 1.22 and bridges the gap between base and cap, with both ends
    /// tucked into the stone.
    /// </summary>
    static SetPiece StoneLantern() => new SetPiece(
        Turned(Stone, 6, (0.42f, 0), (0.38f, 0.16f), (0.16f, 0.26f), (0.16f, 0.7f), (0.42f, 0.85f), (0, 0.88f))
        + Turned(Stone, 6, (0, 1.2f), (0.62f, 1.22f), (0.22f, 1.45f), (0.07f, 1.55f), (0.13f, 1.66f), (0, 1.8f)),
        Post(0.25f, 0.36f, Lamplight).Move(0, 0.86f, 0)).Shading(0.6f);

    /// <summary>
    /// The drum is built upright, with its skin on top, and then tipped by 70 degrees to show the
    /// skin to the front. It is lifted only after that, so that it turns about its own middle.
    /// </summary>
    static SetPiece Drum() =>
        new SetPiece((Turned(Lacquer, 12, (0.58f, -0.45f), (0.72f, 0), (0.58f, 0.45f))
            + Patch(0.59f, Paper, 12).Move(0, 0.45f, 0)
            + Patch(0.22f, Lacquer).Move(0, 0.46f, 0) + Bead(0.06f, Brass).Move(0, 0.36f, 0.62f).Around(10)).TurnX(70)
                .Move(0, 1.15f, 0)
        + Beam(new(0.65f, 0, 0), new(-0.45f, 0.8f, 0), 0.07f, CherryBark).At(new(0, 0, 0.3f), new(0, 0, -0.3f)).Paired())
            .Shading(0.85f);

    /// <summary>
    /// The disc and its cords sway as one group, so they stay attached, while the posts and the
    /// roof are left out and stand still.
    /// </summary>
    static SetPiece Gong() => new SetPiece(Post(0.08f, 1.9f, Lacquer).Move(0.85f, 0, 0).Paired()
        + SweptRoof(2.4f, 0.4f, 0.7f, Jade, Brass, 0.6f).Move(0, 1.9f, 0)
        + (Turned(Brass, 14, (0.62f, -0.08f), (0.58f, 0.03f), (0.22f, 0.03f), (0, 0.14f))
            .Paint(Brass.Darker(0.2f), Brass.Lighter(0.3f)).TurnX(90).Move(0, 1.05f, 0)
            + Beam(new(0.25f, 1.6f, 0), new(0.35f, 1.9f, 0), 0.02f, Soot, 3).Paired()).Swaying(0, 0.6f, 0))
                .Shading(1.1f, 0.5f);

    /// <summary>
    /// Each fruit is set 0.74 from the origin, turned about it, and only then raised to the bush's
    /// centre at 1.5. As the bush has a radius of 0.75, the fruit sit half sunk in the leaves.
    /// </summary>
    SetPiece Tangerines() =>
        new SetPiece(Turned(Chalk, 8, (0.3f, 0), (0.55f, 0.4f), (0.42f, 0.7f), (0.52f, 0.8f), (0, 0.78f))
            .Stripes(4, Color.Hex(0x3F74D6), Chalk)
        + Blob(0.75f, Colors.Hedge).Move(0, 1.5f, 0)
        + Shape.Many(12, i => Bead(0.14f, Color.Hex(0xFF9A1F)).Move(0, 0, 0.74f).Turn(20 - 32 * (i % 3), 30 * i, 0)
            .Move(0, 1.5f, 0))).Shading(0.8f);
}
