/*
 * Exercises the device-side services through a running game: video ads, analytics, reminders and
 * permission requests. Each test drives the game by events, taps and a controlled clock, then
 * reads what the service recorded or what the screen shows. Tests that pass several steps to
 * Tester.Play treat each step as a new launch on the same saved data, which is how they check what
 * outlives a restart.
 */
namespace Tolvane.Game.Tests;

public class DeviceServiceTests
{
    [Fact]
    public void AVideoRunsFiveSecondsInTheForegroundAndEndsOnce() => Tester.Play(Saves.Returning(), player =>
    {
        List<VideoResult> results = [];
        EventManager.OnVideoEnd.Subscribe(e => results.Add(e.Result));
        // With game time stopped, the video has to count its five seconds by some other clock.
        Time.Scale = 0;

        AdManager.ShowVideo(AdManager.VideoReviveId);
        // Back must neither end the video nor open the quit menu underneath, which is checked once
        // the video is over.
        player.Back();
        App.InBackground = true;
        // These ten seconds pass in the background and must not count. The 4.7 s that follow leave
        // the video showing, and one more second takes it past five.
        player.Run(10);
        App.InBackground = false;
        player.Run(4.7);
        Assert.True(AdManager.IsVideoShowing());
        player.Run(1);
        Assert.False(AdManager.IsVideoShowing() || player.Sees("QuitMenu") || player.Sees("TipsReel"));

        AdManager.ShowVideo(AdManager.VideoMatchId);
        player.Tap("ReelSkip");
        // Six seconds outlast a whole video, so a skipped one that still ran to its end would add
        // a second result to the list.
        player.Run(6);

        Assert.False(AdManager.IsVideoReady("video_other"));
        // An unknown id must still answer with an event, or a caller waiting for the end of the
        // video would hang.
        AdManager.ShowVideo("video_other");
        player.Step();
        player.ExpectError("failed to be shown");
        Assert.Equal([VideoResult.Succeeded, VideoResult.Skipped, VideoResult.Failed], results);
    });

    [Fact]
    public void AnalyticsFollowTheMatchAndTheirFileStaysBounded() => Tester.Play(Saves.Returning(), player =>
    {
        // The winner is passed as a function so that Versus.LocalId is read after the match has
        // started, not when the call is written. The result menu is closed and a restart fired so
        // that the next match begins afresh.
        void Match(GameMode mode, Func<int> winner)
        {
            Versus.SetOffline(mode, 1, 0);
            Versus.Find()!.StartGame();
            player.Step(2);
            MainCanvas.ShowVsResult(winner(), 0);
            player.WaitFor<VsResultMenu>().Deactivate();
            player.Step(2);
            EventManager.FireRestart();
            player.Step(2);
        }
        Match(GameMode.Challenge, () => Spid.Draw);
        Match(GameMode.Challenge, () => Versus.LocalId);
        Match(GameMode.Arcade, () => Spid.Discon);
        // A challenge match reports a level event beside each game event, and an arcade match
        // reports game events alone. A draw counts as a failed level, and Spid.Discon as winner is
        // reported as a loss.
        Assert.Equal(
            [
                "level.start index=1", "game.start mode=challenge", "level.fail index=1", "game.over mode=challenge result=draw",
                "level.start index=1", "game.start mode=challenge", "level.complete index=1", "game.over mode=challenge result=win",
                "game.start mode=arcade", "game.over mode=arcade result=lose",
            ],
            Analytics.Reported().Where(line => line.Split('.')[0] is "level" or "game"));

        // The fillers carry 1000 * 500 = 500,000 line breaks, to press on the limit of 512 << 10 =
        // 524,288 bytes checked below. Line breaks also show whether one event can spill into
        // another when the reports are read back.
        for (int i = 0; i < 1000; i++) Device.Analytics.Custom("filler", new() { ["text"] = new string('\n', 500) });
        EventManager.FireReward(new("quest"));
        Assert.Equal("tl.reward source=quest", Analytics.Reported()[^1]);
        Assert.Contains(player.Logged, entry => entry.Text == "Analytics event tl.reward result was Ok with data source=quest");
        // Sizes are summed over the matching files, so splitting the log does not get past the
        // limit. The lower bound of 1 fails if nothing was written.
        Assert.InRange(Directory.GetFiles(Device.DataFolder, "analytics*").Sum(file => new FileInfo(file).Length), 1, 512 << 10);
    });

    [Fact]
    public void RemindersKeepToLocalWakingHours() => Tester.Play(Saves.Returning(), player =>
    {
        // At UTC+9 the 15:00 UTC set below is midnight, so each delay in the table is also the
        // local time at which the reminder would come. 07:00:00 and 23:00:00 are still allowed,
        // and one second outside either is refused. The last case, three and a half days, lands at
        // noon and shows that the time of day is judged, not the length of the delay.
        player.Clock.Zone = TestClock.ZoneAt(9);
        (string At, bool Limited, bool Kept)[] cases =
        [
            ("07:00:00", true, true), ("23:00:00", true, true), ("06:59:59", true, false), ("23:00:01", true, false),
            ("03:00:00", false, true), ("3.12:00:00", true, true),
        ];
        foreach (var (at, limited, kept) in cases)
        {
            // Local midnight.
            player.Clock.UtcNow = new(2025, 6, 10, 15, 0, 0, DateTimeKind.Utc);
            int before = Device.Notifications.Scheduled.Count;
            Notify.I!.Schedule((int)TimeSpan.Parse(at).TotalSeconds, NotifyManager.KeyQuest, new() { LimitHours = limited });
            player.Step(2);
            Assert.True(kept == Device.Notifications.Scheduled.Count > before, at);
        }
        Assert.Equal("Channel0", Assert.Single(Device.Notifications.Channels).Id);
    });

    [Fact]
    public void RemindersOutliveARestartComeOnceAndGoWithTheOption() => Tester.Play(
        Saves.Returning(),
        player =>
        {
            // The gift's reminder is due an hour after the other two, so it is still pending when
            // they have been shown.
            Notify.I!.Schedule(7200, NotifyManager.KeyGift, new());
            Notify.I.Schedule(3600, NotifyManager.KeyMatch, new());
            Notify.I.Schedule(3600, NotifyManager.KeyQuest, new());
            player.Run(1);
        },
        player =>
        {
            // About 1 + 3590 + 1 = 3592 s have gone by at the first look, just short of 3600. Ten
            // more make both reminders due.
            player.Pass(TimeSpan.FromSeconds(3590));
            player.Run(1);
            Assert.False(player.Sees("NotificationBanner"));
            player.Pass(TimeSpan.FromSeconds(10));
            player.WaitFor(NotifyManager.KeyMatch);
            player.WaitFor(NotifyManager.KeyQuest);
            player.WaitUntilGone("NotificationBanner");
        },
        player =>
        {
            player.Run(1);
            Assert.False(player.Sees("NotificationBanner"));
            Notify.I!.Schedule(0, NotifyManager.KeyQuest, new());
            player.WaitFor(NotifyManager.KeyQuest);
            player.Tap("Options");
            player.Tap("Reminders");
            player.Run(0.5);
            Assert.False(player.Sees("NotificationBanner"));

            // Asked for while the option is off, this must be dropped and not held back. The list
            // is read after the option is on again, so neither this nor the gift's reminder may
            // return.
            Notify.I.Schedule(60, NotifyManager.KeyQuest, new());
            player.Tap("Reminders");
            Assert.Empty(Device.Notifications.Scheduled);
        });

    [Fact]
    public void TheMicrophoneIsAskedForOnlyWhenThePlayerAsksAndAGrantIsRemembered() => Tester.Play(
        Saves.Returning(),
        player =>
        {
            // The toggle is on when the voice is muted, so refusing has to leave it on.
            var toggle = player.WaitFor<MainMenu>().TglVoice;
            player.Tap("Voice");
            player.WaitFor("AskMic");
            player.Back();
            player.Run(2);
            Assert.False(player.Sees("AskMic") || player.Sees("QuitMenu"));
            Assert.True(Settings.MuteVoice && toggle.IsOn);

            player.Tap("Voice");
            player.Tap("Allow");
            player.Step();
            Assert.False(Settings.MuteVoice || toggle.IsOn);
            player.Tap("Voice");

            // Granting the camera must not be taken for an answer about the microphone, which
            // would unmute the voice.
            Permit.Request(PermitCode.CAMERA);
            player.Tap("Allow");
            player.Step();
            Assert.True(Permit.Camera && Settings.MuteVoice);
        },
        player =>
        {
            // The game's own flag starts out false in a new launch. The tap must find the device's
            // earlier grant and unmute without a request screen.
            Assert.False(Permit.RecordAudio);
            player.Tap("Voice");
            Assert.False(Settings.MuteVoice || DeviceScreen.IsAnyOpen);
        });

    /// <summary>
    /// Android before version 6 grants permissions at installation, so nothing is left to ask and
    /// the voice starts unmuted.
    /// </summary>
    [Fact]
    public void AnOldPhoneAsksForNothing() => Tester.Play(
        Saves.Returning(more: () => Device.OsDescription = "Android OS 5.1"),
        _ => Assert.True(!Settings.MuteVoice && Device.Permissions.IsGranted(Permissions.Microphone)));
}
