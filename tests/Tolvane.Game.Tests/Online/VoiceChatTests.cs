/*
 * Plays a match between two game processes in which only the guest has a microphone, and follows
 * its voice from permission to muting. The lambdas run inside the game they are sent to, so Device
 * and Versus mean that game's own. The guest's permission is held back until the match has begun,
 * which shows that the microphone opens only once it is granted.
 */
namespace Tolvane.Game.Tests;

public class VoiceChatTests
{
    /// <summary>
    /// For use in the guest's process, the one that was given a ToneMicrophone.
    /// </summary>
    static ToneMicrophone Microphone => (ToneMicrophone)Device.Microphone!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_who_may_speak_is_heard_and_marked_by_a_master_without_a_microphone_until_muted(bool onBadLine)
    {
        using var match = new OnlineMatch(onBadLine ? Line.Bad : Line.Direct);
        match.Master.Do(_ => Device.Permissions.Set(Permissions.Microphone, allowed: true));
        match.Guest.Do(_ => Device.Microphone = new ToneMicrophone { Loudness = 0.3f });
        match.Start();
        int guest = match.Guest.Get(_ => Versus.LocalId);
        match.Pair.Both(player => Assert.Empty(Speaking(player)));
        match.Guest.Do(_ =>
        {
            Assert.False(Microphone.IsOpen);
            Device.Permissions.Set(Permissions.Microphone, allowed: true);
        });

        match.InRealTime(() => match.WaitUntil(player => Speaking(player).SequenceEqual([guest])));
        int heard = 0;
        // The tone may arrive with gaps, so 50 frames that carry it are enough, within 500 tries
        // of at least 20 ms each. The guest must not hear itself in any of them.
        for (int frame = 0; frame < 500 && heard < 50; frame++, Thread.Sleep(20))
        {
            match.Guest.Do(player => Assert.False(HearsTone(player)));
            if (match.Master.Get(player => HearsTone(player))) heard++;
        }
        Assert.Equal(50, heard);

        match.Guest.Do(player => player.Tap(player.Hud.TglVoice.Node));
        match.WaitUntil(player => player.World.FindAll<VoiceIcon>().All(icon => icon.OwnerId != guest));
        match.Pair.Both(player => Assert.Null(player.AvatarOf(guest).Node.Tree().FirstOrDefault(IsBubble)));
        Assert.False(match.Guest.Get(_ => Microphone.IsOpen));
    }

    static bool IsBubble(Node node) => node.Name == "VoiceBubble";

    static bool HearsTone(Tester player) => Recording.IsTone(Recording.Of(player, player.FrameTime).Left);

    static IEnumerable<int> Speaking(Tester player) =>
        player.World.FindAll<VoiceIcon>().Where(icon => icon.Img.Enabled).Select(icon => icon.OwnerId);
}
