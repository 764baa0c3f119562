namespace Tolvane.Engine;

/// <summary>The animated parts below one node, with their rest poses. A pose is put together here, then applied.</summary>
sealed class Puppet(Node root)
{
    readonly Dictionary<string, Joint> joints = [];

    /// <summary>Finds the clip's parts now, and takes the pose they have as their rest pose.</summary>
    public void Bind(AnimationClip clip)
    {
        foreach (var track in clip.Tracks) JointFor(track.Part);
    }

    /// <summary>
    /// Replaces the pose by a moment of a clip, blended from the frozen pose while the weight is under 1.
    /// </summary>
    public void Pose(AnimationClip? clip, float moment = 0, float weight = 1)
    {
        if (clip is not null) Gather(clip, moment);
        foreach (var joint in joints.Values)
        {
            var offset = joint.TakeGathered();
            joint.State = weight < 1 ? Offset.Blend(joint.Frozen, offset, weight) : offset;
        }
    }

    /// <summary>Keeps the pose to fade from. Frozen mid-fade it still holds, so an interruption never jumps.</summary>
    public void Freeze()
    {
        foreach (var joint in joints.Values) joint.Frozen = joint.State;
    }

    /// <summary>Adds a moment of a clip on top of the pose, for the next <see cref="Apply"/> only.</summary>
    public void Gather(AnimationClip clip, float moment)
    {
        foreach (var track in clip.Tracks) JointFor(track.Part).Gather(track.Channel, track.ValueAt(moment));
    }

    public void Apply()
    {
        foreach (var joint in joints.Values) joint.Apply(joint.State.Then(joint.TakeGathered()));
    }

    Joint JointFor(string part) => joints.TryGetValue(part, out var joint) ? joint : AddJoint(part);

    Joint AddJoint(string part) =>
        joints[part] = new([.. root.Tree(includeInactive: true).Where(node => node.Name == part)]);

    readonly record struct Offset(Vector3 Move, Quaternion Turn, Vector3 Scale)
    {
        public static Offset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

        public static Offset Blend(Offset from, Offset to, float t) => new(
            Vector3.Lerp(from.Move, to.Move, t),
            Quaternion.Slerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Scale, to.Scale, t));

        public Offset Then(Offset next) => new(Move + next.Move, Turn * next.Turn, Scale * next.Scale);
    }

    /// <summary>All nodes of one name, which move alike.</summary>
    sealed class Joint(Node[] nodes)
    {
        readonly (Node Node, Offset AtRest)[] parts =
            [.. nodes.Select(node => (node, new Offset(node.LocalPosition, node.LocalRotation, node.LocalScale)))];

        Vector3 move, degrees, scale = Vector3.One;

        public Offset State { get; set; } = Offset.None;
        public Offset Frozen { get; set; } = Offset.None;

        public void Gather(Channel channel, float value)
        {
            if (channel <= Channel.MoveZ) move[channel - Channel.MoveX] += value;
            else if (channel <= Channel.TurnZ) degrees[channel - Channel.TurnX] += value;
            else if (channel <= Channel.ScaleZ) scale[channel - Channel.ScaleX] *= value;
            else if (channel == Channel.Scale) scale *= value;
            else scale *= new Vector3(1 / MathF.Sqrt(MathF.Max(value, 0.01f))) { Y = value };
        }

        public Offset TakeGathered()
        {
            var offset = new Offset(move, Quaternion.FromEuler(degrees), scale);
            (move, degrees, scale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
            return offset;
        }

        public void Apply(Offset offset)
        {
            foreach (var (node, rest) in parts)
                (node.LocalPosition, node.LocalRotation, node.LocalScale) = rest.Then(offset);
        }
    }
}
