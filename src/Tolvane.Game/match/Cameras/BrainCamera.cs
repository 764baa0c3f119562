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
        EventManager.OnGame.Listen(this, () =>
            Node.World!.Preparation.AddOnce(MatchOpening.BallLooks, typeof(BrainCamera), RehearseCap));
    }

    protected override void OnStart() => bloom?.Enabled = Settings.IsHighQuality;

    // The editor has no table-top camera to take over.
    void OnAr(ArEventArgs e)
    {
        if (Device.Platform != Platform.Editor) Cam.Enabled = !e.On;
    }

    void OnDetail(DetailEventArgs e) => bloom?.Enabled = e.High;

    void OnVsResult(VsResultEventArgs e) => StartRoutine(WaitForCap());

    /// <summary>
    /// Takes a small picture under the first opening curtain, since the camera's effects then end on a surface of the
    /// picture's kind rather than on the screen, which the driver would first make code for with the result in sight.
    /// </summary>
    IEnumerable<bool> RehearseCap()
    {
        if (!Node.IsAlive() || !Node.World!.Stage.IsDrawn) yield break;
        var target = new RenderTarget(Math.Max(Screen.Width / 8, 1), Math.Max(Screen.Height / 8, 1));
        try
        {
            Node.World.Stage.Capture.View(ArManager.View ?? Cam, target).Destroy();
        }
        finally
        {
            target.Destroy();
        }
        yield return true;
    }

    // On a table the player has been looking through the device, and this camera has seen the match from elsewhere.
    IEnumerator<Wait> WaitForCap()
    {
        yield return Wait.Seconds(CapWait);
        CapImg.Cam = ArManager.View ?? Cam;
        CapImg.Activate();
    }
}
