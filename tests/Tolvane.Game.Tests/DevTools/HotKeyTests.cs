/*
 * Checks the developer hot keys by pressing them in a running game and reading what they change:
 * results, time scale, language, menus and the level exports in the log. Most tests start from the
 * Editor launch, the platform on which the keys that force things work. Those that need a match
 * wait for the player's turn before pressing, so that the match is ready to react.
 */
using System.Globalization;

namespace Tolvane.Game.Tests;

public class HotKeyTests
{
    static Launch Editor => Saves.Returning(level: 30, challenge: 499) with { Platform = Platform.Editor };

    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.Ios)]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.Editor)]
    public void OnlyTheEditorCanForceAWinOrASeason(Platform platform) => Tester.Play(
        Editor with { Platform = platform, Settings = all => all with { Developer = new() { Season = "Winter" } } }, player =>
        {
            player.StartLevel(1);
            player.WaitForMyTurn();
            player.Press(Key.V);
            bool editor = platform == Platform.Editor;
            // The season setting and the key press are the same on all four platforms, so any
            // difference comes from the platform alone.
            Assert.Equal(editor ? [Versus.LocalId] : [], player.Results.Select(result => result.WinnerId));
            Assert.Equal(editor ? Season.Winter : Season.None, DebugInput.SeasonOverride);
        });

    [Fact]
    public void TheSwitchesGoThereAndBack() => Tester.Play(Editor, player =>
    {
        // Pressed in the menu with no match to act on. They must raise no error and leave nothing
        // switched for the match that follows.
        foreach (var key in (Key[])[Key.E, Key.M, Key.Q, Key.G, Key.V, Key.Down]) player.Press(key);
        player.StartLevel(1);
        player.WaitForMyTurn();
        var canvas = FindByTag(Tags.MainCanvas)!.Get<CanvasGroup>();
        // The first round must turn all five states away from normal and the second must bring
        // them back, so a key that works only one way fails.
        foreach (bool normal in (bool[])[false, true])
        {
            foreach (var key in (Key[])[Key.G, Key.S, Key.U, Key.W]) player.Press(key);
            Assert.All(
                [Rink.Find()!.IsGutterVisible(), Time.Scale == 1, canvas.Alpha == 1, App.Window.CursorVisible, Camera.Main!.LayerMask != 0],
                state => Assert.Equal(normal, state));
        }

        player.Press(Key.E);
        Assert.Equal(("Cheer", "Angry"), (player.AvatarOf(Versus.LocalId).PlrAnim.Anim.State, player.AvatarOf(Spid.AI).PlrAnim.Anim.State));
        player.Press(Key.A);
        Assert.Equal(SafeArea.SimDevice.iPhoneX, SafeArea.Sim);
        // Starting from the last language shows that the key wraps round to the first.
        Loc.SetLanguage(VireonManager.Settings.Langs[^1]);
        player.Press(Key.L);
        Assert.Equal(VireonManager.Settings.Langs[0], Loc.Lang);
    });

    [Fact]
    public void NextLeadsFromAResultToTheMainMenu() => Tester.Play(Editor, player =>
    {
        player.StartLevel(1);
        player.WaitForMyTurn();
        player.Press(Key.D);
        player.WaitFor<VsResultMenu>();
        player.Press(Key.R);
        // The number of screens on the way is left open. The limit of eight turns a chain that
        // gets stuck into a failed assert instead of an endless loop.
        for (int presses = 0; presses < 8 && !player.Sees("MainMenu"); presses++)
        {
            player.Press(Key.N);
            player.Run(1.5);
        }
        Assert.True(player.Sees("MainMenu"));
    });

    [Fact]
    public void NextResumesAPauseAndDeclinesARevival() => Tester.Play(Editor, player =>
    {
        player.StartLevel(3);
        player.WaitForMyTurn();
        player.Back();
        player.WaitFor<PauseMenu>();
        player.Press(Key.N);
        // The same key means resume here and decline further down, depending on the menu that is
        // open.
        player.WaitUntil(() => !MainCanvas.IsPaused);

        // The offer is raised directly, so the test need not lose a match to get it.
        EventManager.FireReviveOffer();
        player.WaitFor<ReviveMenu>();
        player.Press(Key.N);
        player.WaitFor<VsResultMenu>();
    });

    [Fact]
    public void AHighStakesWinPaysAndEmptyEnergyComesBack() => Tester.Play(
        Editor with { Settings = all => all with { Developer = new() { UnlimitedEnergy = true } } }, player =>
        {
            player.StartArcade();
            player.WaitForMyTurn();
            player.Press(Key.H);
            Assert.Equal((Versus.LocalId, 10000), (player.Results[0].WinnerId, player.Results[0].Stakes));

            var energy = Inventory.EnergyStack;
            // Emptied during the match, so that leaving it has something to refill.
            energy.Subtract(energy.Owned);
            player.LeaveMatch();
            Assert.Equal(energy.Def.Max, energy.Owned);
        });

    [Fact]
    public void TheFeedbackFormSilencesTheKeys() => Tester.Play(Editor, player =>
    {
        EventManager.FireFeedback(new(FeedbackState.Open));
        player.Press(Key.S);
        // With the form open the key must do nothing; once it is closed the same key halves the
        // speed.
        Assert.Equal(1, Time.Scale);
        EventManager.FireFeedback(new(FeedbackState.Close));
        player.Press(Key.S);
        Assert.Equal(0.5f, Time.Scale);
    });

    [Fact]
    public void AnExportEqualsItsRecordInAnyCulture() => Tester.Play(Editor, player =>
    {
        // German writes a decimal comma, which would break the exported C# code.
        CultureInfo.CurrentCulture = new("de-DE");
        var level = new CL(ChType.Versus, 10, false,
        [
            new(ChRsc.MegaCoin, new(1.5f, 0.25f, -9.244f), default),
            new(ChRsc.ObsArch, new(-0.032f, 0, -0.15f), new(0, 340.114f, 0)),
            new(ChRsc.Jack, new(-0.019f, 0, 5.178f), default),
        ]);
        player.StartLevel(level);
        player.WaitForMyTurn();
        // Up comes between two exports, and both must still read the same.
        foreach (var key in (Key[])[Key.Down, Key.Up, Key.Down]) player.Press(key);

        string expected = $"{CL.GetLevelHeader(Challenge.Playing, false)}{level}, ";
        // The expected text is made by the same formatting as the export, so the two could agree
        // on a comma; this pins the point.
        Assert.Contains("-9.244f", expected);
        Assert.Equal([expected, expected], player.Logged.Select(entry => entry.Text).Where(text => text.Contains("new CL")));
    });

    [Theory]
    [InlineData(ChType.Versus)]
    [InlineData(ChType.Collect)]
    public void EveryLevelOfTheCampaignIsExportedAsItWasWritten(ChType kind) => Tester.Play(Editor, player =>
    {
        // Starts at 1, so level 0 is left out.
        int[] ids = [.. Enumerable.Range(1, Challenge.Levels.Length - 1).Where(id => Challenge.Levels[id].GameType == kind)];
        player.StartLevel(ids[0]);
        player.WaitForMyTurn();
        foreach (int id in ids)
        {
            // The level was started at the first id. From there Right must land on the next id of
            // the same kind, or the export will not match.
            if (id != ids[0]) player.Press(Key.Right);
            player.Press(Key.Down);

            var level = Challenge.Levels[id];
            var spawns = level.Spawns?
                .OrderBy(spawn => spawn.Rsc switch { ChRsc.Jack => 2, >= ChRsc.ObsArch => 1, _ => 0 })
                .Select(AsItLies);
            // The log still holds the exports of earlier levels, so only the last one counts.
            Assert.Equal($"{CL.GetLevelHeader(id, false)}{level with { Spawns = spawns?.ToArray() }}, ",
                player.Logged.Last(entry => entry.Text.Contains("new CL")).Text);
        }

        // No angle is negative, and the jack is set down unturned on the green whatever its record says.
        static CS AsItLies(CS spawn) => spawn.Rsc == ChRsc.Jack
            ? spawn with { Pos = spawn.Pos with { Y = 0 }, Rot = default }
            : spawn with { Rot = new(Turn(spawn.Rot.X), Turn(spawn.Rot.Y), Turn(spawn.Rot.Z)) };

        // For example, -30 becomes 330.
        static float Turn(float degrees) => Maths.Repeat(degrees, 360);
    });

    [Fact]
    public void TheArrowsStepThroughLevelsOfOneKind() => Tester.Play(Editor, player =>
    {
        player.StartLevel(2);
        player.WaitForMyTurn();
        player.Press(Key.Left);
        // No Collect level lies below 2, so the search runs down past 0 and reports -1.
        player.ExpectError("Invalid level ID -1 is beyond level range 0-500");
        player.Press(Key.Right);
        player.Press(Key.Right);

        Assert.Equal(6, Challenge.Playing);
        Assert.Contains(player.Logged, entry => entry.Text.Contains("Skipped 2 levels that were not of type Collect"));
        // A full count shows that the level reached has been set up afresh, with nothing missing
        // or left over from the one passed through.
        Assert.Equal(Challenge.GetPlaying().Spawns!.Length, ((CollectManager)BallTracker.Find()!).PickupsLeft());
    });

    [Fact]
    public void TheTouchReadoutOutlivesItsMenu() => Tester.Play(Editor, player =>
    {
        player.Tap("Options");
        player.Tap("Touch3d");
        player.Tap("Readout");
        player.Back();
        // The readout must still be there once the menu that opened it has gone; tapping the same
        // entry again removes it.
        player.WaitUntilGone("Debug3dTouchMenu");
        Assert.StartsWith("IsPressure=False, TouchCount=0, Avg=1", player.TextOf("TouchReadout"));
        player.Tap("Touch3d");
        player.Tap("Readout");
        player.WaitUntilGone("TouchReadout");
    });
}
