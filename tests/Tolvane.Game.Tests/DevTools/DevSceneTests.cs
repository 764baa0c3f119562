/*
 * Exercises the developer scenes, each started directly by its name in the launch settings. The
 * tests work the scenes through taps and key presses, then read the scene's own component, the
 * stored preferences or the files written. An error that is logged without being announced through
 * ExpectError fails a test.
 */
namespace Tolvane.Game.Tests;

public class DevSceneTests
{
    [Fact]
    public void TheGameReadsWhatThePreferenceEditorWrites() => Tester.Play(Saves.Returning(vireons: 9) with { Scene = "Prefs" }, player =>
    {
        var amount = player.WaitFor<DebugPrefs>().IptAmount;
        player.Tap("Set All to max");
        player.Tap("Reset Vireons");
        // Spaces around a number are ignored, and the level takes 12 from a fraction written in
        // the current culture. The last entry must be refused with an error and leave the coins at
        // 250.
        foreach (var (text, button) in ((string, string)[])[(" 250 ", "Coins"), ("7", "Challenge"), ($"{12.5}", "Level"), ("2.5", "Coins")])
        {
            amount.Text = text;
            player.Tap("Set " + button);
        }
        player.ExpectError("Enter an integer into the text field");

        player.Tap("Load game");
        player.Patience = 60;
        player.WaitFor<MainMenu>();
        // The 9 vireons of the save are gone because their reset came after setting all to the
        // maximum.
        Assert.Equal((250, 0, 7, 12), (Inventory.Coins.Owned, Inventory.Vireons.Owned, Challenge.Id, Profile.Level));
        // The avatars still show the effect of setting all to the maximum.
        Assert.Empty(Inventory.Avatars.NotOwned());
    });

    [Fact]
    public void TheResetButtonsLeaveOnlyWhatAFullResetRemoves() => Tester.Play(new Launch { Scene = "Prefs" }, player =>
    {
        // Reflection picks up new keys by itself, keeping those whose value is as long as that of
        // Keys.Coins. A key added without a reset button appears in the list below and fails the
        // test.
        var keys = typeof(Keys).GetFields().Select(field => (field.Name, Key: (string)field.GetValue(null)!))
            .Where(field => field.Key.Length == Keys.Coins.Length).ToList();
        player.WaitFor<DebugPrefs>();
        foreach (var (_, key) in keys) Stored.SetInt(key, 1);
        foreach (string group in "Boosters Challenge Coins Vireons Energy Equipment Level Options Power-ups Quest Stats Timers Tutorial".Split(' '))
            player.Tap("Reset " + group);

        Assert.Equal("ChallengeFail IapOwned MuteVoice Notify SaveSelected StatLaunch StatRevive StatShare Survey",
            string.Join(' ', keys.Where(field => Device.Prefs.HasKey(field.Key)).Select(field => field.Name).Order()));
    });

    [Fact]
    public void TheAvatarViewerWrapsAndScrubs() => Tester.Play(new Launch { Scene = "Avatars" }, player =>
    {
        var viewer = player.WaitFor<DebugAnim>();
        player.Press(Key.Down);
        // Down from the first avatar wraps round to the last, and Up comes back to 0.
        Assert.Equal(Inventory.Avatars.GetTotal() - 1, viewer.AvatarId);
        player.Press(Key.Up);
        player.Press(Key.Right);
        // One child means that the avatar shown before has been removed.
        Assert.Equal((0, 1, 3), (viewer.AvatarId, viewer.SptAvatarMaster.Children.Count, (int)viewer.Dir.Position));
        player.Press(Key.Space);
        // Space switches between the full screen and the viewer's own rectangle.
        Assert.Equal(new Rect(0, 0, 1, 1), viewer.CamGame.Viewport);
        player.Press(Key.Space);
        Assert.Equal(viewer.GameRect, viewer.CamGame.Viewport);
    });

    [Fact]
    public void EverythingOnTheTestBenchWorks() => Tester.Play(new Launch { Scene = "TestBench" }, player =>
    {
        var laser = player.WaitFor<DebugLaser>();
        player.Tap("Fire laser");
        player.WaitUntil(() => laser.TfmPlayer.Position.Y > 1.2f, seconds: 2);
        player.Press(Key.Space);
        player.Press(Key.Space);
        Assert.Equal(8, player.WaitFor<DebugVerts>().Msh.Bounds.Max.Y, 0.001f);
        Assert.Equal("Bone", player.WaitFor<CameraShot>().Follow?.Name);
        player.Tap("Bloom");
        Assert.Equal(1, player.WaitFor<MobileBloom>().intensity, 0.02f);
        player.Tap("Coins");
        player.WaitFor<CurrencyShower>();
        player.Tap("Vireons");
        // Nothing is asserted after the last tap; these seconds give an error time to turn up.
        player.Run(5);
    });

    [Fact]
    public void TheLocalisationDemoGoesRound() => Tester.Play(new Launch { Scene = "LocDemo" }, player =>
    {
        // The fourth tap wraps from the winning text back to level 1.
        foreach (string expected in (string[])["Level 2", "Level 3", "You win!", "Level 1"])
        {
            player.Tap("Next level");
            Assert.Equal(expected, player.TextOf("LevelText"));
        }
        // Taken before the language changes, so that the later click does not depend on finding
        // the button again.
        var button = player.PositionOf("Language");
        // One call fewer than there are languages stops just short of the start, and the real
        // click closes the circle.
        foreach (var _ in Enum.GetValues<Language>().Skip(1)) player.WaitFor<LocDemo>().BtnLang();
        Assert.NotEqual(Language.enUS, Loc.Lang);
        player.Click(button);
        Assert.Equal(Language.enUS, Loc.Lang);
    });

    [Fact]
    public void TheCaptureDemoNumbersItsPictures() => Tester.Play(new Launch { Scene = "CaptureDemo" }, player =>
    {
        player.Press(Key.C);
        player.Tap("Capture");
        Assert.True(File.Exists(Path.Join(Device.DataFolder, "CapDemo1.png")));
    });

    [Fact]
    public void TheWriterReplacesSerialisesAndCleansUp() => Tester.Play(new Launch { Scene = "GuiDemo" }, player =>
    {
        // A relative path checks that the writer finds the same folder as the absolute one.
        var writer = new Writer(Path.GetRelativePath(".", Path.Join(Device.DataFolder, "Notes")), hidden: true);
        // Longer than the text that follows, so any remains of it would show up in the byte
        // comparison.
        writer.WriteFile("a.txt", "something longer");
        string path = writer.WriteFile("a.txt", "abc");
        // Compared as bytes, because reading the file as text would swallow the byte order mark.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes("\uFEFFabc" + Environment.NewLine), File.ReadAllBytes(path));
        Assert.Equal("""{"X":1,"Y":2}""", File.ReadAllText(writer.SerializeFile("b.json", new Vector2(1, 2))).Trim());
        // A Type cannot be serialised, so the writer returns an empty string and logs the
        // exception.
        Assert.Equal("", writer.SerializeFile("c.json", typeof(int)));
        player.ExpectError("NotSupportedException");

        writer.DeleteFiles();
        // Deleting empties the folder but keeps both the folder and the list of paths.
        Assert.Equal((3, 0), (writer.Paths.Count, Directory.GetFiles(writer.Dir).Length));
    });
}
