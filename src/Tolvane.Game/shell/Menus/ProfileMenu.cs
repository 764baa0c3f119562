/*
 * Shows who the player is, how far the current level has come and what the next one brings. The
 * template lays out empty controls and OnCreate fills them from Profile, Inventory and
 * SocialManager. From OnEnable on, events refresh the avatar, name and bonus; level, experience
 * and unlocks are written once and have no listener. PrepareLooks runs ListUnlocks on a menu ahead
 * of time, so that the unlock rows are part of what gets painted.
 */
namespace Tolvane.Game;

/// <summary>The player's avatar, level and experience, and what the next level unlocks.</summary>
public sealed class ProfileMenu : BackMenu
{
    public const string KeyUnlockL = "UnlockL";
    public const string KeyXpBonus = "ConXpI";

    public static readonly Template<ProfileMenu> Template = new(() =>
    {
        var menu = new ProfileMenu();
        return Ui.Dialog(menu, "Profile", Palette.Primary,
            Ui.Showcase(Palette.Primary, Ui.Row(14,
                Ui.Portrait(124).Bind(out menu.ImgAvatar).Named("ChangeAvatar").With(
                    new Button(menu.ClkAvatar),
                    new SelectableFx(),
                    Ui.IconButton("Swap", Icons.Restart, Palette.Accent, menu.ClkAvatar, 44).Anchor(Spot.BottomRight).Offset(8, -4)),
                Ui.Column(4,
                    Ui.Value("", 24).Leading().Bind(out menu.TxtName),
                    Ui.Heading(null, 28).Outlined().Leading().OneLine().Bind(out menu.LocLevel),
                    Ui.Bar(Palette.Gold, 30).Bind(out menu.SldXp).With(Ui.Value("", 17).Outlined().Bind(out menu.TxtXp))).Grow()))
                .NoShrink(),
            Ui.Tile("XpBoost", Color.White, menu.ClkXpBoost, Ui.Row(
                Ui.Icon(Icons.Xp2, 44),
                Ui.Heading(null, 20).Leading().Bind(out menu.LocXpBoost).Grow(),
                Ui.Disc(Palette.Accent, 34, Ui.Icon(Icons.Plus, 18)))).NoShrink(),
            Ui.Well(Ui.Column(8,
                Ui.Row(6, Ui.Icon(Icons.Lock, 20, Palette.Muted), Ui.Heading(null, 19).Bind(out menu.LocUnlockL)),
                Ui.Scroll(Ui.Column(8).As(out menu.TfmItems)))).As(out menu.PnlUnlocks));
    });

    public Node TfmItems = null!;
    public Image ImgAvatar = null!;
    public Label TxtName = null!;
    public LocText LocLevel = null!;
    public Label TxtXp = null!;
    public Slider SldXp = null!;
    public LocText LocXpBoost = null!;
    public Node PnlUnlocks = null!;
    public LocText LocUnlockL = null!;

    public void ClkAvatar() => EventManager.FireInventory(new(InventoryPage.Avatars, Shrink: false));
    public void ClkXpBoost() => EventManager.FireInventory(new(InventoryPage.Boosters, Shrink: false));

    protected override void OnCreate()
    {
        base.OnCreate();
        RefreshAvatar();
        RefreshName();
        RefreshXpBonus();
        LocLevel.SetKeyVars(Profile.KeyLevelPrefix, Profile.Level);
        // Profile gives the points still missing, so the earned ones are the difference. Level 1
        // asks for 100 * 1 + 1000 = 1100 points; at half way 550 are missing and the text reads
        // 550/1100.
        TxtXp.Text = $"{Profile.GetXpReqCurr() - Profile.GetXpRemCurr()}/{Profile.GetXpReqCurr()}";
        SldXp.Value = Profile.LevelProg;

        ListUnlocks();
    }

    /// <summary>Has the menu's looks painted ahead, with what the next level unlocks, as the main menu idles.</summary>
    public static void PrepareLooks(PreparationStage stage) =>
        PrepareLooks(stage, Template, menu => ((ProfileMenu)menu).ListUnlocks());

    /// <summary>
    /// At the top level nothing is left to unlock, so the panel is hidden and no row is made.
    /// Otherwise the heading and GetUnlocksNext both use Level + 1, and must go on agreeing. Rows
    /// are only added here, so a second call on the same menu would list them twice.
    /// </summary>
    void ListUnlocks()
    {
        PnlUnlocks.Active = Profile.Level < Profile.LevelMax;
        if (!PnlUnlocks.Active) return;
        LocUnlockL.SetKeyVars(KeyUnlockL, Profile.Level + 1);
        foreach (var unlock in Profile.GetUnlocksNext()) UnlockItem.Template.Spawn(TfmItems).Set(unlock);
    }

    protected override void OnEnable()
    {
        EventManager.OnAvatar.Listen(this, _ => RefreshAvatar());
        // A change of ball matters because the active ball's XpMul is part of the bonus shown.
        EventManager.OnBall.Listen(this, _ => RefreshXpBonus());
        EventManager.OnConsumable.Listen(this, OnConsumable);
        EventManager.OnSignIn.Listen(this, RefreshName);
        EventManager.OnSignOut.Listen(this, RefreshName);
    }

    void OnConsumable(ConsumableEventArgs e)
    {
        // Profile's own handler for this event sets XpBoost when a boost is used up, so the text
        // shows the new bonus only if that handler has run before this one.
        if (e.Def.IsXpBoost()) RefreshXpBonus();
    }

    void RefreshAvatar() => ImgAvatar.Sprite = Inventory.Avatars.GetActiveDefinition().Icon;

    void RefreshName() => TxtName.Text = SocialManager.GetUsername();

    /// <summary>
    /// The bonus is the ball's share plus the boost in effect: 0.25 and 0.5 make "+75%".
    /// </summary>
    void RefreshXpBonus() => LocXpBoost.SetKeyVars(KeyXpBonus, Profile.GetXpBonStr());
}
