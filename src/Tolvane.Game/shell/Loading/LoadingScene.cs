/*
 * Makes two roots: the rehearsal, which prepares later drawing, and the canvas on which LogosMenu
 * shows its logo. Once the last logo ends or is tapped away, LogosMenu turns on the loading text
 * built here and has LoadingMenu load the main scene.
 */
namespace Tolvane.Game;

/// <summary>The first scene: the logo over a meadow, while the game starts up.</summary>
public static class LoadingScene
{
    public static readonly Scene Scene = new("Loading", () =>
    {
        return [Rehearsal.Build(), Build()];
    });

    static Node Build()
    {
        var loading = Ui.Column(14,
            Ui.Icon(Icons.Ball, 96).With(Motion.Spin(1.2f)),
            Ui.Heading("Loading", 30).Outlined()).With(Motion.Pop()).Offset(0, 40);
        // MnuLoading must go on the canvas's own node below: its cover gets the Canvas from there,
        // and ends by destroying that node.
        var logos = new LogosMenu { MnuLoading = new(), PfbLogos = [LogoGameMenu.Template], TxtLoading = loading };
        return new Node("LoadingCanvas",
            new Canvas(),
            logos.MnuLoading,
            Ui.Meadow(Cloud(0.08f, 0.86f, 170, 50), Cloud(0.66f, 0.92f, 100, 36), Cloud(0.93f, 0.76f, 210, 64)),
            new Node("Logos", logos, new Button(logos.ClkLogo), loading).Fill());
    }

    static Node Cloud(float x, float y, float size, float drift) =>
        Ui.Icon(Icons.Cloud, size, Color.White.WithAlpha(0.85f)).Anchor(new(x, y), Spot.Centre)
            .With(new TweenCollection { RealTime = true, LoopPos = new(Vector2.Zero, new(drift, 0), 12, Curve.ThereAndBack) });
}
