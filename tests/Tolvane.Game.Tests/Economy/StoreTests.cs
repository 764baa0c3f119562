/*
 * Drives the shop from the player's side, from opening it and buying to restarting the game, and
 * checks what is granted, shown, saved and reported. Buy and Listed act on an open shop, while
 * Holdings turns the stacks into one line of text that can be compared with a product's contents.
 * Store conditions such as the edition, prices or a forced failure come from Device.Settings, set
 * at launch or replaced in mid-session. Product names stand bare because ShopItem is imported
 * statically.
 */
using static Tolvane.Game.ShopItem;

namespace Tolvane.Game.Tests;

public class StoreTests
{
    /// <summary>
    /// Compared both with the order in which credits are announced and with Holdings, which follows
    /// the order of Consume, so the two orders have to agree.
    /// </summary>
    const string Starter = "Coin 5000, Vireon 20, Xp1 3, Xp2 2, Xp3 1, Growth 2, Magnet 2, Pull 1, Push 1, Smoke 3";

    [Fact]
    public void WithoutAStoreAPlayerWhoIsShortIsToldSo() =>
        Tester.Play(Saves.Returning() with { Platform = Platform.Desktop }, player =>
        {
            player.Tap("ModeStakes");
            player.Tap("StakesPlay");
            player.WaitFor("ShortBody");
            Assert.Empty(player.World.FindAll<ShopMenu>());
        });

    // Each window with a wallet shows it at its own foot, where the wallet of a taller window below would peek out.
    [Fact]
    public void AStoreOpenedOverAnotherWalletShowsTheOnlyOne() => Tester.Play(Saves.Returning(level: 12), player =>
    {
        // Assert.Single fails on no visible wallet as well as on two, and the one found must sit
        // below a menu of type T.
        void AssertShownBy<T>() where T : Menu =>
            Assert.NotNull(Assert.Single(player.World.FindAll<WalletTab>(), wallet => wallet.IsShown).Node.FindAbove<T>());

        player.Tap("ModeStakes");
        player.Tap("StakesPlay");
        player.WaitFor<ShopMenu>();
        AssertShownBy<ShopMenu>();
        player.Back();
        // A closing shop stays in the world for a while, and its wallet could still be the visible
        // one until it is gone.
        player.WaitUntil(() => player.World.FindAll<ShopMenu>() is []);
        AssertShownBy<StakesMenu>();
        player.Back();

        player.Tap("Profile");
        player.Tap("Swap");
        // The save holds no vireons, so paying 1 from the inventory leads to the shop.
        player.WaitFor<InventoryMenu>().Pay(Currency.Vireon, 1);
        player.WaitFor<ShopMenu>();
        AssertShownBy<ShopMenu>();
        player.Back();
        player.WaitUntil(() => player.World.FindAll<ShopMenu>() is []);
        AssertShownBy<InventoryMenu>();
    });

    /// <summary>
    /// Items in one row bring the same goods, at the normal price and on sale. The starter has to
    /// stay last, as the final report is checked against it. Message tells whether a window listing
    /// the contents must follow, as it does for the bundles of several kinds.
    /// </summary>
    [Fact]
    public void EveryProductBringsWhatItSaysAndIsReported() => Tester.Play(Saves.Returning(), player =>
    {
        (ShopItem[] Items, string Brings, bool Message)[] products =
        [
            ([boost0, boost0_sale], "Energy2 5, Energy3 5, Xp2 5, Xp3 5", true),
            ([coin0, coin0_sale], "Coin 5200", false),
            ([vireon0], "Vireon 10", false),
            ([vireon1, vireon1_sale], "Vireon 100", false),
            ([vireon2, vireon2_sale], "Vireon 1000", false),
            ([pow0, pow0_sale], "Growth 4, Magnet 4, Pull 2, Push 2, Smoke 6", true),
            ([starter], Starter, true),
        ];
        List<string> credited = [];
        EventManager.OnConsumable.Subscribe(e => credited.Add($"{e.Def.Id} {e.Amount}"));
        // Seeing the offer here gives meaning to the later check that it has gone.
        player.WaitFor("ShopOffer");
        // Opens the shop with all products at once, including sale items and their normal twins,
        // which a normal listing does not show together.
        EventManager.FireShop(new(Enum.GetValues<ShopItem>()));

        foreach (var (items, brings, message) in products)
        {
            foreach (var item in items)
            {
                credited.Clear();
                Buy(player, item);
                // The wait ends at the first credit, yet the whole list is compared straight after
                // it, so a bundle must be granted in one go.
                player.WaitUntil(() => credited is not []);
                Assert.Equal(brings, string.Join(", ", credited));
                Assert.Equal(message, player.World.FindAll<ModalMsgMenu>() is [_]);
                if (message) player.Tap("Ok");
            }
        }

        Assert.False(player.Sees("ShopOffer"));
        Assert.True(Shop.GetIapOwned());
        Assert.Empty(Device.Purchases.Pending);
        // The rows hold 2 + 2 + 1 + 2 + 2 + 2 + 1 = 12 products, with one report for each.
        Assert.Equal(12, Analytics.Reported().Count(line => line.Contains("tl.purchase")));
        Assert.Equal("tl.purchase productid=starter platform=Android plrlevel=1 playtime=0", Analytics.Reported()[^1]);
    }, afterRestart =>
    {
        afterRestart.Tap("Shop");
        // The starter can be bought once, so it is missing from the list after the restart.
        Assert.Equal([coin0, pow0, boost0, vireon0, vireon1, vireon2], Listed(afterRestart));
    });

    // A kill leaves what is on the disk at that moment, so each state that the folder passes through is copied and started.
    [Theory]
    [InlineData(starter, Starter)]
    [InlineData(vireon1, "Vireon 100")]
    public void APurchaseIsGrantedOnceWheneverTheGameIsKilled(ShopItem item, string expected)
    {
        // Lies outside the data folder of the first session, so the copies outlive that session
        // and can be started one after another.
        using var kills = new TempFolder();
        string root = kills.Path;
        Tester.Play(Saves.Returning(), player =>
        {
            // Holds the joined text of the save files for each state copied so far. Kill returns
            // early on a state it has met, and as Add runs first, the folders are named 1, 2, 3
            // and so on.
            HashSet<string> seen = [];
            void Kill()
            {
                // The trailing * also takes in a draft such as the .new file beside the save.
                // Sorting matters because GetFiles promises no order, and the same state could
                // otherwise count as two.
                string[] files = [.. Directory.GetFiles(Device.DataFolder, "p*.dat*").Order()];
                if (!seen.Add(string.Concat(files.Select(File.ReadAllText)))) return;
                string copy = Directory.CreateDirectory(Path.Combine(root, $"{seen.Count}")).FullName;
                foreach (string file in files) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            }

            player.Tap("Shop");
            player.Tap("Buy", within: $"{item}");
            // Writes the state before the purchase, so that the first copy has a save to start
            // from.
            Settings.Save();
            Log.Written += entry =>
            {
                if (entry.Text.Contains("Purchase is processing")) Kill();
            };
            EventManager.OnPurchased.Subscribe(_ => Kill());
            // Forces a save at each credit, the worst moment for a bundle, since a half-granted
            // one could reach the disk here.
            EventManager.OnConsumable.Subscribe(_ =>
            {
                Settings.Save();
                Kill();
            });
            player.Tap("Confirm");
            player.Step(5);
            Kill();
            player.Run(5);
        });

        string[] folders = Directory.GetDirectories(root);
        // The starter announces ten credits with a save at each, so a limit of four states means
        // that those saves do not each leave a partial bundle behind.
        Assert.InRange(folders.Length, 3, 4);
        foreach (string folder in folders)
        {
            Tester.Play(new Launch { Scene = "Main", DataFolder = folder }, player =>
            {
                // Gives the store time to deliver a purchase that was still pending in the copy.
                player.Run(5);
                // Whether the copy was made before or after the grant, the total must be that of
                // one purchase: a lost one would give less, a repeated one more.
                Assert.Equal(expected, Holdings());
                Assert.Equal(item == starter, Shop.IsStarterOwned());
                Assert.True(Shop.GetIapOwned());
                Assert.Empty(Device.Purchases.Pending);
                Assert.DoesNotContain(Analytics.Reported(), line => line.Contains("tl.purchase"));
            });
        }
    }

    [Fact]
    public void APurchaseThatCannotBeSavedStaysPendingAndIsNotGrantedTwice() => Tester.Play(
        Saves.Returning() with { Platform = Platform.Ios },
        player =>
        {
            // A folder in the draft's place makes every save fail.
            var obstacle = Directory.CreateDirectory(Path.Combine(Device.DataFolder, PreferenceStore.FileName + ".new"));
            player.Tap("Shop");
            Buy(player, pow0);
            player.WaitFor("UnsavedTitle");
            // Two windows need an answer: the warning about the save, and the list of contents
            // that pow0 brings.
            player.Tap("Ok");
            player.Tap("Ok");
            player.ExpectError("The game could not be saved");
            // The store may be told that the purchase is finished only after a save has succeeded;
            // until then it has to stay pending, or a kill would lose it.
            Assert.Single(Device.Purchases.Pending);
            // From here on saves succeed, so the restore can finish the pending purchase.
            obstacle.Delete();

            foreach (string button in (string[])["Close", "Options", "RestorePurchases"]) player.Tap(button);
            player.WaitFor("RestoreT");
            Assert.Empty(Device.Purchases.Pending);
            // pow0 brings 4 growths; 8 would mean that the restore had granted it again.
            Assert.Equal(4, Inventory.Growths.Owned);
        });

    [Fact]
    public void EachFailureEndsTheWaitWithItsOwnMessage() => Tester.Play(Saves.Returning(), player =>
    {
        player.Tap("Shop");
        player.Tap("Buy", within: "starter");
        player.WaitFor("SheetFree");
        player.Back();
        player.WaitUntilGone("PurchaseSheet");
        player.ExpectError("Purchase failed for product starter. Reason: Cancelled.");
        Assert.Equal(("", false, true), (Holdings(), player.CanTap("Buy", within: "starter"), player.CanTap("Buy", within: "pow0")));

        (PurchaseFailure, string?)[] failures =
        [
            (PurchaseFailure.Declined, null), (PurchaseFailure.Unavailable, "ErrPurchUn"), (PurchaseFailure.Unknown, "ErrStore"),
            (PurchaseFailure.Duplicate, "Success"),
        ];
        // Duplicate must come last: it counts as a success and grants 4 growths, while the rows
        // before it expect 0. A null message means that the wait ends with no window at all.
        foreach (var (failure, message) in failures)
        {
            Device.Settings = Device.Settings with { Store = Device.Settings.Store with { FailWith = failure } };
            Buy(player, pow0);
            player.Run(0.5);
            player.ExpectError($"Reason: {failure}.");
            Assert.False(player.Sees("WaitMenu"));
            Assert.True(message is null ? !player.Sees("Ok") : player.Sees(message));
            Assert.Equal(failure == PurchaseFailure.Duplicate ? 4 : 0, Inventory.Growths.Owned);
            if (message is not null) player.Tap("Ok");
        }
        // Reports just the offer, so neither the failures nor the duplicate count as a purchase.
        Assert.Equal(["tl.offer source=shop"], Analytics.Reported());
    });

    /// <summary>
    /// Two ways to a store that is not open: the Xiaomi edition, and a standard store that is
    /// closed at launch.
    /// </summary>
    [Theory]
    [InlineData(Edition.Xiaomi, false)]
    [InlineData(Edition.Standard, true)]
    public void AStoreThatNeverOpenedShowsNoPricesAndTriesAgainAtEachPurchase(Edition edition, bool closed) => Tester.Play(
        Saves.Returning() with { Settings = all => all with { Store = all.Store with { Edition = edition, Closed = closed } } },
        player =>
        {
            player.Tap("Shop");
            Assert.Equal("", player.TextOf("Buy", within: "coin0"));
            Assert.Equal("-70%", Shop.GetDiscount(vireon2_sale));
            // IsAvailable is random, about one in five with an open store, so a single false would
            // prove little. Fifty in a row would then come up by chance about once in 70,000 runs.
            Assert.DoesNotContain(Enumerable.Range(0, 50), _ => Offer.IsAvailable());
            if (closed) player.ExpectError("Store initialisation failed: Closed");

            Device.Settings = Device.Settings with { Store = Device.Settings.Store with { Closed = false } };
            // The attempt itself still fails, but it makes the store try to open again. That works
            // for the standard edition, now no longer closed, and not for Xiaomi.
            player.Tap("Buy", within: "coin0");
            player.WaitFor("ErrStore");
            player.ExpectError("Store has not been initialised - purchase failed for coin0");
            Assert.Equal(edition != Edition.Xiaomi, Shop.IsInit());
        });

    [Fact]
    public void TheAmazonEditionHasItsOwnIdsAndAProductWithoutAPriceIsNotSold() => Tester.Play(
        Saves.Returning() with
        {
            Settings = all => all with { Store = all.Store with { Edition = Edition.Amazon, Prices = all.Store.Prices.Remove("pow0_amz") } },
        },
        player =>
        {
            player.Tap("Shop");
            player.Tap("Buy", within: "pow0");
            player.ExpectError("not available for purchase - pow0_amz");
            Assert.Equal("", Shop.GetDiscount(pow0));

            Buy(player, vireon0);
            player.WaitUntil(() => Inventory.Vireons.Owned == 10);
            Assert.Contains("productid=vireon0_amz", Analytics.Reported()[^1]);

            // The plain id is unknown in this edition, which expects vireon0_amz, so it must end
            // in an error.
            Shop.Find().ProcessPurchase("vireon0");
            player.ExpectError("Purchased an unhandled vireon pack vireon0");
        });

    [Fact]
    public void LabelsAndInformationFollowThePrices() => Tester.Play(Saves.Returning(), player =>
    {
        (decimal, decimal)[] prices = [(4.99m, 9.99m), (3.75m, 10), (3.65m, 10), (9.96m, 10), (10, 10), (11, 10), (1, 0)];
        // The first number is the price, the second the normal one. Halves round to the even
        // number: 62.5 gives 62 and 63.5 gives 64. A saving of 0.4 % still shows as -0%, while an
        // equal or higher price, or a normal price of 0, gives no label and no division by zero.
        Assert.Equal(["-50%", "-62%", "-64%", "-0%", "", "", ""], prices.Select(pair => Shop.GetDiscount(pair.Item1, pair.Item2)));

        player.Tap("Shop");
        Assert.Equal("$5.95", player.TextOf("Buy", within: "vireon1"));
        // The values follow the order of ShopItem; a double space marks a product with an empty
        // label.
        Assert.Equal("-50% -60%  -50%  -40% -60% -60% -70% -50% -60% -60%", string.Join(' ', Enum.GetValues<ShopItem>().Select(Shop.GetDiscount)));

        player.Tap("Info", within: "starter");
        Assert.EndsWith(
            "\n\n5000 coins \n20 vireons \n3x XP Tonic\n2x XP Potion\n1x XP Elixir \n2x Growth\n2x Magnet\n1x Pull\n1x Push\n3x Smoke",
            player.WaitFor<ModalMsgMenu>().TxtBody.Text);
    });

    [Fact]
    public void SalesFallOnTheFirstWeekendDaysOfAMonth() => Tester.Play(
        Saves.Returning(level: 20) with { UtcNow = new(2025, 5, 31, 12, 0, 0, DateTimeKind.Utc) },
        player =>
        {
            // The server time comes from a worker, and the loop reads the day from it.
            player.WaitForWorker(ServerTime.IsValid);
            List<int> sales = [];
            for (int day = 1; day <= 35; day++)
            {
                player.Pass(TimeSpan.FromDays(1));
                if (Shop.IsSale()) sales.Add(ServerTime.Current.Day);
            }
            // The 35 days run from 1 June to 5 July 2025. 1 June is a Sunday, 6 and 7 June are the
            // first Friday and Saturday; 8 June is a second Sunday and has no sale. 4 and 5 July
            // are again the first Friday and Saturday.
            Assert.Equal([1, 6, 7, 4, 5], sales);

            player.Tap("Shop");
            // The loop ended on 5 July, a sale day, so sale items replace their twins; vireon0 has
            // none.
            Assert.Equal([coin0_sale, pow0_sale, boost0_sale, vireon0, vireon1_sale, vireon2_sale], Listed(player));
            player.Back();
            player.Tap("Coins", within: "MainMenu");
            Assert.Equal([coin0_sale], Listed(player));
        });

    [Fact]
    public void TheOfferAfterAMatchSuitsTheLevel() => Tester.Play(Saves.Returning(), player =>
    {
        // Without the canvas nothing is built for all these requests.
        FindByTag(Tags.MainCanvas)!.DestroyNow();
        // Sorted by the order of ShopItem, which is why the expected items are sorted too.
        // Assert.Single also checks that an offer carries one product.
        SortedSet<ShopItem> offered = [];
        EventManager.OnShop.Subscribe(e => offered.Add(Assert.Single(e.Items)));
        void Offers(int level, params ShopItem[] expected)
        {
            Profile.Merge(level);
            offered.Clear();
            // The pick is random, so it is repeated until each candidate has almost surely come
            // up; the comparison then fails on a missing item as well as on an extra one.
            for (int i = 0; i < 100; i++) Offer.Activate();
            Assert.Equal(expected.Order(), offered);
        }

        Offers(19, starter, coin0_sale);
        // The level stays at 19 on both sides of this call, so ownership alone removes the
        // starter.
        Shop.SetStarterOwned();
        Offers(19, coin0_sale);
        Offers(29, coin0_sale, boost0_sale, pow0_sale);
        Offers(30, coin0_sale, boost0_sale, pow0_sale, vireon1_sale);
        Offers(50, coin0_sale, boost0_sale, pow0_sale, vireon1_sale, vireon2_sale);

        player.WaitUntil(Shop.IsInit);
        // The range is centred on 200 of 1000, one in five, and wide enough that chance hardly
        // ever leaves it. Before the store is open the answer would be false throughout.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => Offer.IsAvailable()), 140, 260);
    });

    /// <summary>
    /// Needs a shop that already shows the item, and returns without waiting for the outcome, which
    /// is left to the caller.
    /// </summary>
    static void Buy(Tester player, ShopItem item)
    {
        player.Tap("Buy", within: $"{item}");
        player.Tap("Confirm");
    }

    static IEnumerable<ShopItem> Listed(Tester player) => player.WaitFor<ShopMenu>().Node.FindAllBelow<ShopItemMenu>().Select(card => card.Item);

    /// <summary>
    /// Money has no stack under its Consume kind, so the same number is looked up as a Currency. A
    /// kind with neither stack gives null, and as null &gt; 0 is false, it drops out along with the
    /// empty stacks.
    /// </summary>
    static string Holdings() => string.Join(", ", Enum.GetValues<Consume>()
        .Select(kind => (kind, Owned: Inventory.StackOf(kind)?.Owned ?? Inventory.StackOf((Currency)kind)?.Owned))
        .Where(stack => stack.Owned > 0)
        .Select(stack => $"{stack.kind} {stack.Owned}"));
}
