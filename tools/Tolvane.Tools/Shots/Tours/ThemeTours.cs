namespace Tolvane.Tools;

/// <summary>One theme from the menu's camera and the aiming camera, at both levels of detail and without the interface.</summary>
abstract class ThemeTour(Season season) : Tour
{
    protected override Launch Launch => Saves.Returning(more: () => DebugInput.SeasonOverride = season);

    protected override void Play(Tester player)
    {
        ShootBoth("menu");
        for (int i = 2; i <= 5; i++)
        {
            player.Run(12);
            ShootView($"menu-{i}");
        }
    }

    void ShootBoth(string name)
    {
        Settings.SetHighDetail(false);
        ShootView(name + "-low");
        Settings.SetHighDetail(true);
        ShootView(name + "-high");
    }

    void ShootView(string name)
    {
        var target = new RenderTarget(Screen.Width, Screen.Height);
        Save(name, World.Current.Stage.Capture.View(Camera.Main!, target));
        target.Destroy();
    }
}

sealed class ThemeLawnTour() : ThemeTour(Season.Lawn);

sealed class ThemeDefaultTour() : ThemeTour(Season.Default);

sealed class ThemeOrientalTour() : ThemeTour(Season.CNY);

sealed class ThemeAnimalTour() : ThemeTour(Season.Easter);

sealed class ThemeVillainTour() : ThemeTour(Season.Halloween);

sealed class ThemeWinterTour() : ThemeTour(Season.Winter);
