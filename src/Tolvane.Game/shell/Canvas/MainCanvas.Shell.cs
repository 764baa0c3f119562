/*
 * Turns hub events into the front-end menus, the currency showers and the message boxes.
 * ListenForShell, called from OnEnable, subscribes them: Opens serves events without a payload,
 * the Instance methods those that need data or a check. Greet runs from OnStart once the tutorial
 * is complete.
 */
namespace Tolvane.Game;

// The front-end menus and the messages.
public sealed partial class MainCanvas
{
    /// <summary>
    /// The latest wait menu, kept after it closes, so InstanceWaitMenu checks with IsGone whether
    /// it still counts.
    /// </summary>
    public WaitMenu? MnuWait { get; private set; }

    void ListenForShell()
    {
        EventManager.OnMain.Listen(this, InstanceMainMenu);
        EventManager.OnRestart.Listen(this, InstanceMainMenu);
        EventManager.OnAr.Listen(this, InstanceArSetupMenu);
        EventManager.OnCoinShower.Listen(this, InstanceCoinShower);
        EventManager.OnShieldShower.Listen(this, InstanceVireonShower);
        Opens(EventManager.On3dTouch, Debug3dTouchMenu.Template);
        Opens(EventManager.OnCredits, CreditsMenu.Template);
        Opens(EventManager.OnLanguage, LanguageMenu.Template);
        Opens(EventManager.OnOptions, OptionsMenu.Template);
        Opens(EventManager.OnProfile, ProfileMenu.Template);
        Opens(EventManager.OnQuitMenu, QuitMenu.Template);
        Opens(EventManager.OnStats, StatsMenu.Template);
        Opens(EventManager.OnSurvey, SurveyMenu.Template);
        EventManager.OnShare.Listen(this, InstanceShareMenu);
        EventManager.OnModalMsg.Listen(this, InstanceModalMsgMenu);
        EventManager.OnModelessMsg.Listen(this, InstanceModelessMsgMenu);
        EventManager.OnWait.Listen(this, InstanceWaitMenu);
    }

    /// <summary>What a player who has the tutorial behind finds at the start of the scene.</summary>
    void Greet()
    {
        InstanceMainMenu();
        // The inventory opens through the hub, so ListenForShop must have subscribed by now.
        if (LoginBonus.GetDailyAvatar() != LoginBonus.InvalidAvatarId)
            EventManager.FireInventory(new(InventoryPage.Avatars, Shrink: true));
        if (WhatsNewMenu.IsNew()) InstanceWhatsNewMenu();
        if (!AdTrackingManager.IsRequested()) InstanceAdTrackingMenu();
    }

    void InstanceMainMenu() => MainMenu.Template.Spawn(Node);

    void InstanceArSetupMenu(ArEventArgs e)
    {
        // Switching AR off leads back to the main menu.
        if (e.On) ArSetupMenu.Template.Spawn(Node);
        else InstanceMainMenu();
    }

    /// <summary>
    /// Borrows the modal message menu and adds a WhatsNewMenu component to the same node; no text
    /// is set here.
    /// </summary>
    void InstanceWhatsNewMenu()
    {
        var menu = ModalMsgMenu.Template.Spawn(Node);
        menu.SetId(ModalMsgId.WhatsNew);
        menu.Node.Add<WhatsNewMenu>();
    }

    void InstanceShareMenu(ShareEventArgs e) => ShareMenu.Template.Spawn(Node).SetReward(e.Reward);

    /// <summary>
    /// Spawned without a parent, so the shower is not a child of this canvas.
    /// </summary>
    static void InstanceCoinShower(CoinShowerEventArgs e) =>
        CurrencyShower.CoinTemplate.Spawn().Play(e.Amount, e.IconRep, e.UseMult);

    static void InstanceVireonShower(VireonShowerEventArgs e) =>
        CurrencyShower.VireonTemplate.Spawn().Play(e.Amount, e.IconRep, e.UseMult);

    void InstanceModalMsgMenu(ModalMsgEventArgs e)
    {
        var menu = ModalMsgMenu.Template.Spawn(Node);
        menu.SetId(e.Id);
        // Localised says whether title and body are keys to look up or finished text.
        if (e.Localised) menu.SetKeys(e.Title, e.Body);
        else menu.SetText(e.Title, e.Body);
        if (e.Icon is not null) menu.SetIcon(e.Icon);
    }

    void InstanceModelessMsgMenu(ModelessMsgEventArgs e)
    {
        // A request that isn't Open makes no banner.
        if (!e.Open) return;
        var banner = ModelessMsgMenu.Template.Spawn(Node);
        banner.SetId(e.Id);
        if (e.Localised) banner.SetKeys(e.Body);
        else banner.SetText(e.Body);
    }

    void InstanceWaitMenu(WaitEventArgs e)
    {
        // One wait menu at a time: a second request while one is open is ignored, and its Id and
        // LocKey with it. One that is closing or destroyed no longer blocks a new one.
        if (!e.Enable || (MnuWait is not null && !IsGone(MnuWait))) return;
        MnuWait = WaitMenu.Template.Spawn(Node);
        MnuWait.Set(e.Id, e.LocKey);
    }
}
