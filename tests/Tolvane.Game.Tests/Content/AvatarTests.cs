/*
 * Checks the avatars: their resources, faces, throw animation and the icons pictured from their
 * models. The icon tests swap the stage's capture for a Studio that counts pictures instead of
 * rendering them, then step frame by frame to see when each one is taken.
 */
namespace Tolvane.Game.Tests;

public class AvatarTests
{
    [Fact]
    public void Every_avatar_has_its_resources_and_can_pull_every_face() => Tester.Play(Saves.Returning(), tester =>
    {
        foreach (var avatar in Enum.GetValues<AvatarRsc>())
        {
            // The enum's number doubles as the avatar's id, so a value without a definition fails
            // here.
            var def = AvatarDef.GetDef((int)avatar)!;
            Assert.Equal((int)avatar, def.Id);
            Assert.NotEqual(Loc.NotFound, Loc.Get(def.Name));
            Assert.NotNull(def.Icon);
            Assert.NotNull(Resources.Load<Sprite>(AvatarDef.PathInfo + def.Name));

            var rig = AvatarDef.GetModel(def.Id)!.Build().Get<AvatarRig>();
            Assert.Equal(avatar, rig.Avatar);
            Assert.True(rig.HeadBone.Position.Y is > 1.4f and < 2.3f, $"{avatar} is {rig.HeadBone.Position.Y} tall.");

            // A face is only made when it is first shown, and fails there if a feature lies off the head.
            foreach (var clip in def.ConGame.States.Append(def.ConGame.Overlays[0].Clip))
                for (float time = 0; time < clip.Duration; time += 0.1f) rig.Pose(clip, time);
        }
    });

    [Fact]
    public void An_emote_waits_for_the_throw_and_then_changes_the_face() => Tester.Play(Saves.Returning(), tester =>
    {
        var rig = AvatarModels.Build(AvatarRsc.A000_BowlsGirl).Spawn().Get<AvatarRig>();
        List<(string Event, float Reach)> seen = [];
        // Records where the hand is at the moment each event fires, since the position has moved
        // on by the time of the asserts.
        foreach (string name in (string[])[AvatarClips.PowGrab, AvatarClips.PowRelease])
            rig.Animator.On(name, () => seen.Add((name, rig.HandBone.Position.Z)));

        rig.Animator.Trigger("Throw");
        tester.Run(0.1);
        // Cry is triggered while the throw is still under way. It must not cut the throw short, or
        // the release would be missing from the list.
        rig.Animator.Trigger("Cry");
        tester.Run(AvatarClips.Throw.Duration + 1);

        Assert.Equal([AvatarClips.PowGrab, AvatarClips.PowRelease], seen.Select(each => each.Event));
        Assert.True(seen[1].Reach > 0.3f, "The hand lets go in front of the body.");
        Assert.Equal(Mood.Sad, rig.Mood);
        // By now Cry has used up about a second, so its full length again takes it past its end. A
        // blink may fall on the frame that is checked, so it counts as calm.
        tester.Run(AvatarClips.Cry.Duration);
        Assert.True(rig.Mood is Mood.Calm or Mood.Blink);
    });

    [Fact]
    public void A_list_of_icons_is_made_one_every_other_frame() => Tester.Play(Saves.Returning(), tester =>
    {
        tester.Run(1);
        var studio = new Studio();
        // Put in after a second of play, so that the count covers only pictures taken from here
        // on.
        tester.World.Stage.Capture = studio;

        // Reading the size is enough to ask for the picture, and gives an answer before it is
        // taken.
        foreach (int id in (int[])[10, 20, 30]) Assert.True(AvatarDef.GetDef(id)!.Icon.Size.X > 0);
        // Each model is made in one frame and has its picture taken in the next.
        foreach (int expected in (int[])[0, 0, 1, 1, 2, 2, 3, 3, 3])
        {
            Assert.Equal(expected, studio.Taken);
            tester.Step();
        }
    });

    [Fact]
    public void A_picture_begun_as_a_match_opens_does_not_keep_the_curtain_down() => Tester.Play(Saves.Returning(), tester =>
    {
        tester.Run(1);
        var studio = new Studio();
        tester.World.Stage.Capture = studio;
        Assert.True(AvatarDef.GetDef(10)!.Icon.Size.X > 0);
        // One step makes the model but does not yet take its picture.
        tester.Step();

        // Its model is made, and its picture waits for the curtain; one asked for under the curtain is waited for by it.
        tester.StartArcade();
        Assert.True(tester.World.Stage.IsObscured);
        Assert.True(AvatarDef.GetDef(20)!.Icon.Size.X > 0);
        // If the curtain and the pictures waited for each other, the turn would not come. Both
        // pictures must have been taken once it does.
        Assert.True(tester.WaitForMyTurn());
        Assert.Equal(2, studio.Taken);
    });

    /// <summary>
    /// Model returns a blank texture of the size asked for and adds to the count. Frame throws, so
    /// a test that came to need it would fail at once.
    /// </summary>
    sealed class Studio : IStageCapture
    {
        public int Taken { get; private set; }

        public Texture Frame(int scale = 1) => throw new NotSupportedException();

        public Texture View(Camera camera, RenderTarget target) => new(1, 1);

        public Texture Model(Node model, ModelShot shot)
        {
            Taken++;
            return new(shot.Width, shot.Height);
        }
    }
}
