/*
 * Plays two weeks in the life of one player, a launch a day on the same data folder, and checks
 * the game's balances against separately kept books. A table gives each day's expected gift and a
 * plan, which a Regular carries out through the screens. The Regular books what each action should
 * pay or cost, and its audit compares the books with the inventory. The books pass from launch to
 * launch, so the audit on starting also proves that the last day's balances were saved.
 */
using static Tolvane.Game.Consume;
using static Tolvane.Game.QuestTracker.QuestGoal;
using static Tolvane.Game.ShopItem;

namespace Tolvane.Game.Tests;

public class FortnightTests
{
    // A Monday. Halloween lasts to the end of this week, and the 1st, 2nd and 7th of November are sale days.
    static readonly DateTime FirstMorning = new(2025, 10, 27, 8, 0, 0, DateTimeKind.Utc);

    /// <summary>One launch a day: the calendar's gift that is due, and what else the player does. Null is a day away.</summary>
    static readonly (int Gift, Action<Regular> Plan)?[] Days =
    [
        (1, me => me.Buy(starter, coin0, pow0, boost0, vireon0, vireon1, vireon2)),
        (2, me => me.TakeTodaysAvatar()),
        (3, me => me.PlayPairs(extraTurns: false)),
        null,
        (1, me => me.DoQuest(ThrowBalls)),
        (2, me => me.Buy(coin0_sale, pow0_sale, boost0_sale)),
        (3, me => me.DoQuest(CollectCoins)),
        (4, me => me.SeeThatTheSeasonIsOver()),
        (5, me => me.DoQuest(TouchJack)),
        (6, me => me.DoQuest(Victory)),
        (7, me => me.PlayPairs(extraTurns: true)),
        (1, me => me.Buy(vireon1_sale, vireon2_sale)),
        (2, me => me.RunOutOfEnergy()),
        (3, me => me.ReviveAndSkip()),
    ];

    /// <summary>
    /// Index 0 is 27 October. The missed 30th sends the gifts back to day 1 on the 31st, the 3rd of
    /// November is the first day after the season, and the gift after day 7 is day 1 again.
    /// </summary>
    [Fact]
    public void EveryBalanceIsRightThroughAFortnight()
    {
        using var folder = new TempFolder();
        var launch = Saves.Returning(level: 12, challenge: Regular.FirstUnbeaten) with { DataFolder = folder.Path };

        // Of framework types only, so that every run writes in the same one.
        Dictionary<string, int> books = [];
        // The index also counts the day away, so dates stay in step with the table: the fifth
        // entry is played on FirstMorning plus 4 days, with seed 5.
        foreach (var (day, entry) in Days.Index())
        {
            // The pattern fails on null and otherwise splits the entry into its two parts.
            if (entry is not var (gift, plan)) continue;
            Tester.Play(launch with { UtcNow = FirstMorning.AddDays(day), Seed = day + 1 }, player =>
            {
                var me = new Regular(player, books);
                me.TakeDailyGift(gift);
                plan(me);
            });
            // The prepared save is for the first launch only. Kept, it would be laid over the
            // progress in the folder.
            launch = launch with { Saved = null };
        }

        Tester.Play(launch with { UtcNow = FirstMorning.AddDays(Days.Length) }, player =>
        {
            // Creating the player is enough here, since the constructor audits what the fourteenth
            // day left behind.
            _ = new Regular(player, books);
            // Fourteen days less one away make 13 gifts. Four plans do a quest and one revives.
            Assert.Equal((13, 4, 1), (Stats.TotalDailyGift, Stats.TotalQuest, Stats.TotalRevive));
            // The paid skip on the last day moves the player on by one level.
            Assert.Equal(Regular.FirstUnbeaten + 1, Challenge.Id);
            Assert.True(Inventory.Avatars.GetActiveDefinition().ReqHalloween);
        });
    }

    /// <summary>Plays by the screens, and keeps books by rules of its own, which the game's balances must match.</summary>
    sealed class Regular
    {
        /// <summary>A collect level.</summary>
        public const int FirstUnbeaten = 12;

        const int EasyMatch = 1, TwoCoins = 3, ManyCoins = 10;

        static readonly Shot Miss = new(20, 1.2f);

        readonly Tester player;
        readonly Dictionary<string, int> books;

        /// <summary>
        /// Create one Regular per launch, because a second would subscribe again and book each
        /// pickup twice. The subscription comes before play so that coins picked up in matches
        /// enter the books, a MegaCoin as 5. The energy check expects a night away to have refilled
        /// the stack to 10, whatever the day before used up.
        /// </summary>
        public Regular(Tester player, Dictionary<string, int> books)
        {
            (this.player, this.books) = (player, books);
            player.WaitForWorker(ServerTime.IsValid);
            player.CloseMenus();
            EventManager.OnPickup.Subscribe(e => Book(e.PickupType == PickupRsc.Vireon ? Consume.Vireon : Coin, e.PickupType == PickupRsc.MegaCoin ? 5 : 1));
            Audit();
            Assert.Equal(10, Inventory.EnergyStack.Owned);
        }

        /// <summary>
        /// At level 12 this is 5 * 12 + 5 = 65. It follows the current level, so the same win can
        /// be worth more later in the fortnight.
        /// </summary>
        static int WinPay => 5 * Profile.Level + 5;

        public void TakeDailyGift(int day)
        {
            player.Tap("Gifts");
            var menu = player.WaitFor<GiftsMenu>();
            player.Tap("GiftTabDaily");
            player.Tap($"Day{day}");

            // The gift is drawn at random within the day's tier, so the test knows just the
            // candidates and finds the one given by the picture on the card. Single fails if the
            // picture belongs to none of them or to two.
            ConsumableDef[] tier = day switch
            {
                1 or 2 => menu.DefTier1,
                3 or 4 => menu.DefTier2,
                5 => menu.DefTier3,
                6 => menu.DefTier4,
                _ => [Inventory.Vireons.Def],
            };
            var shown = player.WaitFor<GiftWonMenu>().ImgIcon.Sprite;
            Book(Assert.Single(tier, def => def.IconHd == shown).Id, day == 7 ? 8 : 1);
            player.Tap("GiftTake");
            Audit();
            // Once today's gift is taken, no day may be claimable, tomorrow's included.
            Assert.DoesNotContain(Enumerable.Range(1, 7), other => player.CanTap($"Day{other}"));
            player.CloseMenus();
        }

        public void Buy(params ShopItem[] products)
        {
            player.Tap("Shop");
            foreach (var product in products)
            {
                // Products share the same button name, so the tap is confined to the product's own
                // card.
                player.Tap("Buy", within: $"{product}");
                player.Tap("Confirm");
                (Consume Kind, int Amount)[] contents = product switch
                {
                    coin0 or coin0_sale => [(Coin, 20 * WinPay + 5000)],
                    vireon0 => [(Consume.Vireon, 10)],
                    vireon1 or vireon1_sale => [(Consume.Vireon, 100)],
                    vireon2 or vireon2_sale => [(Consume.Vireon, 1000)],
                    boost0 or boost0_sale => [(Energy2, 5), (Energy3, 5), (Xp2, 5), (Xp3, 5)],
                    pow0 or pow0_sale => [(Growth, 4), (Magnet, 4), (Pull, 2), (Push, 2), (Smoke, 6)],
                    _ => [(Coin, 5000), (Consume.Vireon, 20), (Xp1, 3), (Xp2, 2), (Xp3, 1), (Growth, 2), (Magnet, 2), (Pull, 1), (Push, 1), (Smoke, 3)],
                };
                // Sale products are booked like the regular ones. At level 12 the coin pack is 20
                // * 65 + 5000 = 6300. The audit after each product ties a wrong balance to a
                // single purchase.
                foreach (var (kind, amount) in contents) Book(kind, amount);
                Audit();
                // Only a product with several kinds of contents ends in a card that must be
                // dismissed.
                if (contents.Length > 1) player.Tap("Ok");
            }
        }

        public void TakeTodaysAvatar()
        {
            var avatar = Inventory.Avatars.GetDefinition(LoginBonus.GetDailyAvatar());
            player.Tap("Inventory");
            player.Tap("InvAvatars");
            player.Tap(avatar.Name);
            // The avatar is earned by a video, which has to play to its end before the avatar
            // becomes the active one.
            player.Run(TipsReel.Seconds + 1);
            Assert.Same(avatar, Inventory.Avatars.GetActiveDefinition());
        }

        public void SeeThatTheSeasonIsOver()
        {
            player.Tap("Inventory");
            player.Tap("InvAvatars");
            // The cards must exist before they are searched, or the list below would be empty.
            player.WaitFor<AvatarItem>();
            var seasonal = player.World.FindAll<AvatarItem>().Where(card => card.Def.IsEventAvatar() && card.BtnAction.Interactable);
            // An avatar already in use stays available after its season, and no other event avatar
            // may be.
            Assert.Same(Inventory.Avatars.GetActiveDefinition(), Assert.Single(seasonal).Def);
        }

        public void PlayPairs(bool extraTurns)
        {
            player.Tap("Gifts");
            player.Tap("GiftStart");
            var won = player.PlayPairs(pairs: 3);
            // A player who wants more gets one turn at a pair for a video and another for 5
            // Vireons, so five prizes in all. One who does not must refuse both offers, hence the
            // two taps on NoThanks.
            player.Tap(extraTurns ? "InvWatch" : "NoThanks");
            if (extraTurns)
            {
                player.Run(TipsReel.Seconds + 1);
                won.AddRange(player.PlayPairs(pairs: 1));
                player.Tap("GiftExtraPay");
                Book(Consume.Vireon, -5);
                won.AddRange(player.PlayPairs(pairs: 1));
            }
            else
            {
                player.Run(1);
                player.Tap("NoThanks");
            }
            player.WaitFor("GiftMatchOver");

            Assert.Equal(extraTurns ? 5 : 3, won.DistinctBy(gift => gift.Def.Id).Count());
            foreach (var (def, amount) in won)
            {
                // A coin prize is one, two or three times a win, which is 65, 130 or 195 at level
                // 12. Other prizes come singly.
                Assert.Contains(amount, def.Id == Coin ? [WinPay, 2 * WinPay, 3 * WinPay] : new[] { 1 });
                Book(def.Id, amount);
            }
            Audit();

            player.CloseMenus();
            player.Tap("Gifts");
            // 235 + 5 minutes make the four-hour wait. The button must still be shut just before
            // the end of it and open after.
            player.StayAway(TimeSpan.FromMinutes(235));
            player.Run(2);
            Assert.False(player.CanTap("GiftStart"));
            player.StayAway(TimeSpan.FromMinutes(5));
            player.WaitUntil(() => player.CanTap("GiftStart"));
        }

        public void DoQuest(QuestTracker.QuestGoal goal)
        {
            // The first wait begins after a match. The draw is random, so other goals are thrown away until this one comes.
            if (Stats.TotalGames == 0)
            {
                Play(TwoCoins);
                player.StayAway(TimeSpan.FromHours(3));
            }
            OpenQuests();
            // The goal is compared before anything is cleared, so a quest that already fits is
            // kept.
            for (; QuestTracker.Goal != goal; player.WaitUntil(QuestTracker.IsActive)) QuestTracker.Clear();
            // Taken before the matches, because they may raise the level and with it WinPay, while
            // the quest keeps the reward it was drawn with.
            int reward = 2 * WinPay;
            Assert.False(player.CanTap("Quest"));
            player.CloseMenus();

            for (int matches = 0; !QuestTracker.IsComplete(); matches++)
            {
                // Stops a quest that makes no progress from looping for ever.
                Assert.True(matches < 30, $"{goal} is stuck at {QuestTracker.Status()}.");
                if (Inventory.EnergyStack.Owned == 0) Wait(minutes: 60);
                // The coin quest needs a level with more to collect, and TouchJack one fixed shot
                // on each turn. The other goals are met by playing the level's solution.
                Play(goal == CollectCoins ? ManyCoins : EasyMatch, goal == TouchJack ? new Shot(0, 2.3f) : null);
            }

            OpenQuests();
            player.Tap("Quest");
            Book(Coin, reward);
            Audit();
            // The next quest comes after 179 + 1 = 180 minutes, so it must be absent a minute
            // earlier and then start from zero.
            Wait(minutes: 179);
            Assert.False(QuestTracker.IsActive());
            Wait(minutes: 1);
            Assert.Equal((true, 0), (QuestTracker.IsActive(), QuestTracker.Progress));
        }

        public void RunOutOfEnergy()
        {
            // Relies on the full 10 checked in the constructor. Leaving on the first turn still
            // costs one energy, so ten matches empty the stack.
            for (int left = 9; left >= 0; left--)
            {
                Pick(TwoCoins);
                player.WaitForMyTurn();
                player.LeaveMatch();
                Assert.Equal(left, Inventory.EnergyStack.Owned);
            }

            player.Tap("ModeArcade");
            player.Tap("InvUse", within: nameof(Energy2));
            Book(Energy2, -1);
            Assert.Equal(3, Inventory.EnergyStack.Owned);
            // Half an hour restores two, from 3 to 5, which is one every 15 minutes.
            Wait(minutes: 30);
            Assert.Equal(5, Inventory.EnergyStack.Owned);
            Audit();
        }

        public void ReviveAndSkip()
        {
            // One failure in five gets no offer.
            while (!Fail(TwoCoins)) player.LeaveMatch();
            player.Tap("RevivePay");
            Book(Consume.Vireon, -3);
            player.WaitUntil(() => !Tester.IsOffered);
            // The first throw of the known solution wins at once, so no further turn may come.
            player.Roll(Solutions.All[TwoCoins + 1].Throws[0]);
            Assert.False(player.WaitForMyTurn());
            Assert.True(Versus.IsMine(player.Results[^1].WinnerId));
            player.LeaveMatch();
            Audit();

            // Skipping is offered from the third failure, so the first two must end without it.
            for (int failures = 0; failures < 2; failures++)
            {
                Fail(FirstUnbeaten);
                Assert.False(player.Sees("SkipPay"));
                player.LeaveMatch();
            }
            Fail(FirstUnbeaten);
            player.Tap("SkipPay");
            Book(Consume.Vireon, -10);
            // Integer division: at level 12, 65 / 8 = 8 coins.
            Book(Coin, WinPay / 8);
            player.WaitUntil(() => !MainCanvas.IsGameplay);
            player.LeaveMatch();
            Audit();
        }

        /// <summary>
        /// A kind not booked before starts from zero, and costs are booked as negative amounts.
        /// </summary>
        void Book(Consume kind, int amount) => books[$"{kind}"] = books.GetValueOrDefault($"{kind}") + amount;

        void Audit()
        {
            // Awards are credited when their shower lands, so reading the balances sooner would
            // find them short.
            player.WaitForShowers();
            // Kinds without a balance are left out. The rest are compared even if never booked, as
            // zero, so an award that nobody expected fails too.
            Consume[] kinds = [.. Enum.GetValues<Consume>().Where(kind => Owned(kind) is not null)];
            Assert.Equal(kinds.Select(kind => (kind, books.GetValueOrDefault($"{kind}"))), kinds.Select(kind => (kind, Owned(kind)!.Value)));

            static int? Owned(Consume kind) =>
                kind == Coin ? Inventory.Coins.Owned : kind == Consume.Vireon ? Inventory.Vireons.Owned : Inventory.StackOf(kind)?.Owned;
        }

        void Wait(int minutes)
        {
            player.StayAway(TimeSpan.FromMinutes(minutes));
            player.Run(2);
        }

        void OpenQuests()
        {
            player.Tap("Gifts");
            player.Tap("GiftTabQuests");
            player.Run(0.5);
        }

        void Pick(int id)
        {
            player.Tap("Challenge");
            player.WaitFor<ChallengeItem>();
            player.Tap(player.World.FindAll<ChallengeItem>().Single(stone => stone.Id == id).Btn.Node);
            player.WaitUntil(() => MainCanvas.IsGameplay);
        }

        /// <summary>A level that is already beaten pays nothing but its pickups.</summary>
        void Play(int id, Shot? always = null)
        {
            Pick(id);
            // Solutions are numbered one above the level's id. The throws start over when a match
            // lasts longer than the solution.
            var throws = Solutions.All[id + 1].Throws;
            for (int turn = 0; player.WaitForMyTurn(); turn++) player.Roll(always ?? throws[turn % throws.Length]);
            player.LeaveMatch();
            Audit();
        }

        /// <returns>Whether an offer to go on has come.</returns>
        bool Fail(int id)
        {
            Pick(id);
            while (player.WaitForMyTurn()) player.Roll(Miss);
            // The match is still open on return, so the caller must either take the offer or
            // leave.
            return Tester.IsOffered;
        }
    }
}
