/*
 * Builds the dialog that asks before quitting: Yes calls Util.Quit, while No and, through
 * BackMenu's default, Back close it.
 */
namespace Tolvane.Game;

/// <summary>Asks before Back on the main menu ends the game.</summary>
public sealed class QuitMenu : BackMenu
{
    public static readonly Template<QuitMenu> Template = new(() =>
    {
        // Made first because both buttons bind to this very instance; each spawn needs its own.
        var menu = new QuitMenu();
        return Ui.Dialog(menu, "QuitTitle", Palette.Primary,
            Ui.Showcase(Palette.Primary, Ui.Icon(Icons.EmoteCry, 104).With(Motion.Breathe(1.05f))),
            Ui.Text("QuitBody", 21).Margin(0, 6),
            Ui.EvenRow(
                Ui.Button("No", Palette.Accent, menu.Close),
                Ui.Button("Yes", Palette.Danger, menu.Activate)));
    });

    public void Activate() => Util.Quit();
}
