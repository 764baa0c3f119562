namespace Tolvane.Game;

/// <summary>Something that stands in the scenery, such as a tree, a lamp or a whole house.</summary>
/// <param name="Solid">What the sun lights.</param>
/// <param name="Glow">What shines by itself: windows, lanterns, a rainbow.</param>
/// <param name="Shade">The soft dark patch under it, which is all the shadow that it has at low detail.</param>
sealed record SetPiece(Shape? Solid, Shape? Glow = null, Shape? Shade = null)
{
    public static SetPiece Nothing { get; } = new(Solid: null);

    public static implicit operator SetPiece(Shape solid) => new(solid);

    public static SetPiece operator +(SetPiece a, SetPiece b) => Group(a, b);

    public static SetPiece Glowing(Shape glow) => new(null, glow);

    public static SetPiece Group(params IEnumerable<SetPiece> pieces)
    {
        SetPiece[] all = [.. pieces];
        return new(Join(piece => piece.Solid), Join(piece => piece.Glow), Join(piece => piece.Shade));

        Shape? Join(Func<SetPiece, Shape?> layer) =>
            all.Any(piece => layer(piece) is not null) ? Shape.Group(all.Select(layer)) : null;
    }

    public static SetPiece Many(int count, Func<int, SetPiece> make) => Group(Enumerable.Range(0, count).Select(make));

    public SetPiece At(float x, float z, float heading = 0, float size = 1) =>
        Each(shape => shape.Scale(size).TurnY(heading).Move(x, 0, z));

    public SetPiece At(Place place) => At(place.Position.X, place.Position.Z, place.Heading);

    public SetPiece Move(float x, float y, float z) => Each(shape => shape.Move(x, y, z));

    /// <inheritdoc cref="Shape.Paired"/>
    public SetPiece Paired() => Each(shape => shape.Paired());

    public SetPiece Each(Func<Shape, Shape> change)
    {
        return new(Changed(Solid), Changed(Glow), Changed(Shade));

        Shape? Changed(Shape? layer) => layer is null ? null : change(layer);
    }

    /// <summary>Adds a patch of shade of this radius on the ground, or an oval one.</summary>
    public SetPiece Shading(float radius, float? depth = null)
    {
        var patch = Shape.Lathe(Outline.Polygon((1.25f, 0), (0.7f, 0.001f), (0, 0.002f)), 10)
            .Paint(Color.White.WithAlpha(0), Color.White.WithAlpha(2))
            .Repaint(color => color.WithAlpha(Math.Min(color.A, 1)))
            .Scale(radius, 1, depth ?? radius);
        return this + new SetPiece(null, null, patch);
    }
}
