namespace Tolvane.Engine;

/// <summary>How a model is framed for an icon.</summary>
public sealed record ModelShot(int Width = 256, int Height = 256)
{
    /// <summary>The camera's heading in degrees: 0 looks along +z, 180 meets a model that faces +z.</summary>
    public float Yaw { get; init; } = 160;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 10;

    public float FieldOfView { get; init; } = 24;

    /// <summary>The share of the picture left free on each side.</summary>
    public float Margin { get; init; } = 0.05f;

    /// <summary>The renderers of a tree that would show if it were spawned.</summary>
    public static IEnumerable<MeshRenderer> PartsOf(Node model) => model.Components.OfType<MeshRenderer>()
        .Where(part => part.Enabled && part.Mesh.IsAlive())
        .Concat(model.Children.Where(child => child.Active).SelectMany(PartsOf));

    /// <summary>The nearest viewpoint from which the model's vertices fit the picture.</summary>
    public Viewpoint Frame(Node model)
    {
        var rotation = Quaternion.FromEuler(Pitch, Yaw, 0);
        var lens = new Viewpoint(Vector3.Zero, rotation, FieldOfView, (float)Width / Height, 0.1f, 10);
        var slope = lens.HalfSpan * (1 - 2 * Margin);

        // Slide the four sides of the view inwards until each touches a vertex; where they meet stands the camera.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        float nearest = float.MaxValue;
        foreach (var part in PartsOf(model))
        {
            foreach (var vertex in part.Mesh!.Positions)
            {
                var point = Quaternion.Conjugate(rotation).Rotate(part.Node.ToWorld(vertex));
                low = Vector2.Min(low, point.AsVector2() + slope * point.Z);
                high = Vector2.Max(high, point.AsVector2() - slope * point.Z);
                nearest = Math.Min(nearest, point.Z);
            }
        }
        if (nearest == float.MaxValue) return lens;

        var depths = (low - high) / (2 * slope);
        var eye = new Vector3((low + high) / 2, Math.Min(depths.X, depths.Y));
        float gap = Math.Max(nearest - eye.Z, 1e-3f);
        return lens with { Position = rotation.Rotate(eye), Near = gap / 4, Far = gap * 100 };
    }
}
