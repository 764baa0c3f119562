namespace Tolvane.Game;

/// <summary>Leads up to the system's question about tracking, on a platform that has one to ask.</summary>
public sealed class AdTrackingMenu : BackMenu
{
    public static readonly Template<AdTrackingMenu> Template = new(() =>
    {
        var menu = new AdTrackingMenu();
        menu.EvtRequested = menu.Close;
        return Ui.Dialog(menu, "AdTrackTitle", Palette.Purple,
            Ui.Showcase(Palette.Purple, Ui.Icon(Icons.Megaphone, 104)),
            Ui.Text("AdTrackBody", 20).Margin(0, 6),
            Ui.EvenRow(
                Ui.Button("NotNow", Palette.Neutral, menu.Close),
                Ui.Button("Continue", Palette.Accent, menu.ClkRequestAuthorization)));
    });

    /// <summary>What follows a completed request.</summary>
    public Action? EvtRequested { get; set; }

    /// <summary>No platform of ours has such a request.</summary>
    public void ClkRequestAuthorization() { }
}
