/*
 * Checks what follows the end of a match: the verdict, its prize, the level-up, the video offer,
 * the game-over screen, and whether texts fit in every language. End starts an arcade match or a
 * level, waits for the player's turn and shows a result directly, so no match has to be played
 * out. From there the result screen runs on simulated time, and the tests read it at set moments
 * or wait for its buttons. Prizes are checked against the inventory and profile, and in one test
 * against the save that a later launch reads.
 */
namespace Tolvane.Game.Tests;

public class ResultTests
{
    /// <summary>
    /// Arcade is no level number; End takes it as the sign to start an arcade match.
    /// </summary>
    const int Me = 1, Arcade = -1;

    // At level 30 a win is worth 155 coins, and no prize here reaches the next level.
    [Theory]
    [InlineData(Arcade, Me, 0, "VsWinCaps", 155, 1500)]
    [InlineData(Arcade, Me, 10000, "VsWinCaps", 20000, 1500)]
    [InlineData(Arcade, Spid.Draw, 0, "VsDrawCaps", 77, 100)]
    [InlineData(Arcade, Spid.Draw, 10000, "VsDrawCaps", 10000, 100)]
    [InlineData(Arcade, Spid.Discon, 0, "VsLoseCaps", 0, 100)]
    [InlineData(5, Me, 0, "VsWinCaps", 155, 1500)]
    [InlineData(5, Spid.Draw, 0, "VsDrawCaps", 0, 100)]
    [InlineData(1, Me, 0, "VsWinCaps", 0, 100)]
    [InlineData(2, Spid.Nobody, 0, "VsLoseCaps", 0, 12)]
    public void EachOutcomePaysItsPrize(int level, int winner, int stakes, string verdict, int coins, int xp) =>
        Tester.Play(Saves.Returning(level: 30, challenge: 5), player =>
        {
            // The save stands at challenge 5, so winning 5 pays in full and moves on to 6, while
            // level 1 was beaten before and pays no coins.
            End(player, level, winner, stakes);
            player.WaitFor(verdict);
            player.Click(new(5, 5));
            player.WaitFor("Continue");
            Assert.Equal(($"{coins}", $"+{xp} XP Bonus +0%"), (player.TextOf("Winnings"), player.TextOf("Xp")));
            // A full win without stakes may come with or without an offer, as it is drawn by
            // chance, so only the cases that must have none are checked.
            if (stakes > 0 || xp < 1500) Assert.False(player.Sees("ResultOffer"));

            player.LeaveMatch();
            Assert.Equal(coins, Inventory.Coins.Owned);
            // A level takes 4000 XP here, so a win worth 1500 ends at 30.375.
            Assert.Equal(30 + xp / 4000f, Profile.LevelReal, 1e-4f);
            Assert.Equal(level == 5 && winner == Me ? 6 : 5, Challenge.Id);
        });

    // A collect level that was won has its camera on the ball already; elsewhere it turns to what decided the match.
    [Theory]
    [InlineData(true, Me, Tags.Ball, false)]
    [InlineData(true, Spid.Nobody, Tags.Pickup, true)]
    [InlineData(false, Me, Tags.Jack, true)]
    [InlineData(false, Spid.AI, Tags.Jack, true)]
    public void TheVerdictIsCelebratedWhereTheMatchWasDecided(bool collect, int winner, string tag, bool turns) =>
        Tester.Play(Saves.Returning(), player =>
        {
            player.StartLevel(collect ? Layouts.Collect(3, Layouts.At(ChRsc.Coin, 3, 19)) : Layouts.Duel(jackZ: 8));
            player.WaitForMyTurn();
            List<CameraEventArgs> shots = [];
            // Subscribed only once the turn has begun, so that camera moves from the start of the
            // match stay out of the list.
            EventManager.OnCamera.Subscribe(shots.Add);
            var spot = player.World.FindByTag(tag)!;

            MainCanvas.ShowVsResult(winner, 0);
            player.Run(0.65);
            Assert.Equal(turns ? [new(Vcam.Jack, spot, spot, true, true)] : [], shots);

            var bursts = player.World.FindAll<ParticleOneshot>().Select(effect => effect.Node).ToList();
            var emojis = bursts.FindAll(node => node.Name == "Emoji");
            var fireworks = bursts.FindAll(node => node.Name == "Firework");
            // Emojis burst for any outcome, fireworks only for the player's own win.
            Assert.Equal((3, winner == Me ? 3 : 0), (emojis.Count, fireworks.Count));
            Assert.All(emojis.Concat(fireworks), effect =>
            {
                var offset = effect.Position - spot.Position;
                Assert.True(MathF.Abs(offset.X) <= 1 && offset.Y is >= 1 and <= 1.5f && MathF.Abs(offset.Z) <= 3);
            });
        });

    [Fact]
    public void SeveralLevelsAreAnnouncedOnceAndShowAllTheyUnlock() => Tester.Play(Saves.Returning(level: 1.9f), player =>
    {
        List<int> announced = [];
        EventManager.OnLevelUp.Subscribe(e => announced.Add(e.Level));
        End(player, Arcade, Me);
        player.WaitFor("Continue");
        player.Run(0.5);
        // Remembered before the level-up appears, to show that the unlocks coming in do not shift
        // the button under a finger.
        var button = player.PositionOf("Continue");

        player.Run(3);
        // The prize lifts the player from 1.9 past 2 to 3, and only the level reached is
        // announced, though the unlocks of both are shown.
        Assert.Equal([3], announced);
        Assert.True(player.Sees("ResultLevelUp") && player.Sees("Level 3") && MainMenu.LevelledUp);
        Assert.Equal(Profile.GetUnlocks(2).Count + Profile.GetUnlocks(3).Count, player.World.FindAll<UnlockItem>().Count);
        Assert.Equal(button, player.PositionOf("Continue"));
    });

    [Theory]
    [InlineData(VideoResult.Succeeded)]
    [InlineData(VideoResult.Skipped)]
    public void OnlyAWholeVideoMultipliesTheCoins(VideoResult ending) => Tester.Play(Saves.Returning(level: 30), player =>
    {
        // One draw in four makes no offer.
        do
        {
            // On the first round no match is running yet; on later ones the match without an offer
            // is left before another starts.
            if (MainCanvas.IsAction) player.LeaveMatch();
            End(player, Arcade, Me);
            player.WaitFor("Continue");
        }
        while (player.WaitFor<VsResultMenu>().Mul == 1);
        var result = player.WaitFor<VsResultMenu>();
        int before = Inventory.Coins.Owned;

        player.Tap("ResultOffer");
        if (ending == VideoResult.Skipped) player.Tap("ReelSkip");
        player.WaitUntil(() => !AdManager.IsVideoShowing(), seconds: 60);
        player.Run(4);
        // Only the difference from before the video counts: the multiplied reward for a whole
        // video, nothing for a skipped one.
        Assert.Equal(ending == VideoResult.Succeeded ? result.Mul * result.CoinReward : 0, Inventory.Coins.Owned - before);
        // A skipped video uses up the offer as well.
        Assert.False(player.CanTap("ResultOffer"));
    });

    // On the verdict, in the shower, after it, with the bar running, and on the game-over screen.
    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(1.5, true)]
    [InlineData(4, false)]
    [InlineData(5.5, true)]
    [InlineData(5.5, false)]
    [InlineData(7, true)]
    public void APrizeArrivesExactlyOnceWheneverTheGameEnds(double after, bool killed)
    {
        using TempFolder played = new(), atKill = new();
        // The copy holds the preferences as they were at the chosen moment, as if the game had
        // been killed there. The played folder also has whatever is saved on a normal exit.
        string copy = atKill.Path;
        Tester.Play(Saves.Returning(level: 30, challenge: 5) with { DataFolder = played.Path }, player =>
        {
            End(player, level: 5, Me);
            player.Run(after);
            // Only the case of 7 s goes on to the game-over screen.
            if (player.CanTap("Continue") && after > 6) player.Tap("Continue");
            File.Copy(Path.Join(Device.DataFolder, PreferenceStore.FileName), Path.Join(copy, PreferenceStore.FileName));
        });

        static void HasItAll(Tester _) =>
            Assert.Equal((155, 30.375f, 6), (Inventory.Coins.Owned, Profile.LevelReal, Challenge.Id));
        // Two launches follow: the first must find the whole prize, and the second shows that
        // launching does not pay it again.
        Tester.Play(new Launch { Scene = "Main", DataFolder = killed ? copy : played.Path }, HasItAll, HasItAll);
    }

    [Theory]
    [InlineData(Platform.Android, true)]
    [InlineData(Platform.Desktop, false)]
    public void TheGameOverScreenLeadsOnAndLeavesNothingBehind(Platform platform, bool hasBoards) =>
        Tester.Play(Saves.Returning() with { Platform = platform }, player =>
        {
            player.Tap("ModeChallenge");
            player.Tap("2", within: "Map");
            player.Tap("Pause");
            player.Tap("PauseQuit");
            player.Tap("Continue");
            player.Tap("Options");
            player.WaitFor<OptionsMenu>();
            player.Back();
            Assert.Equal((hasBoards, hasBoards), (player.Sees("Achievements"), player.Sees("Leaderboards")));

            player.Tap("GameOverRestart");
            player.Run(1);
            // The match was started from the level picker, so restarting returns there, and the
            // exact list proves that no menu of the match remains.
            Assert.Equal(["MainMenu", "ChallengeMenu"], player.World.FindAll<Menu>().Select(menu => menu.Node.Name));
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 720)]
    [InlineData(540, 960)]
    [InlineData(450, 720)]
    public void EveryLanguageFitsEveryScreenOfAMatch(int width, int height) => Tester.Play(
        Saves.Returning(level: 1.9f, coins: 1234567) with { Screen = (width, height) }, player =>
        {
            // Languages are switched while the menus are open, so this also covers texts that must
            // change in place.
            void CheckAll()
            {
                player.Run(0.5);
                foreach (var language in VireonManager.Settings.Langs)
                {
                    Loc.SetLanguage(language);
                    foreach (var menu in player.World.FindAll<Menu>()) player.AssertLegible(menu);
                }
            }

            // Progress of 499 opens the last page, with its three-digit level numbers.
            Challenge.Merge(499);
            player.Tap("ModeChallenge");
            CheckAll();
            player.Back();
            player.StartArcade();
            player.Tap("Emotes");
            player.TapPowerup(Consume.Push);
            player.Aim(new(0, 1.2f));
            player.TapMeter(at: 0.9f);
            player.WaitForNextTurn();
            // The offer and the pause are raised together, so one pass checks both along with the
            // match's own menus.
            EventManager.FireChallengeSkipOffer();
            EventManager.FirePause();
            CheckAll();

            MainCanvas.ShowVsResult(Me, 0);
            CheckAll();
            // By now the result has run its course, including the level-up that a win at level 1.9
            // brings.
            player.Run(8);
            CheckAll();
            player.Tap("Continue");
            CheckAll();
        });

    /// <summary>
    /// Waiting for the player's turn makes sure that the match is under way before the result is
    /// shown.
    /// </summary>
    static void End(Tester player, int level, int winner, int stakes = 0)
    {
        if (level == Arcade) player.StartArcade();
        else player.StartLevel(level);
        player.WaitForMyTurn();
        MainCanvas.ShowVsResult(winner, stakes);
    }
}
