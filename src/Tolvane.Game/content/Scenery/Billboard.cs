/*
 * Raises a poster on legs, with its shapes merged into the plot's meshes and its title kept as
 * live text. Hoarding runs when the plot is first baked, and Build sets the plot's node and the
 * title under one parent. The layers are stacked in z, from frame to poster to bowls to title, so
 * a change in depth can hide one.
 */
using static Tolvane.Game.Carpentry;

namespace Tolvane.Game;

/// <summary>The club's hoarding: the game's name over a sunburst, between a bowl of each side. It faces +z.</summary>
sealed class Billboard(Theme theme)
{
    const float Width = 7, Height = 3, Legs = 4.3f, Middle = Legs + Height / 2;

    public Plot Plot { get; } = new("Hoarding", 0.5f, () => Hoarding(theme));

    public Node Build() => new("Billboard",
        Plot.ToNode(),
        new Node("Title", new WorldText
        {
            Text = Loc.Get("AppTitle"),
            Size = 1.45f,
            MaxWidth = Width - 0.7f,
            OutlineWidth = 0.1f,
            OutlineColor = Soot,
            FacesCamera = false,
        })
        { LocalPosition = new(0, Middle + 0.45f, 0.3f), LocalEuler = new(0, 180, 3) });

    static SetPiece Hoarding(Theme theme)
    {
        var (colors, (low, high)) = (theme.Colors, theme.Colors.Poster);
        var frame = Block(Width + 0.5f, Height + 0.5f, 0.3f, colors.Joinery, 0.14f).Move(0, Legs - 0.25f, 0)
            + Block(0.35f, Legs, 0.28f, colors.Timber).Move(2.5f, 0, -0.05f).Paired()
            + Beam(new(-2.5f, 0.3f, -0.05f), new(2.5f, Legs - 0.3f, -0.05f), 0.09f, colors.Timber).Paired();
        // Seven wedges fan out from the bottom middle, from -78 to 78 degrees. Being 5 long on a
        // poster 3 high, they must be trimmed to it.
        var rays = Shape.Many(7, i =>
            Cutout(Outline.Polygon((0, 0), (0.6f, 5), (-0.6f, 5)), Color.Lerp(low, high, 0.4f).Lighter(0.25f), 0.01f)
            .TurnZ(26 * (i - 3))).Keep(Region.Box(new(0, Height / 2, 0), new(Width, Height, 1)));
        var poster = Panel(Width, Height, low).Paint(low, high).Move(0, Height / 2, 0) + rays.Move(0, 0, 0.02f)
            + Panel(Width, 0.55f, colors.Turf).Move(0, 0.275f, 0.05f);
        var bowls = Bowl(0.52f, Palette.Mine).Move(1.1f, 0, 0) + Bowl(0.52f, Palette.Theirs).Move(-1.1f, 0, 0)
            + Bowl(0.3f, Color.White);
        return (new SetPiece(frame + bowls.Move(0, Legs + 0.15f, 0.25f), poster.Move(0, Legs, 0.17f))
            + theme.BillboardCrest().Move(0, Legs + Height + 0.25f, 0)).Shading(3.6f, 0.9f);
    }

    /// <summary>
    /// Lifting the unit bowl by 1 before scaling keeps its foot at the origin whatever the radius,
    /// so large and small stand level.
    /// </summary>
    static Shape Bowl(float radius, Color color) =>
        (Blob(1, color).Scale(1, 1, 0.3f) + Spot(0.22f, Color.White).Move(0.35f, 0.4f, 0.3f)).Move(0, 1, 0).Scale(radius);
}
