namespace Tolvane.Services;

/// <summary>The open store: its products, and one purchase at a time.</summary>
public sealed class Checkout : IPurchaseRestorer
{
    readonly World world;
    readonly PurchaseService service;
    readonly DurableJson<List<Transaction>> ledger;
    readonly Dictionary<string, Product> products;
    bool isAsking;

    internal Checkout(
        World world, PurchaseService service, DurableJson<List<Transaction>> ledger,
        Dictionary<string, Product> products) =>
        (this.world, this.service, this.ledger, this.products) = (world, service, ledger, products);

    public required IPurchaseListener Listener { get; set; }

    public Product? Find(string productId) => products.GetValueOrDefault(productId);

    /// <summary>One report follows: the purchase, or why there is none.</summary>
    public void Buy(Product product) => world.Post(() =>
    {
        if (isAsking) Listener.OnPurchaseFailed(product, PurchaseFailure.EarlierPending);
        else if (!product.IsAvailable) Listener.OnPurchaseFailed(product, PurchaseFailure.ProductUnavailable);
        else if (service.Sheet is not { } sheet) Listener.OnPurchaseFailed(product, PurchaseFailure.Unavailable);
        else Ask(sheet, product);
    });

    public void Restore(Action<bool> done) => world.Post(() =>
    {
        bool reached = Device.Settings.Store.FailWith is null;
        if (reached) DeliverPending();
        done(reached);
    });

    internal void DeliverPending()
    {
        foreach (var purchase in ledger.Value.ToArray()) Log.Guard(Deliver, purchase);
    }

    void Ask(Action<Product, Action<bool>> sheet, Product product)
    {
        isAsking = true;
        sheet(product, confirmed => world.Post(() =>
        {
            isAsking = false;
            if (!confirmed) Listener.OnPurchaseFailed(product, PurchaseFailure.Cancelled);
            else if (Device.Settings.Store.FailWith is { } failure) Listener.OnPurchaseFailed(product, failure);
            else Book(product);
        }));
    }

    void Book(Product product)
    {
        // Not from the device's seeds: those may repeat from run to run.
        var purchase = new Transaction(Guid.NewGuid().ToString("N"), product.Id);
        ledger.Value.Add(purchase);
        if (ledger.Save())
        {
            Deliver(purchase);
            return;
        }
        ledger.Value.Remove(purchase);
        Listener.OnPurchaseFailed(product, PurchaseFailure.Unknown);
    }

    void Deliver(Transaction purchase)
    {
        if (Listener.ProcessPurchase(purchase) != Fulfilment.Complete) return;
        ledger.Value.Remove(purchase);

        // If the disk still has it, so must the list: the listener remembers only the transactions that are on it.
        if (!ledger.Save()) ledger.Value.Add(purchase);
    }
}
