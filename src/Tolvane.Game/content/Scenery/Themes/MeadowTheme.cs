/*
 * Builds the shapes and colours of a farm scene by overriding what Theme asks for. Pieces are put
 * together from simple solids near the origin, then turned and moved into place, and those that
 * take a number mostly use its remainder to choose a variant. Egg serves the clubhouse, the
 * ornaments, the basket and the crest. The windmill comes in two halves: Landmark gives the tower,
 * and Movers hangs the turning Sails in front of it, so the measurements of the two must be kept
 * in step.
 */
using static Tolvane.Game.Carpentry;
using static Tolvane.Game.Masonry;

namespace Tolvane.Game;

/// <summary>A farm at Easter: a red barn, a windmill, lambs, tulips, painted eggs and a rainbow.</summary>
sealed class MeadowTheme : Theme
{
    static readonly Color Barn = Color.Hex(0xEB5349), Straw = Color.Hex(0xFFD866), Slate = Color.Hex(0x7C8FD6);
    static readonly Color Rose = Color.Hex(0xFF94C2), Lilac = Color.Hex(0xBE9BFF), Mint = Color.Hex(0x7DE8C8);
    static readonly Color Lemon = Color.Hex(0xFFE65C);
    /// <summary>
    /// The order matters: Tree gives rose fruit to the third colour, and Skyline takes the first
    /// two by index for its grass.
    /// </summary>
    static readonly Color[] Leaves = [Color.Hex(0xA8E34F), Color.Hex(0x74D35C), Color.Hex(0xFFC9DE)];

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x45B2F7),
        Horizon = Color.Hex(0xE0FAFA),
        Cloudiness = 0.55f,
        HazeStart = 45,
        HazeEnd = 300,
    };

    public override ThemeColors Colors { get; } = new()
    {
        Turf = Color.Hex(0x86D843),
        Meadow = Color.Hex(0x72CB52),
        Path = Color.Hex(0xF7E3B0),
        Timber = Color.Hex(0xE6B06E),
        Hedge = Color.Hex(0x4CBB55),
        Mat = Color.Hex(0x7654B8),
        Poster = (Color.Hex(0xFFD0E4), Color.Hex(0xA884F7)),
        Festive = [Rose, Lemon, Mint, Lilac, Color.Hex(0x7CCBFF)],
    };

    public override ParticleSettings Weather => Drift.Fluttering(24, Rose, Lilac);

    public override SetPiece Clubhouse()
    {
        (float X, float Y)[] gambrel = [(4.4f, 0), (4.4f, 3.8f), (3, 6.3f), (0, 7.8f), (-3, 6.3f), (-4.4f, 3.8f),
            (-4.4f, 0)];
        // The outline is its own mirror image about x = 0, so only the right-hand slopes are made,
        // a steep one and a shallow one, and Paired adds the left. The upper slope runs on to x =
        // -0.05, which makes the two sides overlap at the ridge.
        var barn = Cutout(Outline.Polygon(gambrel), Barn, 7).Stripes(Vector3.UnitX, 13, Barn, Barn.Darker(0.08f))
            + (Roofing(new(4.75f, 3.3f), new(3, 6.4f)) + Roofing(new(3.05f, 6.3f), new(-0.05f, 7.85f))).Paired();
        // The first Paired turns one diagonal into a cross about x = 0. Only then is the cross
        // moved to the middle of a leaf, at 1.05, and mirrored again for the other leaf.
        var doors = Plank(4.4f, 3.4f, 0.12f, Chalk)
            + Plank(1.85f, 2.95f, 0.18f, Barn.Darker(0.18f)).Move(1.05f, 0.2f, 0).Paired()
            + Beam(new(0.9f, 0.2f, 0.1f), new(-0.9f, 3.15f, 0.1f), 0.11f, Chalk).Paired().Move(1.05f, 0, 0).Paired();
        var loft = Arch(1.9f, 2.1f, Chalk, 0.12f) + Arch(1.5f, 1.8f, Color.Hex(0x7A3A34), 0.18f).Move(0, 0.12f, 0)
            + Block(1.3f, 0.6f, 0.5f, Straw).Move(0, 0.1f, 0.1f);
        var silo = Post(1.7f, 6.2f, Chalk, 12).Stripes(7, Chalk, Mint)
            + Shape.Dome(1.85f, 1.6f).Paint(Slate).Move(0, 6.2f, 0);
        var hay = Block(1.7f, 0.9f, 1.1f, Straw, 0.18f).Shaded(0.15f)
            .At(new(5.6f, 0, 2.5f), new(7.35f, 0, 2.3f), new(6.4f, 0.9f, 2.4f));
        // The barn is 7 deep about the origin, so its front wall is at 3.5, and 3.52 keeps the
        // doors and the loft just clear of it.
        return (barn + doors.Move(0, 0, 3.52f) + loft.Move(0, 4.2f, 3.52f) + silo.Move(6.2f, 0, -0.8f)
            + hay + Flag(1.6f, Lemon).Move(0, 8, 3)
            + Egg(1).At(-5.8f, 2.6f, 0, 2.6f) + Egg(3).At(-7.3f, 3.4f, 0, 1.6f)).Shading(8, 4.5f);

        // Lays a slab as long as the distance between the two points, tilts it to their slope and
        // puts it at their midpoint. Give the lower, outer point first. From (4.75, 3.3) to (3,
        // 6.4) the length is 3.56 and the angle atan2(-3.1, 1.75), about -61 degrees, which keeps
        // the slab's upper side outwards; swapped points would turn it inwards.
        static Shape Roofing(Vector2 from, Vector2 to) => (Block(Vector2.Distance(from, to), 0.3f, 7.7f, Slate, 0.1f)
                + Plank(Vector2.Distance(from, to), 0.36f, 0.12f, Chalk).Move(0, -0.14f, 3.88f))
            .TurnZ(MathF.Atan2(from.Y - to.Y, from.X - to.X) * Maths.RadToDeg).Move(new Vector3((from + to) / 2, 0));
    }

    /// <summary>
    /// The tower has eight sides, so half a step of 45 degrees brings a flat side to the front
    /// instead of a corner. That side lies 2.3 * cos 22.5, about 2.12, from the axis at the foot,
    /// which is why the door is at 2.1.
    /// </summary>
    public override SetPiece Landmark() =>
        new SetPiece(Post(2.3f, 6.2f, Chalk, 8, 1.4f).Stripes(5, Chalk, Color.Hex(0xFFEBCB)).TurnY(22.5f)
        + Turned(Barn, 8, (0, 0), (1.8f, 0), (1.4f, 1.1f), (0, 1.9f)).Move(0, 6.2f, 0)
        + Door(1.1f, 1.9f, Slate, Colors.Timber).Move(0, 0, 2.1f)).Shading(2.6f);

    public override SetPiece Tree(int number) =>
        Flora.RoundTree(number, Leaves.Cycle(number), fruit: number % 3 == 2 ? Rose : Chalk);

    public override Shape DistantTree(int number) => number % 2 == 0
        ? Flora.DistantTree(Color.Lerp(Leaves.Cycle(number), Colors.Hedge, 0.2f)).Scale(0.8f)
        : Shape.Dome(3.4f, 2).Paint(Deeper(Colors.Hedge), Colors.Hedge);

    // Fields of flowers, in strips.
    public override SetPiece Skyline(int number) => number % 2 == 0
        ? Skylines.Hill(number, Leaves[number / 2 % 2])
        : Skylines.Hill(number, Leaves[0])
            .Stripes(new Vector3(1, 0.8f, 0), 11, Leaves[1], Colors.Festive.Cycle(number), Leaves[0], Lemon);

    public override SetPiece Ornament(int number) => number switch
    {
        0 => Rabbit().At(-0.3f, 0) + Egg(0).At(0.75f, 0.4f, 0, 0.6f),
        1 => Egg(1).At(0, 0, 0, 1.9f) + Egg(2).At(1.1f, 0.6f) + Egg(3).At(-1, 0.6f, 0, 0.8f),
        2 => Lamb().At(0, 0, 35),
        3 => Basket(),
        4 => Lamb().At(-0.6f, 0, -30, 1.15f) + Lamb().At(0.9f, 0.5f, 10, 0.7f),
        _ => Egg(4).At(-0.3f, 0, 0, 1.6f) + Chick().At(0.7f, 0.6f),
    };

    /// <summary>
    /// Of any three tulips in a row one is red, and the rest alternate between two festive colours
    /// chosen by whether the number is odd. For number 4 the first three are Festive[0], Festive[3]
    /// and red.
    /// </summary>
    public override SetPiece Border(int number) =>
        Flora.Bed(3, Colors.Hedge, i =>
            Flora.Tulip((number + i) % 3 == 0 ? Barn : Colors.Festive.Cycle(i % 2 * 3 + number % 2)));

    public override SetPiece Fence() => Furniture.RailFence(Colors.Timber.Lighter(0.25f), Colors.Timber.Darker(0.1f));

    /// <summary>
    /// One number in three gets ears, with insides that alternate: white for 0, rose for 3, white
    /// for 6.
    /// </summary>
    public override Shape? Hat(int number) => number % 3 == 0
        ? Spectator.Cap(Chalk)
            + Bead(1, number % 2 == 0 ? Chalk : Rose).Scale(0.34f, 1, 0.2f).TurnZ(-12).Move(0.55f, 1.7f, 0).Paired()
        : null;

    /// <summary>
    /// The tilts run 14, 7, 0, -7, -14 degrees, so the eggs fan out from the large middle one. Each
    /// is tilted before it is moved, and so leans about its own foot.
    /// </summary>
    public override SetPiece BillboardCrest() =>
        new(Shape.Many(5, i =>
            Egg(i).Solid!.Scale(i == 2 ? 1.5f : 1.05f).TurnZ(7 * (2 - i)).Move(1.35f * (i - 2), -0.1f, 0)).Detail(0.7f));

    public override IEnumerable<Mover> Movers()
    {
        var mill = Landscape.LandmarkPlace;
        // The offset is in the tower's own frame, so it is rotated with the landmark before it is
        // added, and the hub stays in front of the door whichever way the mill faces. At 2.1
        // forward it clears the cap, whose radius is 1.8, and the sails, 3.9 long, come down to
        // 2.4, above the door's 1.9.
        var hub = mill with { Position = mill.Position + mill.Rotation.Rotate(new(0, 6.3f, 2.1f)) };
        return [Mover.Turning(() => Sails(), hub, Vector3.UnitZ, seconds: 14)];
    }

    public override Shape Heavens()
    {
        Color[] bands = [Lilac, Color.Hex(0x7CCBFF), Color.Hex(0x9BEB8A), Color.Hex(0xFFF08A), Color.Hex(0xFFBE7A),
            Color.Hex(0xFF8F9C)];
        // Each band is a flat ring 2.2 wide that starts where the last one ends: 49.8 to 52, then
        // 52 to 54.2. The rings are stood upright and sunk by 20 before Keep cuts them at the
        // ground, so Keep has to come last. The outermost reaches 63 - 20 = 43 high.
        return Shape.Many(bands.Length, i => Turned(bands[i], 64, (52 + 2.2f * i, 0), (49.8f + 2.2f * i, 0.01f)))
            .TurnX(-90).Move(-6, -20, 175)
            .Keep(Region.Above(0));
    }

    /// <summary>1 high, and painted differently for each number.</summary>
    SetPiece Egg(int number)
    {
        // Two steps along a list of five never lands on the same colour, so the trim stands out
        // from the shell. Number 4 has shell Festive[4] and, wrapping round, trim Festive[1].
        Color shell = Colors.Festive.Cycle(number), trim = Colors.Festive.Cycle(number + 2);
        var egg = Shape.Sphere(0.5f).Stripes(7, shell, shell, Chalk, trim, Chalk, shell, shell).Scale(0.86f, 1, 0.86f)
            .Taper(0.75f);
        return new SetPiece(egg.Move(0, 0.47f, 0)).Shading(0.42f);
    }

    SetPiece Basket()
    {
        // The profile climbs the outside, crosses the rim and drops only to 0.5 at the centre, a
        // false floor that holds the eggs up near the rim.
        var wicker = Turned(Colors.Timber, 10, (0.55f, 0), (0.85f, 0.6f), (0.75f, 0.62f), (0, 0.5f))
            .Stripes(4, Colors.Timber, Colors.Timber.Darker(0.14f));
        var handle = Shape.Arc(0.8f, 0.06f).Scale(1, 1.3f, 1).Paint(Colors.Timber).Move(0, 0.55f, 0);
        // Moving an egg off the axis before turning it by 120 * i is what spreads the three round
        // the basket.
        var eggs = Shape.Many(3, i => Egg(i).Solid!.Scale(0.75f).TurnX(15).Move(0, 0.4f, 0.3f).TurnY(120 * i));
        return new SetPiece(wicker + handle + eggs).Shading(0.9f);
    }

    static SetPiece Lamb()
    {
        var dark = Soot.Lighter(0.2f);
        // Two legs on one side, mirrored, make four. Their tops, at 0.45, are inside the fleece,
        // which comes down to about 0.3.
        var legs = Post(0.08f, 0.45f, dark, 4).At(new(0.25f, 0, 0.3f), new(0.25f, 0, -0.35f)).Paired();
        var fleece = Shape.Sphere(0.55f).Lumpy(0.09f, 3).Scale(1, 0.9f, 1.25f).Paint(Color.Hex(0xE3DDF0), Color.White);
        var head = Blob(0.28f, dark) + Blob(0.2f, Chalk).Move(0, 0.24f, -0.02f)
            + Bead(0.2f, dark).Scale(1, 0.45f, 0.4f).Move(0.36f, 0.06f, 0).Paired()
            + Spot(0.055f, Chalk, 6).Move(0.11f, 0.04f, 0.27f).Paired();
        return new SetPiece(legs + fleece.Move(0, 0.8f, 0) + head.Move(0, 1.05f, 0.72f).Swaying()).Shading(0.7f, 0.9f);
    }

    static SetPiece Rabbit()
    {
        var ear = Blob(0.14f, Chalk).Scale(1, 3.2f, 0.6f) + Spot(0.075f, Rose).Scale(1, 4, 1).Move(0, 0, 0.09f);
        // The head's radius is 0.37, so its surface is at about z = 0.34 where the eye sits, and
        // 0.36 leaves the eye just in front.
        var face = Spot(0.05f, Soot, 6).Move(0.14f, 0.06f, 0.36f).Paired() + Bead(0.055f, Rose).Move(0, -0.04f, 0.38f);
        return new SetPiece(Blob(0.5f, Chalk).Move(0, 0.45f, 0)
            + Blob(0.16f, Chalk).Scale(1, 0.7f, 1.6f).Move(0.28f, 0.1f, 0.42f).Paired()
            + (Blob(0.37f, Chalk) + face).Move(0, 1.1f, 0.1f)
            + ear.TurnZ(-10).Move(0.2f, 1.75f, 0.05f).Swaying(0, 0, 1).Paired()).Shading(0.6f);
    }

    static SetPiece Chick() => new SetPiece(Blob(0.3f, Lemon).Move(0, 0.28f, 0) + Blob(0.2f, Lemon).Move(0, 0.64f, 0.06f)
        + Spike(0.06f, 0.14f, Color.Hex(0xFF8A2B), 4).TurnX(90).Move(0, 0.62f, 0.24f)
        + Spot(0.03f, Soot, 5).Move(0.09f, 0.7f, 0.245f).Paired()).Shading(0.35f);

    /// <summary>
    /// One arm is built upwards from the origin, its cloth to one side of the spar, and repeated
    /// four times about z. The hub must stay at the origin, since that is the point the mover
    /// turns.
    /// </summary>
    Shape Sails() => (Plank(0.16f, 3.9f, 0.12f, Flora.Bark)
        + Plank(0.95f, 2.8f, 0.06f, Chalk).Stripes(5, Chalk, Colors.Festive[0]).Move(0.5f, 1, 0))
        .Around(4, Vector3.UnitZ) + Blob(0.35f, Barn);
}
