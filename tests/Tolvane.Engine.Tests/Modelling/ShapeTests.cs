/*
 * Checks the meshes that shapes turn into, by measuring them against geometry worked out by hand.
 * Each shape is made into a mesh, FacesOf gathers its triangles with their corner normals and
 * colours, and the tests add up volumes or areas and compare edges. Curved surfaces are built from
 * flat triangles, so sizes are compared as ratios from 0.95 to 1.03 and not exactly.
 */
namespace Tolvane.Engine.Tests;

public sealed class ShapeTests
{
    const float Pi = MathF.PI;

    static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Volumes follow from the usual formulas. The capsule is 4 long in all, so its two caps make a
    /// ball of 4π/3 and the middle a cylinder of 2π. The arc is half a torus, π²/2, with round ends
    /// that make a ball of radius 0.5, π/6. The slab is a square of 4 less a notch of 1. The taper
    /// shrinks a base of 4 to a top of 1 over a height of 3, (4 + 2 + 1) · 3 / 3 = 7. A bevel of 5
    /// on a box of 2 is limited to a radius of 1.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sphere"] = (Shape.Sphere(1), 4 * Pi / 3),
        ["ellipsoid"] = (Shape.Ellipsoid(1, 2, 0.5f), 4 * Pi / 3),
        ["dome"] = (Shape.Dome(1, 2), 4 * Pi / 3),
        ["capsule"] = (Shape.Capsule(1, 4), 4 * Pi / 3 + 2 * Pi),
        ["sharp box"] = (Shape.Box(1, 2, 3, bevel: 0), 6),
        ["box"] = (Shape.Box(1, 2, 3), 5.9f),
        ["box bevelled into a ball"] = (Shape.Box(2, 2, 2, bevel: 5), 4 * Pi / 3),
        ["cylinder"] = (Shape.Cylinder(1, 2), 2 * Pi),
        ["sharp cone"] = (Shape.Cone(1, 3, bevel: 0), Pi),
        ["cone"] = (Shape.Cone(1, 3, bevel: 0.02f), Pi),
        ["torus"] = (Shape.Torus(2, 0.5f), Pi * Pi),
        ["arc"] = (Shape.Arc(2, 0.5f), Pi * Pi / 2 + Pi / 6),
        ["rod"] = (Shape.Rod(Vector3.Zero, new(0, 0, 2), 1), 4 * Pi / 3 + 2 * Pi),
        ["tube round a quarter circle"] =
            (Shape.Tube(0.5f, new Vector3(4, 0, 0), new(2.83f, 2.83f, 0), new(0, 4, 0)), Pi * Pi / 2 + Pi / 6),
        ["lathe written from the top"] = (Shape.Lathe((0, 1), (1, 0), (0, -1)), 4 * Pi / 3),
        ["clockwise notched slab"] =
            (Shape.Extrude(Outline.Polygon((0, 0), (0, 2), (1, 1), (2, 2), (2, 0)), 1, bevel: 0), 3),
        ["star"] = (Shape.Extrude(Outline.Star(5, 2, 1), 1, bevel: 0), 10 * float.SinPi(0.2f)),
        ["coin"] = (Shape.Extrude(Outline.Smooth((0, 1), (1, 0), (0, -1), (-1, 0)), 0.2f, bevel: 0.05f), 0.2f * Pi),
        ["mirrored"] = (Shape.Cylinder(1, 2).Move(3, 0, 0).Paired(), 4 * Pi),
        ["bent"] = (Shape.Cylinder(0.5f, 4, bevel: 0).Bend(90), Pi),
        ["tapered"] = (Shape.Box(2, 3, 2, bevel: 0).Taper(0.5f), 7),
        ["patched"] =
            (Shape.Box(2, 2, 2).Paint(Red, Within(new(1, 1, 0), 0.4f), Region.Oval(0, 0, 0.3f, 0.2f)), 7.7f),
        ["striped"] = (Shape.Sphere(1).Stripes(Vector3.One, 5, Red, Color.White).Wedges(5, Red, Color.Black), 4 * Pi / 3),
    };

    /// <summary>
    /// Only the names are handed to the theory, so each case shows as a readable string, and the
    /// test looks the shape up again.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsWatertightFacesOutwardsAndHasItsVolume(string name)
    {
        var mesh = Solids[name].Shape.ToMesh();
        var faces = FacesOf(mesh);

        // Adds the signed volumes of the tetrahedra between the origin and each face. A face wound
        // the wrong way counts as negative, so the ratio checks the winding as well as the size.
        Assert.InRange(faces.Sum(f => Vector3.Dot(f.A, Vector3.Cross(f.B, f.C))) / 6 / Solids[name].Volume, 0.95f, 1.03f);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 1e-3f));
        // Slivers are left out, as rounding makes the direction of so small a face unreliable.
        Assert.All(faces.Where(f => f.Area > 1e-6f), f => Assert.InRange(f.Facing.AngleTo(f.Normal), 0, 40));

        // In a closed surface each edge is walked once in either direction by the two faces that
        // share it. Edges are matched by position and not by index, so vertices may be doubled for
        // normals or colours, but their positions must be exactly equal.
        var edges = faces.SelectMany(f => new[] { (f.A, f.B), (f.B, f.C), (f.C, f.A) }).ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }

    [Fact]
    public void PatchesAreCrispAndTheRightSizeOnTheCoarsestSurface()
    {
        (Shape Shape, float Area)[] cases =
        [
            (Shape.Quad(4, 4).Paint(Red, Within(new(0.9f, 0, -0.4f), 0.2f)), Pi * 0.04f),
            (Shape.Quad(4, 4).Paint(Red, Within(Vector3.Zero, 0.2f)), Pi * 0.04f),
            (Shape.Quad(4, 4).Paint(Red, Region.Box(new(1, 0, 0), new(0.1f, 1, 3))), 0.3f),
            (Shape.Box(2, 2, 2, bevel: 0).Paint(Red, Region.Oval(0.2f, 0, 0.6f, 0.2f, tilt: 30)), Pi * 0.12f),
            (Shape.Quad(4, 1).Stripes(Vector3.UnitX, 5, Red, Color.White), 2.4f),
            (Shape.Disc(1).Wedges(6, Red, Color.White, Color.White), Pi / 3),
            (Shape.Sphere(1).Paint(Red).Keep(Region.Above(0.5f)), Pi),
        ];
        // The expected areas are those of the red part. Five stripes over a length of 4 begin and
        // end in red, so 3 of 5 give 2.4. Six wedges in three colours leave 2 red, a third of the
        // disc. The sphere's cap above 0.5 has 2π · 0.5 = π.
        foreach (var (shape, area) in cases)
        {
            var faces = FacesOf(shape.ToMesh());
            // One colour to each triangle means that the mesh is cut along the border of the patch
            // and does not blend across it.
            Assert.All(faces, face => Assert.Single(face.Colors.Distinct()));
            Assert.InRange(
                faces.Where(face => face.Colors[0] == (Color32)Red).Sum(face => face.Area) / area, 0.95f, 1.03f);
        }
    }

    [Fact]
    public void TrianglesFollowTheFinalSizeAndTheDetail()
    {
        static int Count(Shape shape) => shape.ToMesh().TriangleCount;

        // A sphere of 5 scaled by 0.01 ends as one of 0.05, so the count must come from the final
        // size, even through a group.
        Assert.Equal(Count(Shape.Sphere(0.05f)), Count(Shape.Group(Shape.Sphere(5)).Scale(0.01f)));
        Assert.InRange(Count(Shape.Sphere(0.05f)), 40, Count(Shape.Sphere(0.5f)) / 3);
        Assert.InRange(Count(Shape.Sphere(0.5f).Detail(0.5f)), 40, Count(Shape.Sphere(0.5f)) / 3);
        // Forty stripes need at least two triangles each, 80 in all, and the upper limit allows
        // four.
        Assert.InRange(Count(Shape.Quad(8, 44).Stripes(Vector3.UnitZ, 40, Red, Color.White)), 80, 160);
    }

    [Fact]
    public void APartCanBeSharedAndSetOnAnotherShapesSkin()
    {
        var head = Shape.Sphere(1).Move(0, 2, 0);
        var nose = Shape.Rod(Vector3.Zero, new(0, 0, 1), 0.01f).On(head.Front(0.6f, 2));
        // At x = 0.6 the unit sphere's front lies at z = 0.8, and the normal there is (0.6, 0,
        // 0.8). A rod of length 1 along it ends at (1.2, 2, 1.6).
        Near.Equal(new(1.2f, 2, 1.6f), nose.Bounds.Max, 0.05f);
        Near.Equal(new(0, 3, 0), head.Top(0, 0).Position);
        // The head spans 1 to 3 in height, so a point at height 0 misses it, and there is no skin
        // to return.
        Assert.Throws<ArgumentException>(() => head.Front(0, 0));

        // The red copy stands on the ground, from 0 to 2, while the shared head keeps its place
        // from 1 to 3. Bounds of 0 to 3 thus show that the calls left the original unchanged, and
        // only half of the vertices are red or sway.
        var mesh = (head.Paint(Red).Standing().Swaying() + head).ToMesh();
        Assert.Equal((0, 3), (mesh.Bounds.Min.Y, mesh.Bounds.Max.Y));
        Assert.Equal(mesh.Colors.Length / 2, mesh.Colors.Count(color => color == (Color32)Red));
        Assert.Equal(mesh.Colors.Length / 2, mesh.SwayWeights.Sum(sway => sway.Weight));
    }

    /// <summary>
    /// The three corner normals are added without being scaled back to unit length, since only the
    /// direction of the sum is used.
    /// </summary>
    static List<Face> FacesOf(Mesh mesh) => [.. mesh.Indices.Chunk(3).Select(i => new Face(
        mesh.Positions[i[0]], mesh.Positions[i[1]], mesh.Positions[i[2]],
        mesh.Normals[i[0]] + mesh.Normals[i[1]] + mesh.Normals[i[2]], [.. i.Select(index => mesh.Colors[index])]))];

    sealed record Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, Color32[] Colors)
    {
        /// <summary>
        /// Points to the side that the winding makes the front, and its length is twice the
        /// triangle's area.
        /// </summary>
        public Vector3 Facing => Vector3.Cross(B - A, C - A);
        public float Area => Facing.Length() / 2;
    }

    /// <summary>
    /// Gives the distance to the sphere's border, negative inside: with a radius of 0.2, a point
    /// 0.05 from the centre yields -0.15.
    /// </summary>
    static Region Within(Vector3 centre, float radius) =>
        Region.Where(point => Vector3.Distance(point, centre) - radius);
}
