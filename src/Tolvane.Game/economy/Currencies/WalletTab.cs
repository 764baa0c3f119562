namespace Tolvane.Game;

/// <summary>
/// Keeps one wallet in sight. A window that opens over another with a wallet, as the store does over the stakes, shows
/// its own, and the one below stays hidden until it is on top again.
/// </summary>
public sealed class WalletTab(CanvasGroup group) : Component
{
    // Windows are drawn in the order in which they opened, so the last is on top.
    static readonly List<WalletTab> Open = [];

    readonly CanvasGroup group = group;

    public bool IsShown => group.Alpha > 0;

    protected override void OnEnable()
    {
        Open.Add(this);
        ShowTopmost();
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        group.Alpha = 1;
        ShowTopmost();
    }

    static void ShowTopmost()
    {
        for (int i = 0; i < Open.Count; i++) Open[i].group.Alpha = i == Open.Count - 1 ? 1 : 0;
    }
}
