namespace Vireon;

/// <summary>Hides a panel for its first frame, while it is being fitted to the safe area.</summary>
public sealed class SafeAreaSettle : Component
{
    public CanvasGroup? CvsGrp { get; set; }

    protected override void OnEnable() => StartRoutine(Settle(CvsGrp ??= Node.Add<CanvasGroup>()));

    static IEnumerator<Wait> Settle(CanvasGroup group)
    {
        group.Alpha = 0;
        yield return Wait.Frame;
        group.Alpha = 1;
    }
}
