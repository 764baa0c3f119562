using System.Collections.Immutable;

namespace Tolvane.Services;

/// <summary>The app store that a build is made for.</summary>
public enum Edition { Standard, Amazon, Xiaomi }

public sealed record StoreSettings
{
    public Edition Edition { get; set; }

    /// <summary>By product id. A product without a price cannot be bought.</summary>
    public ImmutableDictionary<string, decimal> Prices { get; set; } = [];

    public string PriceFormat { get; set; } = "${0:0.00}";

    /// <summary>For trying the game against a store that cannot be reached.</summary>
    public bool Closed { get; set; }

    /// <summary>For trying failures: every confirmed purchase ends in this one, and every restore fails.</summary>
    public PurchaseFailure? FailWith { get; set; }
}
