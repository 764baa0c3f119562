namespace Vireon;

/// <summary>Sets a scroll bar a few frames after its panel opens, when the list has its length.</summary>
public sealed class ScrollAfterActive : Component
{
    public required Scrollbar Scb { get; init; }
    public float Frames { get; set; } = 2;
    public float Val { get; set; }

    public void SetValue(float val) => Val = val;

    protected override void OnStart() => StartRoutine(Scroll());

    IEnumerator<Wait> Scroll()
    {
        for (int waited = 0; waited < Frames; waited++) yield return Wait.Frame;
        Scb.Value = Val;
    }
}
