/*
 * Checks what triggers report and what ray and overlap queries find. Balls or bodies are sent
 * through volumes on a TestGreen, and a TriggerLog writes a plus for an entry and a minus for an
 * exit, so one string shows both count and order. It adds the plus before calling Entered, so an
 * entry is on record even if that handler throws or destroys the visitor. The query tests call
 * Physics directly, without stepping first.
 */
using static Tolvane.Engine.Tests.TestGreen;

namespace Tolvane.Engine.Tests;

public sealed class TriggerAndQueryTests
{
    [Fact]
    public void TheTriggersOfOneNodeAreOneVolume()
    {
        using var green = new TestGreen();
        var ditch = new TriggerLog();
        // The boxes span z 1 to 3 and 3 to 5. The first throw stops near 4.3, past the seam but
        // still inside, and the second carries the ball out.
        green.Put(default, 0, ditch,
            new BoxCollider { Centre = new(0, 0, 2), Size = new(2), IsTrigger = true },
            new BoxCollider { Centre = new(0, 0, 4), Size = new(2), IsTrigger = true });
        var ball = green.Ball(0, 0, new(0, 0, 9));
        green.Run(3);
        Assert.Equal("+", ditch.Text);

        ball.Vel = new(0, 0, 9);
        green.Run(3);
        Assert.Equal("+-", ditch.Text);
    }

    [Fact]
    public void AVolumeBehindAKerbIsNotEnteredByARebound()
    {
        using var green = new TestGreen(turned: true);
        var ditch = new TriggerLog();
        // The volume begins at x = 4.15, exactly at the kerb's inner face, so a ball that is even
        // briefly let into the kerb would enter it.
        green.Put(new(4.65f, 0, 0), 0, ditch, new BoxCollider { Size = new(1, 2, 40), IsTrigger = true });
        var ball = green.Ball(0, 0, new(40, 0, 40));
        green.Run(3);

        Assert.NotEmpty(ball.Hits);
        Assert.Equal("", ditch.Text);
    }

    [Fact]
    public void ACoinThatSwitchesItselfOffGoesToTheBallThatReachedItFirst()
    {
        using var green = new TestGreen();
        // The farther ball is spawned first, so order of creation would pick the wrong one. At x =
        // ±0.2 the coin is touched about 0.33 before its centre, after 0.47 for the nearer ball
        // and 0.87 for this one.
        green.Ball(-0.2f, -1.2f, new(0, 0, 80));
        var nearer = green.Ball(0.2f, -0.8f, new(0, 0, 80));
        var coin = green.Coin(0, 0);
        Node? taker = null;
        coin.Entered = visitor => (taker, coin.Node.Get<Collider>().Enabled) = (visitor.Node, false);
        green.Run(1);

        Assert.Same(nearer.Node, taker);
        // Once its collider is disabled the coin hears neither the second ball nor the first one's
        // exit.
        Assert.Equal("+", coin.Text);
    }

    [Fact]
    public void AListenerMayThrowOrDestroyThingsWithoutUpsettingTheStep()
    {
        using var green = new TestGreen();
        var ball = green.Ball(0, 0, new(0, 0, 80));
        var (broken, deadly, beyond) = (green.Coin(0, 0.5f), green.Coin(0, 1), green.Coin(0, 1.5f));
        broken.Entered = _ => throw new InvalidOperationException("Broken coin");
        deadly.Entered = visitor => visitor.Node.DestroyNow();
        green.Run(1);

        green.ExpectError("Broken coin");
        Assert.True(ball.IsDestroyed);
        // The exception does not cost the first coin its exit, the second hears no exit from the
        // ball it destroyed, and the third is never reached.
        Assert.Equal(("+-", "+", ""), (broken.Text, deadly.Text, beyond.Text));
    }

    [Fact]
    public void AKinematicBodyPassesThroughWallsAndEntersTriggers()
    {
        using var green = new TestGreen();
        var (coin, body) = (green.Coin(5, 0), new Body { IsKinematic = true });
        green.Put(default, 0, new SphereCollider(), body);
        // One step carries the body through the kerb at about 4.25 and right across the coin at 5,
        // so both entry and exit fall within that step.
        body.MoveTo(new(9, 0, 0));
        green.Step();

        Near.Equal(new(9, 0, 0), body.Position);
        Assert.Equal("+-", coin.Text);
    }

    [Fact]
    public void ARayFindsTheNearestSurfaceOnItsLayers()
    {
        using var green = new TestGreen();
        var ball = green.Ball(0, 0);
        var down = new Ray(new(0.09f, 100, 0), -Vector3.Up);

        Assert.True(Physics.Cast(down, 120, layerMask: ~0, out var hit));
        Assert.Same(ball.Node, hit.Collider.Node);
        // At 0.09 from the axis the ball's surface is √(0.15² − 0.09²) = 0.12 above its centre at
        // 0.15. The normal is (0.09, 0.12) / 0.15.
        Near.Equal(new(0.09f, 0.27f, 0), hit.Point);
        Near.Equal(new(0.6f, 0.8f, 0), hit.Normal);

        // Mask 1 holds layer 0 alone, so the ray passes the ball and meets the floor 100 below.
        Assert.True(Physics.Cast(down, 120, 1, out hit));
        Assert.Equal(100, hit.Distance, 0.001f);
        Assert.False(Physics.Cast(down, 99, layerMask: ~0, out _));
        // This ray starts inside the ball, whose surface is then not reported.
        Assert.False(Physics.Cast(new Ray(new(0, 0.2f, 0), -Vector3.Up), 9, 1 << BallLayer, out _));

        ball.Node.Position = new(2, 0, 0);
        Assert.False(Physics.Cast(down, 120, 1 << BallLayer, out _));
        // The ball's centre is now at height 0, so the spheres touch up to 1 + 0.15: 1.1 is within
        // that and 1.2 is not. The move counts at once, with no step between.
        Assert.True(Physics.Overlaps(new(2, 1.1f, 0), 1, 1 << BallLayer));
        Assert.False(Physics.Overlaps(new(2, 1.2f, 0), 1, 1 << BallLayer));
    }

    [Fact]
    public void ShapesFollowTheirNodesTurnAndScale()
    {
        using var green = new TestGreen();
        var log = green.Put(new(0, 5, 0), 3, new CylinderCollider { Centre = new(0, 0.5f, 0) });
        (log.LocalEuler, log.LocalScale) = (new(90, 0, 0), new(2, 4, 2));

        // The turn lays the cylinder's axis along z. Scaled by 4, its centre offset of 0.5 becomes
        // 2 and its length 4, so it spans z 0 to 4 with radius 1.
        Near.Equal(new(-1, 4, 0), log.Get<Collider>().Bounds.Min);
        Near.Equal(new(1, 6, 4), log.Get<Collider>().Bounds.Max);
        Assert.True(Physics.Cast(new Ray(new(0.6f, 5.6f, 9), -Vector3.Forward), 9, 1 << 3, out var end));
        Near.Equal(new(0.6f, 5.6f, 4), end.Point);
        Near.Equal(Vector3.Forward, end.Normal);
        // The point is 0.8 off the axis both ways, 1.13 in all: inside the bounds but outside the
        // round end.
        Assert.False(Physics.Cast(new Ray(new(0.8f, 5.8f, 9), -Vector3.Forward), 9, 1 << 3, out _));
    }
}
