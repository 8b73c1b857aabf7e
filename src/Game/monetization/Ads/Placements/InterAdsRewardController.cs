namespace Orlimo.Game;

/// <summary>The coins tied to interstitials. Once ads are removed, they are paid where an ad would have been.</summary>
public sealed class InterAdsRewardController : Component
{
    /// <summary>Shows the coins of an interstitial once it has closed, and takes them with <see cref="AddCoins"/>.</summary>
    public SceneObject? popupObject;

    private DateTime lastTimeAddCoin;
    private Action? onCloseCallback;

    public static double CurrentCoinsValue { get; set; }

    /// <summary>A percentage of the next slot's unlock cost, or -1 once every slot is unlocked.</summary>
    public static double GetCoinsValue(float percentage)
    {
        var slotsCount = Entry.Data.SlotsCount;
        return slotsCount >= GameConst.AllBallSlotsCount
            ? -1
            : Entry.Instance.gameBalance.GetSlotUnlockCost(slotsCount) * percentage / 100;
    }

    public double GetCoinsValue()
    {
        var balance = Entry.Instance.gameBalance;
        return Math.Max(GetCoinsValue((float)balance.interAdsRewardPercentage), balance.interAdsRewardMin);
    }

    /// <summary>The callback always comes: at the ad's close, or at once if there is no ad after all.</summary>
    public void ShowInterstitialAds(Action? onCloseCallback)
    {
        HandleClose();
        this.onCloseCallback = onCloseCallback;
        InterstitialAds.Show();
        if (!InterstitialAds.IsShowing)
            HandleClose();
    }

    public void HandleClose()
    {
        var callback = onCloseCallback;
        onCloseCallback = null;
        callback?.Invoke();
    }

    public void AddCoins()
    {
        Entry.Instance.collectedCoinsEffect.CollectCoins(CurrentCoinsValue);
        Entry.Data.AddCoins(CurrentCoinsValue);
        CurrentCoinsValue = 0;
    }

    protected override void OnCreate()
    {
        InterstitialAds.OnClosedAds += InterstitialAds_OnClosedAds;
        InterstitialAds.OnCheckAvailability += InterstitialAds_OnCheckAvailability;
    }

    protected override void OnDestroy()
    {
        InterstitialAds.OnClosedAds -= InterstitialAds_OnClosedAds;
        InterstitialAds.OnCheckAvailability -= InterstitialAds_OnCheckAvailability;
    }

    private void InterstitialAds_OnClosedAds()
    {
        if (!Entry.Instance.minigamePlayer.IsPlaying)
            CurrentCoinsValue = GetCoinsValue();
        // The popup joins the queue, so it waits for one that is up, such as the wheel whose spin brought the ad.
        if (CurrentCoinsValue > 0)
            popupObject?.SetActive(true);
        HandleClose();
    }

    private void InterstitialAds_OnCheckAvailability()
    {
        if (Ads.EnableInterAndBanner || (Time.Now - lastTimeAddCoin).TotalSeconds <= InterstitialAds.Interval)
            return;
        lastTimeAddCoin = Time.Now;
        CurrentCoinsValue = GetCoinsValue();
        AddCoins();
    }
}
