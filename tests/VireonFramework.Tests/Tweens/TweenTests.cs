/*
 * Checks TweenCollection, which runs In, Loop and Out sets of tweens on a panel. A set starts by
 * itself or, with TweenInit.Scripted, when its Run method is called. Start spawns the panel under
 * a canvas and runs one frame; after that, tests move the world on and compare the panel, its
 * CanvasGrp and its sounds with hand-worked values. Frames last 20 ms, so many waits run slightly
 * past an end to be sure that its frame has come.
 */
namespace Vireon.Tests;

public class TweenTests
{
    /// <summary>
    /// Each use makes a new sound. At 5 s it outlasts the tweens here, so one that is not playing
    /// either has not started or was stopped.
    /// </summary>
    static Sound Beep => new("Beep", new float[Sound.FramesIn(5)]);

    /// <summary>Spawns a panel and runs the frame in which it starts, so that its tweens stand at time 0.</summary>
    static Node Start(TestWorld world, TweenCollection tweens, params Entity[] parts)
    {
        var panel = new Node("Panel", [.. parts, tweens]);
        new Node("Canvas", new Canvas(), panel).Spawn();
        world.Step();
        return panel;
    }

    [Fact]
    public void PositionAndRotationCountFromThePanelAtRest() => Fresh.Run<FrameworkWorld>(world =>
    {
        var tweens = new TweenCollection
        {
            InPos = new(new(0, -100), Vector2.Zero, 1),
            InRot = new(0, 360, 1),
            OutPos = new(Vector2.Zero, new(50, 0), 1, Curve.Straight((0, 0), (1, 2))),
        };
        var panel = new Node("Panel", tweens) { LocalEuler = new(0, 0, 10) };
        panel.UiRect.Offset = new(10, 20);
        new Node("Canvas", new Canvas(), panel).Spawn();
        // The start value applies at spawn, before any frame: rest (10, 20) plus (0, -100).
        Assert.Equal(new(10, -80), panel.UiRect.Offset);

        // 25 frames are half a second, so half the way is done: -50 from 20 gives -30, and 10 +
        // 180 gives 190.
        world.Step(1 + 25);
        Near.Equal(new(10, -30, 0), new(panel.UiRect.Offset, 0));
        Near.Equal(new(0, 0, 190), panel.LocalEuler);

        world.Run(1);
        // Moving the panel by hand does not change the base. The way out still counts from (10,
        // 20), and as the curve ends at 2 it goes 100 to the right instead of 50.
        panel.UiRect.Offset = new(500, 500);
        tweens.RunTweenOuts();
        world.Run(1.1);
        Assert.Equal(new(110, 20), panel.UiRect.Offset);
    });

    [Fact]
    public void ALimitedLoopRestartsEachPassAndEndsOnItsEndValueAndSound() => Fresh.Run<FrameworkWorld>(world =>
    {
        var tween = new TweenScale(1, 2, 1) { Delay = 0.5f, OnStart = Beep, OnEnd = Beep, OnEndVol = 0.4f };
        var panel = Start(world, new() { InInit = TweenInit.Scripted, LoopScale = tween, LoopLimit = 3 });
        // The delay counts once, not per pass: 0.5 + 3 × 1. The start sound waits for it as well.
        Assert.Equal((3.5f, false), (tween.TotalTime, tween.AudStart!.IsPlaying));

        // 2.2 s after the delay the third pass is at 0.2. The end sound has not been heard,
        // although two passes are over.
        world.Run(0.5 + 2.2);
        Assert.Equal(1.2f, panel.LocalScale.X, 1e-3f);
        Assert.False(tween.AudEnd!.IsPlaying);

        // At 3.54 s the loop has ended at 3.5 and rests on its end value instead of returning to
        // 1.
        world.Run(0.84);
        Assert.Equal(new(2), panel.LocalScale);
        Assert.Equal((true, true, 0.4f), (tween.AudStart.IsPlaying, tween.AudEnd.IsPlaying, tween.AudEnd.Volume));
    });

    [Fact]
    public void WithoutLengthATweenIsAtItsEndAtOnceAndARotationCutsItsSound() => Fresh.Run<FrameworkWorld>(world =>
    {
        var tween = new TweenRot(0, 90, 0, Curve.ThereAndBack) { OnStart = Beep, OnEnd = Beep };
        var tweens = new TweenCollection { InInit = TweenInit.Scripted, InRot = tween };
        // The In set is scripted and has not been run, yet with a length of zero the panel already
        // stands at 90, whatever the curve.
        Near.Equal(new(0, 0, 90), Start(world, tweens).LocalEuler);

        tweens.RunTweenIns();
        // The rotation's end cuts off its start sound. The scale tween in the loop test lets both
        // play on.
        Assert.Equal((false, true), (tween.AudStart!.IsPlaying, tween.AudEnd!.IsPlaying));
    });

    [Fact]
    public void StoppingEndsEveryRunWhereItStandsAndNoLaterOne() => Fresh.Run<FrameworkWorld>(world =>
    {
        var pulse = new TweenAlpha(0, 1, 1) { OnStart = Beep, OnEnd = Beep };
        var tweens = new TweenCollection { LoopInit = TweenInit.Scripted, LoopAlpha = pulse };
        Start(world, tweens);
        // Two runs are started on purpose: a stop that ended just one would let the alpha move on
        // from 0.3.
        tweens.RunTweenLoops();
        tweens.RunTweenLoops();
        world.Run(1.3);
        tweens.StopTweenLoops();
        world.Run(0.5);
        Assert.Equal(0.3f, tweens.CanvasGrp.Alpha, 1e-3f);
        Assert.False(pulse.AudStart!.IsPlaying || pulse.AudEnd!.IsPlaying);

        // The stop must not carry over to a run that begins later.
        tweens.RunTweenLoops();
        world.Run(0.6);
        Assert.Equal(0.6f, tweens.CanvasGrp.Alpha, 1e-3f);
    });

    [Fact]
    public void ColoursGoRoundOnActiveGraphicsAndEndOnTheLast() => Fresh.Run<FrameworkWorld>(world =>
    {
        Box shown = new(), hidden = new(Color.Clear);
        Start(world, new() { InColor = new([Color.Black, Color.White], 2) },
            new Node("Shown", shown), new Node("Hidden", hidden) { Active = false });
        // The two seconds go from black to white and back to black, one second each. At 0.5 s red
        // is half, at 1.2 s it is 0.8 on the way down and at 1.9 s it is 0.1. Past the end it
        // jumps to the last colour, white.
        foreach (var (seconds, red) in new[] { (0.5, 127), (0.7, 204), (0.7, 25), (0.2, 255) })
        {
            world.Run(seconds);
            Assert.Equal(red, shown.Color.R * 255, 1.01f);
        }
        // Graphics on inactive nodes are left alone.
        Assert.Equal(Color.Clear, hidden.Color);

        var invalid = new TweenCollection { InColor = new([Color.Black], 2) };
        Start(world, invalid, new Box(Color.White).As(out var untouched));
        world.ExpectError("Invalid settings on TweenColor");
        // A tween with one colour is reported and does nothing, but its length still counts in
        // GetMaxInTime.
        Assert.Equal((Color.White, 2f), (untouched.Color, invalid.GetMaxInTime()));
    });

    /// <summary>
    /// Sets with OnStart wait for the ones before them, and scripted sets are skipped. In the first
    /// row that makes 0.5 for In, 2 × 1 for the loops and 0.1 + 0.2 for Out, 2.8 in all. A
    /// LoopLimit of 0 loops without end, so Out never comes and firedAt stays -1.
    /// </summary>
    [Theory]
    [InlineData(TweenInit.OnStart, TweenInit.OnStart, 2, 2.8)]
    [InlineData(TweenInit.Scripted, TweenInit.OnStart, 2, 2.3)]
    [InlineData(TweenInit.OnStart, TweenInit.Scripted, 2, 0.8)]
    [InlineData(TweenInit.Scripted, TweenInit.Scripted, 2, 0.3)]
    [InlineData(TweenInit.OnStart, TweenInit.OnStart, 0, -1)]
    public void SetsThatStartByThemselvesFollowOneAnother(TweenInit ins, TweenInit loops, int limit, double outEventAt) =>
        Fresh.Run<FrameworkWorld>(world =>
        {
            double firedAt = -1;
            var panel = Start(world, new()
            {
                InInit = ins,
                InAlpha = new(0, 1, 0.5f),
                LoopInit = loops,
                LoopLimit = limit,
                LoopScale = new(1, 2, 1),
                OutInit = TweenInit.OnStart,
                OutAlpha = new(1, 0, 0.2f) { Delay = 0.1f },
                OutEvent = () => firedAt = Time.Now - world.FrameTime,
                DeactivateOnOut = true,
            });
            world.Run(4);
            Assert.Equal(outEventAt, firedAt, 1e-3);
            Assert.Equal(outEventAt > 0, panel.IsDestroyed);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePanelIsLockedWhileItComesAndGoesOnEitherClock(bool realTime) => Fresh.Run<FrameworkWorld>(world =>
    {
        // With game time stopped, only tweens on real time advance; the others stay locked at
        // alpha 0.
        Time.Scale = 0;
        var tweens = new TweenCollection
        {
            RealTime = realTime,
            InAlpha = new(0, 1, 0.5f) { Delay = 0.1f },
            OutAlpha = new(1, 0, 0.2f),
        };
        Start(world, tweens);
        Assert.False(tweens.CanvasGrp.Interactable);
        world.Run(0.7);
        Assert.Equal(realTime ? (true, 1f) : (false, 0f), (tweens.CanvasGrp.Interactable, tweens.CanvasGrp.Alpha));

        // The clocks swap roles: real time still does not need a scale, while game time is let go
        // so that its entrance can finish.
        Time.Scale = realTime ? 0 : 1;
        world.Run(0.7);
        tweens.RunTweenOuts();
        // The lock is set by the call itself and lifted once the 0.2 s are over, even though the
        // panel is now invisible.
        Assert.False(tweens.CanvasGrp.Interactable);
        world.Run(0.24);
        Assert.Equal((true, 0f), (tweens.CanvasGrp.Interactable, tweens.CanvasGrp.Alpha));
    });

    [Fact]
    public void AnEmptyCollectionLocksAndBlocksNothingButStillReportsItsOut() => Fresh.Run<FrameworkWorld>(world =>
    {
        int fired = 0;
        var tweens = new TweenCollection { InBlock = true, OutEvent = () => fired++ };
        Start(world, tweens);
        tweens.RunTweenOuts();
        // With no In tween there is nothing to wait for, so InBlock adds no blockers. The event
        // comes with the next frame and not from within the call.
        Assert.Equal((true, 0, 0), (tweens.CanvasGrp.Interactable, tweens.Blockers.Count, fired));
        world.Step();
        Assert.Equal(1, fired);
    });

    [Theory]
    [InlineData("ends")]
    [InlineData("is hidden")]
    [InlineData("is destroyed")]
    public void BlockersCoverEveryCanvasUntilTheEntrance(string fate) => Fresh.Run<FrameworkWorld>(world =>
    {
        new Node("Other", new Canvas()).Spawn();
        var tweens = new TweenCollection { InBlock = true, InAlpha = new(0, 1, 1) };
        var panel = Start(world, tweens);
        world.Run(0.5);
        // The unrelated canvas is covered too, so nothing on it can be clicked during the
        // entrance.
        Assert.Equal(["Canvas", "Other"], tweens.Blockers.Select(blocker => blocker.Parent!.Name).Order());
        Assert.Contains(world.World.Gui.HitTest(new(2, 2)), tweens.Blockers);

        if (fate == "is hidden") panel.Active = false;
        if (fate == "is destroyed") tweens.Deactivate();
        // Hiding or destroying the panel has to clear the blockers within one frame; otherwise
        // they would go on covering the screen with no tween left to remove them.
        world.Run(fate == "ends" ? 0.52 : 0.02);
        Assert.All(tweens.Blockers, blocker => Assert.True(blocker.IsDestroyed));
    });

    [Fact]
    public void RunningTweensAllocateNothingUnlessTheyAreTraced() => Fresh.Run<FrameworkWorld>(world =>
    {
        var tweens = new TweenCollection
        {
            LoopPos = new(Vector2.Zero, Vector2.One, 1, Curve.ThereAndBack),
            LoopRot = new(0, 360, 1),
            LoopScale = new(1, 2, 1),
            LoopAlpha = new(1, 0.5f, 1),
            LoopColor = new([Color.Black, Color.White], 1),
        };
        Start(world, tweens, new Box());
        // Start-up work is done in these frames, outside the measured ones.
        world.Step(5);
        Assert.Equal(0, world.AllocatedOver(100));

        tweens.StopTweenLoops();
        world.Step();
        VireonManager.Settings.DbgTween = true;
        // Both messages are there without another step, so the routine runs up to its first wait
        // as soon as it is started. Current is 0.960 where the stopped loop left the alpha and
        // 1.000 once the new run has set its start value. Real is 2.140 because 1 + 5 + 100 + 1
        // frames of 20 ms have passed.
        tweens.StartRoutine(tweens.LoopAlpha.Run());
        Assert.Equal(
            [
                "Panel Tween is Starting: <b>Time</b> Delay 0.000, Real 2.140, Scale 1.000\n<b>Alpha</b> Current 0.960",
                "Panel Tween is Animating: <b>Time</b> Elapsed 0.000/1.000, Delta 0.020, Real 2.140, Scale 1.000\n"
                + "<b>Alpha</b> From 1.000, To 0.500, Current 1.000",
            ],
            world.Texts());
    });
}
