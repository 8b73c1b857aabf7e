/*
 * Creates the attribution client on the first frame and connects it, with the deep link that
 * launched the game if there was one. Milestone events go through that stored client. Purchases
 * take another way: they are unpacked from the store receipt, reduced by the revenue cut and sent
 * through a client fetched by key, so they do not wait for the first frame.
 */
using System.Text.Json;

namespace Orlimo.Game;

/// <summary>The connection to the attribution service. Events from before the connection are skipped.</summary>
public sealed class InitTenjin : Component
{
    /// <summary>
    /// Null until OnFirstFrame, hence the conditional calls below.
    /// </summary>
    public static IAttributionClient? TenjinInstance { get; private set; }

    private static string ApiKey => Settings.Get("attribution:apiKey");

    public static void LogCompletedTutorial() => TenjinInstance?.SendEvent("CompletedTutorial");

    public static void LogEngaged() => TenjinInstance?.SendEvent("Engaged");

    public static void LogAchievedLevel(string level) => TenjinInstance?.SendEvent("AchievedLevel", level);

    /// <summary>A purchase whose receipt cannot be read is not reported.</summary>
    public static void LogPurchase(Product purchasedProduct)
    {
        // The receipt is JSON within JSON: its Payload is a string that in turn holds the strings
        // json and signature. ReadMember passes null along, so a gap at either level ends in no
        // report.
        var payload = ReadMember(purchasedProduct.Receipt, "Payload");
        if (ReadMember(payload, "json") is { } json && ReadMember(payload, "signature") is { } signature)
        {
            LogAndroidPurchase(
                purchasedProduct.Definition.Id, purchasedProduct.IsoCurrencyCode, 1,
                (double)purchasedProduct.LocalizedPrice, json, signature);
        }
    }

    public static void LogAndroidPurchase(
        string productId, string currencyCode, int quantity, double unitPrice, string receipt, string signature) =>
        LogNetOfCut(new(productId, currencyCode, quantity, unitPrice, TransactionId: null, receipt, signature));

    public static void LogIosPurchase(
        string productId, string currencyCode, int quantity, double unitPrice, string transactionId, string receipt) =>
        LogNetOfCut(new(productId, currencyCode, quantity, unitPrice, transactionId, receipt, Signature: null));

    protected override void OnFirstFrame()
    {
        TenjinInstance = Outside.Attribution.GetInstance(ApiKey);
        var link = string.IsNullOrWhiteSpace(DeepLinkListener.LaunchingDeeplink) ? null : DeepLinkListener.LaunchingDeeplink;
        TenjinInstance.Connect(link);
        Log.Info(link is null ? "Connected tenjin, no deep link" : $"Connected tenjin, deep link: {link}");
    }

    /// <summary>
    /// Reports what is left after the cut: at a rate of 0.3, a price of 10 is sent as 7. The
    /// quantity is untouched, and the copy made by the with expression leaves the sale itself at
    /// its full price.
    /// </summary>
    private static void LogNetOfCut(AttributedTransaction sale) =>
        Outside.Attribution.GetInstance(ApiKey)
            .Transaction(sale with { UnitPrice = (1 - MyAnalytics.IAPRevenueCutRate) * sale.UnitPrice });

    private static string? ReadMember(string? json, string name)
    {
        try
        {
            var members = json is null ? null : JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);
            // A missing member yields a default element of kind Undefined, so the pattern rejects
            // it just as it does a number or an object.
            return members?.GetValueOrDefault(name) is { ValueKind: JsonValueKind.String } member ? member.GetString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
