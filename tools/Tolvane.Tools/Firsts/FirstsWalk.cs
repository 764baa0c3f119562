using Tolvane.Protocol;

namespace Tolvane.Tools;

/// <summary>
/// One part of <see cref="FirstsCommand"/>'s walk, from the launch: the main menu and every menu that it opens, or a
/// match's opening and first ball in one of the themes, each with every frame drawn.
/// </summary>
static class FirstsWalk
{
    public const string Menus = "menus";
    const string Challenges = "challenge";
    const string Tabletop = "tabletop";
    const string Match = "match-";

    /// <summary>
    /// The first level not yet beaten in the challenge part: one to collect, among all three kinds of obstacle, lost
    /// often enough already that losing it again offers a skip.
    /// </summary>
    const int Highest = 33;

    /// <summary>A level to collect that was beaten before, which offers one more ball instead.</summary>
    const int Beaten = 31;

    /// <summary>The level played on the table-top: the first not yet beaten in the other parts.</summary>
    const int TabletopLevel = 30;

    /// <summary>
    /// The shapes of window that each part is played in. Where a picture's edges fall between pixels depends on the
    /// size of the window, and the painter draws such edges with programs of their own.
    /// </summary>
    static readonly (string Name, (int Width, int Height) Size)[] Shapes = [("wide", (1280, 720)), ("tall", (540, 960))];

    /// <summary>Each part as the shape of its window, a slash and what it walks through, such as "tall/menus".</summary>
    public static string[] Parts =>
    [
        .. Shapes.SelectMany(shape => ((string[])[Menus, Challenges, Tabletop, .. Enum.GetNames<Season>().Select(season => Match + season)])
            .Select(walk => $"{shape.Name}/{walk}")),
    ];

    /// <summary>
    /// Plays a part, and prints what was first done in sight, by kind, and what was first drawn that the shipped list of
    /// first draws lacks.
    /// </summary>
    /// <param name="listAll">Also lists everything that was done for the first time, hidden or not, by frame.</param>
    /// <param name="record">Writes the part's list of first draws there, rather than checking it.</param>
    public static int Play(string part, bool listAll, FileInfo? record = null)
    {
        if (!Parts.Contains(part)) throw new ArgumentException($"There is no part called {part}: {string.Join(", ", Parts)}.");
        var (shape, walk) = (part[..part.IndexOf('/')], part[(part.IndexOf('/') + 1)..]);
        var screen = Shapes.Single(known => known.Name == shape).Size;
        Season? season = walk.StartsWith(Match, StringComparison.Ordinal) ? Enum.Parse<Season>(walk[Match.Length..]) : null;

        if (record is null) GlLedger.WatchDraws();
        else GlLedger.RecordFirstDraws();
        GlLedger.NamesGraphics = listAll && record is null;
        var shipped = FirstDraws.Shipped.Keys();
        var launch = Saves.Returning(level: 12, challenge: walk == Challenges ? Highest : 30, coins: 1480, vireons: 36, more: () =>
        {
            if (season is { } chosen) DebugInput.SeasonOverride = chosen;
            if (walk != Challenges) return;
            Stored.SetInt(Keys.ChallengeFail, 2);
            // A quest under way, whose banner the main menu shows after a match.
            Stored.SetInt(Keys.QuestGoal, (int)QuestTracker.QuestGoal.ThrowBalls);
            Stored.SetInt(Keys.QuestProgress, 3);
            Stored.SetInt(Keys.QuestTarget, 40);
            Stored.SetInt(Keys.QuestReward, 120);
            IncentiveTimed.SetLastActivation(Keys.LastQuest, Device.UtcNow.AddDays(-1));
        });
        // For the search, which the walk makes once it has found that there is none.
        using var server = season is null ? new TestServer() : null;
        // A player who has the game believe that it is on a desktop, where the table-top is offered.
        if (walk == Tabletop) launch = launch with { Platform = Platform.Desktop };
        using var game = new RenderedGame(launch with { Scene = null, Screen = screen });
        var player = game.Tester;
        player.World.Audio.Mix([]);
        List<FirstUse> late = [];
        long frames = 0, covered = 0;
        Dictionary<string, int> inSight = [];
        // The pictures that the painter makes of sprites, at each size; but not those that showed blank until their turn
        // came, as pictures taken one after another for a list do, which are covered by their blank.
        // A picture made again, since the painter drops those that go unused for a while, is not made for the first time.
        List<FirstUse> pictures = [];
        HashSet<(Sprite, int, int)> made = [];
        player.World.Gui.PictureMade += (sprite, width, height) =>
        {
            if (sprite.ShownBlank || !made.Add((sprite, width, height))) return;
            string moment = GlLedger.Painting is { } graphic ? $"{GlLedger.Moment()}, painting {graphic}" : GlLedger.Moment();
            pictures.Add(new("picture", sprite.Name is "" ? "a sprite without a name" : sprite.Name, "", moment,
                GlLedger.IsHiding, ""));
        };
        player.Stepped += () =>
        {
            bool hidden = IsCovered(player.World);
            game.Show();
            frames++;
            if (hidden) covered++;
            FirstUse[] firstsNow = [.. GlLedger.TakeFirsts(), .. pictures];
            pictures.Clear();
            foreach (var first in firstsNow)
            {
                bool seen = !hidden && !first.Hidden;
                if (listAll) Console.WriteLine($"{frames,6} {(seen ? "in sight" : "hidden")} in {first.Moment}: {first.Kind} {first.What}{(seen && first.Origin != "" ? $"\n         by {first.Origin}" : "")}");
                // The painter's layers and vertex buffers are its own working memory, which it keeps and uses again.
                if (first.Kind == "object") continue;
                if (seen) inSight[first.Kind] = inSight.GetValueOrDefault(first.Kind) + 1;
                // Whatever is first done after a cover has lifted is late. What a list names must be in it, hidden or
                // not, since the list is what has the driver make its code ahead.
                bool listed = first.Kind is "mipmaps" or "upload" or "picture" || shipped.Contains(first.Key);
                if (seen || !listed) late.Add(first);
            }
        };
        GlLedger.Moment = () => Showing(player);

        player.WaitUntil(() => !IsCovered(player.World) && player.World.FindAll<MainMenu>().Count > 0, seconds: 60);
        // As a player who looks at the menu for a moment, in which it prepares what it opens.
        player.WaitUntil(() => player.World.Preparation.IsIdle, seconds: 60);
        player.Run(1);
        if (walk == Challenges) PlayChallenges(player);
        else if (walk == Tabletop) PlayTabletop(player);
        else
        {
            if (season is null)
            {
                OpenEveryMenu(player);
                MeetWhatComesByItself(player);
                SearchForAMatch(player, server!);
            }
            else player.StartArcade();
            PlayFirstBall(player);
        }

        if (record is not null)
        {
            var recorded = GlLedger.TakeRecipes();
            using (var file = File.Create(record.FullName)) recorded.Write(file);
            Console.WriteLine($"{part}: {frames} frames drawn; {recorded.Draws.Length} first draws written.");
            return 0;
        }

        var kinds = late.GroupBy(first => (first.Kind, first.What)).ToArray();
        string seenNow = inSight.Count == 0
            ? "nothing first done in sight"
            : string.Join(", ", inSight.OrderBy(kind => kind.Key).Select(kind => $"{kind.Value} {kind.Key}"));
        Console.WriteLine($"{part}: {frames} frames drawn, {covered} of them under a cover; first done in sight: " +
            $"{seenNow}; " + (kinds.Length == 0
                ? "all that was first drawn is in the list of first draws."
                : $"{kinds.Length} kinds first done in sight or missing from the list of first draws:"));
        foreach (var kind in kinds)
        {
            var first = kind.First();
            Console.WriteLine($"  {first.Kind} {first.What}\n    first in {first.Moment}" +
                (first.Origin == "" ? "" : $", by {first.Origin}") +
                (kind.Count() > 1 ? $", and {kind.Count() - 1} more times" : ""));
        }
        return kinds.Length == 0 ? 0 : 1;
    }

    static bool IsCovered(World world) => world.Stage.IsObscured || world.Scenes.Current?.Name == LoadingScene.Scene.Name;

    static string Showing(Tester player)
    {
        var menus = player.World.FindAll<Menu>().Select(menu => menu.GetType().Name).Distinct();
        return $"{player.World.Scenes.Current?.Name} with {string.Join(", ", menus.DefaultIfEmpty("no menu"))}";
    }

    /// <summary>The menus that a player can open from the main menu, each by the buttons that lead to it.</summary>
    static readonly string[][] Ways =
    [
        ["Options"], ["Options", "Language"], ["Options", "Stats"], ["Options", "Survey"], ["Options", "Feedback"],
        ["Options", "Credits"], ["Profile"], ["Shop"],
        ["Inventory"], .. Enum.GetNames<InventoryPage>().Select(page => (string[])["Inventory", $"Inv{page}"]),
        ["Inventory", $"Inv{InventoryPage.Avatars}", Info], ["Profile", "ChangeAvatar"],
        ["Gifts"], .. Enum.GetNames<GiftsPage>().Select(page => (string[])["Gifts", $"GiftTab{page}"]),
        ["Friends"], ["Friends", "Achievements"], ["Friends", "Leaderboards"],
        ["ModeChallenge"], ["ModeStakes"],
    ];

    /// <summary>The button that tells more of an avatar, on the cards of only a few.</summary>
    const string Info = "Info";

    // As its button would: the list would have to scroll to one, and what a list first shows as it scrolls is not an
    // opening.
    static void TapInfo(Tester player)
    {
        int told = Inventory.Avatars.Defs.Index().First(avatar => avatar.Item.Info != "").Index;
        EventManager.FireAvatarInfo(new(told));
    }

    static void OpenEveryMenu(Tester player)
    {
        foreach (var way in Ways)
        {
            foreach (string button in way)
            {
                if (button == Info) TapInfo(player);
                else player.Tap(button);
                // A menu first shows once it has been painted out of sight.
                player.WaitUntil(() => player.World.Gui.Unveilings == 0, seconds: 30);
                player.Run(1.5);
            }
            while (player.World.FindAll<BackMenu>().Count > 0)
            {
                player.Back();
                player.Run(0.6);
            }
        }

        // Leaving, and thinking better of it.
        player.Back();
        player.WaitUntil(() => player.World.Gui.Unveilings == 0, seconds: 30);
        player.Run(1.5);
        player.Tap("No");
        player.Run(0.6);
    }

    /// <summary>
    /// The screens that come by themselves rather than from a button of the main menu, each as what brings it would
    /// have it: a gift won, the offer to share the last match's picture, the promotions, whose button shows only once
    /// the server's time is known, and the showers of a reward.
    /// </summary>
    static void MeetWhatComesByItself(Tester player)
    {
        (Action Bring, string Leave)[] comings =
        [
            (() => EventManager.FireGiftWon(new(Inventory.Energy1.Def.IconHd)), "GiftTake"),
            (() => EventManager.FireShare(new(Reward: 120)), ""),
            (() => EventManager.FirePromo(new([PromoItem.Facebook, PromoItem.Twitter, PromoItem.Tolvane, PromoItem.Fennrow])), ""),
        ];
        foreach (var (bring, leave) in comings)
        {
            player.World.Post(bring);
            player.Run(0.1);
            player.WaitUntil(() => player.World.Gui.Unveilings == 0, seconds: 30);
            player.Run(1.5);
            if (leave != "") player.Tap(leave);
            while (player.World.FindAll<BackMenu>().Count > 0)
            {
                player.Back();
                player.Run(0.6);
            }
            player.Run(0.6);
        }

        // The showers of coins and of vireons that a reward brings, each to its end.
        foreach (var shower in (Action[])[
            () => EventManager.FireCoinShower(new(120, 12, UseMult: false)),
            () => EventManager.FireVireonShower(new(30, 6, UseMult: true))])
        {
            player.World.Post(shower);
            player.Run(4);
        }
    }

    /// <summary>
    /// As a player comes to a match: a search without a server, which tells the player so; one that finds another
    /// player, who goes before the match can start; and one that finds nobody, until the computer steps in.
    /// </summary>
    static void SearchForAMatch(Tester player, TestServer server)
    {
        player.Tap("ModeArcade");
        player.WaitForWorker(() => player.Sees("ErrCon"));
        player.ExpectError("Could not connect to the server");
        SeeAndClose(player, "Ok");

        // The other player never says what they bowl with, so the match waits, and the screen that names them stays.
        Device.Server = new ServerLocator(server.Address);
        player.Tap("ModeArcade");
        player.WaitUntil(() => player.World.Gui.Unveilings == 0, seconds: 30);
        player.WaitForWorker(() => Device.Rooms.InRoom);
        using (var other = new BareClient(server.EndPoint, BareClient.HelloOf(Device.Rooms.Region, Device.Rooms.GameVersion)))
        {
            if (other.Enter(ClientMessage.Search, BowlsRoom.GetStakes()) is null)
                throw new InvalidOperationException("The other player found no room to enter.");
            player.WaitForWorker(() => player.World.FindAll<MatchedMenu>().Count > 0);
            player.WaitUntil(() => player.World.Gui.Unveilings == 0, seconds: 30);
            player.Run(2);
            other.Send(BareClient.Message(ClientMessage.Leave));
            player.WaitForWorker(() => player.Sees("ErrCon"));
        }
        SeeAndClose(player, "Ok");

        // The search waits half a minute or more for another player before the computer steps in; all that it shows
        // meanwhile is in its first seconds.
        player.Tap("ModeArcade");
        player.WaitUntil(() => player.World.Gui.Unveilings == 0, seconds: 30);
        player.WaitForWorker(() => Device.Rooms.InRoom);
        player.Run(MatchingMenu.CancelDelay + 1);
        player.World.FindAll<MatchingMenu>().Single().MatchWithAi();
        player.WaitUntil(() => player.IsMyTurn, seconds: 60);
    }

    static void SeeAndClose(Tester player, string button)
    {
        player.WaitUntil(() => player.World.Gui.Unveilings == 0, seconds: 30);
        player.Run(1.5);
        player.Tap(button);
        player.Run(0.6);
    }

    /// <summary>
    /// Two levels picked as a player picks them and lost: the highest, whose skip is declined, and one beaten before,
    /// whose one more ball is bought; each to its result and the screen after it, and back to the main menu, which
    /// then shows how the quest stands.
    /// </summary>
    static void PlayChallenges(Tester player)
    {
        player.WaitForWorker(ServerTime.IsValid);
        foreach (var (level, answer) in ((int, string)[])[(Highest, "NoThanks"), (Beaten, "RevivePay")])
        {
            Pick(player, level);
            // The first throw collects, and the rest stop short of it all.
            var throws = Solutions.All[level + 1].Throws;
            for (int ball = 0; player.WaitForMyTurn(); ball++)
                player.Throw(ball == 0 ? throws[0] : Shot.To(RinkMeasures.Ball + 3 * Vector3.Forward));
            player.WaitUntil(() => Tester.IsOffered, seconds: 30);
            Settle(player);
            player.Tap(answer);
            player.Run(1);
            while (player.WaitForMyTurn()) player.Throw(Shot.To(RinkMeasures.Ball + 3 * Vector3.Forward));
            if (Tester.IsOffered) player.Tap("NoThanks");

            player.WaitUntil(() => player.World.FindByTag(Tags.Skip)?.Find<Button>() is { IsInteractable: true }, seconds: 30);
            player.Run(1.5);
            player.Tap("Continue");
            player.WaitFor<GameOverMenu>();
            Settle(player);
            player.Run(3 * Incentiviser.IncentiveGap);
            player.CloseMenus();
            player.Tap("GameOverRestart");
            player.CloseMenus();
        }
        player.WaitFor<QuestMenu>();
        Settle(player);
    }

    /// <summary>
    /// The table-top, as a player comes to it: allowing the camera, looking over the room for a place for the rink, a
    /// level picked from the map that opens on the placed rink, its first ball and its result, and back to the room.
    /// </summary>
    static void PlayTabletop(Tester player)
    {
        var device = player.EnterTabletop();
        Settle(player);
        // Over the floor, which the rink is then placed on.
        (device.Position, device.Pitch, device.Yaw) = (new(1.5f, 1.5f, 1.5f), 25, 230);
        player.Run(1);
        player.Tap("ArPlace");
        Pick(player, TabletopLevel);
        PlayFirstBall(player);
        player.WaitUntil(() => player.World.FindByTag(Tags.Skip)?.Find<Button>() is { IsInteractable: true }, seconds: 30);
        player.Run(1.5);
        player.Tap("Continue");
        player.WaitFor<GameOverMenu>();
        Settle(player);
        player.CloseMenus();
        player.Tap("GameOverRestart");
        Settle(player);
        player.CloseMenus();
        // Leaving the table-top for the menu's own view.
        player.Tap("ModeAr");
        player.WaitUntil(() => !ArManager.IsAr, seconds: 30);
        Settle(player);
    }

    static void Pick(Tester player, int level)
    {
        if (!EnergyManager.IsFull()) Inventory.EnergyStack.Add(EnergyManager.Def.Max);
        if (player.World.FindAll<ChallengeMenu>() is []) player.Tap("ModeChallenge");
        Settle(player);
        ChallengeItem? Stone() => player.World.FindAll<ChallengeItem>().Find(item => item.Id == level);
        if (Stone() is null) player.Tap("Next");
        player.Run(0.6);
        player.Tap(Stone()!.Btn.Node);
    }

    /// <summary>Until what has opened shows, once painted out of sight, and has played its entrance.</summary>
    static void Settle(Tester player)
    {
        player.WaitUntil(() => player.World.Gui.Unveilings == 0, seconds: 30);
        player.Run(1.5);
    }

    static void PlayFirstBall(Tester player)
    {
        player.WaitForMyTurn();
        player.Run(1);
        player.Throw(Shot.To(Jack.Find()!.Node.Position));
        player.Run(3);
        player.Tap("Pause");
        player.Run(1);
        player.Tap("PauseQuit");
        player.Run(2);
    }
}
