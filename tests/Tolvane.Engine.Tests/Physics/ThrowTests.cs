/*
 * Checks thrown balls: how far they roll, where they rebound, and that fast ones neither miss nor
 * invent a contact. Each test throws a TestBall on a TestGreen, whose OnPhysicsStep moves and then
 * slows it and whose OnContact reflects it, and reads the result in the green's coordinates.
 * Expected values follow from a ball radius of 0.15 and kerb faces at x = ±4.15, so a ball's
 * centre turns at x = ±4.
 */
using static Tolvane.Engine.Tests.TestGreen;

namespace Tolvane.Engine.Tests;

public sealed class ThrowTests
{
    /// <summary>
    /// Each step covers Vel · dt and then loses Damp · Vel · dt, so distance is lost speed over
    /// damping. Below 0.8 the damping doubles, and at 0.125 the ball stops. For speed 10 and
    /// damping 2 that gives 9.2/2 + 0.675/4 ≈ 4.77.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 4.8f)]
    [InlineData(20, 2, 9.8f)]
    [InlineData(40, 2, 19.8f)]
    [InlineData(80, 2, 39.8f)]
    [InlineData(8, 2, 3.8f)]
    [InlineData(8, 1, 7.5f)]
    [InlineData(25, 1, 24.5f)]
    [InlineData(50, 1, 49.5f)]
    [InlineData(100, 1, 99.5f)]
    public void ABowlRollsAboutItsSpeedOverItsDamping(float speed, float damp, float distance)
    {
        using var green = new TestGreen(turned: true);
        var ball = green.Ball(0, -20, new(0, 0, speed));
        ball.Damp = damp;
        green.WaitUntil(() => ball.Vel == Vector3.Zero);

        Near.Equal(new(0, Radius, distance - 20), green.PlaceOf(ball), 0.06f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABankShotTurnsAtTheKerbAndKeepsToTheMirroredLine(bool turned)
    {
        // At these angles a throw of 44 reaches the right kerb but stops before the left one, so
        // there is exactly one hit. Much flatter it would die out before the kerb; at 45° it would
        // cross to the other side.
        for (float angle = 12; angle <= 30; angle += 0.5f)
        {
            using var green = new TestGreen(turned);
            var ball = green.Ball(0, -20, Quaternion.FromEuler(0, angle, 0).Rotate(new(0, 0, 44)));
            green.Run(5);

            float slope = MathF.Tan(angle * Maths.DegToRad);
            Near.Equal(new(4, Radius, 4 / slope - 20), Assert.Single(ball.Hits).At, 0.005f);
            var end = green.PlaceOf(ball);
            // The rebound scales both parts of the speed by 0.8, so the path is the straight line
            // mirrored at x = 4, hence 8 minus the unmirrored x.
            Assert.Equal(8 - (end.Z + 20) * slope, end.X, 0.005f);
        }
    }

    /// <summary>
    /// Reach is the largest sideways offset that still touches: 0.15 + 0.15 for a jack and 0.15 +
    /// 0.08 for a post. The coin's centre is 0.1 higher than the ball's, so its reach is √(0.4² −
    /// 0.1²) ≈ 0.3873.
    /// </summary>
    [Theory]
    [InlineData("jack", 0.3f)]
    [InlineData("post", 0.23f)]
    [InlineData("coin", 0.3873f)]
    public void AtFullSpeedABallHitsExactlyWhatLiesInItsWay(string thing, float reach)
    {
        // Fine steps in z put the thing at many different points of a step's travel. The offsets
        // in x are dead centre, well inside on the other side, a bare graze and a bare miss.
        for (float z = -19; z < -17.4f; z += 0.07f)
            foreach (float x in (float[])[0, 0.1f - reach, reach - 0.004f, reach + 0.004f])
            {
                using var green = new TestGreen(turned: true);
                var ball = green.Ball(0, -20, new(0, 0, 80));
                var coin = thing == "coin" ? green.Coin(x, z) : null;
                if (thing == "jack") green.Ball(x, z);
                if (thing == "post") green.Put(new(x, 0.5f, z), WallLayer, new CylinderCollider { Radius = 0.08f });
                green.Step(3);

                if (coin is not null) Assert.Equal(x < reach ? "+-" : "", coin.Text);
                else Assert.Equal(x < reach ? 1 : 0, ball.Hits.Count);
            }
    }

    [Fact]
    public void BallsThatMeetHeadOnAreBothToldWhereTheyTouch()
    {
        using var green = new TestGreen();
        var (fast, slow) = (green.Ball(0, 0, new(0, 0, 80)), green.Ball(0, 1.3f, new(0, 0, -20)));
        green.Step();

        var (mine, theirs) = (Assert.Single(fast.Hits), Assert.Single(slow.Hits));
        // The gap of 1.3 − 0.3 = 1 closes at 100 a second, so they touch after 0.01 s, when the
        // fast ball has gone 0.8 and the slow one 0.2.
        Near.Equal(new(0, Radius, 0.8f), mine.At);
        Assert.InRange(Vector3.Distance(mine.At, theirs.At), 2 * Radius, 2 * Radius + 0.001f);
        Near.Equal(new(0, Radius, 0.95f), mine.Contact.Point);
        // The normal points from the other body towards the one being told, and the relative
        // velocity is its own minus the other's, 80 − (−20), so the two reports are opposites.
        Near.Equal(-Vector3.Forward, mine.Contact.Normal);
        Near.Equal(new(0, 0, 100), mine.Contact.RelativeVelocity, 0.01f);
        Near.Equal(new(0, 0, -100), theirs.Contact.RelativeVelocity, 0.01f);
        Near.Equal(Vector3.Forward, theirs.Contact.Normal);
        Assert.Same(fast.Node, theirs.Contact.Other.Node);
    }

    [Fact]
    public void ABallLyingAgainstTheKerbReboundsEachTimeItIsDrivenIntoIt()
    {
        using var green = new TestGreen();
        // This is 0.002 past the resting place at x = 4, so the ball starts slightly inside the
        // kerb. Lying there for a second must count as one hit.
        var ball = green.Ball(4.002f, 0);
        green.Run(1);
        Assert.Single(ball.Hits);

        ball.Vel = new(4, 0, 4);
        green.Run(3);
        Assert.Equal(2, ball.Hits.Count);
        // The rebound leaves a speed of about 4.5, which rolls some 2 units diagonally, or 1.44 in
        // x, and ends near 2.56.
        Assert.InRange(green.PlaceOf(ball).X, 2.4f, 2.8f);
    }

    [Fact]
    public void AFrozenBallHangsInTheAirAndIsStruckWithoutGivingWay()
    {
        using var green = new TestGreen();
        var frozen = green.Ball(0, 2, y: 0.2f);
        frozen.Body.IsKinematic = true;
        var ball = green.Ball(0, 0, new(0, 0, 20));
        green.Run(3);

        Assert.Equal(new(0, 0.2f, 2), green.PlaceOf(frozen));
        Assert.Single(frozen.Hits);
        // The ball turns back near z = 1.7 with 0.3 of its speed, about 5, enough to roll some 2.3
        // units and pass its start.
        Assert.True(green.PlaceOf(ball).Z < 0);
    }

    [Fact]
    public void AHopRisesAUnitAndLandingCostsNoDistance()
    {
        using var green = new TestGreen();
        var (hopper, roller) = (green.Ball(-1, -2, new(0, 0, 8)), green.Ball(1, -2, new(0, 0, 8)));
        // The impulse of 20 on a mass of 4.5 gives about 4.4 upwards. Vel is untouched, so the
        // hopper should keep level with the roller.
        hopper.Body.AddImpulse(new(0, 20, 0));
        float top = 0;
        for (int i = 0; i < 200; i++, green.Step()) top = Math.Max(top, green.PlaceOf(hopper).Y);

        Assert.Equal(1, top - Radius, 0.05f);
        Assert.InRange(hopper.Landings, 1, 2);
        Near.Equal(green.PlaceOf(roller) with { X = -1 }, green.PlaceOf(hopper));
    }

    [Fact]
    public void ACrowdedGreenKeepsItsBallsApartAndRepeatsAtAnyFrameRate()
    {
        for (int seed = 0; seed < 30; seed++)
        {
            var places = Scatter(seed, 1 / 50.0);
            Assert.Equal(places, Scatter(seed, 1 / 144.0));
            foreach (var place in places)
            {
                Assert.InRange(place.X, -4.001f, 4.001f);
                // The upper limit is the radius of the enlarged first ball, 0.15 · 1.666 ≈ 0.25,
                // so no ball may end on top of another.
                Assert.InRange(place.Y, Radius - 0.001f, 0.252f);
                // The one match is the place itself, at distance 0.
                Assert.Single(places, other => Vector3.Distance(place, other) < 2 * Radius - 0.002f);
            }
        }

        static Vector3[] Scatter(int seed, double frameTime)
        {
            using var green = new TestGreen(turned: seed % 2 == 0) { FrameTime = frameTime };
            var dice = new Dice(seed);
            green.Put(new(2, 0.4f, 1), WallLayer, new SphereCollider { Radius = 0.4f });
            // The gap to the kerb is 4.15 − 3.9 = 0.25, too narrow for a ball 0.3 across, so balls
            // can jam here.
            green.Put(new(3.7f, 2, -1), WallLayer, new CylinderCollider { Radius = 0.2f, Height = 4 });
            // Rows are 0.2 apart, less than a ball's width, so neighbours may start overlapped.
            // ToArray spawns them once and in order; enumerating the query again would draw new
            // dice and add more balls.
            var balls = Enumerable.Range(0, 12).Select(i => green.Ball(
                dice.Range(2.6f, 4), i * 0.2f, dice.OnUnitSphere() with { Y = 0 } * dice.Range(0f, 80f))).ToArray();
            balls[0].Node.LocalScale = new(1.666f);
            green.Run(12);
            return [.. balls.Select(green.PlaceOf)];
        }
    }
}
