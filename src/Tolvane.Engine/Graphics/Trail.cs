namespace Tolvane.Engine;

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
