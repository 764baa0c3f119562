/*
 * Builds the models one at a time in a studio, apart from any match, and puts their pictures on
 * one sheet. A model is shown, given a moment to run, photographed twice and destroyed before the
 * next is built.
 */
namespace Tolvane.Tools;

/// <summary>The jack, the pickups, the obstacles and the power-ups, each from the front and from an angle.</summary>
sealed class PropsTour : Tour
{
    /// <summary>
    /// One window shape is enough, as the studio's pictures have a size of their own.
    /// </summary>
    public override WindowSize[] Shapes => [Landscape];

    protected override Launch Launch => Saves.Returning();

    protected override void Play(Tester player)
    {
        (Template Model, float Height, float Span)[] props =
        [
            (Models.Jack, 0.15f, 0.7f), (Models.Coin, 0.25f, 0.9f), (Models.MegaCoin, 0.25f, 1.2f),
            (Models.Vireon, 0.25f, 0.9f),
            (Models.ObstacleArch, 0, 2.1f), (Models.ObstacleBall, 0, 1.4f), (Models.ObstacleGears, 0, 1.5f),
            (Models.Growth, 0.4f, 1), (Models.Magnet, 0.4f, 1), (Models.Pull, 0.4f, 1), (Models.Push, 0.4f, 1),
            (Models.Smoke, 0.4f, 1),
        ];
        var studio = new Studio();
        List<(string, Texture)> pictures = [];
        foreach (var (model, height, span) in props)
        {
            var node = studio.Show(model.Build(), height);
            player.Run(0.6);
            // Looks at the model's height or at 0.27 of its span, whichever is higher: 0.189 for
            // the jack, and 0.567 for the arch, which stands at 0.
            float middle = MathF.Max(height, 0.27f * span);
            pictures.Add((node.Name, studio.Picture(300, span, middle, pitch: 15)));
            pictures.Add(("", studio.Picture(300, span, middle, pitch: 30, yaw: 140)));
            // Destroyed at once, so that it is not in the next model's pictures.
            node.DestroyNow();
        }
        // Six columns hold three models a row, so the twelve fill four rows.
        Save("all", ContactSheet.Of(pictures, columns: 6));
    }
}
