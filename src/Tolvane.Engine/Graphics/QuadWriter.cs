using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>Gathers quads for one point of view.</summary>
public sealed class QuadWriter
{
    static readonly Rect WholeTexture = new(0, 0, 1, 1);

    readonly List<QuadCorner> corners = [];

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; } = Vector3.UnitX;
    public Vector3 Up { get; private set; } = Vector3.UnitY;

    public int Count => corners.Count / 4;

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Forgets all quads and starts again for a camera in this pose.</summary>
    public void Begin(Vector3 eye, Quaternion rotation)
    {
        corners.Clear();
        (Eye, Right, Up) = (eye, rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY));
    }

    /// <summary>A quad that faces the camera, turned anticlockwise by some degrees.</summary>
    public void AddFacing(Vector3 centre, Vector2 size, Color color, float degrees = 0, Rect? uv = null)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        Add(centre, (Right * cos + Up * sin) * size.X, (Up * cos - Right * sin) * size.Y, color, uv);
    }

    /// <summary>A quad by its centre and its two whole edges, along which the texture's x and y run.</summary>
    public void Add(Vector3 centre, Vector3 across, Vector3 up, Color color, Rect? uv = null)
    {
        var (area, packed) = (uv ?? WholeTexture, (Color32)color);
        var origin = centre - (across + up) / 2;
        Add(new QuadCorner(origin, area.Min, packed),
            new QuadCorner(origin + up, new(area.X, area.Max.Y), packed),
            new QuadCorner(origin + up + across, area.Max, packed),
            new QuadCorner(origin + across, new(area.Max.X, area.Y), packed));
    }

    public void Add(QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d) => corners.AddRange(a, b, c, d);
}

[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color32 Color);
