namespace Tolvane.Game;

/// <summary>
/// What the menu's first view will draw, previewed behind the logo so that the driver has its programs and copies of
/// its meshes ready: the sky and its glow, a backdrop avatar, a beach ball and the cast's confetti in a sun that casts
/// shadows, and today's scenery. After it the looks of the main menu and of the options, the first screens that a
/// player sees, are painted ahead, since a menu's first painting also waits for programs, and the main menu's would
/// take several frames; and with them a bar filled to each shape that a fill takes as it grows
/// (<see cref="Ui.BarFills"/>), and text that fills the painter's pages of glyphs (<see cref="Preparation.FillGlyphPages"/>).
/// </summary>
public sealed class Rehearsal : Component
{
    public static Node Build() => new("Rehearsal", new Rehearsal());

    static readonly PreparationStage UnderTheLogo = new("the menu's first view, under the logo", 0);
    static readonly PreparationStage FirstMenus = new("the first menus' looks", 0, Idle: true);

    // Not in the first frame, which the launch waits for; steps begin in the next.
    protected override void OnStart()
    {
        var preparation = Node.World!.Preparation;
        preparation.Preview(UnderTheLogo, Lens, FirstView());
        // Both at once, and with nothing waiting for them, so that the launch is no longer for them.
        preparation.PaintAhead(FirstMenus, MainMenu.Template, () => new Node("FirstMenus",
            new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One },
            Menu.BuildStandIn(MainMenu.Template), Menu.BuildStandIn(OptionsMenu.Template), Ui.BarFills()));
        preparation.FillGlyphPages(FirstMenus);
    }

    /// <summary>The menu's camera as it looks at the backdrop, lit from over a shoulder as in the menu.</summary>
    static Node Lens() => new("FirstViewLens", new Camera { Backdrop = Backdrop.Sky }, CameraCrew.Bloom(),
        new Node("Sun", new Light { ShadowDistance = 32 }) { LocalEuler = new(50, 32, 0) });

    // The first sculpting also waits for its code to be compiled, so a head has a frame of its own. The figures' meshes
    // are those that the menu's backdrop shares.
    static IEnumerable<Func<IEnumerable<Node>>> FirstView()
    {
        yield return () =>
        {
            BgManager.PrepareHead(spot: 0);
            return [];
        };
        yield return () => [BgManager.BuildAvatar(spot: 0)];
        yield return () => [Models.ObstacleBall.Build()];
        // The cast's confetti, which goes off a while after the menu opens.
        yield return () => [Vfx.Confetti.Build()];
        bool prepared = false;
        while (!prepared) yield return () =>
        {
            prepared = Scenery.Prepare();
            return [];
        };
        foreach (var group in Scenery.Pieces()) yield return () => group;
    }
}
