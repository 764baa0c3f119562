/*
 * Goes through the inventory window: buying and equipping balls and badges, winning avatars by
 * video, using boosters, and the layout of its pages. The tests open it by a tap or with
 * EventManager.FireInventory, act on cards by their node names, and compare the window with the
 * static Inventory behind it. Device.Settings decides whether videos are to be had, and the season
 * and level decide which card counts as new. The last test opens many windows together and checks
 * their text in each language.
 */
namespace Tolvane.Game.Tests;

public class WardrobeTests
{
    [Fact]
    public void BallsAndBadgesAreBoughtEquippedAndKept() => Tester.Play(
        Saves.Returning(level: 11, coins: 99, vireons: 3),
        player =>
        {
            List<string> heard = [];
            EventManager.OnBall.Subscribe(e => heard.Add($"ball {e.Def.Id}"));
            EventManager.OnBadge.Subscribe(e => heard.Add($"badge {e.Def.Id}"));
            player.Tap("Inventory");
            var menu = player.WaitFor<InventoryMenu>();
            Assert.Equal([6], menu.Node.FindAllBelow<BallItem>().Where(card => card.ObjNew.Active).Select(card => card.Idx));
            Assert.Equal(7, menu.Node.FindAllBelow<BallItem>().Count(card => card.BtnEquip.Interactable));

            player.Tap("Ball6");
            // 99 coins do not cover Ball6, so the tap leads to the coin pack and must neither
            // charge nor grant anything.
            Assert.Equal(ShopItem.coin0, player.WaitFor<ShopItemMenu>().Item);
            Assert.Equal((99, false), (Inventory.Coins.Owned, Inventory.Balls.IsOwned(6)));
            player.Back();

            // The second tap on Ball4 raises no event of its own, and coming back to it from Ball0
            // equips it again. The badges have their own page, which must be open before Badge6
            // can be tapped.
            foreach (string card in (string[])["Ball4", "Ball4", "Ball0", "Ball4", "InvBadges", "Badge6"]) player.Tap(card);
            Assert.Equal(["ball 4", "ball 0", "ball 4", "badge 6"], heard);
            // The taps cost 99 - 39 = 60 coins and 3 vireons in all.
            Assert.Equal((39, 0), (Inventory.Coins.Owned, Inventory.Vireons.Owned));
            // The highlight is a single node that moves under the card in use, so its parent tells
            // which one that is.
            Assert.Equal(("Ball4", "Badge6"), (menu.TfmHighlightBall.Parent!.Name, menu.TfmHighlightBadge.Parent!.Name));
            Assert.Single(menu.TfmBadgeItems.FindAllBelow<LocText>(), text => text.Key == "InvInUse");
        },
        player => Assert.Equal((4, 6, 39), (Inventory.Balls.Equipped, Inventory.Badges.Equipped, Inventory.Coins.Owned)));

    [Fact]
    public void AnOpenInventoryGivesWayToAMatchAtOnceAndIsTakenApartUnderItsCurtain() => Tester.Play(
        Saves.Returning(level: 4), player =>
        {
            EventManager.FireInventory(new(InventoryPage.Avatars, Shrink: true));
            var menu = player.WaitFor<InventoryMenu>();
            Versus.SetOffline(GameMode.Arcade, 1, 0);
            Versus.Find()!.StartGame();
            // Checked before another frame runs: the menu has stopped and searches no longer find
            // it, but its node still exists. Taking it apart is left to the next few frames.
            Assert.Equal((false, false), (menu.IsRunning, menu.Node.IsDestroyed));
            Assert.Empty(player.World.FindAll<InventoryMenu>());

            for (int frame = 0; frame < 5; frame++) player.Step();
            // The menu must be gone while the curtain still hides the work, so both are checked in
            // the same frame.
            Assert.True(menu.Node.IsDestroyed);
            Assert.True(player.World.FindAll<PlayLoad>() is [_], "The curtain is still up.");
        });

    [Fact]
    public void AnAvatarIsWonOnlyByAWholeVideoOfItsOwn() => Tester.Play(Saves.Returning(level: 4), player =>
    {
        EventManager.FireInventory(new(InventoryPage.Avatars, Shrink: true));
        player.Tap("AvPanda");
        player.Tap("ReelSkip");
        player.Tap("AvAlarmBot");
        // Long enough for the second video to play to its end.
        player.Run(6);
        // Two avatars are owned, the first of the list and the one just won. The skipped video for
        // AvPanda earned nothing, and the whole one that followed was not credited to it.
        Assert.Equal((3, 2), (Inventory.Avatars.Equipped, Inventory.Avatars.OwnedCount));
        Assert.Equal(["tl.reward source=avatar"], Analytics.Reported());

        // With no placements there is no video to show, so the tap must not give the avatar away.
        Device.Settings = Device.Settings with { Videos = Device.Settings.Videos with { Placements = [] } };
        player.Tap("AvPanda");
        player.Run(6);
        Assert.False(Inventory.Avatars.IsOwned(4));
        Assert.Equal("Unlocks at level 6", player.TextOf("AvRaccoon"));
    });

    /// <summary>
    /// The Amazon edition and the desktop both lack videos. They differ in the store badge: the
    /// first takes the Android picture, the desktop the iOS one, each in the language of the
    /// launch.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, Edition.Amazon, "AppStoreAos-deDE")]
    [InlineData(Platform.Desktop, Edition.Standard, "AppStoreIos-deDE")]
    public void WithoutVideosAvatarsAreFreeAndAGuestLeadsToItsGame(Platform platform, Edition edition, string badge) => Tester.Play(
        Saves.Returning(level: 4) with
        {
            Platform = platform,
            Language = Language.deDE,
            Settings = all => all with { Store = all.Store with { Edition = edition } },
        },
        player =>
        {
            EventManager.FireInventory(new(InventoryPage.Avatars, Shrink: true));
            player.Tap("AvPanda");
            Assert.Equal(4, Inventory.Avatars.Equipped);

            player.Tap("Info", within: "AvFennBoy");
            player.Tap("Link");
            Assert.Same(Resources.Load<Sprite>(badge), player.WaitFor<AvatarInfoMenu>().ImgAppStore.Sprite);
            Assert.Equal([Device.Settings.Links.Fennrow], player.OpenedLinks);
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void APageOpensAtWhatIsNewOrElseAtWhatIsInUse(int width, int height) => Tester.Play(
        Saves.Returning(level: 4, more: () => Stored.SetInt(Keys.BallEquip, 21)) with { Screen = (width, height) },
        player =>
        {
            // Opens a page and checks that the card lies wholly inside the scroll view, and
            // whether the label for new items is running. That label is looked up for balls and
            // avatars alone; any other page would be checked against the one for avatars.
            void Opens(InventoryPage page, string card, bool isNew)
            {
                EventManager.FireInventory(new(page, Shrink: true));
                // Lets the page settle before positions are measured.
                player.Run(0.5);
                var menu = Assert.Single(player.World.FindAll<InventoryMenu>());
                // One unit of slack on each side keeps rounding from failing a card that touches
                // the edge.
                var view = menu.Node.FindBelow<ScrollView>()!.UiRect.ScreenBounds.Expanded(1);
                // The parent's name is part of the search because a node elsewhere in the window
                // could share the card's name, and Single would then throw.
                var bounds = menu.Node.Tree().Single(node => node.Name == card && node.Parent!.Name == "Items").UiRect.ScreenBounds;
                Assert.True(view.Contains(bounds.Min) && view.Contains(bounds.Max), $"{card} is not wholly in view");
                Assert.Equal(isNew, (page == InventoryPage.Balls ? menu.TxtBallsNew : menu.TxtAvatarsNew).IsRunning);
            }

            Opens(InventoryPage.Avatars, "AvPanda", isNew: true);
            // Ball21 was written to the save as equipped, and no ball is new at level 4, so the
            // page falls back to the one in use.
            Opens(InventoryPage.Balls, "Ball21", isNew: false);

            // The day's guest goes before an avatar further down that the level has just brought.
            Profile.Merge(98);
            // Must come before GetDailyAvatar is called below, since the day's guest depends on
            // the season.
            DebugInput.SeasonOverride = Season.Halloween;
            Opens(InventoryPage.Avatars, Inventory.Avatars.Defs[LoginBonus.GetDailyAvatar()].Name, isNew: true);
        });

    /// <summary>
    /// Ball 1 is given a requirement of level 101 through the array behind Defs, before the window
    /// is built, because the cards are made when it opens.
    /// </summary>
    [Fact]
    public void AnItemAboveTheLastLevelHasNoCardAndAnUnknownPageIsAnError() => Tester.Play(Saves.Returning(), player =>
    {
        ((BallDef[])Inventory.Balls.Defs)[1] = new(1, LevelReq: 101);
        // With ball 1 left out, Ball2 is no longer the card at position 2, so the highlight has to
        // be matched to the item and not to its place in the list.
        Inventory.Balls.Equip(2);
        EventManager.FireInventory(new((InventoryPage)7, Shrink: false));
        player.ExpectError("Unhandled page passed to inventory menu: 7");

        var menu = player.WaitFor<InventoryMenu>();
        Assert.Equal((39, "Ball2"), (menu.TfmBallItems.Children.Count, menu.TfmHighlightBall.Parent!.Name));
        // An unknown page shows nothing, but the window still opens and its cards are built.
        Assert.DoesNotContain(menu.ObjPages, page => page.Active);
    });

    [Fact]
    public void BoostersAreUsedOnlyWhenTheyWouldHelp() => Tester.Play(Saves.Returning(level: 12, coins: 145, vireons: 2), player =>
    {
        player.Tap("EnergyCount");
        player.Tap("Buy", within: "Energy2");
        Assert.Equal("10/10", player.TextOf("EnergyStatus"));
        // Energy is full at 10/10, so the booster just bought cannot be wasted.
        Assert.False(player.CanTap("InvUse", within: "Energy2"));

        player.Tap("InvPowerups");
        // 998 + 1 bought = 999, the limit, after which no more can be bought.
        Inventory.Smokes.Add(998);
        player.Tap("Buy", within: "Smoke");
        Assert.False(player.CanTap("Buy", within: "Smoke"));

        Inventory.EnergyStack.Subtract(10);
        // Restarts the clock, so that the countdown below begins at 15 minutes; 0:14:57 is then
        // reached after about 3 s.
        player.WaitFor<EnergyManager>().Tmr.SetLastActivation(false);
        player.Tap("InvBoosters");
        var energy = player.WaitFor<BoosterStatus>().TxtEnergy;
        Assert.NotEqual(Color.White, energy.Color);
        player.WaitUntil(() => energy.Text == "0/10 - 0:14:57", seconds: 4);
        player.Tap("InvUse", within: "Energy2");
        // Energy2 adds 3 to the empty stack. The clock after the count keeps running, so just the
        // first four characters are compared, and the warning colour has to be gone.
        Assert.Equal(("3/10", Color.White), (energy.Text[..4], energy.Color));

        foreach (string button in (string[])["Buy", "Buy", "InvUse"]) player.Tap(button, within: "Xp1");
        Assert.True(player.Sees("XP bonus +25%"));
        // One Xp1 is left, but its bonus is already active, so a second use would bring nothing.
        Assert.False(player.CanTap("InvUse", within: "Xp1"));
        // 145 coins and 2 vireons pay exactly for the Energy2, the smoke and the two Xp1, so a
        // double charge would have left a purchase short.
        Assert.Equal((0, 0, 1), (Inventory.Coins.Owned, Inventory.Vireons.Owned, Inventory.Xp1.Owned));
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 720)]
    [InlineData(540, 960)]
    [InlineData(450, 720)]
    public void EveryScreenIsLegibleInEveryLanguage(int width, int height) => Tester.Play(
        Saves.Returning(level: 19, coins: 1234567) with { Screen = (width, height) },
        player =>
        {
            EventManager.FireInventory(new(InventoryPage.Avatars, Shrink: false));
            var inventory = player.WaitFor<InventoryMenu>();
            EventManager.FireAvatarInfo(new((int)AvatarRsc.A061_FennBoy));
            // The purchase sheet below needs a product, which is there once the store has opened.
            player.WaitUntil(Shop.IsInit);
            Shop.Display();
            AdTrackingMenu.Template.Spawn(inventory.Node.Parent);
            PurchaseSheet.Open(Shop.GetProduct(ShopItem.pow0)!, _ => { });
            // The callbacks do nothing, and as nobody answers the prompts, they stay open for the
            // whole check, as do the reels.
            foreach (string permission in (string[])[Permissions.Camera, Permissions.Microphone]) PermissionPrompt.Open(permission, _ => { });
            for (int i = 0; i < 4; i++) TipsReel.Open(_ => { });
            player.Run(2.9);

            // In the background the reels stand still, each with both its tips showing.
            App.InBackground = true;

            foreach (var language in VireonManager.Settings.Langs)
            {
                Loc.SetLanguage(language);
                foreach (var menu in player.World.FindAll<Menu>()) player.AssertLegible(menu);
                foreach (var page in Enum.GetValues<InventoryPage>())
                {
                    inventory.SetPage(page);
                    // The new page needs a frame to be laid out before its text can be measured.
                    player.Step();
                    player.AssertLegible(inventory);
                }
            }
        });
}
