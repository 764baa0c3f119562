/*
 * Measures pointer travel once a frame and prints the running totals side by side for comparison.
 * Two totals use the magnitudes that the base class reports in screen fractions and pixels; the
 * other two come from the deltas gathered here. Both of those refill the one DeltasScaled list, so
 * each result is reduced to a number before the next is asked for.
 */
using System.Text;

namespace Vireon;

/// <summary>Writes the pointers' places and speeds into its label, and adds up their travel in four ways.</summary>
public sealed class XInputDemo : XInputMono
{
    public StringBuilder Output { get; } = new(1000);
    public Label TxtOutput { get; private set; } = null!;
    public string PxlAcc { get; init; } = "F0";
    public string PctAcc { get; init; } = "F3";
    public float AccumPctAvg { get; private set; }
    public float AccumPxlAvg { get; private set; }
    public float AccumScaledDelta { get; private set; }
    public float AccumRawDelta { get; private set; }
    public float DeltaMag { get; private set; }
    public List<Vector2> DeltasScaled { get; } = [];

    public static string ListToString(IEnumerable<Vector2> positions, string accuracy) =>
        string.Join(", ", positions.Select(at => $"({at.X.ToString(accuracy)}, {at.Y.ToString(accuracy)})"));

    /// <summary>How far each pointer has moved, in screens. Touches are sampled once a frame, so time cancels out.</summary>
    public List<Vector2> GetDeltaScaled()
    {
        // The same list is handed out on each call, so a caller who wants to keep the values must
        // copy them.
        DeltasScaled.Clear();
        // A mouse gives exactly one entry, zero when at rest, while touch gives an empty list when
        // no finger is down.
        if (!XInput.IsTouch) DeltasScaled.Add(XInput.ToScreenPct(Input.MouseDelta));
        else foreach (var touch in Input.Touches) DeltasScaled.Add(XInput.ToScreenPct(touch.Delta));
        return DeltasScaled;
    }

    public Vector2 GetDeltaScaledAvg() => Util.GetAvg(GetDeltaScaled());

    /// <summary>
    /// Averages the lengths, not the vectors: touches moving (0.1, 0) and (-0.1, 0) give 0.1 here,
    /// but cancel to length 0 in GetDeltaScaledAvg.
    /// </summary>
    public float GetDeltaRaw() => DeltaMag = Util.GetAvg(GetDeltaScaled().ConvertAll(delta => delta.Length()));

    /// <summary>
    /// DeltaMag and DeltasScaled need no reset, since the next update overwrites them.
    /// </summary>
    public void ResetData() => AccumPctAvg = AccumPxlAvg = AccumScaledDelta = AccumRawDelta = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        TxtOutput = Node.Get<Label>();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        AccumPctAvg += GetDeltaPctAvgMag();
        AccumPxlAvg += GetDeltaPxlAvgMag();
        AccumScaledDelta += GetDeltaScaledAvg().Length();
        AccumRawDelta += GetDeltaRaw();

        // Clearing the builder lets one buffer serve all frames. The line break ending the
        // resolution line adds to the separator and leaves a blank line.
        TxtOutput.Text = Output.Clear().AppendJoin('\n',
            $"Time elapsed {Time.Now:F2}",
            $"Screen resolution {Screen.Width}x{Screen.Height}, DPI {Screen.Dpi}\n",
            "Positions in pixels: " + ListToString(XInput.GetHeldPositionsPxl(), PxlAcc),
            "Positions in screen percent: " + ListToString(XInput.GetHeldPositionsPct(), PctAcc),
            "Pixel velocity = " + GetDeltaPxlAvgMag().ToString(PctAcc),
            "Normalised velocity = " + GetDeltaPctAvgMag().ToString(PctAcc),
            "",
            "Accumulated screen traversal:",
            "  In Pct (XInput) = " + AccumPctAvg.ToString(PctAcc),
            "  In Pxl (XInput) = " + AccumPxlAvg.ToString(PctAcc),
            "  In Pct (Time-scaled delta) = " + AccumScaledDelta.ToString(PctAcc),
            "  In Pct (Raw delta) = " + AccumRawDelta.ToString(PctAcc)).ToString();
    }
}
