/*
 * Checks the components that manage nodes, scenes and time by stepping a world and looking at what
 * is left in it. The pool and the singleton are followed through destruction, after which both
 * must be usable again.
 */
namespace Vireon.Tests;

public class SceneComponentTests
{
    [Fact]
    public void APoolHandsOutInactiveCopiesAndGrowsWhenAllAreInUse() => Fresh.Run<FrameworkWorld>(world =>
    {
        var parent = new Node("Parent") { LocalPosition = new(5, 0, 0) }.Spawn();
        var pool = new Pool(new Template(() => new Node("Copy") { LocalPosition = Vector3.UnitY }), 2, parent);
        var first = pool.Get();
        // Get does not reserve a copy: the same one comes back until the caller makes it active.
        Assert.Same(first, pool.Get());
        // The template's position is kept as a world position; the parent's 5 along X is not
        // added.
        Assert.Equal((parent, Vector3.UnitY), (first.Parent, first.Position));

        for (int i = 0; i < 3; i++) pool.Get().Active = true;
        Assert.Equal(3, pool.GetAll().Count);
        first.Active = false;
        Assert.Same(first, pool.Get());

        pool.DestroyAll();
        world.Step();
        // The pool still lists its destroyed copies here. The next Get clears them out and makes
        // one anew.
        Assert.Equal(3, pool.GetAll().Count);
        var fresh = pool.Get();
        Assert.Same(fresh, Assert.Single(pool.GetAll()));
        Assert.True(fresh.IsAlive());
    });

    [Fact]
    public void TheFirstSingletonOutlivesItsSceneAndTurnsAwayASecond() => Fresh.Run<FrameworkWorld>(world =>
    {
        Scenes.Register(new Scene("Scene", () =>
            [new Node("Root", new Node("Holder", new Only()),
                new Node("Sibling", new LoadLevel { LevelName = "Scene" }))]));
        Scenes.Load("Scene");
        world.Step();
        var first = Only.I!;
        Assert.True(first.IsRunning);

        var loader = Assert.Single(world.World.FindAll<LoadLevel>());
        Assert.True(loader.IsRunning);
        loader.Load();
        world.Step(2);
        // The scene loads itself again, which builds a second Only while the first still lives.
        world.ExpectError($"singleton class '{typeof(Only).FullName}' on 'Holder'");
        Assert.Same(first, Assert.Single(world.World.FindAll<Only>()));

        first.Node.DestroyNow();
        Assert.False(Only.IsInit);
        Scenes.Load("Scene");
        world.Step();
        Assert.True(Only.IsInit);
    });

    [Fact]
    public void ThePhysicsStepFollowsTheSpeedButNotAPause() => Fresh.Run<FrameworkWorld>(_ =>
    {
        Time.PhysicsStep = 0.04f;
        // At half speed the step is 0.04 * 0.5 = 0.02. A scale of 0 keeps that value, and the
        // return to 1 finds the full 0.04 again.
        foreach (var (scale, step) in new[] { (0.5f, 0.02f), (0f, 0.02f), (1f, 0.04f) })
        {
            TimeScale.Set(scale);
            Assert.Equal((scale, step), (Time.Scale, Time.PhysicsStep));
        }
    });

    sealed class Only : Singleton<Only>;
}
