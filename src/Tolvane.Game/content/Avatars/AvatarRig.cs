namespace Tolvane.Game;

/// <summary>What a face can show. The rig has a node for each, which a clip moves to x = 1 to call it up.</summary>
public enum Mood { Calm, Blink, Glad, Joy, Keen, Cross, Sad, Afraid }

/// <summary>The root of an avatar's model: the handles on it, and the face that goes with its pose.</summary>
public sealed class AvatarRig : Component
{
    public required AvatarRsc Avatar { get; init; }

    /// <summary>It starts with <see cref="AvatarClips.Controller"/> and no flags.</summary>
    public required Animator Animator { get; init; }

    /// <summary>On the throwing hand, placed so that a power-up at its usual offset lies in the palm.</summary>
    public required Node HandBone { get; init; }

    /// <summary>The top of the head, hat and all.</summary>
    public required Node HeadBone { get; init; }

    public Mood Mood { get; private set; }

    internal MeshRenderer Face { get; init; } = null!;
    internal Func<Mood, Mesh> FaceFor { get; init; } = null!;

    /// <summary>By <see cref="Game.Mood"/>.</summary>
    internal Node[] MoodWeights { get; init; } = [];

    /// <summary>What the other hand carries.</summary>
    internal Node? Prop { get; init; }

    /// <summary>Shows one moment of a clip at once, even on a dormant model.</summary>
    public void Pose(AnimationClip clip, float seconds)
    {
        Animator.Sample(clip, seconds);
        OnLateUpdate();
    }

    /// <summary>A staff or a honey pot stays upright and in shape, however the arm swings and stretches.</summary>
    internal void SteadyProp()
    {
        if (Prop is not { Parent: { Parent: { } arm } grip }) return;
        grip.LocalScale = Vector3.One / arm.LocalScale;
        Prop.LocalRotation = Quaternion.Conjugate(arm.LocalRotation);
    }

    /// <summary>What the face may come to show, one mesh for each mood, which are made when first shown.</summary>
    public IEnumerable<Mesh> Faces => Enum.GetValues<Mood>().Select(FaceFor);

    static readonly PreparationStage FirstFaces = new("the faces that figures come to show", 7);
    static readonly PreparationStage LaterFaces = new("the faces that figures come to show", 0, Idle: true);

    // A blink comes within seconds, and an emote at any time: in a match, made and copied before its curtain lifts;
    // in the menus, which a player would not wait for them to show, in one of the first frames that they show.
    protected override void OnStart()
    {
        var preparation = Node.World!.Preparation;
        preparation.Copy(MainCanvas.IsGameplay && !preparation.IsDone ? FirstFaces : LaterFaces, () => Faces);
    }

    protected override void OnLateUpdate()
    {
        SteadyProp();

        // Later moods win, so that a blink never breaks into an emote.
        var mood = Mood.Afraid;
        while (mood > Mood.Calm && MoodWeights[(int)mood].LocalPosition.X <= 0.5f) mood--;
        if (mood != Mood) Face.Mesh = FaceFor(Mood = mood);
    }
}
