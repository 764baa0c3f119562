/*
 * Drives the match HUD as a player would, with taps, drags and the back button, and checks the
 * swing meter, layout, turn clock, power-ups, emotes, counters, voice and pausing. Apart from the
 * angle table, each test runs a whole game through Tester.Play, starts a level or an arcade match,
 * and waits for game state before it asserts. Gentle is the usual throw, and Stocked the save for
 * tests that need power-ups or level 6.
 */
namespace Tolvane.Game.Tests;

public class HudTests
{
    /// <summary>
    /// Straight ahead with a draw of 1.5, which the HUD shows as a distance of about 30.
    /// </summary>
    static readonly Shot Gentle = new(0, 1.5f);

    /// <summary>
    /// Gives two each of Growth, Magnet and Smoke but no Pull, which a test below relies on.
    /// </summary>
    static Launch Stocked => Saves.Returning(challenge: 6, more: () =>
    {
        foreach (string key in (string[])[Keys.PowGrowth, Keys.PowMagnet, Keys.PowSmoke]) Stored.SetInt(key, 2);
    });

    /// <summary>
    /// The swing is the signed angle divided by 35. Angles past 180 count as negative, so 351.25 is
    /// -8.75 and gives -0.25. Anything beyond 35 is clamped, so 35.00001 gives exactly 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Feedback0")]
    [InlineData(3.5f, 0.1f, "Feedback1")]
    [InlineData(351.25f, -0.25f, "Feedback2")]
    [InlineData(325, -1, "Feedback3")]
    [InlineData(35.00001f, 1, "Feedback3")]
    public void TheNeedlesAngleGivesTheSwingAndItsVerdict(float angle, float swing, string verdict) => Fresh.Run(() =>
        Assert.Equal((swing, verdict), (SwingMeter.GetSwing(angle), SwingMeter.GetFeedback(swing))));

    [Fact]
    public void TheBallStraysToTheSideOnWhichTheNeedleWasStopped() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartLevel(1);
        foreach (var (at, verdict) in new[] { (0.8f, "Feedback3"), (0, "Feedback0"), (-0.8f, "Feedback3") })
        {
            player.DrawBack(Gentle);
            Assert.Matches(@"^(29\.9|30\.[01])$", player.TextOf("Distance"));
            player.Release();
            var ball = player.Balls[^1];
            float swing = player.TapMeter(at);
            player.WaitFor(verdict);
            player.WaitUntil(() => ball.IsThrown);
            // The expected heading uses the swing that TapMeter returns, not the one asked for.
            // The sign is reversed: a positive swing sends the ball towards negative X.
            Assert.Equal(-Guide.MaxSwingAngle * swing, MathF.Atan2(ball.Vel.X, ball.Vel.Z) * Maths.RadToDeg, 0.1f);
            Assert.False(player.Sees("Meter") || player.Sees("Distance") || player.Sees("Timer") || player.Sees("Voice"));
        }
    });

    [Theory]
    [InlineData(450, 720)]
    [InlineData(540, 960)]
    [InlineData(800, 800)]
    [InlineData(1280, 720)]
    public void NothingStandsInTheWayOfAFullDrag(int width, int height) =>
        Tester.Play(Stocked with { Screen = (width, height) }, player =>
        {
            player.StartArcade();
            player.WaitForMyTurn();
            // The guide puts up the distance in the frame after it comes.
            player.WaitUntil(() => player.Sees("Distance"));
            var pieces = new[] { "Distance", "Emotes", "Powerups" }
                .Select(name => player.Hud.Node.Tree().Single(node => node.Name == name).UiRect.ScreenBounds).ToList();
            foreach (float angle in (float[])[-29, 0, 29])
            {
                // A drag pulls back from the ball, against the aim, so the finger ends at the
                // ball's position minus the aim, here for a draw of 2 at up to 29 degrees either
                // way.
                var end = Camera.Main!.WorldToScreen(player.Balls[0].Node.Position - new Shot(angle, 2).Aim).AsVector2();
                // The hit test finds whatever would catch the finger. The bounds check below also
                // covers pieces that are only in the way of the eye.
                Assert.Null(player.World.Gui.HitTest(end));
                Assert.DoesNotContain(pieces, piece => piece.Contains(end));
            }
        });

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, true)]
    public void OpenFansGiveWayToTheMeterOnlyWhereTheyWouldHideIt(int width, int height, bool stayOpen) =>
        Tester.Play(Stocked with { Screen = (width, height) }, player =>
        {
            player.StartArcade();
            player.WaitForMyTurn();
            var fans = new[] { player.Hud.FanEmote, player.Hud.FanPowerup };
            player.Tap("Emotes");
            player.Tap("Powerups");
            // Both fans must have finished opening, or a fan still moving could be taken for one
            // giving way.
            player.WaitUntil(() => fans.All(fan => fan is { IsVisible: true, IsTweening: false }));

            player.DrawBack(Gentle);
            player.Release();
            player.Run(0.6);
            Assert.All(fans, fan => Assert.Equal(stayOpen, fan.IsVisible));
            // Whichever way the fans went, no visible one may cover the swing panel.
            var meter = player.Hud.Meter.PnlSwing.UiRect.ScreenBounds;
            Assert.DoesNotContain(fans, fan => fan.IsVisible && fan.Node.UiRect.ScreenBounds.Overlaps(meter));
        });

    [Fact]
    public void TheTimerWarnsStandsStillForAPowerupAndThenThrows() => Tester.Play(Stocked, player =>
    {
        List<float> swings = [];
        // Records the value of each swing, so the list shows both how many throws were made and
        // how they were swung.
        EventManager.OnGuide.Subscribe(e => swings.AddRange(e.Mode == GuideEvt.Swung ? [e.Val] : []));
        player.StartArcade();
        var timer = player.Hud.Countdown;
        player.WaitUntil(() => timer.IsWarning);
        Assert.Equal(5, timer.TimeLeft, 0.05f);

        player.TapPowerup(Consume.Growth);
        float left = timer.TimeLeft;
        player.WaitUntil(() => !player.Hud.IsFrozen);
        // The time left must be the same after the freeze as when the power-up was tapped.
        Assert.Equal(left, timer.TimeLeft, 0.05f);

        player.WaitUntil(() => player.Balls[0].IsThrown, seconds: 5);
        player.WaitForNextTurn();
        // The clock throws once, with a swing of 0.5 rather than a perfect 0, and the next turn
        // starts with a fresh countdown.
        Assert.Equal([0.5f], swings);
        Assert.True(timer is { IsWarning: false, TimeLeft: > 19 });
    });

    [Fact]
    public void ATapWaitsForAPowerupToEndAndThrowsOnce() => Tester.Play(Stocked, player =>
    {
        int swings = 0;
        EventManager.OnGuide.Subscribe(e => swings += e.Mode == GuideEvt.Swung ? 1 : 0);
        player.StartArcade();
        player.Aim(Gentle);
        player.TapMeter();
        // The opponent's Smoke begins just after the tap, so the swing has to wait. After two
        // seconds there is still none, and the player's own stock of two is untouched.
        Versus.RaiseEvent(NetEvt.PowerupRequest, Spid.AI, (int)Consume.Smoke);
        player.Run(2);
        Assert.Equal((0, 2), (swings, Inventory.Smokes.Owned));

        player.WaitForNextTurn();
        Assert.Equal(1, swings);
        player.Aim(Gentle);
        player.TapMeter();
        // The player's second throw is ball 2, because ball 1 is the opponent's.
        player.WaitUntil(() => player.Balls[2].IsThrown);
    });

    [Fact]
    public void PowerupsAreRefusedOutOfTurnAndCostOneAtMostOnceATurn() => Tester.Play(Stocked, player =>
    {
        void Refused(Consume kind, string why)
        {
            player.TapPowerup(kind);
            player.WaitFor(why);
            Assert.False(player.Hud.IsFrozen);
        }

        player.StartLevel(1);
        player.WaitForMyTurn();
        // Magnet is refused on the first turn and accepted on the player's next one. Smoke is
        // refused on the player's own turn, and Growth on the opponent's.
        Refused(Consume.Magnet, "ConPowUseAT2");
        Refused(Consume.Smoke, "ConPowUseOpp");
        player.Throw(Gentle);
        player.WaitForNextTurn();
        Refused(Consume.Growth, "ConPowUsePlr");

        player.WaitForMyTurn();
        // None of Pull is owned, so the tap must do nothing and must not use up the turn's
        // power-up.
        player.TapPowerup(Consume.Pull);
        Assert.False(player.Hud.IsFrozen);
        player.TapPowerup(Consume.Magnet);
        Assert.Equal((1, 2, 2), (Inventory.Magnets.Owned, Inventory.Growths.Owned, Inventory.Smokes.Owned));

        player.WaitForMyTurn();
        player.Tap("Powerups");
        player.Run(0.5);
        Assert.Matches("Magnet 1 Growth 2$", player.TextOf("PowerupFan"));
        // Growth is in stock and fits the turn, but Magnet has already been used. Once the turn
        // passes, Smoke can be tapped.
        Assert.False(player.CanTap("Growth"));
        player.Throw(Gentle);
        player.WaitForNextTurn();
        Assert.True(player.CanTap("Smoke"));
    });

    [Fact]
    public void AnEmoteIsSentAndItsFanFoldsOutOfReach() => Tester.Play(Saves.Returning(), player =>
    {
        List<int[]> sent = [];
        Device.Rooms.Events.Subscribe((code, content, _) => sent.AddRange(code == NetEvt.Emote ? [content] : []));
        player.StartLevel(1);
        player.Tap("Emotes");
        player.Run(0.5);
        // The place is noted while the fan is open, so that the same spot can be tested after it
        // has folded.
        var spot = player.PositionOf("Cry");
        player.Tap("Cry");
        player.Run(0.5);
        Assert.Equal([[Versus.LocalId, (int)Emote.Cry]], sent);
        Assert.Null(player.World.Gui.HitTest(spot));
    });

    [Fact]
    public void ACollectLevelCountsWhatIsLeft() => Tester.Play(Stocked, player =>
    {
        string Counts() => $"{player.TextOf("Balls")} {player.TextOf("Pickups")}";
        player.StartLevel(6);
        player.WaitForMyTurn();
        Assert.Equal("2 3", Counts());
        // Magnet and Smoke are in stock too, but a collect level allows only Growth.
        Assert.Equal([Consume.Growth], Enum.GetValues<Consume>().Where(player.Hud.IsPowerupValid));

        // This one throw takes two pickups, so the counts go from 2 balls and 3 pickups to 1 and
        // 1.
        player.Throw(new(0, 1.05f));
        player.WaitForMyTurn();
        Assert.Equal("1 1", Counts());
    });

    [Fact]
    public void VoiceCanBeMutedOnceAMatch() => Tester.Play(Saves.Returning(), player =>
    {
        Settings.SetMuteVoice(false);
        player.StartArcade();
        player.Tap("Voice");
        Assert.True(Settings.MuteVoice);
        Assert.False(player.CanTap("Voice"));
    });

    [Fact]
    public void APausedChallengeStandsStillAndItsMenuDoesNot() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartLevel(1);
        // The ball is thrown first so that there is movement for the pauses to stop.
        var ball = player.Throw(Gentle);
        Action[] pauses =
            [() => player.Tap("Pause"), player.Back, player.Back, () => player.StayAway(TimeSpan.FromMinutes(1))];
        // Pauses come from the button, from Back twice and from leaving the app. Even rounds
        // resume with Back and odd ones with the resume button, so Back is tried both ways.
        foreach (var (i, pause) in pauses.Index())
        {
            pause();
            var stoppedAt = ball.Node.Position;
            player.Run(1);
            Assert.Equal((true, stoppedAt), (MainCanvas.IsPaused, ball.Node.Position));
            if (i % 2 == 0) player.Back();
            else player.Tap("PauseResume");
            Assert.Equal((false, 1), (MainCanvas.IsPaused, Time.Scale));
        }

        player.Tap("Pause");
        player.Tap("PauseQuit");
        Assert.Equal(Spid.AI, Assert.Single(player.Results).WinnerId);
        // Back on the result must not bring up the pause menu again.
        player.Back();
        Assert.False(MainCanvas.IsPaused);
        player.LeaveMatch();
    });

    [Fact]
    public void AnArcadeMatchGoesOnBehindThePauseMenuUntilItsResult() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartArcade();
        player.Tap("Pause");
        // Nobody throws here, so a second ball shows that the turn clock ran on behind the menu.
        player.WaitUntil(() => player.Balls.Count == 2);
        // Later siblings are drawn on top, so the lower index puts the turn menu behind the pause
        // menu.
        Assert.True(player.WaitFor<TurnMenu>().Node.SiblingIndex < MainCanvas.MnuPause!.Node.SiblingIndex);
        player.WaitUntil(() => player.Results.Count > 0, seconds: 120);
        Assert.False(MainCanvas.IsPaused);
    });

    [Fact]
    public void TheRunningHudAllocatesNothing() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartArcade();
        player.WaitForMyTurn();
        // The opening of the turn is run first, so that only the steady frames are measured.
        player.Run(3.2);
        Assert.Equal(0, player.AllocatedOver(frames: 20));
    });
}
