/*
 * Builds the haunted scenery by answering what Theme asks for, each answer put together from
 * simple shapes that are scaled, turned and moved into place. Private builders make the recurring
 * props: JackOLantern serves the manor, the landmark, the ornaments and the billboard, so a change
 * to it shows in all four. The palette at the top feeds these builders and the Colors object. A
 * number passed in picks a variant, by its remainder or as the seed of a Dice. Nothing here
 * changes between calls, so their order does not matter.
 */
using static Tolvane.Game.Carpentry;
using static Tolvane.Game.Masonry;

namespace Tolvane.Game;

/// <summary>Hallowe'en at dusk: a crooked manor under a huge moon, pumpkins, gravestones, ghosts and bats.</summary>
sealed class HauntedTheme : Theme
{
    static readonly Color Pumpkin = Color.Hex(0xFF8A1F), Slime = Color.Hex(0x9DF551), Plum = Color.Hex(0x9B5CE0);
    static readonly Color Night = Color.Hex(0x2E2050);
    static readonly Color Wall = Color.Hex(0x9684C4), Slate = Color.Hex(0x4A3A80), Stone = Color.Hex(0xB4B0D6);
    static readonly Color Deadwood = Color.Hex(0x553A66);
    static readonly Color Ghostly = Color.Hex(0xF2EEFF);

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x23175E),
        Horizon = Color.Hex(0xE8728A),
        CloudLight = Color.Hex(0x7A4C9E),
        CloudShade = Color.Hex(0xD9709A),
        Cloudiness = 0.35f,
        SunTint = Color.Hex(0xF8DCE8),
        AmbientAbove = Color.Hex(0x9498D4),
        AmbientBelow = Color.Hex(0xA488AC),
        HazeStart = 50,
        HazeEnd = 330,
    };

    public override ThemeColors Colors { get; } = new()
    {
        Turf = Color.Hex(0x58C078),
        Meadow = Color.Hex(0x4A6F8C),
        Path = Color.Hex(0x9C94C4),
        Sand = Color.Hex(0xE0BFA6),
        Timber = Color.Hex(0xA5705E),
        Joinery = Color.Hex(0x7458AD),
        Hedge = Color.Hex(0x377A78),
        Mat = Color.Hex(0x45287A),
        Poster = (Color.Hex(0xFF8A3D), Color.Hex(0x5B2BA8)),
        Festive = [Pumpkin, Plum, Slime, Ghostly, Color.Hex(0xE84A7F)],
    };

    /// <summary>
    /// The with clause copies what Drift.Falling returns and replaces three of its settings. The
    /// speed range straddles zero, so the motes can go either way instead of all falling.
    /// </summary>
    public override ParticleSettings Weather => Drift.Falling(45, Slime) with
    {
        Nozzle = Nozzle.Box(24, 8, 44),
        Speed = (-0.3f, 0.1f),
        Size = (0.15f, 0.25f),
    };

    public override float HangingStep => 1;

    public override SetPiece Clubhouse()
    {
        var hall = Walls(9, 4.2f, 5, Wall) + HipRoof(10.2f, 2.6f, 6.2f, Slate, top: 0.5f).Move(0, 4.2f, 0)
            + Plank(0.8f, 2.4f, 0.8f, Wall.Darker(0.2f)).TurnZ(-9).Move(2, 6, 0)
            + SetPiece.Many(2, i =>
                Window(1.1f, 1.7f, Night, lit: true).Each(shape => shape.TurnZ(4)).Move(6.2f * i - 3.1f, 2.3f, 2.5f));
        // The porch is built round its own origin and pushed forward last. Its walls are 2 deep,
        // so after the move of 2.2 they run from z 1.2 to 3.2, and the back is buried in the hall,
        // whose front is at 2.5.
        var porch = (Walls(3.6f, 5.4f, 2, Wall.Lighter(0.12f), 8) + Gable(3.6f, 2.9f, 2, Wall, Slate).Move(0, 5.4f, 0)
            + Door(1.7f, 2.7f, Color.Hex(0x8A3550), Night).Move(0, 0.3f, 1)
            + Block(3.2f, 0.3f, 1.4f, Stone).Move(0, 0, 1.5f)
            + RoundWindow(0.75f).Move(0, 4.9f, 1.06f)).Move(0, 0, 2.2f);
        // The turrets lean opposite ways and are sunk by 0.1, because a lean of 4 degrees lifts
        // one edge of a foot of radius 1.4 by about that much.
        return (hall + porch + Turret(5.6f).Each(shape => shape.TurnZ(-4)).Move(5.7f, -0.1f, 0.8f)
            + Turret(4).Each(shape => shape.TurnZ(5)).Move(-5.7f, -0.1f, 0.8f)
            + JackOLantern().At(2.5f, 4.4f, 0, 1.3f).Paired()).Shading(8, 4.5f);
    }

    /// <summary>
    /// The gourd's body is about 0.91 high, so at 4.6 times its size it reaches about 4.2. The hat
    /// sits at 3.8 so that its brim cuts into the crown and leaves no gap.
    /// </summary>
    public override SetPiece Landmark() => JackOLantern().At(0, 0, 0, 4.6f)
        + WitchHat().Scale(1.25f).TurnZ(-10).Move(0.2f, 3.8f, 0);

    public override SetPiece Tree(int number)
    {
        // The number is the seed, so a tree comes out the same each time. A draw added ahead of
        // the others would alter those that follow it.
        var dice = new Dice(number);
        float lean = dice.Range(0.4f, 0.8f) * (number % 2 == 0 ? 1 : -1);
        var trunk = Limb(0.5f, default, new(lean, 1.8f, 0), new(-lean, 3.5f, 0), new(lean, 5.2f, 0),
            new(2 * lean, 6.3f, 0));
        // Boughs go to alternate sides, with up to 30 degrees of scatter, and shrink as they
        // climb. The x offset roughly follows the trunk's zigzag, so that they grow out of the
        // wood: bough 1, at height 3.25, is put at -0.7 of the lean, which is where the trunk is.
        var boughs = Shape.Many(4, i =>
            Limb(0.22f, default, new(1.2f, 0.3f, 0), new(1.7f, 1.3f, 0), new(2.5f, 1.6f, 0), new(2.6f, 1.05f, 0))
            .Scale(1 - 0.12f * i).TurnY(180 * i + dice.Range(-30f, 30f))
            .Move(lean * (i < 2 ? 0.1f - 0.8f * i : 0.6f * i - 1.5f), 2.5f + 0.75f * i, 0));
        // One tree in three is bare. Its leaves are null, so the sum below relies on + accepting a
        // null shape.
        var leaves = number % 3 == 0 ? null : Shape.Many(3, i =>
            Blob(1.1f, number % 3 == 1 ? Plum : Color.Hex(0xE8642E)).Scale(1.15f, 0.65f, 1.15f)
            .Move(1.7f * (i - 1) + lean, i == 1 ? 6.1f : 4.7f + 0.25f * i, -0.3f).Swaying(0.3f * i));
        return new SetPiece(trunk + boughs + leaves).Shading(1.7f);
    }

    /// <summary>
    /// The lean runs from -9 to 9 degrees. As 7 and 19 share no factor, 19 numbers in a row give 19
    /// different leans: 3 gives 21 % 19 - 9 = -7.
    /// </summary>
    public override Shape DistantTree(int number) =>
        Flora.DistantFir(Slate, Plum.Darker(0.25f)).Scale(0.85f, 1.1f, 0.85f).TurnZ(number * 7 % 19 - 9);

    public override SetPiece Skyline(int number) =>
        Skylines.Mountain(number, Slate, Slate.Lighter(0.08f)).Scale(0.85f, 0.9f, 0.85f);

    /// <summary>
    /// The last case takes 5 and whatever else is not listed, so an unexpected number still gets an
    /// ornament.
    /// </summary>
    public override SetPiece Ornament(int number) => number switch
    {
        0 => JackOLantern().At(0, 0, 0, 1.5f) + JackOLantern().At(1.15f, 0.6f, -15, 0.8f),
        1 => Furniture.LampPost(Night, lit: true) + Gravestone().At(1.1f, 0.3f) + Gravestone().At(-1, 0, 15, 0.8f),
        2 => Ghost().Move(0, 0.5f, 0).Shading(0.5f),
        3 => Cauldron(),
        4 => Gravestone().At(-0.7f, 0, 0, 1.3f) + Ghost().At(0, 0, 0, 0.8f).Move(0.7f, 1.1f, 0),
        _ => JackOLantern().At(0, 0, 0, 1.4f) + WitchHat().Scale(0.4f).TurnZ(12).Move(-0.05f, 1.12f, 0),
    };

    public override SetPiece Border(int number) => number % 2 == 0
        ? Flora.Bed(3, Colors.Hedge, _ => Shape.Empty)
            + SetPiece.Many(5, i => Toadstool(i % 2 == 0 ? Slime : Plum.Lighter(0.25f))
                .At(0.55f * (i - 2), i % 2 * 0.3f, 0, 0.8f + i * 2 % 3 * 0.25f))
        : SetPiece.Many(3, i =>
            new SetPiece(Gourd().Detail(0.8f)).Shading(0.55f).At(i - 1, i % 2 * 0.25f, 50 * i, 0.55f + 0.1f * i));

    /// <summary>
    /// The bars are tilted before they are moved, so each pivots on its own foot, by -4, 1, -3, 2
    /// and -2 degrees. The stone pillar stands at the +x end only; in a run, the neighbouring
    /// length supplies the other.
    /// </summary>
    public override SetPiece Fence() =>
        Plank(Furniture.FenceLength, 0.08f, 0.06f, Night).At(new(0, 0.3f, 0), new(0, 0.95f, 0))
        + Shape.Many(5, i => (Beam(default, new(0, 1.25f, 0), 0.045f, Night)
            + Bead(0.12f, Night).Scale(1, 1.6f, 1).Move(0, 1.3f, 0)).TurnZ(i * 5 % 9 - 4).Move(0.5f * (i - 2), 0, 0))
        + (Plank(0.4f, 1.3f, 0.4f, Stone) + Bead(0.27f, Stone).Move(0, 1.5f, 0)).Move(Furniture.FenceLength / 2, 0, 0);

    public override SetPiece Hanging(int number) => number % 2 == 0
        ? SetPiece.Glowing(Turned(Pumpkin, 6, (0, -0.48f), (0.22f, -0.38f), (0.22f, -0.16f), (0, -0.04f))
            .Paint(Lamplight, number % 4 == 0 ? Pumpkin : Slime))
        : Furniture.Pennant(Plum);

    /// <summary>
    /// The cone is 0.75 in radius at height 0.7, where a head of radius 1 has narrowed to about
    /// 0.71, so it just clears the skull.
    /// </summary>
    public override Shape? Hat(int number) => (number % 5) switch
    {
        0 => Turned(number % 2 == 0 ? Slate : Plum, 6, (1.7f, 0.5f), (0.75f, 0.7f), (0, 2.6f)).TurnX(-12),
        2 => Spectator.Cap(Night) + Spike(0.3f, 0.9f, Color.Hex(0xF2504F), 4).TurnZ(-25).Move(0.55f, 0.75f, 0).Paired(),
        _ => null,
    };

    /// <summary>
    /// The with clause binds tighter than +, so it clears the Shade of the lanterns alone. They are
    /// mirrored after being moved to x 2.9, which puts one at each end.
    /// </summary>
    public override SetPiece BillboardCrest() =>
        Bat().Scale(1.9f).Move(0, 0.7f, 0)
            + JackOLantern().At(2.9f, 0).Each(shape => shape.Paired().Detail(0.7f)) with { Shade = null };

    public override IEnumerable<Mover> Movers() => Enumerable.Range(0, 2).Select(i => Mover.Drifting(
        () => Shape.Many(4, n => Bat().Scale(0.8f + 0.15f * n).TurnZ(14 * n - 20).Move(2.4f * n, n * 2 % 3 * 1.1f, n)),
        new(new(24 * i - 7, 9.5f - i, 44), 180), new(4 - 8 * i, 1.2f, 0), 9 + 3 * i));

    public override Shape Heavens()
    {
        var dice = new Dice(5);
        var crater = Color.Hex(0xF5DC9E);
        // The craters are moved out from the centre and then turned round it. The outermost
        // reaches 5 + 1.3 * 4 + 3.4 = 13.6, still inside the disc of 15, and the 0.5 in z keeps
        // them clear of its face. The half turn below makes the moon look back at the rink.
        var moon = Spot(15, Color.Hex(0xFFF3C4), 40)
            + Shape.Many(5, i => Spot(1.4f + i * 2 % 3, crater, 14).Move(0, 5 + 1.3f * i, 0.5f).TurnZ(80 * i));
        // Each star is pushed out to 200 and then turned about the origin, so it keeps facing the
        // rink. The moon, at about 184, hangs in front of them.
        var stars = Shape.Many(110, _ => Spot(dice.Range(0.3f, 0.7f), Chalk, 4).TurnY(180).Move(0, 0, 200)
            .Turn(-dice.Range(9f, 45f), dice.Range(-110f, 110f), 0));
        return moon.TurnY(180).Move(-24, 27, 180) + stars;
    }

    /// <summary>A tapering, angular branch.</summary>
    static Shape Limb(float radius, params Vector3[] joints) => Shape.Many(joints.Length - 1, i =>
    {
        // Each segment starts a little before its joint, so that no wedge opens where the branch
        // bends. The same overlap sinks the first one into the ground or the trunk.
        var overlap = (joints[i + 1] - joints[i]).Normalized() * radius * 0.3f;
        return Beam(joints[i] - overlap, joints[i + 1], RadiusAt(i), Deadwood, 5, RadiusAt(i + 1));

        // The radius falls evenly to 0.02 at the tip: with five joints and a radius of 0.5 it goes
        // 0.52, 0.395, 0.27, 0.145, 0.02. The cast keeps the division from rounding down to 0.
        float RadiusAt(int joint) => radius * (1 - (float)joint / (joints.Length - 1)) + 0.02f;
    });

    static SetPiece RoundWindow(float radius) => new(
        Spot(radius * 1.22f, Night, 12) + Panel(0.1f, 2 * radius, Night).Move(0, 0, 0.08f)
            + Panel(2 * radius, 0.1f, Night).Move(0, 0, 0.08f),
        Spot(radius, Slime, 12).Move(0, 0, 0.04f));

    static SetPiece Turret(float height) => Post(1.4f, height, Wall, 8, 1.6f).Stripes(7, Wall, Wall.Darker(0.08f))
        + Turned(Slate, 8, (0, 0), (2.1f, 0), (1, 1.5f), (0, 4)).Stripes(4, Slate, Slate.Lighter(0.08f)).Bend(22).TurnY(90)
            .Move(0, height, 0)
        + Window(0.7f, 1.2f, Night, lit: true).Move(0, height - 1.5f, 1.55f);

    /// <summary>1.2 wide and about 1 high.</summary>
    static Shape Gourd() =>
        Shape.Sphere(0.6f).Detail(1.2f).Wedges(12, Pumpkin, Color.Hex(0xF2731A)).Scale(1, 0.8f, 1).Move(0, 0.43f, 0)
        + Post(0.09f, 0.26f, Flora.Stalk, 5, 0.06f).TurnZ(14).Move(0, 0.87f, 0);

    static SetPiece JackOLantern()
    {
        // The features are moved out to the skin before they are turned about y, so the turn
        // carries them round the gourd instead of spinning them on the spot.
        var eye = Cutout(Outline.Polygon((-0.12f, 0), (0.12f, 0), (0, 0.2f)), Lamplight, 0.12f).TurnX(-14)
            .Move(0, 0.5f, 0.535f).TurnY(22);
        var grin = Shape.Many(4, i => Cutout(Outline.Polygon((-0.1f, 0), (0, -0.17f), (0.1f, 0)), Lamplight, 0.12f)
            .TurnX(12).Move(0, i is 0 or 3 ? 0.41f : 0.36f, 0.54f).TurnY(16 * (i - 1.5f)));
        return new SetPiece(Gourd(), eye.Paired() + grin).Shading(0.65f);
    }

    /// <summary>
    /// The band is painted before the bend, while heights still match the profile: it fills the
    /// steep part between the brim at 0.25 and the cone at 0.7.
    /// </summary>
    static Shape WitchHat() => Turned(Slate, 10, (0, 0), (1.8f, 0), (0.9f, 0.25f), (0.78f, 0.7f), (0, 3))
        .Paint(Slime, Region.Between(0.26f, 0.68f)).Bend(25).TurnY(90);

    static SetPiece Gravestone()
    {
        var epitaph = Panel(0.45f, 0.06f, Slate).Row(3, new(0, 0.16f, 0)).Move(0, 0.62f, 0.12f);
        var stone = (Arch(0.8f, 1.15f, Stone, 0.22f).Shaded() + epitaph).TurnZ(6);
        return new SetPiece(stone + Plank(1, 0.14f, 0.45f, Stone.Darker(0.2f))).Shading(0.6f, 0.4f);
    }

    static SetPiece Ghost()
    {
        var sheet = Shape.Lathe(Outline.Smooth((0.58f, 0), (0.46f, 0.45f), (0.42f, 1), (0, 1.4f)), 10)
            .Paint(Color.Hex(0xB9A8F0), Ghostly);
        var arms = Bead(0.24f, Ghostly).Scale(1.3f, 0.6f, 0.6f).TurnZ(35).Move(0.52f, 0.72f, 0.05f).Paired();
        var face = Spot(0.075f, Night).Scale(1, 1.4f, 1).Move(0.15f, 0.98f, 0.43f).Paired()
            + Spot(0.09f, Night).Move(0, 0.74f, 0.47f);
        return SetPiece.Glowing((sheet + arms + face).Swaying(0, 2, 1));
    }

    static SetPiece Cauldron()
    {
        var pot = Turned(Night.Lighter(0.12f), 10,
            (0, 0.15f), (0.55f, 0.2f), (0.82f, 0.6f), (0.64f, 1.05f), (0.76f, 1.16f), (0.6f, 1.16f), (0.6f, 1));
        var spoon = Beam(new(0.2f, 1, 0), new(0.6f, 2, -0.1f), 0.045f, Flora.Bark);
        var brew = Patch(0.62f, Slime).Move(0, 1.1f, 0) + Shape.Many(3, i =>
            Blob(0.17f - 0.03f * i, Slime).Move(0.22f * i - 0.3f, 1.2f + 0.3f * i, 0).Swaying(0.3f * i));
        var flames = Spike(0.17f, 0.42f, Pumpkin, 4).Paint(Lamplight, Pumpkin).Move(0, 0, 0.62f).Around(7);
        return new SetPiece(pot + spoon, brew + flames).Shading(0.9f);
    }

    static SetPiece Toadstool(Color cap) => new(Post(0.06f, 0.42f, Ghostly, 4),
        Turned(cap, 6, (0.24f, 0.38f), (0.16f, 0.55f), (0, 0.6f)).Paint(Deeper(cap), cap));

    /// <summary>
    /// Only the right half is drawn, and Paired mirrors it. The outline has to begin and end at x
    /// 0, or the halves would not meet.
    /// </summary>
    static Shape Bat() =>
        Cutout(Outline.Polygon((0, -0.3f), (0.2f, -0.08f), (0.4f, -0.2f), (0.55f, 0.02f), (0.9f, -0.05f), (0.6f, 0.38f),
            (0.16f, 0.14f), (0.13f, 0.38f), (0, 0.22f)), Night).Paired()
        + Spot(0.04f, Lamplight, 4).Move(0.07f, 0.1f, 0.04f).Paired();
}
