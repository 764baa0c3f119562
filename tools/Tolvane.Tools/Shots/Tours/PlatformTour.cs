/*
 * Takes the screens that need a server, with a test server in the same process. Seed fills the
 * database before the server opens its folder, and the device is pointed at the server before the
 * player signs in. After a request, WaitForPlatform lets the answer arrive before the picture is
 * taken.
 */
using Tolvane.Protocol;
using Tolvane.Server;

namespace Tolvane.Tools;

/// <summary>The games platform's screens and the feedback form, against a private server with a few rivals on it.</summary>
sealed class PlatformTour : Tour
{
    /// <summary>
    /// The order is the ranking, since Seed gives fewer wins the further down a name stands.
    /// </summary>
    static readonly string[] Rivals = ["Marguerite", "Old Tom", "Kiko", "Biased Bob", "Annika", "Rafa", "Jackpot", "Nour", "Wei", "Dot"];

    protected override Launch Launch => Saves.Returning(level: 19.4f, challenge: 57, coins: 12480, vireons: 36);

    protected override void Play(Tester player)
    {
        using var folder = new TempFolder();
        Seed(folder.Path);
        // Declared after the folder and so disposed before it, which means that the folder
        // outlives the server that uses it.
        using var server = new TestServer(options => options with { DataFolder = folder.Path });
        Device.Server = new(server.Address);

        // Opened before signing in, to show the screen with its sign-in button.
        player.Tap("Friends");
        Shoot("friends");
        player.Tap("Sign");
        player.WaitForPlatform();
        SocialManager.ReportAchievement(GPGSIds.achievement_battler);
        SocialManager.ReportAchievement(GPGSIds.achievement_supreme_battler);
        SocialManager.ReportAchievement(GPGSIds.achievement_victor);
        SocialManager.ReportLeaderboard(GPGSIds.leaderboard_versus_mode__wins, 58);
        // The reports must have reached the server before the two screens that show them are
        // opened.
        player.WaitForPlatform();
        Visit("Achievements");
        Visit("Leaderboards");
        player.Tap("Close");

        player.Tap("Gifts");
        player.Tap("GiftTabServices");
        Shoot("services");
        player.Tap("Close");
        player.Tap("Options");
        Visit("Feedback");
        player.Tap("Close");

        EventManager.FireCloudSave();
        Shoot("cloud-save");
        player.Run(3);
        FindByTag(Tags.MainMenu)!.Destroy();
        var incentives = GameOverMenu.Template.Spawn(MainCanvas.Scaler.Node).PnlMiddle;

        // The competitors come only when nothing else is on offer.
        player.Run(2);
        // Empties the panel, going over a copy of the list because destroying an offer may change
        // the list itself.
        foreach (var offer in incentives.Children.ToList()) offer.Destroy();
        EventManager.FireCompete();
        player.WaitForPlatform();
        Shoot("competitors");

        void Visit(string menu)
        {
            player.Tap(menu);
            player.WaitForPlatform();
            Shoot(menu.ToLowerInvariant());
            player.Tap("Close");
        }
    }

    /// <summary>
    /// The database is closed on return, before the server starts.
    /// </summary>
    static void Seed(string folder)
    {
        using var db = new Database(folder);
        foreach (var (i, name) in Rivals.Index())
        {
            db.Run("INSERT INTO accounts VALUES ($1, $1, $2)", i, name);
            // Whole-number division gives 412, 206, 137 and so on down to 41. The seventh rival
            // gets 58, level with the wins that the player reports.
            new Leaderboards(db).Report(GPGSIds.leaderboard_versus_mode__wins, i, 412 / (i + 1));
        }
    }
}
