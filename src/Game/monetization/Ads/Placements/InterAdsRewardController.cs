namespace Orlimo.Game;

/// <summary>
/// The coins tied to interstitials. Once ads are removed, they are paid where an ad would have been. Both the coins on
/// offer and the time of the last payment are kept with the save, so that no restart loses the one or repeats the other.
/// </summary>
public sealed class InterAdsRewardController : Component
{
    /// <summary>Shows the coins of an interstitial once it has closed, and takes them with <see cref="AddCoins"/>.</summary>
    public SceneObject? popupObject;

    private Action? onCloseCallback;

    /// <summary>The coins offered and not collected yet. A change is on disk at the end of its frame.</summary>
    public static double CurrentCoinsValue
    {
        get => Entry.Data.adBreakCoins;
        set
        {
            if (Entry.Data.adBreakCoins == value)
                return;
            Entry.Data.adBreakCoins = value;
            Entry.Instance.playerDataSaver.SaveThisFrame = true;
        }
    }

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
        var coins = CurrentCoinsValue;
        CurrentCoinsValue = 0;
        Pay(coins);
    }

    protected override void OnCreate()
    {
        InterstitialAds.OnClosedAds += InterstitialAds_OnClosedAds;
        InterstitialAds.OnCheckAvailability += InterstitialAds_OnCheckAvailability;
    }

    // Coins that were on offer when the game last closed are offered again.
    protected override void OnFirstFrame()
    {
        if (CurrentCoinsValue > 0)
            popupObject?.SetActive(true);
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

    private static void Pay(double coins)
    {
        if (coins <= 0)
            return;
        Entry.Instance.collectedCoinsEffect.CollectCoins(coins);
        Entry.Data.AddCoins(coins);
    }

    // These go straight to the counter, and leave alone any coins still on offer.
    private void InterstitialAds_OnCheckAvailability()
    {
        if (Ads.EnableInterAndBanner)
            return;
        var (data, now) = (Entry.Data, Time.Now);
        // A time still to come, as after the clock was set back, holds the payments back for one interval at most.
        if (data.LastTimeAddCoin > now)
            data.LastTimeAddCoin = now;
        if ((now - data.LastTimeAddCoin).TotalSeconds <= InterstitialAds.Interval)
            return;
        data.LastTimeAddCoin = now;
        Entry.Instance.playerDataSaver.SaveThisFrame = true;
        Pay(GetCoinsValue());
    }
}
