namespace Orlimo.Game;

/// <summary>Pays for the time away, and offers the income when the player returns.</summary>
public sealed class BackgroundMiner : Component
{
    public const float MaxTimeInHours = 12;

    /// <summary>Seconds. A return this soon after an ad is a return from the ad, and opens no popup.</summary>
    public const float MinTimeFromLastCloseFullAds = 5;

    public SceneObject collectPanel = null!;
    public float minCoinsToShow = 50, minOfflineTimeToShow = 300;
    public EventList onCollect = new();
    public float test_SecondsPassed = 60;

    private static BackgroundMiner instance = null!;

    private static GameBalance Balance => Entry.Instance.gameBalance;
    private static TimeSpan TimeAway => Entry.Instance.LastOfflineTimeSpan;

    private static bool IsBackFromAd => Entry.Instance.showingFullAdsTracker is var ads
        && ((Time.Now - ads.LastTimeCloseFullAds).TotalSeconds < MinTimeFromLastCloseFullAds
            || ads.LastTimeCloseFullAds < ads.LastTimeShowFullAds);

    public static void Collect(float multiplier)
    {
        CollectSilently(multiplier);
        instance.onCollect.Invoke();
        if (multiplier > 1)
            MyAnalytics.LogCollectBackgroundX2();
    }

    public static void CollectSilently(float multiplier)
    {
        var data = Entry.Data;
        var coins = data.backgroundStorage * multiplier;
        var rawPresCoins = (long)(data.unreceivedRawPresCoinsByIdling * multiplier);
        data.backgroundStorage = data.unreceivedRawPresCoinsByIdling = 0;
        data.LastTimeSaved = Time.Now.Ticks;
        data.AddCoins(coins);
        Entry.Instance.collectedCoinsEffect.CollectCoins(coins);
        if (rawPresCoins > 0)
            Entry.Instance.addRawPresCoinsEffect.AddRawPresCoins(rawPresCoins);
    }

    /// <param name="forceShow">Whether to offer what is stored even after a short absence.</param>
    public void ShowAndUpdateCollectPanel(bool forceShow)
    {
        CalculateBackgroundReward();
        if (!forceShow && TimeAway.TotalSeconds < minOfflineTimeToShow)
            return;
        if (IsBackFromAd)
            CollectSilently(1);
        else if (Entry.Data.backgroundStorage >= minCoinsToShow)
            collectPanel.SetActive(true);
    }

    /// <summary>Adds the last time away to the stores. Raw prestige coins, unlike coins, have no cap.</summary>
    public void CalculateBackgroundReward()
    {
        Entry.Data.backgroundStorage += GetBackgroundCoins((float)TimeAway.TotalSeconds, includeCorruptedBall: false);
        var rawPresCoins = (long)(TimeAway.TotalMinutes / Balance.minutesIdlePerRawPresCoin);
        Entry.Data.unreceivedRawPresCoinsByIdling += Math.Max(rawPresCoins, 0);
    }

    public double GetBackgroundCoins(float secondsPassed, bool includeCorruptedBall) =>
        GetTotalBallsValue(includeCorruptedBall)
        * Math.Clamp(secondsPassed, 0, MaxTimeInHours * TimeSpan.SecondsPerHour) * Balance.ballHitPerSecond;

    /// <summary>What one hit of every unlocked slot pays.</summary>
    public double GetTotalBallsValue(bool includeCorruptedBall = true) => Enumerable.Range(0, Entry.Data.SlotsCount)
        .Where(slotId => includeCorruptedBall || !Entry.Data.IsSlotCorrupted(slotId))
        .Sum(slotId => Balance.GetSlotCoinsValue(slotId, Entry.Data.GetSlotLevel(slotId)));

    public void Test_ShowMinedCoins() =>
        Log.Info($"Mined coins: {BigNumberStringUnited.ToLargeNumberString(GetBackgroundCoins(test_SecondsPassed, false))}");

    protected override void OnCreate()
    {
        instance = this;
        Entry.Instance.OnCalculatedOfflineDuration += () => PayForTimeAway(forceShow: false);
        // The entry worked out this launch's time away before anyone could listen.
        PayForTimeAway(forceShow: true);
    }

    private void PayForTimeAway(bool forceShow)
    {
        if (Entry.Data.LastTimeSaved > 0 && TimeAway > TimeSpan.MinValue)
            ShowAndUpdateCollectPanel(forceShow);
    }
}
