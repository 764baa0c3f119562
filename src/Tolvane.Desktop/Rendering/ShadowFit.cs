namespace Tolvane.Desktop;

/// <summary>
/// The box of the world, square to the sun, that the shadow map covers. It is kept for as long as it holds the
/// view, and moves by whole texels, so that the edges of shadows do not crawl as the camera travels.
/// </summary>
readonly record struct ShadowFit(Quaternion Sun, Bounds Box)
{
    /// <summary>Texels along each side of the map; view.glsl has the same number.</summary>
    public const int Size = 2048;

    const float Slack = 1.1f;
    const float SizeStep = 1.2f;

    /// <summary>The larger side of a texel, in the world.</summary>
    public float Texel => Math.Max(Box.Size.X, Box.Size.Y) / Size;

    /// <summary>To 0 to 1 across the map and in depth.</summary>
    public Matrix4x4 WorldToMap =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Sun))
        * Matrix4x4.CreateTranslation(-Box.Min) * Matrix4x4.CreateScale(Vector3.One / Box.Size);

    /// <summary>This fit if it still serves, or else a new one.</summary>
    /// <param name="ground">Holds all that the view shows and shadows can fall on.</param>
    public ShadowFit Refit(Vector3 toSun, in Viewpoint view, float distance, Bounds ground)
    {
        // The map's columns follow the world's z, so that the shadows of long things laid that way have no steps.
        var up = MathF.Abs(toSun.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var sun = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, toSun, up));
        var wanted = Wanted(sun, view, distance, ground);
        var size = new Vector3(
            Side(wanted.Size.X, Box.Size.X), Side(wanted.Size.Y, Box.Size.Y), Side(wanted.Size.Z, Box.Size.Z));
        if (sun == Sun && size == Box.Size && Box.Including(wanted) == Box) return this;

        var texel = size / Size;
        return new(sun, Bounds.Around(Vector3.Round(wanted.Centre / texel) * texel, size));
    }

    static float Side(float wanted, float current)
    {
        wanted = Math.Max(wanted, 4);
        if (wanted * 1.01f <= current && current <= wanted * Slack * SizeStep * SizeStep) return current;
        return MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(wanted * Slack, SizeStep)));
    }

    /// <summary>The view's pyramid, cut off above and below the ground, as the sun sees it.</summary>
    static Bounds Wanted(Quaternion sun, in Viewpoint view, float distance, Bounds ground)
    {
        ReadOnlySpan<Vector3> corners =
        [
            view.Unproject(new(0, 0), distance), view.Unproject(new(0, 1), distance),
            view.Unproject(new(1, 1), distance), view.Unproject(new(1, 0), distance),
        ];
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        var box = new Bounds(new(float.MaxValue), new(float.MinValue));
        for (int i = 0; i < 4; i++)
        {
            Include(view.Position, corners[i]);
            Include(corners[i], corners[(i + 1) % 4]);
        }

        var all = ground.Transformed(toSunSpace);
        box = new(Vector3.Max(box.Min, all.Min), Vector3.Min(box.Max, all.Max));
        return Vector3.LessThanOrEqualAll(box.Min, box.Max) ? box : default;

        void Include(Vector3 from, Vector3 to)
        {
            if (from.Y > to.Y) (from, to) = (to, from);
            if (to.Y < ground.Min.Y || from.Y > ground.Max.Y) return;
            float rise = to.Y - from.Y;
            var low = from.Y < ground.Min.Y ? Vector3.Lerp(from, to, (ground.Min.Y - from.Y) / rise) : from;
            var high = to.Y > ground.Max.Y ? Vector3.Lerp(from, to, (ground.Max.Y - from.Y) / rise) : to;
            box = box.Including(Vector3.Transform(low, toSunSpace)).Including(Vector3.Transform(high, toSunSpace));
        }
    }
}
