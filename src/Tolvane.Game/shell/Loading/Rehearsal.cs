namespace Tolvane.Game;

/// <summary>
/// A camera that draws a few pixels of sky behind the logo, through the same steps as the main camera. The graphics
/// driver then has its programs for them ready before the menu's first view, which would otherwise wait for them.
/// </summary>
public sealed class Rehearsal : Component
{
    int frames;

    public required Camera Camera { get; init; }
    public required ImageEffect Bloom { get; init; }

    public static Node Build()
    {
        var camera = new Camera { Backdrop = Backdrop.Sky, LayerMask = 0, Viewport = new(0, 0, 0.01f, 0.01f), Enabled = false };
        var bloom = CameraCrew.Bloom();
        bloom.Enabled = false;
        return new("Rehearsal", camera, bloom, new Rehearsal { Camera = camera, Bloom = bloom });
    }

    // Not in the first frame, which the launch waits for, and a step at a time, so that no frame waits long.
    protected override void OnUpdate()
    {
        switch (++frames)
        {
            case 2:
                Camera.Enabled = true;
                break;
            case 3:
                Bloom.Enabled = true;
                Enabled = false;
                break;
        }
    }
}
