/*
 * Covers the ways a player is given something outside a match: daily gifts, quests, the pairs game
 * and promotions. Most tests begin from a save prepared with a gift or quest in a chosen state,
 * let the game learn the server time, then claim through the menus and read the balances. They
 * look for awards lost, paid twice or offered too early, across restarts, kills, changes of time
 * zone and lost connections. The last test opens the same menus in each language to check that
 * their texts fit.
 */
namespace Tolvane.Game.Tests;

public class GiftTests
{
    /// <summary>
    /// Counted from the moment the test clock starts at, so that a stored day lies a known number
    /// of days before the launch.
    /// </summary>
    static int Today => Util.GetDayCount(TestClock.DefaultStart);

    /// <summary>A player whose last gift was so many days ago, and whose next would be the week's last. A quest is done.</summary>
    static Launch BeforeTheLastGift(int daysAgo) => Saves.Returning(more: () =>
    {
        // The sixth gift was the last one taken, so the seventh is next unless a day has been
        // missed.
        Stored.SetInt(Keys.LastDailyId, 6);
        Stored.SetInt(Keys.LastDaily, Today - daysAgo);
        StoreQuest(QuestTracker.QuestGoal.Victory, 3, 3);
    });

    static void StoreQuest(QuestTracker.QuestGoal goal, int progress, int target)
    {
        Stored.SetInt(Keys.QuestGoal, (int)goal);
        Stored.SetInt(Keys.QuestProgress, progress);
        Stored.SetInt(Keys.QuestTarget, target);
        Stored.SetInt(Keys.QuestReward, 120);
        // A day ago is well past the three-hour cooldown, so the stored quest is active at launch.
        IncentiveTimed.SetLastActivation(Keys.LastQuest, Device.UtcNow.AddDays(-1));
    }

    static void OpenGifts(Tester player, GiftsPage page)
    {
        // Gifts cannot be claimed until the server time is known, and it arrives from a worker.
        player.WaitForWorker(ServerTime.IsValid);
        player.Tap("Gifts");
        player.Tap($"GiftTab{page}");
    }

    /// <summary>
    /// A gift taken yesterday leads on to Day7. Taken two days ago, it means a missed day, and the
    /// week starts again at Day1.
    /// </summary>
    [Theory]
    [InlineData(1, "Day7")]
    [InlineData(2, "Day1")]
    public void AMissedDayIsJudgedOnceTheTimeIsKnown(int daysAgo, string due) =>
        Tester.Play(BeforeTheLastGift(daysAgo) with { Online = false }, player =>
        {
            // The failed request has to be reported first, or the offline state would be checked
            // before the game has reached it.
            player.WaitForWorker(() => player.Logged.Any(entry => entry.Level == LogLevel.Error));
            player.ExpectError("Could not retrieve server time");
            player.Tap("Gifts");
            player.WaitFor("ErrOffline");
            player.Tap("GiftTabDaily");
            player.Run(0.5);
            // With the time unknown, neither continuing nor starting over may be offered, as
            // either could be wrong.
            Assert.False(player.CanTap("Day1") || player.CanTap("Day7"));
            player.Back();

            // Supplies the time as a late answer would, and the same launch must now settle which
            // day is due.
            ServerTime.SetServerTime(Device.UtcNow);
            OpenGifts(player, GiftsPage.Daily);
            player.Tap(due);
            player.WaitFor<GiftWonMenu>();
        });

    [Theory]
    [InlineData(GiftsPage.Daily, "Day7", 0, 8)]
    [InlineData(GiftsPage.Quests, "Quest", 120, 0)]
    public void AKillInTheMomentOfAClaimNeitherLosesNorRepeatsIt(GiftsPage page, string button, int coins, int vireons)
    {
        using var atKill = new TempFolder();
        string copy = Path.Join(atKill.Path, PreferenceStore.FileName);
        Tester.Play(BeforeTheLastGift(daysAgo: 1), player =>
        {
            OpenGifts(player, page);
            player.WaitUntil(() => player.CanTap(button));
            // The button is clicked directly and the file copied straight after, with no frame in
            // between. The claim and its award must therefore both be written within the click,
            // not when the animation or shower ends.
            player.World.FindAll<Button>().Single(found => found.Node.Name == button).Click();
            File.Copy(Path.Join(Device.DataFolder, PreferenceStore.FileName), copy);
        });

        Tester.Play(new Launch { Scene = "Main", DataFolder = atKill.Path }, player =>
        {
            OpenGifts(player, page);
            player.Run(1);
            Assert.False(player.CanTap(button));
            // Day7 pays 8 Vireons and the stored quest 120 coins. A zero here would be a lost
            // award, and twice the sum a repeated one.
            Assert.Equal((coins, vireons), (Inventory.Coins.Owned, Inventory.Vireons.Owned));
        });
    }

    // A page that is left stops its routines, and a claim half played would leave the tabs locked.
    [Fact]
    public void AClaimKeepsThePlayerOnItsPageUntilItsCardHasTurned() => Tester.Play(Saves.Returning(), player =>
    {
        OpenGifts(player, GiftsPage.Daily);
        var menu = player.WaitFor<GiftsMenu>();
        Toggle[] tabs = [menu.TglDaily, menu.TglQuests, menu.TglMatch, menu.TglServices];
        player.Tap("Day1");
        // Right after the tap just the page's own tab responds. The others come back within 2.1 s,
        // when the card has turned.
        Assert.Equal([true, false, false, false], tabs.Select(tab => tab.Interactable));

        player.Run(2.1);
        Assert.All(tabs, tab => Assert.True(tab.Interactable));
        var reward = player.WaitFor<GiftsTabDaily>().Reward;
        Assert.Contains(reward.GiftDetails!.Def, menu.DefTier1);
        // The picture on the turned card must be that of the gift actually given.
        Assert.Same(reward.GiftDetails.Def.IconHd, reward.Img.Sprite);
    });

    [Fact]
    public void ASkippedVideoLeadsToTheNextOfferAndADoubleTapPaysOnce() => Tester.Play(Saves.Returning(vireons: 12), player =>
    {
        OpenGifts(player, GiftsPage.Match);
        player.Tap("GiftStart");
        // Uses up the turns without finding a pair, which brings up the offers for more.
        Assert.Empty(player.PlayPairs(pairs: 0));
        player.Tap("InvWatch");
        player.Tap("ReelSkip");

        player.Tap("GiftExtraPay");
        // The second click lands on the same spot before another frame is asked for. One payment
        // leaves 12 - 5 = 7 Vireons, and a second would leave 2.
        player.Click(Input.MousePosition);
        Assert.Equal((7, 2), (Inventory.Vireons.Owned, player.WaitFor<GiftsTabMatch>().TurnsLeft));
        // Leaving the page stays barred while paid turns are open, and is allowed again once the
        // match is over.
        Assert.False(player.CanTap("GiftTabDaily"));

        player.PlayPairs(pairs: 0);
        player.WaitFor("GiftMatchOver");
        player.Tap("GiftTabDaily");
    });

    [Fact]
    public void AQuestCountsOnlyThePlayersThrowsAndKeepsThemOverAQuit() => Tester.Play(
        Saves.Returning(more: () => StoreQuest(QuestTracker.QuestGoal.ThrowBalls, 4, 9)),
        player =>
        {
            // Starts at 4 of 9. The player's two throws make 6, and the ball count shows that more
            // than those two were in play. The match is never finished, so the next launch finds 6
            // only if each throw was saved as it happened.
            player.StartLevel(1);
            player.Roll(new(0, 2));
            player.WaitForNextTurn();
            player.Roll(new(5, 2));
            player.Run(1);
            Assert.True(player.Balls.Count > 2);
        },
        _ => Assert.Equal("6/9", QuestTracker.Status()));

    [Fact]
    public void ACoinQuestCountsOnlyThePlayersCoinsAndStopsAtItsTarget() => Tester.Play(
        Saves.Returning(more: () => StoreQuest(QuestTracker.QuestGoal.CollectCoins, 8, 10)),
        player =>
        {
            player.StartLevel(1);
            // Log entries from before the pickups are skipped, so that the count covers these five
            // events alone.
            int counted = player.Logged.Count;
            // The Vireon and the AI's coin must add nothing. The local player has three coin
            // pickups, but progress may be logged just twice, from 8 to 10.
            foreach (var (kind, owner) in ((PickupRsc, int)[])
                [(PickupRsc.Vireon, Versus.LocalId), (PickupRsc.Coin, Spid.AI), (PickupRsc.MegaCoin, Versus.LocalId),
                 (PickupRsc.Coin, Versus.LocalId), (PickupRsc.Coin, Versus.LocalId)])
                EventManager.FirePickup(new(kind, owner));
            Assert.Equal(("10/10", 2), (QuestTracker.Status(),
                player.Logged.Skip(counted).Count(entry => entry.Text.StartsWith("Quest progress incremented", StringComparison.Ordinal))));
        });

    [Fact]
    public void ACooldownIsTheSameInAnotherTimeZone() => Tester.Play(Saves.Returning(), player =>
    {
        player.WaitForWorker(ServerTime.IsValid);
        // The start is stored at UTC-8 and read at UTC+9. One hour of three has passed, so about
        // 7200 s remain. A time kept as local would be 17 hours out.
        player.Clock.Zone = TestClock.ZoneAt(-8);
        IncentiveTimed.SetLastActivation(Keys.LastQuest, ServerTime.Current.AddHours(-1));
        player.Clock.Zone = TestClock.ZoneAt(9);
        Assert.InRange(IncentiveTimed.CooldownRemaining(IncentiveTimed.GetLastActivation(Keys.LastQuest), Quest.Cooldown), 7199, 7200);
    });

    [Fact]
    public void APromotionPaysOnceAndOnlyIfTheGameWasLeft() => Tester.Play(
        Saves.Returning(more: () => Stored.SetInt(Keys.StatGames, 3)),
        player =>
        {
            // Opening the link without leaving the game pays nothing and must not use up the
            // promotion, since the next visit still earns 500. The second launch expects the same
            // total of 500, so following it again adds nothing.
            Follow(player, leaves: false, coins: 0);
            Follow(player, leaves: true, coins: 500);
        },
        player => Follow(player, leaves: true, coins: 500));

    [Fact]
    public void APromotionWaitsForABrowserThatIsSlowToStart() => Tester.Play(
        Saves.Returning(more: () => Stored.SetInt(Keys.StatGames, 3)),
        player =>
        {
            player.WaitForWorker(ServerTime.IsValid);
            player.Tap("Promos");
            player.Tap("PromoNews");
            // The link has been opened but the game stays in front for three seconds. That must
            // not be judged as a player who never left, and the award still comes after the minute
            // away.
            App.AwaitsBrowser = true;
            player.Run(3);
            App.AwaitsBrowser = false;
            player.StayAway(TimeSpan.FromMinutes(1));
            player.WaitForShowers();
            Assert.Equal(500, Inventory.Coins.Owned);
        });

    [Fact]
    public void TheSixthMatchEndsInIncentivesAndAPromotion() => Tester.Play(
        Saves.Returning(more: () =>
        {
            // Five games are on record, so the one below is the sixth. The quest stands at 8 of 9,
            // and the single throw completes it.
            Stored.SetInt(Keys.StatGames, 5);
            StoreQuest(QuestTracker.QuestGoal.ThrowBalls, 8, 9);
        }),
        player =>
        {
            player.WaitForWorker(ServerTime.IsValid);
            player.StartLevel(1);
            player.Roll(new(0, 2));
            player.Tap("Pause");
            player.Tap("PauseQuit");
            player.WaitUntil(() => FindByTag(Tags.Skip)?.Find<Button>() is { IsInteractable: true });
            player.Tap("Continue");
            Assert.Single(player.WaitFor<PromoMenu>().PnlItems.Children);
            player.Back();

            // The quest's button is now on two screens, and only one of them may pay.
            player.Tap("MatchAndWin");
            player.Tap("GiftTabQuests");
            // Names the gifts menu's copy of the button, as the one on the screen underneath has
            // the same name.
            player.Tap("Quest", within: "Pages");
            player.Back();
            player.WaitForShowers();
            // Back on the first screen, its own button must have noticed the claim, and the
            // balance shows 120 paid once.
            Assert.False(player.CanTap("Quest"));
            Assert.Equal(120, Inventory.Coins.Owned);
            player.Tap("DailyGift");
            player.Tap("Day1");
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(450, 720)]
    public void EveryLanguageFitsEveryScreen(int width, int height) => Tester.Play(
        Saves.Returning(more: () => StoreQuest(QuestTracker.QuestGoal.TouchJack, 2, 5)) with { Screen = (width, height) },
        player =>
        {
            player.WaitForWorker(ServerTime.IsValid);
            foreach (var language in VireonManager.Settings.Langs)
            {
                // The language changes while the game runs, so each menu must pick up the new
                // texts when it is next opened.
                Loc.SetLanguage(language);
                foreach (var page in (GiftsPage[])[GiftsPage.Daily, GiftsPage.Quests, GiftsPage.Match])
                    Look<GiftsMenu>(() => EventManager.FireGifts(new(page)));
                Look<GiftWonMenu>(() => EventManager.FireGiftWon(new(Icons.Magnet)));
                Look<PromoMenu>(() => EventManager.FirePromo(new(Enum.GetValues<PromoItem>())));
                Look<QuestMenu>(EventManager.FireQuestMenu);
                Look<ReviveMenu>(EventManager.FireReviveOffer);
            }

            void Look<T>(Action open) where T : Menu
            {
                // One second lets the menu finish opening before its texts are measured. It is
                // then closed and a frame stepped, so that the next menu does not open on top of
                // it.
                open();
                player.Run(1);
                var menu = player.WaitFor<T>();
                player.AssertLegible(menu);
                menu.Deactivate();
                player.Step();
            }
        });

    static void Follow(Tester player, bool leaves, int coins)
    {
        player.WaitForWorker(ServerTime.IsValid);
        player.Tap("Promos");
        player.Tap("PromoNews");
        // A trailing slash is ignored, as it makes no difference to where the link leads.
        Assert.Equal(Device.Settings.Links.News, player.OpenedLinks[^1].TrimEnd('/'));
        if (leaves) player.StayAway(TimeSpan.FromMinutes(1));
        player.WaitForShowers();
        // The expected figure is the whole balance, not what this visit adds.
        Assert.Equal(coins, Inventory.Coins.Owned);
        // Closes the menu so that the same steps can be repeated in one launch.
        player.Back();
    }
}
