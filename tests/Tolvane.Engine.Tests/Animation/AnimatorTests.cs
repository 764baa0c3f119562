/*
 * Tests how an Animator poses nodes from clips and moves between states. xUnit builds the class
 * anew for each test, so each starts with a fresh avatar whose two arms hang under a body and with
 * an empty list of heard events. A test either poses the arms directly with Sample, or triggers
 * states and steps the world. It then compares the arms with values worked out from their rest
 * pose, and the heard names with the order expected.
 */
namespace Tolvane.Engine.Tests;

public sealed class AnimatorTests : TestWorld
{
    static readonly AnimationClip Idle = AnimationClip.Loop("Idle", 1).Sway("Tail", Channel.TurnY, 20).Event(0.5f, "Step");

    static readonly AnimationClip Wave = AnimationClip.Once("Wave", 1).Hold("ArmR", Channel.MoveY, 1).Event(0.9f, "Waved");

    /// <summary>
    /// Release is added before Grab though it comes later, so hearing Grab first shows that time
    /// sets the order.
    /// </summary>
    static readonly AnimationClip Throw = (AnimationClip.Once("Throw", 1) with { Interruptible = false })
        .Hold("ArmR", Channel.MoveY, -1).Event(1, "Release").Event(0, "Grab");

    readonly Node right = new("ArmR") { LocalPosition = new(1, 0, 0) };
    readonly Node left = new("ArmL") { LocalPosition = new(-1, 0, 0), LocalEuler = new(0, 90, 0), LocalScale = new(2) };
    readonly Animator animator = new() { Controller = new(Idle, Wave, Throw) };
    readonly List<string> heard = [];

    public AnimatorTests()
    {
        new Node("Avatar", animator, new Node("Body", right, left)).Spawn();
        foreach (string name in new[] { "Waved", "Grab", "Release" }) animator.On(name, () => heard.Add(name));
    }

    [Fact]
    public void ClipsMovePartsRelativeToTheirRestPose()
    {
        var clip = AnimationClip.Once("Test", 2)
            .Keys("ArmR", Channel.MoveX, (1, 4, Curve.Linear))
            .Keys("ArmR", Channel.TurnY, (1, 360, Curve.Linear))
            .Keys("ArmR", Channel.Stretch, (0.25f, 4))
            .Mirror("ArmR", "ArmL");

        // A quarter of the way to the key at 1 gives a move of 1 and a turn of 90 degrees. The
        // left arm mirrors both from its own rest pose: -1 - 1 = -2, and 90 - 90 = 0. A stretch of
        // 4 makes its scale of 2 into 8 along Y and 2 / √4 = 1 across.
        animator.Sample(clip, 0.25f);
        Near.Equal(new(2, 0, 0), right.LocalPosition);
        Near.Equal(new(-2, 0, 0), left.LocalPosition);
        Near.Equal(Vector3.Right, right.Forward);
        Near.Equal(Vector3.Forward, left.Forward);
        Near.Equal(new(1, 8, 1), left.LocalScale);

        animator.Sample(clip, 5);
        Near.Equal(new(-1, 0, 0), left.LocalPosition);
        Near.Equal(new(2), left.LocalScale);
    }

    [Fact]
    public void ALoopKeepsItsSpeedThroughTheSeam()
    {
        // From the key at 3 to the first key one loop on, at 5, the arm climbs 2 in 2 seconds and
        // crosses 0 at the seam.
        animator.Sample(AnimationClip.Loop("Walk", 4).Keys("ArmR", Channel.MoveY, (1, 1), (3, -1)), 4.01f);
        Assert.Equal(0.01f, right.LocalPosition.Y, 1e-3f);
    }

    [Fact]
    public void StatesFadeWithoutAJumpEvenWhenInterruptedAndEndInIdle()
    {
        List<float> heights = [0];
        animator.Trigger("Wave");
        for (int frame = 0; frame < 80; frame++)
        {
            if (frame == 4) animator.Trigger("Throw");
            Step();
            heights.Add(right.LocalPosition.Y);
            if (frame == 4) Assert.Equal("Throw", animator.State);
        }

        Assert.InRange(heights.Zip(heights.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.35f);
        Assert.Equal((-1, 0, "Idle"), (heights.Min(), heights[^1], animator.State));
        Assert.Equal(["Grab", "Release"], heard);
    }

    [Fact]
    public void NoEventIsLostToALongFrameOrToATriggerDuringAClipThatMustFinish()
    {
        (FrameTime, Time.Scale) = (0.25, 3);
        // Each frame covers 0.25 * 3 = 0.75 seconds, so Wave is asked for while Throw still runs
        // and has to wait for its end.
        animator.Trigger("Throw");
        Step();
        animator.Trigger("Wave");
        Step(4);
        Assert.Equal(["Grab", "Release", "Waved"], heard);

        int steps = 0;
        animator.On("Step", () => steps++);
        Time.Scale = 12;
        Step();
        Assert.Equal(3, steps);

        animator.Trigger("Juggle");
        ExpectError("no animation state Juggle");
    }

    [Fact]
    public void OverlaysFollowTheirFlagAndPlayingAllocatesNothing()
    {
        var posture = AnimationClip.Loop("Wide", 1).Hold("ArmR", Channel.MoveY, 10);
        animator.Controller = new(Idle, Wave) { Overlays = [new(posture, "BigHead")] };
        animator.Trigger("Wave");
        Run(0.5);
        Assert.Equal(1, right.LocalPosition.Y);

        animator.SetFlag("BigHead", true);
        Step();
        // The overlay adds its 10 to Wave's 1 at once, without a fade.
        Assert.Equal(11, right.LocalPosition.Y);

        Run(1);
        animator.Trigger("Wave");
        Assert.Equal(0, AllocatedOver(100));

        animator.Controller = null;
        Assert.Equal(0, right.LocalPosition.Y);
    }

    [Fact]
    public void ATimelineRunsThroughItsClipsAndCanBeScrubbed()
    {
        animator.Controller = null;
        var timeline = animator.Node.Add(new Timeline(Wave, Throw) { Target = animator, IsPlaying = true });
        Run(1.5);
        Assert.Equal(-1, right.LocalPosition.Y);

        // 1.5 - 3 would be negative, and is held at 0.
        timeline.Position -= 3;
        Assert.Equal(0, timeline.Position);
        Step();
        Assert.Equal(1, right.LocalPosition.Y);
        Assert.Empty(heard);
    }
}
