namespace Orlimo.Services;

/// <summary>The service that credits installs and revenue to the campaign that brought them.</summary>
public interface IAttribution
{
    IAttributionClient GetInstance(string apiKey);
}

/// <summary>The attribution service, as one app sees it.</summary>
public interface IAttributionClient
{
    void Connect(string? deepLink = null);

    void SendEvent(string name, string? value = null);

    void Transaction(AttributedTransaction transaction);
}

/// <summary>A sale. One kind of store vouches for it with a transaction id, the other with a signature.</summary>
public sealed record AttributedTransaction(
    string ProductId, string CurrencyCode, int Quantity, double UnitPrice,
    string? TransactionId, string Receipt, string? Signature);

public static partial class Outside
{
    public static IAttribution Attribution { get => field ??= new LocalAttribution(); set; }
}
