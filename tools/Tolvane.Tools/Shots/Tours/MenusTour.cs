/*
 * Opens the menus one after another and closes each before the next. The options stay open beneath
 * the menus that are reached from them, and the share window comes last, through an event.
 */
namespace Tolvane.Tools;

/// <summary>The small screens behind the main menu, on the platform that has the most buttons.</summary>
sealed class MenusTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 19.4f, challenge: 7, coins: 12480, vireons: 36, more: () =>
    {
        // Set to the version that the news window is for, because the first picture expects that
        // window to be open already.
        Settings.Version = WhatsNewMenu.WnVersion;
        Stored.SetInt(Keys.StatQuest, 14);
        Stored.SetInt(Keys.StatDailyGift, 23);
        Stored.SetInt(Keys.StatVsWin, 58);
        Stored.SetInt(Keys.StatChWin, 71);
    }) with
    { Platform = Platform.Ios };

    protected override void Play(Tester player)
    {
        Shoot("whats-new");
        player.Tap("Ok");
        Shoot("main");

        Visit("Profile");
        player.Tap("Options");
        player.Tap("Reminders");
        Shoot("options");
        foreach (string menu in (string[])["Language", "Stats", "Survey"]) Visit(menu);
        player.Tap("Credits");
        Shoot("credits");
        player.ScrollTo("Link");
        Shoot("credits-end");
        player.Tap("Close");
        // The first Close leaves the credits, and this one the options under them.
        player.Tap("Close");

        FindByTag(Tags.MainCamera)!.Get<CaptureImg>().Activate();
        EventManager.FireShare(new(Reward: 50));
        Shoot("share");
        player.Tap("Share");
        player.Tap("ShareCopy");
        Shoot("share-sheet", afterSeconds: 3.5);

        // Needs the menu's button on the open screen, and returns to that screen, so visits can
        // follow one another. The picture takes the button's name in small letters: "Language"
        // gives "language".
        void Visit(string menu)
        {
            player.Tap(menu);
            Shoot(menu.ToLowerInvariant());
            player.Tap("Close");
        }
    }
}
