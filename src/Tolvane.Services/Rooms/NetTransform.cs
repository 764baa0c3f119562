namespace Tolvane.Services;

/// <summary>
/// Streams a node's local position from the object's owner. The others replay it a moment late, which lets them
/// glide between states that arrive unevenly; a <see cref="Body"/> on the node is kinematic there.
/// </summary>
public sealed class NetTransform : NetComponent
{
    const int Capacity = 32;

    // A longer wait between two states was a rest, not a slow move.
    const double LongestMove = 0.25;

    readonly List<Pose> poses = [];

    /// <summary>Streams the local scale as well.</summary>
    public bool Scale { get; init; }

    protected internal override void WriteState(WireWriter state)
    {
        state.Write(Node.LocalPosition);
        if (Scale) state.Write(Node.LocalScale);
    }

    protected internal override void ReadState(ref WireReader state)
    {
        var pose = Current(View.StateTime);
        pose.Position = state.ReadVector();
        if (Scale) pose.Scale = state.ReadVector();

        var last = poses.Count > 0 ? poses[^1] : Current(double.MinValue);
        if (pose.Time - last.Time > LongestMove) poses.Add(last with { Time = pose.Time - StateStreams.Interval });
        poses.Add(pose);
        if (poses.Count > Capacity) poses.RemoveRange(0, poses.Count - Capacity);
    }

    protected override void OnCreate()
    {
        if (View is { IsShared: true, IsOwned: false }) Node.Find<Body>()?.IsKinematic = true;
    }

    protected override void OnUpdate()
    {
        if (poses.Count == 0 || Device.Rooms.Room?.FindPlayer(View.Owner) is not { } owner) return;

        double now = owner.Clock.ReplayTime;
        while (poses.Count > 1 && poses[1].Time <= now) poses.RemoveAt(0);
        var (from, to) = (poses[0], poses[Math.Min(1, poses.Count - 1)]);
        float t = to.Time > from.Time ? Maths.Clamp01((float)((now - from.Time) / (to.Time - from.Time))) : 0;

        Node.LocalPosition = from.Position + (to.Position - from.Position) * t;
        if (Scale) Node.LocalScale = from.Scale + (to.Scale - from.Scale) * t;
    }

    Pose Current(double time) => new(time, Node.LocalPosition, Node.LocalScale);

    record struct Pose(double Time, Vector3 Position, Vector3 Scale);
}
