/*
 * Checks how bodies rest, collide, slide and get pushed on a TestGreen, whose floor top is at
 * height 0 and whose kerbs have inner faces at x = ±4.15. A test places things in the green's own
 * coordinates, advances frames, then reads them back through PlaceOf, so the green may also be
 * turned. TestBall drives its body with MoveTo and logs contacts, while plain bodies are left to
 * the engine's own response.
 */
using static Tolvane.Engine.Tests.TestGreen;

namespace Tolvane.Engine.Tests;

public sealed class BodyTests
{
    /// <summary>
    /// Height is that of the centre: 0 starts the ball half sunk, 0.15 just touching. z = 0 lies on
    /// the join of the two floor halves, where touching both must still count as one landing. The 9
    /// seconds have to cover the fall from 300.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 7, 1)]
    [InlineData(0.15f, 7, 1)]
    [InlineData(0.3f, 7, 1.666f)]
    [InlineData(300, 7, 1)]
    public void ABallSettlesOnTheGreenAndThenLiesPerfectlyStill(float height, float z, float scale)
    {
        using var green = new TestGreen(turned: true);
        var ball = green.Ball(1, z, y: height);
        ball.Node.LocalScale = new(scale);
        green.Run(9);
        var rest = ball.Node.Position;
        green.Run(20);

        Near.Equal(new(1, Radius * scale, z), green.PlaceOf(ball));
        Assert.Equal(rest, ball.Node.Position);
        Assert.Equal(1, ball.Landings);
    }

    [Fact]
    public void ABallDroppedOnAnotherRollsOffAndStops()
    {
        using var green = new TestGreen();
        var (below, above) = (green.Ball(0, 0), green.Ball(0.02f, 0, y: 1));
        green.Run(6);

        Assert.Equal(Radius, green.PlaceOf(above).Y, 0.001f);
        Assert.InRange(green.PlaceOf(above).X - green.PlaceOf(below).X, 2 * Radius - 0.001f, 2);
        Assert.Equal(Vector3.Zero, above.Body.Velocity);
    }

    [Fact]
    public void ImpulsesCarryMomentumFromOneBodyToAnother()
    {
        using var green = new TestGreen();
        Physics.Gravity = Vector3.Zero;
        var (light, heavy) = (new Body(), new Body { Mass = 3 });
        green.Put(new(0, 2, 0), 0, new SphereCollider(), light);
        green.Put(new(0, 2, 3), 0, new SphereCollider(), heavy);
        light.AddImpulse(new(0, 0, 8));
        green.Run(1);

        // The momentum of 8 ends up shared by a mass of 1 + 3, so both move on at 2.
        Near.Equal(new(0, 0, 2), light.Velocity);
        Near.Equal(new(0, 0, 2), heavy.Velocity);
    }

    [Fact]
    public void AMovePressedOnAgainstAWallSlidesAlongIt()
    {
        using var green = new TestGreen();
        var body = new Body();
        green.Put(new(3, 0.5f, 0), 0, new SphereCollider(), body);
        for (int i = 0; i < 50; i++, green.Step()) body.MoveTo(body.Position + new Vector3(0.1f, 0, 0.1f));

        // x stops one radius of 0.5 short of the kerb face at 4.15, while z keeps nearly all of
        // its 50 moves of 0.1.
        Near.Equal(new(3.65f, 0.5f, 4.95f), body.Position, 0.01f);
    }

    [Fact]
    public void AMovingObstacleShovesABallAlongAsOneContact()
    {
        using var green = new TestGreen { FrameTime = 1 / 20.0 };
        var ball = green.Ball(0, 1);
        var paddle = green.Put(new(0, 0.5f, 0), WallLayer, new BoxCollider());
        for (int i = 0; i < 40; i++, green.Step()) paddle.LocalPosition += new Vector3(0, 0, 0.05f);

        // Forty moves of 0.05 bring the paddle's centre to 2 and its face to 2.5, and the ball's
        // radius adds 0.15.
        Near.Equal(new(0, Radius, 2.65f), green.PlaceOf(ball));
        Assert.Single(ball.Hits);
    }

    [Fact]
    public void TheNodeMovesEvenlyBetweenStepsAndATeleportIsNotSmeared()
    {
        using var green = new TestGreen { FrameTime = 1 / 144.0 };
        var ball = green.Ball(0, 0, new(0, 0, 14.4f));
        // Without damping the speed stays 14.4, which is 0.1 for each frame of 1/144 s.
        ball.Damp = 0;
        green.Step(10);
        for (int i = 0; i < 50; i++)
        {
            var before = ball.Node.Position;
            green.Step();
            Near.Equal(new(0, 0, 0.1f), ball.Node.Position - before);
        }

        // The coin lies between the ball, by now near z = 6, and its new place at −10, so a
        // teleport treated as a movement would enter it.
        var coin = green.Coin(0, -5);
        ball.Vel = Vector3.Zero;
        ball.Node.Position = new(0, Radius, -10);
        for (int i = 0; i < 10; i++, green.Step()) Near.Equal(new(0, Radius, -10), ball.Node.Position);
        Assert.Equal("", coin.Text);
    }

    [Fact]
    public void SteppingAllocatesNothing()
    {
        using var green = new TestGreen();
        var (ball, jack) = (green.Ball(0, 0), green.Ball(0, 0.5f));
        green.Put(new(2, 0, 0), 0, new BoxCollider { IsTrigger = true });
        // The first run is a warm-up whose allocations are ignored. Play puts both balls back at
        // the same start, so the second run repeats the same kind of contacts.
        Play();
        Assert.Equal(0, Play());

        long Play()
        {
            (ball.Body.Position, jack.Body.Position) = (new(0, Radius, 0), new(-2, Radius, 0));
            (ball.Vel, jack.Vel) = (new(40, 0, 0), Vector3.Zero);
            return green.AllocatedOver(200);
        }
    }
}
