namespace Tolvane.Game;

/// <summary>
/// Keeps one wallet in sight. A window that opens over another with a wallet, as the store does over the stakes, shows
/// its own, and the one below stays hidden until it is on top again.
/// </summary>
public sealed class WalletTab(CanvasGroup group) : Component
{
    // Windows are drawn in the order in which they opened, so the last is on top. Each world has its own.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<World, List<WalletTab>> Opened = [];

    List<WalletTab> Open => Node.World is { } world ? Opened.GetOrCreateValue(world) : [];

    readonly CanvasGroup group = group;

    public bool IsShown => group.Alpha > 0;

    protected override void OnEnable()
    {
        Open.Add(this);
        ShowTopmost(Open);
    }

    protected override void OnDisable()
    {
        var open = Open;
        open.Remove(this);
        group.Alpha = 1;
        ShowTopmost(open);
    }

    static void ShowTopmost(List<WalletTab> open)
    {
        for (int i = 0; i < open.Count; i++) open[i].group.Alpha = i == open.Count - 1 ? 1 : 0;
    }
}
