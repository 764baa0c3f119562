/*
 * Offers a restart, the options, sharing and the platform's achievements and leaderboards after a
 * match, with incentives between them and the player's standing. Build lays out the tree and fills
 * the public fields as it goes, so OnCreate can rely on them when it trims the shortcuts to what
 * the device offers. OnStart then has Incentiviser fill PnlMiddle, which is built empty.
 * PrepareLooks dresses a menu from the same template, so that its looks can be painted ahead.
 */
namespace Tolvane.Game;

/// <summary>Between a result and the main menu: what else is on offer, and the way back.</summary>
public sealed class GameOverMenu : Menu
{
    public static readonly Template<GameOverMenu> Template = new(() => new GameOverMenu().Build());

    /// <summary>A column for the incentives.</summary>
    public Node PnlMiddle = null!;

    public Button BtnAchievements = null!;
    public Button BtnLeaderboards = null!;
    public Image ImgAchievements = null!;
    public Image ImgLeaderboards = null!;
    public Node TfmShare = null!;

    /// <summary>With the match over there is nothing to stay in the room for.</summary>
    public static void OnPlayerLeft(RoomPlayer player)
    {
        LogWrap.Log(LogCat.Game, "Remote player left the room");
        Versus.LeaveRoom();
    }

    public void ClkRestart()
    {
        // A click while the menu is already closing is dropped, so that it does not fire another
        // restart.
        if (IsClosing) return;
        Deactivate();
        EventManager.FireRestart();
    }

    public void ClkOptions() => EventManager.FireOptions();

    public void ClkShare() => EventManager.FireShare(new(Reward: 0));

    public void ClkAchievements() => Ui.Lockout(this, BtnAchievements, SocialManager.ShowAchievementsUI);

    public void ClkLeaderboards() => Ui.Lockout(this, BtnLeaderboards, SocialManager.ShowLeaderboardUI);

    protected override void OnCreate()
    {
        // The icons are set while both images still exist. Where the social features are not
        // offered, their two buttons go and sharing moves to the front of the row; the button and
        // image fields must not be used after that.
        ShowPlatformIcons();
        if (SocialManager.IsOffered) return;
        BtnAchievements.Node.Destroy();
        BtnLeaderboards.Node.Destroy();
        TfmShare.SiblingIndex = 0;
    }

    protected override void OnEnable() => Device.Rooms.Notices.PlayerLeft.Listen(this, OnPlayerLeft);

    protected override void OnStart() => StartRoutine(Incentiviser.Spawn(PnlMiddle, Incentive.Template));

    /// <summary>
    /// Has its looks painted ahead at a stage of the preparation, once in a run, with a button of each look that the
    /// incentives may come in with.
    /// </summary>
    public static void PrepareLooks(PreparationStage stage) => PrepareLooks(stage, Template, menu =>
    {
        // The Android icons are set here as well, so that the pair painted ahead is the one that
        // OnCreate will show. Going through the enum brings in a new incentive look without a
        // change here.
        var over = (GameOverMenu)menu;
        over.ShowPlatformIcons();
        foreach (var look in Enum.GetValues<IncentImg>())
        {
            var incentive = Incentive.Template.Build();
            incentive.SetParent(over.PnlMiddle);
            incentive.FindBelow<IncentiveImg>()!.Set(look);
        }
    });

    /// <summary>
    /// On other platforms the medal and the podium that Build gave them stay.
    /// </summary>
    void ShowPlatformIcons()
    {
        if (Device.Platform == Platform.Android)
            (ImgAchievements.Sprite, ImgLeaderboards.Sprite) = (Icons.Controller, Icons.Crown);
    }

    /// <summary>
    /// Avatar, level and progress are read once, while the menu is being built. Nothing here
    /// refreshes them, so a menu must be built after the experience is settled to show the new
    /// level.
    /// </summary>
    static Node Hero()
    {
        var portrait = Ui.Portrait(150).Bind(out Image avatar);
        avatar.Sprite = Inventory.Avatars.GetActiveDefinition().Icon;
        var bar = Ui.Bar(Palette.Gold, 24).Bind(out Slider progress).Width(190);
        progress.Value = Profile.LevelProg;
        return Ui.Column(-16,
            Ui.Stack(Ui.Rays(520, Color.White.WithAlpha(0.7f)), portrait),
            Ui.Ribbon("GameOverTitle", Palette.Primary, 380),
            Ui.Stack(bar.Offset(14, 0), Ui.LevelStar(54, Profile.Level).Offset(-96, 0)));
    }

    static Node Shortcut(string key, Sprite icon, Color? tint, Action click)
    {
        var face = Ui.Column(2, Ui.Icon(icon, 42, tint), Ui.Heading(key, 14).OneLine());
        var tile = Ui.Tile(key, Palette.Cream, click, face).Height(84);
        face.Pad(4, 4);
        return tile;
    }

    /// <summary>
    /// The click handlers belong to this instance, and As and Bind write the finished parts into
    /// its fields while the arguments are evaluated. PrepareLooks and OnCreate both count on that,
    /// so a shortcut that loses its Bind leaves a null behind for them.
    /// </summary>
    Node Build() => Ui.Overlay(this, Ui.Safe(
            Ui.Row(8, Coins.Counter(buys: false), Vireons.Counter(buys: false).Prefer(width: 140))
                .Height(Ui.TopBar).Anchor(Spot.Top),
            Ui.Column(12,
                Hero(),
                Ui.Column(8).Named("Incentives").As(out PnlMiddle),
                Ui.EvenRow(
                    Shortcut("Achievements", Icons.Medal, null, ClkAchievements)
                        .Bind(out BtnAchievements).Bind(out ImgAchievements),
                    Shortcut("Leaderboards", Icons.Podium, null, ClkLeaderboards)
                        .Bind(out BtnLeaderboards).Bind(out ImgLeaderboards),
                    Shortcut("Share", Icons.Share, Palette.Teal, ClkShare).As(out TfmShare),
                    Shortcut("Options", Icons.Gear, Palette.Primary, ClkOptions)),
                Ui.Button("GameOverRestart", Palette.Accent, ClkRestart,
                    Ui.Row(Ui.Icon(Icons.Play, 32), Ui.Caption("GameOverRestart", 28))).Height(72))
                .Width(Ui.DialogWidth).Margin(new Edges(Top: Ui.TopBar, Bottom: 14))))
        .Tagged(Tags.GameOver);
}
