/*
 * Lets any part of the game ask for a menu, message or overlay without holding a reference to it.
 * Each request pairs a HubEvent, to which listeners subscribe, with a Fire method that runs them
 * before it returns. With no subscriber Handlers is null and firing does nothing, so a request
 * made too early is lost, not kept for later. Requests with details carry one payload object,
 * which all handlers share; a few also close things or report a closing.
 */
namespace Tolvane.Game;

// Requests for a screen. MainCanvas answers each by spawning it.
public static partial class EventManager
{
    public static readonly HubEvent<GenericAction> On3dTouch = new();
    public static void Fire3dTouch() => On3dTouch.Handlers?.Invoke();

    public static readonly HubEvent<AvatarInfoAction> OnAvatarInfo = new();
    public static void FireAvatarInfo(AvatarInfoEventArgs e) => OnAvatarInfo.Handlers?.Invoke(e);
    /// <summary>
    /// Each event with a payload has a delegate type of its own, which types its HubEvent. A method
    /// with the right signature converts to it, but a delegate object of another type does not.
    /// </summary>
    public delegate void AvatarInfoAction(AvatarInfoEventArgs e);

    public static readonly HubEvent<GenericAction> OnChallenge = new();
    public static void FireChallenge() => OnChallenge.Handlers?.Invoke();

    /// <summary>
    /// Only the question. The player's acceptance comes as OnChallengeSkip.
    /// </summary>
    public static readonly HubEvent<GenericAction> OnChallengeSkipOffer = new();
    public static void FireChallengeSkipOffer() => OnChallengeSkipOffer.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnCompete = new();
    public static void FireCompete() => OnCompete.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnCredits = new();
    public static void FireCredits() => OnCredits.Handlers?.Invoke();

    /// <summary>
    /// Follows the form through its whole life, so a handler must look at State before it opens
    /// anything: FeedbackMenu itself fires Submit when it sends and Close when it goes.
    /// </summary>
    public static readonly HubEvent<FeedbackAction> OnFeedback = new();
    public static void FireFeedback(FeedbackEventArgs e) => OnFeedback.Handlers?.Invoke(e);
    public delegate void FeedbackAction(FeedbackEventArgs e);

    public static readonly HubEvent<GenericAction> OnFriends = new();
    public static void FireFriends() => OnFriends.Handlers?.Invoke();

    public static readonly HubEvent<GiftsAction> OnGifts = new();
    public static void FireGifts(GiftsEventArgs e) => OnGifts.Handlers?.Invoke(e);
    public delegate void GiftsAction(GiftsEventArgs e);

    /// <summary>
    /// Carries the icon alone; what was won and how much cannot be learnt from it.
    /// </summary>
    public static readonly HubEvent<GiftWonAction> OnGiftWon = new();
    public static void FireGiftWon(GiftWonEventArgs e) => OnGiftWon.Handlers?.Invoke(e);
    public delegate void GiftWonAction(GiftWonEventArgs e);

    public static readonly HubEvent<InventoryAction> OnInventory = new();
    public static void FireInventory(InventoryEventArgs e) => OnInventory.Handlers?.Invoke(e);
    public delegate void InventoryAction(InventoryEventArgs e);

    public static readonly HubEvent<GenericAction> OnLanguage = new();
    public static void FireLanguage() => OnLanguage.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnMain = new();
    public static void FireMain() => OnMain.Handlers?.Invoke();

    /// <summary>
    /// The stakes are per side: 50 means 50 coins from each, not a pot of 50.
    /// </summary>
    public static readonly HubEvent<MatchmakeAction> OnMatchmake = new();
    public static void FireMatchmake(MatchmakeEventArgs e) => OnMatchmake.Handlers?.Invoke(e);
    public delegate void MatchmakeAction(MatchmakeEventArgs e);

    /// <summary>
    /// The caller must set Localised to match its strings: FeedbackMenu passes true with the keys
    /// Err and ErrServices, while finished text needs false.
    /// </summary>
    public static readonly HubEvent<ModalMsgAction> OnModalMsg = new();
    public static void FireModalMsg(ModalMsgEventArgs e) => OnModalMsg.Handlers?.Invoke(e);
    public delegate void ModalMsgAction(ModalMsgEventArgs e);

    /// <summary>
    /// A report, not a request. It comes only for boxes opened with an id other than None, and
    /// since all such boxes share the event, a listener has to compare the id with its own.
    /// </summary>
    public static readonly HubEvent<ModalMsgClosedAction> OnModalMsgClosed = new();
    public static void FireModalMsgClosed(ModalMsgClosedEventArgs e) => OnModalMsgClosed.Handlers?.Invoke(e);
    public delegate void ModalMsgClosedAction(ModalMsgClosedEventArgs e);

    /// <summary>
    /// Opens and closes through the same event. In a request to close, ModelessMsgId.All takes down
    /// every banner, while another id takes down only its own.
    /// </summary>
    public static readonly HubEvent<ModelessMsgAction> OnModelessMsg = new();
    public static void FireModelessMsg(ModelessMsgEventArgs e) => OnModelessMsg.Handlers?.Invoke(e);
    public delegate void ModelessMsgAction(ModelessMsgEventArgs e);

    public static readonly HubEvent<GenericAction> OnOptions = new();
    public static void FireOptions() => OnOptions.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnProfile = new();
    public static void FireProfile() => OnProfile.Handlers?.Invoke();

    /// <summary>
    /// The handlers all receive the same array, so one that sorts or changes it does so for those
    /// after it.
    /// </summary>
    public static readonly HubEvent<PromoAction> OnPromo = new();
    public static void FirePromo(PromoEventArgs e) => OnPromo.Handlers?.Invoke(e);
    public delegate void PromoAction(PromoEventArgs e);

    public static readonly HubEvent<GenericAction> OnQuestMenu = new();
    public static void FireQuestMenu() => OnQuestMenu.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnQuitMenu = new();
    public static void FireQuitMenu() => OnQuitMenu.Handlers?.Invoke();

    /// <summary>
    /// Separate from OnRevive: a listener here learns of the offer, not of a revive.
    /// </summary>
    public static readonly HubEvent<GenericAction> OnReviveOffer = new();
    public static void FireReviveOffer() => OnReviveOffer.Handlers?.Invoke();

    public static readonly HubEvent<ShareAction> OnShare = new();
    public static void FireShare(ShareEventArgs e) => OnShare.Handlers?.Invoke(e);
    public delegate void ShareAction(ShareEventArgs e);

    public static readonly HubEvent<ShopAction> OnShop = new();
    public static void FireShop(ShopEventArgs e) => OnShop.Handlers?.Invoke(e);
    public delegate void ShopAction(ShopEventArgs e);

    /// <summary>
    /// Has no payload, unlike OnShop, since there is nothing to choose when closing.
    /// </summary>
    public static readonly HubEvent<GenericAction> OnShopClose = new();
    public static void FireShopClose() => OnShopClose.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnStakes = new();
    public static void FireStakes() => OnStakes.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnStats = new();
    public static void FireStats() => OnStats.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnSurvey = new();
    public static void FireSurvey() => OnSurvey.Handlers?.Invoke();

    /// <summary>
    /// The closing call must repeat the id of the opening one, or the overlay stays. FeedbackMenu,
    /// for example, opens with FbkWait and after a success closes with the same id, a new text and
    /// a delay of 1 second.
    /// </summary>
    public static readonly HubEvent<WaitAction> OnWait = new();
    public static void FireWait(WaitEventArgs e) => OnWait.Handlers?.Invoke(e);
    public delegate void WaitAction(WaitEventArgs e);
}
