namespace Tolvane.Game;

/// <summary>Puts a figure on the rig. It makes each mesh when first needed, and all its models share them.</summary>
sealed class FigureAssembler(Figure figure)
{
    const float Centimetre = 0.01f;

    // The head is what is looked at, and all that an icon shows.
    const float HeadDetail = 0.92f, BodyDetail = 0.78f;

    // A little over white, so that the shaded side of a face stays warm and bright.
    static readonly Color Warm = new(1.1f, 1.06f, 1.04f);

    static readonly Material Cloth = new() { Name = "Avatar", Color = Warm, Gloss = 0.08f, Rim = 0.28f };
    static readonly Material Polish = new() { Name = "PolishedAvatar", Color = Warm, Gloss = 0.42f, Rim = 0.28f };
    static readonly Material Enamel = new() { Name = "Face", Color = new(1.3f, 1.28f, 1.26f) };
    static readonly Material Glow = new() { Name = "GlowingFace", Unlit = true };

    /// <summary>From the middle of the hand. A power-up is put a little below the bone and towards the body.</summary>
    static readonly Vector3 Grip = new(9, -3, 9);

    readonly Dictionary<string, Mesh> meshes = [];
    readonly Mesh?[] faces = new Mesh?[Enum.GetValues<Mood>().Length];

    public Node Model(AvatarRsc avatar)
    {
        var hips = new Vector3(0, figure.HipHeight, 0);
        var hand = new Vector3(0, -figure.Reach, 0);
        var handBone = Joint("HandBone", hand + Grip);
        var prop = Part("Prop", figure.Prop, Vector3.Zero, BodyDetail);
        var head = Head(out var face, out var headBone);
        head.LocalPosition -= hips * Centimetre;
        Node[] moods = [.. Enum.GetNames<Mood>().Select(mood => new Node(mood))];

        var body = Part(Bone.Torso, figure.Torso?.Move(-hips), hips, BodyDetail).With(
        [
            head,
            Arm(Bone.ArmR, figure.Arm, side: 1).With(handBone),
            Arm(Bone.ArmL, (figure.LeftArm ?? figure.Arm)?.Flipped(), side: -1).With(Joint("Grip", hand).With(prop)),
            .. figure.OnBody.Select(part => Part(part.Bone, part.Shape, part.Pivot - hips, BodyDetail)),
        ]);
        var animator = new Animator { Controller = AvatarClips.Controller, IdleOffset = (int)avatar * 1.37f };
        var rig = new AvatarRig
        {
            Avatar = avatar,
            Animator = animator,
            HandBone = handBone,
            HeadBone = headBone,
            Face = face,
            FaceFor = FaceFor,
            MoodWeights = moods,
            Prop = prop,
        };
        rig.SteadyProp();

        return new Node(avatar.ToString(), animator, rig,
            new Node(Bone.Whole, new BlobShadow { Radius = 0.36f },
                new Node(figure.Hovers ? Bone.Hover : "Stand", body, Leg(Bone.LegR, side: 1), Leg(Bone.LegL, side: -1))),
            new Node("Moods", moods));
    }

    /// <summary>The head alone, with all that is on it.</summary>
    public Node Head() => Head(out _, out _);

    Node Head(out MeshRenderer face, out Node crown)
    {
        // A head that is the whole body must not turn away from the arms, so it goes by a name that no clip moves.
        string name = figure.Torso is null ? "Shell" : Bone.Head;
        var centre = figure.HeadAt - figure.Neck;
        var head = Part(name, (figure.Head + figure.Face.Cheeks).Move(centre), figure.Neck, HeadDetail);
        face = new(FaceFor(Mood.Calm), figure.Face.Glows ? Glow : Enamel) { CastsShadows = false, ReceivesShadows = false };
        head.With(Joint("Face", centre).With(face));
        foreach (var part in figure.OnHead) head.With(Part(part.Bone, part.Shape, centre + part.Pivot, HeadDetail));

        float top = head.FindAllBelow<MeshRenderer>().Max(part => part.Bounds.Max.Y);
        crown = new Node("HeadBone") { LocalPosition = new(0, top - head.LocalPosition.Y, 0) };
        return head.With(crown);
    }

    Node Arm(string bone, Shape? shape, int side)
    {
        var shoulder = figure.Shoulder with { X = figure.Shoulder.X * side, Y = figure.Shoulder.Y - figure.HipHeight };
        var arm = Part(bone, shape, shoulder, BodyDetail);
        arm.LocalRotation = Quaternion.FromEuler(-8, 0, figure.Splay * side);
        return arm;
    }

    Node Leg(string bone, int side) => Part(
        bone, figure.Leg?.TurnY(9).Scale(side, 1, 1).Move(0, -figure.HipHeight, 0),
        new(figure.Stance * side, figure.HipHeight, 0), BodyDetail);

    Mesh FaceFor(Mood mood) => faces[(int)mood] ??= Sculpt(mood.ToString(), figure.Face.Showing(mood), HeadDetail);

    Node Part(string name, Shape? shape, Vector3 at, float detail)
    {
        if (shape is null) return Joint(name, at);
        if (!meshes.TryGetValue(name, out var mesh)) meshes[name] = mesh = Sculpt(name, shape, detail);

        // The shadow of a big head on a small body only makes it look dirty.
        return Joint(name, at).With(new MeshRenderer(mesh, figure.Shiny ? Polish : Cloth) { ReceivesShadows = false });
    }

    static Node Joint(string name, Vector3 at) => new(name) { LocalPosition = at * Centimetre };

    static Mesh Sculpt(string name, Shape shape, float detail) => shape.Scale(Centimetre).Detail(detail).ToMesh(name);
}
