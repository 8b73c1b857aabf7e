namespace Orlimo.Services;

/// <summary>The platform's in-app purchase service. It answers on the main thread.</summary>
public interface IStore
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason error);

    /// <summary>A purchase is delivered again at every start until this has answered that it is complete.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs args);

    void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}

public interface IStoreController
{
    Product? FindProduct(string id);

    void InitiatePurchase(Product product);
}

/// <summary>What only some platforms' stores can do.</summary>
public interface IStoreExtensions
{
    /// <summary>Delivers once more whatever the player owns for good.</summary>
    void RestoreTransactions(Action<bool> callback);
}

public static partial class Outside
{
    public static IStore Store { get => field ??= new SandboxStore(); set; }
}
