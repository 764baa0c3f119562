/*
 * Counts frames and sums their real duration, then rewrites both labels whenever the interval's
 * countdown runs out. The interval's sums start afresh each time, while the totals run on.
 */
using System.Globalization;

namespace Vireon;

/// <summary>Shows the frame rate of the last interval and of the whole run. Paused frames do not count.</summary>
public sealed class FpsDisplay : Component
{
    public required Label TxtCurr { get; init; }
    public required Label TxtAvg { get; init; }
    public float UpdateInterval { get; set; } = 1;
    public string FpsFormat { get; set; } = "{0:F1}";

    public float Accum { get; private set; }
    public float Frames { get; private set; }
    public float TimeLeft { get; private set; }
    public float TotAccum { get; private set; }
    public float TotFrames { get; private set; }

    public static Color GetColor(float fps) => fps switch
    {
        < 10 => new(1, 0, 0),
        < 29.9f => new(1, 0.92f, 0.016f),
        _ => new(0, 1, 0),
    };

    public void SendToTop() => Node.MoveToFront();

    protected override void OnStart() => TimeLeft = UpdateInterval;

    protected override void OnUpdate()
    {
        // Leaves before the countdown too, so the labels keep their last figures during a pause.
        if (Time.Scale == 0 || Time.Delta == 0) return;
        TimeLeft -= Time.RealDelta;
        Accum += Time.RealDelta;
        TotAccum += Time.RealDelta;
        Frames++;
        TotFrames++;
        if (TimeLeft > 0) return;

        // Frames over summed time, so long frames weigh by their length: 50 frames of 0.02 s give
        // 50.
        float fps = Frames / Accum;
        TxtCurr.Text = "FPS: " + Format(fps);
        TxtAvg.Text = "Avg: " + Format(TotFrames / TotAccum);
        // Both labels take the colour of the interval's rate, not of the average.
        TxtCurr.Color = TxtAvg.Color = GetColor(fps);
        (Accum, Frames, TimeLeft) = (0, 0, UpdateInterval);
        SendToTop();
    }

    string Format(float rate) => string.Format(CultureInfo.InvariantCulture, FpsFormat, rate);
}
