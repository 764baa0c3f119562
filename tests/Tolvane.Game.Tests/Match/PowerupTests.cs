/*
 * Uses powerups in real matches and checks where they move things, how long they hold up the game,
 * and that they end and clean up even when something goes wrong. InFirstTurn stops at the player's
 * first turn, with no ball thrown yet; InThirdTurn plays on until both sides have a ball lying and
 * sets the jack on JackSpot. Tests then place balls with Put, use a powerup, and wait with
 * AwaitEnd for the match to be released. Several runs are timed against Show, so a change to a
 * powerup's timing has to be carried over there.
 */
namespace Tolvane.Game.Tests;

public sealed class PowerupTests
{
    /// <summary>From the grant to the end of the freeze: the wind-up, the flight and the camera's stay.</summary>
    const double Show = 0.94 + 2 + 3;

    /// <summary>
    /// Put measures its offsets from here, so a ball put at 0.6 and 0.8 lies exactly 1 from the
    /// jack.
    /// </summary>
    static readonly Vector3 JackSpot = new(0, 0.15f, 0);

    [Theory]
    [InlineData(Consume.Magnet, 6)]
    [InlineData(Consume.Magnet, 3)]
    [InlineData(Consume.Pull, 6)]
    [InlineData(Consume.Pull, 3)]
    public void A_magnet_or_a_pull_brings_ball_and_jack_together(Consume kind, float gap) => InThirdTurn(player =>
    {
        // The factors 0.3 and the root of 0.91 form a vector of length 1, so the ball lies exactly
        // the gap from the jack, at a slant.
        var (mine, jack) = (Put(player.Balls[0], 0.6f * gap / 2, -MathF.Sqrt(0.91f) * gap), Jack.Find()!.Node);
        Put(player.Balls[1], -3, 5);
        // A magnet draws the jack to the ball, and a pull draws the ball to the jack.
        var (moved, anchor) = kind == Consume.Magnet ? (jack, mine) : (mine, jack);
        var (from, anchorSpot) = (moved.Position, anchor.Position);

        var pow = player.UsePowerup(kind);
        player.WaitUntil(() => pow.Destination is not null);
        var destination = pow.Destination!.Value;
        // The reach is 4. From 6 away the moved one stops two thirds of the way along the line;
        // from 3 away it gets there, and its destination must lie close around the anchor.
        if (gap > 4) Assert.InRange(Vector3.Distance(destination, Vector3.Lerp(from, anchorSpot, 4 / gap)), 0, 0.01f);
        else Assert.True(Bounds.Around(anchorSpot, new(1.5f, 0.01f, 1.5f)).Overlaps(new(destination, destination)));

        // The anchor may lie in the way, and that rebound is not what is measured here.
        anchor.Get<Collider>().Enabled = false;
        AwaitEnd(player);
        Assert.InRange(Vector3.Distance(moved.Position, destination), 0, 0.3f);
        Assert.True(pow.IsDestroyed);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_push_sends_the_other_sides_ball_away_from_the_jack(bool byComputer) => InThirdTurn(player =>
    {
        var (mine, theirs) = (Put(player.Balls[0], -0.6f, 0.8f), Put(player.Balls[1], 0.6f, -0.8f));
        var (pushed, spared) = byComputer ? (mine, theirs) : (theirs, mine);
        var (from, sparedSpot) = (pushed.Position, spared.Position);

        player.UsePowerup(Consume.Push, byComputer ? Spid.AI : Versus.LocalId);
        AwaitEnd(player);

        // The ball starts 1 from the jack and must end 3 from it in the same direction.
        Assert.InRange(Vector3.Distance(pushed.Position, JackSpot + 3 * (from - JackSpot)), 0, 0.3f);
        Assert.InRange(Vector3.Distance(spared.Position, sparedSpot), 0, 0.001f);
    });

    [Fact]
    public void Growth_flies_in_an_arc_to_the_ball_in_play_and_swells_it() => InFirstTurn(player =>
    {
        var (ball, start) = (player.Balls[0], Time.Now);
        var pow = player.UsePowerup(Consume.Growth);
        Assert.False(pow.Node.Active);

        player.WaitUntil(() => pow.Node.Parent is null);
        // Taken as the powerup leaves the hand. One second is half the flight, so it should then
        // be 2 above this midpoint, at the top of its arc.
        var halfway = (pow.Node.Position + ball.Node.Position) / 2;
        player.Run(1);
        Assert.InRange(Vector3.Distance(pow.Node.Position, halfway + 2 * Vector3.Up), 0, 0.05f);
        Assert.True(pow.Rend.IsRunning && ball.IsFrozen && IsPowerupCameraOn());

        AwaitEnd(player);
        Assert.Equal(Show, Time.Now - start, tolerance: 0.15);
        Assert.False(ball.IsFrozen || IsPowerupCameraOn());
        player.Run(1);
        Assert.Equal(0.25f, ball.GetRadius(), tolerance: 0.001f);
        // The centre is as high as the new radius, so the swollen ball rests on the ground and has
        // not sunk into it.
        Assert.Equal(0.25f, ball.Node.Position.Y, tolerance: 0.01f);
        Assert.Equal(Vector3.One, ball.Rend!.Node.LocalScale);
        Assert.True(pow.IsDestroyed && pow.Fx!.IsDestroyed);
    });

    [Fact]
    public void Smoke_hides_the_jack_until_the_turn_is_over() => InFirstTurn(player =>
    {
        var pow = player.UsePowerup(Consume.Smoke, Spid.AI);
        AwaitEnd(player);
        player.Throw(new(10, 1.2f));
        player.Run(1);
        var jack = Bounds.Around(Jack.Find()!.Node.Position, new(0.3f));
        // One opaque billow has to enclose the jack's whole box, so the box's size is added to the
        // distance between the centres.
        Assert.Contains(pow.Fx!.FindAllBelow<MeshRenderer>(), billow => billow.Material.Blend == Blend.Opaque
            && Vector3.Distance(billow.Node.Position, jack.Centre) + jack.Size.Length() < 0.8f * billow.Node.WorldScale.X);

        player.WaitForNextTurn();
        Assert.True(pow.IsDestroyed && pow.Fx.IsDestroyed);
    });

    /// <summary>
    /// No ball has been thrown in the first turn, so magnet, pull and push find no target without
    /// further meddling. The strings after the mishap are the errors that the game is expected to
    /// log.
    /// </summary>
    [Theory]
    [InlineData(Consume.Magnet, "no ball to anchor on")]
    [InlineData(Consume.Pull, "no ball to pull", "Could not find target on", "No target found on")]
    [InlineData(Consume.Push, "no ball to push", "Could not find target on", "No target found on")]
    [InlineData(Consume.Growth, "empty hand", "Powerup object not instantiated on", "Could not find powerup on")]
    [InlineData(Consume.Smoke, "no tracker", "Could not find leader FX on", "No target found on")]
    [InlineData(Consume.Smoke, "lost in flight")]
    [InlineData(Consume.Growth, "emotes all the while")]
    [InlineData(Consume.Growth, "avatar gone")]
    public void A_granted_powerup_always_ends_once(Consume kind, string mishap, params string[] errors) => InFirstTurn(player =>
    {
        int ends = 0;
        Device.Rooms.Events.Listen(Versus.Find(), (code, _, _) => ends += code == NetEvt.PowerupEnd ? 1 : 0);
        var (ball, jack) = (player.Balls[0], Jack.Find()!.Node);
        var jackSpot = jack.Position;

        var pow = player.UsePowerup(kind);
        if (mishap == "empty hand") pow.Node.DestroyNow();
        if (mishap == "no tracker") BallTracker.Find()!.Node.DestroyNow();
        // These 1.5 s pass the wind-up of 0.94 s and end within the flight, where the next two
        // mishaps strike.
        for (int i = 0; i < 15; i++)
        {
            if (mishap == "emotes all the while") Versus.RaiseEvent(NetEvt.Emote, Versus.LocalId, (int)Emote.Cheer);
            player.Run(0.1);
        }
        if (mishap == "lost in flight") pow.Deactivate();
        if (mishap == "avatar gone") player.AvatarOf(Versus.LocalId).View.Despawn();

        // With the 1.5 s above this comes to 6.14 s, just past Show. A vanished avatar gets
        // longer, 10.5 s in total.
        player.Run(mishap == "avatar gone" ? 9 : Show - 1.3);
        Assert.False(Versus.IsPowerupActive || ball.IsFrozen || IsPowerupCameraOn());
        // Leaves time for a second end event to turn up, which the count would catch.
        player.Run(6);
        Assert.Equal(1, ends);
        Assert.InRange(Vector3.Distance(jack.Position, jackSpot), 0, 0.001f);
        foreach (string error in errors) player.ExpectError(error);
    });

    /// <summary>
    /// The restart falls in the wind-up, in the flight, and after the show is over while the smoke
    /// still hangs.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(2)]
    [InlineData(7)]
    public void Nothing_of_a_powerup_outlives_its_match(double seconds) => InFirstTurn(player =>
    {
        var pow = player.UsePowerup(Consume.Smoke, Spid.AI);
        player.Run(seconds);
        EventManager.FireRestart();
        player.Step(2);

        Assert.True(pow.IsDestroyed);
        Assert.False(pow.Fx.IsAlive() || Versus.IsPowerupActive || IsPowerupCameraOn());
    });

    static void InFirstTurn(Action<Tester> test) => Tester.Play(Saves.Returning(), player =>
    {
        player.StartLevel(1);
        player.WaitForMyTurn();
        test(player);
    });

    /// <summary>
    /// The player throws, the computer throws, and the turn comes back, so Balls[0] is the player's
    /// and Balls[1] the computer's.
    /// </summary>
    static void InThirdTurn(Action<Tester> test) => InFirstTurn(player =>
    {
        player.Throw(new(10, 1.2f));
        player.WaitForNextTurn();
        player.WaitForMyTurn();
        Put(Jack.Find()!, 0, 0);
        test(player);
    });

    static Node Put(Bowl bowl, float x, float z)
    {
        // The bowl is stopped first, or it would roll on from its new place.
        bowl.Stop();
        bowl.Node.Position = JackSpot + new Vector3(x, 0, z);
        return bowl.Node;
    }

    /// <summary>
    /// Waits at most 0.2 s longer than Show, so a powerup that overruns fails the test here.
    /// </summary>
    static void AwaitEnd(Tester player)
    {
        player.WaitUntil(() => !Versus.IsPowerupActive, Show + 0.2);
        player.Step();
    }

    static bool IsPowerupCameraOn() => FindByTag(Tags.MainCamera)!.Root.FindAllBelow<VirtualCamera>()
        .Single(camera => camera.Id == Vcam.Powerup).Node.Get<CameraShot>().Enabled;
}
