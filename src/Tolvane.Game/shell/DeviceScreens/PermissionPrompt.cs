/*
 * Builds a window with two buttons, which call the inherited No and Yes; the answer callback goes
 * to the base screen.
 */
namespace Tolvane.Game;

/// <summary>Asks whether the game may use the microphone or the camera.</summary>
public sealed class PermissionPrompt(Action<bool> answer) : DeviceScreen(answer)
{
    public static void Open(string permission, Action<bool> answer)
    {
        var prompt = new PermissionPrompt(answer);
        // Any permission but the camera's counts as the microphone. The key also yields that of
        // the explanation: AskCamera leads to AskCameraWhy.
        var (key, icon) = permission == Permissions.Camera ? ("AskCamera", Icons.Camera) : ("AskMic", Icons.Mic);
        Show(Ui.Overlay(prompt, Ui.Window(Ui.Title("AskTitle"), Palette.Neutral, close: null,
            Ui.Showcase(Palette.Teal, Ui.Disc(Palette.Teal, 104, Ui.Icon(icon, 62)).Margin(6)),
            Ui.Heading(key, 22),
            Ui.Text(key + "Why", 18, Palette.Muted).Margin(new Edges(Bottom: 6)),
            Ui.EvenRow(
                Ui.Button("Deny", Palette.Neutral, prompt.No),
                Ui.Button("Allow", Palette.Accent, prompt.Yes)))));
    }
}
