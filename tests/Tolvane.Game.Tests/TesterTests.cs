/*
 * Tests the test driver itself: restarts, logged errors, lookup by text and taps. Small scenes are
 * built by hand where the game's own would not show a case clearly. Refusals are checked by their
 * messages, because a tap that fails must say why.
 */
namespace Tolvane.Game.Tests;

/// <summary>Every other test of the game trusts these steps, above all to fail where a player would.</summary>
public class TesterTests
{
    [Fact]
    public void A_restart_keeps_the_folder_and_the_clock_and_nothing_else()
    {
        int coins = 7;
        // The saved values are written before the first launch only: 7 becomes 8 there, and a
        // second writing would bring back 7. The description set by hand must be lost, while
        // platform and language come from the same Launch again.
        Tester.Play(
            new Launch { Platform = Platform.Ios, Language = Language.esMX, Saved = prefs => prefs.SetInt("coins", coins) },
            first =>
            {
                Device.Prefs.SetInt("coins", Device.Prefs.GetInt("coins") + 1);
                Device.OsDescription = "set in the first run";
                first.StayAway(TimeSpan.FromDays(2));
            },
            second =>
            {
                Assert.Equal(coins + 1, Device.Prefs.GetInt("coins"));
                Assert.Equal(TestClock.DefaultStart.AddDays(2), Device.UtcNow, TimeSpan.FromSeconds(1));
                Assert.StartsWith("iOS", Device.OsDescription);
                Loc.Init();
                Assert.Equal(Language.esMX, Loc.Lang);
            });
    }

    [Fact]
    public void A_logged_error_fails_the_run() =>
        Assert.Contains("Mishap", Assert.ThrowsAny<Exception>(() => Tester.Play(_ => Log.Error("Mishap"))).Message);

    [Fact]
    public void An_English_text_stands_for_its_translation() => Tester.Play(new Launch { Language = Language.ruRU }, player =>
    {
        // The label holds the Russian text, yet it is found by the English one, and TextOf returns
        // what is displayed.
        new Node("Screen", new Canvas(), new Node("Text", new Label(Loc.Get("Yes")))).Spawn();
        Assert.Equal("Да", player.TextOf("Yes"));
    });

    [Fact]
    public void A_tap_scrolls_and_waits_and_says_what_is_in_its_way() => Tester.Play(Saves.Returning(), player =>
    {
        List<int> tapped = [];
        var rows = Enumerable.Range(1, 50).Select(row => new Node($"Row{row}",
            new UiRect { Height = 60 }, new Button(() => tapped.Add(row)), new Node("Text", new Label($"<b>Take</b> {row}"))));
        new Node("Screen", new Canvas { SortOrder = 100 },
            new Node("List", new UiRect { Width = 300, Height = 400 }, new ScrollView(),
                new Node("Rows", [new ColumnLayout(), .. rows])).As(out var list),
            new Node("Veil", new UiRect { Width = 900, Height = 900 }, new Box { BlocksPointer = true }).As(out var veil)).Spawn();
        string Refusal(string name) => Assert.ThrowsAny<Exception>(() => player.Tap(name)).Message;
        // Shortens the time a tap keeps trying, so that the refusals below come quickly.
        player.Patience = 1;

        Assert.Contains("covered by Screen/Veil", Refusal("Take 1"));
        // Part of a text is no match, and markup is ignored: the row reads "Take 1", not "Take".
        Assert.Contains("There is no \"Take\"", Refusal("Take"));
        // The veil goes only when the world handles the post, so the tap has to wait for the way
        // to clear.
        World.Current.Post(veil.Destroy);
        player.Tap("Take 1");

        Assert.False(player.Sees("Take 40"));
        // Row 40 is scrolled out of the 400 high list, so the tap must bring it into view; case
        // does not matter.
        player.Tap("take 40");
        Assert.True(player.Sees("Row40") && player.Sees("40") && !player.Sees("Take 4"));
        // Every row has a node named "Text", so the search is narrowed to one row.
        player.Tap("Text", within: "Row7");
        Assert.Equal([1, 40, 7], tapped);

        list.Add(new CanvasGroup { Interactable = false });
        Assert.Contains("disabled", Refusal("Row7"));
    });
}
