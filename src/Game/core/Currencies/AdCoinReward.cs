namespace Orlimo.Game;

/// <summary>Takes every ad-coin price, and offers one ad coin in place of any rewarded video.</summary>
public sealed class AdCoinReward : Component, IRewardedAds
{
    public SceneObject spendPopup = null!, buyMorePopup = null!;

    /// <summary>Set exactly while a confirmation waits for its answer.</summary>
    private RewardedAdsClosedCallback? onClosedCallback;

    public static int SpendingAdCoinsAmount { get; private set; }

    public string AdId => "AdCoinRewarded";
    public bool IsAvailable => Entry.Data.AdCoins > 0;
    public bool IsMonetizable => false;

    public void Show(RewardedAdsClosedCallback? onClosedCallback) => Show(1, onClosedCallback);

    /// <summary>The callback is answered once, now or after the confirmation, and with true only if the price was paid.</summary>
    public void Show(int amount, RewardedAdsClosedCallback? onClosedCallback)
    {
        // One spending at a time: an older one must not be confirmed at the newer price.
        if (this.onClosedCallback is not null)
            CancelSpending();
        SpendingAdCoinsAmount = amount;
        if (Entry.Data.AdCoins < amount)
        {
            ShowBuyMorePopup(amount);
            onClosedCallback?.Invoke(false);
        }
        else if (amount >= GameBalance.MinAdCoinsToConfirm)
            ShowSpendPopup(onClosedCallback);
        else
            Pay(onClosedCallback);
    }

    /// <summary>Takes a price given in ad coins from the crystals.</summary>
    public void ShowAsCrystal(int adCoinAmount, CrystalSpenderCallback? callback) =>
        Entry.Instance.crystalSpender.SpendCrystalFromAdCoins(adCoinAmount, callback);

    public void ShowSpendPopup(RewardedAdsClosedCallback? callback)
    {
        onClosedCallback = callback ?? (_ => { });
        spendPopup.SetActive(true);
    }

    public void ShowBuyMorePopup(int amount)
    {
        SpendingAdCoinsAmount = amount;
        buyMorePopup.SetActive(true);
    }

    public void SpendAdCoin()
    {
        if (EndConfirmation() is { } callback)
            Pay(callback);
    }

    public void CancelSpending() => EndConfirmation()?.Invoke(false);

    public void BuyMoreAdCoin_1() => AdCoinPurchaser.BuyAdsCoin_1();

    public void BuyMoreAdCoin_2() => AdCoinPurchaser.BuyAdsCoin_2();

    public void BuyMoreAdCoin_3() => AdCoinPurchaser.BuyAdsCoin_3();

    public void Add_1_AdCoin() => Entry.Data.AddAdCoins(1);

    private static void Pay(RewardedAdsClosedCallback? callback)
    {
        var paid = Entry.Data.SpendAdCoins(SpendingAdCoinsAmount);
        callback?.Invoke(paid);
    }

    private RewardedAdsClosedCallback? EndConfirmation()
    {
        (var callback, onClosedCallback) = (onClosedCallback, null);
        spendPopup.SetActive(false);
        return callback;
    }
}
