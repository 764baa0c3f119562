/*
 * Runs an avatar's card from its first look to the moment it is owned and equipped. Fill picks one
 * of three looks: owned, on offer or locked. A tap reaches ClkAction, which equips an owned avatar
 * or shows a video and leaves the rest to OnVideoEnd. Equip in the base class then calls Announce,
 * which moves the highlight and tells the listeners.
 */
namespace Tolvane.Game;

/// <summary>An avatar's card. Once its level or its day has come, a video makes it the player's.</summary>
public sealed class AvatarItem : EquipmentItem<AvatarDef>
{
    public const string KeyUnlockE = "UnlockE";
    public const string KeyUnlockL = "UnlockL";

    const int FramesBeforeIcon = 2;

    public static readonly Template<AvatarItem> Template = new(() =>
    {
        var card = new AvatarItem();
        return ItemCard.Build(card.ClkAction,
            Ui.Icon(null, 104).Bind(out card.ImgAvatar),
            Ui.Heading(null, 16).Bind(out card.LocName).Height(32),
            ItemCard.Foot(Palette.Disabled,
                Ui.Icon(null, 19).Bind(out card.ImgAction),
                Ui.Caption(null, 16).OneLine().Bind(out card.locOwned)))
            .Bind(out card.BtnAction).With(card, ItemCard.NewMarker().As(out card.ObjNew));
    });

    public Image ImgAvatar = null!;
    public LocText LocName = null!;
    public Button BtnAction = null!;
    public Image ImgAction = null!;
    int framesShown;

    /// <summary>Only the few avatars that have something to tell have this button.</summary>
    public Node? ObjInfo { get; private set; }

    public Sprite SprAd { get; init; } = Icons.Video;
    public Sprite SprAdUnsupported { get; init; } = Icons.Gift;
    public Sprite SprEquip { get; init; } = Icons.Check;
    public Sprite SprLock { get; init; } = Icons.Lock;

    protected override Equipment<AvatarDef> Container => Inventory.Avatars;

    public void ClkInfo() => EventManager.FireAvatarInfo(new(Idx));

    public void ClkAction()
    {
        if (IsOwned)
        {
            Equip();
        }
        else if (AdManager.IsVideoReady(AdManager.VideoAvatarId) && !AdManager.IsVideoShowing())
        {
            // Subscribed before the video starts, so that an end reported at once is still heard.
            // The handler takes itself off whatever the result, or the end of a later video could
            // grant this avatar.
            EventManager.OnVideoEnd.Subscribe(OnVideoEnd);
            AdManager.ShowVideo(AdManager.VideoAvatarId);
        }
        else if (!AdManager.IsSupported())
        {
            // Without ad support the avatar is free: the same handler runs as if a video had
            // succeeded. With support but no video ready, a tap does nothing.
            OnVideoEnd(new(VideoResult.Succeeded));
        }
    }

    protected override bool Fill()
    {
        Node.Name = Def.Name;
        if (Def.Info != "")
            ObjInfo = Ui.IconButton("Info", Icons.Info, Palette.Primary, ClkInfo, 44)
                .IgnoreLayout().Anchor(Spot.TopLeft).Spawn(Node);

        // A locked card gets no name here, since ShowLocked writes the unlock condition in its
        // place.
        if (IsOwned || Def.IsUnlocked()) LocName.SetKey(Def.Name);
        if (IsOwned) ShowOwned();
        else if (Def.IsUnlocked()) ShowOffer();
        else ShowLocked();
        // The marker is built hidden and only ShowOffer can show it, so a freshly spawned card
        // that is owned or locked returns false.
        return ObjNew.Active;
    }

    protected override void Announce()
    {
        MnuInventory.HighlightAvatar(Idx);
        ObjNew.Active = false;
        EventManager.FireAvatar(new(Def));
    }

    // Asking for an icon has it rendered, so that waits until the page has had its costly first frames.
    protected override void OnUpdate()
    {
        // The old value is compared, so the count runs 0, 1, 2 and the icon is asked for on the
        // third update.
        if (framesShown++ == FramesBeforeIcon) ImgAvatar.Sprite = Def.Icon;
    }

    /// <summary>
    /// The event outlives the card, and would otherwise go on holding and calling a destroyed one.
    /// </summary>
    protected override void OnDestroy() => EventManager.OnVideoEnd.Unsubscribe(OnVideoEnd);

    void OnVideoEnd(VideoEndEventArgs e)
    {
        EventManager.OnVideoEnd.Unsubscribe(OnVideoEnd);
        if (e.Result != VideoResult.Succeeded) return;
        Container.SetOwned(Idx);
        // Equip redoes the words and the colour but not the icon, so the video icon is replaced
        // here.
        ShowOwned();
        Equip();
        MnuInventory.Play(Sounds.Reward);
        EventManager.FireReward(new(AnalyticsManager.RewAvatar));
    }

    void ShowOwned()
    {
        ImgAction.Sprite = SprEquip;
        RefreshOwned();
    }

    void ShowOffer()
    {
        ImgAction.Sprite = AdManager.IsSupported() ? SprAd : SprAdUnsupported;
        ImgAction.Node.Parent!.Get<Box>().Color = Palette.Purple;
        locOwned.SetKey(AdManager.IsSupported() ? "InvWatch" : "InvFree");
        // An event avatar is new for as long as it is on offer. Another is new only at the very
        // level that unlocks it: one that needs level 7 is marked at 7 and no longer at 8.
        ObjNew.Active = Def.IsEventAvatar() || Def.LevelReq == Profile.Level;
    }

    /// <summary>
    /// Neither ShowOffer nor ShowOwned turns back the faded colours or the disabled button, so Fill
    /// counts on a freshly spawned card.
    /// </summary>
    void ShowLocked()
    {
        (ImgAction.Sprite, BtnAction.Interactable, locOwned.Node.Active) = (SprLock, false, false);
        (ImgAvatar.Color, LocName.TxtLoc.Color, LocName.TxtLoc.Size) = (ItemCard.Faded, Palette.Muted, 13);
        if (Def.IsEventAvatar()) LocName.SetKey(KeyUnlockE);
        else LocName.SetKeyVars(KeyUnlockL, Def.LevelReq);
    }
}
