using System.Collections.Immutable;

namespace Tolvane.Services;

/// <summary>The app store that a build is made for.</summary>
public enum Edition { Standard, Amazon, Xiaomi }

public sealed record StoreSettings
{
    public Edition Edition { get; init; }

    /// <summary>By product id. A product without a price cannot be bought.</summary>
    public ImmutableDictionary<string, decimal> Prices { get; init; } = [];

    public string PriceFormat { get; init; } = "${0:0.00}";

    /// <summary>For trying the game against a store that cannot be reached.</summary>
    public bool Closed { get; init; }

    /// <summary>For trying failures: every confirmed purchase ends in this one, and every restore fails.</summary>
    public PurchaseFailure? FailWith { get; init; }
}
