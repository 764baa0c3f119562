/*
 * Drives the main menu through a simulated player: how a launch reaches it, what covers it while
 * it is prepared, which requests its buttons raise and how it fits the window. Tester.Play starts
 * a launch and hands the player to the delegate; a second delegate runs in the launch that
 * follows. Requests are read from the event manager by RecordRequests, which has to subscribe
 * before the tap or return that raises them. Time moves only as the tests step, run or wait, so
 * the frame counts and seconds written here are part of what is checked.
 */
namespace Tolvane.Game.Tests;

public class MainMenuTests
{
    [Fact]
    public void TheLogoLeadsToTheMainMenuAndAClickSkipsIt()
    {
        // Both ways past the logo end in the same checks. Without a click the logo has 0.5 + 1.3 =
        // 1.8 seconds to go by itself; with one it must be gone at once, before another frame is
        // asked for.
        static void Launches(Tester player, bool click)
        {
            Assert.True(Settings.Initialised);
            player.Run(0.5);
            Assert.True(player.Sees("LogoGame"));
            if (click) player.Click(new(10, 10));
            else player.Run(1.3);
            Assert.False(player.Sees("LogoGame"));

            // A second click must not start a second load.
            player.Click(new(640, 400));
            // The scene is loaded on a worker, so the wait is for the scene's name and not for a
            // fixed number of frames. A second load would show up below as a second MainMenu.
            player.WaitForWorker(() => Scenes.Current?.Name == "Main");
            player.WaitFor("ModeChallenge");
            Assert.Single(player.World.FindAll<MainMenu>());
        }
        Tester.Play(Saves.Returning() with { Scene = null }, first => Launches(first, click: false), next => Launches(next, click: true));
    }

    [Fact]
    public void TheLoadingScreenHidesTheMenusFirstFramesInWhichTheWorldIsNotDrawn() =>
        Tester.Play(Saves.Returning() with { Scene = null }, player =>
        {
            player.Run(0.5);
            player.Click(new(10, 10));
            player.WaitForWorker(() => Scenes.Current?.Name == "Main");
            var (stage, preparation) = (player.World.Stage, player.World.Preparation);
            // A local function rather than a value, because the cover has to be looked up afresh
            // after each step. The loading menu and the obscured stage are both required.
            bool Covered() => player.World.FindAll<LoadingMenu>().Count == 1 && stage.IsObscured;

            // Made, then rehearsed, then painted for the first time, each in a frame of its own.
            Assert.True(Covered() && player.World.FindAll<MainMenu>().Count == 1);
            player.Step();
            Assert.True(Covered() && preparation.Pending.Any(step => step.EndsWith("rehearsal", StringComparison.Ordinal)));
            player.Step();
            Assert.True(Covered() && preparation.IsDone);
            player.Step();
            Assert.True(Covered());
            player.Step();
            // The negated "or" demands that both are gone in this same frame: a loading menu left
            // over fails it, and so does a stage still obscured.
            Assert.False(player.World.FindAll<LoadingMenu>().Count > 0 || stage.IsObscured);
            player.Tap("ModeChallenge");
        });

    [Fact]
    public void AMenusStandInHasItsLooksAndNoneOfItsWorkings() => Tester.Play(Saves.Returning(), player =>
    {
        int backs = MainCanvas.GetBackCount();
        foreach (var template in (Template[])[MainMenu.Template, OptionsMenu.Template])
        {
            var standIn = Menu.BuildStandIn(template).Spawn(FindByTag(Tags.MainCanvas));
            player.Step();

            var components = standIn.Tree().SelectMany(node => node.Components).ToList();
            Assert.DoesNotContain(components, component => component is Menu or StackCounter or TweenCollection);
            Assert.Contains(components, component => component is Label { Text.Length: > 0 });
            Assert.All(standIn.Tree(), node => Assert.Equal(Node.Untagged, node.Tag));

            // What the workings would fill in, such as the portrait, is painted with a picture that stands in.
            Assert.All(standIn.FindAllBelow<Image>(), image => Assert.NotNull(image.Sprite));
            // Removed, and given a frame to go, before the next template is built; otherwise the
            // count of main menus at the end could include leftovers.
            standIn.Destroy();
            player.Step();
        }
        Assert.Single(player.World.FindAll<MainMenu>());
        Assert.Equal(backs, MainCanvas.GetBackCount());
    });

    [Theory]
    [InlineData("ModeArcade", 1, "matchmake 0")]
    [InlineData("ModeArcade", 0, "Boosters")]
    [InlineData("ModeStakes", 1, "stakes")]
    [InlineData("ModeStakes", 0, "Boosters")]
    [InlineData("ModeChallenge", 0, "challenge")]
    [InlineData("EnergyCount", 1, "Boosters")]
    [InlineData("Inventory", 1, "Balls")]
    public void OnlineModesNeedEnergy(string button, int energy, string expected) => Tester.Play(Saves.Returning(level: 12), player =>
    {
        // Subtracting the surplus leaves exactly the energy of the test case, whatever the save
        // began with.
        Inventory.EnergyStack.Subtract(Inventory.EnergyStack.Owned - energy);
        var asked = RecordRequests();
        player.Tap(button);
        Assert.Equal([expected], asked);
        // Asking for a mode must not spend the energy: with 1 owned, tapping ModeArcade gives
        // "matchmake 0" and still leaves 1.
        Assert.Equal(energy, Inventory.EnergyStack.Owned);
    });

    [Theory]
    [InlineData(5, true, "Balls")]
    [InlineData(10, true, "Badges, TuteEnergy")]
    [InlineData(5, false, "challenge")]
    public void AfterAChallengeItOpensWhatIsNewOrElseThePicker(int level, bool levelledUp, string expected) => Tester.Play(
        Saves.Returning(level, more: () => Stored.SetFlag(Keys.TuteEnergy, false)),
        player =>
        {
            var asked = RecordRequests();
            // Plays the end of a game as the menu sees it: the menu is switched off, then the main
            // event brings it back, and two frames let it raise its requests.
            void Return()
            {
                player.WaitFor<MainMenu>().Deactivate();
                EventManager.FireMain();
                player.Step(2);
            }

            (MainMenu.LevelledUp, MainMenu.WasChallenge) = (levelledUp, true);
            Return();
            Return();
            Assert.Equal(expected, string.Join(", ", asked));

            MainMenu.LevelledUp = true;
            Return();
            // The list still holds the earlier requests, so this counts over all three returns:
            // the energy hint may come once in total, even after another level gained.
            Assert.True(asked.Count(request => request == "TuteEnergy") <= 1);
        });

    [Theory]
    [InlineData(Platform.Android, 9, "Shop")]
    [InlineData(Platform.Ios, 10, "EnergyCount Shop ModeAr")]
    [InlineData(Platform.Desktop, 1, "ModeAr")]
    public void ItShowsWhatThePlatformAndTheLevelOffer(Platform platform, int level, string expected) =>
        Tester.Play(Saves.Returning(level) with { Platform = platform }, player =>
        {
            player.Run(1);
            // Where keeps the order of the array, so the expected names must be written in that
            // order, separated by single spaces.
            Assert.Equal(expected.Split(' '), ((string[])["EnergyCount", "Shop", "ModeAr"]).Where(player.Sees));
        });

    [Fact]
    public void ItRearrangesWithTheWindowAndRestsWithoutAllocating() => Tester.Play(Saves.Returning(), player =>
    {
        string[] modes = ["ModeChallenge", "ModeArcade", "ModeStakes"];
        player.Run(1);
        // In a window 1280 wide this is X beyond about 853, the right-hand third.
        Assert.All(modes, mode => Assert.True(player.PositionOf(mode).X > 1280 * 2 / 3f));
        Screen.Resize(540, 960);
        // Three seconds let the rearrangement finish, so that the allocation count below measures
        // a menu at rest.
        player.Run(3);
        Assert.All(modes, mode => Assert.True(player.PositionOf(mode).Y < 960 * 0.45f && player.CanTap(mode)));
        Assert.Equal(0, player.AllocatedOver(frames: 100));
    });

    [Fact]
    public void BackAsksBeforeItQuits() => Tester.Play(Saves.Returning(), player =>
    {
        player.Back();
        player.WaitFor("QuitBody");
        // The second Back answers the question with no: it closes the dialog and must leave the
        // quit request unset.
        player.Back();
        player.WaitUntilGone("QuitBody");
        Assert.False(App.QuitRequested);

        player.Back();
        player.Tap("Yes");
        Assert.True(App.QuitRequested);
    });

    /// <summary>
    /// The returned list is live: handlers append to it in the order the events fire, so callers
    /// may keep reading it after more actions. Inventory requests are noted by page and modal
    /// messages by body, which is how "Boosters" and "TuteEnergy" come to be compared as plain
    /// text.
    /// </summary>
    static List<string> RecordRequests()
    {
        List<string> asked = [];
        EventManager.OnMatchmake.Subscribe(e => asked.Add($"matchmake {e.Stakes}"));
        EventManager.OnStakes.Subscribe(() => asked.Add("stakes"));
        EventManager.OnChallenge.Subscribe(() => asked.Add("challenge"));
        EventManager.OnInventory.Subscribe(e => asked.Add($"{e.Page}"));
        EventManager.OnModalMsg.Subscribe(e => asked.Add(e.Body!));
        return asked;
    }
}
