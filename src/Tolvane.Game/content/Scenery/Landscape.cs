using static Tolvane.Game.Carpentry;
using static Tolvane.Game.RinkModel;

namespace Tolvane.Game;

/// <summary>All that lies around the rink, from the path's edge to the horizon.</summary>
sealed class Landscape
{
    public static readonly Place LandmarkPlace = new(new(-11, 0, 25.5f), 160);

    const float FenceX = 13, FenceZ = 29.5f, PoleX = PathX + 0.25f, PoleHeight = 3.5f;
    const float WoodsRadius = 58, SkylineRadius = 118, GroundReach = 260;

    /// <summary>The distance is cut like a cake, so that the slices which are out of view are not drawn.</summary>
    const int Slices = 8;

    static readonly Material BeyondTheHaze = new() { Unlit = true, Hazy = false };

    // Of the right side, as (x, z, size); the left is much the same.
    static readonly Vector3[] NearTrees =
        [new(15.5f, -15, 0.9f), new(16, -5.5f, 0.9f), new(18.5f, 3, 1), new(16.5f, 11, 1.15f)];
    static readonly Vector3[] FarTrees =
        [new(18, 20, 1.1f), new(20.5f, 27, 1.3f), new(26, 17, 1.35f), new(16, 35, 1.25f), new(10.5f, 41, 1.3f),
            new(27, 35, 1.4f)];

    readonly Theme theme;
    readonly Plot[] still;
    readonly Mover[] movers;

    public Landscape(Theme theme)
    {
        this.theme = theme;
        movers = [.. theme.Movers()];
        still =
        [
            new("Ground", 0.3f, () => Meadow()) { Surface = Material.Default },
            .. NearSide(-1),
            .. NearSide(1),
            new("FarEnd", 0.36f, FarEnd) { CastsShadows = true },
            new("Clubhouse", 0.36f, () => theme.Clubhouse().At(0, 34, 180) + theme.Landmark().At(LandmarkPlace)),
            .. new[] { -1, 1 }.SelectMany(side => new Plot[]
            {
                new("NearTrees", 0.32f, () => Trees(NearTrees, side, 0)),
                new("FarTrees", 0.28f, () => Trees(FarTrees, side, 4)),
            }),
            .. Enumerable.Range(0, Slices).Select(slice => new Plot("Distance", 0.19f, () => Distance(slice))),
            new("Heavens", 0.5f, () => new(null, theme.Heavens())) { GlowingSurface = BeyondTheHaze },
        ];
    }

    public IEnumerable<Plot> Plots => [.. still, .. movers.Select(mover => mover.Plot)];

    public Node Build() => new("Background",
    [
        .. still.Select(plot => plot.ToNode()),
        .. movers.Select(mover => mover.ToNode()),
        theme.Weather is { } weather
            ? new Node("Weather", new ParticleEmitter(weather)) { LocalPosition = new(0, 5, -2) }
            : null,
    ]);

    /// <summary>It lies a little low and reaches a little under the rink's plinth, which leaves no crack.</summary>
    Shape Meadow()
    {
        const float X = PlinthHalfWidth - 0.5f, Near = PlinthNear + 0.5f, Far = PlinthFar - 0.5f, Y = -0.02f;
        var color = theme.Colors.Meadow;
        return Ground(X, -GroundReach, GroundReach, GroundReach, color, Y).Paired()
            + Ground(-X - 1, -GroundReach, X + 1, Near, color, Y) + Ground(-X - 1, Far, X + 1, GroundReach, color, Y)
            + Ground(-1.4f, PathZ, 1.4f, 33, theme.Colors.Path, 0.02f);
    }

    /// <summary>Beside the thrower. It is cut in three, since a tall window shows only the last of them.</summary>
    Plot[] NearSide(int side)
    {
        int first = side < 0 ? 0 : 3;
        float towardsThrower = 180 + 40 * side, towardsGreen = -90 * side;
        return
        [
            Near("Garden", () => SetPiece.Group(
                theme.Border(first).At(7.2f * side, -20.5f, towardsGreen),
                theme.Border(first + 1).At(7.3f * side, -16.7f, towardsGreen),
                theme.Ornament(first).At(7.9f * side, -13.6f, towardsThrower),
                theme.Border(first + 2).At(7.4f * side, -9.9f, towardsGreen),
                theme.Ornament(first + 1).At(10.6f * side, -10.4f, towardsThrower))),
            Near("Fence", () => SetPiece.Group(
                SetPiece.Many(7, i => theme.Fence().At(FenceX * side, -22 + Furniture.FenceLength * i, towardsGreen)),
                Bunting(new(9.3f * side, -19), new(11.6f * side, -12), new(12.4f * side, -4.6f)),
                theme.Border(first + 3).At(11.2f * side, -5.9f, 180))),
            Near("Ornament", () => theme.Ornament(first + 2).At(8 * side, -6.8f, towardsThrower)),
        ];

        static Plot Near(string name, Func<SetPiece> design) => new(name, 0.42f, design) { CastsShadows = true };
    }

    SetPiece FarEnd() => SetPiece.Group(
        // Plain and dark, because it is what the jack and its marker are seen against.
        Flora.Hedge(3.5f, 1.25f, theme.Colors.Hedge).Move(0, 0, PathZ).Row(3, new(3.45f, 0, 0)),
        SetPiece.Many(2, i => theme.Border(i).At(14.4f * i - 7.2f, 17.2f, 90 + 180 * i)),
        SetPiece.Many(2, i => theme.Ornament(1 + 3 * i).At(18.6f * i - 9.3f, 19, 150 + 60 * i)),
        SetPiece.Many(4, i => theme.Fence().At(FenceX, 16.5f + Furniture.FenceLength * i, -90)).Paired(),
        SetPiece.Many(3, i => theme.Fence().At(9.5f + Furniture.FenceLength * i, FenceZ, 180)).Paired(),
        Bunting(new(-PoleX, 14.5f), new(-PoleX, PathZ), new(0, 31), new(PoleX, PathZ), new(PoleX, 14.5f)));

    /// <summary>Poles at these places on the ground, with a garland from each to the next.</summary>
    SetPiece Bunting(params Vector2[] poles)
    {
        var pole = Post(0.07f, PoleHeight, theme.Colors.Joinery) + Blob(0.15f, Brass).Move(0, PoleHeight + 0.1f, 0);

        // One in the middle would stand in the way in; there the line is tied to the clubhouse.
        return SetPiece.Group(poles.Where(at => at.X != 0).Select(at => new SetPiece(pole).Shading(0.25f).At(at.X, at.Y)))
            + SetPiece.Many(poles.Length - 1, i =>
                Furniture.Garland(Top(poles[i]), Top(poles[i + 1]), theme.HangingStep, theme.Hanging));

        static Vector3 Top(Vector2 at) => new(at.X, at.X == 0 ? 4.4f : PoleHeight - 0.1f, at.Y);
    }

    SetPiece Trees(Vector3[] spots, int side, int firstNumber)
    {
        var dice = new Dice(firstNumber + side + 9);
        return SetPiece.Many(spots.Length, i => theme.Tree(firstNumber + i + (side < 0 ? 0 : 11))
            .At(spots[i].X * side, spots[i].Y + dice.Range(-1.5f, 1.5f), 180 + dice.Range(-40f, 40f),
                spots[i].Z * dice.Range(0.92f, 1.08f)));
    }

    SetPiece Distance(int slice)
    {
        const int Trees = 16, Hills = 3;
        var dice = new Dice(slice);
        return SetPiece.Many(Trees, i => OnRing(theme.DistantTree(Trees * slice + i), (i + dice.Range(0f, 0.5f)) / Trees,
                WoodsRadius + 9 * (i % 2) + dice.Range(0f, 5f), dice.Range(0.85f, 1.3f)))
            + SetPiece.Many(Hills, i => OnRing(theme.Skyline(Hills * slice + i), (i + 0.5f) / Hills,
                SkylineRadius + 22 * ((slice + i) % 2), dice.Range(0.85f, 1.15f)));

        SetPiece OnRing(SetPiece piece, float share, float radius, float size) =>
            piece.At(0, radius, 180, size).Each(shape => shape.TurnY(360 * (slice + share - 0.5f) / Slices));
    }
}
