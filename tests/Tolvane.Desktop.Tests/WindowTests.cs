namespace Tolvane.Desktop.Tests;

public class WindowTests
{
    static readonly WindowSize Size = new(800, 600);

    [Fact]
    public void The_real_window_shows_the_sample_and_answers_the_mouse_and_the_keyboard()
    {
        var at = Tester.Ask(new Launch { Scene = "Sample", Screen = (Size.Width, Size.Height) }, player =>
        {
            return (First: player.PositionOf("Ring", within: "English"), Third: player.PositionOf("Ring", within: "日本語"),
                Field: player.PositionOf("Field"), Caret: player.WaitFor<TextField>().UiRect.ScreenBounds.X + 12,
                Roll: player.PositionOf("Roll"));
        });
        using var screen = new VirtualScreen(Size);
        using var game = new GameProcess(screen, "--scene", "sample");
        game.WaitUntilRunning();

        var first = screen.WaitForPicture("the first row chosen", picture => IsGreen(picture, at.First));
        Assert.False(IsGreen(first, at.Third));
        Assert.True(first[Size.Width - 5, 5] is var grass && grass.G > grass.B + 30, "There is no grass at the bottom.");

        screen.Click(at.Third);
        screen.WaitForPicture("the third row chosen", picture => IsGreen(picture, at.Third) && !IsGreen(picture, at.First));
        screen.TurnWheel(-10);
        screen.WaitForPicture("the list scrolled", picture => !IsGreen(picture, at.Third));

        screen.TellWindow("windowfocus");
        screen.Click(at.Field);
        screen.WaitForPicture("the caret", picture =>
            Enumerable.Range((int)at.Caret - 3, 6).Any(x => picture[x, (int)at.Field.Y].R < 160));
        screen.Type("Jo ");
        foreach (string keys in new[] { "ctrl+a", "ctrl+c", "End", "ctrl+v", "BackSpace", "Return" }) screen.Press(keys);
        game.WaitForLog("Hello, Jo Jo!");

        for (int i = 0; i < 10; i++) screen.Click(at.Roll);
        int Rolls() => game.Output.Count(line => line.EndsWith("Rolled.", StringComparison.Ordinal));
        game.WaitUntil("ten rolls and their sound", () => Rolls() >= 10 && game.HasSounded);
        game.Quit(Signals.Interrupt);
        Assert.Equal(10, Rolls());
    }

    static bool IsGreen(Texture picture, Vector2 at) => picture[(int)at.X, (int)at.Y] is { R: < 110, G: > 170, B: < 110 };
}
