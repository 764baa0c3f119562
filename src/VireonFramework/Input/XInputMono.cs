namespace Vireon;

/// <summary>Samples the pointers' average position in each frame while enabled, and tells how far it has moved.</summary>
public class XInputMono : Component
{
    public int CurrInputCount { get; private set; }
    public int PrevInputCount { get; private set; }
    public Vector2 CurrPosPxlAvg { get; private set; }
    public Vector2 PrevPosPxlAvg { get; private set; }

    static int InputCount => XInput.IsTouch ? XInput.HeldCount : 1;

    public Vector2 GetDeltaPxlAvg() => CurrPosPxlAvg - PrevPosPxlAvg;
    public float GetDeltaPxlAvgMag() => GetDeltaPxlAvg().Length();

    /// <summary>In pixels a frame.</summary>
    public float GetPxlVel() => GetDeltaPxlAvgMag();

    public Vector2 GetDeltaPctAvg() => XInput.ToScreenPct(CurrPosPxlAvg) - XInput.ToScreenPct(PrevPosPxlAvg);
    public float GetDeltaPctAvgMag() => GetDeltaPctAvg().Length();

    /// <summary>In screens a frame.</summary>
    public float GetPctVel() => GetDeltaPctAvgMag();

    protected override void OnCreate() => (CurrInputCount, CurrPosPxlAvg) = (InputCount, XInput.GetHeldPositionsPxlAvg());

    protected override void OnUpdate()
    {
        var (count, position) = (InputCount, XInput.GetHeldPositionsPxlAvg());

        // When a finger comes or goes the average jumps, which is no movement.
        bool fingersChanged = XInput.IsTouch && count != PrevInputCount;
        (PrevInputCount, PrevPosPxlAvg) = fingersChanged ? (count, position) : (CurrInputCount, CurrPosPxlAvg);
        (CurrInputCount, CurrPosPxlAvg) = (count, position);
    }
}
