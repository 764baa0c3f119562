namespace Vireon;

/// <summary>Saves a screenshot at a key press. Numbering starts afresh in every run.</summary>
public sealed class CaptureScreen : Component
{
    public const string Ext = ".png";

    public Key KeyCapture { get; set; } = Key.C;

    /// <summary>A factor on the screen's resolution.</summary>
    public int SuperSize { get; set; } = 1;

    public string Filename { get; set; } = "Screen";
    public int Index { get; private set; }

    public void Activate()
    {
        string path = Path.Join(Device.DataFolder, FormattableString.Invariant($"{Filename}{Index++}{Ext}"));

        // Before the next frame begins, when the world stands just as this one was drawn.
        World.Current.Post(() =>
        {
            var shot = World.Current.Stage.Capture.Frame(Math.Max(SuperSize, 1));
            if (Util.WriteBinaryFile(shot.ToPng(), path) is not null)
                LogWrap.Log(LogCat.Capture, "Saved captured image to " + path);
            shot.Destroy();
        });
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(KeyCapture)) Activate();
    }
}
