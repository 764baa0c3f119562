/*
 * Tests what the cameras show and when each shot is live, mostly by projecting world points into
 * the viewport. Shots are requested through EventManager.FireCamera, with plain nodes from Stand
 * as subjects, and game time is then run so that blends and following can settle before anything
 * is checked. AssertSeen checks that a point is inside the picture, and AssertClear that avatars
 * neither hide the ball nor come too near the camera. Other tests follow a whole match or the menu
 * camera's round, and watch what is switched on and off along the way.
 */
namespace Tolvane.Game.Tests;

public class CameraTests
{
    /// <summary>
    /// Landscape, portrait, square, very tall and very wide; one test below uses only the first
    /// two, so their order matters.
    /// </summary>
    static readonly (int Width, int Height)[] Windows = [(1280, 720), (540, 960), (800, 800), (450, 1000), (1920, 800)];

    static CameraRig Rig => Camera.Main!.Node.Get<CameraRig>();
    /// <summary>
    /// The rig's live shot is named by the VirtualCamera on the same node; this fails if no shot is
    /// live.
    /// </summary>
    static Vcam Live => Rig.Live!.Node.Get<VirtualCamera>().Id;

    [Fact]
    public void The_aiming_shot_shows_the_drag_the_avatars_and_the_farthest_jack_in_any_window() => Tester.Play(Saves.Returning(), player =>
    {
        var ball = Stand(RinkMeasures.Ball);
        EventManager.FireCamera(new(Vcam.Guide, ball, ball, Enable: true, DisableOthers: true));
        foreach (var (width, height) in Windows)
        {
            Screen.Resize(width, height);
            // The camera needs time to adapt to the new window shape, so checking straight after
            // the resize would test the old framing.
            player.Run(1.5);
            foreach (int degrees in new[] { -30, 0, 30 })
            {
                // A full drag goes backwards from the ball, so the turned vector is subtracted: at
                // 0 degrees the point lies DragReach straight behind it. It has to stay above the
                // HUD strip and in the lower part of the picture.
                var pull = Quaternion.FromEuler(0, degrees, 0).Rotate(new(0, 0, RinkMeasures.DragReach));
                AssertSeen(RinkMeasures.Ball - pull, bottom: CameraCrew.HudStrip, top: 0.4f);
            }
            // 1.6 up and 0.3 outwards is about the outer edge of the avatar's head, so the heads
            // are tested and not just the feet.
            AssertSeen(RinkMeasures.AvatarMaster.Position + new Vector3(-0.3f, 1.6f, 0));
            AssertSeen(RinkMeasures.AvatarOther.Position + new Vector3(0.3f, 1.6f, 0));
            // A jack far up and to one side; the top fifth of the picture is kept free.
            AssertSeen(new(4, 0.15f, 19), top: 0.8f);
        }
    });

    [Fact]
    public void The_ball_shot_ends_on_both_the_ball_and_the_jack_wherever_they_lie() => Tester.Play(Saves.Returning(), player =>
    {
        (Vector2 Ball, Vector2 Jack)[] lies =
        [
            (new(0.2f, 5), new(0, 5.3f)), (new(-4, 10), new(4, 10)), (new(4, -11), new(-3, 19)),
            (new(4, 20), new(-3, 0)), (new(-4.6f, 2), new(3, 7)), (new(3, 13), new(-3, 10)),
        ];
        Node ball = Stand(default), jack = Stand(default);
        // The camera request names only the ball, so the tag is what lets the shot find the jack.
        jack.Tag = Tags.Jack;
        EventManager.FireCamera(new(Vcam.Ball, ball, ball, Enable: true, DisableOthers: true));
        foreach (var (width, height) in Windows)
        {
            Screen.Resize(width, height);
            foreach (var lie in lies)
            {
                (ball.Position, jack.Position) = (new(lie.Ball.X, 0.15f, lie.Ball.Y), new(lie.Jack.X, 0.15f, lie.Jack.Y));
                // The subjects jump from one lie to the next, and the shot gets the same 1.5
                // seconds to catch up each time.
                player.Run(1.5);
                AssertSeen(ball.Position, CameraCrew.HudStrip, top: 0.8f);
                AssertSeen(jack.Position, CameraCrew.HudStrip, top: 0.8f);
            }
        }
    });

    [Fact]
    public void The_ball_shot_keeps_clear_of_the_avatars_and_never_sees_the_ball_through_one() => Tester.Play(Saves.Returning(), player =>
    {
        Node[] avatars =
        [
            Avatar(RinkMeasures.AvatarMaster, AvatarRsc.A000_BowlsGirl),
            Avatar(RinkMeasures.AvatarOther, AvatarRsc.A003_AlarmBot),
        ];
        Stand(new(0, 0.15f, 2)).Tag = Tags.Jack;

        // From the mat: straight up the green, as the chase starts under the heads; and out to the kerb, off a post
        // and back to the mat, as a ball comes back towards the camera and the avatars.
        (Vector2 To, float Seconds)[][] throws =
        [
            [(new(0, 0), 0.8f), (new(0, 2), 0.6f)],
            [(new(4, -12.5f), 0.2f), (new(3, -10.6f), 0.1f), (new(4, -12.5f), 0.2f), (new(1.1f, -17.8f), 1.2f)],
        ];

        // Where a ball may then lie: at the avatars' feet, beside them, between them and just off the mat.
        Vector2[] lies =
        [
            new(1.1f, -17.8f), new(2.7f, -17.7f), new(-1.9f, -16.3f), new(0, -19.2f), new(-3.6f, -18), new(2.2f, -19.4f),
        ];
        // Read from the shot itself, so the moment when the sight check starts follows any change
        // to the blend.
        float blendTime = player.World.FindAll<VirtualCamera>().Single(shot => shot.Id == Vcam.Ball).Vcam.BlendTime;

        foreach (var (width, height) in Windows[..2])
        {
            Screen.Resize(width, height);
            foreach (var legs in throws)
            {
                var ball = Stand(RinkMeasures.Ball);
                // The aiming shot is settled first, so the ball shot starts with the same blend
                // from behind the mat as in a match.
                EventManager.FireCamera(new(Vcam.Guide, ball, ball, Enable: true, DisableOthers: true));
                player.Run(1.5);
                EventManager.FireCamera(new(Vcam.Ball, ball, ball, Enable: true, DisableOthers: true));

                // Until the blend is well under way the aiming view is most of what is seen, and from there a wide
                // throw may pass behind the far avatar for a few hundredths of a second.
                double blended = Time.Now + blendTime / 2;
                foreach (var (to, seconds) in legs)
                {
                    // Each leg starts where the last one ended, so the ball turns a corner at a
                    // post or kerb without a jump.
                    var from = ball.Position;
                    for (double start = Time.Now; Time.Now - start < seconds;)
                    {
                        player.Step();
                        var onTo = new Vector3(to.X, 0.15f, to.Y);
                        // The share of time is capped at 1, so a step that runs past the end still
                        // puts the ball exactly on the leg's target. For a leg of 0.2 s, 0.05 s in
                        // gives a quarter of the way.
                        ball.Position = Vector3.Lerp(from, onTo, Math.Min((float)((Time.Now - start) / seconds), 1));
                        // The ball has moved since the camera's last step, so the check includes
                        // the camera's lag of one step. The room is checked from the start, the
                        // line of sight only from halfway through the blend.
                        AssertClear(ball.Position, avatars, room: 2, sight: Time.Now >= blended);
                    }
                }
                foreach (var lie in lies)
                {
                    ball.Position = new(lie.X, 0.15f, lie.Y);
                    player.Run(1.5);
                    // With the ball at rest beside an avatar the camera may come closer, to 1 unit
                    // instead of 2, but the ball must be visible without exception.
                    AssertClear(ball.Position, avatars, room: 1);
                    AssertSeen(ball.Position, CameraCrew.HudStrip);
                }
            }
        }
    });

    [Fact]
    public void A_match_moves_from_shot_to_shot_and_gives_the_backdrop_back() => Tester.Play(Saves.Returning(), player =>
    {
        var backdrop = player.WaitFor<BgManager>();
        var menuCamera = player.WaitFor<MainMenuCamera>();
        player.Run(2);
        Assert.Equal(Vcam.MainMenu, Live);

        player.StartArcade();
        // So wide an aim makes the guide shot step aside, which gives it an offset that has to be
        // undone later.
        player.DrawBack(new Shot(27, 3));
        player.Run(1);
        var guide = FindByTag(Tags.VcamGuide)!.Get<ShotFollow>();
        Assert.Equal(Vcam.Guide, Live);
        Assert.True(guide.Offset.X < -1);
        Assert.False(menuCamera.Animate);
        // The menu's backdrop is switched off during a match and has to come back at the restart
        // below.
        Assert.All(backdrop.Bgs, part => Assert.False(part.Active));

        // A power-up borrows the view and hands it back.
        var powerup = Stand(default);
        // DisableOthers is false, so the guide shot stays enabled beneath this one and takes over
        // again once the power-up shot is switched off.
        EventManager.FireCamera(new(Vcam.Powerup, powerup, powerup, Enable: true, DisableOthers: false));
        player.Step();
        Assert.Equal(Vcam.Powerup, Live);
        EventManager.FireCamera(new(Vcam.Powerup, null, null, Enable: false, DisableOthers: false));
        player.Step();
        Assert.Equal(Vcam.Guide, Live);

        player.Release();
        player.Swing();
        player.Run(1.6);
        Assert.Equal(Vcam.Ball, Live);
        // The sideways step must be cleared after the throw, or the next turn would start with a
        // shifted view.
        Assert.Equal(0, guide.Offset.X);

        var brain = player.WaitFor<BrainCamera>();
        Versus.RaiseResult(Versus.LocalId);
        // The picture is captured about a second after the result: there is none at 0.9 s, and
        // there is one by 1.1 s.
        player.Run(0.9);
        Assert.Null(brain.CapImg.Tex);
        player.Run(0.2);
        Assert.NotNull(brain.CapImg.Tex);

        EventManager.FireRestart();
        player.Run(0.5);
        Assert.Equal(Vcam.MainMenu, Live);
        // Half a second after the restart the dolly has covered only a short distance, so it has
        // begun its track again instead of going on from where it stopped.
        Assert.InRange(menuCamera.Dolly!.Distance, 0.01f, 0.5f);
        Assert.All(backdrop.Bgs, part => Assert.True(part.Active));
        // The animations must be running anew, since switching their nodes off could have ended
        // them for good.
        Assert.All(backdrop.RinkBgAnims, animation => Assert.False(animation.CrtRun!.IsDone));

        // Nor does a shot that waits for its next turn keep the match's balls alive.
        Assert.DoesNotContain(player.World.FindAll<CameraShot>(),
            shot => shot.Follow is { IsDestroyed: true } || shot.LookAt is { IsDestroyed: true });
    });

    [Fact]
    public void The_menu_camera_goes_round_without_a_jump_and_is_greeted_on_every_round() => Tester.Play(Saves.Returning(), player =>
    {
        var backdrop = player.WaitFor<BgManager>();
        var confetti = player.WaitFor<ConfettiTrigger>();
        player.Step();
        var eye = Camera.Main!.Node;
        List<string> gestures = [];
        // One full round takes the track's length divided by the speed; the nine extra seconds
        // carry the camera into the second round, so that its greeting counts as well.
        for (double end = Time.Now + MenuStage.Track.Length / MenuStage.Speed + 9; Time.Now < end;)
        {
            var before = eye.Position;
            player.Step();
            // The distance in one step may vary by half around the even speed. A jump where the
            // track closes would exceed the upper bound, and a halt would fall below the lower
            // one.
            Assert.InRange(Vector3.Distance(before, eye.Position), 0.5f * MenuStage.Speed * Time.Delta, 1.5f * MenuStage.Speed * Time.Delta);
            // Only changes of state are stored, so a wave lasting many frames counts once.
            if (backdrop.TrgEmotes[0].Anim!.State is { } state && state != gestures.LastOrDefault()) gestures.Add(state);
        }
        Assert.Equal(4, gestures.Count(state => state == "Wave"));
        // One burst for each of the two rounds that were begun.
        Assert.Equal(2, confetti.TriggerCount);
        Assert.Equal(confetti.TfmVfx.Length, confetti.Node.Children.Count(child => ParticleEmitter.AnyPlaying(child)));
    });

    [Fact]
    public void The_menu_cameras_follower_stops_for_any_other_shot_until_the_menu_asks_again() => Tester.Play(Saves.Returning(), player =>
    {
        var follower = player.World.FindAll<MainMenuDolly>().Single(dolly => dolly.Node.Tag == Tags.VcamMainDolly);
        var menu = FindByTag(Tags.VcamMainTarg);
        (Vcam Id, bool Enable, bool DisableOthers, bool Follows)[] requests =
        [
            (Vcam.Powerup, true, false, true),
            (Vcam.Powerup, false, false, true),
            (Vcam.Guide, true, true, false),
            (Vcam.Powerup, false, false, false),
            (Vcam.MainMenu, true, true, true),
        ];
        // A power-up shot that leaves the others enabled does not stop the follower. The guide
        // shot does, and switching off a power-up shot afterwards must not start it again; only
        // the menu's own request may.
        foreach (var (id, enable, disableOthers, follows) in requests)
        {
            var subject = id == Vcam.MainMenu ? menu : Stand(default);
            EventManager.FireCamera(new(id, subject, id == Vcam.MainMenu ? null : subject, enable, disableOthers));
            var before = follower.Node.Position;
            player.Run(0.5);
            Assert.Equal(follows, follower.Follow);
            // The flag alone could be wrong, so the follower's real movement over half a second
            // has to agree with it.
            Assert.Equal(follows, Vector3.Distance(before, follower.Node.Position) > 0.01f);
        }
        Assert.Equal(Vcam.MainMenu, Live);
    });

    [Fact]
    public void Bloom_and_sun_follow_the_detail_option() => Tester.Play(
        Saves.Returning(more: () => Stored.SetFlag(Keys.HighQuality, false)), player =>
        {
            // The option is stored as off before the game starts, so the first check covers
            // loading it and the second covers changing it while running.
            var (bloom, sun) = (Camera.Main!.Node.Get<MobileBloom>(), player.WaitFor<MainLight>());
            Assert.Equal((false, sun.IntensityBloomOff), (bloom.Enabled, sun.Lit.Intensity));
            Settings.SetHighDetail(true);
            Assert.Equal((true, 1), (bloom.Enabled, sun.Lit.Intensity));
        });

    static Node Stand(Vector3 position) => new Node("Subject") { LocalPosition = position }.Spawn();

    static Node Avatar(Place place, AvatarRsc looks)
    {
        var avatar = place.ToNode("Avatar", AvatarModels.Build(looks)).Spawn();
        // Camera requests never mention the avatars; this tag marks the node as one.
        avatar.Tag = Tags.Player;
        return avatar;
    }

    /// <summary>
    /// No part of an avatar lies on the line from the camera to the ball, and the camera keeps some room from the box
    /// around each avatar whose head it has in the picture, so that it does not graze one.
    /// </summary>
    static void AssertClear(Vector3 ball, Node[] avatars, float room, bool sight = true)
    {
        var eye = Camera.Main!.Node.Position;
        foreach (var avatar in avatars)
        {
            // Sight is tested against the box of each part and not one box around the whole
            // avatar, so the ball may be seen through the gaps between parts.
            var parts = avatar.FindAllBelow<MeshRenderer>().Where(part => part.Mesh is not null)
                .Select(part => part.Bounds).ToList();
            Assert.False(sight && parts.Any(part => Crosses(eye, ball, part)),
                $"An avatar hides the ball at {ball} from {eye} in {Screen.Size}.");

            var all = parts.Aggregate((one, other) => one.Including(other));
            // Clamping the eye to the box gives the box's nearest point, so the gap is 0 when the
            // camera is inside it.
            float gap = Vector3.Distance(eye, Vector3.Clamp(eye, all.Min, all.Max));
            var headTop =
                from x in new[] { all.Min.X, all.Max.X }
                from z in new[] { all.Min.Z, all.Max.Z }
                select Camera.Main.WorldToViewport(new(x, all.Max.Y, z));
            // The head counts as in view if any upper corner of the box is inside the picture and
            // in front of the camera. An avatar out of view may be nearer than the room asked for.
            bool headInView = headTop.Any(at => at is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 });
            Assert.True(gap >= room || !headInView,
                $"The camera at {eye} is {gap} from an avatar's head, with the ball at {ball}, in {Screen.Size}.");
        }
    }

    /// <summary>Whether the segment between the two points passes through the box.</summary>
    static bool Crosses(Vector3 from, Vector3 to, Bounds box)
    {
        // The part of the segment inside the box, as shares of its length from 0 at one end to 1
        // at the other; each axis narrows it.
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], run = to[axis] - from[axis];
            // A segment parallel to this axis's sides never crosses them, and dividing by its run
            // would give infinity or NaN. It misses if it starts outside them, and otherwise this
            // axis sets no limit.
            if (MathF.Abs(run) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis]) return false;
                continue;
            }
            // The shares at which the segment meets the two sides. Going from 0 to 10 past a box
            // from 4 to 6 gives 0.4 and 0.6; the smaller one is the entry, even when the segment
            // runs backwards.
            float near = (box.Min[axis] - start) / run, far = (box.Max[axis] - start) / run;
            (enter, leave) = (Math.Max(enter, Math.Min(near, far)), Math.Min(leave, Math.Max(near, far)));
            // The axes share no stretch: if x is inside from 0.4 to 0.6 and y only from 0.7 to
            // 0.8, the segment passes the box by. Merely touching it counts as crossing.
            if (enter > leave) return false;
        }
        return true;
    }

    static void AssertSeen(Vector3 point, float bottom = 0, float top = 1)
    {
        var at = Camera.Main!.WorldToViewport(point);
        // Z must be positive because a point behind the camera can still project to coordinates
        // within the picture. A twentieth of the width is kept free on each side, while the limits
        // for the height come from the caller.
        Assert.True(at is { X: > 0.05f and < 0.95f, Z: > 0 } && at.Y > bottom && at.Y < top, $"{point} is at {at} in {Screen.Size}.");
    }
}
