/*
 * Takes the same views of whichever season a subclass passes in; the subclasses add nothing else.
 * ShootView renders the main camera into a target of its own, which is why the interface is
 * missing from the pictures.
 */
namespace Tolvane.Tools;

/// <summary>
/// One theme without the interface: from the menu's camera on its round, and from the aiming camera and the ball's.
/// </summary>
abstract class ThemeTour(Season season) : Tour
{
    /// <summary>
    /// The season goes in with the launch, since the menu is already up when Play begins.
    /// </summary>
    protected override Launch Launch => Saves.Returning(level: 30, more: () => DebugInput.SeasonOverride = season);

    protected override void Play(Tester player)
    {
        player.Run(2.6);
        ShootBothDetails("menu");
        // Starts at 2 because the pair above is the first view of the round.
        for (int i = 2; i <= 4; i++)
        {
            player.Run(15);
            ShootView($"menu-{i}");
        }

        player.StartArcade();
        player.WaitForMyTurn();
        player.Run(1.5);
        ShootBothDetails("aim");
        player.Throw(Shot.To(Jack.Find()!.Node.Position));
        player.Run(2.5);
        ShootView("rest");
    }

    void ShootBothDetails(string name)
    {
        // Low comes first, so that high detail stays on for the single views that follow.
        Settings.SetHighDetail(false);
        ShootView(name + "-low");
        Settings.SetHighDetail(true);
        ShootView(name + "-high");
    }

    void ShootView(string name)
    {
        var target = new RenderTarget(Screen.Width, Screen.Height);
        Save(name, World.Current.Stage.Capture.View(Camera.Main!, target));
        // A target is made for each view, so it is released once its picture is saved.
        target.Destroy();
    }
}

sealed class ThemeLawnTour() : ThemeTour(Season.Lawn);

sealed class ThemeDefaultTour() : ThemeTour(Season.Default);

sealed class ThemeOrientalTour() : ThemeTour(Season.CNY);

sealed class ThemeAnimalTour() : ThemeTour(Season.Easter);

sealed class ThemeVillainTour() : ThemeTour(Season.Halloween);

sealed class ThemeWinterTour() : ThemeTour(Season.Winter);
