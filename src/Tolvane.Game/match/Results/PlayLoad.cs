namespace Tolvane.Game;

/// <summary>A curtain over the moment in which the menu's backdrop gives way to the rink.</summary>
public sealed class PlayLoad : Menu
{
    public static readonly Template<PlayLoad> Template = new(() =>
    {
        var motion = new TweenCollection { RealTime = true, OutAlpha = new(1, 0, 0.35f) { Delay = 0.4f } };
        return Ui.Layer(new PlayLoad(), motion,
            new Node("Curtain",
                new Box(Palette.Primary.Lighter(0.2f)) { BottomColor = Palette.Primary.Darker(0.15f) }).Fill(),
            Ui.Column(16,
                Ui.Stack(Ui.Rays(520, Color.White.WithAlpha(0.5f)), Ui.Icon(Icons.Versus, 150).With(Motion.Breathe())),
                Ui.Heading("PlayLoad", 42).Outlined().OneLine()).Margin(16));
    });

    public TweenCollection TwnLoad => Twn!;

    public void RunTweenOuts() => Close();

    protected override void OnEnable() => EventManager.OnPostPlay.Listen(this, RunTweenOuts);

    // The HUD and its hints are made after it, and are not to show before it lifts.
    protected override void OnLateUpdate()
    {
        if (Node.Parent!.Children[^1] != Node) Node.MoveToFront();
    }
}
