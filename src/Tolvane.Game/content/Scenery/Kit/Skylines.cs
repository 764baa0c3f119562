using static Tolvane.Game.Carpentry;

namespace Tolvane.Game;

/// <summary>What closes the view. The haze does most of the painting.</summary>
static class Skylines
{
    public static Shape Hill(int seed, Color color)
    {
        float height = 7 + seed * 5 % 7;
        return Shape.Lathe(Outline.Smooth((30, -0.5f), (15, 0.62f * height), (0, height)), 14)
            .Scale(1, 1, 0.6f).Paint(Deeper(color), color);
    }

    /// <summary>A peak with a smaller one at its shoulder.</summary>
    public static Shape Mountain(int seed, Color rock, Color summit)
    {
        float height = 15 + seed * 5 % 8;
        return Peak(22, height).TurnY(seed * 37)
            + Peak(15, 0.62f * height).TurnY(seed * 53).Move(seed % 2 == 0 ? 15 : -15, 0, 6);

        Shape Peak(float radius, float top) => (Turned(rock, 6, (radius, 0), (0.33f * radius, 0.62f * top))
            + Spike(0.36f * radius, 0.4f * top, summit, 6).TurnY(12).Move(0, 0.6f * top, 0)).Faceted();
    }
}
