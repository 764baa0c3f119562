/*
 * Asks the player to take a survey, and either opens its web link or closes.
 */
namespace Tolvane.Game;

/// <summary>Invites the player to a survey on the web.</summary>
public sealed class SurveyMenu : BackMenu
{
    public static readonly Template<SurveyMenu> Template = new(() =>
    {
        var menu = new SurveyMenu();
        return Ui.Dialog(menu, "Survey", Palette.Teal,
            Ui.Showcase(Palette.Teal, Ui.Icon(Icons.Clipboard, 136)),
            Ui.Text("SurveyInfo", 20).Margin(4, 6),
            Ui.EvenRow(
                Ui.Button("NotNow", Palette.Neutral, menu.Close),
                Ui.Button("SurveyGo", Palette.Accent, menu.Activate, Icons.Link)));
    });

    public static string Link => Device.Settings.Links.Survey;

    /// <summary>
    /// The flag is stored only if the link could be opened, so a failed attempt does not count as a
    /// visit. The menu closes either way.
    /// </summary>
    public void Activate()
    {
        if (App.OpenLink(Link)) Stored.SetFlag(Keys.Survey, true);
        Close();
    }
}
