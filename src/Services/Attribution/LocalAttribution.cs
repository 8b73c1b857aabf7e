/*
 * Acts as both the attribution service and its only client, and passes each call straight to the
 * journal without keeping state.
 */
namespace Orlimo.Services;

/// <summary>Notes the attribution events in the journal. The key is a secret, and is never written down.</summary>
public sealed class LocalAttribution : IAttribution, IAttributionClient
{
    public const string Service = "tenjin";

    /// <summary>
    /// Every key gets this same object.
    /// </summary>
    public IAttributionClient GetInstance(string apiKey) => this;

    public void Connect(string? deepLink = null) => Write("connect", "deepLink", deepLink);

    public void SendEvent(string name, string? value = null) => Write(name, "value", value);

    /// <summary>
    /// The value is the price of one unit, not the total: three at 0.99 are noted as 0.99 with
    /// quantity 3. A missing transaction id or signature appears as null.
    /// </summary>
    public void Transaction(AttributedTransaction transaction) =>
        AnalyticsJournal.Write(Service, "transaction", transaction.UnitPrice, new Dictionary<string, object?>
        {
            ["productId"] = transaction.ProductId,
            ["currencyCode"] = transaction.CurrencyCode,
            ["quantity"] = transaction.Quantity,
            ["transactionId"] = transaction.TransactionId,
            ["receipt"] = transaction.Receipt,
            ["signature"] = transaction.Signature,
        });

    /// <summary>
    /// Without text, the parameters are left out altogether.
    /// </summary>
    private static void Write(string name, string key, string? text) =>
        AnalyticsJournal.Write(Service, name, null, text is null ? null : new Dictionary<string, string> { [key] = text });
}
