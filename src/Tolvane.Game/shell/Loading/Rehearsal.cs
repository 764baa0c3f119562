namespace Tolvane.Game;

/// <summary>
/// A camera of a few pixels behind the logo that draws, a step a frame, what the menu's first view draws: the sky and
/// its glow, a backdrop avatar and a beach ball in a sun that casts shadows, and today's scenery. The graphics
/// driver then has the programs for them and its copies of their meshes ready, which that view would otherwise wait for.
/// After it the looks of the main menu and of the options, the first screens that a player sees, are painted ahead,
/// since a menu's first painting also waits for programs, and the main menu's would take several frames.
/// </summary>
public sealed class Rehearsal : Component
{
    public required Camera Camera { get; init; }
    public required ImageEffect Bloom { get; init; }

    public static Node Build()
    {
        var camera = new Camera { Backdrop = Backdrop.Sky, LayerMask = 0, Viewport = new(0, 0, 0.01f, 0.01f), Enabled = false };
        var bloom = CameraCrew.Bloom();
        bloom.Enabled = false;
        return new("Rehearsal", camera, bloom, new Rehearsal { Camera = camera, Bloom = bloom });
    }

    static readonly PreparationStage UnderTheLogo = new("the menu's first view, under the logo", 0);
    static readonly PreparationStage FirstMenus = new("the first menus' looks", 0, Idle: true);

    // Not in the first frame, which the launch waits for; steps begin in the next.
    protected override void OnStart()
    {
        Node.World!.Preparation.Add(UnderTheLogo, Rehearse());
        // Both at once, and with nothing waiting for them, so that the launch is no longer for them.
        Node.World.Preparation.PaintAhead(FirstMenus, MainMenu.Template, () => new Node("FirstMenus",
            new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One },
            Menu.BuildStandIn(MainMenu.Template), Menu.BuildStandIn(OptionsMenu.Template)));
    }

    // A piece at a time, so that no frame waits long; each that yields true has the renderer or the painter work in
    // its frame. It is over well before the logo is, and the figures' meshes are those that the menu's backdrop shares.
    IEnumerable<bool> Rehearse()
    {
        if (!Node.World!.Stage.IsDrawn) yield break;
        Camera.Enabled = true;
        yield return true;
        Bloom.Enabled = true;
        yield return true;

        // The first sculpting also waits for its code to be compiled, so a head has a frame of its own.
        BgManager.PrepareHead(spot: 0);
        yield return true;
        foreach (var build in (Func<Node>[])[() => BgManager.BuildAvatar(spot: 0), Models.ObstacleBall.Build])
        {
            if (!Node.IsAlive()) yield break;
            var figure = build();
            yield return true;
            Show(figure);
            yield return true;
        }

        while (!Scenery.Prepare()) yield return true;
        foreach (var group in Scenery.Pieces())
        {
            if (!Node.IsAlive()) yield break;
            foreach (var piece in group) Show(piece);
            yield return true;
        }
    }

    // Well inside the view and the reach of the shadows, and lit from over a shoulder as in the menu.
    void Show(Node figure)
    {
        if (Node.FindBelow<Light>() is null)
            new Node("Sun", new Light { ShadowDistance = 32 }) { LocalEuler = new(50, 32, 0) }.Spawn(Node);
        figure.LocalPosition = new(0, -1, 4);
        figure.Spawn(Node);
        Camera.LayerMask = Camera.AllLayers;
    }
}
