/*
 * Tests the motion of bowls: rolling, bouncing, falling into the ditch and being moved by
 * power-ups. The tests load a layout into a PracticeGreen and either let it play a whole shot or
 * place a ball, push it with AddForce and step the physics by hand. Expected speeds come from
 * applying the ball's own damping step by step, so that only the effect of a collision is left to
 * compare. The last test ties the practice green to the real match by playing the same shot in
 * both.
 */
using static Tolvane.Game.Tests.Layouts;

namespace Tolvane.Game.Tests;

public class BowlTests
{
    static readonly CL Empty = Collect(1);

    [Fact]
    public void ABallRollsTenTimesItsAimAndTheHardestThrowStaysOnTheGreen() => Fresh.Run<PracticeGreen>(green =>
    {
        green.Load(Empty);
        // The ball starts at z = -20.2 and rolls ten units per unit of length, so length 2 ends at
        // -20.2 + 20 = -0.2.
        foreach (var (length, z) in new[] { (1f, -10.2f), (2, -0.2f), (4, 19.8f) })
        {
            var outcome = green.Try(new(0, length));
            Near.Equal(new(0, 0.15f, z), outcome.Rest, 0.06f);
            Assert.False(outcome.IsGuttered);
        }
    });

    [Fact]
    public void KerbsAndObstaclesMirrorABallAndTakeTheirShareOfItsSpeed() => Fresh.Run<PracticeGreen>(green =>
    {
        (CS? Obstacle, Vector3 Force, Vector3 Share)[] cases =
        [
            (null, new(20, 0, 40), new(-0.8f, 0, 0.8f)),
            (null, new(-20, 0, 40), new(-0.8f, 0, 0.8f)),
            (At(ChRsc.ObsBall, 0, -10), new(0, 0, 80), new(0, 0, -0.5f)),
            (At(ChRsc.ObsGears, 0, -10), new(0, 0, 30), new(0, 0, -0.5f)),
            (At(ChRsc.ObsArch, 0.7f, -10), new(0, 0, 80), new(0, 0, -0.5f)),
        ];
        foreach (var (obstacle, force, share) in cases)
        {
            green.Load(obstacle is null ? Empty : Collect(1, obstacle));
            var ball = green.Place(Tags.Ball, RinkMeasures.Ball);
            ball.AddForce(force);

            // This copy of the velocity is damped once per step, just like the ball's, so the two
            // differ only once something is hit. The loop ends on that step, and the ball's speed
            // is then the share it kept: a kerb turns x round and leaves 0.8 of both parts, an
            // obstacle hit head-on sends back half.
            var unhindered = force;
            for (; Vector3.Distance(ball.Vel, unhindered) < 0.01f; green.Step())
                unhindered *= 1 - ball.DampVel * Time.PhysicsStep;
            Near.Equal(unhindered * share, ball.Vel, 0.01f);
        }
    });

    [Fact]
    public void AGrownBallPassesUnderAnArch() => Fresh.Run<PracticeGreen>(green =>
    {
        green.Load(Collect(1, At(ChRsc.ObsArch, 0.3f, -10)));
        var ball = green.Place(Tags.Ball, RinkMeasures.Ball with { Y = 0.25f });
        // The height of 0.25 above fits this scale: 0.15 * 1.666 is about 0.25, so the grown ball
        // starts resting on the green.
        ball.Node.LocalScale = new(1.666f);
        ball.AddForce(new(0, 0, 40));
        green.Settle();
        // This is where an unhindered throw of length 2 stops, so the arch has taken no speed.
        Near.Equal(new(0, 0.25f, -0.2f), ball.Node.Position, 0.06f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoBowlsPartAtAShareOfTheirSpeedButAFrozenOneStays(bool frozen) => Fresh.Run<PracticeGreen>(green =>
    {
        green.Load(Duel(jackZ: -10));
        var (jack, ball) = (green.Bowls[0], green.Place(Tags.Ball, RinkMeasures.Ball));
        jack.Freeze(frozen);
        ball.AddForce(new(0, 0, 80));

        float speed = 80;
        // Tracks the speed the ball would have without a collision; the loop ends when the ball
        // has bounced off the jack and no longer moves forward.
        for (; ball.Vel.Z > 0; green.Step()) speed *= 1 - ball.DampVel * Time.PhysicsStep;
        Near.Equal(new(0, 0, -0.3f * speed), ball.Vel, 0.05f);
        // A free jack leaves with the same speed the other way, while a frozen one stays still and
        // the ball bounces just the same.
        Near.Equal(frozen ? Vector3.Zero : -ball.Vel, jack.Vel);
        // A mutex left set on either bowl after the hit would show up here.
        Assert.False(ball.ColMutex || jack.ColMutex);
    });

    [Fact]
    public void ABowlThatLeavesTheGreenInAnyDirectionIsGutteredAndComesToRest() => Fresh.Run<PracticeGreen>(green =>
    {
        foreach (bool kerbs in new[] { true, false })
        {
            green.Load(Empty with { GuttersOn = kerbs });
            // 144 angles, four lengths and both kerb settings make 1152 throws. The lengths go
            // beyond what a player can throw, down to 0.45 and up to 12.
            for (float angle = 0; angle < 360; angle += 2.5f)
                foreach (float length in new[] { 0.45f, 1, 4, 12 })
                {
                    var (_, rest, guttered, _, _) = green.Try(new(angle, length));
                    // A bowl must be guttered exactly when it rests outside these bounds, and the
                    // height check below makes sure it has not fallen through the ground.
                    bool onGreen = MathF.Abs(rest.X) <= RinkMeasures.HalfWidth
                        && rest.Z is >= RinkMeasures.NearEnd and <= RinkMeasures.FarEnd;
                    Assert.True(
                        guttered != onGreen && rest.Y > -0.05f, $"At {angle} with {length}: {rest}, guttered {guttered}");
                }
        }
    });

    [Fact]
    public void APowerupsMoveHopsToItsTargetEvenOutOfTheDitch() => Fresh.Run<PracticeGreen>(green =>
    {
        green.Load(Empty with { GuttersOn = false });
        foreach (var (from, to) in new (Vector3, Vector3)[]
        {
            (new(0, 0.15f, 0), new(0, 0.15f, 4)),
            (new(2, 0.15f, 8), new(1.5f, 0.15f, 7.5f)),
            (new(4.8f, -0.01f, -8), new(0.8f, 0.15f, -8)),
        })
        {
            var bowl = green.Place(Tags.Ball, from);
            // The bowl is frozen first, so the move has to work without the help of ordinary
            // physics.
            bowl.Freeze(true);
            bowl.AnimateTo(to, height: 1, time: 2.4f);
            green.Run(0.44);
            // By 0.44 s the bowl must be near the top of its hop, within 0.1 of the requested
            // height of 1.
            Assert.InRange(bowl.Node.Position.Y - from.Y, 0.9f, 1.1f);
            green.Settle();
            // The third move starts in the ditch, below the green, and is allowed to land less
            // exactly.
            Near.Equal(to, bowl.Node.Position, from.Y < 0 ? 0.5f : 0.3f);
        }
    });

    [Fact]
    public void ThePracticeGreenPlaysALevelAsTheMatchDoes()
    {
        var level = Collect(3, At(ChRsc.Coin, 3.285f, -8.038f), At(ChRsc.Coin, 3.432f, -3.363f),
            At(ChRsc.ObsBall, 2.2f, 0), At(ChRsc.Coin, -3, 15));
        Shot shot = new(15.4f, 3.5f);
        var (taken, rest) = Fresh.Get(() =>
        {
            using var green = new PracticeGreen();
            green.Load(level);
            // Try leaves the pickups in place, so Throw can play the same shot from the same state
            // and must collect the same ones.
            var tried = green.Try(shot);
            var thrown = green.Throw(shot);
            Assert.Equivalent(tried.Collected, thrown.Collected, strict: true);
            // Only the coin at index 3 is left. Index 2 is an obstacle, so the shot has taken the
            // coins at 0 and 1.
            Assert.Equal([3], green.PickupsLeft);
            return (thrown.Collected.Length, thrown.Rest);
        });

        Tester.Play(Saves.Returning(), player =>
        {
            player.StartLevel(level);
            var ball = player.Roll(shot);
            player.WaitForNextTurn();
            // The save has to start without coins for this to equal the number collected in the
            // match.
            Assert.Equal(taken, Inventory.Coins.Owned);
            Near.Equal(rest, ball.Node.Position);
        });
    }
}
