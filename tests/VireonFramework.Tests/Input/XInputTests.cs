/*
 * Checks how XInput turns raw mouse and finger input into held, down and up counts, positions,
 * movement and pressure. Tests queue input with the Input.Report calls and then step the world, as
 * XInput shows the state of the current frame. Input.MouseIsFinger makes the same reports act as a
 * touch, which changes when a position exists at all. XInputMono adds the distance moved since the
 * last frame.
 */
namespace Vireon.Tests;

public sealed class XInputTests
{
    [Fact]
    public void TheMouseIsAlwaysSomewhereAndEachButtonCounts() => Fresh.Run<FrameworkWorld>(world =>
    {
        Device.Platform = Platform.Desktop;
        Input.ReportMove(new(320, 540));
        world.Step();
        // A mouse has a position with no button held: 320 / 1280 and 540 / 720 give the two
        // fractions.
        Assert.Equal((0, new Vector2(0.25f, 0.75f)), (XInput.HeldCount, XInput.GetHeldPositionsPctAvg()));
        Assert.Empty(XInput.GetDownPositionsPxl());

        Input.ReportButton(MouseButton.Left, true);
        Input.ReportButton(MouseButton.Right, true);
        // Presses reported together arrive one per frame. After two steps both buttons are held,
        // but just one went down in the latest frame.
        world.Step(2);
        Assert.Equal((2, 1, 0, false), (XInput.HeldCount, XInput.DownCount, XInput.UpCount, XInput.IsMoving));
        Assert.Equal([new Vector2(320, 540)], XInput.GetDownPositionsPxl());

        Input.ReportWheel(new(0, 1));
        Input.ReportButton(MouseButton.Left, false);
        world.Step();
        // The pointer has not moved, so it is the wheel that makes IsMoving true.
        Assert.Equal((1, 0, 1, true), (XInput.HeldCount, XInput.DownCount, XInput.UpCount, XInput.IsMoving));
        // With nothing pressed in this frame the average is zero rather than a division by no
        // entries.
        Assert.Equal((new Vector2(320, 540), Vector2.Zero), (XInput.GetUpPositionsPxlAvg(), XInput.GetDownPositionsPxlAvg()));
    });

    [Fact]
    public void AFingerIsHeldUntilAfterItLiftsAndNeitherEndCountsAsMovement() => Fresh.Run<FrameworkWorld>(world =>
    {
        Input.MouseIsFinger = true;
        var sampler = new Node("Sampler").Spawn().Add<XInputMono>();
        Input.ReportMove(new(100, 100));
        // A finger that is not down has no position, so the reported move leaves no trace.
        Expect(held: 0, down: 0, up: 0, at: default, moved: 0);

        Input.ReportButton(MouseButton.Left, true);
        Expect(held: 1, down: 1, up: 0, at: new(100, 100), moved: 0);

        Input.ReportMove(new(228, 100));
        Expect(held: 1, down: 0, up: 0, at: new(228, 100), moved: 128);
        // 128 pixels of a 1280 wide screen is 0.1.
        Assert.Equal(0.1f, sampler.GetPctVel(), 1e-5f);

        Input.ReportButton(MouseButton.Left, false);
        // The frame of the lift still counts the finger as held, at its last position; it is gone
        // one frame later.
        Expect(held: 1, down: 0, up: 1, at: new(228, 100), moved: 0);
        Expect(held: 0, down: 0, up: 0, at: default, moved: 0);

        // Steps first and checks afterwards, so each call stands for exactly one frame and their
        // order matters.
        void Expect(int held, int down, int up, Vector2 at, float moved)
        {
            world.Step();
            Assert.Equal((held, down, up), (XInput.HeldCount, XInput.DownCount, XInput.UpCount));
            Assert.Equal((at, moved, moved > 0), (XInput.GetHeldPositionsPxlAvg(), sampler.GetPxlVel(), XInput.IsMoving));
        }
    });

    [Fact]
    public void PressureIsOneUnlessItIsMeasured() => Fresh.Run<FrameworkWorld>(_ =>
    {
        Assert.Equal([1f], XInput.GetPressures());
        Input.HasPressure = true;
        // Once pressure is measured, no press means 0, while the possible maximum stays 1.
        Assert.Equal((0f, 0f, 1f), (XInput.GetPressuresAvg(), XInput.GetPressuresMax(), XInput.GetPressureMaxPossible()));
    });

    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.Desktop)]
    public void APressOnAControlIsKnownInThatVeryFrame(Platform platform) => Fresh.Run<FrameworkWorld>(world =>
    {
        Device.Platform = platform;
        // Read after the platform is set, so that the reports act as the pointer which that
        // platform has.
        Input.MouseIsFinger = XInput.IsTouch;
        new Node("Canvas", new Canvas(), new Node("Button", new Button()).Size(100)).Spawn();
        foreach (var (point, onButton) in ((Vector2, bool)[])[(Screen.Size / 2, true), (new(5, 5), false)])
        {
            Input.ReportMove(point);
            Input.ReportButton(MouseButton.Left, true);
            // Press and release are reported before one step, yet the press is still seen as down
            // in it. The second step below lets the release through before the next round.
            Input.ReportButton(MouseButton.Left, false);
            world.Step();
            Assert.Equal((true, onButton, onButton), (XInput.IsDown, XInput.IsGuiOver, XInput.IsGuiSelected));
            world.Step();
        }
    });

    [Fact]
    public void TheDragThresholdWidensAndComesBack() => Fresh.Run<FrameworkWorld>(world =>
    {
        var gui = world.World.Gui;
        gui.DragThreshold = 7;
        Screen.Resize(1080, 1920);
        // A restore with no override before it must leave the 7 in place, or the last restore
        // would bring back a wrong value.
        XInput.PxlThreshRestore();
        XInput.PxlThreshOverride();
        Assert.Equal(43, gui.DragThreshold);
        XInput.PxlThreshRestore();
        Assert.Equal(7, gui.DragThreshold);
    });
}
