namespace Tolvane.Game;

/// <summary>A curtain over the moment in which the menu's backdrop gives way to the rink.</summary>
public sealed class PlayLoad : Menu
{
    public static readonly Template<PlayLoad> Template = new(() =>
    {
        var motion = new TweenCollection { RealTime = true, OutAlpha = new(1, 0, 0.35f) };
        return Ui.Layer(new PlayLoad(), motion,
            new Node("Curtain",
                new Box(Palette.Primary.Lighter(0.2f)) { BottomColor = Palette.Primary.Darker(0.15f) }).Fill(),
            Ui.Column(16,
                Ui.Stack(Ui.Rays(520, Color.White.WithAlpha(0.5f)), Ui.Icon(Icons.Versus, 150).With(Motion.Breathe())),
                Ui.Heading("PlayLoad", 42).Outlined().OneLine()).Margin(16));
    });

    bool lifting;

    public TweenCollection TwnLoad => Twn!;

    /// <summary>Whether a curtain still hides the match, not yet lifting.</summary>
    public static bool Covers(World world) => world.FindAll<PlayLoad>().Any(curtain => !curtain.lifting);

    /// <summary>Lifts the curtain once all that the match makes under it is made.</summary>
    public void RunTweenOuts() => StartRoutine(LiftWhenReady());

    protected override void OnEnable() => EventManager.OnPostPlay.Listen(this, RunTweenOuts);

    // So that the rink's first drawing is split between a rehearsal in a frame of its own and the one in which the
    // curtain thins, rather than landing on one that makes a part of the match. As it thins, the painter draws its
    // gradient faded with a program of its own, so a faded copy is painted under it first.
    protected override void OnStart()
    {
        var preparation = Node.World!.Preparation;
        preparation.Rehearse(MatchOpening.Rehearsal);
        preparation.Paint(MatchOpening.Lifting, () => Node.IsAlive() ? [FadedStandIn(Node.Parent!)] : []);
    }

    /// <summary>The curtain half faded, without its workings, behind the real one.</summary>
    static Node FadedStandIn(Node parent)
    {
        var standIn = Template.Build();
        foreach (var component in standIn.Components.Where(component => component is Menu or TweenCollection).ToList())
            component.Destroy();
        standIn.Name = "PlayLoadStandIn";
        standIn.Add(new CanvasGroup { Alpha = 0.5f });
        return standIn.Spawn(parent);
    }

    IEnumerator<Wait> LiftWhenReady()
    {
        var preparation = Node.World!.Preparation;
        while (!preparation.IsDone) yield return Wait.Frame;
        lifting = true;
        Close();
    }

    // The HUD and its hints are made after it, and are not to show before it lifts. Until it thins, the rink that is
    // being made behind it need not be drawn, which leaves its first drawing to a frame that makes nothing.
    protected override void OnLateUpdate()
    {
        if (Node.Parent!.Children[^1] != Node) Node.MoveToFront();
        Node.World!.Stage.IsObscured = TwnLoad.CanvasGrp.Alpha >= 1;
    }

    protected override void OnDisable() => Node.World!.Stage.IsObscured = false;
}
