/*
 * Checks how avatars act and sound in a running match: emotes, the computer's answers to them, and
 * the voice that an audio pack sets up. InMatch brings the game to the player's first turn and
 * hands over both avatars, while RecordReplies listens to the room's events for what the computer
 * sends. The tests depend on simulated time, as an answer follows an emote only after a delay.
 */
namespace Tolvane.Game.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void Each_emote_is_acted_and_voiced_and_the_computer_answers_three_of_them() => InMatch((player, me, computer) =>
    {
        var voice = me.PlrAudio;
        (Emote Emote, SoundSource Voice, Emote? Reply)[] cases =
        [
            (Emote.Angry, voice.SrcKO, Emote.Scared), (Emote.Cheer, voice.SrcJump, null), (Emote.Cry, voice.SrcKO, null),
            (Emote.Laugh, voice.SrcVictory, Emote.Laugh), (Emote.Scared, voice.SrcKO, null), (Emote.Wave, voice.SrcJump, Emote.Wave),
        ];
        var replies = RecordReplies();
        foreach (var (emote, source, reply) in cases)
        {
            replies.Clear();
            Versus.RaiseEvent(NetEvt.Emote, Versus.LocalId, (int)emote);
            Assert.True(source.IsPlaying);
            player.Run(1.9);
            // After 1.9 s only the player's avatar acts; the answer must have begun by 3.1 s,
            // after the next run.
            Assert.Equal((emote.ToString(), "Idle"), (me.PlrAnim.Anim.State, computer.PlrAnim.Anim.State));

            player.Run(1.2);
            Assert.Equal(reply?.ToString() ?? "Idle", computer.PlrAnim.Anim.State);

            // The computer does not go on to answer itself.
            player.Run(4);
            Assert.Equal(reply is null ? [] : [reply.Value], replies);
        }
    });

    [Fact]
    public void No_answer_comes_after_the_result() => InMatch((player, _, _) =>
    {
        var replies = RecordReplies();
        Versus.RaiseEvent(NetEvt.Emote, Versus.LocalId, (int)Emote.Wave);
        player.Run(1);
        // The result comes at 1 s, before an answer is due, and the run to 4 s goes well past the
        // moment when one would have come.
        Versus.RaiseResult(Spid.AI);
        player.Run(3);
        Assert.Empty(replies);
    });

    [Fact]
    public void A_side_has_one_avatar_and_a_copy_outside_the_room_takes_no_part() => InMatch((player, me, _) =>
    {
        // The side already has its avatar, so the room refuses to spawn a second for the same
        // owner.
        Assert.Null(Device.Rooms.Objects.Spawn(AvatarDef.GetModelPath(1), Vector3.Zero, Quaternion.Identity, me.OwnerId));

        var copy = AvatarDef.GetModel(1)!.Spawn();
        Versus.RaiseEvent(NetEvt.Emote, 0, (int)Emote.Wave);
        player.Step(2);
        Assert.Equal((Tags.Untagged, "Idle"), (copy.Tag, copy.Get<Animator>().State));
    });

    [Fact]
    public void The_voice_follows_its_pack() => Tester.Play(Saves.Returning(), player =>
    {
        Sound[] steps = [Sounds.Click, Sounds.Drop, Sounds.Coin];
        // The pack must be registered before the level starts, because the avatar takes its voice
        // from it then.
        Resources.Register(AvatarDef.GetAudioPath(0), () => new AvatarAudio
        {
            Pitch = 1.2f,
            Hits = [Sounds.Win],
            Jumps = steps,
            Knockouts = steps,
            Victories = steps,
            Steps = steps,
            StepsSequential = true,
        });
        player.StartLevel(2);
        player.WaitForMyTurn();
        var voice = player.AvatarOf(Versus.LocalId).PlrAudio;
        Assert.Equal((1.2f, 1.2f, 1f, 1f), (voice.SrcJump.Pitch, voice.SrcStepR.Pitch, voice.SrcIntro.Pitch, voice.SrcShield.Pitch));

        // Left and right draw on one shared sequence: the first pair plays 0 and 1, the second
        // plays 2 and, wrapping round, 0.
        for (int i = 0; i < 4; i += 2)
        {
            voice.StepLeft();
            voice.StepRight();
            Assert.Equal((steps[i], steps[(i + 1) % 3]), (voice.SrcStepL.Clip, voice.SrcStepR.Clip));
        }

        // A strength of 7 is capped at volume 1. A soft hit 0.1 s later leaves that volume alone,
        // and one 0.3 s after the loud hit sets its own.
        voice.Hit(7);
        player.Run(0.1);
        voice.Hit(0.2f);
        Assert.Equal(1, voice.SrcHit.Volume);
        player.Run(0.2);
        voice.Hit(0.2f);
        Assert.Equal(0.2f, voice.SrcHit.Volume);
    });

    static void InMatch(Action<Tester, Player, Player> test) => Tester.Play(Saves.Returning(), player =>
    {
        player.StartLevel(1);
        player.WaitForMyTurn();
        test(player, player.AvatarOf(Versus.LocalId), player.AvatarOf(Spid.AI));
    });

    /// <summary>
    /// The list goes on filling after it is returned, so a caller that checks several emotes clears
    /// it in between. The event's content holds the sender first and the emote second.
    /// </summary>
    static List<Emote> RecordReplies()
    {
        List<Emote> replies = [];
        Device.Rooms.Events.Listen(Versus.Find(), (code, content, _) =>
        {
            if (code == NetEvt.Emote && content[0] == Spid.AI) replies.Add((Emote)content[1]);
        });
        return replies;
    }
}
