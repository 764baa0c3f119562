/*
 * Checks that SafeArea fits its panel to the part of the screen that is free of notches and bars,
 * real or simulated. Tests change Screen, Device.Platform or the static SafeArea.Sim, step the
 * world so that the component notices, and compare the panel's bounds in pixels. Panel builds the
 * canvas and the stretched node, and AssertCovers does the comparison. SafeAreaDemo is covered
 * too, as it changes the same static Sim.
 */
namespace Vireon.Tests;

public sealed class SafeAreaTests
{
    [Fact]
    public void FollowsTheScreenAndOnlyWhenItChanges() => Fresh.Run<FrameworkWorld>(world =>
    {
        Screen.Resize(400, 800, new Rect(10, 40, 380, 700));
        var whole = Panel(new SafeArea());
        var sides = Panel(new SafeArea { ConformY = false, Logging = true });
        world.Step(3);
        AssertCovers(whole, 10, 40, 380, 700);
        AssertCovers(sides, 10, 0, 380, 800);
        // Three frames passed but a single entry was logged, so an unchanged screen is not applied
        // again. With ConformY off, y and height are those of the whole screen.
        Assert.Equal(["New safe area applied to Panel: x=10, y=0, w=380, h=800 on full extents w=400, h=800"], world.Texts());

        // The safe area keeps its pixels while the screen changes, so the anchors, being fractions
        // of the screen, must be worked out again.
        Screen.Resize(800, 760, Screen.SafeArea);
        world.Step();
        AssertCovers(whole, 10, 40, 380, 700);

        var anchors = (whole.AnchorMin, whole.AnchorMax);
        // A zero width, a negative corner or a NaN size gives no usable fractions, so the last
        // good anchors must stay.
        foreach (var (width, area) in ((int, Rect)[])[(0, default), (800, new(-5, 0, 10, 10)), (800, new(0, 0, float.NaN, 10))])
        {
            Screen.Resize(width, 760, area);
            world.Step();
            Assert.Equal(anchors, (whole.AnchorMin, whole.AnchorMax));
        }
    });

    [Fact]
    public void SimulatesAPhoneForDevelopersOnly() => Fresh.Run<FrameworkWorld>(world =>
    {
        SafeArea.Sim = SafeArea.SimDevice.iPhoneX;
        Screen.Resize(1125, 2436);
        var panel = Panel(new SafeArea());
        var demo = new Node("Demo", new SafeAreaDemo()).Spawn();
        world.Step();
        // Sim is set, yet outside the editor the panel fills the screen and the demo removes
        // itself.
        AssertCovers(panel, 0, 0, 1125, 2436);
        Assert.True(demo.IsDestroyed);

        Device.Platform = Platform.Editor;
        world.Step();
        // Upright, 102 pixels are cut at the low end and 2436 - 102 - 2202 = 132 at the high end.
        // On its side the phone loses 132 at both ends of x, and 63 in y.
        AssertCovers(panel, 0, 102, 1125, 2202);

        Screen.Resize(2436, 1125);
        world.Step();
        AssertCovers(panel, 132, 63, 2172, 1062);
    });

    [Fact]
    public void TheDemoStepsThroughTheDevices() => Fresh.Run<FrameworkWorld>(world =>
    {
        Device.Platform = Platform.Editor;
        new Node("Demo", new SafeAreaDemo { StartupSim = SafeArea.SimDevice.Pixel3XL_LSL }).Spawn();
        Assert.Equal(SafeArea.SimDevice.Pixel3XL_LSL, SafeArea.Sim);

        // Each press moves one device on; the five lead by way of iPhoneXsMax to None.
        for (int i = 0; i < 5; i++) world.Press(Key.A);
        Assert.Equal(SafeArea.SimDevice.None, SafeArea.Sim);
        Assert.Contains("Switched to sim device iPhoneXsMax with debug key 'A'", world.Texts());
    });

    [Fact]
    public void WithoutARectangleItsNodeIsDestroyed() => Fresh.Run<FrameworkWorld>(world =>
    {
        var node = new Node("Stray", new SafeArea()).Spawn();
        world.Step();
        world.ExpectError("Cannot apply safe area - no RectTransform found on Stray");
        Assert.True(node.IsDestroyed);
    });

    /// <summary>
    /// Fill gives the node its UiRect; a node spawned without one, such as Stray, is destroyed by
    /// SafeArea.
    /// </summary>
    static UiRect Panel(SafeArea area)
    {
        new Node("Canvas", new Canvas(), new Node("Panel", area).Fill().As(out var panel)).Spawn();
        return panel.UiRect;
    }

    /// <summary>
    /// Rounds to whole pixels, because bounds worked out from fractional anchors carry float error.
    /// </summary>
    static void AssertCovers(UiRect panel, float x, float y, float width, float height)
    {
        var found = panel.ScreenBounds;
        Assert.Equal(new Rect(x, y, width, height), new Rect(Vector2.Round(found.Min), Vector2.Round(found.Size)));
    }
}
