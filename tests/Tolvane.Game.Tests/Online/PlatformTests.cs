/*
 * Plays the game with an online account and checks what the account carries: cloud saves, friends,
 * leaderboards, achievements, sign-in and feedback. Tests that need a server start a TestServer of
 * their own and put its address into the launch. Requests are answered later, so a test starts
 * something, calls WaitForPlatform, and only then looks at the screen or at the locals that
 * callbacks have filled. A launch with SignsIn set is signed in once the first such wait is over.
 * Tester.Ask hands back a value from the game, while Tester.Play just runs its steps.
 */
using System.Security.Cryptography;
using Tolvane.Protocol;

namespace Tolvane.Game.Tests;

public class PlatformTests
{
    [Fact]
    public void Two_data_folders_with_one_account_converge_to_the_union_of_their_progress()
    {
        using var server = new TestServer();
        using TempFolder first = new(), second = new();
        var one = Saves.Returning(level: 12.25f, challenge: 40) with { Server = server.Address, SignsIn = true, DataFolder = first.Path };
        var two = Saves.Returning(level: 1.5f, challenge: 120) with { Server = server.Address, SignsIn = true, DataFolder = second.Path };

        // Avatar 0 is owned without being set, and the level 12.25 times 100 gives 1225, which a
        // float holds exactly.
        Assert.Equal("0 3, 40, 1225", Sync(one, avatar: 3));
        string key = first.PathOf(AccountSecret.FileName);
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));
        // The account is known by the secret in this file, so with the copy the second folder
        // signs in to the first one's account. It must be there before the second launch. The
        // merge then keeps the higher of each number, challenge 120 from one side and level 12.25
        // from the other, and both avatars.
        File.Copy(key, second.PathOf(AccountSecret.FileName));
        Assert.Equal("0 3 7, 120, 1225", Sync(two, avatar: 7));
        // The first folder has had neither avatar 7 nor challenge 120, so here they can only come
        // from the cloud. Avatar 0 is owned already and adds nothing.
        Assert.Equal("0 3 7, 120, 1225", Sync(one with { Saved = null }, avatar: 0));

        static string Sync(Launch launch, int avatar) => Tester.Ask(launch, player =>
        {
            player.WaitForPlatform();
            Inventory.Avatars.SetOwned(avatar);
            // The restart sets off the sync. The avatar is set before it and after the first wait,
            // so it is this sync that carries the avatar to the cloud.
            EventManager.FireRestart();
            player.WaitForPlatform();
            player.WaitFor<CloudSave>();
            var owned = Enumerable.Range(0, 512).Where(id => Inventory.Avatars.IsOwned(id));
            return $"{string.Join(' ', owned)}, {Challenge.Id}, {(int)(Profile.LevelReal * 100)}";
        });
    }

    [Fact]
    public void The_record_has_its_layout_and_an_impossible_level_in_it_is_passed_over() =>
        Tester.Play(Saves.Returning(level: 2.5f, challenge: 7), _ =>
        {
            Inventory.Balls.SetOwned(9);
            byte[] record = SaveRecord.Compose();
            // Ball 9 is bit 1 of the second byte of its set, hence 2 at 129. The last twelve bytes
            // are little-endian: 07000000 is challenge 7, then come four zero bytes, and 00002040
            // is the float 2.5.
            Assert.Equal((204, 1, 2, "070000000000000000002040"),
                (record.Length, record[64], record[129], Convert.ToHexString(record, 192, 12)));

            // The challenge in the record goes from 7 to 30 and must be taken over even though the
            // level beside it is refused. So a bad level costs only itself, and the profile stays
            // at 2.5.
            record[192] = 30;
            foreach (float level in (float[])[float.NaN, float.PositiveInfinity, 101])
            {
                BitConverter.TryWriteBytes(record.AsSpan(200), level);
                SaveRecord.Merge(record);
                Assert.Equal((2.5f, 30), (Profile.LevelReal, Challenge.Id));
            }
        });

    // A set of another length than the record's stands in for whatever may go wrong.
    [Theory]
    [InlineData(SaveRecord.SaveLength, 256, "Failed to read save data")]
    [InlineData(3, 1024, "Failed to create save data")]
    public void After_a_failed_merge_or_composition_the_cloud_keeps_its_copy(int cloudBytes, int ballBits, string error)
    {
        using var server = new TestServer();
        Tester.Play(Saves.Returning() with { Server = server.Address, SignsIn = true }, player =>
        {
            byte[] kept = new byte[cloudBytes], found = [];
            SavedGame file = new(SocialManager.SaveFile, 0, default, null, false);
            player.WaitForPlatform();
            Device.Games.CommitSave(file, new(0, kept, TimeSpan.Zero, null, null), (_, _) => { });

            // The length changes only after the sign-in and its requests are done, so the
            // restart's sync is what meets it. With 256 bits the full-sized cloud record fails to
            // merge. With 1024 bits and a cloud copy of three bytes, the error comes from
            // composing the new record.
            Inventory.Balls.Owned.Length = ballBits;
            EventManager.FireRestart();
            player.WaitForPlatform();
            player.ExpectError(error);
            Device.Games.ReadSave(file, (_, data) => found = data!);
            player.WaitForPlatform();
            // Reading the save back shows that neither failure led to a commit over it.
            Assert.Equal(kept, found);
            Assert.Empty(player.World.FindAll<CloudSave>());
        });
    }

    [Fact]
    public void The_diagnostics_log_friends_and_their_scores_but_no_strangers()
    {
        const string Board = GPGSIds.leaderboard_versus_mode__wins;
        using var server = new TestServer();
        var launch = Saves.Returning() with { Server = server.Address, SignsIn = true };
        Play("Ann", wins: 7);
        Play("Stranger", wins: 9);
        // The server numbers accounts in the order in which they sign in: Ann 1, Stranger 2, Bob
        // 3. Bob's friends are 1 and 99, and no account has number 99, so one friend is logged.
        // The scores are Ann's 7 and Bob's own 5; Stranger's 9 would lead the board but is left
        // out. Another order of these calls would change the numbers.
        Assert.Equal("Bob has 1 friends: Ann |Leaders of Versus (versus-wins): (1 7) (3 5) ", Play("Bob", wins: 5));

        string Play(string name, int wins) => Tester.Ask(
            launch with { Settings = all => all with { Server = all.Server with { DisplayName = name, Friends = [1, 99] } } },
            player =>
            {
                player.WaitForPlatform();
                SocialManager.ReportLeaderboard(Board, wins);
                SocialManager.LoadFriends();
                SocialManager.LoadLeaders(Board);
                player.WaitForPlatform();
                return string.Join('|', player.Logged.Select(entry => entry.Text)
                    .Where(text => text.Contains(" friends: ") || text.Contains("Leaders of")));
            });
    }

    [Fact]
    public void The_button_signs_in_and_achievements_are_there_at_the_next_launch()
    {
        using var server = new TestServer();
        Tester.Play(Saves.Returning() with { Server = server.Address },
            player =>
            {
                player.Tap("Friends");
                player.Tap("Sign");
                player.WaitForPlatform();
                player.WaitFor("SignOut");
                EventManager.FireShareSocial();
                SocialManager.ReportLeaderboard(GPGSIds.leaderboard_versus_mode__wins, 4711);
                player.Tap("Leaderboards");
                player.WaitForPlatform();
                Assert.Contains("4711", player.TextOf("Pages"));
            },
            player =>
            {
                SocialManager.Authenticate();
                player.WaitForPlatform();
                Assert.Equal(23, SocialManager.Achievements.Count);
                // One share in the first launch made a third of the achievement, compared here to
                // one decimal.
                Assert.Equal(33.3, SocialManager.Achievements[GPGSIds.achievement_supreme_share].Percent, 1);
            });
    }

    [Fact]
    public void An_account_that_the_server_has_lost_is_signed_out_and_can_sign_in_afresh()
    {
        using var server = new TestServer();
        Tester.Play(Saves.Returning() with { Server = server.Address, SignsIn = true }, player =>
        {
            player.WaitForPlatform();
            player.Tap("Friends");
            player.WaitFor("SignOut");

            // A secret that the server has never seen does what a server that has lost the account would.
            File.WriteAllText(Path.Combine(Device.DataFolder, AccountSecret.FileName),
                RandomNumberGenerator.GetHexString(2 * PlatformLimits.SecretBytes));
            // The game still believes itself signed in, so this request is the one that meets the
            // refusal. That must clear both the session and the automatic sign-in, or the next
            // launch would try the dead account again.
            SocialManager.ReportLeaderboard(GPGSIds.leaderboard_versus_mode__wins, 3);
            player.WaitForPlatform();
            player.ExpectError("Failed to send leaderboard");
            Assert.False(SocialManager.IsAuth || SocialManager.GetAutoSignIn());
            player.WaitFor("SignIn");

            player.Tap("Sign");
            player.WaitForPlatform();
            player.WaitFor("SignOut");
            Assert.True(SocialManager.IsAuth && SocialManager.GetAutoSignIn());
        });
    }

    [Theory]
    [InlineData(7, 8)]
    [InlineData(1, 7)]
    public void The_campaigns_board_counts_a_level_just_beaten_but_not_a_replay(int played, int score)
    {
        using var server = new TestServer();
        Tester.Play(Saves.Returning(challenge: 7) with { Server = server.Address, SignsIn = true }, player =>
        {
            player.WaitForPlatform();
            player.StartLevel(played);
            // The win is raised directly, without a throw. The save stands at challenge 7, so
            // beating level 7 moves the board to 8, while beating level 1 again leaves it at 7.
            Versus.RaiseResult(Versus.LocalId);
            player.WaitForPlatform();

            Score[]? scores = null;
            Device.Games.LoadAround(GPGSIds.leaderboard_challenge_mode__season_2, 1, (_, found) => scores = found);
            player.WaitForPlatform();
            Assert.Equal(score, Assert.Single(scores!).Value);
        });
    }

    [Fact]
    public void The_secret_does_not_leave_the_machine_in_the_clear() =>
        Tester.Play(Saves.Returning() with { Server = new("http://games.example.com") }, player =>
        {
            // Null until the callback has run, so an answer that never comes fails the test as
            // well as a wrong one.
            PlatformStatus? outcome = null;
            Device.Games.SignIn("Name", (status, _) => outcome = status);
            player.WaitForPlatform();
            Assert.Equal(PlatformStatus.Insecure, outcome);
        });

    [Fact]
    public void A_report_that_cannot_be_sent_stays_in_the_form() => Tester.Play(Saves.Returning(), player =>
    {
        player.Tap("Options");
        player.Tap("Feedback");
        player.Tap("FbkSummary");
        player.Type("Jack");
        player.Tap("FbkSend");
        // With the description still empty nothing may go out: no error is shown and no request is
        // under way.
        Assert.False(player.Sees("ErrServices") || Device.Games.IsBusy);
        player.Tap("FbkDescription");
        player.Type("It wobbles.");
        player.Tap("FbkSend");
        player.WaitForPlatform();
        // This time the form is complete, but the sending fails. After the message is closed, the
        // text must still be there for another try.
        Assert.False(player.Sees("FbkDone"));
        player.Tap("Ok");
        player.Run(2);
        Assert.Equal("It wobbles.", player.WaitFor<FeedbackMenu>().IptDesc.Text);
    });
}
