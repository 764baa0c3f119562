/*
 * Tests how a CameraRig chooses among the shots in the world and moves its camera to the chosen
 * one by blend or cut, and how the follow, aim and dolly stages place a shot. The fixture spawns
 * one camera with a rig. Shot adds a shot to the world, and changes to shots reach the camera when
 * the world is next stepped.
 */
namespace Tolvane.Engine.Tests;

public sealed class CameraRigTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Camera camera = new();
    readonly CameraRig rig = new();

    public CameraRigTests() => new Node("Camera", camera, rig).Spawn();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheHighestPriorityIsLiveAndAmongEqualsTheLatest()
    {
        var (first, second, low) = (Shot(new(1, 0, 0)), Shot(new(2, 0, 0)), Shot(new(3, 0, 0)));
        low.Priority = -1;
        world.Step();
        Assert.Same(second, rig.Live);
        Near.Equal(new(2, 0, 0), camera.Node.Position);

        // Enabling a shot again makes it the latest among its equals.
        first.Enabled = false;
        first.Enabled = true;
        world.Step();
        Assert.Same(first, rig.Live);

        first.Node.Destroy();
        second.Enabled = low.Enabled = false;
        // With no shot left to take over, the camera still comes to rest at the place of the one
        // destroyed.
        world.Run(2);
        Near.Equal(new(1, 0, 0), camera.Node.Position);
    }

    [Fact]
    public void ABlendTakesItsTimeTurnsTheShortWayAndKeepsTheHorizonLevel()
    {
        Shot(default).Node.Euler = new(60, 300, 0);
        world.Step();
        var next = Shot(new(10, 0, 0));
        (next.Node.Euler, next.FieldOfView, next.BlendTime) = (new(-20, 80, 0), 30, 2);
        world.Step(51);

        Near.Equal(new(5, 0, 0), camera.Node.Position);
        // From 300 to 80 degrees the short way is up by 140, so its middle is 370, or 10. The
        // pitch lies midway between 60 and -20.
        Near.Equal(new(20, 10, 0), camera.Node.Euler, 0.01f);
        Assert.Equal(40, camera.FieldOfView, 0.01f);

        world.Run(1.1);
        Assert.False(rig.IsBlending);
        Near.Equal(new(10, 0, 0), camera.Node.Position);
    }

    [Fact]
    public void ABlendThatIsTurnedBackHalfWayDoesNotJolt()
    {
        Shot(default);
        world.Step();
        var away = Shot(new(10, 0, 0));
        float last = 0, lastStride = 0;
        for (int frame = 0; frame < 100; frame++)
        {
            away.Enabled = frame < 25;
            world.Step();
            float stride = camera.Node.Position.X - last;
            // The stride is the way covered in one frame. Bounding its change catches a sudden
            // stop or reversal when the blend is turned back at frame 25.
            Assert.InRange(stride - lastStride, -0.05f, 0.05f);
            (last, lastStride) = (last + stride, stride);
        }
        Near.Equal(default, camera.Node.Position);
    }

    [Fact]
    public void CutsGoStraightThere()
    {
        Shot(default);
        world.Step();
        Shot(new(1, 0, 0)).BlendTime = 0;
        world.Step();
        Near.Equal(new(1, 0, 0), camera.Node.Position);

        Shot(new(2, 0, 0));
        // The new shot has its usual blend time, so the cut must be asked for before the step that
        // would start a blend.
        rig.Cut();
        world.Step();
        Near.Equal(new(2, 0, 0), camera.Node.Position);
    }

    [Fact]
    public void AFollowerTrailsByItsLagHoweverUnevenTheFrames()
    {
        var target = new Node("Ball") { LocalEuler = new(0, 90, 0) }.Spawn();
        // The axes are turned by 90 degrees, so 4 behind the target is -4 along X. The first step
        // places the camera there without any lag.
        var shot = Shot(new(50), new ShotFollow { Offset = new(0, 2, -4), Lag = new(0, 0, 0.25f), Axes = target.Rotation });
        shot.Follow = target;
        world.Step();
        Near.Equal(new(-4, 2, 0), camera.Node.Position);

        for (int frame = 0; frame < 300; frame++)
        {
            world.FrameTime = Rand.Range(0.004f, 0.05f);
            target.Position += new Vector3(8, 0, 3) * (float)world.FrameTime;
            world.Step();
            // At 8 a second a lag of 0.25 seconds leaves the camera 2 further behind, at -6, once
            // it has settled. The sideways speed of 3 has no lag and leaves no gap.
            if (frame > 150) Near.Equal(new(-6, 2, 0), camera.Node.Position - target.Position);
        }

        var before = camera.Node.Position;
        target.DestroyNow();
        world.Run(1);
        Near.Equal(before, camera.Node.Position);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void TheAimHoldsItsTargetAtAScreenPointInAnyWindow(int width, int height)
    {
        Screen.Resize(width, height);
        var shot = Shot(new(3, 9, -5), new ShotAim { Offset = Vector3.Up, ScreenPoint = new(0.8f, 0.3f) });
        shot.LookAt = new Node("Jack") { LocalPosition = new(-2, 0, 4) }.Spawn();
        world.Step(2);

        Near.Equal(new(0.8f, 0.3f, 0), camera.WorldToViewport(new(-2, 1, 4)) with { Z = 0 });
        // The camera turns to its target without rolling.
        Assert.Equal(0, camera.Node.Right.Y, 1e-4f);
        Assert.Equal(0, world.AllocatedOver(10));
    }

    [Fact]
    public void ADollyKeepsAnEvenPaceRoundALoopAndStopsAtTheEndOfALine()
    {
        Vector3[] waypoints = [new(0, 0, 0), new(4, 0, 0), new(9, 2, 8), new(-3, 0, 6)];
        var dolly = new ShotDolly { Track = new DollyTrack(looped: true, waypoints) };
        Shot(default, dolly);
        world.Step();
        // Two and a half rounds take the distance past the track's length, so the even pace is
        // checked across the seam as well.
        while (dolly.Distance < 2.5f * dolly.Track.Length)
        {
            var before = camera.Node.Position;
            dolly.Distance += 0.1f;
            world.Step();
            Assert.Equal(0.1f, Vector3.Distance(before, camera.Node.Position), 0.005f);
        }

        // The distance is still that of two and a half loops, far beyond the end of the open line.
        dolly.Track = new DollyTrack(looped: false, waypoints);
        world.Step();
        Near.Equal(waypoints[^1], camera.Node.Position);
    }

    /// <summary>
    /// A shot spawned later wins among equals, so the order of these calls decides which one is
    /// live.
    /// </summary>
    static CameraShot Shot(Vector3 place, ShotStage? stage = null) =>
        new Node("Shot", new CameraShot(), stage) { LocalPosition = place }.Spawn().Get<CameraShot>();
}
