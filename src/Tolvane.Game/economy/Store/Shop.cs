/*
 * Opens the purchase service, starts purchases and restores, and turns delivered transactions into
 * goods. Init hands the service this component as its listener; OnInitialized then keeps the two
 * handles on which IsInit and the buying methods depend. Buying only starts a request: the outcome
 * comes back through ProcessPurchase or OnPurchaseFailed, and a purchase newly granted or failed
 * ends the wait begun for its product. The handles and IsIapOwned are static and outlast the
 * component, whereas InitTime and the restore flag belong to it.
 */
namespace Tolvane.Game;

/// <summary>Sells the packs through the device's purchase service, and grants each purchase exactly once.</summary>
public sealed partial class Shop : Component, IPurchaseListener
{
    /// <summary>Seconds. What arrives so soon after the store has opened was bought in an earlier run.</summary>
    public const float RestoreThreshold = 0.1f;

    public const string RestoreIosId = "Restore Purchases iOS";

    /// <summary>The transactions that have been granted and that the service may yet deliver again.</summary>
    const string KeyGranted = Keys.IapOwned + "granted";

    public static Checkout? StoreController { get; private set; }
    public static IPurchaseRestorer? StoreExtensions { get; private set; }

    /// <summary>The player has bought something. Nothing depends on it.</summary>
    public static bool IsIapOwned { get; private set; }

    public static ModalMsgSprite? MsgErrIcon { get; private set; }

    public Sprite SprError { get; init; } = Icons.Sorry;
    public double InitTime { get; private set; }
    public bool IsRestoringPurchasesIos { get; private set; }

    public static Node Build() => new Node("Shop", new Shop()).Tagged(Tags.Shop);

    public static Shop Find() => FindByTag(Tags.Shop)!.Get<Shop>();

    public static bool IsInit() => StoreController is not null && StoreExtensions is not null;

    public static bool GetIapOwned() => IsIapOwned;

    public static void SetIapOwned()
    {
        // Writes the flag only while it is not yet set; the assignment inside the call both
        // updates the property and supplies the stored value.
        if (!IsIapOwned) Stored.SetFlag(Keys.IapOwned, IsIapOwned = true);
    }

    public void Init()
    {
        // Init can be repeated, and a failed purchase or restore does so. It does nothing once the
        // store is open or where there is none.
        if (IsInit() || !IsSupported()) return;
        string[] catalogue = Array.ConvertAll(Enum.GetValues<ShopItem>(), GetPid);
        // With the Xiaomi setting the service is not started from here, so this call does not lead
        // to an open store.
        if (!Settings.Xiaomi) Device.Purchases.Initialise(this, catalogue);
        IsIapOwned = Stored.GetFlag(Keys.IapOwned);
    }

    public void BuyProduct(ShopItem item) => BuyProductId(GetPid(item));

    public void BuyProductId(string productId)
    {
        if (!IsInit())
        {
            FireErrorMsg("ErrStore");
            LogWrap.LogError($"Store has not been initialised - purchase failed for {productId}");
            // Tries to open the store for a later attempt; this purchase is not resumed.
            Init();
        }
        else if (GetProduct(productId) is not { IsAvailable: true } product)
        {
            LogWrap.LogError(
                $"Store purchase failed - it was either not found or is not available for purchase - {productId}");
        }
        else
        {
            // The wait begins before Buy, so that even an immediate answer finds it there to end.
            // Both use the product id as the key.
            EventManager.FireWait(new(Enable: true, productId));
            StoreController!.Buy(product);
            LogWrap.LogFormat(LogCat.Game, "Purchasing product {0} asychronously at {1}", productId, Time.Now);
        }
    }

    public void RestorePurchases()
    {
        if (!IsInit())
        {
            FireErrorMsg("ErrStore");
            Init();
        }
        else if (Device.Platform == Platform.Ios)
        {
            // Set before the request, so that what arrives while it runs counts as restored and
            // stays out of analytics.
            IsRestoringPurchasesIos = true;
            EventManager.FireWait(new(Enable: true, RestoreIosId));
            LogWrap.LogFormat(LogCat.Game, "Request to restore purchases is starting at {0}", Time.Now);
            StoreExtensions!.Restore(OnRestored);
        }
    }

    /// <summary>
    /// With the store opened at 12.00, a purchase at 12.05 counts as restored and one at 12.30 as
    /// new, unless an iOS restore is running.
    /// </summary>
    public bool IsRestoredPurchase() => IsRestoringPurchasesIos || Time.Now - InitTime < RestoreThreshold;

    /// <summary>Grants a product.</summary>
    public void ProcessPurchase(string productId)
    {
        if (ShopPack.Of(productId) is { } pack)
        {
            pack.Credit();
            // Compared as a full id, so the starter pack is also recognised in the edition that
            // adds a postfix.
            if (productId == GetPid(ShopItem.starter)) SetStarterOwned();
            // A pack with an IconRep comes as a shower and gets no message. Zero counts as set, so
            // vireon0 gets none either.
            if (pack.IconRep is null) FireSuccessMsg();
        }
        else
        {
            LogWrap.LogError(productId.StartsWith(PrefixVireon, StringComparison.Ordinal)
                ? $"Purchased an unhandled vireon pack {productId}"
                : $"Purchase failed - unrecognised product {productId}");
        }
        SetIapOwned();
    }

    public void FireSuccessMsg() => FireMsg("Store", "Success");

    /// <summary>
    /// Setting both handles is what opens the store for IsInit, and InitTime starts the short span
    /// in which purchases count as restored.
    /// </summary>
    public void OnInitialized(Checkout controller, IPurchaseRestorer extensions)
    {
        (StoreController, StoreExtensions, InitTime) = (controller, extensions, Time.Now);
        LogWrap.LogFormat(LogCat.Game, "Store initialised at {0}", InitTime);
    }

    public void OnInitializeFailed(StoreFailure reason) => LogWrap.LogError($"Store initialisation failed: {reason}");

    // The goods and the note that they were granted reach the disk together or not at all. Killed before that, the
    // next run is sent the purchase again and grants it; killed after, it finds the note.
    public Fulfilment ProcessPurchase(Transaction purchase)
    {
        // The scene has gone, and with it whatever would show and credit a shower.
        if (!IsRunning) return Fulfilment.Pending;

        string productId = purchase.ProductId;
        LogWrap.LogFormat(LogCat.Game, "Purchase is processing for product ID {0}, hasReceipt {1}, transactionID {2}",
            productId, true, purchase.Id);

        string[] granted = Device.Prefs.GetString(KeyGranted).Split(' ');
        // Already granted, so nothing is credited again. The note must be on disk before the
        // service may forget the purchase, hence Complete only after a successful flush.
        if (granted.Contains(purchase.Id)) return Device.Prefs.Flush() ? Fulfilment.Complete : Fulfilment.Pending;

        bool saved = Device.Prefs.SaveAsOne(() =>
        {
            ProcessPurchase(productId);
            var stillPending = Device.Purchases.Pending.Select(other => other.Id).Intersect(granted);
            // Drops notes that are no longer needed: with A and B noted and B and C pending,
            // granting C leaves B and C. Those still pending must stay, or a second delivery would
            // be granted again.
            Device.Prefs.SetString(KeyGranted, string.Join(' ', stillPending.Append(purchase.Id)));
        });
        // Runs even if the save failed, so the wait does not stay up; the return value alone tells
        // the service whether the purchase is finished.
        EventManager.FireWait(new(Enable: false, productId));
        EventManager.FirePurchased(new(productId));
        Report(productId);
        return saved ? Fulfilment.Complete : Fulfilment.Pending;
    }

    /// <summary>
    /// Ends the wait whatever the reason, since no delivery need follow. Two reasons show a
    /// message, a duplicate grants the product by its id, and the rest are only logged.
    /// </summary>
    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        EventManager.FireWait(new(Enable: false, product.Id));
        if (reason == PurchaseFailure.Unavailable) FireErrorMsg("ErrPurchUn");
        if (reason == PurchaseFailure.Unknown) FireErrorMsg("ErrStore");
        if (reason == PurchaseFailure.Duplicate)
        {
            LogWrap.LogFormat(LogCat.Game,
                "Duplicate transaction for product {0}. Restoring purchase now.", product.Id);
            Device.Prefs.SaveAsOne(() => ProcessPurchase(product.Id));
        }
        LogWrap.LogErrorFormat("Purchase failed for product {0}. Reason: {1}.", product.Id, reason);
    }

    protected override void OnCreate()
    {
        // Built here because the static FireErrorMsg cannot reach the component's own sprite.
        MsgErrIcon = new(SprError, 0, 150, 280, 280, shrinkTop: 150, above: false);

        // The store stays open when the scene is loaded again.
        StoreController?.Listener = this;
    }

    protected override void OnStart() => Init();

    static void FireErrorMsg(string bodyKey) => FireMsg("Err", bodyKey, MsgErrIcon);

    static void FireMsg(string titleKey, string bodyKey, ModalMsgSprite? icon = null) =>
        EventManager.FireModalMsg(new(Localised: true, titleKey, bodyKey, Icon: icon));

    void Report(string productId)
    {
        // A restored purchase was made earlier, so sending it again would count one sale twice.
        if (!IsRestoredPurchase())
        {
            AnalyticsManager.Purchase(productId);
            return;
        }
        LogWrap.LogFormat(LogCat.Game,
            "Product {0} purchased at {1}, init time {2}, diff {3}, IsRPiOS {4} - " +
            "this is a restored purchase, analytics were not recorded",
            productId, Time.Now, InitTime, Time.Now - InitTime, IsRestoringPurchasesIos);
    }

    void OnRestored(bool success)
    {
        // Cleared first, so that purchases from now on are reported as new ones.
        IsRestoringPurchasesIos = false;
        EventManager.FireWait(new(Enable: false, RestoreIosId));
        if (success) FireMsg("Store", "RestoreT");
        else FireMsg("Err", "RestoreF");
        LogWrap.LogFormat(LogCat.Game, "Restore purchases result was {0} at {1}", success, Time.Now);
    }
}
