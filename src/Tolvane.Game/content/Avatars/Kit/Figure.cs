using System.Collections.Immutable;

namespace Tolvane.Game;

/// <summary>A part that moves by itself. Its shape is made around its pivot.</summary>
readonly record struct Appendage(string Bone, Shape Shape, Vector3 Pivot);

/// <summary>
/// The recipe of one avatar, in centimetres. It starts from one of the <see cref="Bodies"/>. What is on the body is
/// measured from the ground between the feet, and what is on the head from the middle of the head.
/// </summary>
sealed record Figure
{
    /// <summary>Null where the head is the whole body, as a burger's is.</summary>
    public Shape? Torso { get; init; }

    /// <summary>The right one, hanging from the origin.</summary>
    public Shape? Arm { get; init; }

    /// <summary>Only where it differs; made as a right one.</summary>
    public Shape? LeftArm { get; init; }

    /// <summary>The right one, standing on the origin.</summary>
    public Shape? Leg { get; init; }

    public Vector3 Shoulder { get; init; } = new(21, 78, 0);

    /// <summary>From the shoulder to the middle of the hand.</summary>
    public float Reach { get; init; } = 34;

    /// <summary>Degrees by which the arms stand off the body.</summary>
    public float Splay { get; init; } = 27;

    public float HipHeight { get; init; } = 38;

    /// <summary>From the middle to each leg.</summary>
    public float Stance { get; init; } = 12;

    public Vector3 Neck { get; init; } = new(0, 90, 0);
    public Vector3 HeadAt { get; init; } = new(0, 126, 2);
    public Shape Head { get; private init; } = Shape.Empty;
    public Face Face { get; private init; } = null!;

    /// <summary>In the left hand, upright, and gripped at its origin.</summary>
    public Shape? Prop { get; private init; }

    public ImmutableArray<Appendage> OnHead { get; private init; } = [];
    public ImmutableArray<Appendage> OnBody { get; private init; } = [];
    public bool Shiny { get; init; }
    public bool Hovers { get; init; }

    public Figure Wearing(params Shape[] parts) => this with { Torso = Shape.Group([Torso, .. parts]) };

    public Figure WithHead(Face face, params Shape[] parts) => this with { Face = face, Head = Shape.Group(parts) };

    public Figure Holding(params Shape[] parts) => this with { Prop = Shape.Group(parts) };

    /// <param name="ear">The right one, growing up from its root.</param>
    /// <param name="at">The root.</param>
    /// <param name="lean">Degrees outwards.</param>
    public Figure WithEars(Shape ear, Vector3 at, float lean = 0) =>
        this with { OnHead = OnHead.AddRange(Pair(Bone.EarR, Bone.EarL, ear.TurnZ(-lean), at)) };

    public Figure WithPlume(Vector3 at, params Shape[] parts) => this with
    {
        OnHead = OnHead.Add(new(Bone.Plume,
        Shape.Group(parts), at))
    };

    public Figure WithRotor(Vector3 at, Shape rotor) => this with { OnHead = OnHead.Add(new(Bone.Rotor, rotor, at)) };

    public Figure WithTail(Shape tail, Vector3? at = null) => this with
    {
        OnBody = OnBody.Add(new(Bone.Tail, tail,
        at ?? new(0, 42, -18)))
    };

    public Figure WithWings(Shape wing, Vector3 at) => this with
    {
        OnBody = OnBody.AddRange(Pair(Bone.WingR, Bone.WingL,
        wing, at))
    };

    static Appendage[] Pair(string right, string left, Shape shape, Vector3 at) =>
        [new(right, shape, at), new(left, shape.Flipped(), at with { X = -at.X })];
}
