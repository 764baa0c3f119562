namespace Tolvane.Game;

/// <summary>On the camera that draws: follows the detail option, and photographs a result for sharing.</summary>
public sealed class BrainCamera : Component
{
    MobileBloom? bloom;

    /// <summary>Seconds from the result to its picture: the camera gets there and the fireworks go up.</summary>
    public float CapWait { get; init; } = 1;

    public CaptureImg CapImg { get; private set; } = null!;
    public Camera Cam { get; private set; } = null!;

    protected override void OnCreate() =>
        (bloom, CapImg, Cam) = (Node.Find<MobileBloom>(), Node.Get<CaptureImg>(), Node.Get<Camera>());

    protected override void OnEnable()
    {
        EventManager.OnAr.Listen(this, OnAr);
        EventManager.OnDetail.Listen(this, OnDetail);
        EventManager.OnVsResult.Listen(this, OnVsResult);
    }

    protected override void OnStart() => bloom?.Enabled = Settings.IsHighQuality;

    // The editor has no table-top camera to take over.
    void OnAr(ArEventArgs e)
    {
        if (Device.Platform != Platform.Editor) Cam.Enabled = !e.On;
    }

    void OnDetail(DetailEventArgs e) => bloom?.Enabled = e.High;

    void OnVsResult(VsResultEventArgs e) => StartRoutine(WaitForCap());

    // On a table the player has been looking through the device, and this camera has seen the match from elsewhere.
    IEnumerator<Wait> WaitForCap()
    {
        yield return Wait.Seconds(CapWait);
        CapImg.Cam = ArManager.View ?? Cam;
        CapImg.Activate();
    }
}
