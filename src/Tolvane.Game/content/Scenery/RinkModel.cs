/*
 * Models one theme's rink as a handful of plots and joins them into a node tree that carries a
 * RinkMesh. The constructor pairs each plot with the method that shapes it and says how it is
 * drawn; Build turns the plots into nodes and hands the RinkMesh the parts it refers to. The turf
 * lies at y = 0 and runs along z from Head to FarEnd, with the ditch's floor DitchDepth below it.
 * Side parts such as kerbs and bank are made at +x and mirrored by Paired.
 */
using static Tolvane.Game.Carpentry;
using static Tolvane.Game.RinkMeasures;

namespace Tolvane.Game;

/// <summary>
/// The green with its ditch, kerbs, path and stands, on a plinth of lawn that can stand alone on a table.
/// </summary>
sealed class RinkModel
{
    public const float PlinthHalfWidth = 13.5f, PlinthNear = -28, PlinthFar = 27.5f, PlinthHeight = 1.19f;

    /// <summary>To the outer edge of the ditch, where the bank's boards stand.</summary>
    public const float BankX = HalfWidth + DitchWidth, BankZ = FarEnd + DitchWidth;

    public const float PathX = BankX + 1.35f, PathZ = BankZ + 1.35f;

    /// <summary>The green is drawn on past its near end, to below the aiming camera's picture.</summary>
    public const float Head = NearEnd - 2;

    /// <summary>
    /// Boards and planks are made about their own middle, so those that follow the green are Run
    /// long and moved to MidRun.
    /// </summary>
    const float BankWidth = 0.18f, Run = FarEnd - Head, MidRun = (Head + FarEnd) / 2;

    /// <summary>
    /// Static, so that all themes share one grain. It only darkens; the turf's colour comes from
    /// the mesh.
    /// </summary>
    static readonly Material Grain = new() { Texture = GrainTexture() };

    readonly ThemeColors colors;
    /// <summary>
    /// Split by how they are drawn: green and verge receive shadows, woodwork and kerbs cast them,
    /// and the green alone has the grain.
    /// </summary>
    readonly Plot green, verge, woodwork, kerbs, skirt;
    readonly Stand stand;

    public RinkModel(Theme theme)
    {
        colors = theme.Colors;
        green = new("Green", 0.4f, () => Turf() + Ditch()) { Surface = Grain, Finish = LayGrain, ReceivesShadows = true };
        verge = new("Verge", 0.4f, () => Verge() + Lines() + Mat()) { ReceivesShadows = true };
        woodwork = new("Bank", 0.3f, Bank) { CastsShadows = true };
        kerbs = new("Kerbs", 0.3f, () => Kerb().Paired()) { CastsShadows = true };
        skirt = new("FrontEdge", 0.4f, () => Skirt());
        stand = new(theme);
    }

    public IEnumerable<Plot> Plots => [green, verge, woodwork, kerbs, .. stand.Plots];

    /// <summary>A level rectangle between two corners.</summary>
    public static Shape Ground(float left, float near, float right, float far, Color color, float y = 0) =>
        Shape.Quad(right - left, far - near).Move((left + right) / 2, y, (near + far) / 2).Paint(color);

    /// <summary>
    /// Arguments are evaluated left to right, so the RinkMesh must come after the nodes whose out
    /// variables it stores. Both stands come from the one Stand and differ in place and material.
    /// </summary>
    public Node Build() => new("RinkMesh",
        green.ToNode(),
        verge.ToNode(),
        woodwork.ToNode(),
        kerbs.ToNode().As(out var gutters),
        skirt.ToNode().As(out var edge),
        stand.Build(StandLeft, Stand.Mine, out var left),
        stand.Build(StandRight, Stand.Theirs, out var right),
        new RinkMesh
        {
            SideGutters = [gutters],
            FrontEdge = [edge],
            StandLeft = left,
            StandRight = right,
            MatStandLocal = Stand.Mine,
            MatStandOpponent = Stand.Theirs,
        });

    /// <summary>Mown both ways: lanes that lead the eye to the jack, and bands that agree with the markers.</summary>
    Shape Turf()
    {
        // An odd number, so that the two outer lanes match and the pattern is the same on both
        // sides of the middle.
        const int Lanes = 7;
        const float Band = MarkerSpacing / 2, Lane = 2 * HalfWidth / Lanes;
        // Rounded up so that the bands reach the far end; Math.Min cuts the last one off at
        // FarEnd.
        return Shape.Many((int)MathF.Ceiling(Run / Band), band => Shape.Many(Lanes, lane =>
        {
            // Lane and band add up to one of four tints: 0, 0.22, 0.4 or 0.62 of the way to the
            // deeper colour.
            float mown = (lane % 2 == 0 ? 0 : 0.4f) + (band % 2 == 0 ? 0 : 0.22f);
            return Ground(
                Lane * lane - HalfWidth, Head + Band * band,
                Lane * (lane + 1) - HalfWidth, Math.Min(Head + Band * (band + 1), FarEnd),
                Color.Lerp(colors.Turf, Deeper(colors.Turf), mown));
        }));
    }

    /// <summary>
    /// The sand starts 0.3 inside the turf's edge and runs on beneath the bank's boards, so that no
    /// gap shows at either side. The far strip already spans the full width, so only the side strip
    /// is paired.
    /// </summary>
    Shape Ditch() => Ground(HalfWidth - 0.3f, Head - 0.3f, BankX + BankWidth, FarEnd, colors.Sand, -DitchDepth).Paired()
        + Ground(-BankX - BankWidth, FarEnd, BankX + BankWidth, BankZ + BankWidth, colors.Sand, -DitchDepth);

    /// <summary>
    /// The stones are turned before they are scaled, so their outlines vary while the stretch stays
    /// along the path.
    /// </summary>
    Shape Verge() =>
        Frame(BankX, Head, BankZ, PlinthHalfWidth, PlinthNear, PlinthFar, colors.Meadow)
        + Shape.Many(34, i => Patch(0.42f, colors.Path.Lighter(i % 3 * 0.12f), 7).TurnY(40 * i).Scale(1, 1, 1.2f)
            .Move(PathX - 0.55f + 0.06f * (i % 2), 0.012f, NearEnd + 1.33f * i)).Paired();

    Shape Lines()
    {
        var paint = colors.Turf.Lighter(0.62f);
        // A marker has three strokes, one 1.7 long at each edge and a short one in the middle, 6
        // mm above the turf so that they show over it. Marker 3 has a half width of 0.094 and is
        // 0.188 wide.
        return Shape.Many(MarkerCount, i =>
        {
            // The farther a line, the flatter it is seen, and the wider it must be.
            float z = RinkMeasures.Marker(i).Z, half = 0.04f + 0.018f * i;
            return Ground(HalfWidth - 1.7f, z - half, HalfWidth, z + half, paint, 0.006f).Paired()
                + Ground(-0.16f, z - half, 0.16f, z + half, paint, 0.006f);
        });
    }

    Shape Mat()
    {
        var chevron = Cutout(Outline.Polygon((0, 0.16f), (-0.3f, -0.04f), (-0.3f, -0.18f), (0, 0.02f), (0.3f, -0.18f),
            (0.3f, -0.04f)), Chalk, 0.002f);
        // The chalk layer is 0.07 larger on every side than the one above it, and shows as a
        // border. All is laid out about the ball and then moved to its z, so the mat reaches from
        // 1.6 behind it to 0.7 in front.
        return Shape.Group(
            Layer(1.5f, 2.3f, Chalk, 0.002f),
            Layer(1.36f, 2.16f, colors.Mat, 0.003f),
            chevron.TurnX(90).At(new(0, 0.003f, -0.85f), new(0, 0.003f, -1.2f))).Move(0, 0, RinkMeasures.Ball.Z);

        static Shape Layer(float width, float length, Color color, float y) =>
            Cutout(Outline.Rectangle(width, length).Rounded(width / 6), color, 0.001f).Detail(3).TurnX(90)
                .Move(0, y, -0.45f);
    }

    /// <summary>
    /// Built up from the ditch's floor and then lowered as a whole, so the side boards end 0.1
    /// above the turf and the far ones 0.35.
    /// </summary>
    SetPiece Bank()
    {
        const float Height = DitchDepth + 0.1f;
        var timber = colors.Timber.Darker(0.14f);
        var sides = Boards(BankZ - Head, Height, BankWidth, colors.Joinery, 4).TurnY(90)
            .Move(BankX + BankWidth / 2, 0, (Head + BankZ) / 2);
        var end = Boards(2 * (BankX + BankWidth), Height + 0.25f, BankWidth, timber, 3).Move(0, 0, BankZ + BankWidth / 2);
        // A block under the green, whose sides make the ditch's inner walls. Its top is cut away
        // because it would share a plane with the turf and flicker through it.
        var turfEdge = Plank(2 * HalfWidth, DitchDepth, Run, timber).Without(Region.Above(DitchDepth - 0.001f))
            .Move(0, 0, MidRun);
        return (sides.Paired() + end + turfEdge).Move(0, -DitchDepth, 0);
    }

    Shape Kerb()
    {
        const int Count = 12;
        const float Height = DitchDepth + KerbHeight;
        // Two pegs to a board, each 0.3 from its end. They are added before the turn below, so
        // that they follow the boards.
        var pegs = Patch(0.05f, colors.Timber.Darker(0.4f), 6).Move(0, Height + 0.004f, 0)
            .Row(2, new(Run / Count - 0.6f, 0, 0)).Row(Count, new(Run / Count, 0, 0));
        return (Boards(Run, Height, KerbWidth, colors.Timber, Count) + pegs).TurnY(90)
            .Move(HalfWidth + KerbWidth / 2, -DitchDepth, MidRun);
    }

    /// <summary>
    /// The cut, a centimetre under the plank's top, takes off its upper face and leaves the rim
    /// level with the lawn.
    /// </summary>
    Shape Skirt() => Plank(2 * PlinthHalfWidth, 1.2f, PlinthFar - PlinthNear, colors.Timber).Shaded(0.4f)
        .Without(Region.Above(PlinthHeight)).Move(0, -PlinthHeight, (PlinthNear + PlinthFar) / 2);

    /// <summary>End to end along x, each of a slightly different wood.</summary>
    static Shape Boards(float length, float height, float depth, Color timber, int count) => Shape.Many(count, i =>
        Block(length / count, height, depth, timber.Lighter(i * 2 % 3 * 0.07f), 0.05f)
            .Move(length * ((i + 0.5f) / count - 0.5f), 0, 0));

    /// <summary>The ground between an inner and an outer rectangle, in four pieces that meet corner to corner.</summary>
    static Shape Frame(float innerX, float innerNear, float innerFar, float outerX, float outerNear, float outerFar,
        Color color) =>
        (Ground(innerX, innerNear, outerX, innerFar, color)
            + Ground(innerX, outerNear, outerX, innerNear, color) + Ground(innerX, innerFar, outerX, outerFar, color))
                .Paired()
        + Ground(-innerX, outerNear, innerX, innerNear, color) + Ground(-innerX, innerFar, innerX, outerFar, color);

    /// <summary>
    /// Only x and z count, which suits level ground. One tile covers 2.2 by 4.4, so the grain is
    /// drawn out along the green.
    /// </summary>
    static void LayGrain(Mesh mesh) =>
        mesh.Uvs = Array.ConvertAll(mesh.Positions, point => new Vector2(point.X / 2.2f, point.Z / 4.4f));

    static Texture GrainTexture()
    {
        var dice = new Dice(7);
        // The product of two draws leans towards zero, so strong specks are rarer than a single
        // draw would make them.
        return Texture.Generate(128, 128, _ => Color.White.Darker(0.12f * dice.Value * dice.Value));
    }
}
