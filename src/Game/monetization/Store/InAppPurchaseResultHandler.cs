namespace Orlimo.Game;

/// <summary>Grants what a purchase bought, once per transaction, and saves it before the store is told.</summary>
public sealed class InAppPurchaseResultHandler : Component
{
    public EventList onPurchaseSucceeded = new(), onRemoveAds = new();

    /// <summary>Once a purchase has given something that the player did not have yet.</summary>
    public EventList onGranted = new();

    private readonly HashSet<string?> transactionIds = [];

    public void RemoveAds()
    {
        // First, because the banner manager no longer touches the network once ads are off.
        BannerAds.Hide();
        Ads.EnableInterAndBanner = false;
        onRemoveAds.Invoke();
    }

    /// <summary>Pays a pack's bonus once per device.</summary>
    public void AddAdCoinsFromNoAdsPack(int amount, string packId)
    {
        var addedKey = "Added_" + packId;
        if (Preferences.GetInt(addedKey) == 1 || amount <= 0)
            return;
        Entry.Data.AddAdCoins(amount);
        // The coins reach the disk before the mark does, or a crash between the two would lose them for good.
        if (!SaveGrant())
            return;
        Preferences.SetInt(addedKey, 1);
        Preferences.Flush();
    }

    protected override void OnCreate()
    {
        Purchaser.Instance.OnPurchaseCompleted += Instance_OnPurchaseCompleted;
        Purchaser.Instance.OnInitializedEvents += TurnOwnedEffectsBackOn;
    }

    protected override void OnDestroy()
    {
        Purchaser.Instance.OnPurchaseCompleted -= Instance_OnPurchaseCompleted;
        Purchaser.Instance.OnInitializedEvents -= TurnOwnedEffectsBackOn;
    }

    private static bool RemovesAds(string productId) => GameConst.IAPRemoveAdsPacks.Contains(productId);

    private static bool SaveGrant() => PlayerDataSaver.Save(Entry.Instance.playerDataObject);

    /// <summary>False if it was granted before. The mark is in the save record, so it is written with the grant.</summary>
    private static bool TryMarkGranted(string? transactionId)
    {
        if (string.IsNullOrEmpty(transactionId))
            return true;
        if (Entry.Data.grantedTransactionIds.Contains(transactionId))
            return false;
        Entry.Data.grantedTransactionIds.Add(transactionId);
        return true;
    }

    // The preferences, where the removal of ads lives, can be lost while the store still knows of the sale. Only the
    // effect comes back: a pack's bonus coins went into the save, and so did the mark that they were paid.
    private void TurnOwnedEffectsBackOn()
    {
        var owned = GameConst.IAPRemoveAdsPacks.FirstOrDefault(id => Purchaser.Instance.GetProduct(id) is { HasReceipt: true });
        if (owned is null || Ads.AreRemoved)
            return;
        Log.Info($"Ads were removed by the purchase of {owned}, which the preferences had lost. They are removed again.");
        RemoveAds();
    }

    private void Instance_OnPurchaseCompleted(string productId, Product? product)
    {
        if (string.IsNullOrEmpty(productId))
            return;
        TryReport(productId, product);
        var adCoins = Entry.Data.AdCoins;
        if (TryMarkGranted(product?.TransactionId))
            GrantAdCoins(productId);
        if (Entry.Data.AdCoins > adCoins || (RemovesAds(productId) && !Ads.AreRemoved))
            onGranted.Invoke();
        // On every delivery: it does no harm twice, and a restore relies on it.
        if (RemovesAds(productId))
            RemoveAds();
        if (!SaveGrant())
            Purchaser.Instance.KeepPurchasePending();
    }

    // Whatever the remote settings say, a pack never takes ad coins away.
    private static void PayAdCoins(int amount)
    {
        if (amount > 0)
            Entry.Data.AddAdCoins(amount);
    }

    // A tester's device, where the log viewer is unlocked, reports no revenue.
    private void TryReport(string productId, Product? product)
    {
        if (product is not { HasReceipt: true } || productId != Purchaser.LastInitiatedProductId || !LogViewerSwitcher.LockedUI
            || !transactionIds.Add(product.TransactionId))
        {
            return;
        }
        MyAnalytics.LogPurchase(productId, product);
        Purchaser.ClearLastLastInitiatedProductId();
        onPurchaseSucceeded.Invoke();
    }

    private void GrantAdCoins(string productId)
    {
        switch (productId)
        {
            case GameConst.IAPRemoveAds_2: AddAdCoinsFromNoAdsPack(NoAdsStore.NoAdsBonusValuePack_2, productId); break;
            case GameConst.IAPRemoveAds_3: AddAdCoinsFromNoAdsPack(NoAdsStore.NoAdsBonusValuePack_3, productId); break;
            case GameConst.IAPAdCoin_1: PayAdCoins(AdCoinsStore.AdCoinsValuePack_1); break;
            case GameConst.IAPAdCoin_2: PayAdCoins(AdCoinsStore.AdCoinsValuePack_2); break;
            case GameConst.IAPAdCoin_3: PayAdCoins(AdCoinsStore.AdCoinsValuePack_3); break;
            case GameConst.IAPAdCoin_4: PayAdCoins(AdCoinsStore.AdCoinsValuePack_4); break;
            case GameConst.IAPAdCoin_5: PayAdCoins(AdCoinsStore.AdCoinsValuePack_5); break;
        }
    }
}
