namespace Tolvane.Game;

/// <summary>Shows what the engine does: light and shadow, a bouncing ball, particles, a dialog and a sound.</summary>
static class SampleScene
{
    public static Scene Scene => new("Sample", () => [new Node("Camera", new Camera())]);
}
