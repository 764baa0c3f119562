using Tolvane.Game;

namespace Tolvane.Testing;

public sealed partial class Tester
{
    /// <summary>From the main menu to the placing of the rink, allowing the camera on the way.</summary>
    public DevicePose EnterTabletop()
    {
        Tap("ModeAr");
        Tap("Allow");
        Assert.False(ArManager.IsAr, "The first tap only asks for the camera.");
        Tap("ModeAr");
        return WaitFor<DevicePose>();
    }
}
