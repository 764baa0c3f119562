namespace Tolvane.Services;

/// <summary>A consumable product as the store lists it.</summary>
/// <param name="PriceText">Empty for a product that is not available.</param>
public sealed record Product(string Id, bool IsAvailable, decimal Price, string PriceText);

/// <summary>A purchase that the player has confirmed.</summary>
/// <param name="Id">The same each time that this purchase is delivered, and never that of another.</param>
public sealed record Transaction(string Id, string ProductId);

public enum Fulfilment { Complete, Pending }

public enum StoreFailure { Closed, NoProducts }

public enum PurchaseFailure
{
    Unavailable, EarlierPending, ProductUnavailable, BadSignature, Cancelled, Declined, Duplicate, Unknown,
}

/// <summary>Whoever sells through the <see cref="PurchaseService"/>. Every report comes between two frames.</summary>
public interface IPurchaseListener
{
    void OnInitialized(Checkout controller, IPurchaseRestorer extensions);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>
    /// Until the answer is <see cref="Fulfilment.Complete"/> and that is on the disk, the transaction comes again at
    /// each start. So the listener must know one that it has already granted.
    /// </summary>
    Fulfilment ProcessPurchase(Transaction purchase);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}

public interface IPurchaseRestorer
{
    /// <summary>Delivers what is still pending, and then says whether the store could be asked.</summary>
    void Restore(Action<bool> done);
}
