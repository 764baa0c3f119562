/*
 * Checks the components that animate a node's transform or its renderer's materials. Each test
 * spawns a node, moves the world on by frames or seconds, and compares the result with a value
 * worked out by hand. A frame lasts 20 ms, which the expected numbers depend on. Curve animations
 * add to a base value and start again after LoopTime, while PropRotate and PropScroll move at a
 * constant speed.
 */
namespace Vireon.Tests;

public class PropertyAnimationTests
{
    static readonly Color[] Primaries = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];

    [Fact]
    public void CurvesRepeatFromTheValuesTakenAtInit() => Fresh.Run<FrameworkWorld>(world =>
    {
        var node = new Node(
            "Coin",
            new PropScale { Curve = Curve.Linear, LoopTime = 1, Target = new(4) },
            new PropRotateCurve { Curve = Curve.Linear, LoopTime = 1, Offset = new(0, 360, 0) })
        { LocalScale = new(2), LocalEuler = new(0, 10, 0) }.Spawn();
        var rise = node.Add<PropTranslate>();
        // The position is set after Add but before Set, and it is still the base the animation
        // counts from.
        node.LocalPosition = new(5, 0, 0);
        rise.Set(Curve.Linear, 2, playOnStart: true, new(0, 10, 0));

        // One frame to start and 60 to animate make 1.2 s. The one-second loops are 0.2 into their
        // second pass: scale 2 + 0.2 × 2 = 2.4 and angle 10 + 72 = 82. The two-second rise is at
        // 0.6, so 6 up.
        world.Step(1 + 60);
        Near.Equal(new(2.4f), node.LocalScale);
        Near.Equal(new(0, 82, 0), node.LocalEuler);
        Near.Equal(new(5, 6, 0), node.LocalPosition);

        rise.Stop();
        world.Run(0.5);
        Near.Equal(new(5, 6, 0), node.LocalPosition);
        rise.ResetAnim();
        Near.Equal(new(5, 0, 0), node.LocalPosition);
    });

    [Fact]
    public void ALimitedPlayReplacesTheRunningOneAndStopsOnItsLastFrame() => Fresh.Run<FrameworkWorld>(world =>
    {
        var slide = new PropTranslate { Curve = Curve.Linear, LoopTime = 1, Offset = new(100, 0, 0) };
        var node = new Node("Gate", slide).Spawn();
        world.Run(0.5);
        slide.Play(2);
        // Play puts the node back at its base at once, before the next frame.
        Assert.Equal(Vector3.Zero, node.LocalPosition);
        world.Run(2.3);
        // Two passes end at 2 s, and the last frame before that is at 1.98 s. The node therefore
        // rests at 98 and not at 100 or 0.
        Near.Equal(new(98, 0, 0), node.LocalPosition);

        // A LoopTime of zero must not divide or move anything: the node stays at its base.
        slide.LoopTime = 0;
        slide.Play(0);
        world.Step(3);
        Assert.Equal(Vector3.Zero, node.LocalPosition);
    });

    [Fact]
    public void ASpinIsAboutTheNodesOwnAxesInGameTime() => Fresh.Run<FrameworkWorld>(world =>
    {
        var node = new Node("Wheel", new PropRotate { Speed = new(0, 90, 0) }) { LocalEuler = new(90, 0, 0) }.Spawn();
        // At half speed, two seconds of running are one second of game time, hence a turn of 90
        // degrees. The node's own Y axis points along Z after the tilt, so Up stays there; a turn
        // about the parent's Y axis would have moved it.
        Time.Scale = 0.5f;
        world.Run(2);
        Near.Equal(Vector3.UnitZ, node.Up);
        Near.Equal(Vector3.UnitX, node.Forward);
    });

    [Fact]
    public void MaterialAnimationsShareCopiesThatGoWithThem() => Fresh.Run<FrameworkWorld>(world =>
    {
        var shared = new Material();
        var renderer = new MeshRenderer { Materials = [shared, shared] };
        var scroll = new PropScroll { Speed = new(0.5f, -0.25f) };
        var glow = new PropColor { Colors = Primaries, ShaderProperty = "Emission" };
        var node = new Node("Sign", renderer, glow, scroll).Spawn();

        // Blending from one colour to the next takes 2 s, so checks at 1, 3, 5 and 7 s fall
        // halfway, the last one back between the first two colours.
        Vector3[] halfways = [new(0.5f, 0.5f, 0), new(0, 0.5f, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0.5f, 0)];
        foreach (var expected in halfways)
        {
            world.Run(Time.Now == 0 ? 1 : 2);
            var (r, g, b, _) = renderer.Materials[1].Emission;
            Near.Equal(expected, new(r, g, b));
        }
        // After 7 s the raw offsets are 3.5 and -1.75; whole turns are dropped and the sign is
        // kept.
        Near.Equal(new(0.5f, -0.75f, 0), new(renderer.Material.Offset, 0));
        Assert.Equal((Color.Black, Vector2.Zero), (shared.Emission, shared.Offset));

        // The glow still uses the copies, so they outlive the scroll and go only with the node.
        // The shared material is never destroyed here.
        scroll.DestroyNow();
        Assert.False(renderer.Materials[0].IsDestroyed);
        node.DestroyNow();
        Assert.Equal((true, false), (renderer.Materials[0].IsDestroyed, shared.IsDestroyed));
    });

    [Fact]
    public void BadSettingsAreReportedOnceAndChangeNothing() => Fresh.Run<FrameworkWorld>(world =>
    {
        var renderer = new MeshRenderer();
        var oneColor = new PropColor { Colors = [Color.Black], CycleTime = 0 };
        new Node("Odd", renderer, oneColor, new PropScale { Target = new(2) }).Spawn();
        world.Step(5);
        world.ExpectError("At least 2 colors need to be defined on Odd");
        world.ExpectError("Cycle time is invalid on Odd (less than or equal to zero), it was reset to 1");
        world.ExpectError("No curve found on Odd");
        Assert.Equal((Color.White, Vector3.One), (renderer.Material.Color, renderer.Node.LocalScale));
    });

    [Fact]
    public void RunningAnimationsAllocateNothing() => Fresh.Run<FrameworkWorld>(world =>
    {
        new Node(
            "Everything", new MeshRenderer(), new PropColor { Colors = Primaries }, new PropScroll { Speed = Vector2.One },
            new PropRotate { Speed = Vector3.One }, new PropTranslate { Curve = Curve.ThereAndBack, Offset = Vector3.One },
            new PropScale { Curve = Curve.EaseOut }, new PropRotateCurve { Curve = Curve.Linear }).Spawn();
        // The first frames may allocate while the components start, so they are run before
        // measuring.
        world.Step(5);
        Assert.Equal(0, world.AllocatedOver(100));
    });
}
