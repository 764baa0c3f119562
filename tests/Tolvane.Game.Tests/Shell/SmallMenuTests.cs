/*
 * Exercises the smaller menus: profile, options, language, statistics, survey, credits, sharing
 * and the news of a version. Tests open a menu by its button or by firing its event, act as a
 * player would, then compare the screen with the static game state. Those with a second delegate
 * check what survives a restart. Sharing needs a captured picture, so TakePicture has to come
 * before the share button is used, except where its absence is the point.
 */
namespace Tolvane.Game.Tests;

public class SmallMenuTests
{
    [Fact]
    public void EachOpensByItsButtonAndClosesByItsOwnAndByBack() => Tester.Play(Saves.Returning(), player =>
    {
        foreach (string name in (string[])["Profile", "Options", "Language", "Stats", "Survey", "Credits"])
        {
            // Language is reached from within the options, which then stay open below the menus
            // that follow. The check for "Music" after the loop relies on that.
            if (name == "Language") player.Tap("Options");
            // Each menu is opened twice, once for each way of closing it.
            foreach (var close in (Action[])[() => player.Tap("Close"), player.Back])
            {
                player.Tap(name);
                player.WaitFor(name + "Menu");
                close();
                player.WaitUntilGone(name + "Menu");
            }
        }
        Assert.True(player.CanTap("Music"));
    });

    [Theory]
    [InlineData(450, 720, 0)]
    [InlineData(900, 720, 0)]
    [InlineData(540, 960, 0)]
    [InlineData(540, 1100, 60)]
    [InlineData(1280, 720, 40)]
    public void EveryLanguageFitsEveryScreen(int width, int height, int notch) => Tester.Play(
        Saves.Returning(level: 99, coins: 1234567, vireons: 12345) with { Platform = Platform.Ios },
        player =>
        {
            // The notch is cut from both ends of the longer side. At 540 by 1100 with 60 the safe
            // area starts at (0, 60) and measures 540 by 980.
            var inset = width > height ? new Vector2(notch, 0) : new Vector2(0, notch);
            Screen.Resize(width, height, new Rect(inset, new Vector2(width, height) - 2 * inset));
            TakePicture();
            foreach (var language in VireonManager.Settings.Langs)
            {
                Loc.SetLanguage(language);
                // The order matters: the last entry presses the button of the share menu that
                // FireShare opens just before it.
                Action[] requests =
                [
                    EventManager.FireProfile, EventManager.FireOptions, EventManager.FireLanguage, EventManager.FireStats,
                    EventManager.FireSurvey, EventManager.FireCredits, EventManager.FireQuitMenu, () => EventManager.FireShare(new(250)),
                    () => player.WaitFor<ShareMenu>().ClkShare(),
                ];
                foreach (var request in requests) request();
                player.Run(0.4);
                foreach (var menu in player.World.FindAll<Menu>()) player.AssertLegible(menu);
                // Destroyed at once, so that the next language starts without this one's menus
                // underneath.
                foreach (var menu in player.World.FindAll<BackMenu>()) menu.Node.DestroyNow();
            }
        });

    [Fact]
    public void OptionsAndLanguageSurviveARestart() => Tester.Play(
        Saves.Returning(),
        player =>
        {
            foreach (string button in (string[])["Options", "Music", "Reminders", "HighDetail", "Language", "Deutsch"]) player.Tap(button);
            // Choosing a language closes its menu, and the options below must already be
            // relabelled without being reopened.
            player.WaitUntilGone("LanguageMenu");
            Assert.True(player.Sees("Optionen"));
        },
        player =>
        {
            player.Tap("Options");
            var menu = player.WaitFor<OptionsMenu>();
            Assert.Equal((true, false, false, false), (AudioWrap.MuteMusic, AudioWrap.MuteSfx, Settings.IsNotify, Settings.IsHighQuality));
            // A switch that is on means the thing is off: muted music and disabled reminders both
            // go with IsOn being true. Sounds were left alone, so that switch is off.
            Assert.Equal((true, false, true, true), (menu.TglMusic.IsOn, menu.TglSfx.IsOn, menu.TglNotify.IsOn, menu.TglHighDetail.IsOn));
            Assert.Equal(Language.deDE, Loc.Lang);
        });

    [Theory]
    [InlineData(Platform.Android, true, "Tutorial")]
    [InlineData(Platform.Android, false, "")]
    [InlineData(Platform.Ios, true, "Tutorial RestorePurchases")]
    [InlineData(Platform.Editor, true, "Tutorial Touch3d")]
    public void SomeOptionsDependOnWhereTheyAreOpened(Platform platform, bool overMainMenu, string expected) =>
        Tester.Play(Saves.Returning() with { Platform = platform }, player =>
        {
            // Removes the main menu so that the options open as they would elsewhere; the tutorial
            // must then not be offered.
            if (!overMainMenu) player.WaitFor<MainMenu>().Node.DestroyNow();
            EventManager.FireOptions();
            player.Run(0.5);
            Assert.Equal(expected, string.Join(' ', ((string[])["Tutorial", "RestorePurchases", "Touch3d"]).Where(player.Sees)));
        });

    [Fact]
    public void TheTutorialCanBePlayedAgain() => Tester.Play(Saves.Returning(), player =>
    {
        player.Tap("Options");
        player.Tap("Tutorial");
        Assert.True(Challenge.IsTutorial && Settings.IsGameplay);
        Assert.False(player.Sees("OptionsMenu") || player.Sees("MainMenu"));
    });

    [Fact]
    public void TheProfileListsWhatTheNextLevelUnlocks() => Tester.Play(Saves.Returning(level: 6 + 450 / 1600f), player =>
    {
        player.Tap("Profile");
        // The fraction 450/1600 in the save is level 6 with 450 points, shown as points and not as
        // a percentage.
        player.WaitFor("450/1600");
        Assert.True(player.Sees("Unlocks at level 7"));
        Assert.Equal(Profile.GetUnlocks(7).Count, player.World.FindAll<UnlockItem>().Count);
        Inventory.Xp2.Add(1);
        Inventory.UseBoost(Consume.Xp2, 1);
        Assert.Equal("XP bonus +50%", player.TextOf("XpBoost"));

        (int Ball, string Text)[] rows =
            [(1, "Meter speed -10% 20"), (4, "Coins +15% XP +10% 60"), (5, "Meter speed -10% Coins +20% XP +15% 5")];
        var list = player.WaitFor<ProfileMenu>().TfmItems;
        foreach (var (id, text) in rows)
        {
            // Leaves just one row in the list, so that the lookup by name below reads the ball
            // being tested. The number ending each text is its cost.
            foreach (var row in list.Children.ToList()) row.DestroyNow();
            var ball = Inventory.Balls.GetDefinition(id);
            UnlockItem.Template.Spawn(list).Set(new(ball.Icon, ball.GetStats(), ball.Cost, ball.Curr));
            Assert.Equal(text, player.TextOf(nameof(UnlockItem)));
        }

        // The profile is closed and opened again after the level changes. At the last level there
        // is nothing further to unlock, so that heading must be missing.
        player.Back();
        Profile.Merge(Profile.LevelMax);
        player.Tap("Profile");
        player.WaitFor("0/11000");
        Assert.False(player.Sees("UnlockL"));
    });

    [Theory]
    [InlineData("https://example.com/survey?a=1&b=2", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void OnlyWebPagesAreOpened(string link, bool opens) => Tester.Play(
        Saves.Returning() with { Settings = settings => settings with { Links = settings.Links with { Survey = link } } },
        player =>
        {
            EventManager.FireSurvey();
            player.Tap("SurveyGo");
            player.WaitUntilGone("SurveyMenu");
            // A refused link is logged as an error, which has to be expected. The menu closes in
            // either case, but the survey counts as done only if the page was opened.
            if (!opens) player.ExpectError("Only http and https");
            Assert.Equal(opens ? [link] : [], player.OpenedLinks);
            Assert.Equal(opens, Stored.GetFlag(Keys.Survey));
        });

    [Theory]
    [InlineData(12, true)]
    [InlineData(16, false)]
    public void WhatsNewShowsOnceAndOnlyInItsVersion(int version, bool shows) => Tester.Play(
        Saves.Returning(more: () => Settings.Version = version),
        player =>
        {
            player.Run(1);
            Assert.Equal(shows, player.Sees("WhatsNewInfo"));
            // The version is noted as played whether or not the news was shown, which is why IsNew
            // is false in both cases.
            Assert.Equal(version, WhatsNewMenu.GetPlayedVersion());
            Assert.False(WhatsNewMenu.IsNew());
        });

    [Fact]
    public void SharingLeadsToThePictureAndPaysOnce() => Tester.Play(Saves.Returning(), player =>
    {
        TakePicture();
        EventManager.FireShare(new(Reward: 100));
        player.Tap("Share");
        player.Tap("ShareCopy");
        player.Tap("ShareFolder");
        player.Back();
        // A second share of the same offer: it adds to the statistics, 2 in all, but the reward of
        // 100 is paid once.
        player.Tap("Share");
        player.Run(5);

        Assert.Equal("Tolvane https://tolvane.example.com #Tolvane #LawnBowls", App.Window.Clipboard);
        // The opened link is a file address; LocalPath turns it into a folder path. Decoding the
        // picture shows that a whole image was written there.
        string folder = new Uri(Assert.Single(player.OpenedLinks)).LocalPath;
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(Path.Join(folder, "Cap0.jpg"))));
        Assert.Equal((100, 2), (Inventory.Coins.Owned, Stats.TotalShare));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingRightAfterSharingKeepsTheReward(bool quits) => Tester.Play(
        Saves.Returning(),
        player =>
        {
            TakePicture();
            EventManager.FireShare(new(Reward: 100));
            player.Tap("Share");
            // Ends the launch straight after the tap. Otherwise two Backs leave the picture and
            // then the share menu, and the coins must be there after the restart either way.
            if (quits) return;
            player.Back();
            player.Back();
            player.WaitUntilGone("ShareMenu");
        },
        _ => Assert.Equal(100, Inventory.Coins.Owned));

    [Fact]
    public void SharingWithoutAPictureSaysSoAndPaysNothing() => Tester.Play(Saves.Returning(), player =>
    {
        EventManager.FireShare(new(Reward: 100));
        player.Tap("Share");
        player.Run(4);
        Assert.True(player.Sees("ErrOcc") && !player.Sees("ShareMenu"));
        Assert.Equal((0, 0), (Inventory.Coins.Owned, Stats.TotalShare));
    });

    /// <summary>
    /// Switches on the capture component of the main camera, which supplies the picture that
    /// sharing uses.
    /// </summary>
    static void TakePicture() => FindByTag(Tags.MainCamera)!.Get<CaptureImg>().Activate();
}
