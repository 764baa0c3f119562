using static Tolvane.Game.Carpentry;
using static Tolvane.Game.RinkMeasures;
using static Tolvane.Game.RinkModel;

namespace Tolvane.Game;

/// <summary>What is drawn over the room while the rink is being placed.</summary>
static class ArMarkers
{
    static readonly Material Ghost = new() { Blend = Blend.Alpha, Unlit = true, Color = Color.White.WithAlpha(0.85f) };
    static readonly Material Faint = new() { Blend = Blend.Alpha, Unlit = true, Color = Color.White.WithAlpha(0.4f), Order = -1 };
    static readonly Shape Dots = Patch(0.005f, Color.White, 6).Scale(1.3f, 1, 0.8f)
        .Row(11, new(0.09f, 0, 0)).Row(17, new(0, 0, 0.058f)).Move(0, 0.012f, 0);

    /// <summary>A surface that has been found.</summary>
    public static Template Plane { get; } = new(() => Dots.ToNode("Dots", Faint));

    /// <summary>The rink's outline, in its own units, with a ball at the end from which it is played.</summary>
    public static Plot Footprint { get; } = new("Footprint", 0.5f, () => new SetPiece(Bowls(), Lawn())) { GlowingSurface = Ghost };

    static Shape Bowls() => Blob(1.1f, Palette.Mine).Move(0, 1.6f, RinkMeasures.Ball.Z)
        + Blob(1.1f, Palette.Theirs).Move(2, 1.6f, 6) + Blob(0.8f, Chalk).Move(-0.8f, 1.3f, 9);

    static Shape Lawn()
    {
        const int Bands = 11;
        const float Rim = 0.7f, Band = (PlinthFar - PlinthNear) / Bands;
        var rim = Ground(PlinthHalfWidth - Rim, PlinthNear, PlinthHalfWidth, PlinthFar, Chalk).Paired()
            + Ground(-PlinthHalfWidth, 0, PlinthHalfWidth, Rim, Chalk).At(new(0, 0, PlinthNear), new(0, 0, PlinthFar - Rim))
            + Ground(HalfWidth, NearEnd, HalfWidth + Rim / 2, FarEnd, Chalk).Paired();
        var turf = Shape.Many(Bands, i => Ground(-PlinthHalfWidth, PlinthNear + Band * i,
            PlinthHalfWidth, PlinthNear + Band * (i + 1), Color.Hex(i % 2 == 0 ? 0x5CC843 : 0x49B43A)));
        return turf.Move(0, 0.4f, 0) + rim.Move(0, 0.5f, 0);
    }
}
