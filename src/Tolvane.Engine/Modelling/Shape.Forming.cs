namespace Tolvane.Engine;

// Changing the form. Bend, taper and twist work along y, so they come before a part is turned into place.
public sealed partial class Shape
{
    /// <summary>
    /// Curls it by an angle over its whole height, towards +z for a positive one. It stays put at y = 0.
    /// </summary>
    public Shape Bend(float degrees) => degrees == 0 ? this : Edit((draft, fineness) =>
    {
        float radians = degrees * Maths.DegToRad, radius = draft.Bounds.Size.Y / radians;
        new DraftCutter(draft).Slice(Vector3.UnitY, fineness.Steps(MathF.Abs(radius), radians) + 1);
        return draft.Deform(point =>
        {
            var (sin, cos) = MathF.SinCos(point.Y / radius);
            return new(point.X, (radius - point.Z) * sin, radius - (radius - point.Z) * cos);
        });
    });

    /// <summary>Scales its width and depth by a factor that runs from bottom to top.</summary>
    public Shape Taper(float top, float bottom = 1) => Edit((draft, _) =>
    {
        var (min, max) = draft.Bounds;
        return draft.Deform(point =>
        {
            float factor = MathF.Max(float.Lerp(bottom, top, (point.Y - min.Y) / (max.Y - min.Y)), 1e-3f);
            return new(point.X * factor, point.Y, point.Z * factor);
        });
    });

    /// <summary>Makes a round shape uneven: a bush, a rock, a snowdrift. The same seed gives the same lumps.</summary>
    /// <param name="amount">The height of the lumps, as a share of its size.</param>
    public Shape Lumpy(float amount = 0.1f, int seed = 0) => Edit((draft, _) =>
    {
        var (centre, size, dice) = (draft.Bounds.Centre, Vector3.Max(draft.Bounds.Size, new(1e-3f)), new Dice(seed));
        var waves = Enumerable.Range(0, 5)
            .Select(i => (Along: dice.OnUnitSphere() * (7 + 1.5f * i) / size, Phase: dice.Range(0, MathF.Tau))).ToArray();
        return draft.Deform(point =>
        {
            float swell = 0;
            foreach (var (along, phase) in waves) swell += MathF.Sin(Vector3.Dot(point - centre, along) + phase);
            return centre + (point - centre) * (1 + amount * swell / 2.5f);
        });
    });

    /// <summary>Moves every vertex by a smooth function. Flat parts need <see cref="Divided"/> first.</summary>
    public Shape Deform(Func<Vector3, Vector3> move) => Edit((draft, _) => draft.Deform(move));

    /// <summary>Splits triangles until no edge is longer than this.</summary>
    public Shape Divided(float longestEdge)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(longestEdge);
        return Edit((draft, _) =>
        {
            new DraftCutter(draft).Refine((a, b) => Vector3.Distance(a, b) > longestEdge);
            return draft;
        });
    }

    /// <summary>Keeps only the skin inside a region: a helmet, hair, an eggshell. The cut stays open.</summary>
    public Shape Keep(Region region) =>
        Edit((draft, fineness) => draft.Extract(new DraftCutter(draft).Separate(region, fineness).Inside));

    /// <summary>Drops the skin inside a region: a hood's opening, or the side of a prop that is never seen.</summary>
    public Shape Without(Region region) =>
        Edit((draft, fineness) => draft.Extract(new DraftCutter(draft).Separate(region, fineness).Outside));

    /// <summary>Visible from both sides, for flags and open shells.</summary>
    public Shape TwoSided() => Edit((draft, _) => draft.Append(draft.Copy().TurnInsideOut()));

    /// <summary>Flat faces in place of smooth shading: gems, ice, a four-sided roof.</summary>
    public Shape Faceted() => Edit((draft, _) => draft.Faceted());
}
