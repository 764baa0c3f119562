/*
 * Drives buttons, toggles and sliders with a simulated pointer and checks their states, callbacks
 * and the Gui's selection. Show spawns the nodes under the fixture's canvas and steps a frame,
 * after which Click and Hold are aimed in screen pixels while MoveBy takes canvas units. Button
 * callbacks raise a shared click count, which starts at zero because xUnit makes a new instance
 * for each test.
 */
namespace Tolvane.Engine.Tests;

public sealed class ControlTests : GuiFixture
{
    int clicks;

    public ControlTests() => Time.Scale = 0;

    [Fact]
    public void AButtonFollowsThePointerAndClicksOnlyWhenReleasedOnIt()
    {
        // The inner panel lies over the centre, so the click lands on a child and has to reach the
        // button above it.
        var node = Show(Panel(new Button(() => clicks++).As(out var button), Panel().Size(20)).Size(100));
        List<ControlState> states = [];
        button.StateChanged += states.Add;

        Click(CentreOf(node));
        Assert.Equal(1, clicks);
        Assert.Same(button, Gui.Selected);

        Hold(CentreOf(node));
        MoveBy(200, 0);
        Release();
        Assert.Equal(1, clicks);
        // The click gives Hovered, Pressed, Hovered. The hold gives Pressed, and moving 200 units
        // off a panel that reaches 50 from its centre gives Normal, so the release clicks nothing.
        Assert.Equal("Hovered Pressed Hovered Pressed Normal", string.Join(' ', states));

        Click(Input.MousePosition);
        Assert.Null(Gui.Selected);
        Assert.False(Gui.IsPointerOverUi);
    }

    [Fact]
    public void WhatCoversLocksOrDisablesAButtonKeepsClicksFromIt()
    {
        Show(new Node("Menu", new CanvasGroup().As(out var menu), Panel(new Button(() => clicks++).As(out var button)).Size(100)));
        // The covered case spawns this and does not take it away again. The two cases after it
        // need it in place, so their order matters.
        var cover = new Node("Above", new Canvas().As(out var above), Panel(new CanvasGroup().As(out var veil)).Fill());

        (string Name, Action<bool> Apply, bool Clicks)[] cases =
        [
            ("disabled", on => button.Interactable = !on, false),
            ("locked", on => menu.Interactable = !on, false),
            ("shrunk away", on => button.Node.LocalScale = new Vector3(on ? 0 : 1), false),
            ("covered", on => _ = on ? cover.Spawn() : null, false),
            ("cover lets it through", on => veil.BlocksPointer = !on, true),
            ("cover sorted behind", on => above.SortOrder = on ? -1 : 0, true),
        ];
        foreach (var (name, apply, expected) in cases)
        {
            clicks = 0;
            apply(true);
            Click(Screen.Size / 2);
            apply(false);
            Assert.True(expected == (clicks == 1), name);
        }
    }

    [Fact]
    public void AButtonMayThrowOrDestroyItselfInTheMiddleOfAPress()
    {
        var node = Show(Panel(new Button(() => throw new InvalidOperationException("Broken"))).Size(100));
        Click(CentreOf(node));
        ExpectError("Broken");

        Hold(CentreOf(node));
        node.DestroyNow();
        MoveBy(30, 0);
        Release();
        Assert.Null(Gui.Selected);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = new ToggleGroup();
        List<string> heard = [];
        Show(Panel(Choice("a", true).As(out var a), Choice("b", false).As(out var b)).Row());

        Click(CentreOf(b));
        // A second click on the chosen toggle neither turns it off nor is heard.
        Click(CentreOf(b));
        Assert.Equal(["a False", "b True"], heard);
        Assert.False(a.Children[0].Active);

        a.Get<Toggle>().SetQuietly(true);
        Assert.Equal(2, heard.Count);
        Assert.Same(a, group.Current?.Node);
        Assert.False(b.Get<Toggle>().IsOn);

        Node Choice(string name, bool on) => Panel(
            Panel().As(out var mark),
            new Toggle(now => heard.Add($"{name} {now}")) { Group = group, IsOn = on, OnMark = mark }).Size(50);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRangeUnlessItOnlyShowsProgress()
    {
        var node = Show(Panel(
            Panel().As(out var fill),
            Panel().Size(20).As(out var handle),
            new Slider { Fill = fill, Handle = handle, Max = 8 }.As(out var slider)).Size(200, 20).Anchor(Spot.TopLeft));

        Hold(node.UiRect.ToScreen(new Vector2(50, 10)));
        // 50 of 200 units along a range of 8 is 2, and the handle is centred on that point.
        Assert.Equal(2, slider.Value, 0.01f);
        AssertAt(fill, 0, 0, 50, 20);
        AssertAt(handle, 40, 0, 20, 20);
        MoveBy(400, -100);
        Release();
        Assert.Equal(8, slider.Value);

        // Lowering Max pulls the value from 8 down to 4. The click at the centre would make it 2
        // if the slider still took input.
        slider.Max = 4;
        slider.Interactable = false;
        Click(CentreOf(node));
        Assert.Equal(4, slider.Value);
    }
}
