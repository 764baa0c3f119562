using static Tolvane.Game.Carpentry;

namespace Tolvane.Game;

/// <summary>Three tiers of spectators under a striped awning. It faces +z, with its front along the x axis.</summary>
sealed class Stand
{
    public const float Length = 18, Depth = 3.5f;

    const int Tiers = 3, Stripes = 15;
    const float TierDepth = 1.05f, TierRise = 0.6f, FirstTier = 0.45f, BannerHeight = 0.85f;
    const float EaveHeight = 4, RidgeHeight = 5.2f;

    // The sides differ in pattern as well as in colour: spots for mine and a zigzag for theirs.
    public static readonly Material Mine = Livery(Palette.Mine, at => Vector2.Distance(at, new(0.5f)) - 0.24f);
    public static readonly Material Theirs = Livery(Palette.Theirs, at =>
        MathF.Abs(at.Y - 0.3f - 0.8f * MathF.Abs(at.X - 0.5f)) - 0.1f);

    static readonly Material Bobbing = new()
    {
        Sway = new(new(0, 0.2f, 0), 1.15f, Hops: true),

        // One stand has its back to the sun, and its faces would be lost in shade.
        Emission = Color.Hex(0x181210),
    };

    readonly Plot frame, livery, crowd;

    public Stand(Theme theme)
    {
        frame = new("Frame", 0.3f, () => Frame(theme.Colors)) { CastsShadows = true };
        livery = new("Livery", 0.3f, () => Livery()) { CastsShadows = true, Finish = LayPattern };
        crowd = new("Crowd", 0.38f, () => Crowd(theme)) { Surface = Bobbing };
    }

    public IEnumerable<Plot> Plots => [frame, livery, crowd];

    /// <param name="colored">Draws the parts that show whose stand it is.</param>
    public Node Build(Place place, Material side, out MeshRenderer colored)
    {
        var cloth = livery.ToNode();
        colored = cloth.Get<MeshRenderer>();
        colored.Material = side;
        return place.ToNode("Stand", frame.ToNode(), cloth, crowd.ToNode());
    }

    static Shape Frame(ThemeColors colors) => Shape.Group(
        Shape.Many(Tiers, tier =>
            Plank(Length - 0.2f, FirstTier + TierRise * tier, TierDepth, colors.Timber.Lighter(0.2f))
            .Move(0, 0, -0.2f - TierDepth * (tier + 0.5f))),
        Block(Length + 0.3f, 0.14f, 0.3f, colors.Joinery, 0.05f).Move(0, BannerHeight, -0.05f),
        Post(0.09f, EaveHeight, colors.Joinery).Move(0, 0, -0.2f).Row(4, new(Length / 3, 0, 0)),
        Post(0.11f, RidgeHeight, colors.Joinery).Move(0, 0, -Depth).Row(4, new(Length / 3, 0, 0)),
        Beam(new(0, BannerHeight + 0.08f, 0), new(0, 2.98f, -Depth), 0.13f, colors.Joinery).Move(Length / 2, 0, 0)
            .Paired(),
        Awning(odd: true).Paint(Chalk));

    static Shape Livery() => Shape.Group(
        Panel(Length, BannerHeight, Color.White).Move(0, BannerHeight / 2, 0.06f),
        Plank(Length, 2.9f, 0.12f, Color.White.Darker(0.2f)).Move(0, 0, -Depth),
        Cutout(Outline.Polygon((-0.04f, 0), (Depth, 0), (Depth, 2.9f), (-0.04f, BannerHeight)), Color.White, 0.14f)
            .Shaded(0.15f).TurnY(90).Move(Length / 2, 0, 0).Paired(),
        Awning(odd: false),
        Masonry.Flag(1.7f, Color.White).Move(0, RidgeHeight, -Depth).Row(4, new(Length / 3, 0, 0))
            .Repaint(_ => Color.White));

    /// <summary>Every other stripe, each ending in a scallop.</summary>
    static Shape Awning(bool odd)
    {
        const float Width = (Length + 0.6f) / Stripes, Run = Depth + 0.1f, Rise = RidgeHeight - EaveHeight;
        var scallop = Masonry.Arch(Width, 0.75f, Color.White, 0.03f).Scale(1, 0.7f, 1).TurnZ(180);
        var cloth = Shape.Quad(Width, float.Hypot(Run, Rise)).TwoSided().TurnX(MathF.Atan2(Rise, Run) * Maths.RadToDeg);
        return (cloth.Move(0, Rise / 2, -Run / 2) + scallop).Move(0, EaveHeight, 0)
            .Row(Stripes / 2 + (odd ? 0 : 1), new(2 * Width, 0, 0));
    }

    static Shape Crowd(Theme theme)
    {
        const int Seats = 15;
        var dice = new Dice(11);
        return Shape.Many(Tiers * Seats, i =>
        {
            var (tier, seat) = Math.DivRem(i, Seats);
            if (dice.Value < 0.2f) return null;
            float x = (Length - 1.6f) * ((seat + 0.5f * (tier % 2)) / (Seats - 0.5f) - 0.5f);
            return Spectator.Make(theme, dice, i).Scale(dice.Range(1f, 1.2f)).TurnY(dice.Range(-25f, 25f))
                .Swaying(dice.Value).Move(x, FirstTier + TierRise * tier, -0.2f - TierDepth * (tier + 0.5f));
        });
    }

    /// <summary>The pattern runs along the banner; all else takes the plain colour from its corner.</summary>
    static void LayPattern(Mesh mesh) => mesh.Uvs = Array.ConvertAll(mesh.Positions, point =>
        point.Z > 0.05f && point.Y < 1 ? new Vector2(point.X / 1.2f, point.Y / BannerHeight) : Vector2.Zero);

    /// <param name="distanceToPattern">Over one tile; negative inside the pattern.</param>
    static Material Livery(Color color, Func<Vector2, float> distanceToPattern) => new()
    {
        Texture = Texture.Generate(48, 48, at => Color.Lerp(Chalk, color, 0.5f + 40 * distanceToPattern(at))),
    };
}
