/*
 * Checks how the engine's frame loop orders its work: calls to nodes and components, posted
 * actions, scene loads, routines, long stalls and input. A Probe writes "node.step" into the list
 * that its test shares with it, Step and Run from the base class move the world on, and Take
 * returns the log as one line and empties it. A test therefore has to call Take after its setup,
 * or the calls of spawning would mix with those of the frame it compares.
 */
namespace Tolvane.Engine.Tests;

public sealed class LifecycleTests : TestWorld
{
    readonly List<string> calls = [];

    [Fact]
    public void ATreeIsDormantUntilSpawnedAndThenRunsItsStepsInOrder()
    {
        var root = new Node("a", new Probe(calls), new Node("b", new Probe(calls)));
        Step();
        Assert.Empty(calls);

        root.Spawn();
        Assert.Equal("a.create b.create a.enable b.enable", Take());
        Step();
        // Each step passes through the whole tree, parent before child, before the next step
        // begins, so a component may count on every start having run before the first physics
        // step.
        Assert.Equal("a.start b.start a.physics b.physics a.update b.update a.late b.late", Take());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var root = new Node("a", new Node("b", new Probe(calls).As(out var probe)) { Tag = "B" }).Spawn();
        Step();
        Take();

        // Destroying leaves the probe alive and still found by its tag. It gets one more full
        // frame, and only then disable and destroy.
        root.Destroy();
        Assert.True(probe.IsAlive());
        Assert.NotNull(FindByTag("B"));
        Step();
        Assert.Equal("b.physics b.update b.late b.disable b.destroy", Take());
        Assert.False(probe.IsAlive() || probe.Node.IsAlive());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void AnInactiveChildIsCreatedWhenItFirstRunsAndUpdatedOnceHoweverOftenItIsSwitched()
    {
        new Node("a", new Node("b", new Probe(calls)) { Active = false }.As(out var child)).Spawn();
        Assert.Empty(calls);

        // Creation comes with the first activation and not with Spawn. Further switches add only
        // enable and disable, while start waits for the frame and comes once.
        child.Active = true;
        child.Active = false;
        child.Active = true;
        Step();
        Assert.Equal("b.create b.enable b.disable b.enable b.start b.physics b.update b.late", Take());
    }

    [Fact]
    public void AComponentThatThrowsDoesNotStopTheFrame()
    {
        // Both components share a node, and Step has to return normally with the probe updated
        // although Faulty threw. The exception is reported instead, and ExpectError finds it by
        // its message.
        new Node("a", new Faulty(), new Probe(calls)).Spawn();
        Step();
        ExpectError("broken");
        Assert.Contains("a.update", calls);
    }

    [Fact]
    public void ALateActionRunsOnceTheFrameHasUpdatedAndOneThatItPostsInTheNext()
    {
        new Node("a", new Probe(calls)).Spawn();
        Step();
        Take();

        World.PostLate(() =>
        {
            calls.Add("late");
            // Posted while late actions are running, so it waits for the late turn of the next
            // frame. Were it run at once, an action that posts itself again would hold the frame
            // for good.
            World.PostLate(() => calls.Add("later"));
        });
        World.Post(() => calls.Add("posted"));
        Step();
        Assert.Equal("posted a.physics a.update a.late late", Take());
        Step();
        Assert.Equal("a.physics a.update a.late later", Take());
    }

    [Fact]
    public void ASceneLoadWarmsUpFirstAndKeepsOnlySurvivors()
    {
        var kept = new Node("kept") { SurvivesSceneLoads = true }.Spawn();
        var dropped = new Node("dropped").Spawn();
        Scenes.Register(new Scene("Next", () => [new Node("new")]) { WarmUp = [() => calls.Add("warm")] });

        Scenes.LoadAsync("Next");
        // The first frame runs only the warm-up and leaves the old roots alive; the second
        // replaces them, with the survivor listed before the new node.
        Step();
        Assert.True(Take() == "warm" && dropped.IsAlive() && Scenes.IsSettling);
        Step();
        Assert.Equal([kept.Name, "new"], World.Roots.Select(root => root.Name));
        Assert.False(Scenes.IsSettling);

        // Work that can wait leaves the first moments of a great change alone.
        Scenes.Settle();
        // After 2.9 seconds the world is still settling and after 3.1 it is not, which puts the
        // settling time at about 3 seconds.
        Run(2.9);
        Assert.True(Scenes.IsSettling);
        Run(0.2);
        Assert.False(Scenes.IsSettling);
    }

    [Fact]
    public void RoutinesStartAtOnceWaitOnGameTimeAndEndWithTheirNode()
    {
        var owner = new Node("a").Spawn().Add<Idle>();
        owner.StartRoutine(Outer());
        Assert.Equal("first", Take());

        // At scale 0 game time stands still, so these 5 seconds count nothing towards the inner
        // wait of 1. The 0.98 seconds after them fall just short, and the next frame completes the
        // wait. The outer routine resumes in the same frame in which the inner one ends.
        Time.Scale = 0;
        Run(5);
        Time.Scale = 1;
        Run(0.98);
        Assert.Empty(calls);
        Step();
        Assert.Equal("inner second", Take());

        // Switching the node off and on does not resume the routine: "never" stays out although 2
        // seconds outlast its wait of 1. The finally block still runs, so a routine can rely on it
        // to clean up.
        owner.Node.Active = false;
        owner.Node.Active = true;
        Run(2);
        Assert.Equal("unwound", Take());

        IEnumerator<Wait> Outer()
        {
            try
            {
                calls.Add("first");
                yield return Wait.For(Inner());
                calls.Add("second");
                yield return Wait.Seconds(1);
                calls.Add("never");
            }
            finally
            {
                calls.Add("unwound");
            }
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(1);
            calls.Add("inner");
        }
    }

    [Fact]
    public void AStallIsCappedInGameTimeButNotInUptime()
    {
        new Node("a", new Probe(calls)).Spawn();
        // One frame of 60 seconds gets 12 physics steps and no more, so a stall cannot set off a
        // long chain of catching up, while uptime counts it whole.
        World.Step(60);
        Assert.Equal(12, calls.Count(call => call == "a.physics"));
        Assert.Equal(60, Time.Uptime);
    }

    [Fact]
    public void AClickAndAKeyWithinOneFrameAreEachSeenWhereTheyHappened()
    {
        Input.MouseIsFinger = true;
        Input.ReportMove(new(10, 10));
        Input.ReportButton(MouseButton.Left, true);
        Input.ReportMove(new(30, 10));
        Input.ReportButton(MouseButton.Left, false);
        Input.ReportKey(Key.Escape, true);
        Input.ReportKey(Key.Escape, false);

        // Six reports made before one frame are spread over four. The press is seen at (10, 10),
        // and the release in the next frame at (30, 10) with a movement of 30 - 10 = 20. The key
        // goes down in the third frame and up in the fourth, so a quick tap is not lost.
        Step();
        Assert.Equal(new Touch(0, TouchPhase.Began, new(10, 10)), Input.Touches.Single());
        Step();
        Assert.Equal(new Touch(0, TouchPhase.Ended, new(30, 10), new(20, 0)), Input.Touches.Single());
        Step();
        Assert.True(Input.WentDown(Key.Escape));
        Step();
        Assert.True(Input.WentUp(Key.Escape));
    }

    string Take()
    {
        string text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    sealed class Idle : Component;

    sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken");
    }

    sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnPhysicsStep() => Note("physics");
        protected override void OnUpdate() => Note("update");
        protected override void OnLateUpdate() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Reads the node's name at the time of each call, which has to work even during OnDestroy.
        /// </summary>
        void Note(string step) => calls.Add($"{Node.Name}.{step}");
    }
}
