/*
 * Builds a lawn with a target, a laser tower, a patch of sand and a bloom slider, and wires them
 * to one dock of controls. Build makes the shared objects first, since the tree and the buttons
 * must refer to the same ones. The component itself only answers the shower events, which the
 * Coins and Vireons buttons fire through DebugShower.
 */
namespace Tolvane.Game;

/// <summary>One lawn with every small test component on it, and the controls that work them.</summary>
public sealed class TestBench : Component
{
    public static readonly Scene Scene = new("TestBench", Build);

    // There is no main canvas here to answer these.
    protected override void OnEnable()
    {
        EventManager.OnCoinShower.Listen(this, e => CurrencyShower.CoinTemplate.Spawn().Play(e.Amount, e.IconRep, e.UseMult));
        EventManager.OnShieldShower.Listen(this, e => CurrencyShower.VireonTemplate.Spawn().Play(e.Amount, e.IconRep, e.UseMult));
    }

    static Node[] Build()
    {
        Settings.Init();
        // Shared by the laser, which aims at it, and by DebugTargetBone, which searches it for the
        // bone.
        var target = Target();
        var line = new LineRenderer { Enabled = false, StartColor = Palette.Danger, EndColor = Palette.Gold };
        var laser = new DebugLaser { TfmPlayer = target, Line = line };
        // Follow is left out here, because DebugTargetBone sets it to the target's bone in its
        // late update.
        var shot = new CameraShot { FieldOfView = 44, LookAt = new Node("Focus") { LocalPosition = new(0, 0.5f, 0) } };
        // The text, the intensity of 0.5 and the slider's start of 0.25 belong together:
        // SetBrightness doubles the slider, and 2 * 0.25 prints as 0.500.
        var brightness = Ui.Value("0.500", 18).Named("Brightness").Width(56);
        var sleek = new DebugSleek { SleekSettings = new() { intensity = 0.5f }, TxtVal = brightness.Get<Label>() };
        var (shower, step, promo) = (new DebugShower(), new DebugStep(), new DebugPromo());
        return
        [
            Inventory.Build(),
            DevStage.Lawn(),
            target,
            Tower(laser),
            new Node("Hill", new MeshRenderer(Sandpit(), new Material { Color = Color.Hex(0xE3C07A) }), new DebugVerts())
            { LocalPosition = new(0, 0.02f, 0), LocalScale = new(0.25f) },
            shot.LookAt,
            new Node("Shot", shot, new ShotFollow { Offset = new(-2.2f, 4, -11), Lag = new(0.5f) }, new ShotAim()),
            new Node("Camera", new Camera { MinAspect = 0.9f }, new CameraRig(), new SoundListener(), sleek.SleekSettings)
                .Tagged(Tags.MainCamera),
            new Node("Bench", new TestBench(), new DebugTargetBone { Vcam = shot, TfmParent = target }, sleek, shower, step, promo),
            DevUi.Dock(width: 900,
                Ui.SideBySide(
                    Ui.EvenRow(
                        DevUi.Button("Fire laser", Palette.Danger, laser.Activate, Icons.Bolt),
                        DevUi.Button("Stop laser", Palette.Neutral, laser.Deactivate)).Grow(),
                    Ui.EvenRow(
                        DevUi.Button("Coins", Palette.Amber, shower.ClkCoinShower, Icons.Coin),
                        DevUi.Button("Vireons", Palette.Purple, shower.ClkShieldShower, Icons.Vireon)).Grow()),
                Ui.SideBySide(
                    Ui.Row(
                        DevUi.Text("Bloom").NoShrink(),
                        DevUi.Slider("Bloom", Palette.Amber, sleek.SetBrightness, 0.25f).Grow(),
                        brightness).Grow(),
                    Ui.Row(18, Stepper("Step", step), Stepper("Promo", promo)),
                    DevUi.Hint("Space", "raise a hill"))),
        ];
    }

    /// <summary>
    /// Takes the base type, so that a DebugPromo fits as well as a DebugStep.
    /// </summary>
    static Node Stepper(string name, DebugStep panel) => Ui.Row(6,
        Ui.IconButton($"{name} left", Icons.Back, Palette.Teal, panel.StepLeft, 44),
        DevUi.Text(name).OneLine(),
        Ui.IconButton($"{name} right", Icons.Next, Palette.Teal, panel.StepRight, 44));

    /// <summary>
    /// The laser needs the Player layer for its blast test and the Body for its impulse, which at
    /// 250 on a mass of 50 adds 5 units a second. The sphere must be called Bone, the name that
    /// DebugTargetBone looks for by default.
    /// </summary>
    static Node Target() => new("Target",
        new Body { Mass = 50 },
        new SphereCollider(),
        Shape.Sphere(0.5f).Wedges(6, Palette.Primary, Color.White).ToNode("Bone"))
    { Layer = Layers.Player, LocalPosition = new(2.2f, 0.5f, -1.5f) };

    /// <summary>
    /// The line shares the laser's node, so the way the laser turns to face the target is also the
    /// way the beam points.
    /// </summary>
    static Node Tower(DebugLaser laser) => new("Tower",
        Shape.Cylinder(0.3f, 3.2f, topRadius: 0.12f).Stripes(6, Palette.Danger, Color.White).Standing().ToNode("Mast"),
        new Node("Laser", laser, laser.Line,
            (Shape.Sphere(0.35f).Paint(Palette.Neutral) + Shape.Rod(Vector3.Zero, new(0, 0, 0.8f), 0.12f).Paint(Palette.Gold)).ToNode("Gun"))
        { LocalPosition = new(0, 3.3f, 0) })
    { LocalPosition = new(-2.2f, 0, 0) };

    /// <summary>A flat square with a vertex every half unit, a little wider than the hill.</summary>
    static Mesh Sandpit()
    {
        // Columns run from -12 to 12 and are then halved, so the square spans -6 to 6 and leaves a
        // flat rim around a hill of radius 5.
        const int side = 25;
        // The first vertex of each cell. The range leaves out the last row and the filter the last
        // column, where i + 1 would be on the next row: 24 * 24 = 576 cells.
        var cells = Enumerable.Range(0, side * (side - 1)).Where(i => i % side < side - 1);
        // Each cell becomes two triangles wound the same way. Cell 0 gives 0, 25, 1 and 1, 25, 26.
        var mesh = new Mesh
        {
            Positions = [.. Enumerable.Range(0, side * side).Select(i => new Vector3(i % side - side / 2, 0, i / side - side / 2) / 2)],
            Indices = [.. cells.SelectMany(i => (int[])[i, i + side, i + 1, i + 1, i + side, i + side + 1])],
        };
        mesh.RecalculateNormals();
        return mesh;
    }
}
