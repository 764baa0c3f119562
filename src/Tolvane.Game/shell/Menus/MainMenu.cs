namespace Tolvane.Game;

/// <summary>The hub between matches. Its buttons only ask for other screens, and Back is left to the quit dialog.</summary>
public sealed partial class MainMenu : Menu
{
    public const string KeyArExit = "ModeArExit";

    /// <summary>The last match brought a new level. The result screen sets this, and the next main menu clears it.</summary>
    public static bool LevelledUp { get; set; }

    /// <summary>The last match was a challenge. It is set and cleared like <see cref="LevelledUp"/>.</summary>
    public static bool WasChallenge { get; set; }

    public void ClkChallenge() => EventManager.FireChallenge();
    public void ClkArcade() => WithEnergy(() => EventManager.FireMatchmake(new(Stakes: 0)));
    public void ClkStakes() => WithEnergy(EventManager.FireStakes);
    public void ClkEnergy() => OpenInventory(InventoryPage.Boosters);
    public void ClkInventory() => OpenInventory(InventoryPage.Balls);
    public void ClkGifts() => EventManager.FireGifts(new(GiftsPage.Match));
    public void ClkShop() => Shop.Display();
    public void ClkFriends() => EventManager.FireFriends();
    public void ClkProfile() => EventManager.FireProfile();
    public void ClkOptions() => EventManager.FireOptions();

    public void ClkPromo() =>
        EventManager.FirePromo(new([PromoItem.Facebook, PromoItem.Twitter, PromoItem.Tolvane, PromoItem.Fennrow]));

    public void ClkVoice(bool on)
    {
        if (!Permit.IsRequired() || Permit.RecordAudio) Settings.SetMuteVoice(on);
        else Permit.Request(PermitCode.RECORD_AUDIO);
        LogWrap.LogFormat(LogCat.Game, "IsReq={0}, TglVoiceMute={1}, Settings.GetMuteVoice={2}", Permit.IsRequired(), on, Settings.MuteVoice);
    }

    public void ClkAR()
    {
        if (Permit.IsRequired() && !Permit.Camera)
        {
            Permit.Request(PermitCode.CAMERA);
            return;
        }
        EventManager.FireAr(new(On: !ArManager.IsAr));
        Deactivate();
    }

    public void SetArGui(bool on)
    {
        foreach (var node in ArUnavailable) node.Active = !on;
        if (on) LocAr.SetKey(KeyArExit);
    }

    protected override void OnCreate()
    {
        PnlShop.Active = Shop.IsSupported();
        GrpEnergy.Active = EnergyManager.IsActive();
        TglVoice.SetQuietly(Settings.MuteVoice);
        RefreshLevel();
        RefreshAvatar();
        RefreshShop();

        // The inventory is about to open on what is new, and the quest's banner would only be in its way.
        if (Stats.SessionGames >= 1 && !(LevelledUp && Profile.GetNewUnlocks() > 0)) EventManager.FireQuestMenu();
    }

    protected override void OnEnable()
    {
        EventManager.OnAvatar.Listen(this, _ => RefreshAvatar());
        EventManager.OnBadge.Listen(this, _ => RefreshInventory());
        EventManager.OnBall.Listen(this, _ => RefreshInventory());
        EventManager.OnCloudSave.Listen(this, RefreshLevel);
        EventManager.OnChallengeProgress.Listen(this, RefreshLevel);
        EventManager.OnPermit.Listen(this, OnPermit);
        EventManager.OnPrePlay.Listen(this, Deactivate);
        EventManager.OnPurchased.Listen(this, _ => RefreshShop());
        EventManager.OnReward.Listen(this, OnReward);
    }

    /// <summary>
    /// The looks of the profile, which open from the portrait, painted as the menu idles: every menu is painted out of
    /// sight before its first showing, but its entrance draws it faded and reduced too, and the profile has looks of
    /// its own that no other menu shares in those states. The showers of a reward are painted then too, and the
    /// table-top's room previewed, where it is offered. All of it only while the menu stands: a match that starts
    /// first leaves it to the menu that comes back.
    /// </summary>
    static readonly PreparationStage OpenedLooks = new("the looks of the menus that the main menu opens", 1, Idle: true);

    protected override void OnStart()
    {
        var opened = OpenedLooks with { For = Node };
        ProfileMenu.PrepareLooks(opened);
        ArManager.PrepareRoom(opened);
        CurrencyShower.PrepareLooks(opened);
        EventManager.FireCamera(new(Vcam.MainMenu, FindByTag(Tags.VcamMainTarg), null, Enable: true, DisableOthers: true));
        StartRoutine(WatchRewards());
        PnlAr.Active = ArManager.IsSupported();
        if (ArManager.IsAr) SetArGui(true);

        if (LevelledUp) CelebrateLevel();
        else if (WasChallenge) EventManager.FireChallenge();
        (LevelledUp, WasChallenge) = (false, false);
    }

    static void OpenInventory(InventoryPage page) => EventManager.FireInventory(new(page, Shrink: true));

    static void WithEnergy(Action play)
    {
        if (Inventory.EnergyStack.CanSubtract(1)) play();
        else OpenInventory(InventoryPage.Boosters);
    }

    static void CelebrateLevel()
    {
        if (Profile.GetNewUnlocksBalls() > 0) OpenInventory(InventoryPage.Balls);
        else if (Profile.GetNewUnlocksBadges() > 0) OpenInventory(InventoryPage.Badges);
        else if (Profile.GetNewUnlocksAvatars() > 0) OpenInventory(InventoryPage.Avatars);

        if (EnergyManager.IsTuteComplete || !EnergyManager.IsActive()) return;
        EnergyManager.SetTuteComplete();
        var battery = new ModalMsgSprite(Inventory.Energy1.Def.IconHd, 0, 210, 100, 100, shrinkTop: 85, above: true);
        EventManager.FireModalMsg(new(Localised: true, "TuteTitle", "TuteEnergy", Icon: battery));
    }

    static int WaitingGifts() =>
        (GiftsTabMatch.IsAvailable() ? 1 : 0) + (GiftsTabDaily.IsAvailable() ? 1 : 0) + (QuestTracker.IsComplete() ? 1 : 0);

    /// <summary>Fills a button's badge, which goes away at 0.</summary>
    static void ShowCount(Label badge, int count)
    {
        badge.Text = count > 0 ? $"{count}" : "";
        badge.Node.Parent!.Active = count > 0;
    }

    /// <summary>Trusted time may arrive after the menu has opened, and gifts fall due while it stands.</summary>
    IEnumerator<Wait> WatchRewards()
    {
        while (true)
        {
            RefreshRewards();
            var shown = (WaitingGifts(), Promo.IsReady());
            while (shown == (WaitingGifts(), Promo.IsReady())) yield return Wait.Seconds(1);
        }
    }

    void OnReward(RewardEventArgs e) => RefreshRewards();

    void RefreshRewards()
    {
        ShowCount(TxtGifts, WaitingGifts());
        BtnPromo.Node.Active = Promo.IsReady();
        if (BtnPromo.Node.Active) ShowCount(TxtPromo, Promo.GetUnrewardedCount());
    }

    void OnPermit(PermitEventArgs e)
    {
        if (e.Perm != PermitCode.RECORD_AUDIO) return;
        // Quietly, or a refusal would have the toggle ask again.
        TglVoice.SetQuietly(!e.Granted);
        TglVoice.Node.Get<ButtonLook>().Paint();
    }

    void RefreshLevel()
    {
        TxtLevel.Text = $"{Profile.Level}";
        SldXp.Value = Profile.LevelProg;
        LocChallenge.SetVars(Math.Min(Challenge.Num, Challenge.Levels.Length));
    }

    void RefreshAvatar()
    {
        ImgAvatar.Sprite = Inventory.Avatars.GetActiveDefinition().Icon;
        RefreshInventory();
    }

    void RefreshShop() => LocShop.Node.Parent!.Active = Shop.IsSale() || (Shop.IsStarterUnlocked() && !Shop.IsStarterOwned());

    void RefreshInventory() => LocInvNew.Node.Parent!.Active = Profile.GetNewUnlocks() > 0;
}
