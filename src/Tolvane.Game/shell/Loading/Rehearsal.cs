namespace Tolvane.Game;

/// <summary>
/// A camera of a few pixels behind the logo that draws, a step a frame, what the menu's first view draws: the sky and
/// its glow, a backdrop avatar and a beach ball in a sun that casts shadows, and today's scenery. The graphics
/// driver then has the programs for them and its copies of their meshes ready, which that view would otherwise wait for.
/// Last the looks of the main menu and of the options, the first screens that a player sees, are painted under the
/// loading screen, a part a frame, half faded as a menu first shows and then whole, since a menu's first painting also
/// waits for programs, and the main menu's would take several frames.
/// </summary>
public sealed class Rehearsal : Component
{
    public required Camera Camera { get; init; }
    public required ImageEffect Bloom { get; init; }

    /// <summary>The loading screen's canvas, under which the menus are painted.</summary>
    public required Node Screen { get; init; }

    public static Node Build(Node screen)
    {
        var camera = new Camera { Backdrop = Backdrop.Sky, LayerMask = 0, Viewport = new(0, 0, 0.01f, 0.01f), Enabled = false };
        var bloom = CameraCrew.Bloom();
        bloom.Enabled = false;
        return new("Rehearsal", camera, bloom, new Rehearsal { Camera = camera, Bloom = bloom, Screen = screen });
    }

    protected override void OnStart() => StartRoutine(Rehearse());

    // Not in the first frame, which the launch waits for, and a step at a time, so that no frame waits long. It is
    // over well before the logo is, and the figures' meshes are those that the menu's backdrop shares.
    IEnumerator<Wait> Rehearse()
    {
        for (int frame = 0; frame < 2; frame++) yield return Wait.Frame;
        Camera.Enabled = true;
        yield return Wait.Frame;
        Bloom.Enabled = true;
        if (!Node.World!.Stage.IsDrawn) yield break;

        // The first sculpting also waits for its code to be compiled, so a head has a frame of its own.
        yield return Wait.Frame;
        BgManager.PrepareHead(spot: 0);
        foreach (var build in (Func<Node>[])[() => BgManager.BuildAvatar(spot: 0), Models.ObstacleBall.Build])
        {
            yield return Wait.Frame;
            var figure = build();
            yield return Wait.Frame;
            Show(figure);
        }

        while (!Scenery.Prepare()) yield return Wait.Frame;
        foreach (var group in Scenery.Pieces())
        {
            yield return Wait.Frame;
            foreach (var piece in group) Show(piece);
        }

        foreach (var menu in (Template[])[MainMenu.Template, OptionsMenu.Template])
        {
            var paint = PaintUnderneath(menu);
            while (paint.MoveNext()) yield return paint.Current;
        }
    }

    // Made in a frame of its own, and each part first painted in one of its own.
    IEnumerator<Wait> PaintUnderneath(Template menu)
    {
        yield return Wait.Frame;
        var standIn = Menu.BuildStandIn(menu, out var parts);
        var fading = standIn.Add(new CanvasGroup { Alpha = 0.5f });
        standIn.Spawn(Screen).SiblingIndex = 0;
        foreach (var part in parts)
        {
            yield return Wait.Frame;
            part.Active = true;
        }
        yield return Wait.Frame;
        fading.Alpha = 1;

        // A menu that pops in is first drawn small, from reduced copies of its pictures, which the painter draws
        // with programs of their own.
        yield return Wait.Frame;
        standIn.LocalScale = new(0.3f);
        yield return Wait.Frame;
        fading.Alpha = 0.5f;
        yield return Wait.Frame;
        standIn.Destroy();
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
