/*
 * Checks where SpawnPoint and SimpleDecal put their objects, and that those objects go with their
 * owner. Both are given the Crate template, whose tag lets FindAllByTag count what has been
 * placed. Placement takes frames, so each test steps the world between activating and looking.
 */
namespace Vireon.Tests;

public sealed class PlacementTests
{
    static Template Crate => new(() => new Node("Crate") { Tag = "Crate" });

    [Fact]
    public void ASpawnPointFillsItsPoolOverFramesThenSpreadsAndRespawns() => Fresh.Run<FrameworkWorld>(world =>
    {
        var box = new BoxCollider { Size = new(6, 0, 2) };
        var point = new SpawnPoint { Prefab = Crate, PoolSize = 5, RespawnTimeMin = 4, RespawnTimeMax = 4 };
        new Node("Point", box, point) { LocalPosition = new(10, 1, 0) }.Spawn();
        // Three objects are asked for, spread evenly along x only and with no added variation. The
        // box serves as the area and is switched off once used.
        point.Activate(3, 3, new Bool3(true, false, false), Vector3.Zero);
        Assert.False(box.Enabled);

        // The pool of five is full after four steps, but the point is not ready until the fifth.
        // Pooled crates are not found by tag before they are placed.
        world.Step(4);
        Assert.Equal((5, false), (point.ObjPool!.Objects.Count, point.IsInit));
        Assert.Empty(FindAllByTag("Crate"));

        world.Step();
        Assert.True(point.IsInit);
        var crates = FindAllByTag("Crate");
        // The box is 6 wide around x = 10, so three crates stand 6 / 2 = 3 apart from edge to
        // edge. Along z, which is not spread, they differ at random within half the depth of 2.
        Assert.Equal([7, 10, 13], crates.Select(crate => crate.Position.X));
        Assert.Equal(3, crates.Select(crate => crate.Position.Z).Distinct().Count(z => Math.Abs(z) <= 1));

        world.Run(4);
        // After the respawn time of 4 a second batch of three joins the first. Six in use exceeds
        // the pool of five, so it grows by one.
        Assert.Equal((6, 6), (FindAllByTag("Crate").Count, point.ObjPool.Objects.Count));

        point.Node.Destroy();
        world.Step();
        Assert.Empty(FindAllByTag("Crate"));
    });

    [Fact]
    public void WithoutABoxASpawnPointPlacesOneObjectAtItself() => Fresh.Run<FrameworkWorld>(world =>
    {
        Resources.Register("Crate", () => Crate);
        // NumMax of 9 has no effect here, since without a box a single object is placed.
        var point = new SpawnPoint { SpawnMethod = SpawnLink.Resource, RscName = "Crate", ActivateOnLoad = true, NumMax = 9 };
        point.VaryPos = new(0, 0.5f, 0);
        new Node("Point", point) { LocalPosition = new(1, 2, 3), LocalEuler = new(0, 90, 0) }.Spawn();
        world.Run(5);

        var crate = Assert.Single(FindAllByTag("Crate"));
        Near.Equal(new(1, 0, 3), crate.Position with { Y = 0 });
        // The lower bound shows that VaryPos did move the crate, and the upper one that it moved
        // by no more than 0.5.
        Assert.InRange(Math.Abs(crate.Position.Y - 2), 1e-6f, 0.5f);
        Near.Equal(Vector3.Right, crate.Forward);
    });

    [Fact]
    public void ABadlySetSpawnPointSaysSoAndPlacesNothing() => Fresh.Run<FrameworkWorld>(world =>
    {
        Refuses(new(), "Invalid prefab or resource name linked on Point");
        // SpawnMethod decides which link is read, so a Prefab does not make up for a missing
        // RscName.
        Refuses(new() { SpawnMethod = SpawnLink.Resource, Prefab = Crate }, "Invalid prefab or resource name linked on Point");
        Refuses(new() { SpawnMethod = SpawnLink.Resource, RscName = "Gone" }, "Could not find resource 'Gone'");
        Refuses(new() { Prefab = Crate, NumMin = -2, NumMax = -2 }, "Invalid min to max range (-2, -2) resulted in -2;");

        void Refuses(SpawnPoint point, string error)
        {
            new Node("Point", point, new BoxCollider()).Spawn();
            point.Activate();
            world.Step(3);
            world.ExpectError(error);
            Assert.Empty(FindAllByTag("Crate"));
        }
    });

    [Fact]
    public void ADecalLiesFlatOnASlopeThatCameWithItAndGoesWithItsOwner() => Fresh.Run<FrameworkWorld>(world =>
    {
        var decal = new SimpleDecal { PfbDecal = Crate, Mask = 1 << 8, RotOffset = 90, Offset = 0.1f };
        // The centre at -4.5 puts the top face of the 9-unit box through the node's origin.
        // Tilting about that origin keeps it on the surface, so a ray straight down from the owner
        // hits exactly there. Layer 8 matches the decal's mask.
        var slope = new Node("Slope", new BoxCollider { Centre = new(0, -4.5f, 0), Size = new(9) }) { Layer = 8 };
        slope.LocalEuler = new(30, 0, 0);
        new Node("Scene", new Node("Owner", decal) { LocalPosition = new(0, 3, 0) }, slope).Spawn();
        world.Step();

        var placed = Assert.Single(FindAllByTag("Crate"));
        Near.Equal(slope.Up * 0.1f, placed.Position);
        Near.Equal(slope.Up, placed.Up);
        // The decal's up follows the surface normal, and RotOffset turns it 90 degrees about that,
        // from forward to right.
        Near.Equal(Vector3.Right, placed.Forward);

        VireonManager.Settings.DbgVireon = true;
        // Turned upside down, the owner casts its ray upwards and misses the slope. The miss is an
        // info text, looked for with DbgVireon on.
        decal.Node.LocalEuler = new(0, 0, 180);
        decal.Activate();
        Assert.StartsWith("Decal raycast did not hit anything from source object Owner at pos", world.Texts()[^1]);

        decal.Destroy();
        world.Step();
        Assert.True(placed.IsDestroyed);
    });
}
