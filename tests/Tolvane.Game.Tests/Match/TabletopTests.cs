/*
 * Takes the AR mode from the main menu through placing the rink, a match and the way out, and
 * checks the static state of ArManager at each stage. On gives the launch for a platform,
 * EnterTabletop opens placing and hands back the device whose pose a test can set, and Place
 * confirms the spot. A level is started only after Place. A new pose or key shows in the anchor or
 * camera only after the world has been stepped, so each change is followed by a Step or Run before
 * anything is read.
 */
namespace Tolvane.Game.Tests;

public class TabletopTests
{
    static Launch On(Platform platform) => Saves.Returning(level: 5, challenge: 7) with { Platform = platform };

    /// <summary>
    /// Call this only while placing is under way, since the ArPlace button has to be there to tap.
    /// Placing leads to the challenge menu, which is closed so that a test can start a level of its
    /// own or just move the camera.
    /// </summary>
    static void Place(Tester player)
    {
        player.Tap("ArPlace");
        player.WaitFor<ChallengeMenu>().Close();
        player.Run(0.5);
    }

    [Fact]
    public void AndroidIsNotOfferedTheMode() => Tester.Play(On(Platform.Android), player =>
    {
        player.WaitFor<MainMenu>();
        // The extra half second gives a button that comes late the time to show, so its absence
        // means something.
        player.Run(0.5);
        Assert.False(player.Sees("ModeAr"));
    });

    [Fact]
    public void TheAnchorFollowsSurfacesUntilPlacingIsCancelled() => Tester.Play(On(Platform.Ios), player =>
    {
        var device = player.EnterTabletop();
        var menu = player.WaitFor<ArSetupMenu>();
        player.Step(2);
        Near.Equal(new(0, 0.76f, 0), ArManager.TfmAnchor.Position, 0.02f);
        Assert.Null(Camera.Main);

        (device.Position, device.Pitch) = (new(1.4f, 1, -1), 45);
        player.Step(2);
        // From a height of 1, a view pitched down by 45 degrees meets the floor 1 unit ahead: z
        // goes from -1 to 0 while x stays 1.4.
        Near.Equal(new(1.4f, 0, 0), ArManager.TfmAnchor.Position);
        Assert.True(menu.ImgHit.Active);

        // A negative pitch looks above the horizon, where no surface is met. The anchor keeps its
        // last spot, so placing is still allowed although the miss image shows.
        device.Pitch = -10;
        player.Step(2);
        Near.Equal(new(1.4f, 0, 0), ArManager.TfmAnchor.Position);
        Assert.True(menu.ImgMiss.Active && !menu.ImgHit.Active && menu.BtnPlace.Interactable);

        player.Tap("ArCancel");
        player.WaitFor<MainMenu>();
        Assert.False(ArManager.IsAr);
        Assert.Null(player.World.FindByTag(Tags.ArCam));
        Assert.NotNull(Camera.Main);
        // The anchor is static and outlives the mode, so cancelling has to put its position and
        // scale back for whatever comes next.
        Assert.Equal((Vector3.Zero, Vector3.One), (ArManager.TfmAnchor.Position, ArManager.TfmAnchor.LocalScale));
    });

    [Fact]
    public void OnceAnchoredTheKeysMoveTheCameraTwentyTimesAsFarAsTheDevice() => Tester.Play(On(Platform.Ios), player =>
    {
        var device = player.EnterTabletop();
        Place(player);
        var (held, seen) = (device.Position, ArManager.View!.Node.Position);
        player.World.Input.ReportKey(Key.S, down: true);
        player.Run(0.2);
        player.World.Input.ReportKey(Key.S, down: false);
        player.Step(2);
        // Without this check the next one would also pass if nothing had moved, as 20 times zero
        // is zero.
        Assert.True(device.Position.Z < held.Z - 0.05f);
        Near.Equal(20 * (device.Position - held), ArManager.View.Node.Position - seen);
    });

    [Fact]
    public void OnAFrenchKeyboardTheKeysWalkByTheirPlacesAndTheTextNamesWhatIsPrintedThere() =>
        Tester.Play(On(Platform.Ios) with { Language = Language.frFR }, player =>
        {
            // The layout maps a key's place on a US keyboard to what is printed there. The four
            // entries swap W with Z and A with Q, so the places W A S D read Z Q S D, and Q E read
            // A E. It is set before the mode is entered, so the menu's text can follow it.
            var layout = ((NoWindow)player.World.App.Window).Layout;
            (layout[Key.W], layout[Key.A], layout[Key.Q], layout[Key.Z]) = ("Z", "Q", "A", "W");
            var device = player.EnterTabletop();
            Assert.Equal("Se déplacer : Z Q S D. Hauteur : A E.\nRegarder : flèches ou clic droit.",
                player.WaitFor<ArSetupMenu>().TxtControls.Get<Label>().Text);

            void Hold(Key printed, Key place)
            {
                player.World.Input.ReportKey(printed, place, down: true);
                player.Run(0.2);
                player.World.Input.ReportKey(printed, place, down: false);
                player.Step(2);
            }

            var start = device.Position;
            Hold(Key.Z, Key.W);
            Assert.True(device.Position.Z > start.Z + 0.05f, "Z, where W is on a US keyboard, carries it forward.");

            var forward = device.Position;
            // The key that prints W lies at the place of Z, which moves nothing. Were keys taken
            // by their print, this one would walk forward.
            Hold(Key.W, Key.Z);
            Assert.Equal(forward, device.Position);
        });

    [Theory]
    [InlineData(Platform.Ios)]
    [InlineData(Platform.Editor)]
    public void AMatchIsPlayedOnTheTurnedRinkAndThenTheModeIsLeft(Platform platform) => Tester.Play(On(platform), player =>
    {
        if (platform == Platform.Editor)
        {
            player.Tap("ModeAr");
        }
        else
        {
            // The turned pose keeps the rink off the world's axes, so code that mixed up world and
            // rink coordinates would fail the checks below.
            var device = player.EnterTabletop();
            (device.Position, device.Pitch, device.Yaw) = (new(1.5f, 1.5f, 1.5f), 25, 230);
        }
        Place(player);
        player.StartLevel(new CL(ChType.Versus, 1, true, [new(ChRsc.Jack, new(2, 0, 5), Vector3.Zero)]));
        player.WaitForMyTurn();
        var rink = Rink.Find()!;
        Near.Equal(ArManager.TfmAnchor.Position, rink.Node.Position);
        Near.Equal(ArManager.TfmAnchor.Forward, rink.Node.Forward);
        Assert.True(rink.MeshRink!.FrontEdge[0].Active);

        // Wide enough for the usual camera to step aside, which must not bend the aim of one that stays put.
        Shot wide = new(27, 3);
        player.DrawBack(wide);
        player.Run(1.5);
        // A shot's aim is in the rink's coordinates and the guide's line in the world's, so the
        // aim is turned by the rink before they are compared.
        Near.Equal(rink.Node.Rotation.Rotate(wide.Aim), Guide.Find()!.Line.Aim, 0.15f);

        Vector3 spot = new(-2, RinkMeasures.BowlRadius, 0);
        // Taken before the throw, because the last ball in the list may be another one once the
        // next turn has come.
        var ball = player.Balls[^1];
        player.Redraw(Shot.To(spot));
        player.Run(2);
        player.Redraw(Shot.To(spot));
        player.Release();
        player.Step();
        player.Swing();
        player.WaitForNextTurn();
        Near.Equal(spot, rink.Node.ToLocal(ball.Node.Position), 0.8f);

        // Worked out anew for each shot, since the jack can be knocked away, and converted to the
        // rink's coordinates, which Shot.To expects.
        player.PlayMatch(() => Shot.To(rink.Node.ToLocal(Jack.Find()!.Node.Position)));
        Assert.Single(player.Results);

        // The picture to share is the one that the player saw.
        var still = FindByTag(Tags.MainCamera)!.Get<CaptureImg>();
        player.WaitUntil(() => still.Tex is not null);
        Assert.Same(ArManager.View, still.Cam);

        player.Tap("Continue");
        player.WaitFor<GameOverMenu>();
        EventManager.FireRestart();
        player.Run(1);
        // The restart returns to the main menu with the mode still on, so the backgrounds stay
        // hidden. They come back only when ClkAR below turns the mode off.
        Assert.DoesNotContain(player.WaitFor<BgManager>().Bgs, part => part.Active);
        Assert.DoesNotContain(player.WaitFor<MainMenu>().ArUnavailable, part => part.Active);

        player.WaitFor<MainMenu>().ClkAR();
        player.Run(1);
        Assert.False(ArManager.IsAr);
        Assert.All(player.WaitFor<BgManager>().Bgs, part => Assert.True(part.Active));
    });
}
