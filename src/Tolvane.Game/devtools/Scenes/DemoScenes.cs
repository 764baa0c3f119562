/*
 * Lists eight scenes, each a name with the method that returns its nodes. Where a button works a
 * demo, the method makes the demo first, gives the button one of its methods and attaches the same
 * object to a node, so that both act on one instance. The capture scene alone stands in the world
 * of DevStage, and the others are pages or canvases of controls.
 */
namespace Tolvane.Game;

/// <summary>A scene for each of the framework's demos, dressed in the game's kit.</summary>
public static class DemoScenes
{
    public static readonly Scene[] All =
    [
        new("GuiDemo", GuiScene),
        new("ArabicDemo", ArabicScene),
        new("CaptureDemo", CaptureScene),
        new("LocDemo", LocScene),
        new("SafeAreaDemo", SafeAreaScene),
        new("ServerTimeDemo", ServerTimeScene),
        new("SingletonDemo", SingletonScene),
        new("InputDemo", InputScene),
    ];

    static Node[] GuiScene()
    {
        // The demo is attached to the grid itself, since the copies are to be children of that
        // node and fall into its four columns.
        var demo = new AGUIDemo { PfbSpawn = new(() => Ui.Card(Ui.Icon(Icons.Gift, 44)).With(Motion.Pop())) };
        return [DevUi.Page("Spawning a template", Palette.Pink, width: 520,
            DevUi.Note("Each press makes one copy of a template, as a child of the grid."),
            Ui.Well(Ui.Scroll(Ui.Grid(4).Named("Spawned").With(demo)).Grow()).Height(260),
            DevUi.Button("Spawn", Palette.Accent, demo.Spawn, Icons.Plus))];
    }

    static Node[] ArabicScene() => [DevUi.Page("Arabic text", Palette.Teal, width: 560,
        Ui.Showcase(Palette.Teal, Ui.Icon(Icons.World, 72)),
        Ui.Card(DevUi.Text("", 22).Named("Sample").With(new ArabicDemo { Arabic = "مرحبا بكم في الملعب", LocKey = "QuitBody" })))];

    static Node[] CaptureScene()
    {
        // Needed in two places: on the camera's node beside CaptureImg, and behind the Capture
        // button.
        var demo = new CaptureDemo();
        return
        [
            DevStage.Lawn(),
            DevStage.Avatar(AvatarRsc.A015_Rabbit, new(-1.2f, 0, 0.4f)),
            DevStage.Avatar(AvatarRsc.A000_BowlsGirl, Vector3.Zero),
            DevStage.Avatar(AvatarRsc.A063_Burger, new(1.2f, 0, 0.4f)),
            DevStage.Camera("Camera", new Camera { FieldOfView = 36, MinAspect = 1 },
                from: new(0, 1.8f, -6.5f), at: new(0, 0.6f, 0))
                .With(new CaptureImg(), demo),
            DevUi.Dock(width: 480,
                DevUi.Note("Saves the view as CapDemo0.png, CapDemo1.png and so on in the data folder."),
                Ui.EvenRow(DevUi.Hint("C", "also captures"), DevUi.Button("Capture", Palette.Accent, demo.Activate, Icons.Camera))),
        ];
    }

    static Node[] LocScene()
    {
        // The heading comes before the demo, which needs the heading's LocText to change it.
        var level = Ui.Heading(LocDemo.KeyLevel, 36).Named("LevelText");
        var demo = new LocDemo { LocLevel = level.Get<LocText>() };
        // Gives the heading its variable before the first press. It has to follow the initialiser,
        // because the value is read from the finished demo.
        demo.LocLevel.TxtVars = [demo.LevelId];
        return [DevUi.Page("Localisation", Palette.Primary, width: 520,
            Ui.Showcase(Palette.Primary, Ui.Column(Ui.Icon(Icons.World, 96), level)),
            DevUi.Note("One text with a variable, in every column of the string table."),
            Ui.EvenRow(
                DevUi.Button("Language", Palette.Primary, demo.BtnLang, Icons.Globe),
                DevUi.Button("Next level", Palette.Accent, demo.BtnLevelInc, Icons.Next))).With(demo)];
    }

    /// <summary>
    /// The dark box fills the canvas and comes first, with the safe area over it, so the dark shows
    /// wherever the safe area does not reach. The page's own parts all go inside Ui.Safe.
    /// </summary>
    static Node[] SafeAreaScene() =>
    [
        new Node("Keys", new SafeAreaDemo()),
        DevUi.Canvas(
            new Node("Hidden", new Box(Palette.Ink)).Fill(),
            Ui.Safe(
                Ui.Meadow().With(new Clip()),
                Corner(Spot.TopLeft), Corner(Spot.TopRight), Corner(Spot.BottomLeft), Corner(Spot.BottomRight),
                DevUi.Window("Safe area", Palette.Amber,
                    DevUi.Text("The meadow is the safe area. What a notch or a home bar would hide is dark."),
                    DevUi.Hint("A", "next device (--platform editor)"),
                    DevUi.Console(lines: 2, height: 104)))),
    ];

    /// <summary>
    /// Anchors to the parent, here the safe area and not the canvas, so the four stars mark its
    /// corners on each device.
    /// </summary>
    static Node Corner(Vector2 spot) => Ui.Icon(Icons.Star, 44).Anchor(spot).Margin(4);

    static Node[] ServerTimeScene() =>
    [
        DevUi.Page("Trusted time", Palette.Purple, width: 640,
            Ui.Showcase(Palette.Purple, Ui.Icon(Icons.Calendar, 72)),
            DevUi.Note("Asks a time server, and reports before, at once and five seconds later."),
            DevUi.Console(lines: 6, height: 240)),
        new Node("Demo", new ServerTimeDemo { TestConnection = Device.Settings.Links.Maker }),
    ];

    static Node[] SingletonScene()
    {
        // The node of the scene and those of the button come from this one template, so a second
        // instance differs from the first only in arriving later. Build puts the first in the
        // list, and Spawn adds one while the scene runs.
        var instance = new Template(() => new Node("Singleton", new SingletonDemo()));
        return
        [
            DevUi.Page("Singleton", Palette.Amber, width: 560,
                Ui.Showcase(Palette.Amber, Ui.Icon(Icons.Crown, 72)),
                DevUi.Note("One instance is in the scene. A second is an error, and removes itself."),
                DevUi.Console(lines: 1, height: 104),
                DevUi.Button("Make another", Palette.Accent, () => instance.Spawn(), Icons.Plus)),
            instance.Build(),
        ];
    }

    static Node[] InputScene()
    {
        // Sits on the label named Readings, and the Reset button calls the same object.
        var demo = new XInputDemo();
        return [DevUi.Page("Pointer input", Palette.Primary, width: 560,
            DevUi.Note("Hold and drag anywhere."),
            Ui.Card(DevUi.Text().Named("Readings").Leading().With(demo)),
            DevUi.Button("Reset", Palette.Danger, demo.ResetData, Icons.Restart))];
    }
}
