/*
 * Plays the part of a platform's store: it offers a product, waits for Confirm or Cancel, and
 * keeps sales in a ledger on disk. Initialize comes first, since it sets the listener and posts
 * the building of the catalogue that FindProduct searches. InitiatePurchase only fills Offer;
 * Confirm turns that into a saved sale, and Deliver hands it to the listener. A sale stays
 * incomplete until the listener accepts it, and incomplete sales are delivered again at the next
 * Initialize. Answers to the listener go through Answer, which posts them to the game loop, so
 * they come after the call that caused them has returned.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Orlimo.Services;

/// <summary>How the sandbox store misbehaves, for tests.</summary>
public enum StoreFault { None, Unavailable, Declines, Silent, DeliversTwice, ForgetsCompletion }

/// <summary>A store that charges nothing. Its goods are in the "store" section of the settings; its sheet watches it.</summary>
public sealed class SandboxStore : IStore, IStoreController, IStoreExtensions
{
    public const string FileName = "store.json";

    private static readonly KeptFile Stored = new(FileName, "the record of what you bought", 16 * 1024 * 1024);
    private readonly Ledger ledger = JsonFile.Load<Ledger>(Stored);
    private List<Product> catalogue = [];
    /// <summary>
    /// Null until Initialize, which must therefore come before a purchase that may fail.
    /// </summary>
    private IStoreListener listener = null!;

    public StoreFault Fault { get; set; }

    /// <summary>The product that waits for the player to confirm or cancel, if any.</summary>
    public Product? Offer { get; private set; }

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        this.listener = listener;
        Answer(() =>
        {
            if (Fault == StoreFault.Unavailable)
            {
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
                return;
            }
            // Ownership is read from the ledger here only, so a product bought later gains its
            // receipt in the catalogue at the next Initialize.
            catalogue = [.. products.Select(Describe).Select(WithOwnership)];
            listener.OnInitialized(this, this);
            // FindAll makes a new list, so a listener may cause changes to the ledger while these
            // are delivered. They follow OnInitialized, so the listener already has its
            // controller.
            ledger.Sales.FindAll(sale => !sale.IsComplete).ForEach(Deliver);
        });
    }

    public Product? FindProduct(string id) => catalogue.Find(product => product.Definition.Id == id);

    public void InitiatePurchase(Product product)
    {
        // One offer can wait at a time. A second request fails and leaves the first one waiting.
        if (Offer is null)
            Offer = product;
        else
            Fail(product, PurchaseFailureReason.ExistingPurchasePending);
    }

    public void RestoreTransactions(Action<bool> callback) => Answer(() =>
    {
        callback(true);
        // Sales of consumables are left out, as are those whose product the catalogue no longer
        // holds.
        ledger.Sales.FindAll(sale => FindProduct(sale.ProductId) is { Definition.Type: not ProductType.Consumable })
            .ForEach(Deliver);
    });

    public void Confirm()
    {
        // Taking the offer empties it first, so a second Confirm finds nothing and sells nothing.
        if (TakeOffer() is not { } product)
            return;
        if (Fault == StoreFault.Declines)
        {
            Fail(product, PurchaseFailureReason.PaymentDeclined);
            return;
        }
        // The time keeps ids apart even after the ledger has been lost.
        var sale = new Sale(product.Definition.Id, $"sandbox-{Time.UtcNow.Ticks:x}-{ledger.Sales.Count + 1}");
        ledger.Sales.Add(sale);
        // Saved before the delivery is posted, so that if the program ends in between, the next
        // Initialize still finds the sale and delivers it.
        JsonFile.Save(Stored, ledger);
        Answer(() => Deliver(sale));
        // The same sale goes out twice with one transaction id, even if the first delivery
        // completed it.
        if (Fault == StoreFault.DeliversTwice)
            Answer(() => Deliver(sale));
    }

    public void Cancel()
    {
        if (TakeOffer() is { } product)
            Fail(product, PurchaseFailureReason.UserCancelled);
    }

    private static Product Describe(ProductDefinition definition)
    {
        var section = $"store:products:{definition.Id}";
        // Without a price the product stays in the catalogue at 0 and unavailable, so FindProduct
        // still finds it and its earlier sales can be delivered. A price of 1.5 reads "$1.50".
        var price = PriceOf(definition.Id, $"{section}:price");
        var priceText = FormattableString.Invariant($"${price:0.00}");
        return new(definition, Settings.Get($"{section}:title", definition.Id), price ?? 0, priceText, "USD")
        {
            AvailableToPurchase = price is not null,
        };
    }

    /// <summary>None if the product is not on sale. A price no shop would ask gives way to the program's own.</summary>
    private static decimal? PriceOf(string productId, string key)
    {
        var text = Settings.Get(key);
        if (Positive(text) is { } price)
            return price;
        // Reached when the setting is empty, no number, zero or negative. With "-1" set and 2
        // shipped, the warning quotes "-1" and the product sells at 2.
        var shipped = Positive(Settings.GetShipped(key));
        var found = text == "" ? "no price" : $"the price \"{text}\", which is not a positive number";
        var outcome = shipped is null ? "it is not on sale" : FormattableString.Invariant($"it is sold at {shipped}");
        Log.Warning($"The settings give {productId} {found}, so {outcome}.");
        return shipped;

        static decimal? Positive(string text) =>
            decimal.TryParse(text, CultureInfo.InvariantCulture, out var value) && value > 0 ? value : null;
    }

    /// <summary>As a platform's store does, a product owned for good carries the receipt of its sale from the start.</summary>
    private Product WithOwnership(Product product)
    {
        if (product.Definition.Type == ProductType.Consumable
            || ledger.Sales.FindLast(sale => sale.IsComplete && sale.ProductId == product.Definition.Id) is not { } sale)
        {
            return product;
        }
        return product with { TransactionId = sale.TransactionId, Receipt = ReceiptOf(sale) };
    }

    private static string ReceiptOf(Sale sale)
    {
        // The payload is JSON text within JSON text, so a reader parses three times to reach
        // orderId: the receipt, its payload, then the payload's json.
        var json = JsonSerializer.Serialize(new { orderId = sale.TransactionId, productId = sale.ProductId });
        var signature = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
        var payload = JsonSerializer.Serialize(new { json, signature });
        return JsonSerializer.Serialize(new { Store = "Sandbox", TransactionID = sale.TransactionId, Payload = payload });
    }

    private Product? TakeOffer()
    {
        var offer = Offer;
        Offer = null;
        return offer;
    }

    private void Deliver(Sale sale)
    {
        // A sale of a product that the catalogue lacks stays in the ledger as it is.
        if (FindProduct(sale.ProductId) is not { } product)
            return;
        var bought = product with { TransactionId = sale.TransactionId, Receipt = ReceiptOf(sale) };
        var result = listener.ProcessPurchase(new(bought));
        // Either case leaves the sale as it was, so one not yet complete comes again at the next
        // start.
        if (result == PurchaseProcessingResult.Pending || Fault == StoreFault.ForgetsCompletion)
            return;
        sale.IsComplete = true;
        JsonFile.Save(Stored, ledger);
    }

    private void Fail(Product product, PurchaseFailureReason reason) => Answer(() => listener.OnPurchaseFailed(product, reason));

    private void Answer(Action answer) => GameLoop.Post(() =>
    {
        // Fault is read when the posted answer runs, not when it is posted. A silent store still
        // records a confirmed sale.
        if (Fault != StoreFault.Silent)
            answer();
    });

    private sealed record Sale(string ProductId, string TransactionId)
    {
        public bool IsComplete { get; set; }
    }

    private sealed class Ledger
    {
        public List<Sale> Sales { get; init; } = [];
    }
}
