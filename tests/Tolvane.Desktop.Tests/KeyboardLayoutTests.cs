using Tolvane.Game;
using Vireon;

namespace Tolvane.Desktop.Tests;

public class KeyboardLayoutTests
{
    static readonly WindowSize Size = new(640, 480);

    [Fact]
    public void On_a_French_keyboard_table_top_walks_by_the_keys_in_the_US_places_and_names_them_as_printed()
    {
        using var folder = new TempFolder();
        var launch = Saves.Returning() with
        {
            DataFolder = folder.Path,
            Screen = (Size.Width, Size.Height),
            Platform = Platform.Desktop,
            Language = Language.frFR,
        };
        // Engine types do not cross from the game's load context, so the text comes back as the height of its top.
        var (at, textTop, cancel) = Tester.Ask(launch, player =>
        {
            Settings.SetHighDetail(false);
            player.Run(0.5);
            Vector2 Place(string name, float inset = 6)
            {
                var bounds = player.World.FindAll<Control>().Last(control => control.Node.Name == name).UiRect.ScreenBounds;
                return new(bounds.X + inset, bounds.Centre.Y);
            }
            var at = (Stakes: Place("ModeStakes"), Tabletop: Place("ModeAr"));
            player.EnterTabletop();
            var menu = player.WaitFor<ArSetupMenu>();
            player.WaitUntil(() => player.CanTap("ArCancel"));
            return (at, menu.TxtControls.Get<Label>().UiRect.ScreenBounds.Max.Y, Place("ArCancel", inset: 16));
        });
        using var screen = new VirtualScreen(Size);
        screen.SetLayout("fr");
        using var game = new GameProcess(screen, "--data-dir", folder.Path, "--platform", "desktop");
        game.WaitUntilRunning();
        screen.TellWindow("windowfocus");
        screen.WaitForPicture("the main menu", picture => WindowTests.IsPurple(picture[(int)at.Stakes.X, (int)at.Stakes.Y]));

        // The camera was allowed above, which the first click only finds out.
        for (int click = 0; click < 2; click++)
        {
            screen.LetItOpen();
            screen.Click(at.Tabletop);
        }

        // A menu that opens over the room shows the first time only once it has been painted out of sight, which on a
        // busy machine can leave the room alone on the screen, and still, for longer than a second.
        screen.WaitForPicture("the panel of controls", picture => IsNeutral(picture[(int)cancel.X, (int)cancel.Y]));

        // The room lies above the panel of controls, which stays put.
        Rect room = new(0, textTop + 40, Size.Width, Size.Height - textTop - 80);
        // Still for a second: on a busy machine two pictures in a row can come from one slow frame of a moving room.
        var before = screen.Picture();
        var still = System.Diagnostics.Stopwatch.StartNew();
        screen.WaitForPicture("the room at rest", picture =>
        {
            if (Changed(before, picture, room) > 0) (before, still) = (picture, System.Diagnostics.Stopwatch.StartNew());
            return still.Elapsed > TimeSpan.FromSeconds(1);
        });

        // W is where a US keyboard has Z: it types, and walks nowhere.
        screen.Hold("w", 0.5);
        Thread.Sleep(300);
        Assert.True(Changed(before, screen.Picture(), room) < 0.01, "The key marked W moved the device.");

        screen.Hold("z", 0.5);
        screen.WaitForPicture("the device carried forward by Z", picture => Changed(before, picture, room) > 0.2);

        // For a look at the controls' text, which names Z Q S D and A E; the headless tests check its wording.
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "table-top on a French keyboard.png"), screen.Picture().ToPng());
        game.Quit();
    }

    static bool IsNeutral(Color32 pixel) => Math.Abs(pixel.R - 0x90) + Math.Abs(pixel.G - 0x83) + Math.Abs(pixel.B - 0xb3) < 60;

    /// <summary>The share of the pixels within an area that differ between two pictures.</summary>
    static double Changed(Texture before, Texture after, Rect area)
    {
        int changed = 0, all = 0;
        for (int y = (int)area.Y; y < (int)area.Max.Y; y += 2)
            for (int x = (int)area.X; x < (int)area.Max.X; x += 2, all++)
                if (Math.Abs(before[x, y].R - after[x, y].R) + Math.Abs(before[x, y].G - after[x, y].G) > 24) changed++;
        return (double)changed / all;
    }
}
