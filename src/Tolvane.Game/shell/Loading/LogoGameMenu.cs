namespace Tolvane.Game;

/// <summary>The game's own logo: it springs up, stays for a moment and leaves by itself.</summary>
public sealed class LogoGameMenu : Component
{
    const float Stay = 1.1f;

    public static readonly Template Template = new(() => new Node("LogoGame",
        new LogoGameMenu(),
        new TweenCollection
        {
            RealTime = true,
            InScale = new(0.5f, 1, 0.4f, Curve.Overshoot),
            InAlpha = new(0, 1, 0.12f),
            OutInit = TweenInit.OnStart,
            OutScale = new(1, 1.1f, 0.15f, Curve.EaseIn) { Delay = Stay },
            OutAlpha = new(1, 0, 0.15f) { Delay = Stay },
        },
        Ui.Rays(900, Color.White.WithAlpha(0.7f)),
        Ui.Icon(Picture, 0).Named("Logo").ByShape(wide: logo => logo.Size(760, 310), tall: logo => logo.Size(420, 175)))
        .Size(0).Offset(0, 60));

    /// <summary>The edition for the Xiaomi store says in Chinese what kind of game this is.</summary>
    public static Sprite Picture => Settings.Xiaomi ? Icons.LogoChs : Icons.Logo;

    protected override void OnStart() => AudioWrap.Play(AudCat.Sfx, Node.Add(AudioBank.UiSource()), Sounds.Logo);
}
