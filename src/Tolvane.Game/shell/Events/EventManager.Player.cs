/*
 * Announces changes to the player's belongings, settings, permissions and account, so that areas
 * which show or store them can follow. The code that makes a change calls the Fire method, and the
 * subscribed handlers run one after another before that call returns. The events hold no state: a
 * listener that subscribes late hears nothing of earlier changes and must read the present values
 * itself.
 */
namespace Tolvane.Game;

// Changes to what the player owns, has chosen or is signed in to.
public static partial class EventManager
{
    /// <summary>An avatar has been equipped; Badge and Ball say the same of theirs.</summary>
    public static readonly HubEvent<AvatarAction> OnAvatar = new();
    public static void FireAvatar(AvatarEventArgs e) => OnAvatar.Handlers?.Invoke(e);
    public delegate void AvatarAction(AvatarEventArgs e);

    public static readonly HubEvent<BadgeAction> OnBadge = new();
    public static void FireBadge(BadgeEventArgs e) => OnBadge.Handlers?.Invoke(e);
    public delegate void BadgeAction(BadgeEventArgs e);

    public static readonly HubEvent<BallAction> OnBall = new();
    public static void FireBall(BallEventArgs e) => OnBall.Handlers?.Invoke(e);
    public delegate void BallAction(BallEventArgs e);

    /// <summary>A stack has changed and been stored.</summary>
    public static readonly HubEvent<ConsumableAction> OnConsumable = new();
    /// <summary>
    /// Amount is not a reliable difference: if 5 are asked for and the stack has room for 3, it
    /// still says 5. A handler that needs the true count has to read the stack.
    /// </summary>
    public static void FireConsumable(ConsumableEventArgs e) => OnConsumable.Handlers?.Invoke(e);
    public delegate void ConsumableAction(ConsumableEventArgs e);

    /// <summary>
    /// An IconRep of 10 lets each flying icon stand for 10 coins; with 0 the shower decides. With
    /// UseMult the Amount is the sum before the multiplier.
    /// </summary>
    public static readonly HubEvent<CoinShowerAction> OnCoinShower = new();
    public static void FireCoinShower(CoinShowerEventArgs e) => OnCoinShower.Handlers?.Invoke(e);
    public delegate void CoinShowerAction(CoinShowerEventArgs e);

    /// <summary>The vireon shower.</summary>
    public static readonly HubEvent<VireonShowerAction> OnShieldShower = new();
    /// <summary>
    /// The event behind this method is named OnShieldShower, so that is where listeners for vireons
    /// must subscribe.
    /// </summary>
    public static void FireVireonShower(VireonShowerEventArgs e) => OnShieldShower.Handlers?.Invoke(e);
    public delegate void VireonShowerAction(VireonShowerEventArgs e);

    /// <summary>An offer has been shown.</summary>
    public static readonly HubEvent<OfferAction> OnOffer = new();
    public static void FireOffer(OfferEventArgs e) => OnOffer.Handlers?.Invoke(e);
    public delegate void OfferAction(OfferEventArgs e);

    public static readonly HubEvent<RewardAction> OnReward = new();
    public static void FireReward(RewardEventArgs e) => OnReward.Handlers?.Invoke(e);
    public delegate void RewardAction(RewardEventArgs e);

    /// <summary>
    /// Carries only the product id. A listener that looks up the pack with ShopPack.Of must allow
    /// for null, as PurchaseSheet does.
    /// </summary>
    public static readonly HubEvent<PurchasedAction> OnPurchased = new();
    public static void FirePurchased(PurchasedEventArgs e) => OnPurchased.Handlers?.Invoke(e);
    public delegate void PurchasedAction(PurchasedEventArgs e);

    /// <summary>
    /// Says that a video is over, not that it was watched; a handler must check Result before it
    /// rewards anything.
    /// </summary>
    public static readonly HubEvent<VideoEndAction> OnVideoEnd = new();
    public static void FireVideoEnd(VideoEndEventArgs e) => OnVideoEnd.Handlers?.Invoke(e);
    public delegate void VideoEndAction(VideoEndEventArgs e);

    /// <summary>The player has shared a picture.</summary>
    public static readonly HubEvent<GenericAction> OnShareSocial = new();
    public static void FireShareSocial() => OnShareSocial.Handlers?.Invoke();

    public static readonly HubEvent<DetailAction> OnDetail = new();
    public static void FireDetail(DetailEventArgs e) => OnDetail.Handlers?.Invoke(e);
    public delegate void DetailAction(DetailEventArgs e);

    /// <summary>
    /// Concerns one sound category at a time, so a listener should compare Cat with its own. Voice
    /// has a separate event without a category.
    /// </summary>
    public static readonly HubEvent<MuteAction> OnMute = new();
    public static void FireMute(MuteEventArgs e) => OnMute.Handlers?.Invoke(e);
    public delegate void MuteAction(MuteEventArgs e);

    public static readonly HubEvent<VoiceAction> OnVoice = new();
    public static void FireVoice(VoiceEventArgs e) => OnVoice.Handlers?.Invoke(e);
    public delegate void VoiceAction(VoiceEventArgs e);

    public static readonly HubEvent<NotifyAction> OnNotify = new();
    public static void FireNotify(NotifyEventArgs e) => OnNotify.Handlers?.Invoke(e);
    public delegate void NotifyAction(NotifyEventArgs e);

    /// <summary>
    /// Fired with the outcome, which may be a refusal: test Granted as well as Perm.
    /// </summary>
    public static readonly HubEvent<PermitAction> OnPermit = new();
    public static void FirePermit(PermitEventArgs e) => OnPermit.Handlers?.Invoke(e);
    public delegate void PermitAction(PermitEventArgs e);

    /// <summary>
    /// Carries no account, here or in OnSignOut, so handlers have to fetch the player's details
    /// elsewhere.
    /// </summary>
    public static readonly HubEvent<GenericAction> OnSignIn = new();
    public static void FireSignIn() => OnSignIn.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnSignOut = new();
    public static void FireSignOut() => OnSignOut.Handlers?.Invoke();

    /// <summary>The cloud saved game has been written.</summary>
    public static readonly HubEvent<GenericAction> OnCloudSave = new();
    public static void FireCloudSave() => OnCloudSave.Handlers?.Invoke();

    /// <summary>The program is ending.</summary>
    public static readonly HubEvent<GenericAction> OnQuit = new();
    /// <summary>
    /// Handlers run inside this call, so last work has to be finished before they return; one that
    /// throws keeps those after it from running.
    /// </summary>
    public static void FireQuit() => OnQuit.Handlers?.Invoke();
}
