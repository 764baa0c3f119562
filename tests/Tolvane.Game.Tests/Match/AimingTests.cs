/*
 * Tests how a drag becomes a throw, and how the computer opponent aims and picks power-ups. Most
 * tests start a small level from Layouts inside Tester.Play, drive the player by drags or raised
 * events, and read the result from Guide or from the balls' speed and position. The power-up test
 * instead calls ComputerThrower directly and listens to the room's events. Shots are written as an
 * angle in degrees and a length, which Aim turns into a vector.
 */
using static Tolvane.Game.Tests.Layouts;

namespace Tolvane.Game.Tests;

public class AimingTests
{
    [Theory]
    [InlineData(Platform.Android, 1280, 720)]
    [InlineData(Platform.Desktop, 540, 960)]
    public void TheLineFollowsThePullWithinItsLimits(Platform platform, int width, int height) =>
        Tester.Play(Saves.Returning() with { Platform = platform, Screen = (width, height) }, player =>
        {
            player.StartLevel(Duel());
            // A pull of 0.6 is too short to count, so the line stays at zero; the first pull
            // below, 1.02, is long enough.
            player.DrawBack(new(0, 0.6f));
            var guide = Guide.Find()!;
            Assert.Equal(Vector3.Zero, guide.Line.Aim);

            (Shot Pull, Shot Line)[] pulls =
                [(new(0, 1.02f), new(0, 1.02f)), (new(-10, 4.6f), new(-10, 4)), (new(27, 3), new(27, 3))];
            // Only the second pull is changed: its length of 4.6 is cut to 4 while its angle of
            // -10 is kept.
            foreach (var (pull, line) in pulls)
            {
                player.Redraw(pull);
                Near.Equal(line.Aim, guide.Line.Aim, 0.01f);
            }

            // The camera steps aside for so wide an aim, which must not change it.
            player.Run(2);
            Assert.True(guide.GuideTrans!.Offset.X < -1);
            Near.Equal(new Shot(27, 3).Aim, guide.Line.Aim, 0.07f);

            // An angle of 40 is beyond the limit, so the line stops between 26 degrees and
            // ForwardAngLimit instead of following the finger.
            player.Redraw(new(40, 3));
            Assert.InRange(guide.Line.Aim.AngleTo(Vector3.Forward), 26, Guide.ForwardAngLimit);
            player.Release();
            player.Step();
            Assert.True(guide.Directed);
        });

    [Fact]
    public void ATapAShortPullAPressElsewhereAndAnInterruptedDragThrowNothing() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartLevel(Duel());
        player.WaitForMyTurn();
        // Turns an offset from the ball on the ground, in world units, into the screen point to
        // press; negative z lies behind the ball.
        Vector2 Pixel(float x, float z) => Camera.Main!.WorldToScreen(RinkMeasures.Ball + new Vector3(x, 0, z)).AsVector2();

        Action[] attempts =
        [
            () => player.Drag(Pixel(0, -0.44f), Pixel(0, -0.44f)),
            () => player.Drag(Pixel(0, 0), Pixel(0, -0.3f)),
            () => player.Drag(Pixel(0.9f, 0), Pixel(0, -1.5f)),
            () =>
            {
                // The computer's power-up request arrives in mid-drag, so the release that follows
                // must find no drag left to finish.
                player.DrawBack(new(0, 3));
                Versus.RaiseEvent(NetEvt.PowerupRequest, Spid.AI, (int)Consume.Smoke);
                player.WaitForMyTurn();
                player.Release();
            },
            () =>
            {
                player.DrawBack(new(0, 3));
                // Back opens the pause menu with the finger still down, and the release then
                // happens while the game is paused.
                player.Back();
                player.Release();
                player.Tap("PauseResume");
                player.Run(0.5);
            },
        ];
        // The attempts share one turn: since none may throw, the same ball has to be still waiting
        // for the next one.
        foreach (var attempt in attempts)
        {
            attempt();
            player.Step(2);
            Assert.Equal((false, Vector3.Zero), (Guide.Find()!.Directed, Guide.Find()!.Line.Aim));
        }

        // A press 0.4 to the side still takes hold of the ball, unlike the one at 0.9. The line is
        // twice the pull from the ball, so 1.5 back gives 3 forward, and the sideways start does
        // not bend it.
        player.Drag(Pixel(0.4f, 0), Pixel(0, -1.5f));
        player.Step();
        Near.Equal(new(0, 0, 3), Guide.Find()!.DirectedLine, 0.01f);
    });

    [Fact]
    public void TheSwingTurnsAndWeakensTheThrowAndOneNeverAimedGoesAhead() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartLevel(Collect(3, At(ChRsc.Coin, 3, 19)));
        (Shot?, float, Shot)[] cases = [(new(10, 2), -1, new(17, 1.7f)), (null, 0.5f, new(-3.5f, 0.925f))];
        // A swing s turns the throw by -7s degrees and shortens it by 15% of the size of s: (10,
        // 2) with -1 gives 17 and 2 * 0.85 = 1.7. With no aim the throw is straight with length 1,
        // so 0.5 gives -3.5 and 0.925.
        foreach (var (aim, swing, thrown) in cases)
        {
            player.WaitForMyTurn();
            if (aim is { } shot) player.Aim(shot);
            EventManager.FireGuide(new(GuideEvt.Swung, swing));
            // The repeated event must add nothing, or the ball would leave at about twice the
            // expected speed.
            EventManager.FireGuide(new(GuideEvt.Swung, swing));
            Near.Equal(thrown.Aim * Guide.ForceMult, player.Balls[^1].Vel, 0.1f);
        }
    });

    [Fact]
    public void TheComputerEndsCloserToTheJackTheStrongerItIs()
    {
        static double MeanMiss(int strength) => Tester.Ask(Saves.Returning(), player => Enumerable.Range(0, 10).Average(_ =>
        {
            player.StartLevel(Duel(jackZ: 8, strength: strength));
            player.Roll(new(-15, 1));
            // A third ball means that the computer's throw, Balls[1], is over and the next turn
            // has begun, so its position can be measured.
            player.WaitUntil(() => player.Balls.Count == 3);
            float miss = Vector3.Distance(player.Balls[1].Node.Position, new(0, 0.15f, 8));
            player.LeaveMatch();
            return miss;
        }));

        Assert.InRange(MeanMiss(1), 2.5, 5);
        Assert.InRange(MeanMiss(100), 0.3, 1.2);
    }

    [Theory]
    [InlineData(9, true, "")]
    [InlineData(100, false, "")]
    [InlineData(14, true, "4 Growth, 4 Magnet")]
    [InlineData(100, true, "4 Growth, 4 Magnet, 4 Pull, 4 Push, 5 Smoke")]
    public void TheComputerUsesPowerupsByItsStrengthAndOnlyWhileThePlayerLeads(
        int strength, bool playerLeads, string expected) =>
        Tester.Play(Saves.Returning(), player =>
        {
            player.StartLevel(Duel(strength: strength));
            player.WaitForMyTurn();
            SortedSet<string> asked = [];
            var (tracker, guide, ball) = (BallTracker.Find()!, Guide.Find()!, player.Balls[0]);
            // The ball lies on the green as the player's best; marking it as guttered takes that
            // lead away.
            ball.Node.Position = new(0, 0.15f, -1);
            ball.SetGuttered(!playerLeads);

            // Nobody grants the requests, and the same ball stands in for each turn's.
            Versus.Find().Enabled = false;
            Device.Rooms.Events.Subscribe((_, content, _) => asked.Add($"{tracker.GetTurnId()} {(Consume)content[1]}"));
            // Adding the ball again moves the tracker on to the next turn. Even turns try the
            // aiming routine and odd ones the smoke decision, a hundred times each; the set drops
            // repeats, so a request shows up once per turn.
            for (int turn = 1; turn <= 6; turn++, tracker.AddBall(ball))
                for (int i = 0; i < 100; i++)
                {
                    var computer = new ComputerThrower(guide, ball);
                    // The routine is stopped at once, so only requests made before its first wait
                    // are recorded and no throw follows.
                    if (turn % 2 == 0) guide.StartRoutine(computer.TakeAim()).Stop();
                    else computer.ConsiderSmoke();
                }
            Assert.Equal(expected, string.Join(", ", asked));
        });
}
