namespace Tolvane.Tools;

sealed class LoadingTour : Tour
{
    protected override void Play(Tester player)
    {
        Shoot("logo");

        // The load is over too soon to be caught, so its text is shown without it.
        var logos = player.WaitFor<LogosMenu>();
        (logos.ActiveLogo!.Active, logos.TxtLoading.Active) = (false, true);
        Shoot("text");

        (Settings.Xiaomi, logos.TxtLoading.Active) = (true, false);
        LogoGameMenu.Template.Spawn(logos.Node);
        Shoot("xiaomi");
    }
}
