namespace Tolvane.Game.Tests;

public class SampleTests
{
    [Fact]
    public void The_ball_comes_off_the_kerb_with_a_clack_and_rolling_allocates_nothing() =>
        Tester.Play(new Launch { Scene = "Sample" }, player =>
        {
            // Left to the mixer, it would be made in real time, which this run outpaces.
            _ = Sounds.Clacks[0].Samples;
            var ball = player.WaitFor<Body>();
            player.Run(10);
            player.Tap("Roll");
            Assert.True(ball.Velocity.X > 0);

            Assert.InRange(Recording.Of(player, 1.5).Peak, 0.05, 1);
            Assert.True(ball.Velocity.X < 0);
            Assert.Equal(0, player.AllocatedOver(frames: 25));
        });
}
