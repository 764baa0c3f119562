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

/// <summary>A line that its node leaves behind as it moves. It starts at the node, and afresh whenever it is enabled.</summary>
public sealed class Trail : LineRenderer
{
    readonly List<double> laidAt = [];

    /// <summary>Seconds until a point is gone.</summary>
    public float Lifetime { get; set; } = 0.4f;

    /// <summary>How far the node moves before it leaves another point.</summary>
    public float Spacing { get; set; } = 0.1f;

    /// <summary>Drops the trail so far, as after a jump to another place.</summary>
    public void Clear()
    {
        Points.Clear();
        laidAt.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var head = Node.Position;
        if (Points.Count < 2 || Vector3.Distance(Points[0], Points[1]) >= Spacing)
        {
            Points.Insert(0, head);
            laidAt.Insert(0, Time.Now);
        }
        if (head != Points[0]) (Points[0], laidAt[0]) = (head, Time.Now);
        ShortenTail(Time.Now - Lifetime);
    }

    void ShortenTail(double oldest)
    {
        int last = Points.Count - 1;
        for (; last > 0 && laidAt[last - 1] <= oldest; last--)
        {
            Points.RemoveAt(last);
            laidAt.RemoveAt(last);
        }
        if (last == 0 || laidAt[last] >= oldest) return;

        // The end slides along its stretch, so that the tail does not shrink in jerks.
        float t = (float)((oldest - laidAt[last]) / (laidAt[last - 1] - laidAt[last]));
        (Points[last], laidAt[last]) = (Vector3.Lerp(Points[last], Points[last - 1], t), oldest);
    }
}
