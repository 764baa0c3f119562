namespace Tolvane.Game;

/// <summary>
/// Stands in for a device's camera and its tracking. The camera's image is the <see cref="Parlour"/>, and the surfaces
/// that it has found are the table and the open floor. All measures are the room's, in metres.
/// </summary>
public sealed class ArSession : Component
{
    public const float FieldOfView = 60, Near = 0.02f, Far = 15;

    /// <summary>Highest first, which is the order in which a ray from above meets them.</summary>
    static readonly Bounds[] Planes = [Parlour.TableTop, Parlour.OpenFloor];

    public required DevicePose Pose { get; init; }
    public required Camera Lens { get; init; }
    public required Node Room { get; init; }
    public required Node Table { get; init; }

    public static Node Build(Camera lens) => new("ArSession",
        new DevicePose().As(out var pose),
        new Node("Room", Parlour.Room.ToNode(), Parlour.Table.ToNode().As(out var table)).As(out var room),
        new ArSession { Pose = pose, Lens = lens, Room = room, Table = table });

    /// <summary>The nearest spot of a surface that is seen at a point of the picture, from (0, 0) to (1, 1).</summary>
    public Vector3? HitTest(Vector2 viewportPoint)
    {
        var view = Lens.Viewpoint with { Position = Pose.Position, Rotation = Pose.Rotation };
        Ray ray = new(view.Position, view.Unproject(viewportPoint, 1) - view.Position);
        foreach (var plane in Planes)
        {
            float height = ray.Origin.Y - plane.Centre.Y;
            if (height <= 0 || ray.Direction.Y >= 0) continue;
            var point = ray.At(height / -ray.Direction.Y);
            if (Parlour.Spans(plane, point)) return point;
        }
        return null;
    }

    /// <summary>Lays a copy of a template, one unit square, over each surface. Destroy the result to clear them.</summary>
    public Node ShowPlanes(Template visual) => new Node("Planes", [.. Planes.Select(plane =>
        new Node("Plane", visual.Build()) { LocalPosition = plane.Centre, LocalScale = plane.Size with { Y = 1 } })])
        .Spawn(Node);

    /// <summary>Keeps the image as it was for a camera whose distance from a point is multiplied from now on.</summary>
    /// <param name="drop">How far the surface is to lie below that point, in the world's units.</param>
    public void Magnify(Vector3 about, float factor, float drop)
    {
        (Room.LocalPosition, Room.LocalScale) = (about * (1 - factor) - Vector3.Up * drop, new(factor));

        // A real image is always behind the game. Here the table would hide a rink on the floor, so it is put away.
        Table.Active = about.Y > Parlour.TableTop.Centre.Y / 2;
    }
}
