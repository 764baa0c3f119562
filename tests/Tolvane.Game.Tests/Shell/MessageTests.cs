/*
 * Checks the messages laid over the game: modal dialogs, the wait overlay, banners and the notice
 * about a failed save. The tests fire events as the game would and then look at what the player
 * sees or can tap. Closing takes time, so they wait or run on before judging that something has
 * gone or stayed. Dialogs and banners are told apart by their ids, and the wait overlay by a
 * string.
 */
namespace Tolvane.Game.Tests;

public class MessageTests
{
    [Fact]
    public void BackClosesTheNewestOpenMenuAndSkipsClosedOnes() => Tester.Play(Saves.Returning(), player =>
    {
        List<ModalMsgId> closed = [];
        EventManager.OnModalMsgClosed.Subscribe(e => closed.Add(e.Id));
        EventManager.FireModalMsg(new(false, "First", "", ModalMsgId.PermMic));
        EventManager.FireModalMsg(new(false, "Second", ""));
        EventManager.FireModalMsg(new(false, "Third", ""));

        // Ok closes "Third", the one on top. The Back that follows must pass over it, although it
        // was the last opened, and take "Second".
        player.Tap("Ok");
        player.Back();
        player.WaitUntilGone("Second");
        Assert.True(player.Sees("First"));
        // Two dialogs have closed by now, but neither was given an id, so no closing event is
        // expected until "First" goes.
        Assert.Empty(closed);

        player.Back();
        player.WaitUntilGone("First");
        Assert.Equal([ModalMsgId.PermMic], closed);
    });

    [Fact(Skip = "Needs Linux", SkipUnless = nameof(OnLinux))]
    public void ASaveThatFailsIsToldOnceUntilOneWorksAndLosesNothing() => Tester.Play(Saves.Returning(), player =>
    {
        // Makes one save, failing or not, and returns whether the notice is on screen a second
        // later. An expected failure must be announced to the player object, since a logged error
        // otherwise fails the run.
        bool Save(bool fails, bool music)
        {
            // The write of the next save goes to a device that is always full; the failure removes the link.
            if (fails) File.CreateSymbolicLink(Path.Combine(Device.DataFolder, PreferenceStore.FileName + ".new"), "/dev/full");
            Settings.SetMuteMusic(music);
            Settings.Save();
            if (fails) player.ExpectError("could not be saved");
            player.Run(1);
            return player.Sees("UnsavedTitle");
        }

        Assert.True(Save(fails: true, music: true));
        Assert.True(player.Sees("UnsavedBody"));
        // The notice has to be dismissed first, or the next call would still see this one and
        // report it as new.
        player.Tap("Ok");
        Assert.False(Save(fails: true, music: false));
        Assert.False(Save(fails: false, music: true));
        // Told again, because the successful save in between ended the silence.
        Assert.True(Save(fails: true, music: false));
        player.Tap("Ok");
        // The last save that works stores muted music, and the launch after the restart reads
        // exactly that.
        Assert.False(Save(fails: false, music: true));
    },
    afterRestart => Assert.True(Settings.GetMuteMusic()));

    public static bool OnLinux => OperatingSystem.IsLinux();

    [Fact]
    public void ThereIsNoBackOnIos() => Tester.Play(Saves.Returning() with { Platform = Platform.Ios }, player =>
    {
        EventManager.FireModalMsg(new(false, "Stays", ""));
        player.Back();
        player.Run(1);
        Assert.True(player.Sees("Stays"));
    });

    [Fact]
    public void TheWaitOverlayBlocksUntilItsOwnIdEndsIt() => Tester.Play(Saves.Returning(), player =>
    {
        EventManager.FireModalMsg(new(false, "Behind", ""));
        EventManager.FireWait(new(true, "mine"));
        EventManager.FireWait(new(true, "other"));
        // Ending "other" must not lift the overlay that "mine" still holds.
        EventManager.FireWait(new(false, "other"));
        player.Back();
        player.Run(1);
        Assert.True(player.Sees("Behind") && player.Sees("Wait"));
        Assert.False(player.CanTap("Ok"));

        EventManager.FireWait(new(false, "mine", "Continue", DeactivateDelay: 1));
        // The overlay is to go after 1 second: at 0.8 it still shows its closing text, and at 0.8
        // + 0.4 = 1.2 the dialog behind can be tapped.
        player.Run(0.8);
        Assert.True(player.Sees("Continue"));
        player.Run(0.4);
        Assert.True(player.CanTap("Ok"));
    });

    [Fact]
    public void BannersCloseByIdOrAllAtOnceAndThenStopListening() => Tester.Play(Saves.Returning(), player =>
    {
        // The baseline before any banner exists. Coming back to it at the end shows that closed
        // banners have unsubscribed and do not pile up as handlers.
        int listeners = EventManager.OnModelessMsg.HandlerCount;
        EventManager.FireModelessMsg(new(false, "Throw it", ModelessMsgId.TuteBowlThrow, Open: true));
        EventManager.FireModelessMsg(new(false, "Power", ModelessMsgId.TutePow, Open: true));
        player.WaitFor("Power");

        EventManager.FireModelessMsg(new(false, null, ModelessMsgId.TutePow, Open: false));
        player.WaitUntilGone("Power");
        Assert.True(player.Sees("Throw it"));

        EventManager.FireModelessMsg(new(false, null, ModelessMsgId.All, Open: false));
        player.Run(0.5);
        Assert.Equal(listeners, EventManager.OnModelessMsg.HandlerCount);
    });
}
