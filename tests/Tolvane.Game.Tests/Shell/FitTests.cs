/*
 * Drives the game from screen to screen and has AssertLegible check the text of the open menus in
 * each language of VireonManager.Settings.Langs. InEveryLanguage serves screens that stay: it
 * switches the language under them and ends in enUS, so that play can go on. Look serves messages
 * that come and go: it opens one, checks what is new and removes it. Within a test the steps build
 * on each other, since a menu left open is checked again at the next stop and can be in the way of
 * the next tap.
 */
using Tolvane.Protocol;

namespace Tolvane.Game.Tests;

/// <summary>
/// The screens that the other legibility tests do not reach, each opened in every language at a wide, a tall and the
/// narrowest window.
/// </summary>
public class FitTests
{
    public static readonly TheoryData<int, int> Shapes = new() { { 1280, 720 }, { 540, 960 }, { 450, 720 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryMessageBannerAndOverlayFits(int width, int height) => Tester.Play(
        Saves.Returning(level: 19, coins: 1234567) with { Screen = (width, height), Platform = Platform.Ios },
        player =>
        {
            (string Title, string Body)[] boxes =
            [
                ("Err", "ErrStore"), ("Err", "ErrPurchUn"), ("Store", "Success"), ("Store", "RestoreT"), ("Err", "RestoreF"),
                ("Err", "ErrServices"), ("Err", "ErrOcc"), ("Err", "ErrCon"), ("Err", "VsFull"), ("Err", "ErrClaimed"),
                ("ShortTitle", "ShortBody"), ("ChWin", "ChEnd"), ("TuteTitle", "TuteEnergy"), ("TuteTitle", "PermMic"),
            ];
            (ModelessMsgId, string)[] banners =
            [
                (ModelessMsgId.TuteBowlThrow, TutorialBowl.KeyBowlThrow),
                (ModelessMsgId.TuteBowlSwing, TutorialBowl.KeyBowlSwing),
                (ModelessMsgId.TutePow, TutorialBowl.KeyPow),
            ];
            BuffDef[] buffs = [.. ((Consumable<BuffDef>[])[Inventory.Energy1, Inventory.Energy2, Inventory.Energy3, Inventory.Xp1,
                Inventory.Xp2, Inventory.Xp3, Inventory.Growths, Inventory.Magnets, Inventory.Pulls, Inventory.Pushes])
                .Select(buff => buff.Def)];

            // Here the language is set before a message is opened, so the text is made in that
            // language from the start. Look leaves the language alone.
            foreach (var language in VireonManager.Settings.Langs)
            {
                Loc.SetLanguage(language);
                foreach (var (title, body) in boxes)
                    Look(player, () => EventManager.FireModalMsg(new(Localised: true, title, body, Icon: Shop.MsgErrIcon)));
                foreach (var buff in buffs)
                    Look(player, () => EventManager.FireModalMsg(new(Localised: true, buff.Name, buff.Info,
                        Icon: new(buff.IconHd, -110, 210, 100, 100, shrinkTop: 85, above: true))));
                foreach (var item in (ShopItem[])[ShopItem.starter, ShopItem.pow0, ShopItem.boost0, ShopItem.pow0_sale])
                    Look(player, () => Shop.DisplayInfo(item));
                foreach (var (id, key) in banners)
                    Look(player, () => EventManager.FireModelessMsg(new(Localised: true, key, id, Open: true)));
                foreach (string? key in (string?[])[null, FeedbackMenu.KeySubmit, FeedbackMenu.KeyDone, SignInOut.KeyWait])
                    Look(player, () => EventManager.FireWait(new(Enable: true, "fit", key)));
                foreach (string key in (string[])[NotifyManager.KeyGift, NotifyManager.KeyMatch, NotifyManager.KeyQuest])
                    Look(player, () => Notify.I!.Schedule(1, key, new()), seconds: 2);
            }
        });

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheOnlineScreensFit(int width, int height)
    {
        using var server = new TestServer();
        var launch = Saves.Returning(level: 45, challenge: 57, coins: 12_500) with
        {
            Screen = (width, height),
            Server = server.Address,
        };
        Tester.Play(launch, player =>
        {
            EventManager.FireStakes();
            InEveryLanguage(player);
            player.Back();
            // Spawned from its template, the search screen shows without a real search. Running a
            // second past CancelDelay lets the cancel button come into its final state before the
            // check.
            var search = MatchingMenu.Template.Spawn(MainCanvas.Scaler.Node);
            player.Run(MatchingMenu.CancelDelay + 1);
            InEveryLanguage(player);
            search.Deactivate();

            player.Tap("Friends");
            InEveryLanguage(player);
            player.Tap("Sign");
            player.WaitForPlatform();
            // Something has to be reported before the lists are opened, so that they have progress
            // and a score to show.
            SocialManager.ReportAchievement(GPGSIds.achievement_battler);
            SocialManager.ReportLeaderboard(GPGSIds.leaderboard_versus_mode__wins, 58);
            player.WaitForPlatform();
            InEveryLanguage(player);
            foreach (string menu in (string[])["Achievements", "Leaderboards"])
            {
                player.Tap(menu);
                player.WaitForPlatform();
                InEveryLanguage(player);
                player.Tap("Close");
            }
            player.Tap("Close");
            player.Tap("Options");
            player.Tap("Feedback");
            InEveryLanguage(player);
            // The first tap closes the feedback form, the second the options beneath it.
            player.Tap("Close");
            player.Tap("Close");
            EventManager.FireCloudSave();
            InEveryLanguage(player);
            player.Run(3);

            // The main menu goes first, or it would stay open and be checked along with the
            // game-over screen.
            FindByTag(Tags.MainMenu)!.Destroy();
            var incentives = GameOverMenu.Template.Spawn(MainCanvas.Scaler.Node);
            player.Run(2);
            InEveryLanguage(player);
            // The children are copied to a list because destroying them changes the collection
            // that is being walked. With the offers gone, the panel is free for what FireCompete
            // brings.
            foreach (var offer in incentives.PnlMiddle.Children.ToList()) offer.Destroy();
            EventManager.FireCompete();
            player.WaitForPlatform();
            InEveryLanguage(player);
            incentives.Deactivate();

            // An offline match brings up the matched panel and then a turn without a second game.
            Versus.SetOffline(GameMode.Arcade, chalId: 1, StakesMenu.Ante);
            Versus.Find().ShowMatched();
            player.Run(2.2);
            InEveryLanguage(player);
            player.WaitUntil(() => player.IsMyTurn);
            var voice = Device.Rooms.Objects.Spawn(Versus.RscPlayerVoice, Vector3.Zero, Quaternion.Identity)!
                .Node.Get<VoiceIcon>();
            // Nobody speaks in this test, so once the icon is set up its image is switched on by
            // hand. The component itself is switched off, so that it does not run and change the
            // image during the half second that InEveryLanguage lets pass.
            player.AvatarOf(Versus.LocalId).SetupVoiceIcon();
            (voice.Enabled, voice.Img.Enabled) = (false, true);
            InEveryLanguage(player);
        });
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheTabletopScreensFit(int width, int height) => Tester.Play(
        Saves.Returning(level: 5, challenge: 7) with { Screen = (width, height), Platform = Platform.Ios },
        player =>
        {
            var device = player.EnterTabletop();
            InEveryLanguage(player);
            // The pose is kept and put back after the check, because the tap on ArPlace has to
            // happen with the device as EnterTabletop left it. Two steps let the game take the old
            // pose in.
            var (pitch, yaw) = (device.Pitch, device.Yaw);
            (device.Pitch, device.Yaw) = (2, 28);
            InEveryLanguage(player);
            (device.Pitch, device.Yaw) = (pitch, yaw);
            player.Step(2);
            player.Tap("ArPlace");
            InEveryLanguage(player);
            player.WaitFor<ChallengeMenu>().Close();
            InEveryLanguage(player);
            player.StartLevel(7);
            player.WaitForMyTurn();
            InEveryLanguage(player);
        });

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheFirstRunFits(int width, int height) => Tester.Play(
        new Launch { Scene = "Main", Screen = (width, height) },
        player =>
        {
            player.WaitFor<TurnMenu>();
            InEveryLanguage(player);
            // InEveryLanguage runs half a second itself, so the second check falls 0.5 + 0.9 + 0.5
            // = 1.9 seconds after the menu was found. A change to its delay moves the checks
            // throughout these tests.
            player.Run(0.9);
            InEveryLanguage(player);
            player.DrawBack(Shot.To(Vector3.Zero));
            player.Release();
            // The ball is let go but the meter not yet tapped, so this check sees the throw
            // waiting for its second half.
            player.Run(0.5);
            InEveryLanguage(player);
            player.TapMeter();
            player.WaitForNextTurn();
            player.WaitForMyTurn();
            InEveryLanguage(player);
            player.TapPowerup(Consume.Growth);
            player.PlayMatch();
            // The result is looked at twice while it builds up, 1.4 and then 2.9 seconds after the
            // match has ended.
            player.Run(0.9);
            InEveryLanguage(player);
            player.Run(1);
            InEveryLanguage(player);
            player.WaitFor("Continue");
            player.Run(2.3);
            InEveryLanguage(player);
            player.Tap("Continue");
            player.Run(1);
            InEveryLanguage(player);
        });

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AThrowAndEachPowerupFit(int width, int height) => Tester.Play(
        Saves.Returning(level: 5, challenge: 7) with { Screen = (width, height) },
        player =>
        {
            player.StartLevel(5);
            player.WaitForMyTurn();
            // The ball is held here and not released until the check is done, so the aiming
            // display stays up for all the languages.
            player.DrawBack(new(0.9f, 2.45f));
            InEveryLanguage(player);
            player.Release();
            player.Run(0.2);
            InEveryLanguage(player);
            player.Swing();
            player.WaitForNextTurn();
            player.WaitForMyTurn();
            foreach (var kind in (Consume[])[Consume.Push, Consume.Pull, Consume.Magnet, Consume.Growth, Consume.Smoke])
            {
                // Smoke is used in the computer's name and the others in the player's. No ball is
                // thrown between them, so all five are used in the same turn, each checked 1.2
                // seconds after its use.
                player.UsePowerup(kind, kind == Consume.Smoke ? Spid.AI : Versus.LocalId);
                player.Run(0.7);
                InEveryLanguage(player);
            }
        });

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ACollectLevelFits(int width, int height) => Tester.Play(
        Saves.Returning(level: 4.95f, challenge: 6, coins: 310, vireons: 14, more: () => Stored.SetInt(Keys.ChallengeFail, 2)) with
        {
            Screen = (width, height),
        },
        player =>
        {
            player.StartLevel(6);
            player.WaitForMyTurn();
            InEveryLanguage(player);
            player.Back();
            InEveryLanguage(player);
            // The first Back brought up a menu to check, and this one takes it away so that the
            // throws can go on. The loop ends when WaitForMyTurn returns false, which means that
            // no turn is left.
            player.Back();
            while (player.WaitForMyTurn()) player.Throw(new(25, 1.1f));
            InEveryLanguage(player);
            // The save starts with two failures on record, and the stray throws are there to fail
            // the level once more, after which SkipPay can be tapped.
            player.Tap("SkipPay");
            player.Run(1.9);
            InEveryLanguage(player);
            player.WaitFor("Continue");
            player.Run(2.5);
            InEveryLanguage(player);
        });

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheLoadingScreensFit(int width, int height) => Tester.Play(new Launch { Screen = (width, height) }, player =>
    {
        // The load is over too soon to be caught, so its text is shown without it.
        var logos = player.WaitFor<LogosMenu>();
        (logos.ActiveLogo!.Active, logos.TxtLoading.Active) = (false, true);
        // The screen is handed over by hand, so it is checked whether or not the search for open
        // menus would find it.
        InEveryLanguage(player, logos);
        (Settings.Xiaomi, logos.TxtLoading.Active) = (true, false);
        InEveryLanguage(player, LogoGameMenu.Template.Spawn(logos.Node).Get<LogoGameMenu>());
    });

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheScreensAroundTheMainMenuFit(int width, int height) => Tester.Play(
        Saves.Returning(level: 19.4f, challenge: 7, coins: 12480, vireons: 36, more: () => Settings.Version = WhatsNewMenu.WnVersion) with
        {
            Screen = (width, height),
            Platform = Platform.Ios,
        },
        player =>
        {
            // The save sets the version to WnVersion, which is what makes this screen come up at
            // launch. It has to be closed with Ok before the main menu can be used.
            InEveryLanguage(player, player.WaitFor<WhatsNewMenu>());
            player.Tap("Ok");

            Action[] sheets =
            [
                () => Shop.Display(Currency.Coin), () => Shop.Display(Currency.Vireon),
                () => EventManager.FireShop(new([ShopItem.pow0_sale])),
            ];
            foreach (var open in sheets)
            {
                open();
                InEveryLanguage(player);
                // Each sheet is removed before the next opens, so that WaitFor and the check meet
                // one shop at a time.
                player.WaitFor<ShopMenu>().Deactivate();
            }

            // The gifts depend on the server's time, so the page is opened only once that is
            // valid.
            player.WaitForWorker(ServerTime.IsValid);
            EventManager.FireGifts(new(GiftsPage.Services));
            InEveryLanguage(player);
            player.WaitFor<GiftsMenu>().Deactivate();

            foreach (int id in (int[])[1, 27, 49, 66, 82, 107])
            {
                // The progress changes while the challenge menu is closed, so the tap that follows
                // opens it with the new id already in place.
                Challenge.Merge(id);
                player.Tap("ModeChallenge");
                InEveryLanguage(player);
                player.Tap("Close");
            }
        });

    /// <summary>
    /// A draw for 10,000 coins and a loss without stakes, each in the three window shapes.
    /// </summary>
    public static readonly TheoryData<int, int, int, int> Outcomes = new()
    {
        { 1280, 720, Spid.Draw, 10000 }, { 540, 960, Spid.Draw, 10000 }, { 450, 720, Spid.Draw, 10000 },
        { 1280, 720, Spid.AI, 0 }, { 540, 960, Spid.AI, 0 }, { 450, 720, Spid.AI, 0 },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void EveryOutcomeOfAMatchFits(int width, int height, int winner, int stakes) => Tester.Play(
        Saves.Returning(level: 30, challenge: 5, coins: 1234567) with { Screen = (width, height) },
        player =>
        {
            player.StartArcade();
            player.WaitForMyTurn();
            // The result is shown directly in a match that has just begun, so the winner and the
            // stakes are whatever the row says, and no match has to be played to its end.
            MainCanvas.ShowVsResult(winner, stakes);
            player.Run(1.4);
            InEveryLanguage(player);
            player.WaitFor("Continue");
            player.Run(1.5);
            InEveryLanguage(player);
            player.Tap("Continue");
            player.Run(1.5);
            InEveryLanguage(player);
        });

    /// <summary>Checks every menu that is open, and the <paramref name="others"/>, in each language in turn.</summary>
    static void InEveryLanguage(Tester player, params Component[] others)
    {
        // Gives a menu that has just opened time to come to rest. The loop below runs no frames of
        // its own, so a new language has to show in the texts as soon as it is set.
        player.Run(0.5);
        foreach (var language in VireonManager.Settings.Langs)
        {
            Loc.SetLanguage(language);
            foreach (var menu in player.World.FindAll<Menu>().Concat(others)) player.AssertLegible(menu);
        }
        Loc.SetLanguage(Language.enUS);
    }

    /// <summary>Opens what <paramref name="open"/> brings, checks each menu that is new, and removes them again.</summary>
    static void Look(Tester player, Action open, double seconds = 1)
    {
        // Menus that were open before are remembered, so that they are neither checked nor removed
        // with the new ones.
        var before = player.World.FindAll<Menu>().ToHashSet();
        open();
        player.Run(seconds);
        // The list is made at once, because a lazy query would search the world again in each loop
        // below, even while menus are being removed.
        var opened = player.World.FindAll<Menu>().Where(menu => !before.Contains(menu)).ToList();
        // Without this, an event that opened nothing would pass unnoticed.
        Assert.NotEmpty(opened);
        foreach (var menu in opened) player.AssertLegible(menu);
        foreach (var menu in opened) menu.Deactivate();
        // One step lets the game act on the removal before the next call notes which menus are
        // open.
        player.Step();
    }
}
