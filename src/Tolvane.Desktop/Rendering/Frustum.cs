namespace Tolvane.Desktop;

/// <summary>The part of the world that a viewpoint sees, for leaving out what it cannot.</summary>
readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Viewpoint view)
    {
        var columns = Matrix4x4.Transpose(view.WorldToClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    /// <summary>May say yes to a box just outside a corner, never no to one that shows.</summary>
    public bool Touches(Bounds box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in (ReadOnlySpan<Vector4>)[left, right, bottom, top, near, far])
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0) return false;
        return true;
    }
}
