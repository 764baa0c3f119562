/*
 * Shows a small pill at the top of the screen that closes itself: starting the menu starts a
 * routine, which waits for the lifetime and then closes it.
 */
namespace Tolvane.Game;

/// <summary>The toast that says the cloud has the player's progress.</summary>
public sealed class CloudSave : Menu
{
    const float Lifetime = 2.5f;

    public static readonly Template<CloudSave> Template = new(() => Ui.Layer(new CloudSave(), Motion.Slide(0, 40), Ui.Safe(
        Ui.Pill(Palette.Ink,
                Ui.Disc(Palette.Primary, 38, Ui.Icon(Icons.Cloud, 24)),
                Ui.Caption("CloudSaved", 18).OneLine(),
                Ui.Icon(Icons.Check, 22, Palette.Accent))
            .Pad(new Edges(6, 6, 14, 6)).Rimmed().Anchor(Spot.Top).ByShape(
                wide: toast => toast.Margin(new Edges(Top: Ui.TopBar + 4)),
                tall: toast => toast.Margin(new Edges(Top: 250))))));

    protected override void OnStart() => StartRoutine(Linger());

    IEnumerator<Wait> Linger()
    {
        // Counted in real seconds, so the toast does not depend on the pace of the game's own
        // clock.
        yield return Wait.RealSeconds(Lifetime);
        Close();
    }
}
