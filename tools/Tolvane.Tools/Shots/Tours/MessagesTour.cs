/*
 * Raises the game's message windows and takes a picture of each. The ones with a button are
 * dismissed before the next is raised, while the banner and the wait stay up at the end.
 */
namespace Tolvane.Tools;

sealed class MessagesTour : Tour
{
    protected override Launch Launch => Saves.Returning();

    protected override void Play(Tester player)
    {
        EventManager.FireQuitMenu();
        Shoot("quit");
        player.Tap("No");

        var magnet = Inventory.Magnets.Def;
        EventManager.FireModalMsg(new(true, magnet.Name, magnet.Info, Icon: new(magnet.IconHd, -110, 210, 100, 100, 85, true)));
        Shoot("box");
        player.Tap("Ok");

        // A save to a device that is always full.
        File.CreateSymbolicLink(Path.Combine(Device.DataFolder, PreferenceStore.FileName + ".new"), "/dev/full");
        // Flips a setting so that there is a change to write. Writing to /dev/full fails for want
        // of space, and since that device belongs to Linux, the tour has to run there.
        Settings.SetMuteMusic(!Settings.GetMuteMusic());
        Settings.Save();
        player.ExpectError("could not be saved");
        player.WaitFor("UnsavedTitle");
        Shoot("unsaved");
        player.Tap("Ok");

        EventManager.FireModelessMsg(new(true, "ConPullInfo", ModelessMsgId.TutePow, Open: true));
        Shoot("banner");

        EventManager.FireWait(new(true, "tour"));
        Shoot("wait");
    }
}
