namespace Tolvane.Game;

/// <summary>
/// Where everything is, in the rink's own space: the green's surface is y = 0 and throws go along +z. The colliders
/// and the scenery are both made from these, so what a ball meets is what the player sees.
/// </summary>
public static class RinkMeasures
{
    public const float BowlRadius = 0.15f;

    /// <summary>To the kerbs' inner faces, so that a ball's centre turns at 4.</summary>
    public const float HalfWidth = 4.15f;

    public const float NearEnd = -23;

    /// <summary>The farthest jack lies at 19, and the strongest throw stops at 19.8.</summary>
    public const float FarEnd = 20.5f;

    public const float Length = FarEnd - NearEnd;

    /// <summary>The ditch runs along both sides and the far end, from the green's edge to the bank.</summary>
    public const float DitchWidth = 1;

    public const float DitchDepth = 0.16f;

    /// <summary>The kerbs stand in the side ditches, against the green.</summary>
    public const float KerbWidth = 0.26f;

    /// <summary>As drawn. A collider must be taller than a grown ball.</summary>
    public const float KerbHeight = 0.22f;

    /// <summary>How far behind the ball the strongest drag ends.</summary>
    public const float DragReach = 2;

    public const float MarkerSpacing = 5;
    public const int MarkerCount = 8;

    /// <summary>Where every ball starts.</summary>
    public static readonly Vector3 Ball = new(0, BowlRadius, -20);

    /// <summary>What jacks, pickups and obstacles are placed from. The rink and its background lie here too.</summary>
    public static readonly Vector3 Origin = Vector3.Zero;

    /// <summary>
    /// Left of the mat, facing the aiming camera, and far enough back to hide nothing that a throw can reach.
    /// </summary>
    public static readonly Place AvatarMaster = new(new(-1.8f, 0, -20.5f), 150);

    public static readonly Place AvatarOther = AvatarMaster.Mirrored;

    /// <summary>The middle of its front. It is toed in, so that the thrower sees the crowd.</summary>
    public static readonly Place StandLeft = new(new(-8.4f, 0, 4.5f), 96);

    public static readonly Place StandRight = StandLeft.Mirrored;
    public static readonly Place Billboard = new(new(10.8f, 0, 26.4f), 196);

    /// <summary>Marker 0 reads "10": the distance readout counts two for each unit that a ball rolls.</summary>
    public static Vector3 Marker(int index) => new(0, 0, Ball.Z + MarkerSpacing * (index + 1));
}

/// <summary>A spot and the way that whatever stands on it faces.</summary>
/// <param name="Heading">Degrees about y; at 0 it faces +z.</param>
public readonly record struct Place(Vector3 Position, float Heading)
{
    public Quaternion Rotation => Quaternion.FromEuler(0, Heading, 0);

    /// <summary>Its twin on the other side of the rink.</summary>
    public Place Mirrored => new(Position with { X = -Position.X }, -Heading);

    /// <summary>A dormant node that stands here.</summary>
    public Node ToNode(string name, params ReadOnlySpan<Entity?> parts) =>
        new(name, parts) { LocalPosition = Position, LocalRotation = Rotation };
}
