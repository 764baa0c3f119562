namespace Tolvane.Game;

/// <summary>
/// A camera that draws a few pixels of sky behind the logo, through the same steps as the main camera. The graphics
/// driver then has its programs for them ready before the menu's first view, which would otherwise wait for them.
/// </summary>
public sealed class Rehearsal : Component
{
    int frames;

    public required Camera Camera { get; init; }

    public static Node Build()
    {
        var camera = new Camera { Backdrop = Backdrop.Sky, LayerMask = 0, Viewport = new(0, 0, 0.01f, 0.01f), Enabled = false };
        return new("Rehearsal", camera, CameraCrew.Bloom(), new Rehearsal { Camera = camera });
    }

    // Not in the first frame, which the launch waits for.
    protected override void OnUpdate()
    {
        if (++frames == 2) Camera.Enabled = true;
    }
}
