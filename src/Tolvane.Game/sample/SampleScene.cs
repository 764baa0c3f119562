namespace Tolvane.Game;

/// <summary>Shows what the engine does: light and shadow, a bouncing ball, particles, a dialog and a sound.</summary>
sealed class SampleScene(Node dialog) : Component
{
    public static Scene Scene => new("Sample", Build);

    // The dialog keeps out of the ball's way: beside the green, or up in the sky.
    protected override void OnUpdate()
    {
        if (Screen.Orientation == ScreenOrientation.Landscape) Place(Spot.Left, maxHeight: 620);
        else Place(Spot.Top, maxHeight: 380);
    }

    static Node[] Build()
    {
        var green = SampleWorld.Build();
        var bowler = green.FindBelow<SampleWorld.Bowler>()!;
        var dialog = SampleDialog.Build(
            roll: () =>
            {
                Log.Info("Rolled.");
                bowler.Bowl();
            },
            setPower: power => bowler.Power = power,
            named: name => Log.Info($"Hello, {name}!"));
        return [green, new Node("Sample", new Canvas(), new SampleScene(dialog), dialog)];
    }

    void Place(Vector2 spot, float maxHeight)
    {
        var rect = dialog.UiRect;
        (rect.AnchorMin, rect.AnchorMax, rect.MaxSize) = (spot, spot, rect.MaxSize with { Y = maxHeight });
    }
}
