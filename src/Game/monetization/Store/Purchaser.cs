/*
 * Runs purchases against the platform's store. BuyProduct marks a purchase as in process and asks
 * the store; the answer comes back through ProcessPurchase or OnPurchaseFailed, which clear the
 * mark and raise the events. Listeners of OnPurchaseCompleted grant the goods during that call,
 * and what they do decides whether the store is told that the purchase is complete. One instance
 * survives scene loads, and nothing can be bought until OnInitialized has delivered the store's
 * two interfaces.
 */
namespace Orlimo.Game;

/// <param name="product">None for a purchase that a developer hook made up.</param>
public delegate void PurchaseCompletedHandler(string productId, Product? product);

/// <summary>The game's side of the purchase service: it starts purchases, reports their results and gives prices.</summary>
public sealed class Purchaser : Component, IStoreListener
{
    public List<string> consumableProductsIds = [], nonconsumableProductsIds = [], subscriptionsProductsIds = [];
    public string notAvailablePrice = "N/A";
    public EventList onStartPurchase = new(), onPurchaseComplete = new(), onPurchaseFailed = new(), onRestoreFailed = new();
    public string test_ProductId = "";

    /// <summary>Real seconds for which an unanswered purchase counts as in process. A later answer is still handled.</summary>
    public float answerTimeout = 60;

    private IStoreController? m_StoreController;
    private IStoreExtensions? m_StoreExtensionProvider;
    /// <summary>
    /// Only means something during one ProcessPurchase call, which resets it and then reads it.
    /// </summary>
    private bool isKeptPending;

    public event Action? OnInitializedEvents, OnPurchaseFailedEvents, OnRestoreFailedEvent;
    public event PurchaseCompletedHandler? OnPurchaseCompleted;

    public static Purchaser Instance { get; private set; } = null!;
    public static bool IsInPurchaseProcess { get; private set; }
    /// <summary>
    /// Tells a purchase the player just started from one the store delivers by itself. The result
    /// handler reports revenue only for a matching id, then clears it.
    /// </summary>
    public static string LastInitiatedProductId { get; private set; } = "";

    public static bool CanRestore =>
        App.Platform == RuntimePlatform.IOS || (App.Platform == RuntimePlatform.Desktop && OperatingSystem.IsMacOS());

    public static void ClearLastLastInitiatedProductId() => LastInitiatedProductId = "";

    /// <summary>
    /// OnInitialized sets both fields together, so the null-forgiving uses below rely on this
    /// check.
    /// </summary>
    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public void InitializePurchasing()
    {
        if (IsInitialized())
            return;
        Outside.Store.Initialize(this,
        [
            .. consumableProductsIds.Select(id => new ProductDefinition(id, ProductType.Consumable)),
            .. nonconsumableProductsIds.Select(id => new ProductDefinition(id, ProductType.NonConsumable)),
            .. subscriptionsProductsIds.Select(id => new ProductDefinition(id, ProductType.Subscription)),
        ]);
    }

    /// <summary>
    /// Null until the store is initialized, so callers must handle a missing product.
    /// </summary>
    public Product? GetProduct(string productId) => m_StoreController?.FindProduct(productId);

    public string GetProductDisplayPrice(string productId) =>
        GetProduct(productId) is { AvailableToPurchase: true } product ? product.LocalizedPriceString : notAvailablePrice;

    public string GetProductDisplayName(string productId) => GetProduct(productId)?.LocalizedTitle ?? "";

    public void BuyProduct(string productId)
    {
        (IsInPurchaseProcess, LastInitiatedProductId) = (true, productId);
        // Drops the timer of an earlier purchase. Otherwise, with a timeout of 60, a second
        // purchase at 50 seconds would lose its mark after only 10.
        StopAllRoutines();
        // The timeout clears only the mark, not LastInitiatedProductId, so a late answer can still
        // be recognised.
        StartRoutine(RoutineHelper.DoIn(() => IsInPurchaseProcess = false, answerTimeout, unscaledTime: true));
        onStartPurchase.Invoke();
        // Comes last because it can fail at once and clear the mark; setting the mark afterwards
        // would leave it on until the timeout.
        BuyProductID(productId);
    }

    public void BuyProductID(string productId)
    {
        if (!IsInitialized())
        {
            FailPurchase("BuyProductID FAIL. Not initialized.");
        }
        else if (GetProduct(productId) is { AvailableToPurchase: true } product)
        {
            Log.Info($"Purchasing product asychronously: '{product.Definition.Id}'");
            m_StoreController!.InitiatePurchase(product);
        }
        else
        {
            FailPurchase("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    public void RestorePurchases()
    {
        // Restored purchases are not new sales, and with no id to match they are not reported as
        // revenue.
        ClearLastLastInitiatedProductId();
        if (!IsInitialized() || !CanRestore)
        {
            Log.Warning(IsInitialized()
                ? $"RestorePurchases FAIL. Not supported on this platform. Current = {App.Platform}"
                : "RestorePurchases FAIL. Not initialized.");
            FailRestore();
            return;
        }
        Log.Info("RestorePurchases started ...");
        // Success only means that the request went through. Restored products arrive as ordinary
        // purchases, so no completion event is raised here.
        m_StoreExtensionProvider!.RestoreTransactions(succeeded =>
        {
            Log.Info($"RestorePurchases continuing: {succeeded}. If no further messages, no purchases available to restore.");
            if (!succeeded)
                FailRestore();
        });
    }

    /// <summary>For a listener that could not save its grant: the store will deliver the purchase again.</summary>
    public void KeepPurchasePending() => isKeptPending = true;

    /// <summary>
    /// Without a product there is no receipt and no transaction id, so the result handler reports
    /// no revenue and can't recognise a repeat.
    /// </summary>
    public void TriggerProductPurchase() => CompletePurchase(test_ProductId, null);

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Log.Info("OnInitialized: PASS");
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
        // Raised after both fields are set, because listeners look up products at once.
        OnInitializedEvents?.Invoke();
    }

    /// <summary>
    /// The interfaces stay null, so prices show notAvailablePrice and a purchase fails at once.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason error) =>
        Log.Warning($"OnInitializeFailed InitializationFailureReason:{error}");

    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs args)
    {
        // Cleared first, or one unsaved grant would keep later purchases pending too.
        isKeptPending = false;
        CompletePurchase(args.PurchasedProduct.Definition.Id, args.PurchasedProduct);
        return isKeptPending ? PurchaseProcessingResult.Pending : PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason) => FailPurchase(
        $"OnPurchaseFailed: FAIL. Product: '{product.Definition.StoreSpecificId}', PurchaseFailureReason: {failureReason}");

    protected override void OnCreate()
    {
        // A scene loaded later may bring its own copy, which removes itself before it touches the
        // store.
        if (Instance is not null)
        {
            Remove();
            return;
        }
        // Set before initializing, since listeners of the initialization reach back through
        // Instance.
        Instance = this;
        Scenes.KeepAcrossLoads(Owner);
        InitializePurchasing();
    }

    private void CompletePurchase(string productId, Product? product)
    {
        IsInPurchaseProcess = false;
        // Runs before the grant, so handlers attached here still see the old balance.
        onPurchaseComplete.Invoke();
        OnPurchaseCompleted?.Invoke(productId, product);
    }

    /// <summary>
    /// Shared by a store that isn't ready, a product that can't be bought and a refusal from the
    /// store, so listeners get the same two events in each case.
    /// </summary>
    private void FailPurchase(string reason)
    {
        Log.Info(reason);
        IsInPurchaseProcess = false;
        onPurchaseFailed.Invoke();
        OnPurchaseFailedEvents?.Invoke();
    }

    private void FailRestore()
    {
        IsInPurchaseProcess = false;
        onRestoreFailed.Invoke();
        OnRestoreFailedEvent?.Invoke();
    }
}
