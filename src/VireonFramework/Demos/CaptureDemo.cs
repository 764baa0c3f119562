namespace Vireon;

/// <summary>Saves its camera's view as a numbered picture at the press of a key.</summary>
public sealed class CaptureDemo : Component
{
    public Key KeyCapture { get; init; } = Key.C;
    public string Prefix { get; init; } = "CapDemo";
    public CaptureImg CapImg { get; private set; } = null!;
    public int Index { get; private set; }

    public void Activate()
    {
        CapImg.Activate();
        CapImg.SaveToPng(CapImg.Tex, Index++);
    }

    protected override void OnCreate() => (Capture.Filename, CapImg) = (Prefix, Node.Get<CaptureImg>());

    protected override void OnUpdate()
    {
        if (Input.WentDown(KeyCapture)) Activate();
    }
}
