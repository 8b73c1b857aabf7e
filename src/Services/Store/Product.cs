/*
 * Describes goods, purchases and the ways they can fail, as immutable values that a store and its
 * listener pass to one another.
 */
namespace Orlimo.Services;

public enum ProductType { Consumable, NonConsumable, Subscription }

public enum InitializationFailureReason { PurchasingUnavailable }

public enum PurchaseFailureReason { UserCancelled, ExistingPurchasePending, PaymentDeclined }

public enum PurchaseProcessingResult { Complete, Pending }

public sealed record ProductDefinition(string Id, ProductType Type)
{
    /// <summary>
    /// Starts out equal to Id, so it needs setting only where a store knows the product by another
    /// id.
    /// </summary>
    public string StoreSpecificId { get; init; } = Id;
}

/// <summary>Something on sale. One that has been bought also carries its transaction.</summary>
public sealed record Product(
    ProductDefinition Definition, string LocalizedTitle, decimal LocalizedPrice,
    string LocalizedPriceString, string IsoCurrencyCode)
{
    public bool AvailableToPurchase { get; init; } = true;
    public string? TransactionId { get; init; }
    public string? Receipt { get; init; }
    /// <summary>
    /// An empty receipt counts as none.
    /// </summary>
    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);
}

public sealed record PurchaseEventArgs(Product PurchasedProduct);
