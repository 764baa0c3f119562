/*
 * Checks each theme's scenery for missing resources, for its triangle count and for geometry that
 * intrudes on the green, and checks that an undrawn match leaves its meshes unmade. The first test
 * spawns whole sets and examines their corners in world space; the second only looks at whether
 * the meshes have been created.
 */
namespace Tolvane.Game.Tests;

public class SceneryTests
{
    /// <summary>All the way round. Without a graphics card, ten thousand in view cost about a millisecond a frame.</summary>
    const int MostTriangles = 55_000;

    [Fact]
    public void Every_theme_loads_stays_within_its_triangles_and_leaves_the_green_clear() => Tester.Play(Saves.Returning(), player =>
    {
        // Up to where the cameras fly.
        var airOverGreen = new Bounds(new(-4.1f, 0.05f, RinkMeasures.NearEnd), new(4.1f, 6, RinkMeasures.FarEnd));
        foreach (string theme in Scenery.Themes)
        {
            Assert.NotNull(Resources.Load<Sky>(Scenery.SkyPath + theme));
            // The three parts are spawned together, with the billboard at its spot, so the corners
            // are measured where a match would have them and the limit covers the sum.
            var scenery = new Node("Scenery",
                Resources.Load<Template>(Scenery.RinkPath + theme)!.Build(),
                Resources.Load<Template>(Scenery.BackgroundPath + theme)!.Build(),
                RinkMeasures.Billboard.ToNode("Spot", Resources.Load<Template>(Scenery.BillboardPath + theme)!.Build())).Spawn();
            var parts = scenery.FindAllBelow<MeshRenderer>().FindAll(part => part.Mesh is not null);

            Assert.InRange(parts.Sum(part => part.Mesh!.TriangleCount), 1, MostTriangles);
            foreach (var part in parts)
                foreach (var point in part.Mesh!.Positions.Select(part.Node.ToWorld))
                    if (!float.IsFinite(point.Length()) || airOverGreen.Including(point) == airOverGreen)
                        Assert.Fail($"{theme}: {part.Node.Name} has a corner at {point}.");
        }
    });

    [Fact]
    public void A_match_that_is_never_drawn_makes_no_scenery() => Tester.Play(Saves.Returning(), player =>
    {
        Assert.True(Scenery.Prepare());
        player.StartArcade();
        player.Run(1);

        // Looks at the lazy value itself, because asking for the mesh could create what the test
        // says must not exist.
        var meshes = player.World.FindAll<MeshRenderer>().Select(part => part.MeshOnDemand).OfType<Lazy<Mesh?>>().ToList();
        // Without this an empty list would pass the next check.
        Assert.NotEmpty(meshes);
        Assert.DoesNotContain(meshes, mesh => mesh.IsValueCreated);
    });
}
