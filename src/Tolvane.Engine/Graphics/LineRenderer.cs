namespace Tolvane.Engine;

/// <summary>A ribbon through points in world space. Its texture's x runs once from the first point to the last.</summary>
public class LineRenderer : QuadBatch
{
    public List<Vector3> Points { get; } = [];

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Lies square to the node's up axis, as if painted on the ground, instead of facing the camera.</summary>
    public bool Flat { get; set; }

    public override void Write(QuadWriter quads)
    {
        float length = 0;
        for (int i = 1; i < Points.Count; i++) length += Vector3.Distance(Points[i - 1], Points[i]);
        if (!(length > 0)) return;

        var (left, right) = EdgeAt(0, 0, quads.Eye);
        float along = 0;
        for (int i = 1; i < Points.Count; i++)
        {
            along += Vector3.Distance(Points[i - 1], Points[i]);
            var next = EdgeAt(i, along / length, quads.Eye);
            quads.Add(right, left, next.Left, next.Right);
            (left, right) = next;
        }
    }

    (QuadCorner Left, QuadCorner Right) EdgeAt(int index, float t, Vector3 eye)
    {
        var point = Points[index];
        var heading = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var side = Vector3.Cross(Flat ? Node.Up : eye - point, heading).Normalized();
        side *= Maths.Lerp(StartWidth, EndWidth, t) / 2;
        var color = (Color32)Color.Lerp(StartColor, EndColor, t);
        return (new(point - side, new(t, 1), color), new(point + side, new(t, 0), color));
    }
}
