namespace Tolvane.Game;

/// <summary>
/// The mesh of every ball: two round badges at its poles as the first sub-mesh, and the body between as the second.
/// The body's texture runs round the poles in x and from pole to pole in y, so the badges hide where it pinches.
/// </summary>
static class BowlMesh
{
    public const float Radius = 0.15f;

    /// <summary>From a pole to the edge of its badge, in radians.</summary>
    public const float BadgeAngle = 0.56f;

    const int Sides = 28, BodyRows = 10, BadgeRows = 3;

    // A ball that waits for its throw shows the camera behind it an upright badge, and its pattern below that.
    static readonly Quaternion Pose = Quaternion.FromEuler(-38, 0, 0);

    public static Mesh Shared => field.IsAlive() ? field : field = Make();

    /// <summary>The point of the unit sphere, with its poles on y, that a place on the body's texture shows.</summary>
    public static Vector3 DirectionAt(Vector2 uv)
    {
        var ((sin, cos), (ring, drop)) = (float.SinCosPi(2 * uv.X), float.SinCosPi(uv.Y));
        return new(ring * cos, -drop, ring * sin);
    }

    static Mesh Make()
    {
        var mesh = Build(Sides, BodyRows, BadgeRows);
        mesh.Distant = Build(Sides / 2, BodyRows / 2, BadgeRows - 1);
        return mesh;
    }

    static Mesh Build(int sides, int bodyRows, int badgeRows)
    {
        List<Vector3> directions = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        const float edge = BadgeAngle / MathF.PI;

        AddBand(0, edge, badgeRows, isBadge: true);
        AddBand(1 - edge, 1, badgeRows, isBadge: true);
        int badgeIndices = indices.Count;
        AddBand(edge, 1 - edge, bodyRows, isBadge: false);

        Vector3[] normals = [.. directions.Select(direction => Pose.Rotate(direction))];
        return new()
        {
            Name = "Bowl",
            Positions = [.. normals.Select(normal => normal * Radius)],
            Normals = normals,
            Uvs = [.. uvs],
            Indices = [.. indices],
            SubMeshes = [new(0, badgeIndices), new(badgeIndices, indices.Count - badgeIndices)],
        };

        void AddBand(float from, float to, int rows, bool isBadge)
        {
            for (int row = 0; row <= rows; row++)
            {
                for (int side = 0; side <= sides; side++)
                {
                    var place = new Vector2((float)side / sides, float.Lerp(from, to, (float)row / rows));
                    var direction = DirectionAt(place);
                    int here = directions.Count, below = here - sides - 1;
                    directions.Add(direction);
                    uvs.Add(isBadge ? OnBadge(direction) : place);
                    if (row > 0 && side > 0) indices.AddRange([below - 1, here - 1, here, below - 1, here, below]);
                }
            }
        }
    }

    static Vector2 OnBadge(Vector3 direction) =>
        new Vector2(direction.X, direction.Z * MathF.Sign(direction.Y)) / (2 * MathF.Sin(BadgeAngle)) + new Vector2(0.5f);
}
