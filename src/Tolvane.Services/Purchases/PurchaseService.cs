using System.Globalization;

namespace Tolvane.Services;

/// <summary>A store that charges nothing, and otherwise keeps its books as a real one does.</summary>
public sealed class PurchaseService(World world, string folder)
{
    public const string FileName = "purchases.dat";

    readonly DurableJson<List<Transaction>> ledger = new(Path.Combine(folder, FileName));
    Checkout? checkout;

    /// <summary>Puts a purchase to the player, and passes on whether they confirm it.</summary>
    public Action<Product, Action<bool>>? Sheet { get; set; }

    /// <summary>Confirmed, and not yet answered as complete.</summary>
    public IReadOnlyList<Transaction> Pending => ledger.Value;

    /// <summary>One report follows and, after a success, whatever earlier runs left pending.</summary>
    public void Initialise(IPurchaseListener listener, IReadOnlyList<string> productIds) => world.Post(() =>
    {
        var products = productIds.ToDictionary(id => id, Listing);
        if (Device.Settings.Store.Closed)
        {
            listener.OnInitializeFailed(StoreFailure.Closed);
        }
        else if (!products.Values.Any(product => product.IsAvailable))
        {
            listener.OnInitializeFailed(StoreFailure.NoProducts);
        }
        else
        {
            checkout ??= new Checkout(world, this, ledger, products) { Listener = listener };
            listener.OnInitialized(checkout, checkout);
            checkout.DeliverPending();
        }
    });

    static Product Listing(string id)
    {
        var store = Device.Settings.Store;
        return store.Prices.TryGetValue(id, out decimal price)
            ? new(id, IsAvailable: true, price, string.Format(CultureInfo.InvariantCulture, store.PriceFormat, price))
            : new(id, IsAvailable: false, 0, "");
    }
}
